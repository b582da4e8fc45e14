namespace Plumbrook.Simulation;

/// <summary>Float comparisons loose enough for tile positions read back from the floor.</summary>
public static class Extension
{
    public static bool EqualFloat(this float a, float b) => MathF.Abs(a - b) <= 1e-4f;
}
