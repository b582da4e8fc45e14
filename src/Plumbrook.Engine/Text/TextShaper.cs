/*
 * Turns styled text into glyphs and the per-character tables that wrapping and the typewriter
 * read. Shape gives each UTF-16 unit a font, cuts the text into items where font or style changes
 * or a line break stands, shapes each item, and spreads the glyph advances back over the
 * characters. The per-character arrays are indexed by position in the same tag-free text. Clusters
 * must be known before the break opportunities are filtered, because a break may not fall inside
 * one.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Plumbrook.Engine;

/// <summary>Picks a font for every character and shapes each same-font stretch with HarfBuzz.</summary>
internal static class TextShaper
{
    /// <summary>
    /// ShapeItem indexes this directly, so a language added to the enum needs an entry here or
    /// shaping throws. Unknown shapes as English.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, Language> Languages = new()
    {
        [SystemLanguage.Unknown] = new Language("en"),
        [SystemLanguage.English] = new Language("en"),
        [SystemLanguage.Thai] = new Language("th"),
        [SystemLanguage.Korean] = new Language("ko"),
        [SystemLanguage.Japanese] = new Language("ja"),
        [SystemLanguage.ChineseTraditional] = new Language("zh-Hant"),
        [SystemLanguage.German] = new Language("de"),
        [SystemLanguage.Indonesian] = new Language("id"),
        [SystemLanguage.Portuguese] = new Language("pt"),
        [SystemLanguage.Spanish] = new Language("es"),
        [SystemLanguage.Vietnamese] = new Language("vi"),
    };

    public static ShapedText Shape(StyledText styled, SystemLanguage language, FontSet fonts)
    {
        string text = styled.Text;
        var faces = ChooseFaces(text, language, fonts);
        // ToArray runs the lazy steps once; without it each later pass over the items would shape
        // them again.
        var items = Itemize(styled, faces).Select(item => ShapeItem(text, item, language)).ToArray();
        var (advances, clusterStarts) = SpreadAdvances(text, items);
        var (characterIndex, count, graphemeStarts) = CountCharacters(text);
        var breaks = LineBreaker.Find(text);
        // A cluster's whole advance sits on its first character, so a break inside one would leave
        // its width on the wrong line. Mandatory breaks are kept.
        for (int i = 0; i < text.Length; i++)
            if (!clusterStarts[i] && breaks[i] == BreakKind.Allowed)
                breaks[i] = BreakKind.None;
        // Cutting a word needs both kinds of start: a ligature can join several graphemes in one
        // cluster, and one grapheme can hold several clusters.
        return new ShapedText
        {
            Text = text,
            Items = items,
            Advances = advances,
            Breaks = breaks,
            Splittable = [.. graphemeStarts.Select((start, i) => start && clusterStarts[i])],
            CharacterIndex = characterIndex,
            CharacterCount = count,
            PrimaryFace = fonts.FallbackChain(language)[0],
        };
    }

    /// <summary>Gives each character a font; spaces and marks take their neighbour's so that a run is not cut around them.</summary>
    private static FontFace[] ChooseFaces(string text, SystemLanguage language, FontSet fonts)
    {
        // A null entry means undecided. Going rune by rune gives both halves of a surrogate pair
        // the same font.
        var faces = new FontFace?[text.Length];
        for (int i = 0; i < text.Length; )
        {
            var rune = Rune.GetRuneAt(text, i);
            var face = FollowsNeighbour(rune) ? null : fonts.FaceFor(rune.Value, language);
            for (int unit = 0; unit < rune.Utf16SequenceLength; unit++)
                faces[i + unit] = face;
            i += rune.Utf16SequenceLength;
        }
        // Leading undecided characters take the first font decided further on; text with none
        // decided, such as only spaces, takes the first of the language's chain.
        var fallback = faces.FirstOrDefault(face => face != null) ?? fonts.FallbackChain(language)[0];
        var result = new FontFace[text.Length];
        // The assignment carries the latest font forward, so an undecided character takes the one
        // before it.
        for (int i = 0; i < text.Length; i++)
            result[i] = fallback = faces[i] ?? fallback;
        return result;
    }

    /// <summary>
    /// Format includes the zero-width joiner, which therefore stays in the font of the character
    /// before it.
    /// </summary>
    private static bool FollowsNeighbour(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.SpaceSeparator
                or UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <summary>
    /// Items come in text order and leave out line breaks: "ab\ncd" in one font and style yields 0
    /// to 2 and 3 to 5. Empty text yields none.
    /// </summary>
    private static IEnumerable<(FontFace Face, SpanStyle Style, int Start, int End)> Itemize(
        StyledText styled,
        FontFace[] faces
    )
    {
        string text = styled.Text;
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
        {
            // The end test must come first, since the others read at i, which is then past the
            // last character.
            bool boundary =
                i == text.Length
                || text[i] == '\n'
                || text[i - 1] == '\n'
                || faces[i] != faces[start]
                || styled.Styles[i] != styled.Styles[start];
            if (!boundary)
                continue;
            if (text[start] != '\n')
                yield return (faces[start], styled.Styles[start], start, i);
            start = i;
        }
    }

    private static ShapedItem ShapeItem(
        string text,
        (FontFace Face, SpanStyle Style, int Start, int End) item,
        SystemLanguage language
    )
    {
        using var buffer = new Buffer();
        // Passing the whole string with a range makes the clusters indices into the full text,
        // which SpreadAdvances relies on, and lets the shaper see the neighbouring characters.
        buffer.AddUtf16(text, item.Start, item.End - item.Start);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = Languages[language];
        // This fills in only what is still unset, here the script; direction and language are
        // already fixed.
        buffer.GuessSegmentProperties();
        item.Face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // Converts font units to multiples of the base font size: an advance of 600 at 1000 units
        // per em and scale 1.5 becomes 0.9.
        float unit = item.Style.Scale / item.Face.UnitsPerEm;
        var glyphs = new ushort[infos.Length];
        var clusters = new int[infos.Length];
        var advances = new float[infos.Length];
        var offsets = new Vector2[infos.Length];
        float inkAscent = 0f,
            inkDescent = 0f;
        for (int g = 0; g < infos.Length; g++)
        {
            // After shaping, Codepoint holds a glyph index, no longer a character.
            glyphs[g] = (ushort)infos[g].Codepoint;
            clusters[g] = (int)infos[g].Cluster;
            advances[g] = positions[g].XAdvance * unit;
            // HarfBuzz measures upwards; the canvas measures down.
            offsets[g] = new Vector2(positions[g].XOffset * unit, -positions[g].YOffset * unit);
            if (item.Face.Shaper.TryGetGlyphExtents(infos[g].Codepoint, out var extents))
            {
                // The offset is included so that a raised mark counts at its stacked height.
                // Extents run downwards with a negative height: a top of 700 and height of -900
                // put the bottom at -200, a descent of 200 units.
                int top = positions[g].YOffset + extents.YBearing;
                inkAscent = Math.Max(inkAscent, top * unit);
                inkDescent = Math.Max(inkDescent, -(top + extents.Height) * unit);
            }
        }
        return new ShapedItem(
            item.Face,
            item.Style,
            item.Start,
            item.End,
            glyphs,
            clusters,
            advances,
            offsets,
            inkAscent,
            inkDescent
        );
    }

    /// <summary>
    /// Glyphs that share a cluster add up on its first character. A ligature over characters 4 and
    /// 5 puts its full width on 4 and leaves 5 at zero, not marked as a start.
    /// </summary>
    private static (float[] Advances, bool[] ClusterStarts) SpreadAdvances(string text, ShapedItem[] items)
    {
        var advances = new float[text.Length];
        // A line break is in no item and has no glyph, yet it stands alone.
        var starts = text.Select(c => c == '\n').ToArray();
        foreach (var item in items)
        {
            starts[item.Start] = true;
            for (int g = 0; g < item.Glyphs.Length; g++)
            {
                advances[item.Clusters[g]] += item.Advances[g];
                starts[item.Clusters[g]] = true;
            }
        }
        return (advances, starts);
    }

    private static (int[] Index, int Count, bool[] GraphemeStarts) CountCharacters(string text)
    {
        var index = new int[text.Length];
        var starts = new bool[text.Length];
        int count = 0;
        for (int i = 0; i < text.Length; )
        {
            int length = StringInfo.GetNextTextElementLength(text, i);
            starts[i] = true;
            // All units of a grapheme share one number, so the typewriter reveals them together.
            index.AsSpan(i, length).Fill(count);
            // An invisible character takes the number of the next visible one: "a\nb" is numbered
            // 0, 1, 1 with a count of 2.
            if (!IsInvisible(text[i]))
                count++;
            i += length;
        }
        return (index, count, starts);
    }

    // Line breaks and zero-width spaces draw nothing, so a typewriter should not pause on them.
    private static bool IsInvisible(char c) => c is '\n' or LineBreaker.ZeroWidthSpace;
}
