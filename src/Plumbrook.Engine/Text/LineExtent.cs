namespace Plumbrook.Engine;

/// <summary>How tall a line is and where its baseline falls, in units of the font size.</summary>
internal readonly record struct LineExtent(float Height, float Baseline)
{
    // Antialiasing spreads a glyph's edge a little past its outline; this keeps that fringe off the next line.
    private const float InkMargin = 0.04f;

    /// <summary>
    /// The tallest font on the line decides, unless its glyphs reach further than the font admits, as Thai
    /// marks stacked two high do. Spacing stretches the line and the glyphs stay centred in it.
    /// </summary>
    public static LineExtent Of(ShapedText shaped, LineRange line, float spacing)
    {
        float ascent = 0f,
            descent = 0f,
            natural = 0f;
        bool any = false;
        foreach (var item in shaped.Items)
        {
            if (item.End <= line.Start || item.Start >= Math.Max(line.VisibleEnd, line.Start + 1))
                continue;
            var metrics = item.Face.Metrics;
            float itemAscent = Math.Max(
                metrics.Ascent * item.Style.Scale,
                item.InkAscent + InkMargin * item.Style.Scale
            );
            float itemDescent = Math.Max(
                metrics.Descent * item.Style.Scale,
                item.InkDescent + InkMargin * item.Style.Scale
            );
            ascent = Math.Max(ascent, itemAscent);
            descent = Math.Max(descent, itemDescent);
            natural = Math.Max(natural, itemAscent + itemDescent + metrics.Leading * item.Style.Scale);
            any = true;
        }
        if (!any)
        {
            var metrics = shaped.PrimaryFace.Metrics;
            (ascent, descent, natural) = (metrics.Ascent, metrics.Descent, metrics.Height);
        }
        // Fonts disagreeing on where their height goes must not push one another's glyphs out of the line.
        float height = Math.Max(natural, ascent + descent) * spacing;
        return new LineExtent(height, (height - ascent - descent) / 2f + ascent);
    }
}
