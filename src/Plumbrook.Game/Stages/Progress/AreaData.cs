namespace Plumbrook.Stages;

/// <summary>A row of the area table: an area's name, icon and world-map background.</summary>
public sealed class AreaData
{
    public int Idx;
    public string Name = "";
    public string Icon = "";
    public string Background = "";
}
