using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>The fill and outline paints a layout draws with, made once and recoloured per run.</summary>
internal sealed class TextPaints : IDisposable
{
    public TextPaints(float outlineWidth)
    {
        Fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        if (outlineWidth > 0f)
            Stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
                // The stroke straddles the glyph's edge, so only half of it shows outside.
                StrokeWidth = outlineWidth * 2f,
            };
    }

    public SKPaint Fill { get; }

    public SKPaint? Stroke { get; }

    public void Dispose()
    {
        Fill.Dispose();
        Stroke?.Dispose();
    }
}
