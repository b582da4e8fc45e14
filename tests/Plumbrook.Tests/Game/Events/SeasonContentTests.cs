/*
 * Plays the game forward to the third stage, raises one cooking table to level fifty and checks
 * what that unlocks. The content counts as open for the tutorial, yet the season button stays
 * hidden and no season currency is earned.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The season's content on the third stage, where a cooking table's fiftieth level names it.</summary>
public sealed class SeasonContentTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_closed_season_marks_its_content_opened_without_a_button_and_earns_no_currency()
    {
        var stages = StageManager.Instance;
        while (!stages.CheckStage(0, 3))
        {
            GameManager.Instance.GameEnd();
            // Read after GameEnd and before the host runs, so the wait below is for exactly one
            // stage more.
            int stage = stages.currentStageCount;
            Assert.True(
                run.Host.RunUntil(
                    () => GameManager.GetGameState() == GameState.Playing && stages.currentStageCount == stage + 1,
                    timeout: 60
                )
            );
        }
        var table = CookingTableManager.Instance.cookingTableList.Single(table => table.myCraftingData.Order == 2);
        // Enough money that no upgrade below fails for its price.
        GameManager.GetMoney(System.Numerics.BigInteger.Pow(10, 60), false);
        if (table.currentLevel == 0)
            table.currentLevel = 1;
        // The level jumps to 45 by assignment, but the last five levels go through Upgrade, so the
        // fiftieth is reached by the same call the game's rules act on.
        table.currentLevel = Math.Max(table.currentLevel, 45);
        while (table.currentLevel < 50)
            Assert.True(table.Upgrade());
        // Gives the game one step to react to the new level before the checks.
        run.Host.Step();

        var tutorial = TutorialManager.Instance;
        Assert.True(tutorial.IsOpenContents(ContentsIDGroup.Contents_SeasonEvent));
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.seasonEventButton.Node.ActiveSelf);
        Assert.Equal(0, run.Save.seasonEventSaveData.currencyAmount);
    }
}
