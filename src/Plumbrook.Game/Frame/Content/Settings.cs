using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumbrook.Frame;

/// <summary>
/// The settings a player or a tester may change without a new build: the content server's address, time-outs,
/// the project switches and the addresses of later services.
/// </summary>
/// <remarks>
/// The defaults come from the built-in "settings.json"; the player's own file (in the data folder, or the one
/// named on the command line) changes only the keys it holds. A project switch left out keeps the built value.
/// </remarks>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static Settings? current;

    /// <summary>The content server's scheme and host; empty keeps every request at home and the tables built in.</summary>
    public string contentServerAddress = "";
    public float contentRequestTimeoutSeconds = 10;
    public bool? isTDEnabled;
    public bool? isEventLogEnabled;
    public bool? isTestingLogicEnabled;
    public bool? checkGameInfo;
    public bool? jsonDataFromLocal;
    public bool? isLoadingTestData;
    public bool? ignoreUpdateNoticePopup;

    /// <summary>The addresses of the outside services by name, for the services that come later.</summary>
    public Dictionary<string, string> serviceAddresses = [];

    /// <summary>The settings in force; read from the data folder on first use unless <see cref="Load"/> ran.</summary>
    public static Settings Current => current ??= Load(null);

    public bool HasContentServer => !string.IsNullOrWhiteSpace(contentServerAddress);

    /// <summary>The longest a request may be given; a larger time-out in the file (no time span holds 1e20 s) is cut to it.</summary>
    public const float LongestRequestTimeoutSeconds = 120;

    public TimeSpan ContentRequestTimeout =>
        TimeSpan.FromSeconds(
            float.IsFinite(contentRequestTimeoutSeconds) && contentRequestTimeoutSeconds > 0
                ? Math.Min(contentRequestTimeoutSeconds, LongestRequestTimeoutSeconds)
                : 10
        );

    /// <summary>Reads the built-in defaults, then the player's file over them, and makes the result current.</summary>
    public static Settings Load(string? settingsFile)
    {
        var builtIn = ReadObject(Content.ReadJsonText("settings"), "the built-in settings") ?? [];
        var merged = builtIn.DeepClone().AsObject();
        string file = settingsFile ?? Path.Combine(Application.DataPath, FileName);
        if (File.Exists(file))
        {
            var own = ReadObject(ReadFile(file), file);
            WarnOfUnknownKeys(own, file);
            Overlay(merged, own);
        }
        else if (settingsFile != null)
            Log.Warning($"The settings file {file} does not exist; the built-in settings are used.");
        current = Read(merged, file) ?? Read(builtIn, "the built-in settings") ?? new Settings();
        return current;
    }

    /// <summary>Uses these settings from now on, as tests and tools do.</summary>
    public static void Use(Settings settings) => current = settings;

    /// <summary>The built switches with those these settings name put over them.</summary>
    public ProjectSettingDataSO Apply(ProjectSettingDataSO built) =>
        built with
        {
            isTDEnabled = isTDEnabled ?? built.isTDEnabled,
            isEventLogEnabled = isEventLogEnabled ?? built.isEventLogEnabled,
            isTestingLogicEnabled = isTestingLogicEnabled ?? built.isTestingLogicEnabled,
            checkGameInfo = checkGameInfo ?? built.checkGameInfo,
            jsonDataFromLocal = (jsonDataFromLocal ?? built.jsonDataFromLocal) || !HasContentServer,
            isLoadingTestData = isLoadingTestData ?? built.isLoadingTestData,
            ignoreUpdateNoticePopup = ignoreUpdateNoticePopup ?? built.ignoreUpdateNoticePopup,
        };

    private static Settings? Read(JsonObject settings, string source)
    {
        try
        {
            return Json.Parse<Settings>(settings.ToJsonString());
        }
        catch (JsonException failure)
        {
            Log.Error($"The settings in {source} have a value of the wrong kind: {failure.Message}");
            return null;
        }
    }

    private static string? ReadFile(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings file {file} could not be read: {failure.Message}");
            return null;
        }
    }

    private static JsonObject? ReadObject(string? text, string source)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            // An emptied file is worth a word: the player may have meant to change something.
            if (text != null)
                Log.Warning($"The settings in {source} are empty; the built-in settings are used.");
            return null;
        }
        try
        {
            return Json.ParseNode(text) as JsonObject ?? throw new JsonException("not an object");
        }
        catch (JsonException failure)
        {
            Log.Error($"The settings in {source} could not be read: {failure.Message}");
            return null;
        }
    }

    // A misspelt key would otherwise be passed over in silence, and the player left wondering.
    private static void WarnOfUnknownKeys(JsonObject? settings, string source)
    {
        foreach (var (key, _) in settings ?? [])
            if (typeof(Settings).GetField(key) == null)
                Log.Warning(
                    $"The settings in {source} have a key \"{key}\" that the game does not know; it is passed over."
                );
    }

    private static void Overlay(JsonObject into, JsonObject? over)
    {
        if (over == null)
            return;
        foreach (var (key, value) in over.ToArray())
        {
            if (value is JsonObject inner && into[key] is JsonObject existing)
                Overlay(existing, inner);
            else
                into[key] = value?.DeepClone();
        }
    }
}
