namespace Plumbrook.Frame;

/// <summary>One gem of a shop burst or the lobby reward: it scatters and then rushes to its target.</summary>
public sealed class GemMoveEffect : EffectMono
{
    public override void Set(Node target, long amount, eGemAcquireType type) =>
        ScatterAndGather.Play(this, target, spins: false, () => OnMoveCompleted(type));

    public override void OnMoveCompleted(eGemAcquireType type) => BackToPool();
}
