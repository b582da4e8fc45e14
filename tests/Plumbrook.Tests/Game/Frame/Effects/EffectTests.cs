/*
 * Checks the timing, crediting and reuse of flying gems, and the path of the curve they move
 * along. Gem tests launch a real GemEffect toward a counter node and compare the balance before
 * and after stepping frames of 1/60 second. Curve tests use Probe, a bare effect that carries no
 * currency and records its position, so the path is seen apart from the reward. Frame counts stand
 * for time: 60 frames are one second.
 */
namespace Plumbrook.Tests.Game.Frame.Effects;

public sealed class EffectTests : GameFrameFixture
{
    private const float Frame = 1f / 60f;

    private static EffectManager Effects => EffectManager.Instance;

    private static long Gems => GameManager.GetGemAmount();

    private static Node Counter()
    {
        var counter = new Node("GemCounter", Effects.effectCanvas.Node);
        counter.AddComponent<RectTransform>().AnchoredPosition = new Vector2(300, 800);
        return counter;
    }

    private static GemEffect FlyGem(Node target, long amount)
    {
        var gem = Effects.UIPop<GemEffect>(new Vector2(270, 480), Effects.effectCanvas.Node)!;
        gem.Set(target, amount, eGemAcquireType.COOKING_UPGRADE);
        return gem;
    }

    [Fact]
    public void Gems_are_credited_once_when_they_land_and_each_flight_carries_its_own()
    {
        var counter = Counter();
        long before = Gems;
        FlyGem(counter, 3);
        FlyGem(counter, 4);

        // At 108 frames, 1.8 seconds, neither gem has landed; by 138 frames, 2.3 seconds, both
        // have, giving 3 + 4 = 7. The last 60 frames would reveal a second credit.
        Step(frames: 108, seconds: Frame);
        Assert.Equal(before, Gems);

        Step(frames: 30, seconds: Frame);
        Assert.Equal(before + 7, Gems);

        Step(frames: 60, seconds: Frame);
        Assert.Equal(before + 7, Gems);
    }

    [Fact]
    public void Settling_credits_the_gems_in_the_air_at_once_and_the_landing_credits_nothing_more()
    {
        long before = Gems;
        var gem = FlyGem(Counter(), 5);
        // One second in, the gem is still flying and its amount not yet credited.
        Step(frames: 60, seconds: Frame);

        EffectManager.SettleFlyingCurrencies();
        Assert.Equal(before + 5, Gems);
        // The second call finds nothing left to pay, so settling may be repeated without paying
        // twice.
        EffectManager.SettleFlyingCurrencies();
        Assert.Equal(before + 5, Gems);

        Step(frames: 90, seconds: Frame);
        Assert.False(gem.Node.ActiveSelf);
        Assert.Equal(before + 5, Gems);
    }

    [Fact]
    public void A_reused_gem_starts_at_its_made_size_opaque_with_its_label_shown()
    {
        var gem = FlyGem(Counter(), 2);
        // Read before the first step, while the animation has not yet changed the size.
        var made = gem.originSize;
        Step(frames: 150, seconds: Frame);
        Assert.False(gem.Node.ActiveSelf);

        var again = Effects.UIPop<GemEffect>(Vector2.Zero, Effects.effectCanvas.Node)!;

        // The pool must hand back the same instance; otherwise the checks below would pass on a
        // new gem without testing the reset.
        Assert.Same(gem, again);
        Assert.Equal(made, again.targetRect!.SizeDelta);
        Assert.Equal(Color.White, again.icon!.Color);
        Assert.True(again.gainAmountText!.Node.ActiveSelf);
    }

    /// <summary>
    /// Coordinates scale by 1080 / width: at 2160 the point (400, 600) becomes (200, 300).
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 400, 600)]
    [InlineData(2160, 3840, 200, 300)]
    public void A_screen_pop_takes_its_pixel_point_at_the_scale_of_a_1080_wide_screen(
        int width,
        int height,
        float x,
        float y
    )
    {
        Screen.Fit(width, height);

        var gem = Effects.UIPop<GemEffect>(new Vector2(400, 600), Effects.effectCanvas.Node)!;

        Assert.Equal(new Vector2(x, y), gem.targetRect!.AnchoredPosition);
    }

    /// <summary>
    /// The target is at x = 10. By left the curve stays between 0 and 6, by right between -6 and 0,
    /// and the final swoop then covers the rest.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 6f)]
    [InlineData(false, -6f, 0f)]
    public void A_curve_ends_on_the_target_side_by_left_and_on_the_far_side_by_right(
        bool byLeft,
        float lowest,
        float highest
    )
    {
        var (probe, xs, landed) = Fly(byLeft, duration: 0.5f);

        // 30 frames are the 0.5 seconds of the curve, so the samples so far hold no part of the
        // swoop. The next 31 frames cover it.
        Step(frames: 30, seconds: Frame);
        Assert.InRange(xs.Min(), lowest - 0.01f, highest + 0.01f);
        Assert.InRange(xs.Max(), lowest - 0.01f, highest + 0.01f);
        Assert.True(Math.Abs(xs[^1]) > 5, "the curve runs most of its way before the swoop");
        Assert.False(landed());

        Step(frames: 31, seconds: Frame);
        Assert.True(landed());
        Assert.Equal(new Vector2(10, 0), probe.Point);
    }

    [Fact]
    public void A_flight_of_no_duration_is_only_the_final_swoop()
    {
        var (probe, xs, landed) = Fly(byLeft: false, duration: 0);

        Step(frames: 27, seconds: Frame);
        Assert.False(landed());
        // Flying by right, a curve would reach towards -6; staying above -1 shows that it was
        // skipped.
        Assert.DoesNotContain(xs, x => x < -1);

        Step(frames: 5, seconds: Frame);
        Assert.True(landed());
        Assert.Equal(new Vector2(10, 0), probe.Point);
    }

    private (Probe Probe, List<float> Xs, Func<bool> Landed) Fly(bool byLeft, float duration)
    {
        var probe = new Node("Probe").AddComponent<Probe>();
        var xs = new List<float>();
        probe.Moved += () => xs.Add(probe.Point.X);
        bool landed = false;
        probe.StartRoutine(probe.CoBezierMove(new Vector2(10, 0), byLeft, () => landed = true, duration));
        // Landed is handed out as a function because the flag changes later; a plain bool in the
        // tuple would stay false. The list is shared, so it keeps filling as frames run.
        return (probe, xs, () => landed);
    }

    /// <summary>A bare world effect that reports every frame where it stands.</summary>
    private sealed class Probe : EffectMono
    {
        public event Action? Moved;

        public override void OnMoveCompleted(eGemAcquireType type) { }

        public override void Set(Node target, long amount, eGemAcquireType type) { }

        /// <summary>
        /// Raised each LateUpdate whether or not the position changed, so the samples count frames
        /// and not moves.
        /// </summary>
        protected override void LateUpdate() => Moved?.Invoke();
    }
}
