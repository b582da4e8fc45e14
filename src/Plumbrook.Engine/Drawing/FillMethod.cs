namespace Plumbrook.Engine;

/// <summary>How a partly filled picture grows: as a bar along x or y, or as a clock hand sweeping round.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
