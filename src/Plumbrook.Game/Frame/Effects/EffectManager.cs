namespace Plumbrook.Frame;

/// <summary>The pooled flying coins, gems and icons that show money moving.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    // TODO(effects): the canvas the screen-space effects fly on.
    public Node? effectCanvas;

    // TODO(effects): a pooled screen-space effect at a screen point.
    public static T? UIPop<T>(Vector2 screenPosition, Node? parent)
        where T : EffectMono => PoolManager.Pop<T>(Vector3.Zero, parent);

    // TODO(effects): a pooled world-space effect.
    public static T? Pop<T>(Vector3 position, Node? parent)
        where T : EffectMono => PoolManager.Pop<T>(position, parent);

    // TODO(effects): the gem effects still in flight credit their gems now.
    public static void SettleFlyingGems() { }
}
