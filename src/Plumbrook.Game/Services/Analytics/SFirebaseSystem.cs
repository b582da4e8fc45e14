using System.Collections;

namespace Plumbrook.Services;

/// <summary>The analytics service and its remote configuration: events go to the local analytics file, and the
/// remote values are copied into <see cref="Predefined"/> once a fetch succeeds.</summary>
public static class SFirebaseSystem
{
    public const string Sink = "analytics";
    public const string Device = "google";

    /// <summary>The analytics service has started; events before that are dropped.</summary>
    public static bool initialize;

    public static readonly List<KeyValuePair<string, string>> parameters = [];

    public static string deviceType = "";

    public static bool IsFetchCompleted { get; private set; }

    /// <summary>Raised after a successful fetch; nothing listens.</summary>
    public static event Action? OnFetchCompleted;

    /// <summary>Starts the service and the fetch; called from the advertisements' ready answer.</summary>
    public static void Init()
    {
        Log.Debug("Firebase Init Start");
        AdManager.Instance.StartRoutine(Start());
    }

    private static IEnumerator Start()
    {
        // The dependency check of a phone answers later; a desktop always has what it needs.
        yield return null;
        Log.Debug("Firebase Init Success !!");
        initialize = true;
        yield return InitRemoteConfigValue();
    }

    private static IEnumerator InitRemoteConfigValue()
    {
        Log.Debug("Start Init Remote Config");
        RemoteConfig.SetDefaults(new Dictionary<string, object> { ["Test"] = false });
        yield return null;
        Log.Debug("RemoteConfig configured and ready !");
        yield return FetchDataAsync();
    }

    private static IEnumerator FetchDataAsync()
    {
        Log.Debug("Fetching data...");
        yield return RemoteConfig.Fetch();
        yield return FetchComplete();
    }

    private static IEnumerator FetchComplete()
    {
        if (!RemoteConfig.LastFetchSucceeded)
        {
            IsFetchCompleted = true;
            yield break;
        }
        RemoteConfig.Activate();
        yield return null;
        OnCompleteFetch();
    }

    private static void OnCompleteFetch()
    {
        Predefined.CrossPromotion_IconOn = RemoteConfig.GetBool("CrossPromotion_IconOn");
        Predefined.CrossPromotion_IconUrl = RemoteConfig.GetString("CrossPromotion_IconUrl");
        Predefined.CrossPromotion_PopupOn = RemoteConfig.GetBool("CrossPromotion_PopupOn");
        Predefined.CrossPromotion_PopupImageUrl = RemoteConfig.GetString("CrossPromotion_PopupImageUrl");
        Predefined.CrossPromotion_StoreUrl = RemoteConfig.GetString("CrossPromotion_StoreUrl");
        Predefined.Test_Bool = RemoteConfig.GetBool("Test_Bool");
        Predefined.Test_String = RemoteConfig.GetString("Test_String");
        Predefined.UpdateVersion = RemoteConfig.GetString("UpdateVersion");
        Predefined.ForcedUpdateVersion = RemoteConfig.GetString("ForcedUpdateVersion");
        Predefined.Notice_Popup_On = RemoteConfig.GetBool("Notice_Popup_On");
        Predefined.Notice_Popup_Image_Urls = RemoteConfig.GetString("Notice_Popup_Image_Urls");
        Log.Debug(
            $"Test_Bool : {Predefined.Test_Bool}\nTest_String : {Predefined.Test_String}\nUpdateVersion : {Predefined.UpdateVersion}\n"
                + $"ForcedUpdateVersion : {Predefined.ForcedUpdateVersion}\nNotice_Popup_On : {Predefined.Notice_Popup_On}\n"
                + $"Notice_Popup_Image_Urls : {Predefined.Notice_Popup_Image_Urls}"
        );
        IsFetchCompleted = true;
        OnFetchCompleted?.Invoke();
    }

    /// <summary>Sends one event with its parameter names and values, alternating.</summary>
    public static void EventLog(string eventName, List<string> param) => Send(eventName, param, gated: true);

    public static void EventLog(string eventName, params string[] param)
    {
        if (Send(eventName, param, gated: true))
            Log.Debug("Firebase Logged : " + eventName);
    }

    /// <summary>The developer panel's test event, sent whatever the project switch says.</summary>
    public static void EventLog_Test(string eventName, params string[] param)
    {
        if (Send(eventName, param, gated: false))
            Log.Debug("Firebase 테스트 로그 : " + eventName);
    }

    /// <summary>The advertising revenue event, sent as it stands, without the player's id and device.</summary>
    public static void LogImpression(string eventName, IReadOnlyList<KeyValuePair<string, string>> pairs)
    {
        if (initialize)
            AnalyticsFile.Write(Sink, eventName, pairs);
    }

    /// <summary>Back to a new run of the program: not started, nothing fetched.</summary>
    public static void Reset()
    {
        initialize = false;
        IsFetchCompleted = false;
        parameters.Clear();
        RemoteConfig.Reset();
        Predefined.Reset();
    }

    private static bool Send(string eventName, IReadOnlyList<string> param, bool gated)
    {
        if (gated && !Global.ProjectSettigData.isEventLogEnabled)
        {
            Log.Debug(TestText(eventName, param));
            return false;
        }
        if (!initialize)
        {
            Log.Error("Not initialize");
            return false;
        }
        if (param.Count % 2 != 0)
        {
            Log.Error("Param is Wrong !! Check Param");
            return false;
        }
        for (int i = 0; i < param.Count; i += 2)
            parameters.Add(new(param[i], param[i + 1]));
        parameters.Add(new("Id", DataManager.GetSaveData()?.userSaveData.UID ?? ""));
        parameters.Add(new("device", Device));
        AnalyticsFile.Write(Sink, eventName, parameters);
        parameters.Clear();
        return true;
    }

    private static string TestText(string eventName, IReadOnlyList<string> param)
    {
        var text = new System.Text.StringBuilder("로그 테스트 : " + eventName + "\n");
        for (int i = 0; i + 1 < param.Count; i += 2)
            text.Append(param[i]).Append(" : ").Append(param[i + 1]).Append('\n');
        return text.ToString();
    }
}
