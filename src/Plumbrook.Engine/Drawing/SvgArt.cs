/*
 * Loads an SVG picture for drawing, with placement hints read from the same text. Load parses the
 * text with SKSvg and finds data-pivot and data-slice by regular expression, and builds an
 * instance only around a picture whose width and height are above zero. The instance owns the
 * SKSvg that Picture came from, so Picture must not be used after Dispose.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Plumbrook.Engine;

/// <summary>A parsed SVG file: its picture and the pivot and nine-slice edges written on its root element.</summary>
internal sealed partial class SvgArt : IDisposable
{
    private readonly SKSvg svg;

    private SvgArt(SKSvg svg, SKPicture picture, Vector2 pivot, Vector4 border)
    {
        this.svg = svg;
        Picture = picture;
        Pivot = pivot;
        Border = border;
    }

    public SKPicture Picture { get; }

    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    public Vector2 Pivot { get; }

    public Vector4 Border { get; }

    /// <summary>Reads an SVG file; null when the file is missing or not a picture.</summary>
    /// <param name="path">The file to read.</param>
    /// <param name="fromOutside">The file came from outside the game: see <see cref="OutsideSvg"/>.</param>
    public static SvgArt? Load(string path, bool fromOutside = false)
    {
        if (!File.Exists(path))
            return null;
        string? text = File.ReadAllText(path);
        // The cleaned text replaces the one read, so picture, pivot and border all come from it.
        if (fromOutside && (text = OutsideSvg.Clean(text)) == null)
            return null;
        var svg = new SKSvg();
        try
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
            if (svg.Load(stream) is not { } picture || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                // No SvgArt takes ownership on this path, so the SKSvg is released here.
                svg.Dispose();
                return null;
            }
            return new SvgArt(svg, picture, ReadPivot(text), ReadBorder(text));
        }
        catch (Exception)
        {
            svg.Dispose();
            return null;
        }
    }

    public void Dispose() => svg.Dispose();

    private static Vector2 ReadPivot(string text)
    {
        // Exactly two numbers are needed: "0.5 0" gives (0.5, 0), while "0.5" alone falls back to
        // the centre.
        var match = PivotPattern().Match(text);
        return match.Success && Numbers(match.Groups[1].Value) is [var x, var y] ? new Vector2(x, y) : new(0.5f, 0.5f);
    }

    private static Vector4 ReadBorder(string text)
    {
        var match = SlicePattern().Match(text);
        return match.Success && Numbers(match.Groups[1].Value) is [var l, var b, var r, var t]
            ? new Vector4(l, b, r, t)
            : Vector4.Zero;
    }

    /// <summary>
    /// A part that does not parse becomes 0 instead of being dropped, which keeps the count and the
    /// places of the rest: "4 x 4 4" gives 4, 0, 4, 4.
    /// </summary>
    private static float[] Numbers(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(part =>
                    float.TryParse(part, System.Globalization.CultureInfo.InvariantCulture, out float value) ? value : 0
                ),
        ];

    [GeneratedRegex("data-pivot=\"([^\"]*)\"")]
    private static partial Regex PivotPattern();

    [GeneratedRegex("data-slice=\"([^\"]*)\"")]
    private static partial Regex SlicePattern();
}
