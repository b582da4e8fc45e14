namespace Plumbrook.Engine;

/// <summary>How a text looks and how it fills its box.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>Font size in pixels: the em height of the text.</summary>
    public float Size { get; init; } = 30f;

    public Color Fill { get; init; } = Color.White;

    /// <summary>The outline colour, or null for none.</summary>
    public Color? Outline { get; init; }

    /// <summary>How far, in pixels, the outline reaches beyond the glyph's edge.</summary>
    public float OutlineWidth { get; init; }

    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Left;

    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;

    /// <summary>A factor on each line's natural height.</summary>
    public float LineSpacing { get; init; } = 1f;

    public bool Wrap { get; init; } = true;

    /// <summary>Whether text too big for its box is made smaller, down to <see cref="MinSize"/>.</summary>
    public bool ShrinkToFit { get; init; }

    public float MinSize { get; init; } = 12f;

    /// <summary>Picks which font draws characters that several fonts have, such as Chinese and Japanese ideographs.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    internal bool HasOutline => Outline is { A: > 0f } && OutlineWidth > 0f;
}
