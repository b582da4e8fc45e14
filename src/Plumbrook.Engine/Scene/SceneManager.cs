namespace Plumbrook.Engine;

/// <summary>Knows the game's scenes by build index, loads and reloads them, and keeps what outlives a load.</summary>
public static class SceneManager
{
    private static readonly List<(string Name, Action<Scene> Build)> Builders = [];
    private static readonly List<Node> DestroyQueue = [];
    private static readonly List<Component> ComponentDestroyQueue = [];
    private static int? pendingLoad;

    /// <summary>The scene whose nodes are being made by its builder.</summary>
    internal static Scene? Building { get; private set; }

    public static Scene? Active { get; private set; }

    /// <summary>Holds the nodes that a load must not remove.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    public static event Action<Scene>? Loaded;

    public static int Count => Builders.Count;

    /// <summary>A new scene hears one resume in its first frame, as a phone's app does when it opens.</summary>
    internal static bool ResumePending { get; set; }

    /// <summary>Adds a scene to the build list; its index is its place in the list.</summary>
    public static int Register(string name, Action<Scene> build)
    {
        Builders.Add((name, build));
        return Builders.Count - 1;
    }

    /// <summary>Asks for a scene by build index; it replaces the active one at the end of the frame.</summary>
    public static void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Builders.Count)
        {
            Faults.Report($"No scene has the build index {buildIndex}.");
            return;
        }
        pendingLoad = buildIndex;
    }

    public static void Load(string name) => Load(Builders.FindIndex(scene => scene.Name == name));

    public static void Reload() => Load(Active?.BuildIndex ?? 0);

    /// <summary>Builds a scene at once, for the first scene of a run and for tests.</summary>
    public static Scene LoadNow(int buildIndex)
    {
        Unload();
        var (name, build) = Builders[buildIndex];
        var scene = new Scene(name, buildIndex);
        Active = scene;
        Building = scene;
        try
        {
            build(scene);
        }
        finally
        {
            Building = null;
        }
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
            root.UpdateActive();
        ResumePending = true;
        Loaded?.Invoke(scene);
        return scene;
    }

    public static void DontDestroyOnLoad(Node node)
    {
        var root = node;
        while (root.Parent != null)
            root = root.Parent;
        root.Scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.UpdateActive();
    }

    /// <summary>Removes a node and its children at the end of the frame.</summary>
    public static void Destroy(Node? node)
    {
        if (node == null || node.IsDestroyed || DestroyQueue.Contains(node))
            return;
        DestroyQueue.Add(node);
    }

    public static void Destroy(Component? component)
    {
        if (component != null && !component.IsDestroyed)
            ComponentDestroyQueue.Add(component);
    }

    /// <summary>Removes a node and its children now.</summary>
    public static void DestroyImmediate(Node node)
    {
        if (node.IsDestroyed)
            return;
        node.SetActive(false);
        DestroyTree(node);
        node.Detach();
    }

    /// <summary>The first component of that type on an active node of the active or the lasting scene.</summary>
    public static T? Find<T>()
        where T : class => Active?.Find<T>() ?? Persistent.Find<T>();

    /// <summary>Every root node of the active and the lasting scene, for whole-game passes.</summary>
    public static IEnumerable<Node> AllRoots()
    {
        if (Active != null)
            foreach (var root in Active.Roots)
                yield return root;
        foreach (var root in Persistent.Roots)
            yield return root;
    }

    /// <summary>Runs the removals and the scene load asked for during the frame.</summary>
    internal static void EndOfFrame()
    {
        for (int i = 0; i < ComponentDestroyQueue.Count; i++)
        {
            var component = ComponentDestroyQueue[i];
            component.Destroyed();
            component.Node.RemoveComponent(component);
        }
        ComponentDestroyQueue.Clear();
        for (int i = 0; i < DestroyQueue.Count; i++)
            DestroyImmediate(DestroyQueue[i]);
        DestroyQueue.Clear();
        if (pendingLoad is int index)
        {
            pendingLoad = null;
            LoadNow(index);
        }
    }

    /// <summary>Forgets every scene and builder, for a fresh run in the same process.</summary>
    public static void Reset()
    {
        Unload();
        foreach (var root in Persistent.Roots.ToArray())
            DestroyImmediate(root);
        Persistent = NewPersistent();
        Builders.Clear();
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
        pendingLoad = null;
        Loaded = null;
    }

    private static void Unload()
    {
        if (Active == null)
            return;
        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.Roots.ToArray())
            root.UpdateActive();
        foreach (var root in old.Roots.ToArray())
            DestroyTree(root);
        Active = null;
    }

    private static void DestroyTree(Node node)
    {
        foreach (var child in node.Children.ToArray())
            DestroyTree(child);
        foreach (var component in node.Components.ToArray())
            component.Destroyed();
        node.MarkDestroyed();
    }

    private static Scene NewPersistent() => new("DontDestroyOnLoad", -1) { IsLoaded = true };
}
