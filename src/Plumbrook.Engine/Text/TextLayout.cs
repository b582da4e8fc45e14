using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A text shaped, wrapped and fitted into a box once, then drawn as often as needed without allocating.</summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>
    /// The most characters a layout takes: more than any screen can show, and few enough to shape at once. A longer
    /// text (a damaged save's name, a pasted file) is cut there and ends in an ellipsis.
    /// </summary>
    public const int MaxCharacters = 4096;

    private readonly TextLine[] lines;
    private readonly Color? outline;
    private readonly float outlineWidth;
    private TextPaints? paints;

    private TextLayout(
        TextStyle style,
        Vector2 box,
        float fontSize,
        TextLine[] lines,
        Vector2 size,
        bool clipped,
        int count
    )
    {
        Style = style;
        Box = box;
        FontSize = fontSize;
        this.lines = lines;
        Size = size;
        Clipped = clipped;
        CharacterCount = count;
        outline = style.HasOutline ? style.Outline : null;
        // The outline shrinks with the text so that small text is not swallowed by it.
        outlineWidth = style.HasOutline ? style.OutlineWidth * fontSize / style.Size : 0f;
    }

    public TextStyle Style { get; }

    /// <summary>The box the text was fitted to; an infinite side leaves the text unbounded that way.</summary>
    public Vector2 Box { get; }

    /// <summary>The size the text is drawn at, after any shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The width of the widest line and the height of all lines together.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether the text spills out of its box even at the smallest size allowed.</summary>
    public bool Clipped { get; }

    /// <summary>The characters a typewriter reveals one by one: graphemes, not counting tags, line breaks or zero-width spaces.</summary>
    public int CharacterCount { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Lays out <paramref name="text"/>, which may hold colour and size tags, in a box of <paramref name="box"/> pixels.</summary>
    public static TextLayout Create(string text, TextStyle style, Vector2 box)
    {
        var styled = RichTextParser.Parse(Bounded(text), style);
        var shaped = TextShaper.Shape(styled, style.Language, FontSet.Shared);
        var fit = FontSizeFitter.Choose(shaped, style, box);
        var (lines, size) = new LineBuilder(shaped, style, fit.FontSize).Build(fit.Lines, box);
        return new TextLayout(style, box, fit.FontSize, lines, size, !fit.Fits, shaped.CharacterCount);
    }

    private static string Bounded(string text)
    {
        if (text.Length <= MaxCharacters)
            return text;
        int cut = char.IsHighSurrogate(text[MaxCharacters - 1]) ? MaxCharacters - 1 : MaxCharacters;
        return string.Concat(text.AsSpan(0, cut), "…");
    }

    /// <summary>The size the text takes at its style's own size when wrapped at <paramref name="maxWidth"/>.</summary>
    public static Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        using var layout = Create(
            text,
            style with
            {
                ShrinkToFit = false,
            },
            new Vector2(maxWidth, float.PositiveInfinity)
        );
        return layout.Size;
    }

    /// <summary>Draws the first <paramref name="visibleCharacters"/> characters with the box's top left corner at <paramref name="position"/>.</summary>
    public void Draw(SKCanvas canvas, Vector2 position, int visibleCharacters = int.MaxValue, float alpha = 1f)
    {
        if (alpha <= 0f || visibleCharacters <= 0)
            return;
        paints ??= new TextPaints(outlineWidth);
        foreach (var line in lines)
        foreach (var run in line.RunArray)
            run.Draw(canvas, position, visibleCharacters, alpha, outline, paints);
    }

    public void Dispose()
    {
        foreach (var line in lines)
        foreach (var run in line.RunArray)
            run.Dispose();
        paints?.Dispose();
        paints = null;
    }
}
