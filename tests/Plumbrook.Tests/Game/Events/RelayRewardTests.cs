/*
 * Each test starts a game of its own through GameRun, which Dispose ends, since xUnit builds a new
 * instance of the class for each case. The tests write the saved counters directly, then let the
 * manager or the popup react, and read the result back from the save and the screen. Time comes
 * from the host's clock, so a change of day is made by setting or advancing that clock.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The relay advertising reward on the whole game: its day, its steps and what collecting pays.</summary>
public sealed class RelayRewardTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up anew at each use, so it follows the running game; the null-forgiving mark means a
    /// missing reward fails the test at that point.
    /// </summary>
    private static RelayAdReward Relay => EventManager.relayAdReward!;

    private static RelayAdRewardPopup Popup => UIHandler.GetPopup<RelayAdRewardPopup>()!;

    private RelayAdRewardSaveData Save => run.Save.relayAdRewardSaveData;

    [Theory]
    [InlineData(0, 0, 0, 20, false)] // later the same day
    [InlineData(0, 0, 1, 0, true)] // the next day, however near midnight
    [InlineData(0, 1, 0, 0, true)] // a month on, the same day of the month
    [InlineData(1, 0, 0, 0, true)] // a year on
    public void The_day_starts_again_only_when_the_UTC_date_changes(
        int years,
        int months,
        int days,
        int hours,
        bool resets
    )
    {
        // One minute before midnight, so that the next date is near while little time has passed.
        var start = new DateTime(2026, 6, 1, 23, 59, 0, DateTimeKind.Utc);
        run.Host.Clock.Set(start);
        // Gives 00:59 on the same 1 June, so the first check finds nothing to clear although 23
        // hours lie between the two times.
        Save.currentDate = EventDate.Format(start.AddHours(-23));
        Save.currentAdCount = 4;
        Save.currentReceiveRewards.Add(1);
        Assert.False(Relay.ClearCheck());

        var later = start.AddYears(years).AddMonths(months).AddDays(days);
        // The first case goes to 20:00 on 1 June, the second to 00:00 on 2 June, the third to
        // 00:30 on 1 July and the last to 00:30 on 1 June 2027. The last two share the day number
        // with the saved date, so comparing day numbers alone would miss them.
        run.Host.Clock.Set(hours > 0 ? start.Date.AddHours(hours) : later.Date.AddMinutes(days > 0 ? 0 : 30));

        Assert.Equal(resets, Relay.ClearCheck());
        Assert.Equal(resets ? 0 : 4, Save.currentAdCount);
        Assert.Equal(resets ? [] : [1], Save.currentReceiveRewards);
        // A second check must find nothing to do, which holds only if the first one stored the new
        // date when it cleared.
        Assert.False(Relay.ClearCheck());
    }

    [Fact]
    public void Reached_steps_with_rewards_are_collected_together_and_the_next_collection_shows_alone()
    {
        var keys = Relay.rewardItemDict.Keys.Order().ToList();
        // Steps 2 and 6 carry no reward, which the expected key lists below depend on.
        Assert.Equal([1, 3, 4, 5, 7, 8], keys);
        long boosters = run.Save.efficientSystemSaveData.boosterItemCount;
        // Three advertisements reach steps 1 to 3. Step 2 has no reward, so the keys are 1 and 3,
        // while the gauge lights all three.
        Save.currentAdCount = 3;
        Popup.UIUpdate();

        Assert.Equal([1, 3], Popup.rewardKeyList);
        Assert.Equal(
            [true, true, true, false],
            Popup.rewardGaugeUIList.Take(4).Select(g => g.gaugeOnImage.Node.ActiveSelf)
        );
        Assert.True(Popup.getButton.Interactable);
        Assert.True(UIHandler.GetPanel<InGamePanel>()!.relayRewardUI.redDot.ActiveSelf);
        // Ten gems show their amount; the single booster does not.
        Assert.Equal("x10", Popup.rewardUIList[0].amountText.Text);
        Assert.True(Popup.rewardUIList[0].amountText.Node.ActiveSelf);
        Assert.False(Popup.rewardUIList[2].amountText.Node.ActiveSelf);

        UIHandler.ShowPopup<RelayAdRewardPopup>();
        Popup.getButton.Click();
        Assert.Equal([1, 3], Save.currentReceiveRewards);
        Assert.Equal(boosters + 1, run.Save.efficientSystemSaveData.boosterItemCount);
        Assert.True(Popup.rewardUIList[0].checkImage.ActiveSelf);
        Assert.Empty(Popup.rewardKeyList);
        Assert.True(Popup.blockButton.Node.ActiveSelf);
        var panel = UIHandler.GetPanel<RelayAdRewardPanel>()!;
        Assert.Equal(2, panel.rewardUIList.Count);

        Save.currentAdCount = 5;
        Popup.UIUpdate();
        Assert.Equal([4, 5], Popup.rewardKeyList);
        // Step 2 has no reward and step 1 is already received, so of 2, 4, 5 and 1 only two
        // rewards remain for the panel.
        var rewards = Relay.GetReward([2, .. Popup.rewardKeyList, 1]);
        panel.UISet(rewards);
        run.Host.Step();
        Assert.Equal([1, 3, 4, 5], Save.currentReceiveRewards);
        Assert.Equal(2, panel.rewardUIList.Count);
        // Counts just the live, active children, so cells left from the first collection would
        // show up here as more than two.
        Assert.Equal(2, panel.rewardRect.Children.Count(child => !child.IsDestroyed && child.ActiveSelf));
    }

    [Fact]
    public void Closed_it_counts_no_advertisement_and_its_button_stays_hidden_through_a_month()
    {
        var button = UIHandler.GetPanel<InGamePanel>()!.relayRewardUI;
        for (int day = 0; day < 30; day++)
        {
            // Tries to count one advertisement on each of the thirty days; the count must still be
            // zero after the day has passed.
            Relay.AddRelayRewardCount();
            run.Host.Clock.Advance(TimeSpan.FromDays(1));
            run.Host.Run(1.5f);
            Assert.Equal(0, Save.currentAdCount);
            Assert.False(button.Node.ActiveSelf);
        }
        // The saved date keeps up with the clock even though nothing is counted.
        Assert.True(EventDate.TryParse(Save.currentDate, out var day0));
        Assert.Equal(run.Host.Clock.GetUtcNow().UtcDateTime.Date, day0.Date);
    }

    [Fact]
    public void Midnight_with_the_steps_open_tells_the_player_once()
    {
        var now = run.Host.Clock.GetUtcNow().UtcDateTime;
        // Half a second before midnight, so the run of 1.5 below crosses into the next day with
        // the popup open.
        run.Host.Clock.Set(now.Date.AddDays(1).AddSeconds(-0.5));
        UIHandler.ShowPopup<RelayAdRewardPopup>();
        run.Host.Run(1.5f);
        Assert.Equal(Global.GetLocalData("Relay_AD_Reward_6"), GuideMessage.View?.guideText.Text);
        Assert.StartsWith(Global.GetLocalData("Relay_AD_Reward_2"), Popup.timerText.Text, StringComparison.Ordinal);
    }
}
