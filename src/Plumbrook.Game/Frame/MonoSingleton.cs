namespace Plumbrook.Frame;

/// <summary>
/// The one manager of its kind in the game scene: found in the scene, or made on first use and named after its class.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    private static readonly object lockObject = new();
    private static T? instance;

    /// <summary>Set when the manager's object is disabled or destroyed. Nothing reads it.</summary>
    public static bool IsQuitting { get; private set; }

    public static T Instance
    {
        get
        {
            lock (lockObject)
            {
                if (instance == null || instance.IsDestroyed)
                {
                    instance = SceneManager.Find<T>();
                    if (instance == null)
                        instance = new Node(typeof(T).Name).AddComponent<T>();
                }
                return instance;
            }
        }
    }

    /// <summary>Whether the manager exists, without making it.</summary>
    public static bool Exists => instance is { IsDestroyed: false } || SceneManager.Find<T>() != null;

    protected override void OnDisable()
    {
        IsQuitting = true;
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void OnDestroy()
    {
        IsQuitting = true;
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
