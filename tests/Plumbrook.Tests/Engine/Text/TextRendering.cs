using SkiaSharp;

namespace Plumbrook.Tests.Engine.Text;

/// <summary>Draws layouts onto a small bitmap so tests can compare what ends up on screen.</summary>
internal static class TextRendering
{
    public static byte[] Pixels(TextLayout layout, int visibleCharacters = int.MaxValue)
    {
        using var bitmap = new SKBitmap(400, 120, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        layout.Draw(canvas, new Vector2(10, 10), visibleCharacters);
        return bitmap.Bytes;
    }

    /// <summary>The rows, from the top of the layout's box, that any glyph puts ink on, even outside the box.</summary>
    public static int[] InkRows(TextLayout layout)
    {
        const int margin = 40;
        int width = (int)Math.Ceiling(layout.Size.X) + 2 * margin;
        int height = (int)Math.Ceiling(layout.Size.Y) + 2 * margin;
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        layout.Draw(canvas, new Vector2(margin, margin));
        return
        [
            .. Enumerable
                .Range(0, height)
                .Where(y => Enumerable.Range(0, width).Any(x => bitmap.GetPixel(x, y).Alpha > 0))
                .Select(y => y - margin),
        ];
    }

    public static TextStyle Outlined(float size = 40) =>
        new()
        {
            Size = size,
            Outline = Color.FromHex("#4A3228"),
            OutlineWidth = 3,
        };

    public static readonly Vector2 Unbounded = new(float.PositiveInfinity);
}
