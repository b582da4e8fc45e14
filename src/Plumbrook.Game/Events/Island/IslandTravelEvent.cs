using System.Collections;

namespace Plumbrook.Events;

/// <summary>
/// The island-travel event: on Fridays and Saturdays (UTC) a player who has opened it may leave the normal stages
/// for an island with its own coin, quests, pass and veteran cats. An island's progress outlives the window; its
/// final reward ends the run, names the next island and brings the player home.
/// </summary>
public sealed partial class IslandTravelEvent : Component
{
    /// <summary>The island-travel content of the tutorial's content list.</summary>
    public const short ContentId = 44;

    /// <summary>The <c>Define</c> key of the normal stage (of area 0) at which the event opens.</summary>
    public const string OpenStageKey = "NEWWORLD_EVENT_OPEN";

    public const string QuestTableName = "NW_Quest";
    public const string VeteranBuffTableName = "VeteranCatBuffData";
    public const string VeteranInfoTableName = "VeteranCatInfo";

    public Dictionary<int, List<IslandTravelQuestData>> questDataListDict = [];
    public Dictionary<int, List<VeteranCatBuffData>> veteranCatBuffDataListDict = [];
    public Dictionary<int, VeteranCatTableData> veteranCatTableDataDict = [];
    public List<VeteranCat> veteranCatList = [];
    public IslandTravelSaveData saveData = new();
    public GuideQuestSaveData islandTravelGuideQuestSaveData = new();
    public static DayOfWeek startDay = DayOfWeek.Friday;
    public static DayOfWeek endDay = DayOfWeek.Sunday;
    public int stageQuestStartIdx;
    public int stageQuestEndIdx;
    public IslandTravelQuestData? currentQuestData;
    public List<IslandTravelQuestData> currentQuestDataList = [];
    public VeteranCat? adVeteranCat;
    public float experienceTime = 10;
    public bool isEventClosePopupReserved;
    public Routine? adTimerCoroutine;
    public IslandTravelQuestUI? islandTravelQuestUI;
    public bool isFirstCheckOfCurrentSession = true;
    public Routine? gameTimer;

    /// <summary>
    /// The island pass record. The end of a run puts a new record in the save, so it is read from there each time.
    /// </summary>
    public BattlePassData passSaveData =>
        DataManager.GetSaveData()?.islandTravelPassSaveData ?? new BattlePassData(BattlePassData.IslandTravelSteps);

    /// <summary>Whether the island stage type is being played, for screens and tools that behave differently there.</summary>
    public static bool IsIsland => DataManager.CurrentStageType == eStageType.IslandTravel;

    public IEnumerator Init()
    {
        OpenContentsAtStage();
        var tables = DataTableManager.Instance;
        SetTables(
            tables.DBLoad<IslandTravelQuestData>(QuestTableName),
            tables.DBLoad<VeteranCatBuffData>(VeteranBuffTableName),
            tables.DBLoad<VeteranCatTableData>(VeteranInfoTableName)
        );
        BindSave();
        gameTimer = StartRoutine(GameTimer());
        islandTravelQuestUI = UIHandler.GetPanel<InGamePanel>()?.islandTravelQuestUI;
        islandTravelQuestUI?.Init();
        yield return null;
    }

    /// <summary>Groups the quest and veteran rows by island.</summary>
    public void SetTables(
        List<IslandTravelQuestData> quests,
        List<VeteranCatBuffData> buffs,
        List<VeteranCatTableData> infos
    )
    {
        questDataListDict = quests
            .GroupBy(row => row.Area)
            .ToDictionary(group => group.Key, group => group.OrderBy(row => row.Order).ToList());
        veteranCatBuffDataListDict = [];
        foreach (var row in buffs)
        {
            if (!veteranCatBuffDataListDict.TryGetValue(row.Area, out var list))
                veteranCatBuffDataListDict[row.Area] = list = [];
            list.Add(row);
        }
        veteranCatTableDataDict = [];
        foreach (var row in infos)
            veteranCatTableDataDict[row.Area] = row;
    }

    /// <summary>Binds the island's three records of the save now loaded.</summary>
    public void BindSave()
    {
        if (DataManager.GetSaveData() is not { } save)
            return;
        saveData = save.islandTravelSaveData;
        islandTravelGuideQuestSaveData = save.islandTravelGuideQuestSaveData;
    }

    /// <summary>The event opens for a player who stands exactly at the opening stage of the first area.</summary>
    public static void OpenContentsAtStage()
    {
        if (StageManager.Instance.CheckStage(0, Global.GetDefineIntValue(OpenStageKey)))
            TutorialManager.Instance.OpenContentsID(ContentId);
    }

    /// <summary>Whether today (UTC) lies in the weekly window.</summary>
    public static bool IsWindowDay(DayOfWeek day) => day >= startDay || day < endDay;

    public bool IsOpen() =>
        IsWindowDay(EventManager.GetUTCDay(0).DayOfWeek) && TutorialManager.Instance.IsOpenContents(ContentId);

    public bool IsCurrentTargetAreaExist() =>
        StageManager.Instance.areaGameDataDict.ContainsKey(new AreaDataKey(eStageType.IslandTravel, saveData.Area));

    /// <summary>Stores the window that today lies in; true when a window was stored.</summary>
    public bool EventDayCheck()
    {
        var today = EventManager.GetUTCDay(0);
        int w = (int)today.DayOfWeek;
        if (!IsWindowDay(today.DayOfWeek))
            return false;
        int shifted = w < (int)startDay ? w + 7 : w;
        var start = today.AddDays((int)startDay - shifted);
        var end = today.AddDays((int)endDay + 7 - shifted);
        return saveData.DayCheck(start, end);
    }

    /// <summary>Queues the start panel while the window is open and the island exists.</summary>
    public void OpenSet(bool runAtOnce)
    {
        if (!IsOpen() || !IsCurrentTargetAreaExist())
            return;
        isFirstCheckOfCurrentSession = false;
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Event, ShowStartPanel, runAtOnce);
    }

    private void ShowStartPanel()
    {
        if (UIHandler.GetPanel<IslandTravelStartPanel>() is not { } panel)
            return;
        panel.UISet(RemainingSeconds());
        UIHandler.ShowPanel<IslandTravelStartPanel>();
    }

    /// <summary>Seconds from now to the end of the stored window; 0 when none is stored.</summary>
    public double RemainingSeconds() =>
        EventDate.TryParse(saveData.endDay, out var end) ? Math.Max(0, (end - Clock.UtcNow).TotalSeconds) : 0;

    private IEnumerator GameTimer()
    {
        if (!IsCurrentTargetAreaExist())
            yield break;
        while (true)
        {
            Tick();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>One second of the event: the window, the one offer of a session, the timers and the closing notice.</summary>
    public void Tick()
    {
        bool started = EventDayCheck();
        if (!GameManager.Exists || !GameManager.Instance.isInitialized)
            return;
        bool open = IsOpen();
        if (isFirstCheckOfCurrentSession && open && !IsIsland)
        {
            if (saveData.continueCount > 0 && saveData.endDateTimeOfLastPlayed != saveData.endDay)
            {
                saveData.endDateTimeOfLastPlayed = saveData.endDay;
                isFirstCheckOfCurrentSession = false;
                ProceduralActionProcessSystem.AddActionDict(
                    eReservedActionType.Event,
                    UIHandler.ShowPanel<IslandTravelContinuePanel>,
                    true
                );
            }
            else if (saveData.Area == IslandTravelSaveData.FirstArea && saveData.continueCount == 0)
                OpenSet(true);
            if (started)
                ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        }
        else if (IsIsland)
            isFirstCheckOfCurrentSession = false;
        if (open)
        {
            double remaining = RemainingSeconds();
            if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                hud.islandTravelTimerText.Text = SUtil.GetDHMTimeText(remaining);
            UIHandler.GetPanel<IslandTravelContinuePanel>()?.TimerUIUpdate(remaining);
            UIHandler.GetPanel<IslandTravelPassPanel>()?.TimerUIUpdate(remaining);
            UIHandler.GetPanel<IslandTravelWorldPanel>()?.TimerUIUpdate(remaining);
            islandTravelQuestUI?.TimerUIUpdate(remaining);
            return;
        }
        if (
            saveData.currentPlayCount >= 1
            && !isEventClosePopupReserved
            && !saveData.isEventCloseNoticed
            && ProceduralActionProcessSystem.IsAvaliableExecuteNextAction()
            && !TutorialManager.OnTutorial
            && !UIHandler.CheckPopup<IslandTravelClosePopup>()
        )
        {
            saveData.isEventCloseNoticed = true;
            isEventClosePopupReserved = true;
            UIHandler.ShowPopup<IslandTravelClosePopup>();
        }
    }

    /// <summary>The final reward was taken: the next island becomes the target and the player goes home.</summary>
    public void EndRun()
    {
        saveData.ClearData(true);
        if (DataManager.GetSaveData() is { } save)
            saveData.OnCompleteStage(save);
        islandTravelGuideQuestSaveData.SetQuestIdx(0);
        currentQuestData = null;
        if (IsIsland)
            GameManager.Instance.SwitchPlayingStageType(eStageType.Default, null);
    }
}
