using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>The coin a cleaned piece of trash has paid, rising briefly over the spot.</summary>
public sealed class MoneyFlowEffect : EffectMono
{
    private static readonly AmountLabel.Timing LabelTiming = new(
        Delay: 0.1f,
        Height: 10,
        RiseSeconds: 0.2f,
        Hold: 0.25f
    );

    public Node? rectObj;

    public override void Init() => targetRect = rectObj?.GetComponent<RectTransform>();

    /// <summary>Does nothing: the flow is set with its coin amount.</summary>
    public override void Set(Node target, long amount, eGemAcquireType type) { }

    public void Set(BigInteger amount) => AmountLabel.Show(this, rectObj, amount, LabelTiming);

    public override void OnMoveCompleted(eGemAcquireType type) => BackToPool();
}
