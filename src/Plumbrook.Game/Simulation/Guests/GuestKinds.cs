namespace Plumbrook.Simulation;

/// <summary>Whether a guest is an everyday guest or a collected special one.</summary>
public enum eGuestType
{
    NONE = 0,
    NORMAL = 1,
    SPECIAL = 2,
}

/// <summary>What a special guest does for the restaurant.</summary>
public enum eGuestBuffType
{
    NONE = 0,
    FOOD_SELL_RATE = 1,
    TIP_PERCENT = 2,
    TIP_PROFIT = 3,
}

/// <summary>The current stage's guests: the kinds that come, one entry a ticket, and the percent chance of a special guest.</summary>
public sealed class CustomerType
{
    public int[] Basic_Customer = [];
    public int Rare_Customer_Percent;
}
