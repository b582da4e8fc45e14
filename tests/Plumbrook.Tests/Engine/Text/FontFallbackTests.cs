/*
 * Lays out short strings and looks at the runs that come back, since a run carries the one face
 * that draws its glyphs. A text handled by a single font must therefore give exactly one run,
 * which Assert.Single both checks and returns. The style's language steers the choice wherever
 * several fonts hold the same character.
 */
namespace Plumbrook.Tests.Engine.Text;

public sealed class FontFallbackTests
{
    [Fact]
    public void Korean_under_an_english_style_is_drawn_by_the_korean_font()
    {
        using var layout = TextLayout.Create("팬케이크레벨", new TextStyle(), TextRendering.Unbounded);

        var run = Assert.Single(layout.Lines.Single().Runs);
        Assert.Same(FontSet.Shared.Korean, run.Face);
        // Glyph 0 is what a font gives for a character it lacks, so its absence shows the face
        // really covers the text.
        Assert.DoesNotContain((ushort)0, run.Glyphs.ToArray());
    }

    [Theory]
    [InlineData("升", SystemLanguage.ChineseTraditional, "Huninn-Regular")]
    [InlineData("升", SystemLanguage.Japanese, "MPlusRounded1c-ExtraBold")]
    [InlineData("升", SystemLanguage.English, "MPlusRounded1c-ExtraBold")]
    [InlineData("★♥→", SystemLanguage.Japanese, "MPlusRounded1c-ExtraBold")]
    [InlineData("แพน", SystemLanguage.English, "Mali-Bold")]
    [InlineData("25", SystemLanguage.Korean, "NanumSquareRound-Bold")]
    [InlineData("25", SystemLanguage.Thai, "Nunito-ExtraBold")]
    public void The_language_decides_which_font_draws_a_shared_character(
        string text,
        SystemLanguage language,
        string font
    )
    {
        using var layout = TextLayout.Create(text, new TextStyle { Language = language }, TextRendering.Unbounded);

        var run = Assert.Single(layout.Lines.Single().Runs);
        Assert.Equal(font, run.Face.Name);
        Assert.DoesNotContain((ushort)0, run.Glyphs.ToArray());
    }

    [Fact]
    public void Spaces_and_marks_stay_in_the_run_around_them()
    {
        // The last letter is an "e" followed by a separate combining accent, which must not split
        // off into another run.
        using var layout = TextLayout.Create("Bánh kếp e\u0301", new TextStyle(), TextRendering.Unbounded);

        Assert.Single(layout.Lines.Single().Runs);
    }

    [Fact]
    public void Only_the_light_chinese_and_korean_faces_are_emboldened()
    {
        var fonts = FontSet.Shared;

        // The comparison is ordered, so Korean must also come before Chinese in the English chain.
        Assert.Equal(
            [fonts.Korean, fonts.Chinese],
            fonts.FallbackChain(SystemLanguage.English).Where(face => face.Embolden)
        );
    }
}
