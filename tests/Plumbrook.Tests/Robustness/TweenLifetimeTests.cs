using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Robustness;

public sealed class TweenLifetimeTests : EngineFixture
{
    [Fact]
    public void A_looping_tween_ends_with_the_node_it_moves_and_leaves_the_others_playing()
    {
        var gone = new Node("box arrow");
        var kept = new Node("fever button");
        gone.LocalMoveY(5, 0.5f).SetLoops(-1, LoopType.Yoyo);
        kept.ScaleTo(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        Step(10);

        SceneManager.DestroyImmediate(gone);
        Step(2);

        // Each stage build left its box arrows' loops behind, and with them every node they held.
        Assert.Equal(1, Tweens.Count);
        Assert.True(Tweens.IsTweening(kept));
    }
}
