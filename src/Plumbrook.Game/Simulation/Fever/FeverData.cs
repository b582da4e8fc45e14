namespace Plumbrook.Simulation;

/// <summary>A stage's fever: the gauge's size, what one cleaned piece of trash adds, and where trash may lie.</summary>
public sealed class FeverData
{
    public short Idx;
    public short Area;
    public short Stage;
    public short FeverGage;
    public short GetPoint;

    /// <summary>The trash spots as "[[x,y],[x,y],...]" world positions.</summary>
    public string Coordinate = "";
}
