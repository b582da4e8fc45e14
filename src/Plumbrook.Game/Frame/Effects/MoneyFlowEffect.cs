using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>The coin a cleaned piece of trash has paid, rising briefly over the spot.</summary>
public sealed class MoneyFlowEffect : EffectMono
{
    private const float LabelRise = 10;

    public Node? rectObj;

    public override void Init() => targetRect = rectObj?.GetComponent<RectTransform>();

    /// <summary>Does nothing: the flow is set with its coin amount.</summary>
    public override void Set(Node target, long amount, eGemAcquireType type) { }

    public void Set(BigInteger amount)
    {
        AmountLabel.Hide(rectObj, targetRect);
        if (gainAmountText != null)
            gainAmountText.Text = SUtil.GetMoneyText(amount);
        var sequence = Tweens.Sequence(Node);
        sequence.AppendInterval(0.1f);
        sequence.AppendCallback(() => rectObj?.SetActive(true));
        sequence.Append(AmountLabel.Rise(targetRect, LabelRise, 0.2f));
        sequence.AppendInterval(0.25f);
        sequence.AppendCallback(() => OnMoveCompleted(eGemAcquireType.NONE));
    }

    public override void OnMoveCompleted(eGemAcquireType type) => BackToPool();
}
