using SkiaSharp;

namespace Plumbrook.Tools;

/// <summary>
/// Finds hairline seams in a picture: a line one pixel wide that differs from both its neighbours while they agree
/// with each other, unbroken over a long run. That is how a gap between floor tiles or between the pieces of a
/// nine-sliced picture shows, what lies behind showing through where two pieces meet inside a pixel.
/// </summary>
public static class HairlineSeams
{
    /// <summary>How far apart (the largest of the colour channels) two pixels may be and still agree.</summary>
    public const int Agree = 6;

    /// <summary>How far the line must stand from each neighbour to count.</summary>
    public const int Differ = 10;

    /// <summary>
    /// How far at most: through a seam a part of what lies behind shows, never a colour of its own, as a stroke of
    /// the art between two others may have.
    /// </summary>
    public const int Most = 80;

    /// <summary>
    /// The shortest run that counts as a seam, for a picture of that height, when the line is lighter than both its
    /// neighbours: the light line across a sliced picture, where a pale backdrop shows between its pieces.
    /// </summary>
    public static int LightRun(int height) => Math.Max(40, height / 20);

    /// <summary>
    /// The shortest run that counts whatever the line's colour, as the ground's between two columns of floor tiles.
    /// A shorter dark line is most likely a stroke of the art, which at the smallest windows may be a pixel wide.
    /// </summary>
    public static int LongRun(int height) => Math.Max(48, height / 8);

    /// <summary>
    /// Draws the host's frame now, and writes it into a PNG file at <paramref name="path"/> and looks it over for
    /// seams on another core, while the game plays on; the seams found in it.
    /// </summary>
    public static Task<IReadOnlyList<string>> SavePng(HeadlessHost host, string path)
    {
        var bitmap = host.Render();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return Task.Run(() =>
        {
            using (bitmap)
            {
                using (var image = SKImage.FromBitmap(bitmap))
                using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
                using (var file = File.Create(path))
                    data.SaveTo(file);
                return Find(bitmap);
            }
        });
    }

    /// <summary>The seams in <paramref name="bitmap"/>, each said as where it lies, longest first, at most a few.</summary>
    public static IReadOnlyList<string> Find(SKBitmap bitmap, int most = 4)
    {
        if (bitmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            using var copy = new SKBitmap(bitmap.Width, bitmap.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            bitmap.CopyTo(copy, SKColorType.Bgra8888);
            return Find(copy, most);
        }
        int width = bitmap.Width,
            height = bitmap.Height;
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int stride = bitmap.RowBytes / 4;
        int light = LightRun(height),
            run = LongRun(height);
        var found = new List<(int Length, string Where)>();
        // Lines down the picture are followed in every column at once, row by row; lines across, along each row. Each
        // line has two runs: of any line, and of a light one.
        var down = new int[width * 2];
        Array.Fill(down, -1);
        for (int y = 0; y <= height; y++)
        {
            int across = -1,
                acrossLight = -1;
            bool acrossRow = y >= 3 && y < height - 3;
            for (int x = 0; x <= width; x++)
            {
                int at = y * stride + x;
                bool inside = y < height && x >= 3 && x < width - 3;
                if (x < width)
                {
                    var line = inside ? Stands(pixels, at, 1) : Line.None;
                    if (Ended(ref down[x * 2], line != Line.None, y, run) is int from)
                        found.Add((y - from, $"a seam at x = {x}, y = {from}..{y - 1}"));
                    else if (Ended(ref down[x * 2 + 1], line == Line.Light, y, light) is int lightFrom)
                        found.Add((y - lightFrom, $"a light seam at x = {x}, y = {lightFrom}..{y - 1}"));
                }
                if (acrossRow)
                {
                    var line = inside ? Stands(pixels, at, stride) : Line.None;
                    if (Ended(ref across, line != Line.None, x, run) is int from)
                        found.Add((x - from, $"a seam at y = {y}, x = {from}..{x - 1}"));
                    else if (Ended(ref acrossLight, line == Line.Light, x, light) is int lightFrom)
                        found.Add((x - lightFrom, $"a light seam at y = {y}, x = {lightFrom}..{x - 1}"));
                }
            }
        }
        return [.. found.OrderByDescending(seam => seam.Length).Take(most).Select(seam => seam.Where)];
    }

    private enum Line
    {
        None,
        Other,
        Light,
    }

    // Follows a run along a line: where a run of at least <paramref name="run"/> pixels began, once it ends at
    // <paramref name="at"/>.
    private static int? Ended(ref int start, bool seam, int at, int run)
    {
        if (seam)
        {
            if (start < 0)
                start = at;
            return null;
        }
        int began = start;
        start = -1;
        return began >= 0 && at - began >= run ? began : null;
    }

    // The pixel at <paramref name="at"/> against those up to three steps to either side: it stands out of a field of
    // one colour three pixels wide on each side, as a seam through the middle of a tile or a slice does. A thin stroke
    // of the art lies beside strokes of other colours or at the edge of one, and its sides differ.
    private static Line Stands(ReadOnlySpan<uint> pixels, int at, int step)
    {
        uint line = pixels[at],
            a = pixels[at - step];
        // Most of a picture is a field of one colour, or the edge of one: said no to at the first look.
        if (line == a)
            return Line.None;
        int left = Apart(line, a);
        if (left < Differ || left > Most)
            return Line.None;
        uint b = pixels[at + step];
        if (Apart(a, b) > Agree)
            return Line.None;
        int right = Apart(line, b);
        if (
            right < Differ
            || right > Most
            || Apart(a, pixels[at - 2 * step]) > Agree
            || Apart(b, pixels[at + 2 * step]) > Agree
            || Apart(a, pixels[at - 3 * step]) > Agree
            || Apart(b, pixels[at + 3 * step]) > Agree
        )
            return Line.None;
        int brightness = Brightness(line);
        if (brightness >= Brightness(a) + Differ && brightness >= Brightness(b) + Differ)
            return Line.Light;
        // A groove or a grout line that the art draws a pixel wide on a small window falls between pixels and softens
        // the ones beside it; a seam leaves them as whole as the field beyond.
        return Apart(a, pixels[at - 2 * step]) <= Flat && Apart(b, pixels[at + 2 * step]) <= Flat
            ? Line.Other
            : Line.None;
    }

    /// <summary>How far apart the pixels beside a seam of any colour may be from the field beyond them.</summary>
    private const int Flat = 2;

    private static int Brightness(uint pixel) =>
        (int)(pixel & 0xFF) + (int)(pixel >> 8 & 0xFF) + (int)(pixel >> 16 & 0xFF);

    private static int Apart(uint x, uint y) =>
        Math.Max(
            Math.Max(
                Math.Abs((int)(x & 0xFF) - (int)(y & 0xFF)),
                Math.Abs((int)(x >> 8 & 0xFF) - (int)(y >> 8 & 0xFF))
            ),
            Math.Max(Math.Abs((int)(x >> 16 & 0xFF) - (int)(y >> 16 & 0xFF)), Math.Abs((int)(x >> 24) - (int)(y >> 24)))
        );
}
