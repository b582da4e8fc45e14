namespace Plumbrook.Progression;

/// <summary>One guide quest, a row of the "GuideQuest" table: a small goal of one stage and its coin reward.</summary>
public sealed class GuideQuestData
{
    public short Idx;
    public short Area;
    public short Stage;
    public short Order;
    public short QuestType;

    /// <summary>The cooking table's row, the upgrade's row or the food the quest is about; 0 for any.</summary>
    public short MatchIdx;
    public short QuestAmount;

    /// <summary>Kept with the row; the reward is always coin.</summary>
    public short RewardType;

    /// <summary>The coin paid; the table holds ten times it, and loading scales it once.</summary>
    public int RewardAmount;

    public eGuideQuestType Type => (eGuideQuestType)QuestType;
}
