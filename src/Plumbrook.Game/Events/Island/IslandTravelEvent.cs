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

    // TODO(island): count a deed for the island quests.
    public void UpdateQuestAmount(int questType, int match, int amount) { }
}
