namespace Plumbrook.Simulation;

/// <summary>The hand-set revenue and price of every stage's first table at one of its first levels.</summary>
public sealed class FirstFoodData
{
    public int Idx;
    public int Area;
    public int Food_Level;
    public string Sell_Coin = "0";
    public string Upgrade_Coin = "0";
}
