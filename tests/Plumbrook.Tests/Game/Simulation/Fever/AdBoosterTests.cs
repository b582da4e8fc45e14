/*
 * Runs a started stage and watches two values: the seconds left on the booster in the save, and
 * the money rate the game derives from them. The rate is read after the host has run a moment,
 * since it follows the saved state as the game updates.
 */
namespace Plumbrook.Tests.Game.Simulation.Fever;

using static FeverRun;

/// <summary>The advertising booster: minutes per advertisement, the income rate while they last, and time away.</summary>
public sealed class AdBoosterTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it reads the save data held at that moment.
    /// </summary>
    private static AdvertisingSystemSaveData Saved => DataManager.GetSaveData()!.advertisingSystemDaveData;

    [Fact]
    public void Each_advertisement_adds_its_minutes_and_the_rate_holds_until_they_run_out()
    {
        using var run = OnStage(3);
        // The table gives minutes and boosterTime counts seconds, hence the factor of 60.
        float perAd = Global.GetDefineFloatValue("AD_BOOSTER_TIME") * 60;
        double rate = Global.GetDefineFloatValue("AD_BOOSTER_COIN_RATE");
        Assert.Equal(1, GameManager.GetMoneyRate());
        AdvertisingSystem.Instance.Booster();
        AdvertisingSystem.Instance.Booster();
        Assert.Equal(2 * perAd, Saved.boosterTime);
        run.Host.Run(0.2f);
        Assert.Equal(rate, GameManager.GetMoneyRate());
        Picture(run, "booster_on");
        // Leaves less time than the next run lasts, so the booster expires inside it. The
        // remainder must stop at exactly 0, not go negative.
        Saved.boosterTime = 0.05f;
        run.Host.Run(0.2f);
        Assert.Equal(0, Saved.boosterTime);
        Assert.Equal(1, GameManager.GetMoneyRate());
    }

    [Fact]
    public void Closed_time_comes_off_the_booster_but_time_minimised_does_not()
    {
        using var run = OnStage(3);
        Saved.boosterTime = 100;
        // Being away for 250 seconds uses up the 100 left, and the result is held at 0 instead of
        // -150.
        run.Restart(away: TimeSpan.FromSeconds(250));
        Assert.Equal(0, Saved.boosterTime);
        Saved.boosterTime = 1000;
        run.Host.Game.Pause(true);
        run.Host.Clock.Advance(TimeSpan.FromSeconds(500));
        run.Host.Game.Pause(false);
        // The 500 seconds on the clock during the pause must not count. The range of one second
        // leaves room for a little time played around it.
        Assert.InRange(Saved.boosterTime, 999, 1000);
    }

    [Fact]
    public void A_player_without_advertisements_earns_at_the_booster_rate_always()
    {
        using var run = OnStage(3);
        // Booster is never called here, so the rate comes from the flag alone.
        run.Save.bmSaveData.shop.adRemoveUser = true;
        run.Host.Run(0.2f);
        Assert.Equal(Global.GetDefineFloatValue("AD_BOOSTER_COIN_RATE"), GameManager.GetMoneyRate());
    }
}
