namespace Plumbrook.Frame;

/// <summary>The weekend challenge's coin that flies to the challenge counter; it credits nothing itself.</summary>
public sealed class ChallengeIconEffect : EffectMono
{
    public override void Init()
    {
        TakeOwnRect();
        targetSize = GemEffect.SwellSize;
        sizeDuration = 0.4f;
        moveDuration = 0.5f;
    }

    public override void Set(Node target, long amount, eGemAcquireType type) => PopAndFly(target, amount, type);

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        Restore(showLabel: false);
        UIHandler.GetPanel<ChallengePanel>()?.GainEventMoney();
        BackToPool();
    }
}
