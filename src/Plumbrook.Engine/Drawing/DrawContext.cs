using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>What a drawable needs to draw itself in a pass: the canvas, its space's mapping to pixels, and alpha.</summary>
public sealed class DrawContext : IDisposable
{
    private readonly SpriteBatch batch = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint shapePaint = new();
    private byte paintAlpha = 255;
    private SKColorFilter? paintFilter;
    private bool paintFilterKnown;
    private SKCanvas canvas = null!;
    private Matrix3x2 placed = Matrix3x2.Identity;

    /// <summary>
    /// The canvas, set to the space of the last <see cref="Place"/>, for drawing other than sprites. Sprites drawn
    /// before are sent first, so that everything lands in the order it was drawn and under the clip it was drawn in.
    /// </summary>
    internal SKCanvas Canvas
    {
        get
        {
            SendSprites();
            canvas.SetMatrix(ToSk(placed));
            return canvas;
        }
        set
        {
            batch.Drop();
            canvas = value;
            // Asked once a pass rather than at each of hundreds of draws: the canvas's answer is a lookup each time.
            Card = value?.Context as GRContext;
        }
    }

    /// <summary>The graphics card the pass draws on, or null when it draws in memory.</summary>
    internal GRContext? Card { get; private set; }

    /// <summary>Whether sprites are gathered and sent together rather than drawn one by one.</summary>
    internal bool Batching { get; set; }

    /// <summary>Maps the pass's space (world units or canvas units, y up) to device pixels (y down).</summary>
    public Matrix3x2 SpaceToDevice { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Opacity of the canvas groups around what is drawn now.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Art pixels to one unit of the pass's space: 120 in the world, 1 on a canvas.</summary>
    public float ArtPixelsPerUnit { get; internal set; } = Sprite.PixelsPerUnit;

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private static readonly Matrix3x2 YDown = Matrix3x2.CreateScale(1, -1);

    /// <summary>
    /// The device pixels a drawing can show in, a little wider for the soft edges of its pictures; what falls wholly
    /// outside is not drawn at all. Everywhere unless the pass sets it.
    /// </summary>
    internal SKRect Shown { get; set; } = SKRect.Create(-1e9f, -1e9f, 2e9f, 2e9f);

    /// <summary>Sets the space to draw in: <paramref name="local"/> space, y down for pictures.</summary>
    internal void Place(Matrix3x2 local) => placed = YDown * local * SpaceToDevice;

    /// <summary>
    /// As <see cref="Place"/>, when <paramref name="rect"/> in that space shows on the device; false, with the
    /// space left as it was, when it lies wholly outside, as much of a large floor does.
    /// </summary>
    internal bool PlaceIfShown(Matrix3x2 local, SKRect rect)
    {
        var m = YDown * local * SpaceToDevice;
        var a = Vector2.Transform(new Vector2(rect.Left, rect.Top), m);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Top), m);
        var c = Vector2.Transform(new Vector2(rect.Left, rect.Bottom), m);
        var d = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        var shown = Shown;
        if (
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) < shown.Left
            || MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) > shown.Right
            || MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < shown.Top
            || MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) > shown.Bottom
        )
            return false;
        placed = m;
        return true;
    }

    /// <summary>
    /// As <see cref="PlaceIfShown"/>, and when the space is not turned (or turned by quarter turns) the space is nudged
    /// so that <paramref name="rect"/> covers whole device pixels. Pieces laid edge to edge, as floor tiles, then meet
    /// on a pixel's edge: where they met inside a pixel, each covered part of it and the ground showed through.
    /// </summary>
    internal bool PlaceOnPixelsIfShown(Matrix3x2 local, SKRect rect)
    {
        if (!PlaceIfShown(local, rect))
            return false;
        var m = placed;
        if (!(Upright(m) || QuarterTurned(m)))
            return true;
        var a = Vector2.Transform(new Vector2(rect.Left, rect.Top), m);
        var b = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        float left = MathF.Min(a.X, b.X),
            right = MathF.Max(a.X, b.X),
            top = MathF.Min(a.Y, b.Y),
            bottom = MathF.Max(a.Y, b.Y);
        if (right - left < 1e-3f || bottom - top < 1e-3f)
            return true;
        float snappedLeft = MathF.Round(left),
            snappedTop = MathF.Round(top);
        float sx = (MathF.Round(right) - snappedLeft) / (right - left);
        float sy = (MathF.Round(bottom) - snappedTop) / (bottom - top);
        // In device pixels: the box moved and stretched onto its rounded edges.
        var fit = new Matrix3x2(sx, 0, 0, sy, snappedLeft - left * sx, snappedTop - top * sy);
        placed = m * fit;
        return true;
    }

    /// <summary>
    /// A position along x (or y, with <paramref name="vertical"/>) of the placed space moved to the nearest edge
    /// between device pixels, when the space is not turned; as it was otherwise.
    /// </summary>
    internal float OnPixelEdge(float at, bool vertical)
    {
        var m = placed;
        if (!Upright(m))
            return at;
        float scale = vertical ? m.M22 : m.M11;
        float offset = vertical ? m.M32 : m.M31;
        if (MathF.Abs(scale) < 1e-6f)
            return at;
        return (MathF.Round(at * scale + offset) - offset) / scale;
    }

    private static bool Upright(in Matrix3x2 m) => MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f;

    private static bool QuarterTurned(in Matrix3x2 m) => MathF.Abs(m.M11) < 1e-4f && MathF.Abs(m.M22) < 1e-4f;

    /// <summary>
    /// Draws <paramref name="source"/> of <paramref name="page"/> into <paramref name="rect"/> of the placed space,
    /// multiplied by <paramref name="tint"/> and the context's alpha. When batching, it joins the sprites drawn
    /// just before it and reaches the canvas with them.
    /// </summary>
    internal void DrawSprite(AtlasPage page, SKRect source, SKRect rect, Color tint, bool flipX, bool flipY)
    {
        if (!Batching)
        {
            DrawAlone(page, source, rect, tint, flipX, flipY);
            return;
        }
        if (batch.Page != page || batch.Full)
            SendSprites();
        batch.Add(page, placed, rect, source, tint.WithAlpha(tint.A * Alpha).ToSk(), flipX, flipY);
    }

    /// <summary>Sends the sprites drawn so far to the canvas; the pass calls it before it lets go of the canvas.</summary>
    internal void SendSprites() => batch.Send(canvas, Card);

    // In memory each sprite is drawn by itself: there Skia sets up its drawing of triangles with a picture again at
    // every triangle, which takes many times as long as its drawing of a picture's rectangle.
    private void DrawAlone(AtlasPage page, SKRect source, SKRect rect, Color tint, bool flipX, bool flipY)
    {
        var m = placed;
        if (flipX || flipY)
            m = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1, new Vector2(rect.MidX, rect.MidY)) * m;
        canvas.SetMatrix(ToSk(m));
        canvas.DrawImage(page.ImageFor(Card), source, rect, Sampling, PaintFor(tint));
    }

    /// <summary>A paint that multiplies a picture by <paramref name="tint"/> and the context's alpha.</summary>
    private SKPaint PaintFor(Color tint)
    {
        // The paint is told only what changed since the draw before, most draws being untinted and opaque.
        byte alpha = (byte)Math.Clamp(MathF.Round(tint.A * Alpha * 255), 0, 255);
        if (alpha != paintAlpha)
        {
            imagePaint.Color = SKColors.White.WithAlpha(alpha);
            paintAlpha = alpha;
        }
        var filter = TintFilter(tint);
        if (!paintFilterKnown || !ReferenceEquals(filter, paintFilter))
        {
            imagePaint.ColorFilter = filter;
            paintFilter = filter;
            paintFilterKnown = true;
        }
        return imagePaint;
    }

    private SKColorFilter? TintFilter(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSk();
        if (opaque == SKColors.White)
            return null;
        uint key = (uint)opaque;
        if (tints.TryGetValue(key, out var filter))
            return filter;
        if (tints.Count > 512)
        {
            paintFilterKnown = false;
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        tints[key] = filter;
        return filter;
    }

    /// <summary>
    /// The context's one paint for flat shapes, set afresh for each draw in <paramref name="colour"/> times the
    /// context's alpha: a fill, or a stroke <paramref name="stroke"/> wide with round joins. Widgets borrow it rather
    /// than each keeping a native paint that nothing would free.
    /// </summary>
    internal SKPaint ShapePaint(Color colour, bool antialias = true, float stroke = 0, bool roundCaps = false)
    {
        shapePaint.Color = colour.WithAlpha(colour.A * Alpha).ToSk();
        shapePaint.IsAntialias = antialias;
        shapePaint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = stroke;
        shapePaint.StrokeCap = roundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        shapePaint.StrokeJoin = stroke > 0 ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        return shapePaint;
    }

    public void Dispose()
    {
        batch.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }

    private static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
