using System.Collections;

namespace Plumbrook.Events;

/// <summary>One step of the relay table: the day's advertisement count that unlocks it and what it pays.</summary>
public sealed class RelayAdRewardData
{
    public short Ad_Num;
    public short Reward_Kind;
    public short Reward_Value;
    public short Reward_Amount;
}

/// <summary>
/// The relay advertising reward: each rewarded advertisement of a UTC day counts one step further, and reached steps
/// pay out together. It is closed, so the count stays at nothing; the day still starts again at each UTC midnight.
/// </summary>
public sealed class RelayAdReward : Component
{
    private const int ToastHeight = 350;

    public RelayAdRewardSaveData saveData = new();
    public string relayTableName = "Relay_AD_Reward";
    public List<RelayAdRewardData> relayRewardData = [];
    public Dictionary<int, RewardData> rewardItemDict = [];
    public int relayTotalCount;
    public int contentsOpenIdx;

    public IEnumerator Init()
    {
        saveData = DataManager.GetSaveData()?.relayAdRewardSaveData ?? new RelayAdRewardSaveData();
        SetTable(DataTableManager.Instance.DBLoad<RelayAdRewardData>(relayTableName));
        contentsOpenIdx = Global.GetDefineIntValue("RELAY_AD_REWARD_OPEN");
        ClearCheck();
        UIHandler.GetPopup<RelayAdRewardPopup>()?.Set(relayTotalCount, rewardItemDict);
        yield return null;
    }

    /// <summary>Takes the table's steps; only rows with a reward pay anything.</summary>
    public void SetTable(List<RelayAdRewardData> rows)
    {
        relayRewardData = rows;
        rewardItemDict = [];
        foreach (var row in rows.Where(row => row.Reward_Kind != 0))
            if (
                !rewardItemDict.TryAdd(row.Ad_Num, new RewardData(row.Reward_Kind, row.Reward_Value, row.Reward_Amount))
            )
                Log.Error($"Relay_AD_Reward lists the step {row.Ad_Num} twice.");
        relayTotalCount = rows.Count;
    }

    /// <summary>Starts the day again once the UTC date has changed.</summary>
    public bool ClearCheck()
    {
        var now = Clock.UtcNow;
        if (EventDate.TryParse(saveData.currentDate, out var day) && day.Date == now.Date)
            return false;
        Log.Debug($"The relay reward's day moves from {saveData.currentDate} to {EventDate.Format(now)}.");
        saveData.currentDate = EventDate.Format(now);
        saveData.currentAdCount = 0;
        saveData.currentReceiveRewards.Clear();
        return true;
    }

    /// <summary>The event hub's second: a new day refreshes the steps and tells a player looking at them.</summary>
    public void TimerCheck()
    {
        if (!ClearCheck())
            return;
        UIUpdate();
        if (UIHandler.CheckPopup<RelayAdRewardPopup>())
            GuideMessage.Show(ToastHeight, Global.GetLocalData("Relay_AD_Reward_6"));
    }

    public void UIUpdate()
    {
        Log.Debug("The relay reward's steps are refreshed.");
        UIHandler.GetPopup<RelayAdRewardPopup>()?.UIUpdate();
    }

    /// <summary>The relay reward is not offered.</summary>
    public static bool IsOpenContents() => false;

    /// <summary>A rewarded advertisement paid out; while the relay is closed it counts nothing.</summary>
    public void AddRelayRewardCount(int count = 1)
    {
        if (!IsOpenContents())
            return;
        saveData.currentAdCount += Math.Max(count, 0);
        UIUpdate();
    }

    public bool IsArrive(int count) => saveData.currentAdCount >= count;

    public bool IsReward(int key) => rewardItemDict.ContainsKey(key);

    public bool CheckReceive(int key) => IsArrive(key) && IsReward(key) && saveData.currentReceiveRewards.Contains(key);

    public bool CanReceive(int key) => IsArrive(key) && IsReward(key) && !saveData.currentReceiveRewards.Contains(key);

    /// <summary>Collects the given steps in order: each one's reward is granted and marked received.</summary>
    public List<RewardData> GetReward(List<int> keys)
    {
        var rewards = new List<RewardData>();
        var paid = new List<(int Key, RewardData Reward)>();
        foreach (int key in keys)
            if (rewardItemDict.TryGetValue(key, out var reward) && !saveData.currentReceiveRewards.Contains(key))
            {
                rewards.Add(reward);
                paid.Add((key, reward));
            }
        foreach (var (key, reward) in paid)
        {
            Log.Debug("The relay reward pays " + reward.DebugData());
            BMManager.GetReward(reward, eGemAcquireType.RELAY_AD)?.Invoke();
            saveData.currentReceiveRewards.Add(key);
        }
        UIUpdate();
        return rewards;
    }

    public static void EventLog(int step) => EventAnalytics.RelayRewards(step);
}
