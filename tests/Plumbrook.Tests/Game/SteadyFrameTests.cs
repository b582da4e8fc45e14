using SkiaSharp;

namespace Plumbrook.Tests.Game;

public sealed class SteadyFrameTests
{
    [Fact]
    public void A_settled_popup_over_the_running_restaurant_keeps_within_the_frame_budget()
    {
        using var run = new GameRun();
        UIHandler.ShowPopup<GameQuitPopup>();
        run.Host.Run(1.5f);
        using var bitmap = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        for (int i = 0; i < 30; i++)
        {
            run.Host.Step();
            run.Host.Game.Draw(canvas);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            run.Host.Step();
            run.Host.Game.Draw(canvas);
        }
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        // The restaurant runs under the popup: guests come and go and dishes are made; the budget is a kilobyte.
        Assert.True(perFrame <= 1024, $"{perFrame} bytes a frame");
    }
}
