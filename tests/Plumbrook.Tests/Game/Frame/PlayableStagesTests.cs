/*
 * Runs PlayableStages.Fit over saves that match the known stages and saves that do not. Fit
 * changes the save in place and returns null when it can be played, or a text naming the stage
 * when it cannot. Each case in Cases spoils a fresh save in one way, and the theory checks both
 * the returned text and the value left in the save.
 */
namespace Plumbrook.Tests.Game.Frame;

/// <summary>
/// Stages is shared by the cases, while each run makes its own SaveData, so changes do not carry
/// over.
/// </summary>
public sealed class PlayableStagesTests
{
    // Home stages 0-1 and 0-2 with tables up to level 10, and the island 101 with tables up to level 5.
    private static readonly PlayableStages Stages = new(
        [Row(0, 1, 10), Row(0, 2, 10)],
        [Row(StageManager.IslandAreaOffset, 1, 5)]
    );

    /// <summary>
    /// Each row holds a label, the change to make, the stage named in the refusal (null if
    /// accepted), what to read back and the value expected. A fresh save stands at 0-1, which is
    /// why changing only the area gives "99-1". Levels are held between 0 and the stage's top
    /// level: -5 becomes 0 and 99999 becomes 10. An unknown island is not refused; play returns to
    /// the Default stage type and the island's level 7 stays as it was.
    /// </summary>
    public static TheoryData<string, Action<SaveData>, string?, Func<SaveData, object>, object> Cases =>
        new()
        {
            {
                "a stage of the game",
                save => (save.gameSaveData.Area, save.gameSaveData.Stage) = (0, 2),
                null,
                Home,
                (0, 2)
            },
            { "an area it lacks", save => save.gameSaveData.Area = 99, "99-1", Home, (99, 1) },
            { "a stage it lacks", save => save.gameSaveData.Stage = 99, "0-99", Home, (0, 99) },
            {
                "levels out of range",
                save => save.gameSaveData.myCraftingLevelList = [-5, 99999, 3],
                null,
                s => string.Join(",", s.gameSaveData.myCraftingLevelList),
                "0,10,3"
            },
            {
                "an island it has",
                save => OnIsland(save, StageManager.IslandAreaOffset, [7]),
                null,
                s => (s.userSaveData.accessData.CurrentPlayingStageType, s.islandTravelSaveData.myCraftingLevelList[0]),
                (eStageType.IslandTravel, 5)
            },
            {
                "an island it lacks",
                save => OnIsland(save, 999, [7]),
                null,
                s => (s.userSaveData.accessData.CurrentPlayingStageType, s.islandTravelSaveData.myCraftingLevelList[0]),
                (eStageType.Default, 7)
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_is_fitted_to_the_stages_or_refused(
        string what,
        Action<SaveData> change,
        string? refusedAt,
        Func<SaveData, object> read,
        object expected
    )
    {
        var save = new SaveData();
        change(save);

        string? problem = Stages.Fit(save);

        if (refusedAt == null)
            Assert.Null(problem);
        else
            Assert.Contains($"stage {refusedAt}", problem);
        // Equals on the boxed tuples compares their values, where == on object would compare
        // references. The label goes into the message to tell which case failed.
        Assert.True(expected.Equals(read(save)), $"{what}: {read(save)}");
    }

    /// <summary>
    /// With empty tables there is nothing to measure a save against, so even area 99, refused
    /// above, is accepted.
    /// </summary>
    [Fact]
    public void Without_stage_tables_no_save_is_refused()
    {
        var save = new SaveData();
        save.gameSaveData.Area = 99;
        Assert.Null(new PlayableStages([], []).Fit(save));
    }

    private static object Home(SaveData save) => (save.gameSaveData.Area, save.gameSaveData.Stage);

    /// <summary>
    /// Sets the stage type as well as the island data, since the island cases turn on the player
    /// being there.
    /// </summary>
    private static void OnIsland(SaveData save, int area, List<int> levels)
    {
        save.userSaveData.accessData.CurrentPlayingStageType = eStageType.IslandTravel;
        save.islandTravelSaveData.Area = area;
        save.islandTravelSaveData.myCraftingLevelList = levels;
    }

    private static StageData Row(int area, int stage, int topLevel) =>
        new()
        {
            Area = area,
            Stage = stage,
            Max_FLevel = topLevel,
        };
}
