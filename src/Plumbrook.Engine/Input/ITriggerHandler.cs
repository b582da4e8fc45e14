namespace Plumbrook.Engine;

/// <summary>A component that hears colliders coming into and leaving its node's trigger zone, or its own collider
/// entering another's.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other) { }
}
