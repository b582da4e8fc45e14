namespace Plumbrook.Data;

/// <summary>The island-travel progress: the island stage's own coin and tables, the event window and the veteran cats.</summary>
public sealed class IslandTravelSaveData : GameSaveData
{
    /// <summary>Island areas are numbered from here, so they never meet the snack bar's own.</summary>
    public const int FirstArea = 101;

    public const int upgradeMaxLevel = 5;

    public string startDay = "";
    public string endDay = "";
    public bool isEventCloseNoticed;
    public string endDateTimeOfLastPlayed = "";
    public string veteranCatExperienceEndTime = "";
    public int continueCount;
    public int veteranCatsLevel;

    public IslandTravelSaveData() => Area = FirstArea;

    public bool IsMaxLevel() => veteranCatsLevel == upgradeMaxLevel;

    public void UpgradeVeteranCats() => veteranCatsLevel++;

    /// <summary>The level the veteran buffs count to: one more while the advertised veteran works, at most the top.</summary>
    public int VeteranCatsLevelAdEffectModified(bool adCatWorking) =>
        adCatWorking ? Math.Clamp(veteranCatsLevel + 1, 0, upgradeMaxLevel) : veteranCatsLevel;

    /// <summary>
    /// Keeps the window that <paramref name="start"/> and <paramref name="end"/> bound; true when it was stored. A
    /// new window counts a continuation when the island's first cooking table had been levelled, and re-arms the
    /// closing notice. Unreadable stored dates count as none.
    /// </summary>
    public bool DayCheck(DateTime start, DateTime end)
    {
        bool known = EventDate.TryParse(startDay, out var storedStart) & EventDate.TryParse(endDay, out var storedEnd);
        if (!known)
        {
            Store(start, end);
            return true;
        }
        if (storedStart == start && storedEnd == end)
            return false;
        Store(start, end);
        if (myCraftingLevelList.Count > 0 && myCraftingLevelList[0] > 0)
            continueCount++;
        isEventCloseNoticed = false;
        return true;
    }

    private void Store(DateTime start, DateTime end)
    {
        startDay = EventDate.Format(start);
        endDay = EventDate.Format(end);
    }

    /// <summary>An island run ended: its counters start over and a fresh pass record takes the old one's place.</summary>
    public void OnCompleteStage(SaveData root)
    {
        continueCount = 0;
        veteranCatsLevel = 0;
        root.islandTravelPassSaveData = new BattlePassData(BattlePassData.IslandTravelSteps);
    }
}
