namespace Plumbrook.Engine;

/// <summary>One laid-out line: where it sits in the layout's box and the glyph runs it draws.</summary>
public sealed class TextLine
{
    internal TextLine(string text, Vector2 position, Vector2 size, float baseline, GlyphRun[] runs)
    {
        Text = text;
        Position = position;
        Size = size;
        Baseline = baseline;
        RunArray = runs;
    }

    /// <summary>The characters on the line, without the spaces or line break it ends at.</summary>
    public string Text { get; }

    /// <summary>The line's top left corner, from the top left of the layout's box, after alignment.</summary>
    public Vector2 Position { get; }

    public Vector2 Size { get; }

    /// <summary>The baseline's distance from the top of the layout's box.</summary>
    public float Baseline { get; }

    public IReadOnlyList<GlyphRun> Runs => RunArray;

    // Drawing walks the array itself: an interface enumerator would allocate each frame.
    internal GlyphRun[] RunArray { get; }
}
