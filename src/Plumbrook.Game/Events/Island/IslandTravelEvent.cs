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

    // TODO(island): where the veteran cats' seller or advertisement spot stands on the island stage.
    public static Vector2 GetVeteranCatSalerPos(bool isAdCat) => Vector2.Zero;

    // TODO(island): the advertisement veteran whose working time has run out.
    public static bool IsTimerStoppedAdCat(VeteranCat cat) => false;

    // TODO(island): places one veteran cat.
    public void AddVeteranCat() { }

    // TODO(island): the island quests count a deed.
    public void UpdateQuestAmount(eGuideQuestType questType, int idx, int amount) { }

    // TODO(island): the veteran cats' countdown.
    public void StartAdCatTimer(bool isPlayedAfterRewardAd) { }

    // TODO(island): start the island area's event play.
    public void Play(int area) { }

    // TODO(island): count a deed for the island quests.
    public void UpdateQuestAmount(int questType, int match, int amount) { }
}
