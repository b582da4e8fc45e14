using System.Text;

namespace Plumbrook.Tools;

/// <summary>Every character of every text has a glyph in one of the fonts the game tries for that language.</summary>
internal sealed class GlyphCheck : ICheck
{
    public string Name => "glyphs of the texts";

    public void Run(Workspace workspace, Findings findings)
    {
        // A table that cannot be read is the text rows' fault to report.
        var fonts = FontSet.Shared;
        foreach (var row in TextTable.Read(workspace).Rows)
        foreach (var (language, column) in LanguageColumns.All)
        {
            if (row.Text(column) is not { } text)
                continue;
            var chain = fonts.FallbackChain(language);
            var missing = text.EnumerateRunes()
                .Where(rune => !Invisible(rune) && !chain.Any(face => face.Contains(rune.Value)))
                .Distinct()
                .ToList();
            if (missing.Count > 0)
                findings.Add(
                    TextTable.Where(row),
                    $"{column} has characters no {language} font draws: {string.Join(", ", missing.Select(Shown))}"
                );
        }
    }

    // The shaper draws nothing for these, so no font needs them.
    private static bool Invisible(Rune rune) => rune.Value is '\n' or '\r' or LineBreaker.ZeroWidthSpace;

    private static string Shown(Rune rune) => $"U+{rune.Value:X4} '{rune}'";
}
