using System.Text;

namespace Plumbrook.Services;

/// <summary>The event-tracking service: it records events for target countries when switched on, and otherwise
/// keeps a readable copy of each for the debug log.</summary>
public static class TDLogger
{
    public const string Sink = "tracking";

    public static readonly List<string> logList = [];

    public static string DebugLogList => DebugLogListText();

    public static string DebugLogListText() => ">> 이벤트로그 기록 <<\n" + string.Concat(logList);

    /// <summary>One event; the list alternates parameter names and values and may be null.</summary>
    public static void LogTDEvent(string eventName, List<string>? paramList)
    {
        var game = GameManager.Exists ? GameManager.Instance : null;
        bool target = game?.targetCountry ?? false;
        Log.Debug($"country : {game?.countryCode} / target : {target}");
        if (Global.ProjectSettigData.isTDEnabled && target)
        {
            Track(eventName, paramList);
            return;
        }
        var record = new StringBuilder("EventName : " + eventName + "\n");
        for (int i = 0; paramList != null && i + 1 < paramList.Count; i += 2)
            record.Append(paramList[i]).Append(" : ").Append(paramList[i + 1]).Append('\n');
        record.Append(new string('-', 23)).Append('\n');
        logList.Add(record.ToString());
        Log.Debug(record.ToString());
    }

    /// <summary>The developer panel's test event, sent with no switch asked.</summary>
    public static void Test_Log(string eventName, List<string>? paramList) => Track(eventName, paramList);

    private static void Track(string eventName, List<string>? paramList)
    {
        var properties = new List<KeyValuePair<string, string>>
        {
            new("Id", DataManager.GetSaveData()?.userSaveData.UID ?? ""),
            new("device", SFirebaseSystem.Device),
        };
        for (int i = 0; paramList != null && i + 1 < paramList.Count; i += 2)
            properties.Add(new(paramList[i], paramList[i + 1]));
        AnalyticsFile.Write(Sink, eventName, properties);
    }
}
