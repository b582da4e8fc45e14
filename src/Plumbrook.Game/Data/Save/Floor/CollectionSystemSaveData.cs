namespace Plumbrook.Data;

/// <summary>The level of each collection buff the player has raised.</summary>
public sealed class CollectionSystemSaveData
{
    public List<CollectionSaveData> collectionSaveDataList = [];
}
