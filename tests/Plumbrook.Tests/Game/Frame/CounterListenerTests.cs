/*
 * Sets known gem and coin balances in a full game run, then compares the labels of the screens
 * with them at once, with no frame stepped in between, so a change has to reach the labels within
 * the call.
 */
namespace Plumbrook.Tests.Game.Frame;

/// <summary>The game manager tells a change of coin and gems, and every screen that shows them follows it.</summary>
public sealed class CounterListenerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_counter_of_gems_and_coin_follows_a_change_told_by_the_game_manager()
    {
        // Adding the difference gives exactly 987 whatever the run started with; spending all but
        // 42 does the same for coin.
        GameManager.GetGem_Cheat(987 - GameManager.GetGemAmount());
        GameManager.GetMoney(1, applyRate: false);
        GameManager.UseMoney(GameManager.GetMoneyAmount() - 42);
        Assert.All(
            new[]
            {
                UIHandler.GetPanel<InGamePanel>()!.gemText,
                UIHandler.GetPanel<ShopPanel>()!.gemText,
                UIHandler.GetPanel<ChallengePanel>()!.gemAmountText,
                UIHandler.GetPanel<InviteFriendPanel>()!.gemAmountText,
                UIHandler.GetPopup<VisitCatPopup>()!.gemText,
            },
            label => Assert.Equal("987", label.Text)
        );
        Assert.Equal("42", UIHandler.GetPanel<InGamePanel>()!.moneyText.Text);
    }
}
