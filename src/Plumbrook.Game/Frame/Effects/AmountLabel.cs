using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>The amount that rises over a world coin effect: hidden at its rest, then lifted in a straight line.</summary>
internal static class AmountLabel
{
    /// <summary>How long the amount waits before it shows, how high and how fast it rises, and how long it stays.</summary>
    public readonly record struct Timing(float Delay, float Height, float RiseSeconds, float Hold);

    /// <summary>
    /// Writes <paramref name="amount"/> on the effect's label, shows it rising over its spot and, once it has stayed
    /// its moment, hands the effect back to its pool.
    /// </summary>
    public static void Show(EffectMono effect, Node? holder, BigInteger amount, Timing timing)
    {
        Hide(holder, effect.targetRect);
        if (effect.gainAmountText != null)
            effect.gainAmountText.Text = SUtil.GetMoneyText(amount);
        var sequence = Tweens.Sequence(effect.Node);
        sequence.AppendInterval(timing.Delay);
        sequence.AppendCallback(() => holder?.SetActive(true));
        sequence.Append(Rise(effect.targetRect, timing.Height, timing.RiseSeconds));
        sequence.AppendInterval(timing.Hold);
        sequence.AppendCallback(() => effect.OnMoveCompleted(eGemAcquireType.NONE));
    }

    public static void Hide(Node? holder, RectTransform? rect)
    {
        holder?.SetActive(false);
        if (rect != null)
            rect.AnchoredPosition = Vector2.Zero;
    }

    public static Tween Rise(RectTransform? rect, float height, float seconds)
    {
        if (rect == null)
            return Tweens.Sequence().AppendInterval(seconds);
        return Tweens
            .To(
                () => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                height,
                seconds
            )
            .SetEase(Ease.Linear)
            .SetTarget(rect);
    }
}
