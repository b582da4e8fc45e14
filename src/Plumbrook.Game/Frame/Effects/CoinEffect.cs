using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>The coin a dish or a tip pile has just paid: a burst of coins and sparkles, and the amount rising over it.</summary>
public sealed class CoinEffect : EffectMono
{
    private const float LabelRise = 35;

    public ParticleSystem? coinFx;
    public Node? rectObj;

    public override void Init() => targetRect = rectObj?.GetComponent<RectTransform>();

    /// <summary>Does nothing: a coin burst is set with its coin amount.</summary>
    public override void Set(Node target, long amount, eGemAcquireType type) { }

    public void Set(BigInteger amount)
    {
        AmountLabel.Hide(rectObj, targetRect);
        if (gainAmountText != null)
            gainAmountText.Text = SUtil.GetMoneyText(amount);
        coinFx?.Play();
        var sequence = Tweens.Sequence(Node);
        sequence.AppendInterval(0.3f);
        sequence.AppendCallback(() => rectObj?.SetActive(true));
        sequence.Append(AmountLabel.Rise(targetRect, LabelRise, 0.3f));
        sequence.AppendInterval(0.35f);
        sequence.AppendCallback(() => OnMoveCompleted(eGemAcquireType.NONE));
    }

    public override void OnMoveCompleted(eGemAcquireType type) => BackToPool();
}
