/*
 * Holds remote values in two stages, so that a fetch changes nothing the game reads until it is
 * activated. Fetch fills the fetched object and sets LastFetchSucceeded; Activate copies that
 * object into the active one, which GetBool and GetString read before turning to the defaults.
 * SFirebaseSystem runs the order: SetDefaults, Fetch to its end, Activate on success, then the
 * getters.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Plumbrook.Services;

/// <summary>
/// The remote configuration's store on a desktop: a JSON object of keys read from a file or fetched from an
/// http(s) address, as the settings name it. With neither, every fetch ends unsuccessfully and the start values stay.
/// </summary>
public static class RemoteConfig
{
    public static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);

    private static readonly Dictionary<string, object> defaults = [];
    private static JsonObject fetched = [];
    private static JsonObject active = [];

    public static bool LastFetchSucceeded { get; private set; }

    public static void SetDefaults(Dictionary<string, object> values)
    {
        defaults.Clear();
        foreach (var (key, value) in values)
            defaults[key] = value;
    }

    /// <summary>Fetches afresh, a frame later at the soonest; <see cref="LastFetchSucceeded"/> tells the outcome.</summary>
    public static IEnumerator Fetch()
    {
        yield return null;
        // Cleared only after the first frame's wait, so the flag still shows the previous fetch
        // until then; read it once the routine has ended.
        LastFetchSucceeded = false;
        string source = ServiceSettings.Get(ServiceSettings.RemoteConfig);
        string? text = null;
        if (source.Length == 0)
            Log.Debug("No remote configuration is set; the start values stay.");
        else if (IsWebAddress(source))
        {
            var request = ContentRequest.Text(source, FetchTimeout);
            yield return request.Wait();
            text = request.Result;
            if (text == null)
                Log.Debug("Remote configuration fetch failed: " + request.Error);
        }
        else if (ServiceSettings.PathInDataFolder(ServiceSettings.RemoteConfig) is { } file)
            text = ReadFile(file);
        // A missing, unreadable or non-object answer leaves the earlier fetched values in place
        // and the flag false.
        if (text != null && Parse(text) is { } values)
        {
            fetched = values;
            LastFetchSucceeded = true;
        }
    }

    /// <summary>
    /// The deep copy keeps the active values a separate tree from the fetched ones.
    /// </summary>
    public static void Activate() => active = (JsonObject)fetched.DeepClone();

    public static bool GetBool(string key)
    {
        if (active[key] is JsonValue value)
        {
            if (value.TryGetValue(out bool flag))
                return flag;
            // Text counts too: "true" gives true, while "yes" gives false without asking the
            // defaults. Numbers, objects and arrays fall through to the default.
            if (value.TryGetValue(out string? text))
                return bool.TryParse(text, out bool parsed) && parsed;
        }
        return defaults.GetValueOrDefault(key) is true;
    }

    public static string GetString(string key)
    {
        // Text comes back without quotes and other kinds as JSON, so 3 gives "3". A missing key
        // and a JSON null both reach the default, then empty text.
        return active[key] switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonNode node => node.ToJsonString(),
            null => defaults.GetValueOrDefault(key)?.ToString() ?? "",
        };
    }

    public static void Reset()
    {
        // The defaults survive a reset; SetDefaults alone replaces them.
        fetched = [];
        active = [];
        LastFetchSucceeded = false;
    }

    /// <summary>
    /// The scheme must be checked as well, because a full path such as C:\a.json also parses as an
    /// absolute address.
    /// </summary>
    private static bool IsWebAddress(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Remote configuration file {path} could not be read: {failure.Message}");
            return null;
        }
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            // Valid JSON of another kind, such as [1], gives null here and so counts as a failed
            // fetch.
            return Json.ParseNode(text) as JsonObject;
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Debug("Remote configuration is not a JSON object: " + failure.Message);
            return null;
        }
    }
}
