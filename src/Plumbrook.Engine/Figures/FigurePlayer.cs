using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A rig brought to life: its skeleton, its animation state and the drawing of its parts.</summary>
public sealed class FigurePlayer
{
    private static readonly Dictionary<string, RigData?> Rigs = new(StringComparer.Ordinal);

    public FigurePlayer(RigData rig)
    {
        Rig = rig;
        Skeleton = new Skeleton(rig);
        State = new AnimationState(rig);
        Skeleton.SetToSetupPose();
        Skeleton.UpdateWorldTransforms();
    }

    public RigData Rig { get; }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    /// <summary>The rig of that name from the figures folder, read once; null (reported) when it is missing.</summary>
    public static RigData? LoadRig(string name)
    {
        if (Rigs.TryGetValue(name, out var known))
            return known;
        RigData? rig = null;
        string path = Content.PathOf(Path.Combine("figures", name + ".json"));
        try
        {
            rig = RigData.Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or FormatException or UnauthorizedAccessException)
        {
            Faults.Report($"Missing or broken figure: {name}: {failure.Message}");
        }
        Rigs[name] = rig;
        return rig;
    }

    /// <summary>Moves the animation on and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        State.Update(seconds);
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransforms();
    }

    /// <summary>Draws every part; <paramref name="figureToSpace"/> maps art pixels to the pass's space.</summary>
    public void Draw(DrawContext context, Matrix3x2 figureToSpace, Color tint)
    {
        foreach (var item in Skeleton.Draws)
        {
            if (Sprites.Get(item.Image) is not { } sprite)
                continue;
            var size = sprite.Size;
            var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
            if (context.PlaceIfShown(item.Transform * figureToSpace, rect))
                SpriteDrawing.Draw(context, sprite, rect, item.Color * tint, false, false);
        }
    }
}
