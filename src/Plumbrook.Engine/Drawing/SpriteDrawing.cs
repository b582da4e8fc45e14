using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>Draws a sprite into a rectangle: plain, nine-sliced, or partly filled as a bar or a clock hand.</summary>
internal static class SpriteDrawing
{
    private static readonly SKPathBuilder Wedge = new();

    /// <summary>Draws in the y-down local space that <see cref="DrawContext.Place"/> set.</summary>
    public static void Draw(DrawContext context, Sprite sprite, SKRect rect, Color tint, bool flipX, bool flipY)
    {
        var entry = Sprites.Resolve(sprite);
        if (entry.Page == null || tint.A * context.Alpha <= 0.001f)
            return;
        context.DrawSprite(entry.Page, entry.Source, rect, tint, flipX, flipY);
    }

    /// <summary>Draws with the corners at their own size and the edges and middle stretched.</summary>
    public static void DrawSliced(DrawContext context, Sprite sprite, SKRect rect, Color tint, float borderScale)
    {
        var entry = Sprites.Resolve(sprite);
        if (entry.Page == null || tint.A * context.Alpha <= 0.001f)
            return;
        var b = sprite.Border;
        float toSource = entry.Source.Width / sprite.Size.X;
        float unit = borderScale / context.ArtPixelsPerUnit;
        float shrink = Math.Min(
            1,
            Math.Min(
                rect.Width / Math.Max(1e-5f, (b.X + b.Z) * unit),
                rect.Height / Math.Max(1e-5f, (b.Y + b.W) * unit)
            )
        );
        Span<float> sx =
        [
            entry.Source.Left,
            entry.Source.Left + b.X * toSource,
            entry.Source.Right - b.Z * toSource,
            entry.Source.Right,
        ];
        Span<float> sy =
        [
            entry.Source.Top,
            entry.Source.Top + b.W * toSource,
            entry.Source.Bottom - b.Y * toSource,
            entry.Source.Bottom,
        ];
        Span<float> dx = [rect.Left, rect.Left + b.X * unit * shrink, rect.Right - b.Z * unit * shrink, rect.Right];
        Span<float> dy = [rect.Top, rect.Top + b.W * unit * shrink, rect.Bottom - b.Y * unit * shrink, rect.Bottom];
        // The pieces meet on the edges between device pixels: meeting inside a pixel, each piece covered part of it
        // and a light line of what lies behind crossed the picture.
        for (int i = 1; i <= 2; i++)
        {
            dx[i] = Between(context.OnPixelEdge(dx[i], vertical: false), dx[0], dx[3]);
            dy[i] = Between(context.OnPixelEdge(dy[i], vertical: true), dy[0], dy[3]);
        }
        dx[2] = Math.Max(dx[2], dx[1]);
        dy[2] = Math.Max(dy[2], dy[1]);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var source = new SKRect(sx[column], sy[row], sx[column + 1], sy[row + 1]);
            var target = new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]);
            if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                context.DrawSprite(entry.Page, source, target, tint, false, false);
        }
    }

    private static float Between(float at, float a, float b) => Math.Clamp(at, MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>Draws only the filled part: a bar from one side, or a wedge swept from the top.</summary>
    public static void DrawFilled(
        DrawContext context,
        Sprite sprite,
        SKRect rect,
        Color tint,
        FillMethod method,
        float amount,
        bool reverse,
        bool sliced,
        float borderScale
    )
    {
        amount = Math.Clamp(amount, 0, 1);
        if (amount <= 0)
            return;
        // The canvas is asked for at each use, and asking sends the sprites drawn so far: those before the fill must
        // escape its clip, and the fill must reach the canvas before the clip ends.
        context.Canvas.Save();
        switch (method)
        {
            case FillMethod.Horizontal:
                context.Canvas.ClipRect(
                    reverse
                        ? new SKRect(rect.Right - rect.Width * amount, rect.Top, rect.Right, rect.Bottom)
                        : new SKRect(rect.Left, rect.Top, rect.Left + rect.Width * amount, rect.Bottom)
                );
                break;
            case FillMethod.Vertical:
                context.Canvas.ClipRect(
                    reverse
                        ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + rect.Height * amount)
                        : new SKRect(rect.Left, rect.Bottom - rect.Height * amount, rect.Right, rect.Bottom)
                );
                break;
            case FillMethod.Radial360 when amount < 1:
                Wedge.Reset();
                float radius = MathF.Max(rect.Width, rect.Height);
                Wedge.MoveTo(rect.MidX, rect.MidY);
                Wedge.ArcTo(
                    new SKRect(rect.MidX - radius, rect.MidY - radius, rect.MidX + radius, rect.MidY + radius),
                    -90,
                    reverse ? -360 * amount : 360 * amount,
                    false
                );
                Wedge.Close();
                using (var path = Wedge.Detach())
                    context.Canvas.ClipPath(path, antialias: true);
                break;
        }
        if (sliced)
            DrawSliced(context, sprite, rect, tint, borderScale);
        else
            Draw(context, sprite, rect, tint, false, false);
        context.Canvas.Restore();
    }
}
