namespace Plumbrook.Engine;

/// <summary>A font's vertical extent in ems: how far it reaches above and below the baseline, and the gap after.</summary>
internal readonly record struct LineMetrics(float Ascent, float Descent, float Leading)
{
    public float Height => Ascent + Descent + Leading;
}
