namespace Plumbrook.Frame;

/// <summary>
/// Owns one pool for each class of restaurant object that comes and goes (cats, guests, dishes, tips, trash,
/// boxes), and is the only way the game takes such an object or gives it back.
/// </summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    private readonly IReadOnlyList<PoolTemplate> templates;
    private PoolShelf? shelf;

    // Pools can be made while the scene is still being built, before the manager wakes.
    private PoolShelf Shelf => shelf ??= new PoolShelf(Node);

    public PoolManager()
        : this([]) { }

    /// <summary>A manager whose pools come from <paramref name="templates"/>, one for each class, in this order.</summary>
    public PoolManager(IReadOnlyList<PoolTemplate> templates) => this.templates = templates;

    protected override void Awake()
    {
        foreach (var template in templates)
        {
            Log.Debug("PoolManager CreatePool - poolingInitCount : " + template.poolingInitCount);
            CreatePool(template, template.poolingInitCount);
        }
    }

    public void CreatePool(PoolTemplate template, int count) => Shelf.CreatePool(template, count);

    public T? Pop<T>(Vector3 position, Node? parent)
        where T : PoolableMono => Shelf.Pop<T>(position, parent);

    /// <summary>Hands out a copy of the class of that name without placing it.</summary>
    public PoolableMono? Pop(string key) => Shelf.Pop(key);

    public static void Push(PoolableMono copy) => Instance.Shelf.Push(copy);
}
