using System.Collections;
using System.Globalization;

namespace Plumbrook.Frame;

/// <summary>The two tables every part of the game reads: the named tunables of "Define" and the texts of "LocalKey".</summary>
public static class Global
{
    public const string defineTableName = "Define";
    public const string localTableName = "LocalKey";
    public const string ProjectSettingResource = "ProjectSettingData";

    /// <summary>What the key of a text with no row shows, followed by the key.</summary>
    public const string MissingKeyPrefix = "Key : ";

    public static List<DefineData> defineData = [];
    public static List<LocalData> localData = [];

    /// <summary>Texts by key; the first row of a key wins and entries stay for the whole run.</summary>
    public static readonly Dictionary<string, LocalData> localDataDict = new(StringComparer.Ordinal);

    private static ProjectSettingDataSO? projectSettigData;

    /// <summary>The language texts are shown in; the game sets it when the language is chosen.</summary>
    public static SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.English;

    /// <summary>The switches the game was built with, with those the player's settings name put over them.</summary>
    public static ProjectSettingDataSO ProjectSettigData => projectSettigData ??= LoadProjectSettings();

    public static int LogVersion => 1;

    public static IEnumerator Init()
    {
        var tables = DataTableManager.Instance;
        defineData = tables.DBLoad<DefineData>(defineTableName);
        localData = tables.DBLoad<LocalData>(localTableName);
        foreach (var row in localData)
            if (row?.Key is { } key)
                localDataDict.TryAdd(key, row);
        yield return null;
    }

    public static string GetDefineValue(string key)
    {
        var row = defineData.Find(define => define?.Key == key);
        if (row == null)
            Log.Error($"Define has no row {key}.");
        return row?.Value ?? "";
    }

    public static int GetDefineIntValue(string key) => Read(key, text => int.Parse(text, CultureInfo.InvariantCulture));

    public static float GetDefineFloatValue(string key) =>
        Read(key, text => float.Parse(text, CultureInfo.InvariantCulture));

    public static double GetDefineDoubleValue(string key) =>
        Read(key, text => double.Parse(text, CultureInfo.InvariantCulture));

    public static long GetDefineLongValue(string key) =>
        Read(key, text => long.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The key's text in the language being played.</summary>
    public static string GetLocalData(string key) => GetLocalData(key, CurrentLanguage);

    public static string GetLocalData(string key, SystemLanguage language) =>
        localDataDict.TryGetValue(key ?? "", out var row) ? GetLocalString(row, language) : MissingKeyPrefix + key;

    public static string GetLocalString(LocalData row, SystemLanguage language) =>
        language switch
        {
            SystemLanguage.German => row.DE,
            SystemLanguage.Indonesian => row.IN,
            SystemLanguage.Japanese => row.JP,
            SystemLanguage.Korean => row.KR,
            SystemLanguage.Portuguese => row.PT,
            SystemLanguage.Spanish => row.ES,
            SystemLanguage.Thai => row.TH,
            SystemLanguage.Vietnamese => row.VN,
            SystemLanguage.ChineseTraditional => row.TW,
            _ => row.US,
        };

    /// <summary>The key's English text, as analytics events name things.</summary>
    public static string GetEventLogData(string key) => GetLocalData(key, SystemLanguage.English);

    /// <summary>A tunable read as a number; 0, and logged, when it is missing or not that kind of number.</summary>
    private static T Read<T>(string key, Func<string, T> parse)
        where T : struct
    {
        string text = GetDefineValue(key);
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"Define {key} = \"{text}\" is not a {typeof(T).Name}.");
            return default;
        }
    }

    private static ProjectSettingDataSO LoadProjectSettings()
    {
        string? text = Content.ReadJsonText(ProjectSettingResource);
        ProjectSettingDataSO? built = null;
        try
        {
            built = text == null ? null : Json.Parse<ProjectSettingDataSO>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error($"The built-in project settings cannot be read: {failure.Message}");
        }
        return Settings.Current.Apply(built ?? new ProjectSettingDataSO());
    }

    /// <summary>Forgets the tables and the settings, as a new test or a new run needs.</summary>
    internal static void Reset()
    {
        defineData = [];
        localData = [];
        localDataDict.Clear();
        projectSettigData = null;
        CurrentLanguage = SystemLanguage.English;
    }
}
