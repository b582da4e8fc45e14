namespace Plumbrook.Simulation;

/// <summary>A dish of the menu: its name, its picture and the tool it is cooked with.</summary>
public sealed class FoodData
{
    public int Idx;
    public string Name = "";
    public string Icon = "";
    public int CookingType;
    public string ToolType = "";
    public int FoodType;
}
