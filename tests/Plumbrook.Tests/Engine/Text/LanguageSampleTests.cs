/*
 * Runs one sample sentence per language through layout, first to check fonts and glyphs, then to
 * draw them all into one picture. Both tests read the same Samples table and build their style
 * with the same helper, so a new language needs only a new row. The picture grows with the table,
 * and it reaches the disk only when a folder is set.
 */
using SkiaSharp;

namespace Plumbrook.Tests.Engine.Text;

public sealed class LanguageSampleTests
{
    /// <summary>
    /// Each row holds the language, its text and the font expected for the first run. The Thai text
    /// carries zero-width spaces because it has no visible ones between words.
    /// </summary>
    public static readonly TheoryData<SystemLanguage, string, string> Samples = new()
    {
        { SystemLanguage.English, "Pancakes to level 25", "Nunito-ExtraBold" },
        { SystemLanguage.Thai, "แพนเค้ก\u200Bถึง\u200Bระดับ 25", "Mali-Bold" },
        { SystemLanguage.Korean, "팬케이크 레벨 25까지", "NanumSquareRound-Bold" },
        { SystemLanguage.Japanese, "パンケーキをレベル25まで", "MPlusRounded1c-ExtraBold" },
        { SystemLanguage.ChineseTraditional, "鬆餅升到25級", "Huninn-Regular" },
        { SystemLanguage.German, "Pfannkuchen bis Stufe 25", "Nunito-ExtraBold" },
        { SystemLanguage.Indonesian, "Panekuk ke level 25", "Nunito-ExtraBold" },
        { SystemLanguage.Portuguese, "Panquecas até o nível 25", "Nunito-ExtraBold" },
        { SystemLanguage.Spanish, "Tortitas hasta el nivel 25", "Nunito-ExtraBold" },
        { SystemLanguage.Vietnamese, "Bánh kếp lên cấp 25", "Nunito-ExtraBold" },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Each_language_starts_in_its_own_font_and_has_no_missing_glyph(
        SystemLanguage language,
        string text,
        string font
    )
    {
        // The single-argument vector sets both width and height to infinity, so nothing wraps or
        // is clipped.
        using var layout = TextLayout.Create(text, Style(language), new Vector2(float.PositiveInfinity));

        var runs = layout.Lines.SelectMany(line => line.Runs).ToList();
        // Only the first run is held to the named font; later runs may use another face but still
        // may not hold glyph 0.
        Assert.Equal(font, runs[0].Face.Name);
        Assert.DoesNotContain((ushort)0, runs.SelectMany(run => run.Glyphs.ToArray()));
    }

    /// <summary>Draws every sample into one picture, saved for a person to look over when pictures are asked for.</summary>
    [Fact]
    public void All_samples_render_to_a_contact_sheet()
    {
        const int width = 760,
            rowHeight = 64;
        // The ten samples at 64 pixels each make a picture 640 pixels high.
        using var bitmap = new SKBitmap(width, rowHeight * Samples.Count, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xF6, 0xE7, 0xC8));
        int row = 0;
        foreach (var (language, text, _) in Samples.Select(sample => sample.Data))
        {
            using var layout = TextLayout.Create(text, Style(language), new Vector2(width - 20, rowHeight));
            // The row number is used before it goes up, so samples start at 0, 64, 128 and so on,
            // with ten pixels free at either side.
            layout.Draw(canvas, new Vector2(10, row++ * rowHeight));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Assert.True(png.Size > 0);
        // Without a folder the test still proves that drawing and encoding work, but writes no
        // file.
        if (Pictures.Folder is { } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "text-languages.png"), png.ToArray());
        }
    }

    private static TextStyle Style(SystemLanguage language) =>
        new()
        {
            Size = 40,
            Fill = Color.FromHex("#FFF8E8"),
            Outline = Color.FromHex("#4A3228"),
            OutlineWidth = 4,
            Vertical = VerticalAlignment.Middle,
            Language = language,
        };
}
