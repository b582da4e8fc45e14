namespace Plumbrook.Services;

/// <summary>Starts event tracking with its app id and receiver address, and chooses its automatic events.</summary>
public static class TDAnalyticsManager
{
    /// <summary>App start, app end, crash and install, as the tracking service numbers them.</summary>
    public const int AutomaticEventsMask = 51;

    public static string AppID => ServiceSettings.Get(ServiceSettings.TrackingAppId);

    public static string ServerURL => ServiceSettings.Get(ServiceSettings.TrackingServer);

    /// <summary>The automatic events in force since the last start: the mask above, or none.</summary>
    public static int AutomaticEvents { get; private set; }

    public static void Init()
    {
        bool on = Global.ProjectSettigData.isTDEnabled && GameManager.Instance.targetCountry;
        AutomaticEvents = on ? AutomaticEventsMask : 0;
        Log.Debug(on ? "TD auto events on" : "TD auto events off");
        if (on)
            TDLogger.Test_Log("ta_app_start", null);
    }
}
