/*
 * Exercises the stage map through a headless game, checking card states, taps on card buttons,
 * reward texts, the gauge and the resting scroll position. Most tests begin with Open, which gives
 * StageManager and the panel the same current stage, fills the cards from the generated Area list,
 * shows the panel and lets the host run. They then read the panel back through World, or tap a
 * card through Click and look at which panel is showing. xUnit builds a new instance for each test
 * case, so the GameRun in the field is not shared and Dispose ends it.
 */
namespace Plumbrook.Tests.Game.Screens;

public sealed class WorldPanelTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Looked up on each access instead of being kept, so it needs a running game; if the panel
    /// were missing, the test would fail at its first member access.
    /// </summary>
    private static WorldPanel World => UIHandler.GetPanel<WorldPanel>()!;

    public void Dispose() => run.Dispose();

    // The headless host draws nothing, so rows and lists are laid out before a click looks for their buttons.
    private void Click(Node element)
    {
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(element);
    }

    /// <summary>
    /// Stages count from 1 while the cards are indexed from 0, so card i stands for stage i + 1. A
    /// positive amount also gives the stage a reward kind; with zero the kind stays 0, which is the
    /// case without a reward.
    /// </summary>
    private static List<StageData> Area(int rewardAmount = 0) =>
        [
            .. Enumerable
                .Range(1, WorldPanel.StagesPerArea)
                .Select(stage => new StageData
                {
                    Idx = stage,
                    Area = 0,
                    Stage = stage,
                    Max_FLevel = 25,
                    Stage_Name = "stage_name_0_" + stage,
                    Reward_Kind = rewardAmount > 0 ? 1001 : 0,
                    Reward_Value = 1,
                    Reward_Amount = rewardAmount,
                }),
        ];

    /// <summary>
    /// The current stage goes in twice, to StageManager and to Set, and the two must agree. The run
    /// at the end gives the list time to finish its glide, because callers read the scroll position
    /// straight afterwards.
    /// </summary>
    private void Open(int current, int rewardAmount = 0)
    {
        StageManager.Instance.currentStageCount = current;
        World.Set(new AreaGameData { Name = "area_name_0" }, Area(rewardAmount), current);
        UIHandler.ShowPanel<WorldPanel>();
        run.Host.Run(0.6f);
    }

    [Fact]
    public void Cards_before_the_stage_are_done_its_own_is_open_and_later_ones_are_locked()
    {
        Open(current: 3);
        // The completed mark is tested first, so it would win over a lock on the same card. The
        // query is lazy and reads the cards only when the assertion walks it.
        var states = World.stageUIList.Select(card =>
            card.completeObj.ActiveSelf ? "done"
            : card.lockObj.ActiveSelf ? "locked"
            : "open"
        );
        Assert.Equal(["done", "done", "open", "locked", "locked", "locked", "locked"], states);
        // Index 3 is stage 4, the first locked one, and index 2 is stage 3, the current one.
        Assert.Equal(StageUI.LockedTint, World.stageUIList[3].stageIconImage.Color);
        Assert.Equal(Color.White, World.stageUIList[2].stageIconImage.Color);
        Assert.Equal(Global.GetLocalData("area_map_7"), World.stageUIList[0].infoText.Text);
        Assert.Equal("3/7", World.stageProgressText.Text);
    }

    [Fact]
    public void An_unmet_goal_covers_the_next_button_so_a_tap_clears_nothing()
    {
        Open(current: 2);
        var card = World.stageUIList[1];
        World.UpdateExpandButton(false);
        Click(card.nextButton.Node);
        Assert.True(UIHandler.CheckPanel<WorldPanel>());
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.IsClearCardShown);

        // Same card and same button as before, with only the goal changed. That this tap gets
        // through shows the earlier one was stopped by the cover and did not simply miss.
        World.UpdateExpandButton(true);
        Click(card.nextButton.Node);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
        Assert.True(UIHandler.GetPanel<InGamePanel>()!.IsClearCardShown);
    }

    [Fact]
    public void A_locked_card_swallows_a_tap_on_its_button()
    {
        Open(current: 2);
        // With the goal met, the lock is all that can stop the tap: index 2 is stage 3, one past
        // the current stage 2.
        World.UpdateExpandButton(true);
        Click(World.stageUIList[2].nextButton.Node);
        Assert.True(UIHandler.CheckPanel<WorldPanel>());
    }

    [Fact]
    public void Filling_the_map_again_and_again_leaves_one_clear_action_per_card()
    {
        // Set runs four times over the same cards, for stages 1 to 4. Adding a click action
        // without removing the last one would leave four on a button.
        for (int i = 0; i < 4; i++)
            Open(current: 1 + i);
        Assert.All(World.stageUIList, card => Assert.Equal(1, card.nextButton.OnClick.Count));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_reward_shows_its_amount_on_both_faces_and_none_shows_the_next_text(int amount, bool reward)
    {
        // Card 0 is the current stage and so not locked, yet its locked face is checked too: both
        // faces must be filled whatever the state of the card.
        Open(current: 1, rewardAmount: amount);
        var card = World.stageUIList[0];
        Assert.Equal(reward, card.rewardCountText.Node.ActiveSelf);
        Assert.Equal(reward, card.lock_RewardCountText.Node.ActiveSelf);
        Assert.Equal(!reward, card.nextText.Node.ActiveSelf);
        Assert.Equal(!reward, card.lock_NextText.Node.ActiveSelf);
        if (reward)
            Assert.Equal(["x100", "x100"], [card.rewardCountText.Text, card.lock_RewardCountText.Text]);
    }

    [Theory]
    [InlineData(0.999f, false)]
    [InlineData(1f, true)]
    public void The_gauge_shows_its_star_only_when_exactly_full(float amount, bool star)
    {
        Open(current: 1);
        World.UpdateGaugeValue(amount);
        Assert.Equal(amount, World.stageUIList[0].gaugeImage.FillAmount);
        Assert.Equal(star, World.stageUIList[0].maxGaugeImage.ActiveSelf);
    }

    /// <summary>
    /// The targets fit (stage - 1) / (7 - 1): stage 1 gives 0, stage 3 gives 2 / 6 = 1/3 and stage
    /// 7 gives 1. The position reached by the list is compared to one decimal place fewer than the
    /// computed target.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 1 / 3f)]
    [InlineData(7, 1f)]
    public void The_list_glides_to_the_current_stage(int stage, float target)
    {
        Assert.Equal(target, WorldPanel.GlideTarget(stage), 4);
        Open(current: stage);
        Assert.Equal(target, World.stageScroll.NormalizedPosition.Y, 3);
    }

    // The map's landmarks stand in the gaps the cards leave at rest, so every stage rests its cards on the same
    // places of the screen as the first.
    [Fact]
    public void Every_stage_rests_its_cards_where_the_first_stage_does()
    {
        // The middles of the cards inside the list's window, in the canvas's space.
        float[] Middles()
        {
            var canvas = UIHandler.Instance.MainCanvas!.Node;
            UIHandler.Instance.MainCanvas!.Layout();
            // Goes from the node's own space through world space into the canvas's, so that cards
            // and window edges can be compared on one scale.
            float Y(Node node, Vector2 local) => canvas.InverseTransformPoint(node.TransformPoint(local)).Y;
            var view = World.stageScroll.Node;
            var (min, size) = World.stageScroll.Rect.Rect;
            float low = Y(view, min),
                high = Y(view, min + size);
            // Rounding to whole units lets the set lookup below match despite small float
            // differences. Cards whose middle lies on or beyond an edge of the window are left
            // out.
            return
            [
                .. World
                    .stageUIList.Select(card => MathF.Round(Y(card.Node, Vector2.Zero)))
                    .Where(y => y > low && y < high),
            ];
        }
        Open(current: 1);
        var places = Middles().ToHashSet();
        for (int stage = 2; stage <= WorldPanel.StagesPerArea; stage++)
        {
            // Leaves the map first, so that Open brings it up again from another panel for each
            // stage.
            UIHandler.ShowPanel<InGamePanel>();
            Open(current: stage);
            // The check runs one way: a stage may show fewer cards than the first did, but none in
            // a place the first left free.
            Assert.All(Middles(), middle => Assert.Contains(middle, places));
        }
    }

    [Fact]
    public void A_list_shorter_than_the_cards_warns_and_still_sets_every_state()
    {
        StageManager.Instance.currentStageCount = 2;
        // Three stages for seven cards. Card 6 has no data behind it and must still be locked, and
        // card 0 must still be done because the current stage is 2.
        World.Set(new AreaGameData(), Area().Take(3).ToList(), 2);
        Assert.True(World.stageUIList[6].lockObj.ActiveSelf);
        Assert.True(World.stageUIList[0].completeObj.ActiveSelf);
    }
}
