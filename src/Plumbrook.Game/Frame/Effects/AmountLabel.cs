namespace Plumbrook.Frame;

/// <summary>The amount that rises over a world coin effect: hidden at its rest, then lifted in a straight line.</summary>
internal static class AmountLabel
{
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
