namespace Plumbrook.Engine;

/// <summary>Fills lines greedily, breaking at the last opportunity that fits and cutting a word only when it alone is too wide.</summary>
internal sealed class LineWrapper
{
    private const float Tolerance = 1e-4f;

    private readonly ShapedText shaped;
    private readonly float maxWidth;
    private readonly List<LineRange> lines = [];
    private int lineStart;
    private bool cutWord;

    private LineWrapper(ShapedText shaped, float maxWidth)
    {
        this.shaped = shaped;
        this.maxWidth = maxWidth + Tolerance;
    }

    /// <summary>
    /// Wraps at <paramref name="maxWidth"/> (in units of the font size); infinity breaks only at line breaks.
    /// <c>CutWord</c> tells whether some word was wider than a whole line and had to be cut between its characters.
    /// </summary>
    public static (LineRange[] Lines, bool CutWord) Wrap(ShapedText shaped, float maxWidth)
    {
        var wrapper = new LineWrapper(shaped, maxWidth);
        wrapper.WrapAll();
        return ([.. wrapper.lines], wrapper.cutWord);
    }

    private void WrapAll()
    {
        int length = shaped.Text.Length;
        if (length == 0)
            return;
        int wordStart = 0;
        for (int i = 1; i <= length; i++)
        {
            if (i < length && shaped.Breaks[i] == BreakKind.None)
                continue;
            PlaceWord(wordStart, i);
            if (i < length && shaped.Breaks[i] == BreakKind.Mandatory)
                EndLine(i);
            wordStart = i;
        }
        EndLine(length);
        if (shaped.Text[^1] == '\n')
            EndLine(length);
    }

    private void PlaceWord(int start, int end)
    {
        if (lineStart < start && VisibleWidth(lineStart, end) > maxWidth)
            EndLine(start);
        if (VisibleWidth(lineStart, end) > maxWidth)
            CutInside(start, end);
    }

    /// <summary>Puts as many of a too-long word's characters on each line as fit, leaving the rest on the current line.</summary>
    private void CutInside(int start, int end)
    {
        int visibleEnd = TrimEnd(start, end);
        for (int i = start + 1; i < visibleEnd; i++)
        {
            if (shaped.Splittable[i] && shaped.Width(lineStart, NextSplit(i, visibleEnd)) > maxWidth)
            {
                cutWord = true;
                EndLine(i);
            }
        }
    }

    private int NextSplit(int from, int end)
    {
        int next = from + 1;
        while (next < end && !shaped.Splittable[next])
            next++;
        return next;
    }

    private void EndLine(int end)
    {
        int visibleEnd = TrimEnd(lineStart, end);
        lines.Add(new LineRange(lineStart, end, visibleEnd, shaped.Width(lineStart, visibleEnd)));
        lineStart = end;
    }

    private float VisibleWidth(int start, int end) => shaped.Width(start, TrimEnd(start, end));

    /// <summary>Where a stretch ends once the spaces and line break it finishes with, which hang past the margin, are dropped.</summary>
    private int TrimEnd(int start, int end)
    {
        while (end > start && IsTrailing(shaped.Text, end - 1))
            end--;
        return end;
    }

    // Half of a pair (an emoji, a rare ideograph) is no space; the rune cannot be made from it alone.
    private static bool IsTrailing(string text, int index) =>
        text[index] == '\n'
        || (!char.IsSurrogate(text[index]) && LineBreaker.IsBreakingSpace(new System.Text.Rune(text[index])));
}
