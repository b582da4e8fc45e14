namespace Plumbrook.Events;

/// <summary>
/// The season event: a dated event whose currency, earned by the cooking tables' grade-ups, raises a season level that
/// unlocks level reward cards. The seasons' tables are loaded and the save block is kept, but <see cref="SeasonsOpen"/>
/// answers closed, so no season is ever chosen and nothing here ever starts.
/// </summary>
public sealed class SeasonEventManager : MonoSingleton<SeasonEventManager>
{
    /// <summary>The currency a cooking table's grade-up earns while a season runs.</summary>
    public const int CurrencyPerGradeUp = 10;

    /// <summary>The currency the developer panel adds at a press.</summary>
    public const int CheatCurrency = 10000;

    public const string SeasonTableName = "SeasonData";
    public const string LevelTableName = "SeasonEventLevelData";

    public List<SeasonData> seasonData = [];
    public List<SeasonEventLevelData> seasonEventLevelDataList = [];
    public SeasonEventLevelData? curSeasonEventLevelData;
    public SeasonEventSaveData seasonEventSaveData = new();
    public SeasonData? currentSeasonData;
    public bool isSeasonEventInProgress;
    public bool isEventClosed;
    public DateTime currentUtcDay;

    /// <summary>Run once when a season closes, then emptied; the HUD hides its season button here.</summary>
    public List<Action> OnSeasonEventClosed = [];

    /// <summary>The opening check: seasons are not run, whatever their tables say.</summary>
    public static bool SeasonsOpen => false;

    public SeasonData? CurrentSeasonData => currentSeasonData;

    public SeasonEventLevelData? CurSeasonEventLevelData => curSeasonEventLevelData;

    public void Init()
    {
        currentUtcDay = EventManager.GetUTCDay(0);
        seasonEventSaveData = DataManager.GetSaveData()?.seasonEventSaveData ?? new SeasonEventSaveData();
        var tables = DataTableManager.Instance;
        SetTables(tables.DBLoad<SeasonData>(SeasonTableName), tables.DBLoad<SeasonEventLevelData>(LevelTableName));
        CheckEvent(true);
    }

    /// <summary>Keeps the two tables and sets every season's dates from its texts.</summary>
    public void SetTables(List<SeasonData> seasons, List<SeasonEventLevelData> levels)
    {
        seasonData = seasons;
        seasonEventLevelDataList = levels;
        foreach (var season in seasons)
        {
            if (!season.SetDates())
            {
                Log.Error(
                    $"SeasonData {season.Season_Idx}: the window {season.Start_Time} - {season.End_Time} is unreadable."
                );
                continue;
            }
            LogDate("SeasonData Test Start: {0} / {1} / {2} / {3}", season.StartDateTime);
            LogDate("SeasonData Test End: {0} / {1} / {2} / {3}", season.EndDateTime);
        }
    }

    private static void LogDate(string format, DateTime date) =>
        Log.Debug(string.Format(format, date.Year, date.Month, date.Day, date.Hour));

    /// <summary>Every second: follows the UTC day and, were seasons open, starts and ends them on their hours.</summary>
    public void CheckTimer()
    {
        var now = Clock.UtcNow;
        if (now.Day != currentUtcDay.Day)
            currentUtcDay = EventManager.GetUTCDay(0);
        CheckEvent(false);
    }

    /// <summary>
    /// Chooses the running season: the one whose window holds the UTC now. A new one clears the record; the end of
    /// the current one queues the close popup. With seasons closed this does nothing.
    /// </summary>
    public void CheckEvent(bool isInitializing)
    {
        if (!SeasonsOpen)
            return;
        var now = Clock.UtcNow;
        if (currentSeasonData is { } current)
        {
            if (now >= current.EndDateTime && !isEventClosed)
            {
                isEventClosed = true;
                isSeasonEventInProgress = false;
                OnEventClosed();
            }
            return;
        }
        var running = seasonData.FirstOrDefault(season => season.StartDateTime <= now && now < season.EndDateTime);
        if (running == null || GetLevelData(running) is not { } track)
            return;
        currentSeasonData = running;
        curSeasonEventLevelData = track;
        isSeasonEventInProgress = true;
        isEventClosed = false;
        if (seasonEventSaveData.lastPlayedSeasonIndex != running.Season_Idx)
            OnEventStarted();
        if (!isInitializing)
            UIHandler.GetPanel<InGamePanel>()?.SeasonEventStarted();
    }

    public bool IsSeasonEventInProgress() => isSeasonEventInProgress;

    public SeasonData? GetCurrentSeasonData() => currentSeasonData;

    public SeasonEventLevelData? GetLevelData(SeasonData season) =>
        seasonEventLevelDataList.FirstOrDefault(track => track.Idx == season.Season_Idx);

    /// <summary>The first level reward card not yet received, or -1 once all are.</summary>
    public int GetCurrenLevelRewardUIIndex() => seasonEventSaveData.isReceivedLevelRewardDataList.IndexOf(false);

    public void OnEventStarted()
    {
        seasonEventSaveData.ClearData();
        seasonEventSaveData.lastPlayedSeasonIndex = currentSeasonData?.Season_Idx ?? -1;
    }

    public void OnEventClosed()
    {
        Log.Debug("OnEventClosed Reserved");
        ProceduralActionProcessSystem.AddActionDict(
            eReservedActionType.Event,
            () =>
            {
                Log.Debug("OnEventClosed Invoke");
                UIHandler.HideAllPopup();
                UIHandler.ShowPanel<InGamePanel>();
                UIHandler.ShowPopup<SeasonEventClosePopup>();
                var closed = OnSeasonEventClosed.ToList();
                OnSeasonEventClosed.Clear();
                foreach (var action in closed)
                    action();
            },
            true
        );
    }

    /// <summary>The close popup's exit: the record starts afresh and no season is current.</summary>
    public void ClearSeasonData()
    {
        seasonEventSaveData.ClearData();
        currentSeasonData = null;
    }

    // The rules, driven by the screens and by a cooking table's grade-up.

    /// <summary>The currency that completes the level after <paramref name="level"/>; 0 past the track.</summary>
    public int LevelCost(int level) =>
        curSeasonEventLevelData is { } track && level >= 0 && level < track.Pass_Data.Count
            ? track.Pass_Data[level].Levelup_Cost
            : 0;

    /// <summary>The number of levels of the current track.</summary>
    public int LevelCount => curSeasonEventLevelData?.Pass_Data.Count ?? 0;

    /// <summary>
    /// One press of the level-up button: one unit of currency goes towards the next level. False, with nothing
    /// spent, when no currency is held; <paramref name="levelChanged"/> tells whether the press completed a level.
    /// </summary>
    public bool TrySeasonEventLvUp(out bool levelChanged)
    {
        levelChanged = false;
        var save = seasonEventSaveData;
        if (save.currencyAmount <= 0)
            return false;
        save.currencyAmount -= 1;
        save.usedCurrencyAmountForLvUp += 1;
        if (save.usedCurrencyAmountForLvUp == LevelCost(save.level))
        {
            save.usedCurrencyAmountForLvUp = 0;
            save.level += 1;
            levelChanged = true;
        }
        return true;
    }

    /// <summary>Whether the card at <paramref name="index"/> has its level reached.</summary>
    public bool IsLevelReached(int index) => seasonEventSaveData.level >= index + 1;

    public bool IsReceived(int index)
    {
        var flags = seasonEventSaveData.isReceivedLevelRewardDataList;
        return index >= 0 && index < flags.Count && flags[index];
    }

    /// <summary>A card is locked while its level is not reached or the card before it waits to be received.</summary>
    public bool IsLocked(int index) => !IsLevelReached(index) || (index > 0 && !IsReceived(index - 1));

    /// <summary>Whether the card can be taken now: unlocked, not taken, and with a saved flag to mark it.</summary>
    public bool CanReceiveLevelReward(int index) =>
        index >= 0
        && index < seasonEventSaveData.isReceivedLevelRewardDataList.Count
        && !IsReceived(index)
        && !IsLocked(index);

    /// <summary>Grants the card's items and special reward and marks it received; false when it cannot be taken.</summary>
    public bool ReceiveLevelReward(int index)
    {
        if (!CanReceiveLevelReward(index) || curSeasonEventLevelData is not { } track || index >= track.Pass_Data.Count)
            return false;
        var card = track.Pass_Data[index];
        foreach (var reward in card.Items)
            BMManager.GetReward(reward, eGemAcquireType.SEASON_EVENT)?.Invoke();
        if (card.Special is { } special)
            BMManager.GetReward(special, eGemAcquireType.SEASON_EVENT)?.Invoke();
        seasonEventSaveData.isReceivedLevelRewardDataList[index] = true;
        return true;
    }

    /// <summary>
    /// A cooking table's grade-up: while a season runs and its content is open, 10 units of currency; the first
    /// gain queues the start panel. True when currency was earned.
    /// </summary>
    public bool GainGradeUpCurrency()
    {
        if (
            !IsSeasonEventInProgress() || !TutorialManager.Instance.IsOpenContents(ContentsIDGroup.Contents_SeasonEvent)
        )
            return false;
        seasonEventSaveData.currencyAmount += CurrencyPerGradeUp;
        if (!seasonEventSaveData.isShortTutorialCompleted)
        {
            seasonEventSaveData.CompleteTutorial();
            ProceduralActionProcessSystem.AddActionDict(
                eReservedActionType.Event,
                () =>
                {
                    UIManager.Instance.ForceStopPressingCCButtonTimer();
                    UIHandler.ShowPanel<SeasonEventStartPanel>();
                },
                true
            );
        }
        return true;
    }

    /// <summary>The developer panel's gift of currency.</summary>
    public void GetSeasonEventCurrency()
    {
        seasonEventSaveData.currencyAmount += CheatCurrency;
        GameManager.GetSeasonEventCurrency();
    }
}
