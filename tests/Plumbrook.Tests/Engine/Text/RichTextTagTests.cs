/*
 * Feeds tagged strings to the layout and reads back each run's colour and size, or the line's text
 * once known tags are removed.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class RichTextTagTests
{
    private static readonly Color Red = Color.FromHex("#FF0000");

    [Fact]
    public void Colour_and_size_tags_nest()
    {
        var style = new TextStyle { Size = 40, Fill = Color.White };

        using var layout = TextLayout.Create(
            "<color=#FF0000>red <size=50%>small <size=12>tiny</size></size></color> plain",
            style,
            TextRendering.Unbounded
        );

        var runs = layout.Lines.Single().Runs.Select(run => (run.Color, run.FontSize));
        // Starting at 40, 50% gives 20, while a bare 12 is taken as a size in itself. Closing the
        // tags brings back 40 and white.
        Assert.Equal([(Red, 40f), (Red, 20f), (Red, 12f), (Color.White, 40f)], runs);
    }

    [Fact]
    public void A_colour_may_carry_its_own_alpha()
    {
        using var layout = TextLayout.Create("<color=#00FF0080>a</color>", new TextStyle(), TextRendering.Unbounded);

        // The last two hex digits are the alpha: 80 is 128, so about 0.502.
        Assert.Equal(128f / 255f, layout.Lines[0].Runs[0].Color.A, 0.001f);
    }

    /// <summary>
    /// Known tags vanish even when left unclosed, while an unknown name, a bad value or a stray
    /// closing tag stays in the text.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> word", "bold word")]
    [InlineData("<wave>hi</wave>", "<wave>hi</wave>")]
    [InlineData("<color=blue>x</color>", "<color=blue>x</color>")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("</size>x", "</size>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=#FF0000>open", "open")]
    public void Tags_the_engine_does_not_know_are_drawn_as_written(string text, string drawn)
    {
        using var layout = TextLayout.Create(text, new TextStyle(), TextRendering.Unbounded);

        Assert.Equal(drawn, layout.Lines.Single().Text);
    }
}
