namespace Plumbrook.Simulation;

/// <summary>One snack-bar upgrade of a stage's list: its kind, its two parameters, its price and its name.</summary>
public sealed class BarUpgradeData
{
    public int Idx;
    public int Area;
    public int Stage;
    public int Order;
    public int Type;
    public int Value1;
    public int Value2;
    public string Upgrade_Coin = "0";
    public string Title = "";

    public SnackBarType Kind => (SnackBarType)Type;
}
