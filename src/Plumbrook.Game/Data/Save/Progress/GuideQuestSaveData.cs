namespace Plumbrook.Data;

/// <summary>Where the player is in a line of guide quests: the current quest and its progress.</summary>
public sealed class GuideQuestSaveData
{
    /// <summary>The number of quests in one island-travel quest line.</summary>
    public const int IslandTravelQuestCount = 15;

    public int curQuestIdx;
    public int curQuestAmount;
    public bool stageClear;

    public int WholeQuestCount => IslandTravelQuestCount;

    public void SetQuestIdx(int questIdx)
    {
        curQuestIdx = questIdx;
        curQuestAmount = 0;
    }

    public void CompleteQuest()
    {
        curQuestIdx++;
        curQuestAmount = 0;
    }

    public void Clear() => curQuestAmount = 0;
}
