/*
 * Shows a given sprite on the icon, waits 0.2 seconds, flies to the target and reports the landing
 * through a callback.
 */
namespace Plumbrook.Frame;

/// <summary>The older trash flight: the piece itself swings away and then swoops to its target.</summary>
public sealed class SuddenBreak_TrashEffect : EffectMono
{
    public Action? callback;

    public override void Init()
    {
        TakeOwnRect();
        targetSize = GemEffect.SwellSize;
        sizeDuration = 0.4f;
        moveDuration = 0.5f;
    }

    public void Set(Node target, eGemAcquireType type, Sprite? sprite, Action? callback)
    {
        this.callback = callback;
        if (icon != null)
            icon.Sprite = sprite;
        // The sprite and callback must be stored first, because this call starts the delayed
        // flight; the amount is 0 as the override ignores it.
        Set(target, 0, type);
    }

    public override void Set(Node target, long amount, eGemAcquireType type)
    {
        Node.LocalScale = Vector3.One;
        Tweens.Delay(0.2f, () => FlyTo(target, curveByLeft: false, moveDuration, () => OnMoveCompleted(type)), Node);
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        // The callback runs while the effect is still out of its pool.
        callback?.Invoke();
        BackToPool();
    }
}
