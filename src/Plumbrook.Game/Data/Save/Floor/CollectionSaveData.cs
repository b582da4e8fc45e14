namespace Plumbrook.Data;

/// <summary>One collection buff and the level it has reached.</summary>
public sealed class CollectionSaveData
{
    public int Idx;
    public int Level;

    public CollectionSaveData() { }

    public CollectionSaveData(int idx, int level)
    {
        Idx = idx;
        Level = level;
    }
}
