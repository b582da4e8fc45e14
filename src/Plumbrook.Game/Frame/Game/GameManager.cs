using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// Carries the game from loaded data to a playable stage and from stage to stage: the start-up sequence, the game
/// state, the music, the time the player was away, the country, and the currencies and taps of its other parts.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>How often the save is written while the restaurant is open.</summary>
    public const float AutosaveSeconds = 60;

    private static readonly string[] TargetCountries = ["KR", "US", "JP", "TW", "TH", "DE"];

    private GameState currentGameState = GameState.NotPlaying;
    private eBGMType currentBGMType = eBGMType.NONE;
    public string countryCode = "";
    public Routine? countryCodeGetter;
    public bool targetCountry;
    public bool passedGetCountryCode;
    public bool existUpdate;
    public bool existForcedUpdate;
    public double passedTime;
    public bool isInitialized;

    protected override void Awake()
    {
        if (SUtil.GetSDKVersion() > 32)
            PlatformBridge.RequestPermission("android.permission.POST_NOTIFICATIONS");
        currentGameState = GameState.NotPlaying;
        currentBGMType = eBGMType.NONE;
        moneyRate = 1;
    }

    /// <summary>Seconds between the save's quit and enter times, never negative.</summary>
    public double TimeAway()
    {
        if (DataManager.GetSaveData()?.userSaveData.accessData is not { } access)
            return 0;
        return Math.Max(0, SUtil.GetTimeInterval(access.EnterTime, access.QuitTime).TotalSeconds);
    }

    protected override void Start() => passedTime = TimeAway();

    /// <summary>Starts the game on the save; the time away is taken again, as the save may have been replaced.</summary>
    public void Init()
    {
        passedTime = TimeAway();
        SetBGM(DataManager.CurrentStageType == eStageType.IslandTravel ? eBGMType.BGM_NewWorld_01 : eBGMType.BGM_Main);
        gem = DataManager.GetSaveData()?.userSaveData.Gem ?? 0;
        StartRoutine(GameInitCo());
    }

    public static GameState GetGameState() => Exists ? Instance.currentGameState : GameState.NotPlaying;

    public static void SetGameState(GameState state) => Instance.currentGameState = state;

    public void SetBGM(eBGMType type)
    {
        if (type == currentBGMType)
            return;
        currentBGMType = type;
        MGSound.instance.PlayBgm(type.ToString());
    }

    public eBGMType GetCurrentBGMType() => currentBGMType;

    private IEnumerator GameInitCo()
    {
        yield return Wait.Until(() => passedGetCountryCode);
        AdManager.Init();
        yield return null;
        yield return Wait.Until(PlatformReady);
        CheckUpdate();
        yield return Wait.Until(() => DataManager.Instance.loadedJson);
        yield return Wait.Until(() => !existUpdate && !existForcedUpdate);
        yield return TutorialManager.Instance.Init();
        yield return StageManager.Instance.StageDataInit();
        if (TutorialManager.Instance.LoggedFunnelSteps.Count == 0)
            FunnelLogger.LogPlayerFunnel("0000");
        GuestManager.Instance.Init();
        if (DataManager.GetSaveData() is { } save)
            save.userSaveData.Connect++;
        StageManager.Instance.SetCurrentStageIndexData();
        StageManager.Instance.SetCurrentStageData();
        yield return StageManager.Instance.LevelSetting();
        yield return TutorialManager.Instance.Load();
        SetGameState(GameState.Playing);
        UIUpdate();
        if (UIHandler.GetPanel<TitlePanel>() is { } title)
            yield return title.LoadingCo();
        UIHandler.ShowPanel<InGamePanel>();
        UIHandler.GetPanel<InGamePanel>()?.UpdateCollectionUI();
        yield return null;
        FinishStart();
    }

    private static bool PlatformReady() =>
        (SFirebaseSystem.IsFetchCompleted && AdManager.initialize) || !SUtil.IsNetworkConnected;

    private void CheckUpdate()
    {
        existUpdate = false;
        existForcedUpdate = false;
        string app = Application.Version;
        if (
            SUtil.IsNetworkConnected
            && IsVersion(Predefined.UpdateVersion)
            && IsVersion(Predefined.ForcedUpdateVersion)
        )
        {
            existUpdate = CDNManager.CompareVersion(app, Predefined.UpdateVersion) < 0;
            existForcedUpdate = CDNManager.CompareVersion(app, Predefined.ForcedUpdateVersion) < 0;
        }
        if (!existUpdate && !existForcedUpdate)
            return;
        Log.Debug(
            $"업데이트가 필요합니다. ({existUpdate}/{existForcedUpdate}) // ({app}/{Predefined.UpdateVersion}/{Predefined.ForcedUpdateVersion})"
        );
        UIHandler.GetPopup<UpdateNoticePopup>()?.Show(existForcedUpdate);
    }

    private static bool IsVersion(string text)
    {
        var parts = text.Split('.');
        return parts.Length is >= 2 and <= 4 && parts.All(part => ushort.TryParse(part, out _));
    }

    private void FinishStart()
    {
        bool offered = BMManager.CheckPackage_AutoShow(PackageType.starter_package, true, 1);
        if (!offered)
        {
            bool bought = BMManager.GetShopBuyCount() > 0;
            offered =
                BMManager.CheckPackage_First(PackageType.x2_all_revenue, bought)
                || BMManager.CheckPackage_AutoShow(PackageType.x2_all_revenue, bought, 1);
        }
        EventManager.challengeEvent?.InitStartCheck(offered);
        TutorialManager.Instance.AfterStageLoad();
        ProceduralActionProcessSystem.ClearDataOnStageChanged();
        isInitialized = true;
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        if (Predefined.Notice_Popup_On)
            UIHandler.ShowPopup<NoticePopup>();
        StartRoutine(Autosave());
    }

    // A desktop game can run for hours without a pause, so the save is written once a minute while playing.
    private IEnumerator Autosave()
    {
        while (true)
        {
            yield return Wait.RealSeconds(AutosaveSeconds);
            if (GetGameState() == GameState.Playing)
                DataManager.Instance.SaveDuringPlay();
        }
    }

    /// <summary>Starts the country lookup; the desktop reads the country from the system's locale.</summary>
    public void GetCountryCode()
    {
        passedGetCountryCode = false;
        countryCodeGetter = StartRoutine(CountryLookup());
    }

    /// <summary>The settings key of the IP-to-country service; with no address the system's locale answers.</summary>
    public const string CountryServiceKey = "countryService";

    private IEnumerator CountryLookup()
    {
        string code = "";
        if (Settings.Current.serviceAddresses.GetValueOrDefault(CountryServiceKey) is { Length: > 0 } address)
        {
            Log.Debug("country lookup time-out : 5");
            var request = ContentRequest.Text(address, TimeSpan.FromSeconds(5));
            yield return Wait.Until(() => request.IsDone);
            if (request.Result is { } answer)
            {
                Log.Debug(answer);
                var fields = answer.Split(';');
                if (fields.Length > 2)
                    code = fields[1];
            }
            else
                Log.Debug(request.Error);
        }
        if (code.Length == 0)
            code = AskPlatform();
        Log.Debug("국가 코드 : " + code);
        countryCode = code.ToUpperInvariant();
        targetCountry = TargetCountries.Contains(countryCode);
        Log.Debug($"대상 국가 여부 : {targetCountry}");
        countryCodeGetter = null;
        passedGetCountryCode = true;
    }

    /// <summary>The platform's own answer: the locale's country, else the locale itself, as the phone plugin gives.</summary>
    private string AskPlatform()
    {
        _pluginInstance ??= new LocalePlugin(CountrySource, LocaleSource);
        string code = _pluginInstance.GetCountryCode();
        if (code.Length > 0)
            return code;
        Log.Debug("국가 코드를 정상적으로 가져오지 못함.");
        return _pluginInstance.getLocale();
    }

    /// <summary>The platform's country and locale, which a desktop reads from the system's locale.</summary>
    private LocalePlugin? _pluginInstance;

    /// <summary>The system locale's name (such as "pt-BR"), the platform's last answer for the country.</summary>
    public static Func<string>? LocaleSource { get; set; }

    /// <summary>The system locale's country, as the phone's own country call would answer; a missing one is empty.</summary>
    public static Func<string>? CountrySource { get; set; }
}
