namespace Plumbrook.Simulation;

/// <summary>One decoration part as a stage is authored: its picture and where it sits.</summary>
public sealed class PartsSettingData
{
    public int resIdx;
    public Vector2 localPos;
}
