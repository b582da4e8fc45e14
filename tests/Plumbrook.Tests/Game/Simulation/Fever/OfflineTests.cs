/*
 * Covers the coin offered for time away, from measuring the absence to paying it out. An absence
 * is made by restarting the run or by moving the host's clock around a pause and a resume. The
 * offline popup then holds the amount in profitValue and counts it as owed until it is collected,
 * hidden or the game closes. The tests compare that amount with one worked out from the tables'
 * revenue, and compare the player's coin before and after to show that it is paid once.
 */
namespace Plumbrook.Tests.Game.Simulation.Fever;

using static FeverRun;

/// <summary>Coin earned while away, on the headless host's clock: closed, minimised and asleep.</summary>
public sealed class OfflineTests
{
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    private static OfflinePopup Popup => UIHandler.GetPopup<OfflinePopup>()!;

    /// <summary>What two hours away pay on this stage, by the tables' own revenue and the offline rate.</summary>
    private static BigInteger Stated(double seconds, double collection = 1) =>
        SUtil.Multiply(
            new BigInteger(Math.Truncate(CookingTableManager.Instance.GetRevenuePerSecond() * seconds * collection)),
            Global.GetDefineDoubleValue("OFFLINE_RATE")
        );

    /// <summary>
    /// Leaves the game running through the absence, unlike a restart. The order of clock and pause
    /// is what tells the two cases apart: minimised, the clock moves between pause and resume;
    /// asleep, it has already moved when the pause arrives, so the pause alone cannot mark when the
    /// absence began.
    /// </summary>
    private static void Minimise(GameRun run, TimeSpan away, bool sleep = false)
    {
        if (sleep)
        {
            // A machine's sleep: no frame runs; on waking the host reports a pause and a resume at once.
            run.Host.Clock.Advance(away);
            run.Host.Game.Pause(true);
            run.Host.Game.Pause(false);
        }
        else
        {
            run.Host.Game.Pause(true);
            run.Host.Clock.Advance(away);
            run.Host.Game.Pause(false);
        }
        // Gives the popup time to open before the caller looks at it.
        run.Host.Run(1.2f);
    }

    [Fact]
    public void Two_hours_closed_pay_the_stated_amount_once_however_the_popup_is_closed()
    {
        using var run = OnStage(3);
        run.Restart(away: TwoHours);
        Assert.True(Popup.IsShown);
        // Worked out after the restart, from the revenue of the tables as they stand once loaded.
        var stated = Stated(TwoHours.TotalSeconds);
        Assert.True(stated > 0);
        Assert.Equal(stated, Popup.profitValue);
        Picture(run, "offline_popup");
        var before = GameManager.GetMoneyAmount();
        run.Host.Run(1.2f);
        run.Host.Click(Popup.CollectButton.Node);
        // The first click settles the debt. The second click, the exit, the direct reward call and
        // both ways of hiding that follow must each add nothing.
        Assert.False(Popup.IsOwed);
        run.Host.Click(Popup.CollectButton.Node);
        Popup.PressExit();
        Popup.GetReward(false);
        UIHandler.HideAllPopup();
        Popup.Hide();
        Assert.Equal(before + stated, GameManager.GetMoneyAmount());
        // Nothing is paid twice after a restart either: the time away starts again from this close.
        run.Restart(away: TimeSpan.FromSeconds(30));
        Assert.False(Popup.IsShown);
    }

    [Fact]
    public void Closing_the_window_with_the_offer_on_show_pays_it_into_the_save()
    {
        using var run = OnStage(3);
        run.Restart(away: TwoHours);
        Assert.True(Popup.IsOwed);
        // The offer is added up front, since the restart below closes the game with the popup
        // still open and the saved coin must already contain it.
        var expected = GameManager.GetMoneyAmount() + Popup.profitValue;
        run.Restart();
        Assert.Equal(SUtil.ToString(expected), run.Save.gameSaveData.myMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_hours_minimised_or_asleep_pay_once_and_a_second_return_pays_nothing(bool sleep)
    {
        using var run = OnStage(3);
        run.Host.Run(2);
        Minimise(run, TwoHours, sleep);
        Assert.True(Popup.IsShown);
        Assert.Equal(Stated(TwoHours.TotalSeconds), Popup.profitValue);
        var before = GameManager.GetMoneyAmount();
        var paid = Popup.profitValue;
        UIHandler.HideAllPopup();
        run.Host.Run(0.5f);
        Assert.Equal(before + paid, GameManager.GetMoneyAmount());
        // The stamp was cleared on return: a resume without a new pause pays nothing.
        run.Host.Game.Pause(false);
        run.Host.Run(0.5f);
        Assert.False(Popup.IsShown);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_closed_or_minimised()
    {
        using var run = OnStage(3);
        run.Restart(away: -TwoHours);
        Assert.False(Popup.IsShown);
        Minimise(run, -TwoHours);
        Assert.False(Popup.IsShown);
        // Fifty-nine seconds is too short an absence to bring up an offer, even with the clock
        // running forward.
        Minimise(run, TimeSpan.FromSeconds(59));
        Assert.False(Popup.IsShown);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(10, 3, 0)]
    [InlineData(10, 0, 3)]
    public void Long_times_away_are_capped_at_the_longest_paid_time_the_collections_stretch_and_doubling_pays_twice(
        int hours,
        int profitLevel,
        int timeLevel
    )
    {
        using var run = OnStage(3);
        var collections = CollectionSystem.Instance;
        // Both levels are set before the restart, so they already count when the offer is worked
        // out. Level zero must give no gain, and level three must give one.
        collections.GetCollectionSaveData(eCollectionType.OFFLINE_PROFIT_VALUE).Level = profitLevel;
        collections.GetCollectionSaveData(eCollectionType.OFFLINE_TIME_VALUE).Level = timeLevel;
        run.Restart(away: TimeSpan.FromHours(hours));
        double profit = CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_PROFIT_VALUE);
        double longer = CollectionSystem.GetCollectionBuffValue(eCollectionType.OFFLINE_TIME_VALUE);
        Assert.Equal(profitLevel > 0, profit > 1);
        Assert.Equal(timeLevel > 0, longer > 1);
        // OFFLINE_MAX_TIME is in hours, so 3600 turns it into seconds. The time collection
        // stretches this cap, while the profit collection raises only the pay.
        double max = longer * Global.GetDefineFloatValue("OFFLINE_MAX_TIME") * 3600;
        Assert.Equal(max, Popup.passedTime);
        // The profit factor goes in before the fraction is cut off, and the offline rate after it,
        // so that the rounding agrees with the popup's.
        Assert.Equal(Stated(max, profit), Popup.profitValue);
        var before = GameManager.GetMoneyAmount();
        var offer = Popup.profitValue;
        Popup.GetReward(true);
        // The doubled reward has already settled the offer, so this call must not bring the total
        // to three times the amount.
        Popup.GetReward(false);
        Assert.Equal(before + offer * 2, GameManager.GetMoneyAmount());
    }

    [Fact]
    public void Time_away_behind_the_stage_clear_card_is_forfeited_and_the_next_return_pays_only_its_own()
    {
        using var run = OnStage(3);
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        hud.ClearStage();
        Assert.True(hud.IsClearCardShown);
        Minimise(run, TwoHours);
        Assert.False(Popup.IsShown);
        hud.clearUI.Node.SetActive(false);
        Minimise(run, TimeSpan.FromMinutes(10));
        Assert.True(Popup.IsShown);
        // Only the ten minutes count, 600 seconds and not 7800, so the two hours spent behind the
        // card were dropped and not carried over.
        Assert.Equal(600, Popup.passedTime, 1.0);
    }

    [Fact]
    public void A_popup_over_the_offer_keeps_it_owed_until_the_offer_itself_goes()
    {
        using var run = OnStage(3);
        run.Restart(away: TwoHours);
        var offer = Popup.profitValue;
        var before = GameManager.GetMoneyAmount();
        UIHandler.ShowPopup<SettingPopup>();
        Assert.True(Popup.IsOwed);
        Assert.Equal(before, GameManager.GetMoneyAmount());
        // Hiding everything takes the offer down as well, and that is the moment it is paid.
        UIHandler.HideAllPopup();
        Assert.False(Popup.IsOwed);
        Assert.Equal(before + offer, GameManager.GetMoneyAmount());
    }
}
