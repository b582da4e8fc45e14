/*
 * Tests the island rules on plain save objects and static methods, with no GameRun and so nothing
 * to dispose. DayCheck is given a stored window and must decide whether this week's is new. The
 * other tests cover which days are open, how rewards are merged, and what OnCompleteStage resets
 * on the root save.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The island records' own rules, away from the game: the weekly window and the merging of rewards.</summary>
public sealed class IslandRuleTests
{
    private static readonly DateTime Start = new(2026, 6, 5, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Sunday 7 June at 00:00 is the first moment outside the window, which is why Friday and
    /// Saturday are its two days.
    /// </summary>
    private static readonly DateTime End = Start.AddDays(2);

    [Theory]
    [InlineData("", "", true, 0)] // nothing stored yet
    [InlineData("05/06/2026 0:00", "not a date", true, 0)] // unreadable text counts as nothing stored
    [InlineData("2026-06-05 00:00:00", "2026-06-07 00:00:00", false, 0)] // the same window again
    [InlineData("2026-05-29 00:00:00", "2026-05-31 00:00:00", true, 1)] // a new window after a levelled island
    public void A_window_is_stored_once_and_a_new_one_counts_a_continuation(
        string storedStart,
        string storedEnd,
        bool stored,
        int continuations
    )
    {
        var save = new IslandTravelSaveData
        {
            startDay = storedStart,
            endDay = storedEnd,
            isEventCloseNoticed = true,
        };
        // All four cases share these levels, one of them above zero, so the different continuation
        // counts come from the stored window alone.
        save.myCraftingLevelList.AddRange([3, 0]);
        // DayCheck returns whether it stored a window, not whether one is open: the same window
        // again gives false.
        Assert.Equal(stored, save.DayCheck(Start, End));
        Assert.Equal(("2026-06-05 00:00:00", "2026-06-07 00:00:00"), (save.startDay, save.endDay));
        Assert.Equal(continuations, save.continueCount);
        // Only a window that follows one already seen re-arms the closing notice.
        Assert.Equal(continuations == 0, save.isEventCloseNoticed);
    }

    [Theory]
    [InlineData(DayOfWeek.Thursday, false)]
    [InlineData(DayOfWeek.Friday, true)]
    [InlineData(DayOfWeek.Saturday, true)]
    [InlineData(DayOfWeek.Sunday, false)]
    [InlineData(DayOfWeek.Monday, false)]
    public void The_window_is_friday_and_saturday(DayOfWeek day, bool open) =>
        Assert.Equal(open, IslandTravelEvent.IsWindowDay(day));

    [Fact]
    public void Equal_items_merge_into_one_and_rewards_go_by_kind_highest_first()
    {
        List<RewardData> rewards =
        [
            new(1001, 5, 10),
            new(1002, 3, 1),
            new(1001, 5, 20),
            new(1004, 10, 1),
            new(1001, 7, 1),
        ];
        // Items are equal when kind and value both match. The two 1001,5 entries add up to 10 + 20
        // = 30, while 1001,7 stays apart because its value differs.
        var merged = IslandTravelEvent.GetAggredGatedRewardDataList(rewards);
        Assert.Equal(["1004,10,1", "1002,3,1", "1001,5,30", "1001,7,1"], merged.Select(reward => reward.DebugData()));
    }

    [Fact]
    public void The_end_of_a_run_starts_a_fresh_pass_and_the_level_never_passes_the_top()
    {
        // OnCompleteStage replaces the pass held by the root save, so the island save has to be
        // reached through a root here.
        var root = new SaveData();
        var old = root.islandTravelPassSaveData;
        old.isPassPurchased = true;
        var save = root.islandTravelSaveData;
        save.veteranCatsLevel = 5;
        save.continueCount = 2;
        // With the advertised cat at work the level still reads 5 and not 6.
        Assert.Equal(5, save.VeteranCatsLevelAdEffectModified(adCatWorking: true));
        save.OnCompleteStage(root);
        Assert.NotSame(old, root.islandTravelPassSaveData);
        Assert.False(root.islandTravelPassSaveData.isPassPurchased);
        // The fresh pass already has one premium flag for each step.
        Assert.Equal(BattlePassData.IslandTravelSteps, root.islandTravelPassSaveData.isPassGiftReceivedDataList.Count);
        Assert.Equal((0, 0), (save.veteranCatsLevel, save.continueCount));
    }
}
