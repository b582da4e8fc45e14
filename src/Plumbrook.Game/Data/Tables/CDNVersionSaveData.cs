namespace Plumbrook.Data;

/// <summary>The versions of the downloadable items this machine holds, as kept in the version file.</summary>
public sealed class CDNVersionSaveData
{
    public List<PatchData> versionDataList = [];

    private Dictionary<int, PatchData>? versionDataDict;

    /// <summary>The same entries by id; the first entry of an id counts.</summary>
    public IReadOnlyDictionary<int, PatchData> VersionDataDict => versionDataDict ??= Index(versionDataList);

    /// <summary>Records an item's version: an entry of the same id takes its version and path, else it is added.</summary>
    public void Save(PatchData data)
    {
        if (VersionDataDict.TryGetValue(data.Idx, out var held))
        {
            held.Version = data.Version;
            held.Path = data.Path;
            return;
        }
        versionDataList.Add(data);
        versionDataDict![data.Idx] = data;
    }

    private static Dictionary<int, PatchData> Index(List<PatchData> entries)
    {
        var byIdx = new Dictionary<int, PatchData>();
        foreach (var entry in entries)
            if (entry is not null)
                byIdx.TryAdd(entry.Idx, entry);
        return byIdx;
    }
}
