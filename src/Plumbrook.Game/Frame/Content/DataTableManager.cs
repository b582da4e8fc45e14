using System.Collections;
using System.Text.Json;

namespace Plumbrook.Frame;

/// <summary>Reads the data tables by name: from the data pack when it brought the table, else from the built-in copy.</summary>
public sealed class DataTableManager : MonoSingleton<DataTableManager>
{
    /// <summary>The folder of the built-in tables in the game's content.</summary>
    public const string BuiltInFolder = "JsonDataFolder/";

    /// <summary>The data pack's table texts by table name, taken at start-up.</summary>
    public Dictionary<string, string> DBDictionary { get; } = new(StringComparer.Ordinal);

    /// <summary>Takes every table text out of the data pack, if one was loaded, and lets the pack go.</summary>
    public IEnumerator LoadAllJsonData()
    {
        DBDictionary.Clear();
        var bundles = AssetBundleManager.Instance;
        if (bundles.jsonAssetBundle is { } pack)
        {
            foreach (var (name, text) in pack.LoadAllTexts())
                DBDictionary[name] = text;
            bundles.UnloadBundle(true);
        }
        yield return null;
    }

    /// <summary>A new list of the table's rows; empty, and logged, when neither the pack nor the game has it.</summary>
    public List<T> DBLoad<T>(string fileName)
    {
        if (
            DBDictionary.TryGetValue(fileName, out string? packed)
            && TryRead<T>(packed, fileName, "the data pack") is { } rows
        )
            return rows;
        if (
            DataPack.TableName(fileName + ".json") != null
            && Content.ReadJsonText(BuiltInFolder + fileName) is { } builtIn
        )
            return TryRead<T>(builtIn, fileName, "the built-in tables") ?? [];
        Log.Error($"The table {fileName} is in neither the data pack nor the built-in tables.");
        return [];
    }

    /// <exception cref="JsonException">The text is not a JSON array of such rows.</exception>
    public static List<T> JsonToList<T>(string json) => Json.Parse<DB<T>>("{\"target\":" + json + "}")?.target ?? [];

    /// <summary>Reads a cell that holds a list of lists as text, such as "[[0.5, 1],[2]]".</summary>
    public static List<T[]> GetListArray<T>(string input, Func<string, T> parse)
    {
        string inner = (input ?? "")
            .Replace("[[", "", StringComparison.Ordinal)
            .Replace("]]", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal);
        if (inner.Length == 0)
            return [];
        return [.. inner.Split("],[").Select(group => group.Split(',').Select(parse).ToArray())];
    }

    private static List<T>? TryRead<T>(string text, string fileName, string source)
    {
        try
        {
            return JsonToList<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Error($"The table {fileName} in {source} cannot be read: {failure.Message}");
            return null;
        }
    }
}
