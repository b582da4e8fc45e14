using SkiaSharp;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class GuestPictureTests
{
    // Reading a picture's file takes a hundred kilobytes or so and a hitch; dressing a figure or drawing a frame of
    // pictures already read takes a few dozen at most.
    private const long ReadBytes = 32 * 1024;

    [Fact]
    public void Every_kind_of_guest_the_stage_brings_walks_in_and_turns_round_without_reading_a_picture_mid_frame()
    {
        using var run = new GameRun();
        var guests = GuestManager.Instance;
        var spines = SpineManager.Instance;
        using var bitmap = new SKBitmap(run.Host.Width, run.Host.Height);
        using var canvas = new SKCanvas(bitmap);
        // The floor as it stands is drawn first, so that its own pictures are in the atlas.
        for (int frame = 0; frame < 3; frame++)
            run.Host.Game.Draw(canvas);
        var middle = Camera.Main!.Node.Position with { Z = 0 };
        foreach (int kind in StageManager.Instance.currentStageData.Basic_Customer)
        {
            var row = guests.GetCustomerDataByIndex(kind);
            var figure = new Node("Guest " + kind) { LocalPosition = middle }.AddComponent<Figure>();
            long before = GC.GetAllocatedBytesForCurrentThread();
            spines.SetSpine(figure, row.Spine, row.Color);
            SSkeleton.SetMixMatchSkin(figure, [row.Skin]);
            long dressing = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(dressing < ReadBytes, $"guest {kind} ({row.Skin}): {dressing} bytes to dress");
            foreach (string pose in new[] { "walk", "walk_back", "leave_back", "eat" })
            {
                figure.SetAnimation(0, pose, true);
                run.Host.Step();
                before = GC.GetAllocatedBytesForCurrentThread();
                run.Host.Game.Draw(canvas);
                long drawing = GC.GetAllocatedBytesForCurrentThread() - before;
                Assert.True(drawing < ReadBytes, $"guest {kind} ({row.Skin}) {pose}: {drawing} bytes in the frame");
            }
            SceneManager.Destroy(figure.Node);
        }
    }
}
