using System.Collections;
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>
/// Fever time: cleaned trash fills a gauge, and a press on the full gauge runs the whole restaurant eight times as
/// fast for twelve seconds. It keeps the gauge, decides where fever exists and is the one source of the speed.
/// </summary>
public sealed class FeverSystem : Component
{
    public const float FeverTime = 12;
    public const float FeverNormalSpeed = 8.0f;
    public const short FeverSpeedUpMax = 8;
    public const short FeverTouchCount = 20;

    /// <summary>How long the speed takes to fall back to 1 after fever time.</summary>
    public const float ReturnTime = 0.5f;

    /// <summary>The HUD's fade as fever time begins and ends.</summary>
    public const float FadeTime = 0.5f;

    public const short TrashTutorial = 55;
    private const short TutorialGage = 20;
    private const short TutorialPoint = 10;
    private const string TableName = "Fever";

    public List<FeverData> feverDataList = [];
    public readonly Dictionary<int, FeverData> feverDataDict = [];
    public readonly Dictionary<int, List<float[]>> feverCoordinateDict = [];
    public FeverUserSaveData feverUserSaveData = new();
    public FeverData? currentFeverData;
    public FeverData? tempFeverData;
    public Routine? feverTimeCoroutine;
    public FeverUI? feverUI;
    public float gageAmount;

    private bool isFeverTime;
    private short currentFeverTimeTouchCount;
    private float remainFeverTime;

    /// <summary>How much faster the restaurant runs: 1, or 8 during fever time, falling back to 1 after it.</summary>
    public static float currentFeverTimeSpeed = 1;

    /// <summary>The speed that cats, guests and cooking multiply by.</summary>
    public static float CurrentSpeed => currentFeverTimeSpeed;

    public bool IsFeverTime => isFeverTime;

    public float CurrentFeverTimeSpeed => currentFeverTimeSpeed;

    public short CurrentFeverTimeTouchCount => currentFeverTimeTouchCount;

    public float RemainFeverTime => remainFeverTime;

    /// <summary>The fever button can be pressed: the stage has fever and the gauge is full.</summary>
    public bool CanStartFever =>
        currentFeverData != null && feverUserSaveData.currentFeverGage >= currentFeverData.FeverGage;

    public void Init()
    {
        feverDataList = DataTableManager.Instance.DBLoad<FeverData>(TableName);
        feverDataDict.Clear();
        feverCoordinateDict.Clear();
        foreach (var row in feverDataList.Where(row => row.Idx != 1))
        {
            feverDataDict[row.Idx] = row;
            feverCoordinateDict[row.Idx] = DataTableManager.GetListArray(
                row.Coordinate,
                cell => float.Parse(cell, CultureInfo.InvariantCulture)
            );
        }
        if (DataManager.GetSaveData() is { } save)
            feverUserSaveData = save.feverUserSaveData;
        if (feverUserSaveData.currentFeverGage < 0)
            feverUserSaveData.currentFeverGage = 0;
        feverUI = UIHandler.GetPanel<InGamePanel>()?.feverUI;
        ResetFeverState();
    }

    /// <summary>Fever exists on 0-2 once its trash tutorial is done, and on every stage from 0-3 on.</summary>
    public bool IsContentsOpen()
    {
        var stages = StageManager.Instance;
        if (stages.CheckStage(0, 2))
            return TutorialManager.Instance.CheckSucceedTutorial(TrashTutorial);
        return stages.CheckMoreStage(0, 3);
    }

    /// <summary>At a stage build: shows the widget and starts trash breaks where the stage has fever.</summary>
    public void Play()
    {
        var stages = StageManager.Instance;
        int key = stages.GetStageIdx(stages.currentAreaCount, stages.currentStageCount);
        bool open = IsContentsOpen() && feverDataDict.ContainsKey(key) && feverCoordinateDict.ContainsKey(key);
        bool island = DataManager.CurrentStageType == eStageType.IslandTravel;
        if (TutorialManager.Instance.CheckSucceedTutorial(TrashTutorial))
            feverUserSaveData.tutorialPending = false;
        UIOn(!island && open);
        if (island || !open)
        {
            ResumePendingTutorial();
            return;
        }
        currentFeverData = feverDataDict.GetValueOrDefault(stages.CurrentStageIdx, feverDataDict[key]);
        EventManager.suddenBreak?.Play(feverCoordinateDict[key]);
        ResetFeverState();
        FeverDataUpdate();
        UIUpdate();
    }

    // The trash tutorial lives only in memory: a restart before it is done sets it out again, widget and all.
    private void ResumePendingTutorial()
    {
        if (
            DataManager.CurrentStageType == eStageType.Default
            && feverUserSaveData.tutorialPending
            && StageManager.Instance.CheckStage(0, 2)
            && !TutorialManager.Instance.CheckSucceedTutorial(TrashTutorial)
        )
        {
            EventManager.suddenBreak?.MakeTutoTrash();
            TutorialManager.Instance.ReserveTutorial(TrashTutorial, 0);
        }
    }

    /// <summary>A cleaned piece of trash has reached the gauge.</summary>
    public void AddGage()
    {
        if (currentFeverData is { } data && feverUserSaveData.currentFeverGage < data.FeverGage)
        {
            int gage = feverUserSaveData.currentFeverGage + data.GetPoint;
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            feverUserSaveData.currentFeverGage = (short)Math.Min(gage, data.FeverGage);
            UIUpdate();
        }
        feverUI?.GaugeEffect();
    }

    public short GetGage() => feverUserSaveData.currentFeverGage;

    /// <summary>The fever button: twelve seconds at eight times the speed, once the gauge is full.</summary>
    public void StartFeverTime()
    {
        // A second press while fever runs would start another run over the first; it does nothing.
        if (isFeverTime || !CanStartFever)
            return;
        currentFeverTimeTouchCount = 0;
        remainFeverTime = FeverTime;
        currentFeverTimeSpeed = FeverNormalSpeed;
        isFeverTime = true;
        feverUserSaveData.FeverStart();
        feverTimeCoroutine = StartRoutine(FeverTimeCoroutine());
        string count = feverUserSaveData.count.ToString(CultureInfo.InvariantCulture);
        string stage = StageManager.Instance.GetStageIdStr();
        SFirebaseSystem.EventLog("fever_time", "stage", stage, "count", count);
        TDLogger.LogTDEvent("fever_time", ["stage", stage, "count", count]);
    }

    private IEnumerator FeverTimeCoroutine()
    {
        FeverDataUpdate();
        var panel = UIHandler.GetPanel<InGamePanel>();
        panel?.SetMainObjs(false, FadeTime);
        feverUI?.UISet(true, FadeTime);
        GameManager.Instance.SetBGM(eBGMType.BGM_FeverTime);
        while (remainFeverTime > 0)
        {
            yield return null;
            remainFeverTime = Math.Max(0, remainFeverTime - Time.DeltaTime);
            UIUpdate();
        }
        panel?.SetMainObjs(true, FadeTime);
        feverUI?.UISet(false, FadeTime);
        float from = currentFeverTimeSpeed;
        float elapsed = 0;
        while (elapsed < ReturnTime)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            currentFeverTimeSpeed = from + (1 - from) * Math.Clamp(elapsed / ReturnTime, 0, 1);
            FeverDataUpdate();
        }
        ResetFeverState();
        FeverDataUpdate();
        GameManager.Instance.SetBGM(eBGMType.BGM_Main);
        UIUpdate();
        feverTimeCoroutine = null;
        if (currentFeverData != null && currentFeverData == tempFeverData)
            Play();
    }

    /// <summary>Tells cats, guests and cooking the current speed.</summary>
    public void FeverDataUpdate()
    {
        if (!CatManager.Exists || !GuestManager.Exists || !CookingTableManager.Exists)
            return;
        CatManager.Instance.UpdateCatMoveSpeed();
        CatManager.Instance.UpdateCatAnimation();
        GuestManager.Instance.UpdateMoveSpeed();
        GuestManager.Instance.UpdateAnimationSpeed();
        CookingTableManager.Instance.UpdateCookingSpeed();
    }

    /// <summary>The gauge: the time left during fever, else the points over the stage's gauge size.</summary>
    public void UIUpdate()
    {
        float fill =
            isFeverTime ? remainFeverTime / FeverTime
            : currentFeverData is { FeverGage: > 0 } data ? feverUserSaveData.currentFeverGage / (float)data.FeverGage
            : 0;
        gageAmount = Math.Clamp(fill, 0, 1);
        feverUI?.GaugeUIUpdate(gageAmount);
    }

    public void UIOn(bool on) => feverUI?.UIOn(on);

    /// <summary>At a stage end: fever stops, and the gauge empties unless only the stage type changes.</summary>
    public void Over(bool stageTypeSwitch)
    {
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            return;
        if (!stageTypeSwitch)
            feverUserSaveData.Clear();
        StopRoutine(feverTimeCoroutine);
        feverTimeCoroutine = null;
        if (isFeverTime)
        {
            UIHandler.GetPanel<InGamePanel>()?.SetMainObjs(true, 0);
            GameManager.Instance.SetBGM(eBGMType.BGM_Main);
        }
        ResetFeverState();
        FeverDataUpdate();
        feverUI?.UISet(false, 0);
    }

    /// <summary>The trash tutorial's own gauge: two pieces of ten fill twenty.</summary>
    public void TutoSet()
    {
        tempFeverData = new FeverData { FeverGage = TutorialGage, GetPoint = TutorialPoint };
        currentFeverData = tempFeverData;
        feverUserSaveData.tutorialPending = true;
        UIOn(true);
        ResetFeverState();
        FeverDataUpdate();
        UIUpdate();
    }

    public void ClearFeverData() => feverUserSaveData.Clear();

    /// <summary>Taps that raise the speed during fever; fever always starts at the top speed, so none does.</summary>
    public void FeverTouch()
    {
        if (currentFeverTimeSpeed >= FeverSpeedUpMax)
            return;
        currentFeverTimeTouchCount++;
        if (currentFeverTimeTouchCount % FeverTouchCount == 0)
            UpFeverTimeSpeed(1);
    }

    public void UpFeverTimeSpeed(float step)
    {
        if (currentFeverTimeSpeed >= FeverSpeedUpMax)
            return;
        currentFeverTimeSpeed = Math.Min(FeverSpeedUpMax, currentFeverTimeSpeed + step);
        FeverDataUpdate();
    }

    public bool CheckFeverTimeMax() => currentFeverTimeSpeed >= FeverSpeedUpMax;

    private void ResetFeverState()
    {
        isFeverTime = false;
        currentFeverTimeTouchCount = 0;
        currentFeverTimeSpeed = 1;
        remainFeverTime = 0;
    }
}
