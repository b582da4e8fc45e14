namespace Plumbrook.Data;

/// <summary>The clerk costumes: the one being worn and what the player has of each.</summary>
/// <remarks>Asking about a clerk costume that has no record yet makes its record.</remarks>
public sealed class ClerkCostumeUserSaveData
{
    public int wearingCostumeIdx = -1;
    public List<ClerkCostumeSaveData> clerkCostumeDataList = [];

    public bool CheckData(int idx) => Find(idx) != null;

    public void CreateData(int idx)
    {
        if (!CheckData(idx))
            clerkCostumeDataList.Add(new ClerkCostumeSaveData { idx = idx });
    }

    public ClerkCostumeSaveData GetData(int idx)
    {
        CreateData(idx);
        return Find(idx)!;
    }

    public List<ClerkCostumeSaveData> GetDataList(Predicate<ClerkCostumeSaveData> predicate) =>
        clerkCostumeDataList.FindAll(predicate);

    public bool CheckHold(int idx) => GetData(idx).hold;

    public void SetHold(int idx) => GetData(idx).hold = true;

    public int GetCount(int idx) => GetData(idx).count;

    /// <summary>Adds to the count; it never replaces it.</summary>
    public void SetCount(int idx, int count) => GetData(idx).count += count;

    private ClerkCostumeSaveData? Find(int idx) => clerkCostumeDataList.Find(record => record.idx == idx);
}
