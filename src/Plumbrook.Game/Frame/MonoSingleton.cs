namespace Plumbrook.Frame;

/// <summary>The one manager of its kind in the game scene, found or made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    private static T? instance;

    public static T Instance => instance ??= SceneManager.Find<T>() ?? new Node(typeof(T).Name).AddComponent<T>();

    protected override void OnDisable()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
