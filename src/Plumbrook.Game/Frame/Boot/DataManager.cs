using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// Owns the player's save and drives start-up: the save, the reserved-action queue, the content server, the tables,
/// the platform services and the screens, then hands over to <see cref="GameManager"/>. It writes the save when
/// the game goes to the background and when it closes.
/// </summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    /// <summary>How long a refused write waits before it is tried again.</summary>
    public const float RetrySeconds = 10;

    public SaveData? SaveData;
    public string path = "";
    public Routine? loadCoroutine;
    private bool isFirstEncount = true;
    private SaveFile file = new();
    private bool toldAboutFailedWrite;
    private Routine? retry;

    public bool loadedJson { get; private set; }

    /// <summary>How the save was found at start, so that the game can tell the player about a damaged one.</summary>
    public SaveLoadResult? LoadResult { get; private set; }

    public static SaveData? GetSaveData() => Instance.SaveData;

    /// <summary>The stage type being played, kept in the save.</summary>
    public static eStageType CurrentStageType
    {
        get
        {
            if (GetSaveData() is not { } save)
            {
                Log.Error("현재 시점에 호출되어서는 안됩니다.");
                return eStageType.Default;
            }
            return save.userSaveData.accessData.CurrentPlayingStageType;
        }
        set
        {
            if (!Instance.loadedJson || GetSaveData() is not { } save)
            {
                Log.Error("현재 시점에 호출되어서는 안됩니다.");
                return;
            }
            save.userSaveData.accessData.CurrentPlayingStageType = value;
        }
    }

    protected override void Awake()
    {
        file = new SaveFile();
        path = file.Path;
        loadCoroutine = StartRoutine(JsonLoad());
    }

    private IEnumerator JsonLoad()
    {
        LoadSave();
        yield return ProceduralActionProcessSystem.Init();
        AppNotification.CheckNextDays();
        InviteServerManager.CheckDay();
        yield return CDNManager.Load();
        yield return AssetBundleManager.Instance.Load();
        yield return DataTableManager.Instance.LoadAllJsonData();
        FitSave();
        yield return Global.Init();
        VibrationUtil.Init();
        _ = InviteServerManager.Instance;
        ShareSystem.Init();
        SeasonEventManager.Instance.Init();
        GameManager.Instance.GetLanguageCode();
        GameManager.Instance.GetCountryCode();
        UIHandler.Instance.UIDicSetting();
        AreaPassManager.Instance.Init();
        UIManager.Instance.Init();
        GameManager.Instance.Init();
        loadedJson = true;
        TellAboutDamagedSave();
        // A write refused before the screens were up (the start's own) is told now.
        AfterWrite();
        yield return null;
    }

    private void LoadSave(Func<SaveData, string?>? fit = null)
    {
        LoadResult = file.Load(fit);
        SaveData = LoadResult.Save;
        SaveData.userSaveData.accessData.EnterTime = SUtil.GetCurrentSaveTime();
    }

    /// <summary>
    /// Once the tables are in, fits the save to the stages this game has; a save it cannot play (a newer version's,
    /// another device's) is set aside like a damaged one and the backup is read in its place, checked the same way.
    /// The files still hold what was read: the first reading wrote nothing but the save it loaded.
    /// </summary>
    private void FitSave()
    {
        var stages = PlayableStages.FromTables();
        if (SaveData == null || stages.Fit(SaveData) is not { } problem)
            return;
        Log.Warning($"The save cannot be played here: {problem}.");
        LoadSave(stages.Fit);
        AppNotification.CheckNextDays();
        InviteServerManager.CheckDay();
    }

    private void TellAboutDamagedSave()
    {
        if (LoadResult is not { ShouldTellPlayer: true } result)
            return;
        string key = result.Outcome == SaveLoadOutcome.RestoredFromBackup ? "save_restored" : "save_damaged";
        GuideMessage.Show(200, Global.GetLocalData(key));
    }

    /// <summary>The whole save as the game writes it.</summary>
    public string GetSaveDataJson() => SaveFile.ToJson(SaveData ?? InitData());

    /// <summary>
    /// Writes the save file; false (logged) when the disk refused, with the old file kept whole. A refusal is told to
    /// the player once, and the write is tried again every few seconds until the disk takes it.
    /// </summary>
    public bool JsonSave()
    {
        if (SaveData == null)
            return false;
        GameManager.Instance.SettleFlyingCurrencies();
        file.Write(SaveData);
        return AfterWrite();
    }

    public bool JsonSave(string text)
    {
        file.Write(text);
        return AfterWrite();
    }

    private bool AfterWrite()
    {
        if (!file.Failing)
        {
            if (toldAboutFailedWrite)
                Log.Info("The save is written again.");
            toldAboutFailedWrite = false;
            return true;
        }
        retry ??= StartRoutine(RetryWrite());
        // Before the screens are up the player is told when they are.
        if (!toldAboutFailedWrite && loadedJson && UIHandler.Exists && UIHandler.GetPopup<ConfirmPopup>() is { } popup)
        {
            toldAboutFailedWrite = true;
            popup.Set(null, null, onlyConfirm: true, eConfirmSubject.WriteFailed);
            UIHandler.ShowPopup<ConfirmPopup>();
        }
        return false;
    }

    private IEnumerator RetryWrite()
    {
        while (file.Failing)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            if (SaveData != null && file.Failing)
                SaveDuringPlay();
        }
        retry = null;
    }

    /// <summary>Writes the save during play, stamping the quit time so that played time is never paid as time away.</summary>
    public bool SaveDuringPlay()
    {
        SaveData?.userSaveData.accessData.Save();
        return JsonSave();
    }

    public static SaveData InitData() => new();

    /// <summary>
    /// True once start-up has found the save's stage in the tables and begun to set it up. Until then nothing was
    /// played, and the file on disk is the truer save: a save that stops the start must not be written over the
    /// backup on the way out.
    /// </summary>
    private static bool Started => StageManager.Exists && StageManager.Instance.CurrentStageIdx != 0;

    // A desktop game takes the phone's pause branch when it is minimised: notices, the quit stamp and a save.
    protected override void OnApplicationPause(bool paused)
    {
        if (isFirstEncount)
        {
            isFirstEncount = false;
            if (paused && Started)
                JsonSave();
            return;
        }
        AppNotification.OnPause(paused);
        if (!paused || !Started)
            return;
        JsonSave();
        Log.Debug(TDLogger.DebugLogList);
    }

    protected override void OnApplicationQuit()
    {
        if (!Started)
        {
            Log.Warning("The game closes before it started; the save on disk is kept as it is.");
            return;
        }
        // Notices wait while an advertisement plays, but the time away must start at the close all the same.
        SaveData?.userSaveData.accessData.Save();
        AppNotification.OnPause(true);
        JsonSave();
        Log.Debug(TDLogger.DebugLogList);
        Log.Debug(FunnelLogger.stepList);
    }
}
