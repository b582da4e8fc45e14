namespace Plumbrook.Simulation;

/// <summary>Fever time: a full gauge makes everything faster for a while.</summary>
public sealed class FeverSystem : Component
{
    // TODO(fever): fever time's start.
    public void Init() { }

    // TODO(fever): start the fever gauge for the stage.
    public void Play() { }

    // TODO(fever): stop fever time at the stage's end.
    public void Over(bool stageTypeSwitch) { }
}
