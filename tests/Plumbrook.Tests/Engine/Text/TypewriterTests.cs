/*
 * Checks the character count behind a typewriter effect and what is drawn when only part of a text
 * is visible.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class TypewriterTests
{
    /// <summary>
    /// A combining mark counts with its base, so the seven code units of the Thai word make 6.
    /// Tags, line breaks and zero-width spaces add nothing.
    /// </summary>
    [Theory]
    [InlineData("Pancakes", 8)]
    [InlineData("แพนเค้ก", 6)]
    [InlineData("แพน\u200Bเค้ก", 6)]
    [InlineData("e\u0301te\u0301", 3)]
    [InlineData("<color=#FF0000>ab</color> <size=50%>c</size>", 4)]
    [InlineData("a\nb", 2)]
    [InlineData("", 0)]
    public void Characters_are_counted_as_the_player_sees_them(string text, int count)
    {
        using var layout = TextLayout.Create(text, new TextStyle(), TextRendering.Unbounded);

        Assert.Equal(count, layout.CharacterCount);
    }

    /// <summary>
    /// The line break is not counted here either: nine characters are the eight of "Pancakes" and
    /// the "t".
    /// </summary>
    [Theory]
    [InlineData("Pancakes to level 25", 3, "Pan")]
    [InlineData("<color=#FF0000>Pan</color>cakes", 5, "<color=#FF0000>Pan</color>ca")]
    [InlineData("แพนเค้ก", 5, "แพนเค้")]
    [InlineData("Pancakes\nto", 9, "Pancakes\nt")]
    public void Only_the_first_visible_characters_are_drawn(string text, int visible, string prefix)
    {
        var style = TextRendering.Outlined(30) with { Language = SystemLanguage.Thai };
        using var whole = TextLayout.Create(text, style, TextRendering.Unbounded);
        using var start = TextLayout.Create(prefix, style, TextRendering.Unbounded);

        Assert.Equal(TextRendering.Pixels(start), TextRendering.Pixels(whole, visible));
        // Without this check, a draw that ignored the limit could go unnoticed if both pictures
        // matched.
        Assert.NotEqual(TextRendering.Pixels(whole), TextRendering.Pixels(whole, visible));
    }

    [Fact]
    public void No_visible_characters_draw_nothing()
    {
        using var layout = TextLayout.Create("Pancakes", TextRendering.Outlined(), TextRendering.Unbounded);

        // The bitmap starts out transparent, so a single byte above zero would mean ink.
        Assert.All(TextRendering.Pixels(layout, visibleCharacters: 0), value => Assert.Equal(0, value));
    }
}
