// Renders a scene file: first line "W H #bg", then lines
//   svg PATH X Y SCALE [tint]      (X Y = where the sprite's pivot lands, top-left origin, y down)
//   slice PATH X Y W H SCALE       (nine-slice stretched to W x H art px; X Y = pivot)
//   text X Y SIZE STRING
//   rect X Y W H #color
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

var lines = File.ReadAllLines(args[0]);
string outPath = args[1];
var head = lines[0].Split(' ');
int W = int.Parse(head[0]),
    H = int.Parse(head[1]);
using var surface = SKSurface.Create(new SKImageInfo(W, H, SKColorType.Bgra8888, SKAlphaType.Premul));
var c = surface.Canvas;
c.Clear(SKColor.Parse(head[2]));
// Without a third argument the font is found six folders above the program, which fits a build in
// tools/art/Render/bin/CONFIGURATION/FRAMEWORK; from any other depth, pass the font's path.
var font = SKTypeface.FromFile(
    args.Length > 2
        ? args[2]
        : Path.Combine(
            AppContext.BaseDirectory,
            "..",
            "..",
            "..",
            "..",
            "..",
            "..",
            "content",
            "fonts",
            "Nunito-ExtraBold.ttf"
        )
);
var cache = new Dictionary<string, (SKPicture pic, float px, float py, float[] sl)>();
// Scene files and SVG attributes use a decimal point whatever the machine's culture.
float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
(SKPicture pic, float px, float py, float[] sl) Load(string p)
{
    if (cache.TryGetValue(p, out var v))
        return v;
    var text = File.ReadAllText(p);
    var svg = new SKSvg();
    using var ms = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
    var pic = svg.Load(ms) ?? throw new Exception("bad svg " + p);
    // The pivot is a fraction of the art's size, with y counted up from the bottom; art that names
    // none is held by its centre.
    float px = .5f,
        py = .5f;
    var m = Regex.Match(text, "data-pivot=\"([^\"]*)\"");
    if (m.Success)
    {
        var a = m.Groups[1].Value.Split(' ');
        px = F(a[0]);
        py = F(a[1]);
    }
    // Borders in the order left, bottom, right, top. With none given, all four are zero and a
    // slice stretches the whole picture as one cell.
    float[] sl = [0, 0, 0, 0];
    var s2 = Regex.Match(text, "data-slice=\"([^\"]*)\"");
    if (s2.Success)
        sl = s2.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(F).ToArray();
    v = (pic, px, py, sl);
    cache[p] = v;
    return v;
}
// Lines are drawn in file order, so later ones cover earlier ones; a line whose first word matches
// no case is skipped.
foreach (var raw in lines.Skip(1))
{
    if (string.IsNullOrWhiteSpace(raw))
        continue;
    // Fields are found by position, so exactly one space must stand between them.
    var a = raw.Split(' ');
    switch (a[0])
    {
        case "svg":
        {
            var (pic, px, py, _) = Load(a[1]);
            float x = F(a[2]),
                y = F(a[3]),
                s = F(a[4]);
            var r = pic.CullRect;
            c.Save();
            c.Translate(x, y);
            c.Scale(s);
            // Canvas transforms reach the art last call first: its corner moves to the origin,
            // then its pivot, then it is scaled and placed. Art 100 x 40 with pivot 0.5 0.25
            // shifts by -50, -30, so the point 30 below its top lands on X Y.
            c.Translate(-r.Width * px, -r.Height * (1 - py));
            c.Translate(-r.Left, -r.Top);
            using var paint = new SKPaint();
            // Modulate multiplies the colours: white art takes the tint, black stays black.
            if (a.Length > 5)
                paint.ColorFilter = SKColorFilter.CreateBlendMode(SKColor.Parse(a[5]), SKBlendMode.Modulate);
            c.DrawPicture(pic, paint);
            c.Restore();
            break;
        }
        case "slice":
        {
            var (pic, px, py, sl) = Load(a[1]);
            float x = F(a[2]),
                y = F(a[3]),
                w = F(a[4]),
                h = F(a[5]),
                s = F(a[6]);
            var r = pic.CullRect;
            // Rounded up so that a fractional edge is not cut off. The art becomes pixels at its
            // own size here, before SCALE applies.
            int iw = (int)Math.Ceiling(r.Width),
                ih = (int)Math.Ceiling(r.Height);
            using var bmp = new SKBitmap(iw, ih);
            using (var bc = new SKCanvas(bmp))
            {
                bc.Clear(SKColors.Transparent);
                bc.Translate(-r.Left, -r.Top);
                bc.DrawPicture(pic);
            }
            using var img = SKImage.FromBitmap(bmp);
            // slice: left bottom right top
            var center = new SKRectI((int)sl[0], (int)sl[3], iw - (int)sl[2], ih - (int)sl[1]);
            c.Save();
            c.Translate(x, y);
            c.Scale(s);
            // The pivot is a fraction of the stretched size, not of the art's own.
            c.Translate(-w * px, -h * (1 - py));
            // Cuts in the art, then the matching cuts in the target. Art 40 wide with side borders
            // of 10, stretched to 100, is cut at 0, 10, 30, 40 and drawn at 0, 10, 90, 100: the
            // borders keep their width and the middle grows from 20 to 80.
            float[] xs = [0, sl[0], iw - sl[2], iw],
                ys = [0, sl[3], ih - sl[1], ih];
            float[] dx = [0, sl[0], w - sl[2], w],
                dy = [0, sl[3], h - sl[1], h];
            using var ip = new SKPaint { IsAntialias = true };
            for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                // A zero border leaves an empty row or column in the art, with nothing to draw.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j])
                    continue;
                c.DrawImage(
                    img,
                    new SKRect(xs[i], ys[j], xs[i + 1], ys[j + 1]),
                    new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]),
                    new SKSamplingOptions(SKFilterMode.Linear),
                    ip
                );
            }
            c.Restore();
            break;
        }
        case "text":
        {
            using var f = new SKFont(font, F(a[3]));
            using var p = new SKPaint { Color = SKColor.Parse("#4A3228"), IsAntialias = true };
            // X is the middle of the text and Y its baseline. Joining with the same space that
            // split the line restores the string, double spaces included.
            c.DrawText(string.Join(' ', a.Skip(4)), F(a[1]), F(a[2]), SKTextAlign.Center, f, p);
            break;
        }
        case "rect":
        {
            using var p = new SKPaint { Color = SKColor.Parse(a[5]) };
            c.DrawRect(F(a[1]), F(a[2]), F(a[3]), F(a[4]), p);
            break;
        }
    }
}
// The file is written only after the whole scene is drawn, so a bad line throws before an earlier
// picture is replaced.
using var img2 = surface.Snapshot();
using var data = img2.Encode(SKEncodedImageFormat.Png, 90);
File.WriteAllBytes(outPath, data.ToArray());
Console.WriteLine($"wrote {outPath}");
