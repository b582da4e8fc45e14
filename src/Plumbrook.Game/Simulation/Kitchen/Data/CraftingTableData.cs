namespace Plumbrook.Simulation;

/// <summary>One cooking table of a stage: its food, prices, cooking time and weight on the menu.</summary>
public sealed class CraftingTableData
{
    public int Idx;
    public int Area;
    public int Stage;
    public int Order;
    public int Food;
    public string Open_Coin = "0";
    public string Sell_Coin = "0";
    public string Upgrade_Coin = "0";
    public float Time;
    public int Order_Probability;
    public int Car_Order_Num;
}
