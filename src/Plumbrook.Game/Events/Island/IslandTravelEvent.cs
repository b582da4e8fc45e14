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

    // TODO(island): the veteran cats' countdown.
    public void StartAdCatTimer(bool isPlayedAfterRewardAd) { }

    // TODO(island): start the island area's event play.
    public void Play(int area) { }
}
