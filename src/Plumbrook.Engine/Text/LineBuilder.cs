/*
 * Places wrapped text inside a box. Build measures every line first, because the total height
 * decides where the first line's top goes, then walks down the lines, and BuildRuns and BuildRun
 * turn the shaped glyphs of each line into runs. Widths, extents, advances and offsets are held
 * per unit of font size, so each is multiplied by fontSize before use.
 */
using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>Turns wrapped line ranges into aligned lines of positioned glyph runs at one font size.</summary>
internal sealed class LineBuilder(ShapedText shaped, TextStyle style, float fontSize)
{
    public (TextLine[] Lines, Vector2 Size) Build(LineRange[] ranges, Vector2 box)
    {
        var extents = ranges.Select(range => LineExtent.Of(shaped, range, style.LineSpacing)).ToArray();
        var size = new Vector2(
            ranges.Length == 0 ? 0f : ranges.Max(range => range.Width) * fontSize,
            extents.Sum(extent => extent.Height) * fontSize
        );
        // An infinite box side falls back to the text's own size; otherwise the alignment sum
        // would give infinity, or NaN where the factor is 0.
        float alignWidth = float.IsFinite(box.X) ? box.X : size.X;
        float alignHeight = float.IsFinite(box.Y) ? box.Y : size.Y;
        // Text taller than the box gets a negative top when centred or bottom-aligned: height 120
        // in a box of 100 starts at -10 for Middle.
        float top = (alignHeight - size.Y) * Factor(style.Vertical);
        var lines = new TextLine[ranges.Length];
        for (int i = 0; i < ranges.Length; i++)
        {
            float width = ranges[i].Width * fontSize;
            // In a box 200 wide, a line of 120 starts at 0, 40 or 80 for left, center or right.
            var position = new Vector2((alignWidth - width) * Factor(style.Horizontal), top);
            float height = extents[i].Height * fontSize;
            float baseline = top + extents[i].Baseline * fontSize;
            lines[i] = new TextLine(
                shaped.Text[ranges[i].Start..ranges[i].VisibleEnd],
                position,
                new Vector2(width, height),
                baseline,
                BuildRuns(ranges[i], new Vector2(position.X, baseline))
            );
            top += height;
        }
        return (lines, size);
    }

    private GlyphRun[] BuildRuns(LineRange range, Vector2 pen)
    {
        var runs = new List<GlyphRun>();
        foreach (var item in shaped.Items)
        {
            if (item.End <= range.Start || item.Start >= range.VisibleEnd)
                continue;
            // The pen goes by reference, so each run starts where the previous one ended.
            var run = BuildRun(item, range, ref pen);
            if (run != null)
                runs.Add(run);
        }
        return [.. runs];
    }

    private GlyphRun? BuildRun(ShapedItem item, LineRange range, ref Vector2 pen)
    {
        var glyphs = new List<ushort>();
        var positions = new List<SKPoint>();
        var characters = new List<int>();
        for (int g = 0; g < item.Glyphs.Length; g++)
        {
            int cluster = item.Clusters[g];
            // An item may span several lines; skipped glyphs must not move the pen, or this line
            // would start too far along.
            if (cluster < range.Start || cluster >= range.VisibleEnd)
                continue;
            var at = pen + item.Offsets[g] * fontSize;
            glyphs.Add(item.Glyphs[g]);
            positions.Add(new SKPoint(at.X, at.Y));
            characters.Add(shaped.CharacterIndex[cluster]);
            pen.X += item.Advances[g] * fontSize;
        }
        // GlyphRun takes the minimum and maximum of its characters, which throws on an empty
        // array.
        if (glyphs.Count == 0)
            return null;
        var color = item.Style.Color;
        return new GlyphRun(
            item.Face,
            fontSize * item.Style.Scale,
            color,
            [.. glyphs],
            [.. positions],
            [.. characters]
        );
    }

    private static float Factor(HorizontalAlignment alignment) =>
        alignment switch
        {
            HorizontalAlignment.Center => 0.5f,
            HorizontalAlignment.Right => 1f,
            _ => 0f,
        };

    private static float Factor(VerticalAlignment alignment) =>
        alignment switch
        {
            VerticalAlignment.Middle => 0.5f,
            VerticalAlignment.Bottom => 1f,
            _ => 0f,
        };
}
