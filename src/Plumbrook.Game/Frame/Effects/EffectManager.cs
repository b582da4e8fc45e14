namespace Plumbrook.Frame;

/// <summary>The pooled flying coins, gems and icons that show money moving.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    // TODO(effects): the gem effects still in flight credit their gems now.
    public static void SettleFlyingGems() { }

    // TODO(effects): hand out a pooled effect at a world point.
    public T? Pop<T>(Vector3 position, Node? parent)
        where T : PoolableMono => null;
}
