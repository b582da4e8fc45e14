/*
 * Computes easing curves as pure functions of progress, with no state kept between calls. Evaluate
 * pins both ends and picks a formula by curve, leaving the longer ones to private helpers; the
 * three bounce curves are all built from OutBounce by mirroring and halving. Punch stands apart:
 * it gives an offset that starts and ends at 0, not a progress that ends at 1.
 */
namespace Plumbrook.Engine;

/// <summary>Maps a tween's progress, 0 to 1, through an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves leave the 0 to 1 range: InBack at 0.5 is about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float Period = 0.3f;

    public static float Evaluate(Ease ease, float t)
    {
        // Some formulas miss their ends slightly, as InExpo does with about 0.001 at 0, so the
        // ends are returned exactly. Progress outside the range is held to them.
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        // The polynomial InOut curves run the In shape to half height, then its mirror: InOutQuad
        // gives 0.125 at 0.25 and 0.875 at 0.75. An unlisted value falls back to linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - MathF.Pow(-2 * t + 2, 4) / 2,
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(-2 * t + 2, 5) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
                : (MathF.Sqrt(1 - MathF.Pow(-2 * t + 2, 2)) + 1) / 2,
            Ease.InBack => (Overshoot + 1) * t * t * t - Overshoot * t * t,
            Ease.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * (2 * MathF.PI / 3)),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>
    /// A punch: out from the rest value and back, swinging <paramref name="vibrato"/> times with a fading swing;
    /// <paramref name="elasticity"/> 0 never swings past the rest value, 1 swings as far back as forward.
    /// </summary>
    public static float Punch(float t, int vibrato, float elasticity)
    {
        if (t <= 0 || t >= 1)
            return 0;
        // Vibrato counts half waves, at least one, and the last factor fades them. With vibrato 2
        // the swing is 0.75 at 0.25 and -0.25 at 0.75; elasticity 0.5 makes the latter -0.125.
        float swing = MathF.Sin(t * MathF.Max(1, vibrato) * MathF.PI) * (1 - t);
        return swing < 0 ? swing * Math.Clamp(elasticity, 0, 1) : swing;
    }

    private static float InOutBack(float t)
    {
        // Both halves use the same enlarged overshoot and meet at 0.5; changing it in one alone
        // would alter the two swings unequally.
        const float c = Overshoot * 1.525f;
        return t < 0.5f
            ? MathF.Pow(2 * t, 2) * ((c + 1) * 2 * t - c) / 2
            : (MathF.Pow(2 * t - 2, 2) * ((c + 1) * (t * 2 - 2) + c) + 2) / 2;
    }

    private static float InOutElastic(float t)
    {
        const float c = 2 * MathF.PI / (Period * 1.5f);
        return t < 0.5f
            ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * c)) / 2
            : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * c) / 2 + 1;
    }

    /// <summary>
    /// Four parabolas of equal steepness, each later one shifted to its own lowest point and
    /// raised. The tests must stay in ascending order.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment shifts t before the second factor reads it, so the shifted value is
        // squared: 0.5 becomes about -0.045, giving about 0.766.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
