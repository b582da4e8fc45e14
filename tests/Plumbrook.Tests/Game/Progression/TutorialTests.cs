/*
 * Drives the focus tutorial as a player meets it: a step is reserved in the action queue, the
 * panel rings its target and shows a bubble, and a tap on the ring goes through to the target and
 * leads on to the next step. Tests usually clear the start card first, reserve a step, and then
 * move along with TapHighlight. Results are read from the HUD, the tutorial manager and the save's
 * lists of completed steps and opened contents. Several tests edit the save and then restart,
 * because start-up is where the game takes those values in.
 */
namespace Plumbrook.Tests.Game.Progression;

public sealed class TutorialTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static TutorialPanel Panel => TutorialPanel.Current!;

    private static InGamePanel Hud => UIHandler.GetPanel<InGamePanel>()!;

    /// <summary>
    /// The save's own list, not a copy: adding an id here makes that step count as done without
    /// showing it.
    /// </summary>
    private List<short> Completed => run.Save.tutorialSaveData.completedTutorialList;

    /// <summary>Waits for the step on show to take a tap and taps its highlight, as a player would; the step tapped.</summary>
    private short TapHighlight()
    {
        // A step does not take taps as soon as it is reserved, so the run goes on until it does,
        // for ten seconds at most.
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10), "no step took a tap");
        // Kept before the click, since the tap can replace the step or end the chain.
        short id = Panel.focusData!.Id;
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(Panel.maskBtn.Node);
        return id;
    }

    /// <summary>Shows the map button, the target of the step that leads on to the next stage.</summary>
    private static void OpenMap()
    {
        // Both contents are opened, the bottom bar and the expand button. While its button is
        // hidden, the map step has no target and is passed over.
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
    }

    private void StartCardAway()
    {
        // A restart does not always bring the card back, so the click depends on it; the wait does
        // not.
        if (Hud.startUI.IsShown)
            run.Host.Click(Hud.startUI.startButton.Node);
        run.Host.Run(0.5f);
    }

    [Fact]
    public void A_new_save_hides_the_locked_hud_and_the_first_upgrade_chain_opens_it_tap_by_tap()
    {
        StartCardAway();
        Assert.False(Hud.upgradeButton.Node.ActiveSelf);
        Assert.False(Hud.menuBar.ActiveSelf);
        Assert.False(Hud.expandButtonContents.ActiveSelf);
        Assert.Empty(run.Save.tutorialSaveData.contentsIdList);

        var first = UpgradeManager.Instance.barUpgradeList.First(row => row.Idx != -1);
        var price = UpgradeManager.GetPrice(first);
        // Exactly the price, so the purchase can succeed and must leave less than the price
        // behind.
        GameManager.SetMoney(price);
        // The helper the upgrade brings has a lesson of its own, taken here.
        Completed.Add(TutorialIDGroup.Tutorial_AlbaBox);
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
        Assert.True(TutorialManager.OnTutorial);
        // Steps 7, 8 and 9 are the upgrade button, the buy button in the popup and the popup's
        // close button.
        Assert.Equal(7, TapHighlight());
        // The tap went through to the upgrade button under the highlight.
        Assert.True(run.Host.RunUntil(() => UIHandler.CheckPopup<UpgradePopup>(), 2));
        Assert.Equal(8, TapHighlight());
        // And the one on the highlighted buy button buys the upgrade.
        Assert.True(UpgradeManager.Instance.IsBought(first));
        Assert.True(GameManager.GetMoneyAmount() < price);
        // The round close button is ringed in a circle, not a square box.
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10));
        var ring = Panel.maskBtn.Node.GetComponent<RectTransform>()!.SizeDelta;
        // The pairs put the ring's width against its height, so one check proves both the round
        // sprite and the equal sides.
        Assert.Equal((TutorialPanel.RoundRingSprite, ring.X), (Panel.maskImage.SpriteName, ring.Y));
        Assert.Equal(9, TapHighlight());
        run.Host.Run(0.6f);

        Assert.False(TutorialManager.OnTutorial);
        Assert.False(Panel.Node.ActiveSelf);
        Assert.False(UIHandler.CheckPopup<UpgradePopup>());
        // The 10 is the helper's step added by hand above; the rest follow in the order they were
        // tapped.
        Assert.Equal([10, 7, 8, 9], Completed);
        Assert.True(Hud.upgradeButton.Node.ActiveSelf);
        Assert.Contains(ContentsIDGroup.Contents_SnackBarUpgrade, run.Save.tutorialSaveData.contentsIdList);
        Assert.Contains(ContentsIDGroup.Contents_BottomUI, run.Save.tutorialSaveData.contentsIdList);

        // A step done is not shown again, and the queue goes on past it.
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
        Assert.False(TutorialManager.OnTutorial);
        // Counts what is left in the queue, since a finished step that stayed there would block
        // the ones behind it.
        Assert.Equal(0, ProceduralActionProcessSystem.Waiting(eReservedActionType.Tutorial));
    }

    [Fact]
    public void Closing_in_the_middle_of_a_chain_leaves_nothing_stuck_and_keeps_what_it_opened()
    {
        StartCardAway();
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
        // Only the first of the chain's three steps is tapped before the game closes.
        Assert.Equal(7, TapHighlight());
        run.Host.Run(0.2f);
        run.Restart();
        StartCardAway();

        Assert.False(TutorialManager.OnTutorial);
        Assert.False(Panel.Node.ActiveSelf);
        // What the first step opened has to survive although steps 8 and 9 never ran, or the
        // player would lose the upgrade button.
        Assert.True(Hud.upgradeButton.Node.ActiveSelf);
        Assert.True(Hud.menuBar.ActiveSelf);
        // The queue is free: a step reserved now runs.
        OpenMap();
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_MoveNextStage, 0);
        // Step 14 is the map step reserved just above.
        Assert.Equal(14, TapHighlight());
    }

    [Fact]
    public void The_first_upgrade_lesson_waits_until_its_buy_button_is_not_grey()
    {
        // The first entry holds the level of the table with index 1. It is changed before the
        // restart, which builds the table from it.
        run.Save.gameSaveData.myCraftingLevelList[0] = 5;
        // Marked as done so that the counter's own lesson does not come up in place of the one
        // under test.
        run.Save.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        run.Restart();
        StartCardAway();
        var first = UpgradeManager.Instance.barUpgradeList.First(row => row.Idx != -1);
        GameManager.SetMoney(BigInteger.Pow(10, 9));
        // Buys level 6, the purchase that brings the lesson. It needs plenty of coins, so the
        // tight amount is set only afterwards.
        Assert.True(CookingTableManager.Instance.GetCookingTableByIdx(1)!.Upgrade());
        // One coin short: the lesson has to stay away, and the tutorial must not count as running
        // meanwhile.
        GameManager.SetMoney(UpgradeManager.GetPrice(first) - 1);
        run.Host.Run(1);
        Assert.False(TutorialManager.OnTutorial);

        // The missing coin is enough to let the lesson start by itself, with no further purchase.
        GameManager.SetMoney(UpgradeManager.GetPrice(first));
        Assert.True(run.Host.RunUntil(() => Panel.focusData?.Id == TutorialIDGroup.Tutorial_FirstUpgrade, 2));
    }

    /// <summary>A screen element's box in the overlay's canvas units.</summary>
    private static (Vector2 Centre, Vector2 Size) BoxOf(Node element) =>
        (TutorialPanel.CentreOf(element), TutorialPanel.SizeOf(element));

    /// <summary>
    /// Compares twice the distance between the centres with the sum of the sizes, on both axes.
    /// Boxes 100 and 60 wide overlap while their centres are less than 80 apart; at exactly 80 they
    /// only touch, which does not count.
    /// </summary>
    private static bool Overlap((Vector2 Centre, Vector2 Size) a, (Vector2 Centre, Vector2 Size) b) =>
        Math.Abs(a.Centre.X - b.Centre.X) * 2 < a.Size.X + b.Size.X
        && Math.Abs(a.Centre.Y - b.Centre.Y) * 2 < a.Size.Y + b.Size.Y;

    [Fact]
    public void The_counter_lesson_rings_the_counter_as_drawn_at_any_zoom_and_its_bubble_sits_off_its_corner()
    {
        StartCardAway();
        // A camera zoomed in for a moment (an effect, a scroll), the counter still in view near the screen's foot: the
        // ring follows the counter as it is drawn now.
        Camera.Main!.OrthographicSize = 6;
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_CookingTableUpgrade, 0);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10), "no step took a tap");
        var row = Panel.focusData!;
        var mask = Panel.maskBtn.Node.GetComponent<RectTransform>()!;
        var counter = CookingTableManager.Instance.GetCookingTableByIdx(1)!;
        // The counter's top as drawn, and the box a tap takes, lie inside the ring, which is no larger than all that
        // the counter shows with a little room around it.
        var drawn = TutorialPanel.DrawnBounds(counter.Node)!.Value;
        // The counter's top alone, which is smaller than the whole drawing above. The ring must
        // hold the first and not outgrow the second.
        var top = TutorialPanel.DrawnBounds(counter.toolSr.Node)!.Value;
        // One screen pixel in canvas units, used as the tolerance for rounding.
        float pixel = 1 / Canvas.ScreenScale;
        var ringLow = mask.AnchoredPosition - mask.SizeDelta / 2;
        var ringHigh = mask.AnchoredPosition + mask.SizeDelta / 2;
        var topLow = top.Centre - top.Size / 2;
        var topHigh = top.Centre + top.Size / 2;
        Assert.True(ringLow.X <= topLow.X && ringLow.Y <= topLow.Y, $"ring {ringLow} starts inside the top {topLow}");
        Assert.True(
            ringHigh.X >= topHigh.X && ringHigh.Y >= topHigh.Y,
            $"ring {ringHigh} ends inside the top {topHigh}"
        );
        // The ring's pad on both sides, plus a pixel of slack for each. The single value fills
        // both X and Y.
        var room = new Vector2(2 * TutorialPanel.RingPad + 2 * pixel);
        Assert.True(
            mask.SizeDelta.X <= drawn.Size.X + room.X && mask.SizeDelta.Y <= drawn.Size.Y + room.Y,
            $"ring {mask.SizeDelta} around {drawn.Size}"
        );
        Assert.Equal(drawn.Centre.X, mask.AnchoredPosition.X, pixel);
        Assert.Equal(drawn.Centre.Y, mask.AnchoredPosition.Y, pixel);

        // The bubble's edge meets the highlight's corner, its height follows its text, and the tail's margin swaps.
        var box = Panel.txtBox.GetComponent<RectTransform>()!;
        // The corner depends on the row's direction and on where the ring lies, so it is asked for
        // here and not assumed.
        var corner = TutorialPanel.BubbleCorner(row.DescBoxDir, mask.AnchoredPosition);
        bool left = corner is DirType.TopLeft or DirType.BottomLeft;
        bool below = corner is DirType.BottomLeft or DirType.BottomRight;
        var padding = Panel.BubblePadding;
        // The wider margin of 95 is on the side that faces the ring: on top when the bubble hangs
        // below it, at the bottom when it stands above.
        Assert.Equal(below ? (95f, 50f) : (50f, 95f), (padding.Top, padding.Bottom));
        Assert.Equal(Panel.txt.PreferredSize!.Value.Y + padding.Vertical, box.SizeDelta.Y, 0.5f);
        // Half of each width sets the boxes edge to edge: a ring of 200 and a bubble of 400 give
        // centres 300 apart. The heights work the same way.
        float a = mask.SizeDelta.X / 2 + box.SizeDelta.X / 2;
        float d = mask.SizeDelta.Y / 2 + box.SizeDelta.Y / 2;
        // Y grows upwards here, so a bubble below the ring takes the negative offset. The row's
        // own offset is added on top.
        var at = mask.AnchoredPosition + row.TextBoxOffset + new Vector2(left ? -a : a, below ? -d : d);
        // Kept on the screen where the corner would put it off.
        float maxX = Canvas.ScreenSize.X / 2 - box.SizeDelta.X / 2 - 24;
        // Only X is held inside the screen. With a screen 1080 wide and a bubble of 600, the
        // centre may lie at most 540 - 300 - 24 = 216 from the middle.
        Assert.Equal(Math.Clamp(at.X, -maxX, maxX), box.AnchoredPosition.X, 0.5f);
        Assert.Equal(at.Y, box.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void The_buy_lesson_rings_the_buy_button_and_its_bubble_leaves_the_counters_card_readable()
    {
        StartCardAway();
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_CookingTableUpgrade, 0);
        // This tap on the counter opens its card, which carries the buy button that the next step
        // rings.
        Assert.Equal(TutorialIDGroup.Tutorial_CookingTableUpgrade, TapHighlight());
        // Waits for step 5 by its id, because a tap being accepted does not tell which step is on
        // show.
        Assert.True(
            run.Host.RunUntil(() => Panel.AcceptsTap && Panel.focusData?.Id == 5, 10),
            "the buy lesson never showed"
        );
        // A little more time before measuring, so that the card and the bubble are not caught in
        // motion.
        run.Host.Run(0.3f);
        var card = CookingTableManager.Instance.GetCookingTableByIdx(1)!.cookingUI;
        var button = BoxOf(card.upgradeButton.Node);
        var mask = Panel.maskBtn.Node.GetComponent<RectTransform>()!;
        // The ring lies around the button with a little room, not half as wide again.
        Assert.InRange(mask.SizeDelta.X - button.Size.X, 0, 2 * TutorialPanel.RingPad + 2);
        // Height keeps the same bounds as width: not smaller than the button, and at most the pad
        // on each side plus two units.
        Assert.InRange(mask.SizeDelta.Y - button.Size.Y, 0, 2 * TutorialPanel.RingPad + 2);
        var bubble = BoxOf(Panel.txtBox);
        // The texts a player needs to judge the purchase: level, making time and revenue.
        foreach (var label in new[] { card.currentLevelText, card.makingTimeText, card.revenueText })
            Assert.False(Overlap(bubble, BoxOf(label.Node)), $"the bubble covers {label.Node.Name}");
        Assert.False(Overlap(bubble, (mask.AnchoredPosition, mask.SizeDelta)), "the bubble covers the buy button");
    }

    [Fact]
    public void A_lessons_bubble_elsewhere_leaves_a_tables_open_card_readable()
    {
        // Level 9 is written to the save before the restart, so the counter comes up with it.
        run.Save.gameSaveData.myCraftingLevelList[0] = 9;
        // Without this the counter's own lesson could come up and take the place of the second
        // stove's.
        Completed.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        run.Restart();
        StartCardAway();
        var card = CookingTableManager.Instance.GetCookingTableByIdx(1)!.cookingUI;
        card.cookingTable.OpenCookingUI();
        run.Host.Run(0.5f);
        // The second stove's box on the counter, whose card stays open above it.
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_AddCraftingTable, 0);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10), "the second stove's lesson never showed");
        run.Host.Run(0.3f);
        // The card has to be open still, or the overlap checks below would prove nothing about it.
        Assert.True(card.isShow);
        var bubble = BoxOf(Panel.txtBox);
        foreach (var part in new[] { card.currentLevelText.Node, card.revenueText.Node, card.upgradeButton.Node })
            Assert.False(Overlap(bubble, BoxOf(part)), $"the bubble covers {part.Name}");
        var mask = Panel.maskBtn.Node.GetComponent<RectTransform>()!;
        Assert.False(Overlap(bubble, (mask.AnchoredPosition, mask.SizeDelta)), "the bubble covers the box");
    }

    [Fact]
    public void The_goal_plate_steps_aside_while_a_lesson_shows_and_comes_back_with_its_goal()
    {
        // The counter's lesson is marked as done, so the first tap below falls on the helper's
        // box.
        Completed.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        run.Restart();
        StartCardAway();
        // Taken after the restart, so that it is the plate of the stage now running.
        var plate = StageManager.Instance.tempStage!.guideCvs!;
        // The first upgrade brings a helper's box, whose tap sets the goal; the chained step's highlight would cut
        // the plate in half.
        GameManager.SetMoney(BigInteger.Pow(10, 6));
        var first = UpgradeManager.Instance.barUpgradeList.First(row => row.Idx != -1);
        Assert.True(UpgradeManager.Instance.Upgrade(first, 0));
        // The purchase alone brings this step up; the test reserves nothing itself.
        Assert.Equal(TutorialIDGroup.Tutorial_AlbaBox, TapHighlight());
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10), "the chained step never showed");
        // The goal is already set in the save while its plate is hidden: the lesson holds back the
        // display, not the goal.
        Assert.True(run.Save.tutorialSaveData.showPurpose);
        Assert.False(plate.ActiveSelf);
        // Taps the chained step, which ends the chain and lets the plate return.
        TapHighlight();
        run.Host.Run(0.5f);
        Assert.False(TutorialManager.OnTutorial);
        Assert.True(plate.ActiveSelf);
    }

    [Fact]
    public void The_mess_lesson_highlights_the_mess_on_the_floor()
    {
        StartCardAway();
        var trash = EventManager.suddenBreak!;
        // The mess has to exist before the step starts, because the step takes it as its target.
        trash.MakeTutoTrash();
        // Starts the step directly instead of reserving it in the queue.
        Tutorial.StartFocusTuto(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission, 0);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10), "no step took a tap");
        var mess = trash.tutoTrashList[0].Node;
        // The step must point at this very object, not at another piece of mess or a copy.
        Assert.Same(mess, Panel.focusData!.objTr);
        Assert.True(mess.ActiveInHierarchy);
    }

    /// <summary>
    /// No step is marked as done here, so only the saved level can open anything: 5 opens nothing,
    /// 7 opens the upgrade button and the menu bar, and 12 adds the map button and the game gauge.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(7, true, false)]
    [InlineData(12, true, true)]
    public void A_game_closed_before_a_first_stage_step_showed_still_opens_what_the_step_would_have(
        int level,
        bool upgrades,
        bool map
    )
    {
        run.Save.gameSaveData.myCraftingLevelList[0] = level;
        run.Restart();
        Assert.Equal(upgrades, Hud.upgradeButton.Node.ActiveSelf);
        Assert.Equal(upgrades, Hud.menuBar.ActiveSelf);
        Assert.Equal(map, Hud.expandButtonContents.ActiveSelf);
        Assert.Equal(map, Hud.gameGaugeContents.ActiveSelf);
    }

    /// <summary>
    /// Three steps that cannot be shown. The map step is among them because OpenMap is not called
    /// here, which leaves its button hidden.
    /// </summary>
    [Theory]
    [InlineData((short)999)]
    [InlineData((short)46)]
    [InlineData(TutorialIDGroup.Tutorial_MoveNextStage)]
    public void A_step_without_a_row_or_a_target_is_logged_and_releases_the_queue(short id)
    {
        StartCardAway();
        // A hidden button is no target: the map step waits until the map is open.
        Tutorial.ReserveTutorial(id, 0);
        Assert.False(TutorialManager.OnTutorial);
        Assert.False(Panel.Node.ActiveSelf);
        // The queue moved on: the next step shows at once.
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
        Assert.True(TutorialManager.OnTutorial);
        Assert.Equal(7, TapHighlight());
        // A step passed over must not count as done, or it could not be shown later when its
        // target is there.
        Assert.DoesNotContain(id, Completed);
    }

    [Fact]
    public void A_tap_with_no_step_on_show_ends_the_tutorial()
    {
        StartCardAway();
        // The flag and the panel are switched on by hand, with no step behind them, to build a
        // state that would otherwise keep the screen covered.
        TutorialManager.OnTutorial = true;
        Panel.Node.SetActive(true);
        Panel.OnClickScreen();
        Assert.False(TutorialManager.OnTutorial);
        Assert.False(Panel.Node.ActiveSelf);
    }

    [Fact]
    public void The_queue_waits_out_a_reservations_delay_and_disabled_steps_only_log()
    {
        StartCardAway();
        // Step 37 is a disabled one: it leaves the queue at once and shows nothing.
        Tutorial.ReserveTutorial(37, 0);
        Assert.Equal(0, ProceduralActionProcessSystem.Waiting(eReservedActionType.Tutorial));
        // The first reservation waits two seconds and the second none, so only the order in the
        // queue can hold the second one back.
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_BoosterUI, 2);
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
        run.Host.Run(1);
        // Nothing shows yet, and the second step waits behind the first one's delay.
        Assert.False(TutorialManager.OnTutorial);
        // The delayed step has already left the queue and is sitting out its delay, so the count
        // is one, not two.
        Assert.Equal(1, ProceduralActionProcessSystem.Waiting(eReservedActionType.Tutorial));
        // Step 16 is the booster's, which comes first despite its delay.
        Assert.Equal(16, TapHighlight());
        run.Host.Run(0.5f);
        Assert.Equal(7, TapHighlight());
    }

    [Fact]
    public void A_focus_target_keeps_its_first_object_until_that_one_is_destroyed()
    {
        var first = new Node("first");
        var second = new Node("second");
        // 200 only serves as a key for this test. The second call under the same key must change
        // nothing while the first object lives.
        Tutorial.AddToTargetObjDict(200, first);
        Tutorial.AddToTargetObjDict(200, second);
        Assert.Same(first, Tutorial.GetFocusTargetObj(200));
        SceneManager.Destroy(first);
        // Gives the destruction time to take effect before the key is offered again.
        run.Host.Run(0.1f);
        Tutorial.AddToTargetObjDict(200, second);
        Assert.Same(second, Tutorial.GetFocusTargetObj(200));
        // Unlike adding, overriding replaces a target that is still alive.
        Tutorial.OverrideTargetObjDict(200, new Node("third"));
        Assert.Equal("third", Tutorial.GetFocusTargetObj(200)!.Name);
    }

    [Fact]
    public void The_start_card_of_the_shop_stage_leads_straight_into_the_shop_step()
    {
        StartCardAway();
        // Sets the count directly instead of playing up to the stage; the number comes from the
        // game's own define table.
        StageManager.Instance.currentStageCount = Global.GetDefineIntValue("SHOP_OPEN");
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        // The card is set up again after the count has changed, so that it belongs to the shop's
        // stage.
        Hud.startUI.Set();
        run.Host.Run(0.5f);
        run.Host.Click(Hud.startUI.startButton.Node);
        // The limit is one second, not the usual ten, because the point is that the step follows
        // the card without a wait.
        Assert.True(
            run.Host.RunUntil(
                () =>
                    TutorialManager.OnTutorial
                    && TutorialPanel.Current?.focusData?.Id == TutorialIDGroup.Tutorial_ShopBtn,
                1
            ),
            "the shop step waited"
        );
    }

    [Fact]
    public void Past_the_shop_stage_the_shop_is_open_even_when_its_step_never_ran()
    {
        StartCardAway();
        var stages = StageManager.Instance;
        // One stage past the opening, reached without the shop's step ever being shown.
        stages.currentStageCount = Global.GetDefineIntValue("SHOP_OPEN") + 1;
        Tutorial.AfterStageLoad();
        // Loading the later stage marks the step as done, so it cannot come up after its time.
        Assert.True(Tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_ShopBtn));
        // Contents 6, 7 and 8 are opened together, and the visible shop button confirms that the
        // HUD follows.
        foreach (short id in new short[] { 6, 7, 8 })
            Assert.True(Tutorial.IsOpenContents(id), $"content {id}");
        Assert.True(Hud.shopButton.Node.ActiveSelf);
    }

    [Fact]
    public void At_start_up_opened_contents_show_the_lobby_bubble_stays_with_its_owner_and_independent_icons_are_left_alone()
    {
        var save = run.Save.tutorialSaveData;
        // Only these three ids are opened, with no completed step beside them, so what shows after
        // the restart comes from this list alone.
        save.contentsIdList.AddRange([1, 15, 5]);
        run.Restart();
        Assert.True(Hud.upgradeButton.Node.ActiveSelf);
        Assert.True(Hud.menuBar.ActiveSelf);
        // The shop's contents are not in the list, so its button stays hidden.
        Assert.False(Hud.shopButton.Node.ActiveSelf);
        // Start-up leaves the lobby bubble hidden; turning it on is left to the code that owns the
        // reward.
        Assert.False(Hud.lobbyAdRewardUIObject.ActiveSelf);
        Assert.True(Hud.attendanceButton.Node.GetComponent<ContentsButton>()!.isIndependentIcon);
    }
}
