namespace Plumbrook.Frame;

/// <summary>One of the coins of the lobby reward: it scatters, tumbling, and then rushes to the coin counter.</summary>
public sealed class CoinMoveEffect : EffectMono
{
    public override void Set(Node target, long amount, eGemAcquireType type) =>
        ScatterAndGather.Play(this, target, spins: true, () => OnMoveCompleted(type));

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        BackToPool();
        Node.LocalEuler = Vector3.Zero;
    }
}
