namespace Plumbrook.Simulation;

/// <summary>One line of a guest's order: a dish from one cooking table, how many, and how many were cooked and brought.</summary>
public sealed class Order(CookingTable cookingInfo, int orderCount)
{
    public CookingTable CookingInfo = cookingInfo;
    public int OrderCount = orderCount;
    public int DeliverCount;
    public int MakeCount;

    /// <summary>The dishes still owed.</summary>
    public int GetCount() => OrderCount - DeliverCount;
}
