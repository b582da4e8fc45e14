namespace Plumbrook.Tools;

/// <summary>
/// The resource indices of every picture the plans use, numbered from 1 within each kind: the first area's
/// pictures by name, then each later area's new ones by name, so that a new area leaves the earlier maps as they are.
/// </summary>
public sealed class ResourceCatalogue
{
    private readonly Dictionary<e_MapObjectType, Dictionary<string, int>> firstArea = [];

    public void Use(e_MapObjectType kind, string name, int area = 0)
    {
        if (!firstArea.TryGetValue(kind, out var names))
            firstArea[kind] = names = new Dictionary<string, int>(StringComparer.Ordinal);
        names[name] = Math.Min(area, names.GetValueOrDefault(name, int.MaxValue));
    }

    /// <summary>The index of a name; 0, which names nothing, for an empty name.</summary>
    public int Index(e_MapObjectType kind, string name) => name.Length == 0 ? 0 : Ordered(kind).IndexOf(name) + 1;

    public List<ResourceListData> Rows(e_MapObjectType kind) =>
        [.. Ordered(kind).Select((name, i) => new ResourceListData { Index = i + 1, Resource = name })];

    private List<string> Ordered(e_MapObjectType kind) =>
        firstArea.TryGetValue(kind, out var names)
            ? [.. names.OrderBy(pair => pair.Value).ThenBy(pair => pair.Key, StringComparer.Ordinal).Select(p => p.Key)]
            : [];
}
