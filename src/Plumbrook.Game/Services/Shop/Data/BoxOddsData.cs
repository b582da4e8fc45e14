namespace Plumbrook.Services;

/// <summary>One weight of a draw group: how likely a box of that group gives an outfit of that grade.</summary>
public sealed class BoxOddsData
{
    public int Idx;
    public int Group;
    public int Grade;
    public int Probability;
}
