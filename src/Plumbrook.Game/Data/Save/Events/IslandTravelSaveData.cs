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
}
