using System.Text.RegularExpressions;

namespace Plumbrook.Tools;

/// <summary>
/// Every text is really translated: no other language's column keeps the English words of its row. Names and signs
/// may stay as they are: the game's name, level, minute and maximum marks, and the names of dishes, guests and
/// outfits, which many languages borrow as they stand.
/// </summary>
internal sealed partial class TranslationCheck : ICheck
{
    private const string English = "US";

    /// <summary>Signs and names any language may keep in Latin letters.</summary>
    private static readonly HashSet<string> Signs = new(
        ["plumbrook", "ok", "lv", "max", "min", "tv", "bgm", "vip"],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>The rows that name a dish, a guest or an outfit: a name may be borrowed whole.</summary>
    private static readonly string[] NameKeys = ["food_", "guest_name_", "special_guest_name_", "costume_name_"];

    /// <summary>The columns written in a script of their own, where any English word of the row stands out.</summary>
    private static readonly HashSet<string> OwnScript = ["KR", "TH", "JP", "TW"];

    public string Name => "texts translated";

    public void Run(Workspace workspace, Findings findings)
    {
        foreach (var row in TextTable.Read(workspace).Rows)
        {
            if (
                row.Key is not { Length: > 0 } key
                || NameKeys.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal))
            )
                continue;
            if (row.Text(English) is not { } english)
                continue;
            var englishWords = Words(english).ToHashSet(StringComparer.OrdinalIgnoreCase);
            foreach (var (_, column) in LanguageColumns.All)
            {
                if (column == English || row.Text(column) is not { Length: > 0 } text)
                    continue;
                if (Untranslated(text, englishWords, OwnScript.Contains(column)) is { } left)
                    findings.Add(TextTable.Where(row), $"{column} keeps the English {left}");
            }
        }
    }

    /// <summary>
    /// The English left in a text, or null: in a script of its own, any word of the English row; in Latin letters,
    /// a text made only of the English row's words.
    /// </summary>
    public static string? Untranslated(string text, IReadOnlySet<string> englishWords, bool ownScript)
    {
        var words = Words(text).Where(word => !Signs.Contains(word)).ToList();
        if (ownScript)
        {
            var left = words.Where(englishWords.Contains).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
            return left.Count == 0 ? null : string.Join(", ", left.Select(word => $"\"{word}\""));
        }
        return words.Count > 0 && words.All(englishWords.Contains) ? $"\"{string.Join(' ', words)}\"" : null;
    }

    /// <summary>The words of a text in Latin letters, without placeholders and markup.</summary>
    private static IEnumerable<string> Words(string text) =>
        Word().Matches(Markup().Replace(text, " ")).Select(match => match.Value);

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();
}
