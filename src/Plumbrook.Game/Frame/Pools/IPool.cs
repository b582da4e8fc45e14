namespace Plumbrook.Frame;

/// <summary>A pool seen without its class, as the managers keep them by class name.</summary>
internal interface IPool
{
    PoolableMono Pop();

    void Push(PoolableMono copy, Node parent);
}
