/*
 * Checks the season's arithmetic without starting the whole game: a bare SeasonEventManager is put
 * on a node and given a save and a short level track. Tests set the save's fields, call one rule
 * and compare the fields afterwards. Reading of table rows, such as windows and pages, is tested
 * on SeasonData alone and needs no manager.
 */
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Game.Events;

/// <summary>The season event's rules, driven directly on a manager with a small level track.</summary>
public sealed class SeasonRuleTests : GameFrameFixture
{
    private readonly SeasonEventManager season;
    private readonly SeasonEventSaveData save = new();

    public SeasonRuleTests()
    {
        season = new Node("Season").AddComponent<SeasonEventManager>();
        season.seasonEventSaveData = save;
        // Four levels costing 3, 4, 5 and 6, so the first level is complete after three units.
        season.curSeasonEventLevelData = Track(3, 4, 5, 6);
    }

    private static SeasonEventLevelData Track(params int[] costs) =>
        new()
        {
            Idx = 1,
            Pass_Data = [.. costs.Select((cost, i) => new SeasonLevelPassData { Level = i + 1, Levelup_Cost = cost })],
        };

    [Theory]
    [InlineData("2024070112", "2024071500", true)]
    [InlineData("2024070112", "202407150", false)] // nine digits
    [InlineData("2024O70112", "2024071500", false)] // a letter
    [InlineData("2024133112", "2024071500", false)] // no 13th month
    [InlineData("2023022912", "2024071500", false)] // no 29 February that year
    public void A_window_reads_as_whole_UTC_hours(string start, string end, bool readable)
    {
        // The text is year, month, day and hour in ten digits: 2024070112 is 1 July 2024 at 12:00.
        // A row that can't be read makes SetDates return false, and its dates are then not looked
        // at.
        var row = new SeasonData { Start_Time = start, End_Time = end };
        Assert.Equal(readable, row.SetDates());
        if (!readable)
            return;
        Assert.Equal(new DateTime(2024, 7, 1, 12, 0, 0, DateTimeKind.Utc), row.StartDateTime);
        Assert.Equal(new DateTime(2024, 7, 15, 0, 0, 0, DateTimeKind.Utc), row.EndDateTime);
        Assert.Equal(DateTimeKind.Utc, row.EndDateTime.Kind);
    }

    [Fact]
    public void Each_press_spends_one_unit_and_the_cost_completes_a_level()
    {
        save.currencyAmount = 5;
        bool changed = false;
        // Three of the five units go in: 5 becomes 2, and the third meets the cost of 3, so the
        // level rises to 1 and the used amount returns to 0.
        for (int press = 0; press < 3; press++)
            Assert.True(season.TrySeasonEventLvUp(out changed));
        Assert.True(changed);
        Assert.Equal((1, 2, 0), (save.level, save.currencyAmount, save.usedCurrencyAmountForLvUp));

        // The next unit starts on level two's cost of 4, so it is only stored as used and the out
        // value is false.
        Assert.True(season.TrySeasonEventLvUp(out changed));
        Assert.False(changed);
        Assert.Equal((1, 1, 1), (save.level, save.currencyAmount, save.usedCurrencyAmountForLvUp));

        save.currencyAmount = 0;
        // With nothing to spend the call fails and leaves the level and the unit already paid as
        // they were.
        Assert.False(season.TrySeasonEventLvUp(out changed));
        Assert.False(changed);
        Assert.Equal((1, 0, 1), (save.level, save.currencyAmount, save.usedCurrencyAmountForLvUp));
    }

    [Theory]
    [InlineData(3, new[] { 0, 1 }, 2, true)]
    [InlineData(3, new[] { 0, 1 }, 3, false)] // level too low
    [InlineData(3, new[] { 0 }, 2, false)] // the card before waits
    [InlineData(3, new[] { 0, 1, 2 }, 2, false)] // already received
    [InlineData(20, new int[0], 14, false)] // no saved flag past the fourteenth
    public void A_card_is_taken_in_level_order_once(int level, int[] received, int card, bool takeable)
    {
        // Cards count from 0, so level 3 reaches cards 0 to 2. Card 14 would be a fifteenth flag,
        // and asking for it must answer false instead of reading past the list.
        save.level = level;
        foreach (int i in received)
            save.isReceivedLevelRewardDataList[i] = true;
        Assert.Equal(takeable, season.CanReceiveLevelReward(card));
    }

    [Fact]
    public void The_next_card_is_the_first_not_received()
    {
        Assert.Equal(0, season.GetCurrenLevelRewardUIIndex());
        for (int i = 0; i < 3; i++)
            save.isReceivedLevelRewardDataList[i] = true;
        Assert.Equal(3, season.GetCurrenLevelRewardUIIndex());
        for (int i = 0; i < SeasonEventSaveData.LevelRewards; i++)
            save.isReceivedLevelRewardDataList[i] = true;
        // With each flag set there is no next card, which is told by -1.
        Assert.Equal(-1, season.GetCurrenLevelRewardUIIndex());
    }

    [Fact]
    public void Page_ends_split_the_track_and_the_last_page_takes_the_rest()
    {
        // Two page ends make three pages. The tops are 0, 5 and 10, and the last page holds 14 -
        // 10 = 4 levels.
        var row = new SeasonData { Max_Level = 14, Last_Level = [5, 10] };
        Assert.Equal(3, row.Pages);
        Assert.Equal([0, 5, 10], Enumerable.Range(1, 3).Select(row.PageTop));
        Assert.Equal([5, 5, 4], Enumerable.Range(1, 3).Select(row.PageSize));
    }

    [Fact]
    public void A_season_whose_window_holds_now_still_does_not_start()
    {
        var now = Clock.UtcNow;
        var row = new SeasonData
        {
            Season_Idx = 1,
            StartDateTime = now.AddDays(-1),
            EndDateTime = now.AddDays(1),
        };
        // Removes the track set by the constructor, so that a season could only come from the
        // tables given next.
        season.curSeasonEventLevelData = null;
        season.SetTables([row], [Track(3)]);
        // A non-zero amount shows whether the check clears or adds currency; it must stay 7, as
        // the last played index must stay -1.
        save.currencyAmount = 7;

        season.CheckEvent(true);
        season.CheckTimer();

        Assert.False(season.IsSeasonEventInProgress());
        Assert.Null(season.GetCurrentSeasonData());
        Assert.Equal((-1, 7), (save.lastPlayedSeasonIndex, save.currencyAmount));
        Assert.False(season.GainGradeUpCurrency());
        Assert.Equal(7, save.currencyAmount);
    }
}
