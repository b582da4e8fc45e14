namespace Plumbrook.Frame;

/// <summary>A finished-dish sparkle, pooled like the other effects; nothing hands it out yet.</summary>
public sealed class CompleteEffect : PoolableMono;
