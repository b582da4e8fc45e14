namespace Plumbrook.Tests.Game.Progression;

/// <summary>The speech bubbles, the waits of a chain for its screens, the first tip's rule and the how-to card.</summary>
public sealed class TutorialGuideTests : IDisposable
{
    private readonly GameRun run = new();

    public TutorialGuideTests()
    {
        var start = Hud.startUI;
        if (start.IsShown)
            run.Host.Click(start.startButton.Node);
        run.Host.Run(0.5f);
    }

    public void Dispose() => run.Dispose();

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static TutorialPanel Panel => TutorialPanel.Current!;

    private static InGamePanel Hud => UIHandler.GetPanel<InGamePanel>()!;

    private static Node Cat => CatManager.Instance.catTotalList[0].Node;

    [Fact]
    public void Bubbles_wait_out_their_delay_leave_after_their_time_and_keep_quiet_while_a_step_shows()
    {
        var now = Tutorial.SetDialog("tutorial_14", Cat, 0.25f, 0.65f, 0.01f, 2);
        var later = Tutorial.SetDialog("tutorial_15", Cat, 0.25f, 0.65f, 0.5f, 0);
        Assert.True(now.Node.ActiveSelf);
        Assert.Equal(Global.GetLocalData("tutorial_14"), now.text.Text);
        Assert.False(later.Node.ActiveSelf);
        run.Host.Run(0.6f);
        Assert.True(later.Node.ActiveSelf);
        // A step from idle hides them; the end of its chain brings them back.
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        Tutorial.StartFocusTuto(TutorialIDGroup.Tutorial_MoveNextStage, 0);
        Assert.False(later.Node.ActiveSelf);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10));
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(Panel.maskBtn.Node);
        // The map's step leads on only on a finished stage; here the chain ends with it.
        Assert.True(run.Host.RunUntil(() => !TutorialManager.OnTutorial, 5));
        Assert.True(later.Node.ActiveSelf);
        run.Host.Run(2);
        Assert.True(now.IsDestroyed);
        Assert.DoesNotContain(now, Tutorial.dialogList);
        Assert.Contains(later, Tutorial.dialogList);
    }

    [Fact]
    public void A_bubble_over_a_cat_gives_way_while_a_tables_card_is_open_and_a_hud_bubble_stays()
    {
        run.Save.gameSaveData.myCraftingLevelList[0] = 3;
        run.Restart();
        if (Hud.startUI.IsShown)
            run.Host.Click(Hud.startUI.startButton.Node);
        run.Host.Run(0.5f);
        var overCat = Tutorial.SetDialog("tutorial_14", Cat, 0.25f, 0.65f, 0, 0);
        Hud.upgradeButton.Node.SetActive(true);
        var onHud = Tutorial.SetDialog(
            "tutorial_16",
            Hud.upgradeButton.Node.GetComponent<RectTransform>()!,
            0,
            0,
            0,
            0
        );
        var table = CookingTableManager.Instance.GetCookingTableByIdx(1)!;
        table.OpenCookingUI();
        run.Host.Run(0.5f);
        Assert.True(table.cookingUI.isShow);
        // Over the cat at the counter it would cover the card's level and price.
        Assert.False(overCat.text.Node.ActiveInHierarchy);
        Assert.True(onHud.text.Node.ActiveInHierarchy);
        table.Interact();
        run.Host.Run(0.5f);
        Assert.False(table.cookingUI.isShow);
        Assert.True(overCat.text.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_hud_bubble_on_the_right_half_is_mirrored_and_reads_the_right_way_and_a_stopped_repeat_never_shows()
    {
        var right = Tutorial.SetDialog(
            "tutorial_16",
            Hud.upgradeButton.Node.GetComponent<RectTransform>()!,
            -160,
            65,
            0,
            0
        );
        var left = Tutorial.SetDialog("tutorial_16", Hud.shopButton.Node.GetComponent<RectTransform>()!, 0, 65, 0, 0);
        Assert.True(right.Node.LocalScale.X < 0);
        Assert.Equal(-1, right.text.Node.LocalScale.X);
        Assert.True(left.Node.LocalScale.X > 0);
        int before = Tutorial.dialogList.Count;
        Tutorial.ShowDialogRepeat("tutorial_14", Cat, 0.25f, 0.65f, 3, 1, 0, () => true);
        run.Host.Run(2);
        Assert.Equal(before, Tutorial.dialogList.Count);
    }

    [Fact]
    public void A_chained_step_waits_for_its_screen_and_one_whose_screen_never_comes_is_passed_over()
    {
        // The map's step chains into the pass's: the world map opens on the tap, the pass button is on it.
        var ids = new List<short>();
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_WorldPass, 0);
        for (int i = 0; i < 4 && run.Host.RunUntil(() => Panel.AcceptsTap || !TutorialManager.OnTutorial, 12); i++)
        {
            if (!TutorialManager.OnTutorial)
                break;
            ids.Add(Panel.focusData!.Id);
            UIHandler.Instance.MainCanvas!.Layout();
            run.Host.Click(Panel.maskBtn.Node);
        }
        Assert.Equal(TutorialIDGroup.Tutorial_WorldPass, ids[0]);
        Assert.True(UIHandler.CheckPanel<WorldPanel>());
        // The steps after it show only where their targets are; none is left waiting, and the queue is free.
        Assert.True(run.Host.RunUntil(() => !TutorialManager.OnTutorial, 30));
        Assert.All(ids, id => Assert.True(Tutorial.CheckSucceedTutorial(id)));
    }

    [Fact]
    public void The_collection_marks_its_funnel_steps_at_the_first_collection_goal_and_the_lobby_gem_level_starts_the_gem_offer()
    {
        var stages = StageManager.Instance;
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        string opened = Tutorial.TutoFDDict[21].Funnel,
            closed = Tutorial.TutoFDDict[23].Funnel;
        // Short of the goal nothing is marked.
        popup.Show();
        popup.Hide();
        Assert.DoesNotContain(opened, Tutorial.LoggedFunnelSteps);
        stages.currentStageCount = 3;
        // 0-3's third table, past level 9 (the first stage has one table; two stand in for the others).
        var tables = CookingTableManager.Instance.cookingTableList;
        while (tables.Count < 3)
            tables.Add(new Node("Table").AddComponent<CookingTable>());
        tables[2].currentLevel = 10;
        popup.Show();
        Assert.Contains(opened, Tutorial.LoggedFunnelSteps);
        Assert.DoesNotContain(closed, Tutorial.LoggedFunnelSteps);
        popup.Hide();
        Assert.Contains(closed, Tutorial.LoggedFunnelSteps);

        // Bought while its tutorial runs, the lobby-gem level puts the gem offer in the lobby bubble at once.
        Tutorial.OpenContentsID(ContentsIDGroup.Contents_LobbyAdUI);
        CollectionSystem.Instance.GetCollectionSaveData(eCollectionType.TIP_PERCENT).Level = 1;
        var pouch = popup.GetCollectionUI((int)eCollectionType.LOBBY_AD_GEM_PERCENT)!;
        GameManager.GetGem_Cheat(1000);
        Hud.lobbyAdRewardUIObject.SetActive(false);
        pouch.Upgrade();
        run.Host.Run(0.5f);
        Assert.False(Hud.lobbyAdRewardUIObject.ActiveSelf);
        // The tutorial's own purchase, the next level, does.
        TutorialManager.OnTutorial = true;
        pouch.Upgrade();
        run.Host.Run(0.5f);
        Assert.True(Hud.lobbyAdRewardUIObject.ActiveSelf);
        TutorialManager.OnTutorial = false;
    }

    [Fact]
    public void The_first_tip_of_the_second_stage_comes_with_a_bubble_and_opens_the_lobby_reward_once()
    {
        var stages = StageManager.Instance;
        var table = GuestTableManager.Instance.guestTableList.SelectMany(group => group.tableList).First();
        Tutorial.SucceedTutorial(TutorialIDGroup.Tutorial_CollectionBtn);
        CollectionSystem.Instance.GetCollectionSaveData(eCollectionType.TIP_PERCENT).Level = 1;
        // Not on the first stage.
        Assert.False(Tutorial.FirstTipRule(() => table.SpawnTip(10)));
        stages.currentStageCount = 2;
        Assert.True(Tutorial.FirstTipRule(() => table.SpawnTip(10)));
        Assert.True(Tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_Tip));
        Assert.True(Tutorial.IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI));
        Assert.Contains(Tutorial.TutoFDDict[TutorialIDGroup.Tutorial_Tip].Funnel, Tutorial.LoggedFunnelSteps);
        int boxes = Tutorial.dialogList.Count;
        run.Host.Run(3.2f);
        Assert.Equal(boxes + 1, Tutorial.dialogList.Count);
        // The bubble stands clear of the pile it asks the player to tap: all of the tip shows.
        var bubble = Tutorial.dialogList[^1].text.Node.Parent!;
        var card = (TutorialPanel.CentreOf(bubble), TutorialPanel.SizeOf(bubble));
        var tip = TutorialPanel.DrawnBounds(table.myTip!.Node)!.Value;
        Assert.True(tip.Size.X > 0 && tip.Size.Y > 0, "the tip draws nothing");
        bool apart =
            Math.Abs(card.Item1.X - tip.Centre.X) * 2 >= card.Item2.X + tip.Size.X
            || Math.Abs(card.Item1.Y - tip.Centre.Y) * 2 >= card.Item2.Y + tip.Size.Y;
        Assert.True(apart, $"the bubble {card} covers the tip {tip}");
        // Taking the tip takes its bubble away; a second tip is an ordinary one.
        table.myTip!.Node.SetActive(false);
        run.Host.Run(0.2f);
        Assert.Equal(boxes, Tutorial.dialogList.Count);
        Assert.False(Tutorial.FirstTipRule(() => table.SpawnTip(10)));
        stages.currentStageCount = 1;
    }

    [Fact]
    public void A_lesson_that_names_a_button_uses_the_buttons_own_label_in_every_language()
    {
        (string Lesson, string Label)[] named =
        [
            ("tutorial_step_14", "hud_map"),
            ("tutorial_step_21", "hud_album"),
            ("tutorial_step_25", "hud_shop"),
            ("tutorial_step_29", "hud_outfits"),
            ("tutorial_step_47", "hud_map"),
        ];
        var wrong = new List<string>();
        foreach (var language in GameManager.SupportedLanguages)
        foreach (var (lesson, label) in named)
        {
            // Thai breaks words with invisible spaces, which the eye does not see either.
            string words = Global.GetLocalData(lesson, language).Replace("\u200B", "");
            string name = Global.GetLocalData(label, language).Replace("\u200B", "");
            if (!words.Contains(name, StringComparison.CurrentCultureIgnoreCase))
                wrong.Add($"{language} {lesson}: \"{words}\" never says \"{name}\"");
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_how_to_card_refuses_a_missing_row_or_layout_and_lets_go_of_the_queue_when_closed()
    {
        var guide = ContentsGuideUI.Instance;
        guide.Set(999).Show();
        Assert.False(guide.IsActived);
        guide.Set(1);
        int type = guide.curSettingData!.Type;
        guide.curSettingData.Type = 0;
        guide.Show();
        Assert.False(guide.IsActived);
        guide.curSettingData.Type = type;
        // Shown from the queue, as its owner would: the queue waits for it.
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Event, guide.Show, true);
        run.Host.Step();
        Assert.False(guide.exitButton.Interactable);
        Assert.Contains(guide.curSettingData.Title, ProceduralActionProcessSystem.WaitingOn);
        run.Host.Run(3);
        Assert.True(guide.exitButton.Interactable);
        Assert.All(guide.uiList, part => Assert.Equal(Vector3.One, part.LocalScale));
        UIHandler.Instance.MainCanvas?.Layout();
        guide.exitButton.Click();
        run.Host.Run(0.5f);
        Assert.False(guide.IsActived);
        Assert.All(guide.uiList, part => Assert.False(part.ActiveSelf));
    }

    [Fact]
    public void A_close_in_the_middle_of_the_shop_chain_leaves_the_shop_and_outfits_open_and_the_queue_free()
    {
        // The shop's stage has the bottom bar open.
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_ShopBtn, 0);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10));
        Assert.Equal(TutorialIDGroup.Tutorial_ShopBtn, Panel.focusData!.Id);
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(Panel.maskBtn.Node);
        // The shop opened on the tap; the box's step is on its way when the game closes.
        Assert.True(UIHandler.CheckPanel<ShopPanel>());
        run.Restart();
        foreach (short id in new short[] { 6, 7, 8 })
            Assert.True(Tutorial.IsOpenContents(id), $"content {id}");
        Assert.True(Hud.shopButton.Node.ActiveSelf);
        Assert.True(Hud.costumeButton.Node.ActiveSelf);
        Assert.False(TutorialManager.OnTutorial);
        Tutorial.OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        Tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_MoveNextStage, 0);
        Assert.True(run.Host.RunUntil(() => Panel.AcceptsTap, 10));
    }
}
