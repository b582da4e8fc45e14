namespace Plumbrook.Engine;

/// <summary>How tall a line is and where its baseline falls, in units of the font size.</summary>
internal readonly record struct LineExtent(float Height, float Baseline)
{
    /// <summary>The tallest font on the line decides; spacing stretches the line and the glyphs stay centred in it.</summary>
    public static LineExtent Of(ShapedText shaped, LineRange line, float spacing)
    {
        float ascent = 0f,
            descent = 0f,
            natural = 0f;
        bool any = false;
        foreach (var piece in shaped.Pieces)
        {
            if (piece.End <= line.Start || piece.Start >= Math.Max(line.VisibleEnd, line.Start + 1))
                continue;
            var metrics = piece.Face.Metrics;
            ascent = Math.Max(ascent, metrics.Ascent * piece.Style.Scale);
            descent = Math.Max(descent, metrics.Descent * piece.Style.Scale);
            natural = Math.Max(natural, metrics.Height * piece.Style.Scale);
            any = true;
        }
        if (!any)
        {
            var metrics = shaped.PrimaryFace.Metrics;
            (ascent, descent, natural) = (metrics.Ascent, metrics.Descent, metrics.Height);
        }
        float height = natural * spacing;
        return new LineExtent(height, (height - ascent - descent) / 2f + ascent);
    }
}
