namespace Plumbrook.Frame;

/// <summary>The parked copies of one template, handed out last-returned first; it grows when it runs dry and never shrinks.</summary>
public sealed class Pool<T> : IPool
    where T : PoolableMono
{
    private const string CloneMark = "(Clone)";

    private readonly Stack<T> _pool = new();
    private readonly Func<Node, T> template;
    private readonly Node _parent;

    /// <summary>Makes <paramref name="count"/> copies with <paramref name="template"/>, parked under <paramref name="parent"/>.</summary>
    public Pool(Func<Node, T> template, Node parent, int count)
    {
        this.template = template;
        _parent = parent;
        for (int i = 0; i < count; i++)
        {
            var copy = Make();
            copy.Node.SetActive(false);
            copy.Init();
            _pool.Push(copy);
        }
    }

    public int ParkedCount => _pool.Count;

    public T Pop()
    {
        if (_pool.TryPop(out var parked))
        {
            parked.Node.SetActive(true);
            return parked;
        }
        var copy = Make();
        copy.Init();
        return copy;
    }

    public void Push(T copy, Node parent)
    {
        copy.Node.SetActive(false);
        copy.Node.SetParent(parent);
        _pool.Push(copy);
    }

    PoolableMono IPool.Pop() => Pop();

    void IPool.Push(PoolableMono copy, Node parent) => Push((T)copy, parent);

    private T Make()
    {
        var copy = template(_parent);
        copy.Node.Name = copy.Node.Name.Replace(CloneMark, "", StringComparison.Ordinal);
        return copy;
    }
}
