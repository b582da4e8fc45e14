namespace Plumbrook.Frame;

/// <summary>A finished-dish sparkle, pooled like the other effects; nothing hands it out yet.</summary>
public sealed class CompleteEffect : PoolableMono
{
    public override void Init() { }

    public override void Setting() { }

    public override void Resetting() { }
}
