namespace Plumbrook.Simulation;

/// <summary>Trash breaks: guests leave trash that the player taps away for coin and fever.</summary>
public sealed class SuddenBreak : Component
{
    // TODO(fever): the trash breaks' start.
    public void Init() { }

    // TODO(fever): stop the trash breaks at the stage's end.
    public void Over() { }
}
