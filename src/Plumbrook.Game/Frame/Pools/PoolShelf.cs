namespace Plumbrook.Frame;

/// <summary>The pools of one manager by class name, and the hand-out and return that both pool managers share.</summary>
internal sealed class PoolShelf(Node home)
{
    public const string MissingPool = "Prefab doesnt exist on pool";

    private readonly Dictionary<string, IPool> _pools = new(StringComparer.Ordinal);

    public void CreatePool(PoolTemplate template, int count) =>
        _pools.Add(template.ClassName, template.MakePool(home, count));

    /// <summary>A copy under <paramref name="parent"/> at a world point, set up for use; null when the class has no pool.</summary>
    public T? Pop<T>(Vector3 position, Node? parent)
        where T : PoolableMono
    {
        if (Take(typeof(T).Name) is not T copy)
            return null;
        copy.Node.SetParent(parent);
        copy.Node.Position = position;
        copy.Setting();
        return copy;
    }

    /// <summary>A copy of the class of that name, set up but not placed.</summary>
    public PoolableMono? Pop(string key)
    {
        var copy = Take(key);
        copy?.Setting();
        return copy;
    }

    /// <summary>A copy handed out but not yet set up, for callers that place it their own way first.</summary>
    public PoolableMono? Take(string key)
    {
        if (_pools.TryGetValue(key, out var pool))
            return pool.Pop();
        Log.Error(MissingPool);
        return null;
    }

    public void Push(PoolableMono copy)
    {
        copy.Resetting();
        if (_pools.TryGetValue(copy.GetType().Name, out var pool))
            pool.Push(copy, home);
        else
            Log.Error(MissingPool);
    }
}
