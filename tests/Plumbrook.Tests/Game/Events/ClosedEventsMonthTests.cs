/*
 * Plays 31 days from a fixed start and checks that the closed events leave no mark on the screen
 * or in the save. Each day Play spends coin, watches an advertisement and looks for event screens
 * second by second, after which the clock jumps ahead. One restart falls in the middle, so a load
 * from the save is covered too. After the loop the saves and HUD buttons must still hold their
 * untouched values.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>
/// A month of play on the headless clock, across the table's season window and four weekends: the closed events
/// and the idle invite screen never start, whatever the player does.
/// </summary>
public sealed class ClosedEventsMonthTests : IDisposable
{
    // The harvest season's window, 1 to 15 October, lies inside the month; 20 September is a Monday.
    private static readonly DateTimeOffset Start = new(2027, 9, 20, 8, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The month runs from 20 September to 21 October, which encloses the season window.
    /// </summary>
    private const int Days = 31;

    private readonly GameRun run = new(start: Start);

    public void Dispose() => run.Dispose();

    private static readonly Type[] EventScreens =
    [
        typeof(SeasonEventMainPanel),
        typeof(SeasonEventStartPanel),
        typeof(ChallengePanel),
        typeof(ChallengeStartPanel),
        typeof(RelayAdRewardPanel),
        typeof(InviteFriendPanel),
    ];

    /// <summary>
    /// And binds tighter than or, so when no panel is showing the popup is still checked. Panels
    /// must match a listed type exactly.
    /// </summary>
    private static bool AnyEventScreenShown() =>
        UIHandler.GetCurrentPanel() is { } panel && EventScreens.Contains(panel.GetType())
        || UIHandler.GetCurrentPopup()
            is SeasonEventClosePopup
                or RelayAdRewardPopup
                or VisitCatPopup
                or ChallengeRewardPopup;

    /// <summary>A stretch of play: coin to spend, every table upgraded as far as it goes, a watched advertisement.</summary>
    private void Play()
    {
        GameManager.GetMoney(System.Numerics.BigInteger.Pow(10, 40), false);
        // Upgrade doubles as the loop condition: a table stops at its first refused upgrade or
        // after 30. Tables still at level 0 are passed over.
        foreach (var table in CookingTableManager.Instance.cookingTableList.Where(table => table.currentLevel > 0))
            for (int i = 0; i < 30 && table.Upgrade(); i++) { }
        AdManager.ShowReward(eRewardAdType.Lobby_Ad_Gem, () => { }, false);
        for (int second = 0; second < 90; second++)
        {
            // Looking after each second catches a screen that opens and is gone again before the
            // 90 seconds are over.
            run.Host.Run(1, 0.25f);
            Assert.False(AnyEventScreenShown(), $"an event screen opened on {Clock.UtcNow:u}");
        }
    }

    [Fact]
    public void A_month_of_play_starts_none_of_them()
    {
        run.Save.bmSaveData.shop.adRemoveUser = true;
        var season = SeasonEventManager.Instance;
        // Without a season lying wholly inside the month, the checks below would pass without
        // testing anything.
        Assert.Contains(season.seasonData, row => row.StartDateTime > Start && row.EndDateTime < Start.AddDays(Days));
        int weekendDays = 0;
        for (int day = 0; day < Days; day++)
        {
            Play();
            if (ChallengeEvent_IsWeekend())
                weekendDays++;
            // Days / 2 is 15 in whole numbers, so the sixteenth round restarts the game after 20
            // hours away instead of jumping 23.
            if (day == Days / 2)
                run.Restart(away: TimeSpan.FromHours(20));
            else
                run.Host.Clock.Advance(TimeSpan.FromHours(23));
        }
        // Jumps of 23 and 20 hours let the time of day drift back, so a lower bound is asserted
        // and not an exact count.
        Assert.True(weekendDays >= 8);

        var save = run.Save;
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        // Looked up again because the instance taken before the loop dates from before the
        // restart.
        season = SeasonEventManager.Instance;
        Assert.False(season.IsSeasonEventInProgress());
        Assert.Null(season.GetCurrentSeasonData());
        var seasonSave = save.seasonEventSaveData;
        Assert.Equal(
            (-1, 0, 0, 0, false),
            (
                seasonSave.lastPlayedSeasonIndex,
                seasonSave.level,
                seasonSave.currencyAmount,
                seasonSave.usedCurrencyAmountForLvUp,
                seasonSave.isShortTutorialCompleted
            )
        );
        Assert.DoesNotContain(true, seasonSave.isReceivedLevelRewardDataList);
        Assert.False(hud.seasonEventButton.Node.ActiveSelf);

        Assert.False(ChallengeEvent.IsOpen());
        Assert.Equal(0, save.challengeSaveData.challengeMoney);
        Assert.All(save.challengeSaveData.valueList, value => Assert.Equal(0, value));
        Assert.False(hud.challengeUI.Node.ActiveSelf);

        Assert.Equal(0, save.relayAdRewardSaveData.currentAdCount);
        Assert.Empty(save.relayAdRewardSaveData.currentReceiveRewards);
        Assert.False(hud.relayRewardUI.Node.ActiveSelf);

        var visit = save.visitCatSystemSaveData;
        Assert.False(visit.contentsOpen);
        Assert.Empty(visit.currentIdxList);
        Assert.Equal("", visit.renewalTime);
        // A visiting cat that was not created counts as hidden.
        Assert.False(CatManager.Instance.visitCat?.Node.ActiveSelf ?? false);

        Assert.Equal(0, save.friendInviteSaveData.totalInviteCount);
        Assert.DoesNotContain(true, save.friendInviteSaveData.gainedInviteReward);
    }

    private static bool ChallengeEvent_IsWeekend() =>
        Clock.UtcNow.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
}
