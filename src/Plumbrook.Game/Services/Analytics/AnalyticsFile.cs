using System.Globalization;
using System.Text.Json;

namespace Plumbrook.Services;

/// <summary>
/// Where every analytics, event-tracking and attribution event goes on a desktop: one JSON line each in a file of
/// the data folder, which is set aside as the older file when it would grow past its cap. Nothing leaves the machine.
/// </summary>
public static class AnalyticsFile
{
    public const string FolderName = "Analytics";
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";

    public static string Path => System.IO.Path.Combine(Application.DataPath, FolderName, FileName);

    private static long Cap =>
        long.TryParse(ServiceSettings.Get(ServiceSettings.AnalyticsFileBytes), out var cap) && cap > 0 ? cap : 1 << 20;

    /// <summary>Appends one event from one sink with its parameters as they were sent.</summary>
    public static void Write(string sink, string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        string line = Line(sink, eventName, parameters);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var info = new FileInfo(Path);
            if (info.Exists && info.Length + line.Length + 1 > Cap)
                File.Move(Path, System.IO.Path.Combine(info.DirectoryName!, OlderFileName), overwrite: true);
            File.AppendAllText(Path, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event could not be written: {failure.Message}");
        }
    }

    /// <summary>The events of one sink in the current file, oldest first; for tests and tools.</summary>
    public static List<JsonElement> Read(string sink)
    {
        if (!File.Exists(Path))
            return [];
        return File.ReadAllLines(Path)
            .Where(line => line.Length > 0)
            .Select(line => Json.ParseDocument(line).RootElement.Clone())
            .Where(entry => entry.GetProperty("sink").GetString() == sink)
            .ToList();
    }

    private static string Line(string sink, string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));
            writer.WriteString("sink", sink);
            writer.WriteString("event", eventName);
            writer.WriteStartObject("params");
            foreach (var (name, value) in parameters)
                writer.WriteString(name, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
