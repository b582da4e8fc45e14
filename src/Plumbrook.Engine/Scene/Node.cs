/*
 * Holds the scene tree and what each node derives from its parent: world matrix, scene and active
 * state. The matrix is computed on demand and cached, with changes marking the subtree dirty,
 * while scene and active state are pushed down the tree at once. UpdateActive is where activity
 * changes reach components, which then wake, go live or go dormant. SetParent touches all three,
 * so its order of steps matters.
 */
using System.Reflection;

namespace Plumbrook.Engine;

/// <summary>An object of a scene: a transform in its parent's space, an active flag, children and components.</summary>
public sealed partial class Node
{
    private static int nextId;
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 world = Matrix3x2.Identity;
    /// <summary>
    /// A clean node has only clean ancestors, because computing its matrix computes theirs first.
    /// MarkDirty relies on this.
    /// </summary>
    private bool worldDirty = true;
    private bool activeSelf = true;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
        // A parent's scene comes first, then the one being built, then the active one. With none
        // of them the node stays inactive.
        Scene = parent?.Scene ?? SceneManager.Building ?? SceneManager.Active;
        if (parent != null)
            SetParent(parent, false);
        else
        {
            Scene?.AddRoot(this);
            UpdateActive();
        }
    }

    public string Name { get; set; }

    /// <summary>A number that no other node of this run has.</summary>
    public int Id { get; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that cameras choose what to draw by.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Scene? Scene { get; internal set; }

    public ReadOnlyItems<Node> Children => new(children);

    public ReadOnlyItems<Component> Components => new(components);

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and under active parents, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Turns in degrees about each axis; z turns in the picture, x and y squash it as a card would.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = value;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>The node's transform into world (or canvas) space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                // Vectors are rows here, so the local matrix comes first and the parent's second.
                // A child at x 1 under a parent at x 10 with scale 2 lands at 12.
                world = LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
                worldDirty = false;
            }
            return world;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            // The cosine gives the width seen after the turn: 60 degrees about y halves it, and
            // 180 mirrors it.
            float squashX = MathF.Cos(localEuler.Y * MathF.PI / 180f);
            float squashY = MathF.Cos(localEuler.X * MathF.PI / 180f);
            return Matrix3x2.CreateScale(localScale.X * squashX, localScale.Y * squashY)
                * Matrix3x2.CreateRotation(localEuler.Z * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        }
    }

    /// <summary>The world position; z is carried along for callers that keep it, and plays no part in drawing.</summary>
    public Vector3 Position
    {
        get
        {
            var at = WorldMatrix.Translation;
            // Parents' z values are not added in; this is the node's own local z.
            return new Vector3(at.X, at.Y, localPosition.Z);
        }
        set
        {
            // Children store positions in the parent's space: under a parent at x 10 with scale 2,
            // setting x to 14 stores 2.
            var local =
                Parent == null ? new Vector2(value.X, value.Y) : Parent.InverseTransformPoint(value.AsVector2());
            LocalPosition = new Vector3(local, value.Z);
        }
    }

    /// <summary>
    /// The length of the transformed x axis, so it is never negative and the y scale plays no part.
    /// Turned by 90 degrees at scale 2, M11 is about 0 and M12 about 2, which gives 2.
    /// </summary>
    public float LossyScale
    {
        get
        {
            var m = WorldMatrix;
            return MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale, yields the origin.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        // For a null parent, the call is skipped only if the node is already listed as a root; a
        // node without a parent that is not listed still gets added.
        if (parent == Parent && (parent != null || Scene?.RootIndex(this) >= 0))
            return;
        // Must be read before the links change, since it is derived from the old parent. Only
        // position is kept; turn and scale follow the new parent.
        var worldPosition = Position;
        if (Parent != null)
            Parent.children.Remove(this);
        else
            Scene?.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            SetScene(parent.Scene);
        }
        else
            Scene?.AddRoot(this);
        MarkDirty();
        if (keepWorldPosition)
            Position = worldPosition;
        // Comes last so that components woken by the move see the new parent, scene and position.
        UpdateActive();
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children;
        // Root nodes are not reordered here.
        if (list == null)
            return;
        list.Remove(this);
        // The count is taken after the removal: among three siblings it is 2, so int.MaxValue
        // clamps to 2 and appends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        activeSelf = active;
        UpdateActive();
    }

    /// <summary>
    /// On an active node, Awake and OnEnable run before this returns, so values set on the result
    /// come too late for them. Add takes a component that was set up beforehand.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>Adds a component made by the caller, for components that take constructor arguments.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed)
                return found;
        return null;
    }

    public bool TryGetComponent<T>(out T found)
        where T : class
    {
        found = GetComponent<T>()!;
        return found != null;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // A node without a scene is never active, so it is exempt from this check and can still be
        // searched.
        if (!includeInactive && !ActiveInHierarchy && Scene != null)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Appends without clearing the list, so one list can collect from several roots; a node's
    /// components come before its children's.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        // Checks only the node's own flag, so a search begun under an inactive parent still finds
        // components.
        if (!includeInactive && !activeSelf)
            return;
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed)
                results.Add(found);
        foreach (var child in children)
            child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>
    /// The search starts at this node itself and takes no account of active flags.
    /// </summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node != null; node = node.Parent)
            if (node.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Each part names a direct child, and the first match wins, inactive ones included. Null when
    /// any part is not found.
    /// </summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string part in path.Split('/'))
        {
            node = node.children.Find(child => child.Name == part);
            if (node == null)
                return null;
        }
        return node;
    }

    /// <summary>Calls the method of that name, taking no arguments, on each component that has one.</summary>
    public void SendMessage(string method)
    {
        // Works on a copy, as the called method may add or remove components.
        foreach (var component in components.ToArray())
        {
            var found = component
                .GetType()
                .GetMethod(
                    method,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    Type.EmptyTypes
                );
            if (found == null)
                continue;
            try
            {
                found.Invoke(component, null);
            }
            catch (TargetInvocationException failure)
            {
                // Invoke wraps what the method threw; the inner exception is the one worth
                // reporting.
                Faults.Report($"{Name}.{method}", failure.InnerException ?? failure);
            }
        }
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>
    /// Only sets flags down the subtree; UpdateActive then counts these nodes as inactive.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal void Detach()
    {
        if (Parent != null)
            Parent.children.Remove(this);
        else
            Scene?.RemoveRoot(this);
        Parent = null;
    }

    internal void MarkDirty()
    {
        // Children of a dirty node are dirty already, so the walk can stop here.
        if (worldDirty)
            return;
        worldDirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }

    internal void UpdateActive()
    {
        // Children follow their parent's state, and a root follows whether its scene is loaded.
        bool now = activeSelf && !IsDestroyed && Scene != null && (Parent?.ActiveInHierarchy ?? Scene.IsLoaded);
        // Children depend only on this result, so if it is unchanged the subtree need not be
        // visited.
        if (now == ActiveInHierarchy)
            return;
        // Set before the callbacks because they read it: a routine started from OnEnable is
        // refused on an inactive node. Copies are walked because callbacks may change the lists.
        ActiveInHierarchy = now;
        if (now)
            foreach (var component in components.ToArray())
                component.NodeActivated();
        else
            foreach (var component in components.ToArray())
                component.NodeDeactivated();
        foreach (var child in children.ToArray())
            child.UpdateActive();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    private void Attach(Component component)
    {
        // Attached reads Node and may run Awake at once, so the link and the list entry must be in
        // place first; GetComponent then finds the component from its own Awake.
        component.Node = this;
        components.Add(component);
        component.Attached();
    }
}
