namespace Plumbrook.Frame;

/// <summary>One reward: what kind, which one, and how many. Tables give it as three numbers, a first 0 meaning none.</summary>
public sealed class RewardData(int kind, int value, int amount)
{
    public int Kind = kind;
    public int Value = value;
    public int Amount = amount;

    public string DebugData() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Kind},{Value},{Amount}");

    public int GetKindType() => Kind;
}

/// <summary>The kinds of reward.</summary>
public enum e_RewardKind
{
    NONE = 0,
    BASIC_ITEM = 1001,
    MASTER_COSTUME = 1002,
    CLERK_COSTUME = 1003,
    SPECIAL_GUEST = 1004,
}
