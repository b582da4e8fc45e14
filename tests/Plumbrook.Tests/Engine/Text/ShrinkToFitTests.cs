/*
 * Checks how a layout picks its font size when text may shrink to fit its box. The tests share one
 * style, from 40 down to 12, and vary it by copying. They read FontSize for the size chosen and
 * Clipped for whether the text still failed to fit.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class ShrinkToFitTests
{
    private static readonly TextStyle Shrinking = new()
    {
        Size = 40,
        MinSize = 12,
        ShrinkToFit = true,
    };

    public static readonly TheoryData<string, float, float> TooBig = new()
    {
        // one word wider than the box
        { "Pfannkuchenbisstufe", 200, 100 },
        // many lines taller than the box
        { "Pancakes to level 25 and waffles to level 30", 300, 60 },
        // Thai words joined by zero-width spaces
        { "แพนเค้ก\u200Bถึง\u200Bระดับ\u200Bยี่สิบห้า", 150, 60 },
    };

    [Fact]
    public void Text_that_fits_keeps_its_size()
    {
        using var layout = TextLayout.Create("Pancakes", Shrinking, new Vector2(400, 100));

        Assert.Equal(40f, layout.FontSize);
        Assert.False(layout.Clipped);
    }

    [Theory]
    [MemberData(nameof(TooBig))]
    public void Text_too_big_shrinks_to_the_largest_size_that_fits(string text, float width, float height)
    {
        var box = new Vector2(width, height);

        using var layout = TextLayout.Create(text, Shrinking, box);

        // The upper bound of 39 makes sure that the text really shrank.
        Assert.InRange(layout.FontSize, Shrinking.MinSize, Shrinking.Size - 1);
        Assert.False(layout.Clipped);
        Assert.True(layout.Size.X <= width && layout.Size.Y <= height, $"{layout.Size} in {box}");
        // Laying the text out again half a unit larger, with shrinking off, must overflow. That
        // shows the chosen size is the largest that fits to within 0.5, not merely one that fits.
        using var larger = TextLayout.Create(
            text,
            Shrinking with
            {
                Size = layout.FontSize + 0.5f,
                ShrinkToFit = false,
            },
            box
        );
        Assert.True(larger.Clipped);
    }

    [Fact]
    public void Text_that_does_not_fit_even_at_the_minimum_is_clipped()
    {
        // Even at size 12 the text overflows this box, so shrinking stops at the minimum and the
        // overflow is reported.
        using var layout = TextLayout.Create("Pancakes to level 25", Shrinking, new Vector2(40, 20));

        Assert.Equal(Shrinking.MinSize, layout.FontSize);
        Assert.True(layout.Clipped);
    }

    [Fact]
    public void Without_shrinking_text_too_big_keeps_its_size_and_is_clipped()
    {
        using var layout = TextLayout.Create(
            "Pfannkuchenbisstufe",
            Shrinking with
            {
                ShrinkToFit = false,
            },
            new(200, 100)
        );

        Assert.Equal(40f, layout.FontSize);
        Assert.True(layout.Clipped);
    }

    [Fact]
    public void Tagged_sizes_shrink_with_the_text()
    {
        using var layout = TextLayout.Create("<size=20>Pfannkuchen</size>bisstufe", Shrinking, new(200, 100));

        var runs = layout.Lines.Single().Runs;
        // The tag asks for 20 where the style asks for 40, and that ratio is kept: a text shrunk
        // to 30 would draw this run at 15.
        Assert.Equal(layout.FontSize / 2f, runs[0].FontSize, 0.01f);
    }
}
