namespace Plumbrook.Data;

/// <summary>One clerk costume: whether the player holds it and how many advertisements went towards it.</summary>
public sealed class ClerkCostumeSaveData
{
    public int idx;
    public bool hold;
    public int count;
}
