/*
 * Checks the two guides that the first stage carries: the plate with the current goal and the
 * gauge towards the next griddle. The tutorial manager turns both on; the goal comes back after a
 * restart, and the next stage has neither object.
 */
namespace Plumbrook.Tests.Game.Progression;

/// <summary>The first stage's goal plate and next-griddle gauge, which the tutorial shows and the next stage drops.</summary>
public sealed class StageGuideTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each use, because a restart or a new stage can put another TempStage in place.
    /// </summary>
    private static TempStage Stage => StageManager.Instance.tempStage;

    [Fact]
    public void The_goal_shows_from_a_restart_until_it_is_met_and_the_next_stage_has_no_plate()
    {
        var tutorial = TutorialManager.Instance;
        var plate = Stage.guideCvs!;
        Assert.False(plate.ActiveSelf);
        tutorial.SetPurpose("tutorial_8_1");
        Assert.True(plate.ActiveSelf);
        Assert.Equal(Global.GetLocalData("tutorial_8_1"), Stage.guideText!.Text);
        run.Restart();
        Assert.True(Stage.guideCvs!.ActiveSelf);
        Assert.Equal(Global.GetLocalData("tutorial_8_1"), Stage.guideText!.Text);
        // Fetched again so that the goal is met on the manager of the restarted game.
        tutorial = TutorialManager.Instance;
        tutorial.SucceedPurpose();
        Assert.False(Stage.guideCvs!.ActiveSelf);
        run.AdvanceStage();
        Assert.Null(Stage.guideCvs);
        Assert.Null(Stage.cookingTablePreviewUI);
    }

    [Fact]
    public void The_gauge_fills_with_the_first_table_and_goes_when_the_second_griddle_comes()
    {
        var first = CookingTableManager.Instance.cookingTableList[0];
        var preview = Stage.cookingTablePreviewUI!;
        Assert.False(preview.Node.ActiveSelf);
        first.currentLevel = 6;
        TutorialManager.Instance.ShowCookingTablePreview();
        run.Host.Run(0.1f);
        Assert.True(preview.Node.ActiveSelf);
        // The gauge shows the level as a share of ten: 6 gives 0.6, and at 10 it goes away.
        Assert.Equal(0.6f, preview.nextTableFill.FillAmount, 3);
        first.currentLevel = 10;
        run.Host.Run(0.1f);
        Assert.False(preview.Node.ActiveSelf);
    }
}
