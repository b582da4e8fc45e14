/*
 * Plays the second stage's guide quests inside a running game, from their first appearance to the
 * last reward. Each test gets its own GameRun, moves to stage 0-2 through ToSecondStage, then
 * either buys table levels as a player would or reports deeds straight to the quest system. The
 * static helpers look up the live quest system, strip and table through the global managers, while
 * progress is read from the run's save. Where the tutorial itself is not under test, its steps are
 * marked as succeeded before Play is called, because an open quest tutorial holds the first quest
 * back.
 */
using System.Collections;
using System.Numerics;

namespace Plumbrook.Tests.Game.Progression;

public sealed class GuideQuestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's stage,
    /// coins or save; Dispose ends the run.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static GuideQuestSystem Quests => EventManager.guideQuestSystem!;

    private static GuideQuestUI Strip => UIHandler.GetPanel<InGamePanel>()!.guideQuestUI;

    /// <summary>
    /// Read through the run on each use, so a test always sees the save the run holds at that
    /// moment.
    /// </summary>
    private GuideQuestSaveData Save => run.Save.guideQuestSaveData;

    /// <summary>Moves on to the second stage the way the clear card does, and closes its start card.</summary>
    private void ToSecondStage()
    {
        run.AdvanceStage();
        TutorialManager.Instance.AfterStageLoad();
        var start = UIHandler.GetPanel<InGamePanel>()!.startUI;
        // The card is clicked only when it is up, and the half second that follows passes either
        // way.
        if (start.IsShown)
            run.Host.Click(start.startButton.Node);
        run.Host.Run(0.5f);
        // Guards the precondition of the tests: the quest rows and the table index used below
        // belong to 0-2.
        Assert.Equal("0-2", StageManager.Instance.GetStageIdStr());
    }

    /// <summary>
    /// The lookup takes a table's index, not its place in the list: the first stage's table answers
    /// to 1 and this stage's first one to 2.
    /// </summary>
    private static CookingTable FirstTable => CookingTableManager.Instance.GetCookingTableByIdx(2)!;

    /// <summary>
    /// Buys real levels, so the quest system hears of them as in play. A table already at the level
    /// or past it only gets the coins.
    /// </summary>
    private static void LevelFirstTableTo(int level)
    {
        var table = FirstTable;
        // Enough coins that no price stops the loop below. Each purchase is asserted, so a refused
        // one fails the test instead of looping forever.
        GameManager.GetMoney(BigInteger.Pow(10, 9), false);
        if (table.currentLevel == 0)
            Assert.True(table.UnLock());
        while (table.currentLevel < level)
            Assert.True(table.Upgrade());
    }

    [Fact]
    public void The_second_stage_shows_no_quest_until_its_table_nears_the_first_goal_then_the_tutorial_leads_to_it()
    {
        ToSecondStage();
        // No quest is current yet although the stage is loaded: the unfinished tutorial keeps the
        // quests closed while the table is far from the goal.
        Assert.Null(Quests.currentQuestData);
        // The strip hides by shrinking to zero, so its scale is checked and not its active flag.
        Assert.False(Strip.infoObj.LocalScale.X > 0);
        LevelFirstTableTo(9);
        // The guide-quest tutorial opened the quests early and points at the strip.
        Assert.Equal(GuideQuestSystem.FirstMissionIdx, (int?)Quests.currentQuestData?.Idx);
        // The quest takes over the level the table already has. It starts at 9, one short of its
        // goal of 10, and not at zero.
        Assert.Equal(9, Save.curQuestAmount);
        // The booster's step of this stage comes first; then the strip, then the table's upgrade button.
        var panel = TutorialPanel.Current!;
        var shown = new List<short>();
        // Four taps are expected. The bound stops a chain that runs on, and a step that never
        // takes a tap ends the loop, so both show up in the comparison with the chain below.
        for (int i = 0; i < 4 && run.Host.RunUntil(() => panel.AcceptsTap, 10); i++)
        {
            // Noted before the click, because the tap moves the panel on to another step.
            shown.Add(panel.focusData!.Id);
            if (panel.focusData.Id == 53)
            {
                // The highlight frames the table panel's upgrade button where the camera shows it.
                var button = FirstTable.GetCookingUI().upgradeButton.Node;
                var mask = panel.maskBtn.Node.GetComponent<RectTransform>()!;
                Assert.True(Vector2.Distance(TutorialPanel.CentreOf(button), mask.AnchoredPosition) < 30);
                // The highlight must be wider than the button it frames. The check against 100
                // makes sure the button was measured at a real size, since a width of zero would
                // pass the first half.
                Assert.True(mask.SizeDelta.X > TutorialPanel.SizeOf(button).X && TutorialPanel.SizeOf(button).X > 100);
            }
            // The highlight moves from step to step, so the canvas is laid out again before each
            // click.
            UIHandler.Instance.MainCanvas!.Layout();
            run.Host.Click(panel.maskBtn.Node);
        }
        // The tap on the upgrade button went through, met the first goal, and its step pressed the complete button.
        short[] chain =
        [
            TutorialIDGroup.Tutorial_BoosterUI,
            TutorialIDGroup.Tutorial_GuideQuest,
            53,
            TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
        ];
        Assert.Equal(chain, shown);
        Assert.Equal(10, FirstTable.currentLevel);
        run.Host.Run(1.5f);
        Assert.Equal(eGuideQuestType.SUDDEN_BREAK_TRASH, Quests.currentQuestData?.Type);
    }

    [Fact]
    public void The_quest_tutorial_waits_until_the_goals_level_can_be_bought_so_its_last_tap_buys_it()
    {
        ToSecondStage();
        LevelFirstTableTo(9);
        // Emptied only after level 9 is bought, so the one thing out of reach is the goal's own
        // level.
        GameManager.SetMoney(BigInteger.Zero);
        var panel = TutorialPanel.Current!;
        // The price of going from 9 to 10, kept now because the upgrade changes it.
        var cost = FirstTable.GetCurrentUpgradeCost();
        var shown = new List<short>();
        bool shownUnaffordable = false;
        // Taps step after step until none shows up within the given time. It also stops after step
        // 53, the upgrade button, so the closing step is not tapped and the last two ids stay the
        // pair checked below.
        void TapWhatShows(float seconds)
        {
            while (run.Host.RunUntil(() => panel.AcceptsTap, seconds))
            {
                short id = panel.focusData!.Id;
                shown.Add(id);
                // Checked before the click, because the tap on 53 spends the coins. The result
                // adds up over all taps, so one step shown too early is enough to fail.
                shownUnaffordable |= id is TutorialIDGroup.Tutorial_GuideQuest or 53 && !GameManager.CheckMoney(cost);
                UIHandler.Instance.MainCanvas!.Layout();
                run.Host.Click(panel.maskBtn.Node);
                if (id == 53)
                    return;
            }
        }
        // Without the coin only the stage's booster step shows; the quest's steps wait while the floor plays on.
        TapWhatShows(10);
        Assert.DoesNotContain(TutorialIDGroup.Tutorial_GuideQuest, shown);
        // Waiting steps must not count as a running tutorial, which would hold up the rest of the
        // game.
        Assert.False(TutorialManager.OnTutorial);
        // Exactly the price, so the steps must start at the first moment the level can be bought.
        GameManager.GetMoney(cost, false);
        TapWhatShows(10);
        Assert.False(shownUnaffordable);
        // The list still holds the booster's step from the first round, so only its last two ids
        // are compared.
        Assert.Equal([TutorialIDGroup.Tutorial_GuideQuest, (short)53], shown.Skip(shown.Count - 2));
        Assert.Equal(10, FirstTable.currentLevel);
    }

    [Fact]
    public void A_player_already_past_the_goal_level_skips_the_quest_tutorial()
    {
        ToSecondStage();
        // The goal is read from the quest's own row, so the level set below follows the table
        // data.
        var quest = Quests.guideQuestDatas.First(row => row.Idx == GuideQuestSystem.FirstMissionIdx);
        var table = FirstTable;
        GameManager.GetMoney(BigInteger.Pow(10, 9), false);
        table.UnLock();
        // Levels bought while the tutorial could not run (it is reserved only at the level before the goal).
        table.currentLevel = quest.QuestAmount - 1;
        // Play finds the table one level below the goal, a level that was written straight to the
        // field and so set off no tutorial. It marks both quest tutorial steps as done and starts
        // the quest as usual.
        Quests.Play(StageManager.Instance.CurrentStageIdx);
        Assert.True(TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest));
        Assert.True(TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission));
        Assert.Equal(quest.Idx, Quests.currentQuestData?.Idx);
    }

    [Fact]
    public void Deeds_count_by_kind_a_count_stops_at_its_goal_and_a_level_may_pass_it()
    {
        ToSecondStage();
        // With this step done, Play starts the first quest at once, without waiting for the table
        // to near the goal.
        TutorialManager.Instance.SucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest);
        Quests.Play(StageManager.Instance.CurrentStageIdx);
        var level = Quests.currentQuestData!;
        Assert.Equal(eGuideQuestType.COOKINGTABLE_UPGRADE, level.Type);
        // Two reports that must not count: a deed of another kind, and the right kind for the
        // neighbouring table.
        Quests.UpdateQuestAmount(eGuideQuestType.TIP_RECEIVE, 0, 1);
        Quests.UpdateQuestAmount(eGuideQuestType.COOKINGTABLE_UPGRADE, level.MatchIdx + 1, 30);
        Assert.Equal(0, Save.curQuestAmount);
        // A level is kept as reported, even past the goal: with a goal of 10 the save reads 12.
        Quests.UpdateQuestAmount(eGuideQuestType.COOKINGTABLE_UPGRADE, level.MatchIdx, level.QuestAmount + 2);
        Assert.Equal(level.QuestAmount + 2, Save.curQuestAmount);

        // A counting quest of this stage: the tips one.
        var tips = Quests.currentStageQuestDataList.First(row => row.Type == eGuideQuestType.TIP_RECEIVE);
        // Play picks the quest by the index in the save, so the index has to be set first.
        Save.SetQuestIdx(tips.Idx);
        Quests.Play(StageManager.Instance.CurrentStageIdx);
        // Three deeds more than needed, to show that a counting quest stops at its goal where the
        // level quest went past it.
        for (int i = 0; i < tips.QuestAmount + 3; i++)
            Quests.UpdateQuestAmount(eGuideQuestType.TIP_RECEIVE, 0, 1);
        Assert.Equal(tips.QuestAmount, Save.curQuestAmount);
        Assert.Equal($"{tips.QuestAmount}/{tips.QuestAmount}", Quests.GetQuestAmountText());
    }

    [Fact]
    public void Completing_pays_a_tenth_of_the_table_reward_walks_the_stage_in_order_and_a_cleared_stage_stays_empty()
    {
        ToSecondStage();
        // Marked as done so that no lesson steps in while the quests are completed one after
        // another.
        TutorialManager.Instance.SucceedTutorial(
            TutorialIDGroup.Tutorial_GuideQuest,
            TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
            TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission
        );
        int stage = StageManager.Instance.CurrentStageIdx;
        Quests.Play(stage);
        var rows = Quests.currentStageQuestDataList;
        // The quests are handed out in list order, so the list itself has to be sorted by Order.
        Assert.Equal(rows.OrderBy(row => row.Order).Select(row => row.Idx), rows.Select(row => row.Idx));
        // Loaded afresh because the quest system's own rows already carry the reduced reward. A
        // tenth can only be checked against the stored amount: a stored 500 pays 50.
        var stored = DataTableManager
            .Instance.DBLoad<GuideQuestData>(GuideQuestSystem.guideQuestTableName)
            .ToDictionary(row => row.Idx);
        var first = Quests.currentQuestData!;

        // Short of the goal: nothing is paid and the quest stays.
        var coin = GameManager.GetMoneyAmount();
        Quests.GuideQuestComplete(first);
        Assert.Equal(coin, GameManager.GetMoneyAmount());
        Assert.Equal(first.Idx, Quests.currentQuestData!.Idx);

        foreach (var quest in rows)
        {
            Assert.Equal(quest.Idx, Quests.currentQuestData?.Idx);
            // Written straight to the save, which meets the goal of any kind of quest without
            // doing its deeds.
            Save.curQuestAmount = quest.QuestAmount;
            // Read anew for each quest, since every reward raises the amount.
            coin = GameManager.GetMoneyAmount();
            Quests.GuideQuestComplete(quest);
            Assert.Equal(coin + stored[quest.Idx].RewardAmount / 10, GameManager.GetMoneyAmount());
        }
        Assert.Null(Quests.currentQuestData);
        Assert.Equal("", Quests.GetQuestAmountText());
        Assert.True(Save.stageClear);
        // The clear flag in the save must outlast a new Play, or the stage's rewards could be
        // earned again.
        Quests.Play(stage);
        Assert.Null(Quests.currentQuestData);
    }

    [Fact]
    public void The_strip_turns_into_the_complete_button_and_its_press_pays_and_brings_the_next_quest()
    {
        ToSecondStage();
        TutorialManager.Instance.SucceedTutorial(
            TutorialIDGroup.Tutorial_GuideQuest,
            TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
            TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission
        );
        Quests.Play(StageManager.Instance.CurrentStageIdx);
        run.Host.Run(0.5f);
        // Strip and complete button trade places by scale: one stands at full size while the other
        // is at zero.
        Assert.Equal(Vector3.One, Strip.infoObj.LocalScale);
        Assert.Equal(Vector3.Zero, Strip.completeButton.Node.LocalScale);
        var first = Quests.currentQuestData!;
        LevelFirstTableTo(first.QuestAmount);
        run.Host.Run(0.5f);
        Assert.Equal(Vector3.One, Strip.completeButton.Node.LocalScale);
        // Read after the levels are bought, because buying them changes the coins as well.
        var coin = GameManager.GetMoneyAmount();
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(Strip.completeButton.Node);
        // The live row's reward is paid in full here, as it is already the reduced amount.
        Assert.Equal(coin + first.RewardAmount, GameManager.GetMoneyAmount());
        run.Host.Run(1.5f);
        Assert.NotEqual(first.Idx, Quests.currentQuestData?.Idx);
        Assert.Equal(Vector3.One, Strip.infoObj.LocalScale);
    }
}
