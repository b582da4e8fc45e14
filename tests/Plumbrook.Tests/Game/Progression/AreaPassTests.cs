/*
 * Tests the area pass, with its free and premium reward tracks, against a whole running game.
 * Progress is faked by writing area and stage into the save through Reach, and the expected gems
 * are added up from the reward table by Amount and Sum. The first tests question the save data
 * directly, while the later ones open the pass screen, tap its buttons and compare the gem balance
 * and the toast text.
 */
namespace Plumbrook.Tests.Game.Progression;

public sealed class AreaPassTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up through the run on each use, so after a restart it gives the newly loaded save.
    /// </summary>
    private AreaPassSaveData Passes => run.Save.worldBattlePassSaveData;

    private static WorldPassPanel Panel => UIHandler.GetPanel<WorldPassPanel>()!;

    /// <summary>
    /// Stages count from 1 but table rows from 0: stage 1 reads row 0.
    /// </summary>
    private static int Amount(int area, int stage, bool free)
    {
        var row = AreaPassManager.Instance.GetAreaPassRewardData(area, stage - 1)!;
        return AreaPassManager.AmountOf(free ? row.Free_Reward_Item : row.Pay_Reward_Item);
    }

    /// <summary>
    /// Both ends are included: 4 to 7 adds four stages.
    /// </summary>
    private static int Sum(int area, int from, int to, bool free) =>
        Enumerable.Range(from, to - from + 1).Sum(stage => Amount(area, stage, free));

    /// <summary>
    /// Changes the saved progress only; it does not load the stage.
    /// </summary>
    private void Reach(int area, int stage)
    {
        run.Save.gameSaveData.Area = area;
        run.Save.gameSaveData.Stage = stage;
    }

    [Fact]
    public void Taking_a_track_takes_every_reached_step_once_and_later_stages_and_areas_add_what_is_new()
    {
        Assert.Empty(Passes.battlePassDataList);
        Assert.False(Passes.IsPassPurchased(2));
        // Asking about area 2 filled the empty list up to that area: entries 0, 1 and 2.
        Assert.Equal(3, Passes.battlePassDataList.Count);

        Reach(0, 3);
        Assert.Equal(Sum(0, 1, 3, true), Passes.GetWholePassRewardAmount(0, true));
        Passes.OnReceivedGift(0, true);
        Assert.Equal([true, true, true, false, false, false, false], Passes.GetIsGiftReceivedDataList(0, true));
        Assert.Equal(0, Passes.GetWholePassRewardAmount(0, true));
        // The tracks are kept apart: taking the free one leaves the premium amount whole.
        Assert.Equal(Sum(0, 1, 3, false), Passes.GetWholePassRewardAmount(0, false));

        Reach(0, 5);
        // Steps 1 to 3 are already taken, so only 4 and 5 are new.
        Assert.Equal(Sum(0, 4, 5, true), Passes.GetWholePassRewardAmount(0, true));
        // Every stage of an area behind the player counts; an area ahead counts none.
        Reach(1, 1);
        Assert.Equal(Sum(0, 4, 7, true), Passes.GetWholePassRewardAmount(0, true));
        Assert.Equal(0, Passes.GetWholePassRewardAmount(2, true));
    }

    [Fact]
    public void The_map_dot_shows_for_an_untaken_free_step_and_for_premium_steps_only_once_that_track_is_on()
    {
        Reach(0, 1);
        Assert.True(Passes.CanReceiveAnyGift());
        Passes.OnReceivedGift(0, true);
        Assert.False(Passes.CanReceiveAnyGift());
        // Stage 1's premium step was reached before the purchase, so turning the track on makes it
        // due at once.
        Passes.OnPassPurchased(0);
        Assert.True(Passes.CanReceiveAnyGift());
        Passes.OnReceivedGift(0, false);
        Assert.False(Passes.CanReceiveAnyGift());
        Reach(0, 2);
        Assert.True(Passes.CanReceiveAnyGift());
    }

    [Fact]
    public void On_an_island_the_passes_still_count_the_normal_stages_reached()
    {
        Reach(0, 2);
        // Island progress has its own block in the save; area 101 there must not make normal areas
        // 0 to 3 look passed.
        run.Save.islandTravelSaveData.Area = 101;
        DataManager.CurrentStageType = eStageType.IslandTravel;
        Assert.Equal(2, AreaPassManager.ReachedStages(0));
        Assert.Equal(0, AreaPassManager.ReachedStages(1));
        Assert.Equal(Sum(0, 1, 2, true), Passes.GetWholePassRewardAmount(0, true));
        Assert.Equal(0, Passes.GetWholePassRewardAmount(3, true));
        // The stage type is static, not part of this run's object, so it is set back.
        DataManager.CurrentStageType = eStageType.Default;
    }

    [Fact]
    public void The_pass_screen_pays_each_reward_once_asks_for_the_premium_track_and_keeps_it_all_over_a_restart()
    {
        Reach(0, 4);
        // The panel is given its area and the stages reached before it is shown.
        UIHandler.GetPanel<WorldPassPanel>()!.Set(0, AreaPassManager.ReachedStages(0));
        UIHandler.ShowPanel<WorldPassPanel>();
        run.Host.Run(0.5f);
        long gems = GameManager.GetGemAmount();
        var second = Panel.passRewardReceiveUIList[1];

        Press(second.normalRewardReceiveButton.Node);
        // One press on the second row pays all four reached steps, not just that row's own.
        Assert.Equal(gems + Sum(0, 1, 4, true), GameManager.GetGemAmount());
        Assert.All(Panel.passRewardReceiveUIList.Take(4), row => Assert.True(row.normalRewardReceivedUI.ActiveSelf));
        Assert.False(Panel.passRewardReceiveUIList[4].normalRewardReceivedUI.ActiveSelf);
        Assert.True(UIHandler.CheckPopup<WorldPassRewardPopup>());
        UIHandler.HideAllPopup();
        run.Host.Run(0.5f);
        // Taken, the button only tells what the reward is.
        Press(second.normalRewardReceiveButton.Node);
        Assert.Equal(gems + Sum(0, 1, 4, true), GameManager.GetGemAmount());
        UIHandler.HideAllPopup();
        run.Host.Run(3);

        // The premium track is off: a reached premium step says so and pays nothing.
        gems = GameManager.GetGemAmount();
        Press(second.passRewardReceiveButton.Node);
        Assert.Equal(gems, GameManager.GetGemAmount());
        Assert.Equal(Global.GetLocalData("Area_Pass_6"), GuideMessage.View!.guideText.Text);
        // Switched on, it pays the reached premium steps, once.
        Press(Panel.passPurhcaseButton.Node);
        Assert.True(Passes.IsPassPurchased(0));
        Assert.True(Panel.passPurchasedUI.ActiveSelf);
        // The toast over the rows takes taps until it has gone.
        run.Host.Run(2.5f);
        Press(second.passRewardReceiveButton.Node);
        Assert.Equal(gems + Sum(0, 1, 4, false), GameManager.GetGemAmount());
        UIHandler.HideAllPopup();
        // A step not reached yet pays nothing on either track.
        run.Host.Run(0.5f);
        // Index 6 is stage 7, while the player has reached stage 4.
        var last = Panel.passRewardReceiveUIList[6];
        Press(last.normalRewardReceiveButton.Node);
        Assert.Equal(gems + Sum(0, 1, 4, false), GameManager.GetGemAmount());
        // The toast names the stage as the player counts it, and the row shows that stage's badge.
        Assert.Equal(Global.GetLocalData("Area_Pass_5").Fill(1, 7), GuideMessage.View!.guideText.Text);
        Assert.Equal("StageResources/StageIcon/Icon_Stage_07", last.stageImage.SpriteName);
        Assert.True(Sprites.Exists(last.stageImage.SpriteName!));

        long total = GameManager.GetGemAmount();
        run.Restart();
        Assert.True(Passes.IsPassPurchased(0));
        // The run keeps its folder over the restart, so the purchase, the four taken steps and the
        // gems must all come back from disk.
        Assert.Equal([true, true, true, true, false, false, false], Passes.GetIsGiftReceivedDataList(0, false));
        Assert.Equal(0, Passes.GetWholePassRewardAmount(0, true));
        Assert.Equal(total, GameManager.GetGemAmount());
    }

    // The second area's bonus needs the first area's premium track too, and its toast names that area in a whole
    // sentence.
    [Fact]
    public void The_bonus_asks_for_the_area_before_by_name()
    {
        Reach(1, 3);
        // Sets the flag for area 1 alone, leaving area 0 without its premium track, which is the
        // case the bonus must refuse.
        Passes.GetBattlePassData(1).isPassPurchased = true;
        UIHandler.GetPanel<WorldPassPanel>()!.Set(1, AreaPassManager.ReachedStages(1));
        UIHandler.ShowPanel<WorldPassPanel>();
        run.Host.Run(0.5f);
        long gems = GameManager.GetGemAmount();
        Press(Panel.receivedBonusRewardButton.Node);
        Assert.Equal(gems, GameManager.GetGemAmount());
        string before = Global.GetLocalData("area_name_0");
        Assert.Equal(Global.GetLocalData("Area_Pass_7").Fill(before), GuideMessage.View!.guideText.Text);
    }

    /// <summary>
    /// Lays the canvas out first so that the tap lands where the button now is, then gives the game
    /// time to react.
    /// </summary>
    private void Press(Node button)
    {
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(button);
        run.Host.Run(0.2f);
    }
}
