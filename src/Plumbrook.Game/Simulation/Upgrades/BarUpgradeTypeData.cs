namespace Plumbrook.Simulation;

/// <summary>How a kind of snack-bar upgrade is described and pictured.</summary>
public sealed class BarUpgradeTypeData
{
    public int Idx;
    public string Desc = "";
    public string Icon = "";
}
