namespace Plumbrook.Services;

/// <summary>One reward: its kind, which thing of that kind, and how many or how strong.</summary>
public sealed class RewardData
{
    public e_RewardKind Kind;
    public int Value;
    public int Amount;

    public RewardData() { }

    public RewardData(int kind, int value, int amount)
    {
        Kind = (e_RewardKind)kind;
        Value = value;
        Amount = amount;
    }

    public string DebugData => $"Kind : {Kind} / Value : {Value} / Amount : {Amount}";
}
