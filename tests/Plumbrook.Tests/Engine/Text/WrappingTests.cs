/*
 * Checks how text is split into lines, placed in its box and measured. Most tests create a layout
 * and compare its lines, their sizes and the Clipped flag. Where a box must just hold a certain
 * text, its width is measured from that text instead of written as a number, so the cases don't
 * hang on exact font widths.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class WrappingTests
{
    /// <summary>
    /// Spaces and zero-width spaces at a break are dropped from the line. In the Korean case the
    /// width has room for "25", but "25까지" can't be split, so all of it moves down.
    /// </summary>
    public static readonly TheoryData<string, string, string[]> Cases = new()
    {
        // text, the longest first line that should fit, and the lines expected
        { "Pancakes to level 25", "Pancakes to", ["Pancakes to", "level 25"] },
        { "แพนเค้ก\u200Bถึง\u200Bระดับ 25", "แพนเค้ก\u200Bถึง", ["แพนเค้ก\u200Bถึง", "ระดับ 25"] },
        // The full stop may not begin a line, so the character before it goes down too.
        { "パンケーキをレベル25まで。", "パンケーキをレベル25まで", ["パンケーキをレベル25ま", "で。"] },
        { "鬆餅升到25級", "鬆餅升到", ["鬆餅升到", "25級"] },
        { "팬케이크 레벨 25까지", "팬케이크 레벨 25", ["팬케이크 레벨", "25까지"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Text_wraps_at_the_last_break_that_fits(string text, string firstLine, string[] expected)
    {
        var style = new TextStyle { Language = SystemLanguage.English };
        // The extra unit is slack, so that rounding can't push the measured line over the edge.
        float width = TextLayout.Measure(firstLine, style).X + 1;

        using var layout = TextLayout.Create(text, style, new Vector2(width, float.PositiveInfinity));

        Assert.Equal(expected, layout.Lines.Select(line => line.Text));
        Assert.All(layout.Lines, line => Assert.True(line.Size.X <= width));
        Assert.False(layout.Clipped);
    }

    /// <summary>
    /// A carriage return and newline count as one break, two breaks in a row leave an empty line,
    /// and a break at the end opens an empty last line.
    /// </summary>
    [Theory]
    [InlineData("a\nb", new[] { "a", "b" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("a\r\nb\n", new[] { "a", "b", "" })]
    [InlineData("a😺\nb😺", new[] { "a😺", "b😺" })]
    public void Line_breaks_always_start_a_new_line(string text, string[] expected)
    {
        using var layout = TextLayout.Create(text, new TextStyle(), TextRendering.Unbounded);

        Assert.Equal(expected, layout.Lines.Select(line => line.Text));
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_between_characters_and_reported()
    {
        const string word = "Pfannkuchenbisstufe";
        // The box holds eight of the word's nineteen letters, hence the three or more lines below.
        float width = TextLayout.Measure("Pfannkuc", new TextStyle()).X;

        using var layout = TextLayout.Create(word, new TextStyle(), new Vector2(width, float.PositiveInfinity));

        Assert.True(layout.Lines.Count >= 3);
        Assert.Equal(word, string.Concat(layout.Lines.Select(line => line.Text)));
        Assert.All(layout.Lines, line => Assert.True(line.Size.X <= width + 0.01f));
        // Each line fits and the height has no limit, yet the layout reports clipping because a
        // word had to be cut.
        Assert.True(layout.Clipped);
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_end_a_line()
    {
        var style = new TextStyle { Wrap = false };

        // The height of 500 is ample, so the width alone causes the clipping.
        using var layout = TextLayout.Create("Pancakes to level 25", style, new Vector2(50, 500));

        Assert.Single(layout.Lines);
        Assert.True(layout.Clipped);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 0.5f, 0.5f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 1f, 1f)]
    public void Lines_are_placed_by_the_alignment(
        HorizontalAlignment horizontal,
        VerticalAlignment vertical,
        float across,
        float down
    )
    {
        var box = new Vector2(500, 300);
        var style = new TextStyle { Horizontal = horizontal, Vertical = vertical };

        using var layout = TextLayout.Create("Pancakes", style, box);

        var line = Assert.Single(layout.Lines);
        // The free space is shared out by the fraction: none of it lies before the line at 0, half
        // at 0.5 and all at 1.
        Assert.Equal((box.X - line.Size.X) * across, line.Position.X, 0.01f);
        Assert.Equal((box.Y - line.Size.Y) * down, line.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("ป๊ปู่ฎุ", SystemLanguage.Thai)]
    [InlineData("ẤỖ Pgy", SystemLanguage.Vietnamese)]
    [InlineData("鬆餅", SystemLanguage.ChineseTraditional)]
    public void A_line_is_tall_enough_for_all_its_ink(string text, SystemLanguage language)
    {
        using var layout = TextLayout.Create(text, new TextStyle { Language = language }, TextRendering.Unbounded);
        // InkRows also looks outside the box, so ink above the top shows up as a negative row and
        // fails the range.
        var ink = TextRendering.InkRows(layout);

        Assert.InRange(ink.Min(), 0, layout.Size.Y);
        Assert.InRange(ink.Max(), 0, layout.Size.Y);
    }

    [Fact]
    public void Line_spacing_stretches_each_line()
    {
        float single = TextLayout.Measure("a\nb", new TextStyle()).Y;
        float spaced = TextLayout.Measure("a\nb", new TextStyle { LineSpacing = 1.5f }).Y;

        // Both lines grow, the last included; stretching only the gap between them would give less
        // than 1.5 times the height.
        Assert.Equal(single * 1.5f, spaced, 0.01f);
    }

    [Theory]
    [InlineData("", "x")]
    // Two UTF-16 units each, one place along, so that the cut would fall between the halves of one.
    [InlineData("x", "😺")]
    public void A_text_past_the_longest_a_screen_shows_is_cut_before_it_is_laid_out(string start, string character)
    {
        string text = start + string.Concat(Enumerable.Repeat(character, 50_000 / character.Length));

        using var layout = TextLayout.Create(text, new TextStyle(), TextRendering.Unbounded);

        // The one character beyond the limit leaves room for the ellipsis that marks the cut.
        Assert.InRange(layout.CharacterCount, 1, TextLayout.MaxCharacters + 1);
        Assert.EndsWith("…", layout.Lines[^1].Text);
    }
}
