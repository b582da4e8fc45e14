using Plumbrook.Tools;
using SkiaSharp;

namespace Plumbrook.Tests.Tools;

public sealed class HairlineSeamsTests
{
    // A 540 by 960 field of one colour with a line drawn through it: down (a column) or across (a row), its colour, its
    // width in pixels and its length.
    [Theory]
    [InlineData(true, "#F7E0D8", 1, 600, true)] // a light line down, as between two columns of tiles
    [InlineData(false, "#F7E0D8", 1, 60, true)] // a short light line across, as through a sliced pill
    [InlineData(false, "#F7E0D8", 1, 20, false)] // too short to tell from a highlight of the art
    [InlineData(true, "#B89888", 1, 600, true)] // the dark ground between tiles, over most of the height
    [InlineData(true, "#B89888", 1, 60, false)] // a short dark line is a stroke of the art
    [InlineData(true, "#F7E0D8", 2, 600, false)] // two pixels wide is drawn, not a seam
    [InlineData(true, "#2A1A10", 1, 600, false)] // far from both sides: a colour of its own
    public void A_one_pixel_line_through_a_field_is_a_seam_when_long_and_faint(
        bool down,
        string colour,
        int width,
        int length,
        bool seam
    )
    {
        using var bitmap = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColor.Parse("#E8C8B8"));
            using var paint = new SKPaint { Color = SKColor.Parse(colour) };
            canvas.DrawRect(
                down ? SKRect.Create(200, 100, width, length) : SKRect.Create(100, 300, length, width),
                paint
            );
        }
        var found = HairlineSeams.Find(bitmap);
        Assert.Equal(seam, found.Count > 0);
        if (seam)
            Assert.Contains(down ? "x = 200" : "y = 300", found[0]);
    }
}
