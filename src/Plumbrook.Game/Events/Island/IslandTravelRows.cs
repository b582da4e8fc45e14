namespace Plumbrook.Events;

/// <summary>One island quest: its step within the island, what it counts and the pass rewards of its step.</summary>
public sealed class IslandTravelQuestData
{
    public int Idx;
    public int Area;
    public int Order;
    public int QuestType;
    public int MatchIdx;
    public int QuestAmount;
    public int[] FreeReward = [0, 0, 0];
    public int[] PayReward = [0, 0, 0];

    public eGuideQuestType Type => (eGuideQuestType)QuestType;

    public RewardData? Free => Reward(FreeReward);

    public RewardData? Pay => Reward(PayReward);

    // A triple whose kind is 0 is no reward; a short triple is read as far as it goes.
    private static RewardData? Reward(int[] triple) =>
        triple.Length == 0 || triple[0] == 0
            ? null
            : new RewardData(triple[0], triple.Length > 1 ? triple[1] : 0, triple.Length > 2 ? triple[2] : 0);
}

/// <summary>One veteran buff row of an island: the level it belongs to, the buff kind and its whole percentage.</summary>
public sealed class VeteranCatBuffData
{
    public int Idx;
    public int Area;
    public int Level;
    public int Buff;
    public int Value;
}

/// <summary>An island's veteran cats: where the seller stands, where owned veterans start, and the seller's look.</summary>
public sealed class VeteranCatTableData
{
    public int Idx;
    public int Area;
    public int Stage;
    public float[] Veteran_Pos = [0, 0];
    public float[] Veteran_Start_Pos = [0, 0];
    public string Costume = "";
    public int Veteran_Buff;
}
