namespace Plumbrook.Engine;

/// <summary>The small ink signs a widget draws: a down or up chevron, and a tick for the chosen row.</summary>
public enum MarkShape
{
    Down,
    Up,
    Tick,
}
