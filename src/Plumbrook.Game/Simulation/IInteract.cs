namespace Plumbrook.Simulation;

/// <summary>A map object the player can tap: tips, cooking tables, boxes, trash and cats.</summary>
public interface IInteract
{
    void Interact();

    /// <summary>Feedback as the press begins.</summary>
    void TouchTween() { }
}
