using System.Text.RegularExpressions;

namespace Plumbrook.Tools;

/// <summary>
/// Every text key the game's source names has a row. A key is a literal handed to GetLocalData, or any literal of a
/// key's shape ("option_13", "exit_popup_title") in a file that looks texts up, where keys sit in tables and choices.
/// </summary>
internal sealed partial class TextKeyCheck : ICheck
{
    public string Name => "text keys in the code";

    public void Run(Workspace workspace, Findings findings)
    {
        var keys = TextTable.Keys(workspace);
        foreach (var (file, line, key) in KeysInSource(workspace.GameSourceRoot))
            if (!keys.Contains(key))
                findings.Add(
                    $"{file}:{line}",
                    $"the text key \"{key}\" has no row in {Workspace.Shown(TextTable.File)}"
                );
    }

    /// <summary>Each text key the source names, with the file (relative to the checkout) and line that name it.</summary>
    public static IEnumerable<(string File, int Line, string Key)> KeysInSource(string sourceRoot)
    {
        string checkout = Path.GetFullPath(Path.Combine(sourceRoot, "..", ".."));
        var files = Directory
            .EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
            .Where(file => !IsBuildOutput(Path.GetRelativePath(sourceRoot, file)))
            .Order(StringComparer.Ordinal);
        foreach (string file in files)
        {
            string[] lines = File.ReadAllLines(file);
            bool looksUp = lines.Any(line => line.Contains("GetLocalData(", StringComparison.Ordinal));
            // Table names share a text key's shape; the lines that name tables are left out.
            static bool NamesTable(string line) =>
                line.Contains("TableName", StringComparison.Ordinal)
                || line.Contains("DBLoad", StringComparison.Ordinal);
            if (!looksUp)
                continue;
            string shown = Path.GetRelativePath(checkout, file).Replace('\\', '/');
            for (int i = 0; i < lines.Length; i++)
            {
                if (NamesTable(lines[i]) && !lines[i].Contains("GetLocalData(", StringComparison.Ordinal))
                    continue;
                // Tunables' names ("SHOP_OPEN") share the shape of text keys but are written in capitals.
                var found = LookUp()
                    .Matches(lines[i])
                    .Select(match => match.Groups[1].Value)
                    .Concat(
                        KeyShaped()
                            .Matches(lines[i])
                            .Select(match => match.Groups[1].Value)
                            .Where(key => key.Any(char.IsLower))
                    )
                    .Distinct(StringComparer.Ordinal);
                foreach (string key in found)
                    yield return (shown, i + 1, key);
            }
        }
    }

    private static bool IsBuildOutput(string relative) =>
        relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar)[0] is "bin" or "obj";

    [GeneratedRegex("""GetLocalData\(\s*"([^"\\]+)"\s*[,)]""")]
    private static partial Regex LookUp();

    [GeneratedRegex(@"(?<![\w@$])""([A-Za-z][A-Za-z0-9]*(?:_[A-Za-z0-9]+)+)""")]
    private static partial Regex KeyShaped();
}
