/*
 * Records attribution events as name and value pairs under one sink of the analytics file. The
 * ordinary event and funnel calls first ask the project's event-log switch and leave just a debug
 * line when it is off; the test call skips that question. What passes ends in Send, which pairs
 * the values and hands them to AnalyticsFile. Sending depends on that switch, not on Started.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The attribution service, which on a desktop records its events in the local analytics file.</summary>
public sealed class AppsFlyerLogger : MonoSingleton<AppsFlyerLogger>
{
    public const string Sink = "attribution";

    public string appID = "";
    public string UWPAppID = "";
    public string macOSAppID = "";
    public bool isDebug;
    public bool getConversionData;

    public bool Started { get; private set; }

    public event Action<bool, Dictionary<string, object>>? DeepLinkEvent;

    public string devKey => ServiceSettings.Get(ServiceSettings.AttributionDevKey);

    public void Init()
    {
        appID = ServiceSettings.Get(ServiceSettings.AttributionAppId);
        Started = true;
        Log.Debug($"attribution started (debug {isDebug})");
    }

    public void LogEvent(string eventName, params object[] values)
    {
        if (!Global.ProjectSettigData.isEventLogEnabled)
        {
            Log.Debug("AppsFlyer not sent : " + eventName);
            return;
        }
        Send(eventName, values);
    }

    public void LogEvent_Test(string eventName, params object[] values) => Send(eventName, values);

    public void LogPlayerFunnel(string step)
    {
        // The step becomes part of the name, so "0010_1" gives "g1_world_funnel_0010_1" with no
        // parameters. FunnelLogger has already dropped repeated steps before it calls here.
        string name = string.Format(CultureInfo.InvariantCulture, "g{0}_world_funnel_{1}", 1, step);
        if (Global.ProjectSettigData.isEventLogEnabled)
            Send(name, []);
        else
            Log.Debug("AppsFlyer not sent : " + name);
    }

    /// <summary>A deep link's answer; nothing hands one in on a desktop.</summary>
    public void OnDeepLink(int status, bool deferred, Dictionary<string, object> parameters)
    {
        // Listeners hear of status 0 alone; 1 means not found and any other number an error.
        if (status == 0)
        {
            Log.Debug($"deep link deferred : {deferred}");
            foreach (var (key, value) in parameters)
                Log.Debug($"{key} : {value}");
            DeepLinkEvent?.Invoke(deferred, parameters);
        }
        else
            Log.Debug(status == 1 ? "Deep link not found" : "Deep link error");
    }

    private static void Send(string eventName, object[] values)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        // Names and values alternate, and a last name without a value is dropped: "a", 1, "b"
        // writes only a = 1.
        for (int i = 0; i + 1 < values.Length; i += 2)
            pairs.Add(new(Text(values[i]), Text(values[i + 1])));
        AnalyticsFile.Write(Sink, eventName, pairs);
        Log.Debug("AppsFlyer Logged : " + eventName);
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on any machine; null becomes empty text.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
