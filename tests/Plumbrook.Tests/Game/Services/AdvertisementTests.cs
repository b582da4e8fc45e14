/*
 * Checks when a rewarded advertisement pays, and what is counted and logged along the way. The
 * tests ask AdManager for an advertisement with a callback that counts payments, move the headless
 * host's time forward, and compare the payments with the saved view count and the analytics file.
 * AdInterlude.Seconds is the playing time, so runs are measured against it. A separate theory
 * checks the waiting time after failed loads.
 */
namespace Plumbrook.Tests.Game.Services;

public sealed class AdvertisementTests : IDisposable
{
    private readonly ServiceGame game = new();

    public void Dispose() => game.Dispose();

    private static AdInterlude Interlude => SceneManager.Find<AdInterlude>()!;

    /// <summary>
    /// Gives each request its own counter in the list and returns its index, so a late or
    /// misdirected payment shows up under the request it belongs to. The callback captures the
    /// index and not the count, which later requests change.
    /// </summary>
    private int ShowAndCount(eRewardAdType type, List<int> paid)
    {
        int index = paid.Count;
        paid.Add(0);
        AdManager.ShowReward(type, () => paid[index]++, false);
        return index;
    }

    [Fact]
    public void An_advertisement_watched_to_its_end_pays_once_and_one_closed_early_pays_nothing()
    {
        var paid = new List<int>();
        int watched = ShowAndCount(eRewardAdType.DoubleCoin, paid);
        Assert.True(AdManager.adPlaying);
        // Stops one second short of the end, where nothing may be paid yet; the next 1.5 seconds
        // pass the end by half a second.
        game.Host.Run(AdInterlude.Seconds - 1);
        Assert.Equal(0, paid[watched]);
        game.Host.Run(1.5f);
        Assert.Equal(1, paid[watched]);
        Assert.False(AdManager.adPlaying);
        Assert.Equal(1, game.Save.bmSaveData.bmUserData.rewardAdViewCount);

        game.Host.Run(0.2f);
        int closed = ShowAndCount(eRewardAdType.DoubleCoin, paid);
        game.Host.Run(2);
        game.Click(Interlude.CloseControl);
        // Runs on past the moment the closed advertisement would have ended, so a payment still
        // pending would be caught. The view count stays at 1 from the first one.
        game.Host.Run(AdInterlude.Seconds);
        Assert.Equal(0, paid[closed]);
        Assert.Equal(1, paid[watched]);
        Assert.False(AdManager.adPlaying);
        Assert.Equal(1, game.Save.bmSaveData.bmUserData.rewardAdViewCount);

        // A third request must pay as usual, which shows that closing early does not block later
        // ones.
        int after = ShowAndCount(eRewardAdType.DoubleCoin, paid);
        game.Host.Run(AdInterlude.Seconds + 0.5f);
        Assert.Equal(1, paid[after]);
    }

    [Fact]
    public void A_request_refused_while_one_plays_leaves_the_playing_one_its_reward()
    {
        var paid = new List<int>();
        int first = ShowAndCount(eRewardAdType.Lobby_Ad_Gem, paid);
        game.Host.Run(1);
        int refused = ShowAndCount(eRewardAdType.Lobby_Ad_Gold, paid);
        // With the second already run, this takes the first past its end. A single completion
        // event with the first one's type shows the refused request did not replace it.
        game.Host.Run(AdInterlude.Seconds);
        Assert.Equal([1, 0], [paid[first], paid[refused]]);
        var kinds = AnalyticsFile
            .Read(SFirebaseSystem.Sink)
            .Where(e => e.GetProperty("event").GetString() == "ad_reward_complete");
        Assert.Equal("Lobby_Ad_Gem", Assert.Single(kinds).GetProperty("params").GetProperty("type").GetString());
    }

    [Fact]
    public void An_ad_removal_player_is_paid_at_once_without_a_view_counted()
    {
        game.Save.bmSaveData.shop.adRemoveUser = true;
        int paid = 0;
        // The host is not run before the assertions, so the payment has to happen inside the call
        // itself.
        AdManager.ShowReward(eRewardAdType.COOKING_OPEN, () => paid++, true);
        Assert.Equal(1, paid);
        Assert.False(AdManager.adPlaying);
        Assert.Equal(0, game.Save.bmSaveData.bmUserData.rewardAdViewCount);
    }

    [Fact]
    public void The_fifth_and_tenth_rewards_send_their_count_events_once()
    {
        // Starting from 3, eight rewards bring the count to 4 through 11. It meets 5 on the second
        // and 10 on the seventh, and the rewards after those must not send the events again.
        game.Save.bmSaveData.bmUserData.rewardAdViewCount = 3;
        for (int i = 0; i < 8; i++)
        {
            AdManager.ShowReward(eRewardAdType.DoubleCoin, () => { }, false);
            game.Host.Run(AdInterlude.Seconds + 0.3f);
        }
        var names = AnalyticsFile.Read(SFirebaseSystem.Sink).Select(e => e.GetProperty("event").GetString()).ToList();
        Assert.Equal(1, names.Count(name => name == "reward_count_5"));
        Assert.Equal(1, names.Count(name => name == "reward_count_10"));
        Assert.Equal(11, game.Save.bmSaveData.bmUserData.rewardAdViewCount);
    }

    /// <summary>
    /// The delay is 2 to the power of the failures, held at 64: three failures give 8 seconds, six
    /// give 64, and nine give 64 instead of 512.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 8)]
    [InlineData(6, 64)]
    [InlineData(9, 64)]
    public void Failed_loads_wait_twice_as_long_each_time_up_to_a_minute_and_a_bit(int failures, float seconds) =>
        Assert.Equal(seconds, AdManager.RetryDelay(failures));
}
