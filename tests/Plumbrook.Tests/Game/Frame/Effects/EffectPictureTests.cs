/*
 * Plays the coin and gem effects on a headless host, saves a picture partway through and asserts
 * what should be visible at that moment. The constructor sets up the scene, a camera with a plain
 * background and an idle cat, and each test pops its effect from EffectManager and runs the host
 * for fixed times. The run times are tied to the effects' own timing, so changing an animation's
 * length can break the assertions.
 */
using System.Numerics;

namespace Plumbrook.Tests.Game.Frame.Effects;

/// <summary>The reward effects as the player sees them, on a floor, saved for a person to look at when asked.</summary>
public sealed class EffectPictureTests : GameFrameFixture
{
    private const float Frame = 1f / 60f;
    private readonly HeadlessHost host;

    public EffectPictureTests()
    {
        host = new HeadlessHost(new EngineRuntime("Effects", new AudioMixer()));
        var camera = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        camera.AddComponent<Camera>().Background = Theme.Leaf;
        var cat = new Node("Cat") { LocalPosition = new Vector3(3, 6.2f, 0) }.AddComponent<Figure>();
        cat.SetRig("cat");
        cat.SetAnimation(0, "idle", true);
    }

    [Fact]
    public void A_coin_burst_throws_coins_and_sparkles_and_raises_its_amount()
    {
        var coins = EffectManager.Instance.Pop<CoinEffect>(new Vector3(3, 7, 0), null)!;
        coins.Set(new BigInteger(12_340));

        host.Run(0.45f, Frame);
        Picture("coin_burst");

        Assert.True(coins.coinFx!.AliveCount > 0);
        Assert.True(coins.rectObj!.ActiveSelf);
        // 12,340 is shown in thousands with the suffix a, so 12.34a.
        Assert.Equal("12.34a", coins.gainAmountText!.Text);
        // After 1.05 seconds in total the effect must have switched itself off.
        host.Run(0.6f, Frame);
        Assert.False(coins.Node.ActiveSelf);
    }

    [Fact]
    public void A_gem_swells_with_rays_then_flies_to_its_counter()
    {
        var effects = EffectManager.Instance;
        var counter = new Node("GemCounter", effects.effectCanvas.Node);
        counter.AddComponent<RectTransform>().AnchoredPosition = new Vector2(380, 860);
        // UIPop wants a point on the screen, so the world position above the cat is converted
        // first.
        var start = SUtil.GetScreenPos(new Vector3(3, 7.5f, 0));
        var gem = effects.UIPop<GemEffect>(start, effects.effectCanvas.Node)!;
        gem.Set(counter, 25, eGemAcquireType.COOKING_UPGRADE);

        host.Run(0.55f, Frame);
        Picture("gem_swelling");
        Assert.Equal(GemEffect.SwellSize, gem.targetRect!.SizeDelta);

        // At 1.25 seconds the gem is on its way to the counter and its amount label is already
        // hidden.
        host.Run(0.7f, Frame);
        Picture("gem_in_flight");
        Assert.False(gem.gainAmountText!.Node.ActiveSelf);
    }

    private void Picture(string name) => Pictures.Save(host, name);
}
