namespace Plumbrook.Events;

/// <summary>The challenge's mission kinds; each is also the mission's key in the save.</summary>
public enum eChallengeType
{
    Attendance = 1,
    Playing = 2,
    FreeEmployment = 3,
    Order = 4,
    GachaOpen = 5,
    Tip = 6,
    CraftingLevelUp = 7,
    SnackBar = 8,
    RewardVideo = 9,
    CostumeUpgrade = 10,
    StageClear = 11,
    AreaClear = 12,
    InviteFriend = 13,
}

/// <summary>The two groups of what challenge money buys: exchanges, and the step rewards bought one after another.</summary>
public enum eChallengeRewardType
{
    Normal = 0,
    Step = 1,
}

/// <summary>What a mission counts; nothing reads it.</summary>
public enum eChallengeDataType
{
    Date = 1,
    Time = 2,
    Count = 3,
}

/// <summary>One mission kind of "ChallengeType": where it stands on the panel, its title and its icon.</summary>
public sealed class ChallengeTypeData
{
    public short Idx;
    public short Order;
    public string Desc = "";
    public string Icon = "";
    public int DataType;
}

/// <summary>One step of a mission, from "ChallengeList": its target and the challenge money it earns.</summary>
public sealed class ChallengeListData
{
    public short Idx;
    public int Order;
    public int Type;
    public int Step;
    public int Mission_Num;
    public int Reward_Kind;
    public int Reward_Value;
    public int Reward_Amount;
}

/// <summary>One thing challenge money buys, from "ChallengeReward": an exchange row or a step reward.</summary>
public sealed class ChallengeRewardData
{
    public short Idx;
    public short Reward_Step;
    public short Reward_Kind;
    public short Reward_Value;
    public short Reward_Amount;
    public int Max;
    public int Cost_Type;
    public int Cost_Num;

    public RewardData Reward => new(Reward_Kind, Reward_Value, Reward_Amount);

    /// <summary>The costume grade a step reward offers.</summary>
    public int CostumeGrade => Reward_Value - ChallengeEvent.StepRewardGradeOffset;
}
