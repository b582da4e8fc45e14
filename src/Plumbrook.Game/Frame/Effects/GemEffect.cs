namespace Plumbrook.Frame;

/// <summary>Gems won at a cooking table: they swell, fly to the gem counter and are credited when they land.</summary>
public sealed class GemEffect : EffectMono
{
    public static readonly Vector2 SwellSize = new(112, 92);

    private eGemAcquireType acquireType;
    private bool credited;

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
        acquireType = type;
        credited = false;
        EffectManager.Instance.TakeOff(this);
        PopAndFly(target, amount, type);
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        UIHandler.GetPanel<InGamePanel>()?.GemGainTween();
        EffectManager.Instance.Land(this);
        Credit(type);
        BackToPool();
        Restore(showLabel: true);
    }

    /// <summary>Credits the gems now, before the landing, which will then credit nothing.</summary>
    internal void Settle() => Credit(acquireType);

    private void Credit(eGemAcquireType type)
    {
        if (credited)
            return;
        credited = true;
        GameManager.GetGem(gainAmount, type);
    }
}
