using Svg.Skia;

namespace Plumbrook.Tests.Engine.Figures;

/// <summary>What every rig the game ships must hold, whichever figure it draws.</summary>
internal static class ShippedRig
{
    public static RigData Read(string name) =>
        RigData.Parse(Content.ReadJsonText($"figures/{name}") ?? throw new FileNotFoundException(name));

    /// <summary>Every picture a skin attaches is an SVG of the art folder that draws something.</summary>
    public static void ImagesAreDrawn(RigData rig)
    {
        var images = rig.Skins.SelectMany(skin => skin.Attachments).Select(entry => entry.Attachment.Image).Distinct();
        foreach (string image in images)
        {
            string file = Content.PathOf($"art/{image}.svg");
            Assert.True(File.Exists(file), $"{image} has no file.");
            using var svg = new SKSvg();
            var picture = svg.Load(file);
            Assert.False(picture == null || picture.CullRect.IsEmpty, $"{image} draws nothing.");
        }
    }

    /// <summary>Each loop's bones and slot colours end where they start, so that a loop shows no seam.</summary>
    public static void LoopsEndAsTheyStart(RigData rig, IEnumerable<string> loops)
    {
        foreach (string name in loops)
        {
            var animation = rig.FindAnimation(name);
            Assert.NotNull(animation);
            var curves = animation.Bones.SelectMany(timeline =>
                new[] { timeline.Rotate, timeline.Translate, timeline.Scale }.OfType<Curve>()
            );
            foreach (var curve in curves)
                Assert.Equal(curve.Sample(0), curve.Sample(animation.Duration));
            foreach (
                var colors in animation.Slots.Select(timeline => timeline.Colors).OfType<IReadOnlyList<ColorKey>>()
            )
                Assert.Equal(colors[0].Color, colors[^1].Color);
        }
    }

    /// <summary>Played for three loops, the animation fires its event <paramref name="perLoop"/> times a loop.</summary>
    public static void FiresPerLoop(RigData rig, string animation, string name, int perLoop)
    {
        var fired = new List<string>();
        var state = new AnimationState(rig);
        state.Event += fired.Add;
        var entry = state.SetAnimation(0, animation, loop: true);

        state.Update(entry.Animation.Duration * 3);

        Assert.Equal(Enumerable.Repeat(name, perLoop * 3), fired);
    }
}
