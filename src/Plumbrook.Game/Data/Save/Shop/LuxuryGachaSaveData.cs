namespace Plumbrook.Data;

/// <summary>The luxury draw box, which also counts the draws of its current round.</summary>
public sealed class LuxuryGachaSaveData : GachaBoxSaveData
{
    public int currentOpenCount;
}
