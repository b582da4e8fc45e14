namespace Plumbrook.Data;

/// <summary>The weekend challenge: its money, window, days present, each mission's step and progress, and the exchanges bought.</summary>
/// <remarks>The mission lists and the exchange lists run side by side and only ever grow together.</remarks>
public sealed class ChallengeSaveData
{
    public long challengeMoney;
    public string startDay = "";
    public string endDay = "";
    public List<string> accessDayList = [];
    public List<int> idList = [];
    public List<int> stepList = [];
    public List<int> valueList = [];
    public List<int> rewardIdxList = [];
    public List<int> rewardCountList = [];
    public int currentRewardStep = 1;

    public void Create(int id)
    {
        if (idList.Contains(id))
            return;
        idList.Add(id);
        stepList.Add(1);
        valueList.Add(0);
    }

    public int GetIndex(int id) => idList.IndexOf(id);

    public int GetValue(int id) => At(valueList, GetIndex(id));

    public int GetStep(int id) => At(stepList, GetIndex(id));

    public void SetValue(int id, int value)
    {
        int index = GetIndex(id);
        if (index >= 0 && index < valueList.Count)
            valueList[index] += value;
    }

    /// <summary>Takes the current step: the next step begins with whatever went past this one's target.</summary>
    public void SetStep(int id, int value)
    {
        int index = GetIndex(id);
        if (index < 0 || index >= stepList.Count || index >= valueList.Count)
            return;
        stepList[index]++;
        valueList[index] -= value;
    }

    public void CheckExist(int idx)
    {
        if (rewardIdxList.Contains(idx))
            return;
        rewardIdxList.Add(idx);
        rewardCountList.Add(0);
    }

    public int GetRewardCount(int idx)
    {
        CheckExist(idx);
        return At(rewardCountList, rewardIdxList.IndexOf(idx));
    }

    public void SetRewardCount(int idx, int count)
    {
        CheckExist(idx);
        int index = rewardIdxList.IndexOf(idx);
        if (index < rewardCountList.Count)
            rewardCountList[index] += count;
    }

    /// <summary>
    /// Stores the window from <paramref name="start"/> to <paramref name="end"/>; true when it is new. The first
    /// window stamped keeps what the save holds, a later one clears it.
    /// </summary>
    public bool DayCheck(DateTime start, DateTime end)
    {
        string startText = EventDate.Format(start);
        string endText = EventDate.Format(end);
        if (startDay.Length == 0 || endDay.Length == 0)
        {
            startDay = startText;
            endDay = endText;
            return true;
        }
        if (
            EventDate.TryParse(startDay, out var storedStart)
            && EventDate.TryParse(endDay, out var storedEnd)
            && storedStart == start
            && storedEnd == end
        )
            return false;
        startDay = startText;
        endDay = endText;
        Clear();
        return true;
    }

    /// <summary>Records today (UTC) as a day present in the window; true when it was not yet recorded.</summary>
    public bool AccessCheck()
    {
        var today = Clock.UtcNow;
        foreach (string text in accessDayList)
            if (EventDate.TryParse(text, out var day) && day.Day == today.Day)
                return false;
        accessDayList.Add(EventDate.Format(today));
        return true;
    }

    /// <summary>Starts a new window: the money, the days present, the steps and the exchange counts begin again.</summary>
    public void Clear()
    {
        challengeMoney = 0;
        accessDayList.Clear();
        stepList = [.. stepList.Select(_ => 1)];
        valueList = [.. valueList.Select(_ => 0)];
        rewardCountList = [.. rewardCountList.Select(_ => 0)];
        currentRewardStep = 1;
    }

    private static int At(List<int> list, int index) => index >= 0 && index < list.Count ? list[index] : 0;
}
