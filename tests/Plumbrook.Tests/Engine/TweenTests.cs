/*
 * Runs tweens on real nodes by stepping the engine's clock and reading positions, scales and
 * callbacks at chosen moments. The expected figures follow from sixty steps to the second, so
 * Step(30) is half a second. Tests aim for points such as the middle of a move, where a wrong
 * ease, delay or loop would show, and then step past the end to see what remains.
 */
namespace Plumbrook.Tests.Engine;

public sealed class TweenTests : EngineFixture
{
    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutQuad at 0.25 is 2 * 0.0625 = 0.125. InBack
    /// goes below zero because it pulls back before moving on.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void A_tween_waits_its_delay_then_eases_out_quad_by_default_and_calls_back_once()
    {
        var node = new Node("box");
        int completed = 0;
        node.LocalMoveX(10, 1).SetDelay(0.5f).OnComplete(() => completed++);
        // These thirty steps only use up the delay, so the node has not moved.
        Step(30);
        Assert.Equal(0, node.LocalPosition.X, 3);
        Step(30);
        // Half a second into the move, OutQuad has covered 0.75 of the way to 10.
        Assert.Equal(7.5f, node.LocalPosition.X, 1);
        // Forty steps overshoot the thirty that are left, so a callback that repeated after the
        // end would be caught.
        Step(40);
        Assert.Equal(10, node.LocalPosition.X, 3);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Loops_restart_or_swing_back_or_build_on_each_pass()
    {
        var restart = new Node("restart");
        var yoyo = new Node("yoyo");
        var onwards = new Node("onwards");
        restart.LocalMoveX(1, 1).SetEase(Ease.Linear).SetLoops(3);
        yoyo.LocalMoveX(1, 1).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        onwards.LocalMoveX(1, 1).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        // At 1.5 seconds each tween is halfway through its second pass: one started again at 0,
        // one is on its way back, and one adds to the 1 it had reached.
        Step(90, 1f / 60f);
        Assert.Equal(0.5f, restart.LocalPosition.X, 2);
        Assert.Equal(0.5f, yoyo.LocalPosition.X, 2);
        Assert.Equal(1.5f, onwards.LocalPosition.X, 2);
        Step(120);
        Assert.Equal(1, restart.LocalPosition.X, 3);
        // Two passes there and back end where they began.
        Assert.Equal(0, yoyo.LocalPosition.X, 3);
        Assert.Equal(3, onwards.LocalPosition.X, 3);
    }

    [Fact]
    public void A_sequence_runs_appends_after_each_other_joins_together_and_callbacks_once()
    {
        var node = new Node("popup");
        var calls = new List<float>();
        var sequence = Tweens.Sequence(node);
        sequence.AppendCallback(() => calls.Add((float)Time.TotalTime));
        sequence.Append(node.LocalMoveY(50, 0.25f).SetEase(Ease.Linear));
        sequence.Join(node.ScaleTo(2, 0.25f).SetEase(Ease.Linear));
        sequence.AppendInterval(0.25f);
        sequence.Append(node.LocalMoveY(0, 0.5f).SetEase(Ease.Linear));
        sequence.AppendCallback(() => calls.Add((float)Time.TotalTime));
        // A finished sequence must stay alive here, because it is restarted further down.
        sequence.SetAutoKill(false);
        // The joined scale runs beside the first move and adds nothing, so the length is 0.25 +
        // 0.25 + 0.5.
        Assert.Equal(1.0f, sequence.Duration, 3);
        Step(15);
        Assert.Equal(50, node.LocalPosition.Y, 1);
        Assert.Equal(2, node.LocalScale.X, 2);
        Step(30);
        // At 0.75 seconds the second move, which began at 0.5, is halfway from 50 to 0.
        Assert.Equal(25, node.LocalPosition.Y, 1);
        Step(30);
        Assert.Equal(0, node.LocalPosition.Y, 2);
        Assert.Equal(2, calls.Count);

        // Moving the node away first shows that the restarted sequence still brings it to 50.
        node.LocalPosition = new Vector3(0, -150, 0);
        sequence.Restart();
        Step(15);
        Assert.Equal(50, node.LocalPosition.Y, 1);
        // Twenty steps are a third of a second, inside the pause, so the value holds. Only the
        // opening callback has run again, making three calls.
        Step(5);
        Assert.Equal(50, node.LocalPosition.Y, 1);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Killing_a_target_stops_its_tweens_where_they_are_or_at_their_end()
    {
        var stopped = new Node("stopped");
        var finished = new Node("finished");
        stopped.LocalMoveX(10, 1).SetEase(Ease.Linear);
        finished.LocalMoveX(10, 1).SetEase(Ease.Linear);
        Step(30);
        // Kill returns how many tweens it stopped; the node stays at the 5 it had reached.
        Assert.Equal(1, Tweens.Kill(stopped));
        Tweens.Kill(finished, complete: true);
        Step(30);
        Assert.Equal(5, stopped.LocalPosition.X, 1);
        Assert.Equal(10, finished.LocalPosition.X, 3);
    }

    [Fact]
    public void A_punch_swings_and_comes_back_to_rest()
    {
        var node = new Node("gem");
        node.PunchScale(new Vector3(0.1f), 0.2f, vibrato: 10, elasticity: 1);
        float widest = 1;
        float narrowest = 1;
        // Fourteen steps last about 0.23 seconds, just past the punch's 0.2, so the loop sees both
        // extremes and the return to rest.
        for (int i = 0; i < 14; i++)
        {
            Step(1);
            widest = MathF.Max(widest, node.LocalScale.X);
            narrowest = MathF.Min(narrowest, node.LocalScale.X);
        }
        Assert.True(widest > 1.05f);
        Assert.True(narrowest < 0.97f);
        Assert.Equal(1, node.LocalScale.X, 4);
    }

    [Fact]
    public void A_throwing_callback_is_reported_and_ends_only_its_own_tween()
    {
        Faults.Strict = false;
        var node = new Node("box");
        node.LocalMoveX(1, 0.1f).OnUpdate(() => throw new InvalidOperationException("bad"));
        var other = new Node("other");
        other.LocalMoveX(1, 0.1f).SetEase(Ease.Linear);
        int before = Faults.Count;
        Step(10);
        // The callback would run on each update, so a rise of just one shows that the tween ended
        // at its first throw.
        Assert.Equal(before + 1, Faults.Count);
        Assert.Equal(1, other.LocalPosition.X, 3);
    }
}
