using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>Glyphs of one line in one font, size and colour, placed and ready to draw.</summary>
public sealed class GlyphRun : IDisposable
{
    private readonly ushort[] glyphs;
    private readonly SKPoint[] positions;
    private readonly int[] characters;
    private SKTextBlob? whole;
    private SKTextBlob? partial;
    private int partialVisible = -1;

    internal GlyphRun(
        FontFace face,
        float fontSize,
        Color color,
        ushort[] glyphs,
        SKPoint[] positions,
        int[] characters
    )
    {
        Face = face;
        FontSize = fontSize;
        Color = color;
        this.glyphs = glyphs;
        this.positions = positions;
        this.characters = characters;
        FirstCharacter = characters.Min();
        EndCharacter = characters.Max() + 1;
    }

    public FontFace Face { get; }

    public float FontSize { get; }

    public Color Color { get; }

    /// <summary>Glyph ids in the face; 0 is the face's missing-glyph box.</summary>
    public ReadOnlySpan<ushort> Glyphs => glyphs;

    /// <summary>The first visible character (counted over the whole layout) that this run draws.</summary>
    internal int FirstCharacter { get; }

    /// <summary>One past the last visible character that this run draws.</summary>
    internal int EndCharacter { get; }

    internal void Draw(
        SKCanvas canvas,
        Vector2 origin,
        int visibleCharacters,
        float alpha,
        Color? outline,
        TextPaints paints
    )
    {
        var blob = BlobShowing(visibleCharacters);
        if (blob == null)
            return;
        if (paints.Stroke is { } stroke && outline is { } outlineColor)
        {
            stroke.Color = outlineColor.WithAlpha(outlineColor.A * alpha).ToSk();
            canvas.DrawText(blob, origin.X, origin.Y, stroke);
        }
        paints.Fill.Color = Color.WithAlpha(Color.A * alpha).ToSk();
        canvas.DrawText(blob, origin.X, origin.Y, paints.Fill);
    }

    public void Dispose()
    {
        whole?.Dispose();
        partial?.Dispose();
        whole = partial = null;
        partialVisible = -1;
    }

    private SKTextBlob? BlobShowing(int visibleCharacters)
    {
        if (visibleCharacters >= EndCharacter)
            return whole ??= Build(glyphs.Length);
        if (visibleCharacters <= FirstCharacter)
            return null;
        if (partialVisible != visibleCharacters)
        {
            partial?.Dispose();
            partial = Build(GlyphsBefore(visibleCharacters));
            partialVisible = visibleCharacters;
        }
        return partial;
    }

    // A loop, not a lambda: a closure over the parameter would be allocated on every draw, even when unused.
    private int GlyphsBefore(int visibleCharacters)
    {
        int count = 0;
        while (count < characters.Length && characters[count] < visibleCharacters)
            count++;
        return count;
    }

    /// <summary>A blob of the first <paramref name="count"/> glyphs; a run's glyphs follow its characters' order.</summary>
    private SKTextBlob? Build(int count)
    {
        using var font = Face.CreateFont(FontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs.AsSpan(0, count), font, positions.AsSpan(0, count));
        return builder.Build();
    }
}
