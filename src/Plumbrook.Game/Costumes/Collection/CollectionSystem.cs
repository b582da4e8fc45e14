using System.Collections;

namespace Plumbrook.Costumes;

/// <summary>
/// The collection buffs: their two tables and look-ups, and the saved level of each, shared with the popup's cards so
/// that a card's purchase is a change of the save.
/// </summary>
public sealed class CollectionSystem : MonoSingleton<CollectionSystem>
{
    public const int MaxLevel = 20;
    public const string IconFolder = "CollectionDataFolder/";

    public List<Collection> collectionData = [];
    public Dictionary<int, Collection> collectionDict = [];
    public string collectionFileName = "Collection";
    public List<CollectionBuff> collectionBuffData = [];
    public Dictionary<int, Dictionary<int, CollectionBuff>> collectionBuffDict = [];
    public string collectionBuffFileName = "CollectionBuff";
    public List<CollectionSaveData> collectionSaveData = [];
    public Dictionary<int, CollectionSaveData> collectionSaveDict = [];

    public IEnumerator Init()
    {
        LoadTables();
        BindSave(DataManager.GetSaveData()?.collectionSystemSaveData ?? new CollectionSystemSaveData());
        UIHandler.GetPopup<CollectionPopup>()?.Setting(collectionSaveDict);
        yield return null;
    }

    public void LoadTables()
    {
        var tables = DataTableManager.Instance;
        collectionData = tables.DBLoad<Collection>(collectionFileName);
        collectionDict.Clear();
        foreach (var row in collectionData)
            collectionDict.Add(row.Idx, row);
        collectionBuffData = tables.DBLoad<CollectionBuff>(collectionBuffFileName);
        collectionBuffDict.Clear();
        foreach (var row in collectionBuffData)
        {
            if (!collectionBuffDict.TryGetValue(row.Collection, out var levels))
                collectionBuffDict[row.Collection] = levels = [];
            levels.Add(row.Level, row);
        }
    }

    /// <summary>
    /// Takes the save's levels. Every row gets an entry, a row added since the save was made at level 0; an entry
    /// whose row has gone is kept in the save for when it returns, and skipped.
    /// </summary>
    public void BindSave(CollectionSystemSaveData saved)
    {
        collectionSaveData = saved.collectionSaveDataList;
        foreach (var row in collectionData)
            if (!collectionSaveData.Exists(entry => entry.Idx == row.Idx))
                collectionSaveData.Add(new CollectionSaveData(row.Idx, 0));
        collectionSaveDict.Clear();
        foreach (var entry in collectionSaveData)
            if (collectionDict.ContainsKey(entry.Idx))
                collectionSaveDict.TryAdd(entry.Idx, entry);
    }

    public Collection? GetCollectionData(eCollectionType type) => GetCollectionData((int)type);

    public Collection? GetCollectionData(int idx)
    {
        if (collectionDict.TryGetValue(idx, out var row))
            return row;
        Log.Debug("해당하는 컬렉션 데이터가 없습니다.");
        return null;
    }

    public CollectionBuff? GetCollectionBuffData(eCollectionType type, int level) =>
        GetCollectionBuffData((int)type, level);

    public CollectionBuff? GetCollectionBuffData(int idx, int level)
    {
        if (collectionBuffDict.TryGetValue(idx, out var levels) && levels.TryGetValue(level, out var row))
            return row;
        Log.Debug("해당하는 컬렉션 버프 데이터가 없습니다.");
        return null;
    }

    /// <summary>The collection's value at its saved level, as the restaurant reads it.</summary>
    public static double GetCollectionBuffValue(eCollectionType type) => Instance.GetCollectionBuffValue((int)type);

    public double GetCollectionBuffValue(int idx) =>
        GetCollectionBuffData(idx, GetCollectionSaveData(idx).Level)?.Buff ?? 0;

    public CollectionSaveData GetCollectionSaveData(eCollectionType type) => GetCollectionSaveData((int)type);

    public CollectionSaveData GetCollectionSaveData(int idx) =>
        collectionSaveDict.GetValueOrDefault(idx) ?? new CollectionSaveData(0, 0);

    public int GetCollectionLevel(eCollectionType type) => GetCollectionSaveData(type).Level;

    public static int GetTypeIdx(eCollectionType type) => (int)type;
}
