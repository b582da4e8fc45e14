namespace Plumbrook.Engine;

/// <summary>A whole text shaped once: its same-font items and, for each character, what line breaking and the typewriter need.</summary>
internal sealed class ShapedText
{
    public required string Text { get; init; }

    public required ShapedItem[] Items { get; init; }

    /// <summary>Each character's share of the advance, in units of the font size; a cluster's sits on its first character.</summary>
    public required float[] Advances { get; init; }

    public required BreakKind[] Breaks { get; init; }

    /// <summary>Where a word too long for its line may be cut: at the start of each grapheme that starts a glyph cluster.</summary>
    public required bool[] Splittable { get; init; }

    /// <summary>For each character, the number of visible characters before its own.</summary>
    public required int[] CharacterIndex { get; init; }

    public required int CharacterCount { get; init; }

    /// <summary>The font whose line metrics an empty line takes.</summary>
    public required FontFace PrimaryFace { get; init; }

    public float Width(int start, int end)
    {
        float width = 0f;
        for (int i = start; i < end; i++)
            width += Advances[i];
        return width;
    }
}
