namespace Plumbrook.Engine;

/// <summary>A stretch of text in one font, size and colour, shaped into glyphs.</summary>
/// <remarks>
/// Advances, offsets and ink are in units of the layout's font size, so one shaping serves every size tried.
/// The ink is how far the glyphs, marks stacked, reach above and below the baseline.
/// </remarks>
internal sealed record ShapedItem(
    FontFace Face,
    SpanStyle Style,
    int Start,
    int End,
    ushort[] Glyphs,
    int[] Clusters,
    float[] Advances,
    Vector2[] Offsets,
    float InkAscent,
    float InkDescent
);
