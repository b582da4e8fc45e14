namespace Plumbrook.Costumes;

/// <summary>One clerk costume of "NewCostume": the uniform every hall and kitchen cat wears, and how it is unlocked.</summary>
public sealed class ClerkCostumeData
{
    public int Idx;
    public int Grade;
    public int Buff;
    public int Buff_Value;
    public string Name = "";
    public string Icon = "";
    public string Staff_Resource = "";
    public string Serving_Resource = "";
    public string Chef_Resource = "";
    public int Locked;
    public int UnlockType;
    public int UnlockValue;
    public short Event;
    public short Limit_Sell;
    public string Sell_Time = "0";
    public string Explain = "";
}

/// <summary>The colour class of a clerk costume's card.</summary>
public enum eClerkCostumeGrade
{
    None = 0,
    Normal = 1,
    Rare = 2,
    Unique = 3,
}

/// <summary>How a clerk costume is unlocked.</summary>
public enum eClerkCostumeUnlockType
{
    None = 0,
    StageClear = 1,
    SeasonalEvent = 2,
    Advertising = 3,
    Request = 4,
}
