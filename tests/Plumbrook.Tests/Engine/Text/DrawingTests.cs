/*
 * Draws laid-out text onto in-memory bitmaps and checks the outcome through the thread's
 * allocation counter or through single pixels. The pixel tests clear the canvas to transparent
 * first, so the alpha they read comes from the text alone. They then scan one row eight pixels
 * above the first baseline, which cuts across the stem of an "I".
 */
using SkiaSharp;

namespace Plumbrook.Tests.Engine.Text;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(7)]
    public void Drawing_an_unchanged_layout_again_allocates_nothing(int visibleCharacters)
    {
        using var layout = TextLayout.Create(
            "<color=#FFD700>Pancakes</color> to <size=120%>level</size> 25\nแพนเค้ก 팬케이크 鬆餅",
            TextRendering.Outlined(),
            new Vector2(300, 400)
        );
        using var bitmap = new SKBitmap(320, 420);
        using var canvas = new SKCanvas(bitmap);
        // This first draw comes before the counter is read, so anything built once and kept is not
        // counted against the repeats.
        layout.Draw(canvas, Vector2.Zero, visibleCharacters, alpha: 0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The remainder moves the text by 0, 1 or 2 pixels, so a changed position must not
        // allocate either.
        for (int frame = 0; frame < 100; frame++)
            layout.Draw(canvas, new Vector2(frame % 3, 0), visibleCharacters, alpha: 0.5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_outline_rings_the_fill()
    {
        var style = TextRendering.Outlined() with { Fill = Color.White };
        using var layout = TextLayout.Create("I", style, TextRendering.Unbounded);
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        layout.Draw(canvas, Vector2.Zero);

        var row = Enumerable.Range(0, 100).Select(x => bitmap.GetPixel(x, (int)layout.Lines[0].Baseline - 8)).ToList();
        // Edge pixels are partly transparent and blend colours, so only opaque ones are compared:
        // outline at both ends, white between.
        var solid = row.Where(pixel => pixel.Alpha == 255).ToList();
        Assert.Equal(style.Outline, ToColor(solid[0]));
        Assert.Equal(style.Outline, ToColor(solid[^1]));
        Assert.Contains(SKColors.White, solid);
    }

    [Fact]
    public void Alpha_fades_the_whole_text()
    {
        using var layout = TextLayout.Create("I", new TextStyle(), TextRendering.Unbounded);
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        layout.Draw(canvas, Vector2.Zero, alpha: 0.5f);

        // Half of 255 is 127.5, which rounds to 128; taking the maximum passes over the fainter
        // edge pixels.
        Assert.Equal(
            128,
            Enumerable.Range(0, 100).Max(x => bitmap.GetPixel(x, (int)layout.Lines[0].Baseline - 8).Alpha)
        );
    }

    private static Color ToColor(SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
