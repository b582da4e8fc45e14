namespace Plumbrook.Simulation;

/// <summary>A bonus level of every cooking table: the stars it brings, whether a spot opens, how many dishes are ordered.</summary>
public sealed class FoodGradeData
{
    public int Idx;
    public int Grade;
    public int Level;
    public int Open;
    public string Order_Num = "";
}
