using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>The coin a dish or a tip pile has just paid: a burst of coins and sparkles, and the amount rising over it.</summary>
public sealed class CoinEffect : EffectMono
{
    private static readonly AmountLabel.Timing LabelTiming = new(
        Delay: 0.3f,
        Height: 35,
        RiseSeconds: 0.3f,
        Hold: 0.35f
    );

    public ParticleSystem? coinFx;
    public Node? rectObj;

    public override void Init() => targetRect = rectObj?.GetComponent<RectTransform>();

    /// <summary>Does nothing: a coin burst is set with its coin amount.</summary>
    public override void Set(Node target, long amount, eGemAcquireType type) { }

    public void Set(BigInteger amount)
    {
        AmountLabel.Show(this, rectObj, amount, LabelTiming);
        coinFx?.Play();
    }

    public override void OnMoveCompleted(eGemAcquireType type) => BackToPool();
}
