namespace Plumbrook.Events;

/// <summary>One sales slot of "DoorToDoor": how it sells and the item group it draws from.</summary>
public sealed class DoorToDoorData
{
    /// <summary>Free for watching a rewarded advertisement.</summary>
    public const int AdType = 1;

    /// <summary>Handed over at a tap, as a package.</summary>
    public const int PackageType = 2;

    /// <summary>Sold for gems.</summary>
    public const int GemType = 3;

    public int Idx;
    public int Type;
    public int Group;

    public int GetBuyType() => Type;
}

/// <summary>One item of "DoorToDoorList": its group, what it gives, its discount, its gem price and its weight.</summary>
public sealed class DoorToDoorListData
{
    public int Idx;
    public int Group;
    public int Order;
    public int Reward_Kind;
    public int Reward_Value;
    public int Reward_Amount;
    public float Discount_Rate;
    public int Gem_Price;
    public float Probability;

    public RewardData Reward => new(Reward_Kind, Reward_Value, Reward_Amount);

    public bool IsCostume => Reward_Kind == (int)e_RewardKind.MASTER_COSTUME;
}
