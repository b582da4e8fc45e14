using System.Collections;

namespace Plumbrook.Events;

/// <summary>
/// The weekend challenge: from Friday to Monday (UTC) missions earn challenge money, which buys exchanges and costume
/// step rewards. Its opening check answers closed, so nothing progresses; the tables, screens and the save's window
/// are kept all the same, and opening it is a matter of <see cref="IsOpen"/> alone.
/// </summary>
public sealed class ChallengeEvent : Component
{
    /// <summary>A step reward's <c>Reward_Value</c> less this is the costume grade it offers.</summary>
    public const int StepRewardGradeOffset = 13;

    /// <summary>The toast's height when a closed challenge sends the player back to the restaurant.</summary>
    private const int ClosedToastHeight = 350;

    public List<ChallengeTypeData> challengeTypes = [];
    public string challengeTypeTableName = "ChallengeType";
    public List<ChallengeRewardData> challengeRewards = [];
    public string challengeRewardTableName = "ChallengeReward";
    public List<ChallengeListData> challengeLists = [];
    public string challengeListTableName = "ChallengeList";
    public Dictionary<int, ChallengeTypeData> challengeTypeDict = [];
    public Dictionary<eChallengeRewardType, List<ChallengeRewardData>> challengeRewardDict = [];
    public Dictionary<int, List<ChallengeListData>> challengeListDict = [];
    public Dictionary<int, int> challengeListOrderDict = [];
    public Dictionary<int, int> maxStepDict = [];
    public ChallengeSaveData saveData = new();
    public ChallengePanel? challengePanel;
    public Routine? gameTimer;

    public IEnumerator Init()
    {
        saveData = DataManager.GetSaveData()?.challengeSaveData ?? new ChallengeSaveData();
        var tables = DataTableManager.Instance;
        SetTables(
            tables.DBLoad<ChallengeTypeData>(challengeTypeTableName),
            tables.DBLoad<ChallengeRewardData>(challengeRewardTableName),
            tables.DBLoad<ChallengeListData>(challengeListTableName)
        );
        challengePanel = UIHandler.GetPanel<ChallengePanel>();
        challengePanel?.UISet(challengeTypeDict, challengeListOrderDict, challengeRewardDict);
        UpdateChallengeMoneyUI();
        StartTimer();
        yield return null;
    }

    /// <summary>Indexes the three tables and gives every listed mission its save entry.</summary>
    public void SetTables(
        List<ChallengeTypeData> types,
        List<ChallengeRewardData> rewards,
        List<ChallengeListData> steps
    )
    {
        challengeTypes = types;
        challengeRewards = rewards;
        challengeLists = steps;
        challengeTypeDict = [];
        challengeRewardDict = [];
        challengeListDict = [];
        challengeListOrderDict = [];
        maxStepDict = [];
        foreach (var type in types)
            if (!challengeTypeDict.TryAdd(type.Idx, type))
                Log.Error($"ChallengeType lists the mission {type.Idx} twice.");
        foreach (var reward in rewards)
        {
            var group = (eChallengeRewardType)reward.Reward_Step;
            if (!challengeRewardDict.TryGetValue(group, out var list))
                challengeRewardDict[group] = list = [];
            list.Add(reward);
        }
        foreach (var step in steps)
        {
            if (!challengeListDict.TryGetValue(step.Type, out var list))
                challengeListDict[step.Type] = list = [];
            list.Add(step);
            maxStepDict[step.Type] = list.Count;
        }
        foreach (var type in types)
            if (!challengeListOrderDict.TryAdd(type.Order, type.Idx))
                Log.Error($"ChallengeType places two missions at {type.Order}.");
        foreach (var type in types)
            saveData.Create(type.Idx);
    }

    /// <summary>The challenge runs on weekends only, and for now on none of them.</summary>
    public static bool IsOpen()
    {
        _ = EventManager.GetUTCDay(0).DayOfWeek;
        return false;
    }

    /// <summary>A deed the missions count; while the challenge is closed it counts nothing.</summary>
    public void SetValue(eChallengeType type, int value)
    {
        if (!IsOpen())
            return;
        if (!challengeTypeDict.ContainsKey((int)type))
            return;
        saveData.SetValue((int)type, value);
        UIUpdate();
    }

    /// <summary>The stage start card closed; an open challenge would queue its start panel here.</summary>
    public void OpenSet()
    {
        if (!IsOpen())
            return;
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Event, ShowStartPanel, true);
    }

    /// <summary>The end of start-up; an open challenge offers its start panel here.</summary>
    public void InitStartCheck(bool packageShow)
    {
        if (!IsOpen())
            return;
        if (!packageShow)
            OpenSet();
    }

    /// <summary>Shows the start panel with the time left in the stored window.</summary>
    public void ShowStartPanel()
    {
        if (!EventDate.TryParse(saveData.endDay, out var end))
            return;
        UIHandler.ShowPanel<ChallengeStartPanel>();
        UIHandler.GetPanel<ChallengeStartPanel>()?.UISet((end - Clock.UtcNow).TotalSeconds);
    }

    /// <summary>Stamps the save with this weekend's window; the first check of a new window clears the last one.</summary>
    public void EventDayCheck()
    {
        var today = EventManager.GetUTCDay(0);
        int weekday = (int)today.DayOfWeek;
        if (weekday is >= 1 and <= 4)
            return;
        int k = weekday == 0 ? 7 : weekday;
        var start = EventManager.GetUTCDay(5 - k);
        var end = EventManager.GetUTCDay(8 - k);
        if (saveData.DayCheck(start, end))
            UIUpdate();
    }

    public void UIUpdate() => challengePanel?.ChallengeListUIUpdate();

    /// <summary>The mission's current step, or null once it is finished or for a kind with no steps.</summary>
    public ChallengeListData? GetListData(eChallengeType type)
    {
        int step = GetStep(type);
        return challengeListDict.TryGetValue((int)type, out var steps) && step >= 1 && step <= steps.Count
            ? steps[step - 1]
            : null;
    }

    public int GetValue(eChallengeType type) => saveData.GetValue((int)type);

    public int GetStep(eChallengeType type) => saveData.GetStep((int)type);

    public static int GetTypeId(eChallengeType type) => (int)type;

    /// <summary>Takes the current step: its target is spent, any surplus counts on, and its money is earned.</summary>
    public void SetStep(eChallengeType type)
    {
        if (GetListData(type) is not { } row)
            return;
        int value = GetValue(type);
        if (value < row.Mission_Num)
        {
            Log.Debug($"The challenge mission {type} has not reached its target.");
            return;
        }
        saveData.SetStep((int)type, row.Mission_Num);
        EventAnalytics.ChallengeSupport(row.Type, row.Step);
        GetEventMoney(row.Reward_Amount);
        UIUpdate();
    }

    /// <summary>Whether the mission has gone past its last step.</summary>
    public bool CheckMax(eChallengeType type) => GetStep(type) > maxStepDict.GetValueOrDefault((int)type);

    public void GetEventMoney(long amount)
    {
        saveData.challengeMoney += amount;
        UpdateChallengeMoneyUI();
    }

    public bool UseEventMoney(long amount)
    {
        if (saveData.challengeMoney < amount)
            return false;
        saveData.challengeMoney -= amount;
        UpdateChallengeMoneyUI();
        return true;
    }

    public bool CheckEventMoney(long amount) => saveData.challengeMoney >= amount;

    public void UpdateChallengeMoneyUI() => challengePanel?.CoinUIUpdate(saveData.challengeMoney);

    public int GetRewardCount(int idx) => saveData.GetRewardCount(idx);

    public void SetRewardCount(int idx, int count) => saveData.SetRewardCount(idx, count);

    public int GetRewardStepCount() => saveData.currentRewardStep;

    public void SetRewardStepCount(int step) => saveData.currentRewardStep = step;

    public static void ChallengeEventRewardLog(int rewardType, int rewardStep) =>
        EventAnalytics.ChallengeRewards(rewardType, rewardStep);

    public static string GetEventIconImage() => Art.ChallengeCoin;

    /// <summary>Starts the once-a-second check, or starts it again after <see cref="StopTimer"/>.</summary>
    public void StartTimer()
    {
        gameTimer?.Stop();
        gameTimer = StartRoutine(GameTimer());
    }

    /// <summary>Holds the once-a-second check, so that a picture of the closed challenge's screens can be taken.</summary>
    public void StopTimer()
    {
        gameTimer?.Stop();
        gameTimer = null;
    }

    private IEnumerator GameTimer()
    {
        var second = Wait.Every(1);
        yield return second.Again();
        while (true)
        {
            EventDayCheck();
            bool open = IsOpen();
            UIHandler.GetPanel<InGamePanel>()?.challengeUI?.Setting(open);
            if (!open && (UIHandler.CheckPanel<ChallengePanel>() || UIHandler.CheckPanel<ChallengeStartPanel>()))
            {
                UIHandler.ShowPanel<InGamePanel>();
                UIHandler.HideAllPopup();
                GuideMessage.Show(ClosedToastHeight, Global.GetLocalData("Challenge_Desc_14"));
            }
            yield return second.Again();
        }
    }
}
