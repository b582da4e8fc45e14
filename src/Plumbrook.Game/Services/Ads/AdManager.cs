using System.Collections;

namespace Plumbrook.Services;

/// <summary>
/// The one gateway to rewarded and full-screen advertisements: it shows them, pays the reward once it was earned,
/// counts the views and sends their events; and its ready answer starts the analytics.
/// </summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>The longest wait between two loads that failed in a row, as a power of two seconds.</summary>
    public const int LongestRetryPower = 6;

    /// <summary>True once the advertisement network has said it is ready; the start-up waits for it.</summary>
    public static bool initialize;

    /// <summary>True while an advertisement is on screen; pauses are not the player leaving then.</summary>
    public static bool adPlaying;

    public static int sessionCount_RewardAd;

    public string bannerAdUnitId = "";
    public string appOpenAdUnitId = "";
    public Action? adCallback;
    public bool canShowInter;
    public bool canShowReward;
    public bool packageShow;
    public int interRetryAttempt;
    public string interType = "";
    public eRewardAdType currentRewardAdType;
    public int rewardRetryAttempt;

    private LocalAdNetwork? network;

    public static string SdkKey => ServiceSettings.Get(ServiceSettings.AdSdkKey);

    public string interstitialAdUnitId => ServiceSettings.Get(ServiceSettings.AdInterstitialUnit);

    public string rewardAdUnitId => ServiceSettings.Get(ServiceSettings.AdRewardUnit);

    public bool Initialize => initialize;

    public bool CanShowInter => canShowInter;

    public bool CanShowReward => canShowReward;

    public bool AdPlaying => adPlaying;

    /// <summary>The network this scene's manager talks to; made with the manager.</summary>
    public LocalAdNetwork Network => network ??= Connect();

    /// <summary>Starts the advertisement network; its ready answer comes on a later frame.</summary>
    public static void Init()
    {
        ProgramRun.BeginIfNew();
        var manager = Instance;
        initialize = false;
        adPlaying = false;
        manager.canShowInter = false;
        manager.canShowReward = false;
        manager.Network.Initialise(SdkKey, manager.OnSdkInitialized);
    }

    /// <summary>Asks for one rewarded advertisement; <paramref name="callback"/> runs at most once, when it is earned.</summary>
    public static void ShowReward(eRewardAdType type, Action callback, bool packageShow) =>
        Instance.ShowRewardAd(type, callback, packageShow);

    /// <summary>Asks for one full-screen advertisement; <paramref name="callback"/> always runs, after it or at once.</summary>
    public static void ShowInterstitial(string type, Action callback) => Instance.ShowInterstitialAd(type, callback);

    /// <summary>Runs and forgets the callback of the advertisement that ended.</summary>
    public void AdReset()
    {
        var callback = adCallback;
        adCallback = null;
        callback?.Invoke();
        adPlaying = false;
    }

    public string GetNoAdsString() => AdRemoveUser ? "yes" : "no";

    public void InterStartEventLog() { }

    public void InterCompleteEventLog() { }

    /// <summary>The counters of a new run of the program.</summary>
    public static void ResetRun()
    {
        initialize = false;
        adPlaying = false;
        sessionCount_RewardAd = 0;
    }

    /// <summary>Seconds before the next load after that many failures in a row: 2, 4, ... 64, then 64.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(LongestRetryPower, failures));

    private static bool AdRemoveUser => DataManager.GetSaveData()?.bmSaveData.shop.adRemoveUser ?? false;

    private void OnSdkInitialized()
    {
        Log.Debug("advertisements ready: consent given, not age-restricted, do-not-sell off");
        Network.Load(AdFormat.Interstitial);
        Network.Load(AdFormat.Rewarded);
        initialize = true;
        TDAnalyticsManager.Init();
        SFirebaseSystem.Init();
        AppsFlyerLogger.Instance.Init();
        InviteServerManager.Instance.Init(AppsFlyerLogger.Instance);
    }

    private LocalAdNetwork Connect()
    {
        var made = new LocalAdNetwork(this);
        made.Loaded += OnLoaded;
        made.LoadFailed += OnLoadFailed;
        made.DisplayFailed += OnDisplayFailed;
        made.Hidden += OnHidden;
        made.RewardReceived += OnRewardReceived;
        made.RevenuePaid += OnAdRevenuePaid;
        return made;
    }

    private IEnumerator LoadAfter(AdFormat format, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Network.Load(format);
    }
}
