namespace Plumbrook.Frame;

/// <summary>A cleaned piece of trash turned into a spark that flies to the fever gauge and fills it when it lands.</summary>
public sealed class SuddenBreak_TrashEffect_V2 : EffectMono
{
    public Action? callback;

    /// <summary>Kept from the design, never played.</summary>
    public ParticleSystem? completeCallback;

    public override void Init()
    {
        targetSize = GemEffect.SwellSize;
        sizeDuration = 0.4f;
        moveDuration = 0.5f;
    }

    public void Set(Node target, eGemAcquireType type, Action? callback)
    {
        this.callback = callback;
        Set(target, 0, type);
    }

    public override void Set(Node target, long amount, eGemAcquireType type)
    {
        var sequence = Tweens.Sequence(Node);
        sequence.AppendInterval(0.2f);
        sequence.AppendCallback(() =>
            SwoopTo(EffectSpace.PointOf(target, Node), 1.0f)
                .SetEase(Ease.InBack)
                .OnComplete(() => OnMoveCompleted(type))
        );
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        callback?.Invoke();
        BackToPool();
    }
}
