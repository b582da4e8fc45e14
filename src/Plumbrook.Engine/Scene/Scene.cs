namespace Plumbrook.Engine;

/// <summary>A loaded set of root nodes; one is active at a time, beside the one that outlives loads.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public ReadOnlyItems<Node> Roots => new(roots);

    /// <summary>The first component of that type on an active node, searched depth first in root order.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in roots)
            if (root.ActiveInHierarchy && root.GetComponentInChildren<T>() is { } found)
                return found;
        return null;
    }

    public void FindAll<T>(List<T> results)
        where T : class
    {
        foreach (var root in roots)
            root.GetComponentsInChildren(results);
    }

    internal void AddRoot(Node node)
    {
        if (!roots.Contains(node))
            roots.Add(node);
        node.Scene = this;
    }

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal int RootIndex(Node node) => roots.IndexOf(node);
}
