namespace Plumbrook.Frame;

/// <summary>Gems won at a cooking table: they swell, fly to the gem counter and are credited when they land.</summary>
public sealed class GemEffect : EffectMono
{
    public static readonly Vector2 SwellSize = new(112, 92);

    public override void Init()
    {
        TakeOwnRect();
        targetSize = SwellSize;
        sizeDuration = 0.4f;
        moveDuration = 0.5f;
    }

    public override void Setting() { }

    public override void Set(Node target, long amount, eGemAcquireType type)
    {
        gainAmount = amount;
        Carry(() => GameManager.GetGem(amount, type));
        PopAndFly(target, amount, type);
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        UIHandler.GetPanel<InGamePanel>()?.GemGainTween();
        Settle();
        BackToPool();
        Restore(showLabel: true);
    }
}
