namespace Plumbrook.Frame;

/// <summary>
/// The stages this game has and their top table level, against which a save is checked before it is trusted: a
/// save from a newer version or another device can name a stage that is not here.
/// </summary>
public sealed class PlayableStages
{
    private readonly Dictionary<(eStageType Type, int Area, int Stage), int> topLevels = [];

    public PlayableStages(IEnumerable<StageData> homeStages, IEnumerable<StageData> islandStages)
    {
        foreach (var row in homeStages)
            topLevels[(eStageType.Default, row.Area, row.Stage)] = row.Max_FLevel;
        foreach (var row in islandStages)
            topLevels[(eStageType.IslandTravel, row.Area, row.Stage)] = row.Max_FLevel;
        HasHomeStages = topLevels.Keys.Any(key => key.Type == eStageType.Default);
    }

    /// <summary>The stages in the stage tables, from the data pack or the built-in ones.</summary>
    public static PlayableStages FromTables()
    {
        var tables = DataTableManager.Instance;
        return new PlayableStages(tables.DBLoad<StageData>("Stage"), tables.DBLoad<StageData>("NW_Stage"));
    }

    private bool HasHomeStages { get; }

    /// <summary>
    /// Fits the save to these stages, or says why it cannot be played. Table levels are brought within the stage's
    /// range; a player on an island this game lacks goes home; a home stage this game lacks cannot be mended.
    /// </summary>
    public string? Fit(SaveData save)
    {
        // Without stage tables nothing can be played at all, and that is no fault of the save, which is kept.
        if (!HasHomeStages)
            return null;
        var home = save.gameSaveData;
        if (!topLevels.TryGetValue((eStageType.Default, home.Area, home.Stage), out int homeTop))
            return $"it is at stage {home.Area}-{home.Stage}, which this game does not have";
        ClampLevels(home, homeTop);
        var island = save.islandTravelSaveData;
        var access = save.userSaveData.accessData;
        if (topLevels.TryGetValue((eStageType.IslandTravel, island.Area, 1), out int islandTop))
            ClampLevels(island, islandTop);
        else if (access.CurrentPlayingStageType == eStageType.IslandTravel)
        {
            Log.Warning($"The save is on island {island.Area}, which this game does not have; play goes home.");
            access.CurrentPlayingStageType = eStageType.Default;
        }
        return null;
    }

    private static void ClampLevels(GameSaveData stage, int top)
    {
        var levels = stage.myCraftingLevelList;
        for (int i = 0; i < levels.Count; i++)
        {
            int fitted = Math.Clamp(levels[i], 0, Math.Max(top, 0));
            if (fitted == levels[i])
                continue;
            Log.Warning($"The saved level {levels[i]} of table {i + 1} is outside 0 to {top}; it becomes {fitted}.");
            levels[i] = fitted;
        }
    }
}
