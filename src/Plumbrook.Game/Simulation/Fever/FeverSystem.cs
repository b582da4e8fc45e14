namespace Plumbrook.Simulation;

/// <summary>Fever time: a full gauge makes everything faster for a while.</summary>
public sealed class FeverSystem : Component
{
    // TODO(fever): fever time's start.
    public void Init() { }

    /// <summary>The fever speed, or 1 while there is no fever system.</summary>
    public static float CurrentSpeed => currentFeverTimeSpeed;

    // TODO(fever): start the fever gauge for the stage.
    public void Play() { }

    // TODO(fever): stop fever time at the stage's end.
    public void Over(bool stageTypeSwitch) { }

    /// <summary>How much faster the restaurant runs: 1, or 8 during fever time.</summary>
    // TODO(fever): set as fever time starts and ends.
    public static float currentFeverTimeSpeed = 1;
}
