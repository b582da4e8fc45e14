namespace Plumbrook.Frame;

/// <summary>
/// What a pool makes its copies from: a builder that dresses a fresh copy under a given node. It stands where a
/// prefab would, so a copy is named by its builder and never carries a "(Clone)" mark.
/// </summary>
public abstract class PoolTemplate
{
    protected PoolTemplate(int poolingInitCount) => this.poolingInitCount = poolingInitCount;

    /// <summary>The copies made at start.</summary>
    public int poolingInitCount { get; }

    /// <summary>The class name its pool is kept under.</summary>
    public abstract string ClassName { get; }

    internal abstract IPool MakePool(Node parent, int count);

    /// <summary>A template of class <typeparamref name="T"/> whose copies <paramref name="build"/> makes under its argument.</summary>
    public static PoolTemplate<T> Of<T>(Func<Node, T> build, int poolingInitCount)
        where T : PoolableMono => new(build, poolingInitCount);
}

/// <summary>A template of one pooled class.</summary>
public sealed class PoolTemplate<T>(Func<Node, T> build, int poolingInitCount) : PoolTemplate(poolingInitCount)
    where T : PoolableMono
{
    public override string ClassName => typeof(T).Name;

    /// <summary>A fresh copy under <paramref name="parent"/>, carrying this template's start count.</summary>
    public T Build(Node parent)
    {
        var copy = build(parent);
        copy.poolingInitCount = poolingInitCount;
        return copy;
    }

    internal override IPool MakePool(Node parent, int count) => new Pool<T>(Build, parent, count);
}
