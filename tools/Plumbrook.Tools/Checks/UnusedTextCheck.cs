using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plumbrook.Tools;

/// <summary>
/// Every text row is read by something: a literal of the game's source, a cell of a table, or a key the source
/// builds from a literal beginning ("item_name_" + id, $"stage_name_{area}_{stage}").
/// </summary>
internal sealed partial class UnusedTextCheck : ICheck
{
    public string Name => "texts in use";

    public void Run(Workspace workspace, Findings findings)
    {
        var (literals, beginnings) = SourceLiterals(workspace.GameSourceRoot);
        var cells = TableCells(workspace);
        foreach (var row in TextTable.Read(workspace).Rows)
        {
            if (row.Key is not { Length: > 0 } key)
                continue;
            if (literals.Contains(key) || cells.Contains(key))
                continue;
            if (beginnings.Any(beginning => key.StartsWith(beginning, StringComparison.Ordinal)))
                continue;
            findings.Add(TextTable.Where(row), "nothing in the code or the tables reads this text");
        }
    }

    /// <summary>Every string literal of the game's source, and the beginnings of the keys it builds.</summary>
    public static (HashSet<string> Literals, HashSet<string> Beginnings) SourceLiterals(string sourceRoot)
    {
        var literals = new HashSet<string>(StringComparer.Ordinal);
        var beginnings = new HashSet<string>(StringComparer.Ordinal);
        foreach (
            string file in Directory
                .EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
                .Where(file => !IsBuildOutput(Path.GetRelativePath(sourceRoot, file)))
        )
        foreach (Match match in Literal().Matches(File.ReadAllText(file)))
        {
            string text = match.Groups["text"].Value;
            bool interpolated = match.Groups["dollar"].Success;
            int brace = text.IndexOf('{', StringComparison.Ordinal);
            if (brace >= 0 && (interpolated || text.Contains("{0", StringComparison.Ordinal)))
            {
                if (brace >= 3)
                    beginnings.Add(text[..brace]);
                continue;
            }
            literals.Add(text);
            // A literal that ends in a separator is the start of a key the code completes.
            if (text.Length >= 3 && text[^1] is '_' or '/' && KeyStart().IsMatch(text))
                beginnings.Add(text);
        }
        return (literals, beginnings);
    }

    /// <summary>Every string cell of every built-in table but the text table itself.</summary>
    private static HashSet<string> TableCells(Workspace workspace)
    {
        var cells = new HashSet<string>(StringComparer.Ordinal);
        string folder = workspace.PathOf(DataTableManager.BuiltInFolder);
        foreach (string path in Directory.EnumerateFiles(folder, "*.json"))
        {
            if (Path.GetFileName(path) == Path.GetFileName(TextTable.File))
                continue;
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                Collect(document.RootElement, cells);
            }
            catch (JsonException)
            {
                // The table check reports a table that is not JSON.
            }
        }
        return cells;
    }

    private static void Collect(JsonElement element, HashSet<string> cells)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                cells.Add(element.GetString()!);
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    Collect(item, cells);
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                    Collect(property.Value, cells);
                break;
        }
    }

    private static bool IsBuildOutput(string relative) =>
        relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar)[0] is "bin" or "obj";

    [GeneratedRegex(@"(?<dollar>\$)?@?""(?<text>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_/]*$")]
    private static partial Regex KeyStart();
}
