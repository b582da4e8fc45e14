/*
 * Checks the rows of the text table one by one and reports what is wrong with each. Run reads the
 * table through TextTable and stops if it could not be read. Otherwise it compares each row's key
 * with those before it and its columns with the known ones, then CheckLanguages compares the
 * placeholders across the row's languages.
 */
using System.Text.RegularExpressions;

namespace Plumbrook.Tools;

/// <summary>Every text row has a key of its own, in order, and all ten languages with the same placeholders.</summary>
internal sealed partial class TextRowCheck : ICheck
{
    public string Name => "text rows";

    public void Run(Workspace workspace, Findings findings)
    {
        var table = TextTable.Read(workspace);
        if (table.Problem != null)
        {
            findings.Add(Workspace.Shown(TextTable.File), table.Problem);
            return;
        }
        var known = LanguageColumns.All.Select(pair => pair.Column).Append(nameof(LocalData.Key)).ToHashSet();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        string? previous = null;
        foreach (var row in table.Rows)
        {
            string where = TextTable.Where(row);
            // A missing, empty or non-string key skips the row's other checks, and previous stays
            // at the last row that had a key.
            if (row.Key is not { Length: > 0 } key)
            {
                findings.Add(where, "the row has no key");
                continue;
            }
            if (!seen.Add(key))
                findings.Add(where, "the key has a row already");
            else if (previous != null && string.CompareOrdinal(previous, key) > 0)
                findings.Add(where, $"the row is out of order: it comes after {previous}");
            // This moves on even after a misplaced row: keys a, z, b, c give one fault, at b, and
            // c is then compared with b.
            previous = key;
            foreach (string column in row.Cells.Keys.Where(column => !known.Contains(column)))
                findings.Add(where, $"{column} is not a language column");
            CheckLanguages(row, where, findings);
        }
    }

    private static void CheckLanguages(TextRow row, string where, Findings findings)
    {
        string? expected = null;
        string? expectedFrom = null;
        foreach (var (_, column) in LanguageColumns.All)
        {
            if (row.Text(column) is not { } text || string.IsNullOrWhiteSpace(text))
            {
                findings.Add(where, $"{column} has no text");
                continue;
            }
            string placeholders = Placeholders(text);
            // The first column with text sets what later ones must match, so a mistake there is
            // reported against the others.
            if (expected == null)
                (expected, expectedFrom) = (placeholders, column);
            else if (placeholders != expected)
                findings.Add(
                    where,
                    $"{column} has the placeholders [{placeholders}] but {expectedFrom} has [{expected}]"
                );
        }
    }

    /// <summary>The distinct placeholders of a text in order, such as "{0} {1}".</summary>
    public static string Placeholders(string text) =>
        string.Join(
            " ",
            Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// The format is part of the match, so {0:N0} and {0} differ, while {name} is not matched at
    /// all.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:[:,][^}]*)?\}")]
    private static partial Regex Placeholder();
}
