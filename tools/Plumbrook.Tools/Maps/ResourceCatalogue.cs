namespace Plumbrook.Tools;

/// <summary>The resource indices of every picture the plans use, numbered from 1 by name within each kind.</summary>
public sealed class ResourceCatalogue
{
    private readonly Dictionary<e_MapObjectType, SortedSet<string>> names = [];

    public void Use(e_MapObjectType kind, string name)
    {
        if (!names.TryGetValue(kind, out var set))
            names[kind] = set = new SortedSet<string>(StringComparer.Ordinal);
        set.Add(name);
    }

    /// <summary>The index of a name; 0, which names nothing, for an empty name.</summary>
    public int Index(e_MapObjectType kind, string name) =>
        name.Length == 0 ? 0 : names[kind].ToList().IndexOf(name) + 1;

    public List<ResourceListData> Rows(e_MapObjectType kind) =>
        names.TryGetValue(kind, out var set)
            ? [.. set.Select((name, i) => new ResourceListData { Index = i + 1, Resource = name })]
            : [];
}
