using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// Owns the player's save and drives start-up: the save, the reserved-action queue, the content server, the tables,
/// the platform services and the screens, then hands over to <see cref="GameManager"/>. It writes the save when
/// the game goes to the background and when it closes.
/// </summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    public SaveData? SaveData;
    public string path = "";
    public Routine? loadCoroutine;
    private bool isFirstEncount = true;
    private SaveFile file = new();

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
        yield return null;
    }

    private void LoadSave()
    {
        LoadResult = file.Load();
        SaveData = LoadResult.Save;
        SaveData.userSaveData.accessData.EnterTime = SUtil.GetCurrentSaveTime();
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

    /// <summary>Writes the save file; false (logged) when the disk refused, with the old file kept whole.</summary>
    public bool JsonSave()
    {
        if (SaveData == null)
            return false;
        GameManager.Instance.SettleFlyingCurrencies();
        return file.Write(SaveData);
    }

    public bool JsonSave(string text) => file.Write(text);

    /// <summary>Writes the save during play, stamping the quit time so that played time is never paid as time away.</summary>
    public bool SaveDuringPlay()
    {
        SaveData?.userSaveData.accessData.Save();
        return JsonSave();
    }

    public static SaveData InitData() => new();

    // A desktop game takes the phone's pause branch when it is minimised: notices, the quit stamp and a save.
    protected override void OnApplicationPause(bool paused)
    {
        if (isFirstEncount)
        {
            isFirstEncount = false;
            if (paused)
                JsonSave();
            return;
        }
        AppNotification.OnPause(paused);
        if (!paused)
            return;
        JsonSave();
        Log.Debug(TDLogger.DebugLogList);
    }

    protected override void OnApplicationQuit()
    {
        // Notices wait while an advertisement plays, but the time away must start at the close all the same.
        SaveData?.userSaveData.accessData.Save();
        AppNotification.OnPause(true);
        JsonSave();
        Log.Debug(TDLogger.DebugLogList);
        Log.Debug(FunnelLogger.stepList);
    }
}
