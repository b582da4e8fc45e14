using System.Collections;

namespace Plumbrook.Events;

/// <summary>The island-travel event: its own stages, coin, quests, pass and veteran cats.</summary>
public sealed class IslandTravelEvent : Component
{
    // TODO(island): load the event's tables and state.
    public IEnumerator Init()
    {
        yield return null;
    }

    // TODO(island): the event's window and target area.
    public bool IsOpen() => false;

    public bool IsCurrentTargetAreaExist() => false;

    // TODO(island): queue the event's start panel.
    public void OpenSet(bool runAtOnce) { }
}
