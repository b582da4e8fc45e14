using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Plumbrook.Frame;

/// <summary>A downloaded data pack: a zip of data tables, each a JSON array named after its table.</summary>
/// <remarks>
/// An entry's name is only ever a table name, never a place on disk; entries whose names are not plain table
/// names ("Define.json") are passed over, so that a pack cannot reach outside the tables. A pack is whole only when
/// it brings at least one of the game's tables and none of them empty where the game's own has rows: a pack that
/// would leave the game without its texts or rules is a failed pack, not kept, and the tables the player had stay.
/// </remarks>
public sealed partial class DataPack
{
    /// <summary>The largest table a pack may hold, far above any real one, so a bad pack cannot fill the memory.</summary>
    internal const long LargestTable = 32 * 1024 * 1024;

    /// <summary>
    /// The most text all of a pack's tables may hold together, some eighty times the game's own tables: a small
    /// download of many large tables must not cost gigabytes on every start.
    /// </summary>
    internal const long LargestTables = 64 * 1024 * 1024;

    private Dictionary<string, string>? tables;

    private DataPack(Dictionary<string, string> tables) => this.tables = tables;

    /// <summary>The pack's tables, name to text; empty once the pack is unloaded.</summary>
    public IReadOnlyDictionary<string, string> Tables => tables ?? [];

    public bool IsLoaded => tables != null;

    /// <summary>Opens a pack; null, with the reason, when it is not a zip of JSON arrays.</summary>
    public static DataPack? Open(string file, out string problem)
    {
        try
        {
            using var zip = ZipFile.OpenRead(file);
            var read = ReadTables(zip, out problem);
            return read == null ? null : new DataPack(read);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            problem = $"not a zip: {failure.Message}";
            return null;
        }
    }

    /// <summary>Every table text of the pack as name and text, as the table loader takes them.</summary>
    public IEnumerable<(string Name, string Text)> LoadAllTexts() => Tables.Select(table => (table.Key, table.Value));

    /// <summary>Lets the pack go; with <paramref name="unloadAllLoadedObjects"/> the texts it gave go with it.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
            tables?.Clear();
        tables = null;
    }

    /// <summary>The table an entry holds, or null for an entry that is not a plain "Name.json".</summary>
    public static string? TableName(string entryName)
    {
        var match = PlainTableName().Match(entryName);
        return match.Success ? match.Groups[1].Value : null;
    }

    private static Dictionary<string, string>? ReadTables(ZipArchive zip, out string problem)
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        // An entry's stream gives no more than the size the zip declares for it, so the declared sizes bound what
        // reading the tables costs. Each is cut to the limit as it is added, so that the sum cannot overflow.
        long declared = 0;
        foreach (var entry in zip.Entries)
            if (
                TableName(entry.FullName) != null
                && (declared += Math.Min(entry.Length, LargestTables + 1)) > LargestTables
            )
            {
                problem = "the tables are too large together";
                return null;
            }
        foreach (var entry in zip.Entries)
        {
            if (TableName(entry.FullName) is not { } name)
            {
                if (entry.Length > 0)
                    Log.Warning($"The data pack's entry \"{entry.FullName}\" is not a table; it is passed over.");
                continue;
            }
            if (ReadTable(entry, out problem) is not { } table)
                return null;
            if (table.Rows == 0 && BuiltInRows(name) > 0)
            {
                problem = $"{entry.FullName} is empty";
                return null;
            }
            read.TryAdd(name, table.Text);
        }
        problem = read.Keys.Any(IsGameTable) ? "" : "none of the game's tables";
        return problem.Length == 0 ? read : null;
    }

    private static (string Text, int Rows)? ReadTable(ZipArchiveEntry entry, out string problem)
    {
        problem = "";
        if (entry.Length > LargestTable)
        {
            problem = $"{entry.FullName} is too large";
            return null;
        }
        using var reader = new StreamReader(entry.Open(), new UTF8Encoding(false));
        string text = reader.ReadToEnd();
        if (ArrayLength(text) is { } rows)
            return (text, rows);
        problem = $"{entry.FullName} is not a JSON array";
        return null;
    }

    private static int? ArrayLength(string text)
    {
        try
        {
            using var document = Json.ParseDocument(text);
            return document.RootElement.ValueKind == JsonValueKind.Array ? document.RootElement.GetArrayLength() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsGameTable(string name) => Content.Exists(DataTableManager.BuiltInFolder + name + ".json");

    /// <summary>How many rows the game's own copy of a table has; 0 when it has none or no such table.</summary>
    private static int BuiltInRows(string name) =>
        Content.ReadJsonText(DataTableManager.BuiltInFolder + name) is { } text ? ArrayLength(text) ?? 0 : 0;

    [GeneratedRegex("^([A-Za-z0-9_]+)\\.json$")]
    private static partial Regex PlainTableName();
}
