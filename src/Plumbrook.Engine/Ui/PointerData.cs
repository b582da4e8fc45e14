namespace Plumbrook.Engine;

/// <summary>What screen elements hear about the pointer: where it is, where it was pressed, and how it moved.</summary>
public sealed class PointerData
{
    public int PointerId { get; internal set; }

    /// <summary>Screen pixels, origin bottom left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Which press of quick presses on one spot the last press was: 2 for a double click's second.</summary>
    public int ClickCount { get; internal set; } = 1;

    /// <summary>Movement since the last event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches, for scroll handlers.</summary>
    public float ScrollDelta { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node under the pointer now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>Set by a handler to keep the event from the elements below it.</summary>
    public bool Used { get; set; }
}
