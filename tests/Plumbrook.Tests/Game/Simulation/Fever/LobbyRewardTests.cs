/*
 * Checks that the coin offer in the lobby bubble is granted by its first click alone, multiplied
 * by the income rate, and that the grant marks the offer as seen and drops its callback.
 */
namespace Plumbrook.Tests.Game.Simulation.Fever;

using static FeverRun;

public sealed class LobbyRewardTests
{
    [Fact]
    public void The_lobby_bubble_pays_once_however_often_it_is_clicked_while_it_slides_out()
    {
        using var run = OnStage(3);
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        // The first coin offer of a save is free, so a click grants at once.
        hud.LobbyAdRewardUISetting(gem: false, amount: 100);
        var items = run.Save.efficientSystemSaveData;
        (items.boosterTime, items.bigBoosterTime, items.speedBuffTime, items.publicityRemainTime) = (600, 300, 90, 45);
        run.Host.Run(0.5f);
        Picture(run, "hud_offers");
        var before = GameManager.GetMoneyAmount();
        // Read before the clicks because the running boosters raise it, and the 100 coins offered
        // are multiplied by it.
        var rate = GameManager.GetMoneyRate();
        hud.lobbyAdRewardButton.Click();
        hud.lobbyAdRewardButton.Click();
        run.Host.Run(0.1f);
        // A click a moment later, after frames have run, must find nothing left to pay.
        hud.lobbyAdRewardButton.Click();
        Assert.Equal(before + SUtil.Multiply(100, rate), GameManager.GetMoneyAmount());
        Assert.True(run.Save.tutorialSaveData.viewLobbyAdReward);
        Assert.Null(hud.lobbyAdsRewardCallback);
    }
}
