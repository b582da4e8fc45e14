using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plumbrook.Tools;

/// <summary>
/// Every picture, sound, rig and font is reached by some name: a literal of the source (an interpolated one such as
/// $"stage_{area}_{stage}" as a pattern), a literal the code completes ("Floor/tip_coins_" + n, name + "_open"), an enum member
/// the code turns into a name, a string of any table, map, rig or cut scene, or a word of a plan or legend.
/// </summary>
internal sealed partial class UnusedContentCheck : ICheck
{
    public string Name => "content in use";

    /// <summary>The folders of content files a name reaches, and the file kinds in each.</summary>
    private static readonly (string Folder, string Pattern)[] Kinds =
    [
        ("art", "*.svg"),
        ("sound", "*.ogg"),
        ("figures", "*.json"),
        ("fonts", "*.ttf"),
    ];

    public void Run(Workspace workspace, Findings findings)
    {
        var names = Names.Collect(workspace);
        foreach (var (folder, pattern) in Kinds)
        {
            string root = workspace.PathOf(folder);
            if (!Directory.Exists(root))
                continue;
            foreach (
                string path in Directory
                    .EnumerateFiles(root, pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal)
            )
            {
                string relative = Path.GetRelativePath(workspace.ContentRoot, path).Replace('\\', '/');
                if (!names.Reach(relative))
                    findings.Add(Workspace.Shown(relative), "no name in the code or the content reaches this file");
            }
        }
    }

    /// <summary>The names the code and the content can build, and the partial ones they complete at run time.</summary>
    internal sealed class Names
    {
        private readonly HashSet<string> whole = new(StringComparer.Ordinal);
        private readonly HashSet<string> literals = new(StringComparer.Ordinal);
        private readonly HashSet<string> beginnings = new(StringComparer.Ordinal);
        private readonly HashSet<string> endings = new(StringComparer.Ordinal);
        private readonly List<Regex> patterns = [];

        public static Names Collect(Workspace workspace)
        {
            var names = new Names();
            string sources = Path.GetDirectoryName(Path.GetFullPath(workspace.GameSourceRoot))!;
            foreach (string file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(sources, file);
                if (relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Any(IsBuildOutput))
                    continue;
                names.AddSource(File.ReadAllText(file));
            }
            // An enum member turns into a name by ToString(): the sounds are named by eBGMType and eEffectName.
            foreach (var type in typeof(Art).Assembly.GetTypes().Where(type => type.IsEnum))
            foreach (string member in Enum.GetNames(type))
                names.whole.Add(member);
            foreach (
                string file in Directory.EnumerateFiles(workspace.ContentRoot, "*.json", SearchOption.AllDirectories)
            )
            {
                if (Path.GetFileName(file) == Path.GetFileName(TextTable.File))
                    continue;
                try
                {
                    using var document = JsonDocument.Parse(File.ReadAllText(file));
                    names.AddJson(document.RootElement);
                }
                catch (JsonException)
                {
                    // The table check reports a table that is not JSON.
                }
            }
            // The maps tool gives a plan's guest furniture these pictures unless the area's legend names its own.
            names.whole.UnionWith(FloorCells.GuestFurniture.Values);
            string plans = workspace.PathOf("plans");
            if (Directory.Exists(plans))
                foreach (string file in Directory.EnumerateFiles(plans, "*", SearchOption.AllDirectories))
                foreach (Match word in Word().Matches(File.ReadAllText(file)))
                    names.whole.Add(word.Value);
            return names;
        }

        /// <summary>Whether a name reaches a content file ("art/ui/card.svg"): by its path or file name, whole or in part.</summary>
        public bool Reach(string contentFile)
        {
            string withoutKind = Path.ChangeExtension(contentFile, null);
            string[] parts = withoutKind.Split('/');
            // The name may start at any folder: "art/StageResources/Stage_1/CookingTable/oven" is reached by "oven",
            // by "CookingTable/oven" and by "StageResources/Stage_1/CookingTable/oven".
            var forms = new List<string> { Path.GetFileName(contentFile) };
            for (int i = 0; i < parts.Length; i++)
                forms.Add(string.Join('/', parts[i..]));
            foreach (string form in forms)
            {
                if (whole.Contains(form) || (form != forms[0] && patterns.Any(pattern => pattern.IsMatch(form))))
                    return true;
            }
            if (beginnings.Any(beginning => forms.Any(form => form.StartsWith(beginning, StringComparison.Ordinal))))
                return true;
            return forms.Skip(1).Any(Joined);
        }

        /// <summary>
        /// name + "_open" reaches "Boxes/box_table_open" when "Boxes/box_table" is a name; model + "_" + view reaches
        /// "camper_back" when the source names both "camper" and "back".
        /// </summary>
        private bool Joined(string form)
        {
            foreach (string ending in endings)
                if (form.Length > ending.Length && form.EndsWith(ending, StringComparison.Ordinal))
                    if (whole.Contains(form[..^ending.Length]))
                        return true;
            for (int at = form.IndexOf('_'); at > 0; at = form.IndexOf('_', at + 1))
                if (literals.Contains(form[..at]) && literals.Contains(form[(at + 1)..]))
                    return true;
            return false;
        }

        private void AddSource(string source)
        {
            // A comment's quotes are no name: "<paramref name="spot"/>" reaches nothing.
            source = CommentLine().Replace(source, "");
            foreach (Match match in Literal().Matches(source))
            {
                string text = match.Groups["text"].Value;
                bool interpolated = match.Groups["dollar"].Success;
                if (text.Contains('{') && (interpolated || FormatHole().IsMatch(text)))
                {
                    AddPattern(text, interpolated);
                    continue;
                }
                if (text.Length == 0)
                    continue;
                whole.Add(text);
                literals.Add(text);
                if (!NamePart().IsMatch(text))
                    continue;
                // "Floor/tip_coins_" + n begins a name and name + "_open" ends one.
                if (text.Length >= 3 && text[^1] is '_')
                    beginnings.Add(text);
                if (text.Length >= 3 && text[0] is '_')
                    endings.Add(text);
            }
        }

        /// <summary>$"stage_{area}_{stage}" reaches "stage_1_2": each hole becomes any run of characters but a slash.</summary>
        private void AddPattern(string text, bool interpolated)
        {
            var hole = interpolated ? InterpolationHole() : FormatHole();
            string[] pieces = hole.Split(text);
            // "{a}.{b}" or "{folder}/{name}" would reach every file: a pattern needs a word of its own.
            if (!pieces.Any(piece => piece.Any(char.IsLetterOrDigit)))
                return;
            string pattern = "^" + string.Join("[^/]*", pieces.Select(Regex.Escape)) + "$";
            patterns.Add(new Regex(pattern, RegexOptions.CultureInvariant));
        }

        private void AddJson(JsonElement element)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.String:
                    whole.Add(element.GetString()!);
                    break;
                case JsonValueKind.Array:
                    foreach (var item in element.EnumerateArray())
                        AddJson(item);
                    break;
                case JsonValueKind.Object:
                    foreach (var property in element.EnumerateObject())
                        AddJson(property.Value);
                    break;
            }
        }

        private static bool IsBuildOutput(string folder) => folder is "bin" or "obj";
    }

    [GeneratedRegex(@"(?<dollar>\$)?@?""(?<text>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex InterpolationHole();

    [GeneratedRegex(@"\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex FormatHole();

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_/.-]*$")]
    private static partial Regex NamePart();

    [GeneratedRegex(@"[A-Za-z0-9_][A-Za-z0-9_/.-]*")]
    private static partial Regex Word();
}
