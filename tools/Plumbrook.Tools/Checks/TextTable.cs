using System.Text.Json;

namespace Plumbrook.Tools;

/// <summary>The rows of the text table as written, read loosely so that a bad row is reported rather than lost.</summary>
internal sealed class TextTable
{
    public const string File = DataTableManager.BuiltInFolder + Global.localTableName + ".json";

    private TextTable(IReadOnlyList<TextRow> rows, string? problem)
    {
        Rows = rows;
        Problem = problem;
    }

    public IReadOnlyList<TextRow> Rows { get; }

    /// <summary>Why the table could not be read at all, or null.</summary>
    public string? Problem { get; }

    public static TextTable Read(Workspace workspace)
    {
        string path = workspace.PathOf(File);
        if (!System.IO.File.Exists(path))
            return new TextTable([], "the text table is missing");
        try
        {
            using var document = JsonDocument.Parse(System.IO.File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return new TextTable([], "the text table is not a JSON array");
            var rows = document.RootElement.EnumerateArray().Select(ReadRow).ToList();
            return new TextTable(rows, null);
        }
        catch (JsonException failure)
        {
            return new TextTable([], $"the text table is not JSON: {failure.Message}");
        }
    }

    /// <summary>The keys the text table has rows for.</summary>
    public static HashSet<string> Keys(Workspace workspace) =>
        Read(workspace).Rows.Select(row => row.Key).OfType<string>().ToHashSet(StringComparer.Ordinal);

    /// <summary>Where a row is, as a fault names it: the file, the row's place and its key.</summary>
    public static string Where(TextRow row) =>
        $"{Workspace.Shown(File)}, row {row.Index + 1} ({(row.Key is { Length: > 0 } key ? key : "no key")})";

    private static TextRow ReadRow(JsonElement element, int index)
    {
        var cells = new Dictionary<string, string?>(StringComparer.Ordinal);
        if (element.ValueKind != JsonValueKind.Object)
            return new TextRow(index, null, cells);
        foreach (var property in element.EnumerateObject())
            cells[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString() : null;
        string? key = cells.GetValueOrDefault(nameof(LocalData.Key));
        return new TextRow(index, key, cells);
    }
}
