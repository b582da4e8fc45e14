namespace Plumbrook.Frame;

/// <summary>The pooled flying coins, gems and icons that show money moving.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    // TODO(effects): the gem effects still in flight credit their gems now.
    public static void SettleFlyingGems() { }

    // TODO(effects): the canvas the flying icons cross.
    public Canvas? effectCanvas;

    // TODO(effects): a pooled effect of that class at a point of the screen.
    public T? UIPop<T>(Vector2 screenPosition, Node parent)
        where T : EffectMono => null;
}
