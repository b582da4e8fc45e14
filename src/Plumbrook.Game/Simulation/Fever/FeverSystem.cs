namespace Plumbrook.Simulation;

/// <summary>Fever time: a full gauge makes everything faster for a while.</summary>
public sealed class FeverSystem : Component
{
    // TODO(fever): fever time's start.
    public void Init() { }
}
