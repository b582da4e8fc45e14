namespace Plumbrook.Costumes;

/// <summary>The collection buffs by number; 10 to 13 are named but nothing reads them.</summary>
public enum eCollectionType
{
    None = 0,
    TIP_PERCENT = 1,
    LOBBY_AD_GEM_PERCENT = 2,
    BOOSTER_AD_VALUE = 3,
    OFFLINE_PROFIT_VALUE = 4,
    TIP_PROFIT_VALUE = 5,
    OFFLINE_TIME_VALUE = 6,
    BOOSTER_AD_TIME = 7,
    GUEST_MOVE_SPEED = 8,
    LOBBY_AD_PROFIT_VALUE = 9,
    MASTER_SELL_PROFIT_VALUE = 10,
    SUDDEN_TOUCH_FEVER = 11,
    CLERK_MOVE_SPEED = 12,
    SPECIAL_GUEST_PERCENT = 13,
}

/// <summary>One collection buff of "Collection": its name, icon, description and the format of its value.</summary>
public sealed class Collection
{
    public int Idx;
    public string Name = "";
    public string Icon = "";
    public string Desc = "";
    public string Desc_Num = "";
}

/// <summary>One level of a collection buff of "CollectionBuff": its value and the gems to the next level.</summary>
public sealed class CollectionBuff
{
    public int Idx;
    public int Collection;
    public int Level;
    public double Buff;
    public int Upgrade_Gem;
}
