namespace Plumbrook.Engine;

/// <summary>Finds the largest font size, between the style's minimum and its own size, at which the text fits its box.</summary>
internal static class FontSizeFitter
{
    private const float Precision = 0.25f;
    private const float Slack = 0.01f;

    /// <summary>A font size tried, the lines it wraps into, and whether they fit the box.</summary>
    public readonly record struct Fit(float FontSize, LineRange[] Lines, bool Fits);

    public static Fit Choose(ShapedText shaped, TextStyle style, Vector2 box)
    {
        var full = Try(shaped, style, box, style.Size);
        if (full.Fits || !style.ShrinkToFit || style.MinSize >= style.Size)
            return full;
        var best = Try(shaped, style, box, style.MinSize);
        if (!best.Fits)
            return best;
        float low = style.MinSize,
            high = style.Size;
        while (high - low > Precision)
        {
            float middle = (low + high) / 2f;
            var attempt = Try(shaped, style, box, middle);
            if (attempt.Fits)
                (low, best) = (middle, attempt);
            else
                high = middle;
        }
        return best;
    }

    private static Fit Try(ShapedText shaped, TextStyle style, Vector2 box, float fontSize)
    {
        float maxWidth = style.Wrap ? box.X / fontSize : float.PositiveInfinity;
        var (lines, cutWord) = LineWrapper.Wrap(shaped, maxWidth);
        float width = lines.Length == 0 ? 0f : lines.Max(line => line.Width) * fontSize;
        float height = lines.Sum(line => LineExtent.Of(shaped, line, style.LineSpacing).Height) * fontSize;
        bool fits = !cutWord && width <= box.X + Slack && height <= box.Y + Slack;
        return new Fit(fontSize, lines, fits);
    }
}
