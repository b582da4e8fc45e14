/*
 * Checks the main screen of the game, InGamePanel, against a whole headless run: its counters,
 * gauge, offers, cards and upgrade bar, and whether its parts fit beside each other. Most tests
 * call an update method of the panel or change the save data, then read the resulting nodes;
 * others click a button and look at the money, the save or the current screen. Box, Overlap and
 * Inside turn laid-out nodes into rectangles for the fit tests, which therefore call Layout on the
 * main canvas first. Each test case has its own GameRun, built with the class instance and ended
 * by Dispose.
 */
namespace Plumbrook.Tests.Game.Screens;

public sealed class HudTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Looked up at each use and not kept, so it gives the panel of the current run, also after a
    /// Restart.
    /// </summary>
    private static InGamePanel Hud => UIHandler.GetPanel<InGamePanel>()!;

    public void Dispose() => run.Dispose();

    // The headless host draws nothing, so rows and lists are laid out before a click looks for their buttons.
    private void Click(Node element)
    {
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(element);
    }

    /// <summary>
    /// At exactly 1 both marks are hidden and the text is not looked at. Above it the rate is
    /// written without trailing zeros, x2 and not x2.0.
    /// </summary>
    [Theory]
    [InlineData(1.0, false, "")]
    [InlineData(1.5, true, "x1.5")]
    [InlineData(2.0, true, "x2")]
    public void The_rate_and_its_glow_show_only_above_one(double rate, bool shown, string text)
    {
        Hud.MoneyRateUIUpdate(rate);
        Assert.Equal(shown, Hud.moneyRateText.Node.ActiveInHierarchy);
        Assert.Equal(shown, Hud.boosterEffect.ActiveSelf);
        if (shown)
            Assert.Equal(text, Hud.moneyRateText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_speech_bubble_on_the_hud_speaks_the_language_just_chosen(bool purpose)
    {
        // Set before the dialog is made, so that the bubble is tried with the purpose shown and
        // not shown.
        run.Save.tutorialSaveData.showPurpose = purpose;
        var anchor = Hud.upgradeButton.Node.GetComponent<RectTransform>()!;
        var bubble = TutorialManager.Instance.SetDialog("tutorial_17", anchor, 0, 0, 0, 9999);
        run.Host.Run(0.3f);
        string english = bubble.text.Text;
        GameManager.Instance.UpdateCountryCode(SystemLanguage.German);
        try
        {
            // GetLocalData now answers in German, so the bubble already on screen must have been
            // rewritten. The second assert guards against a text that is the same in both
            // languages.
            Assert.Equal(Global.GetLocalData("tutorial_17"), bubble.text.Text);
            Assert.NotEqual(english, bubble.text.Text);
        }
        finally
        {
            // Goes back to English even when an assert above fails.
            GameManager.Instance.UpdateCountryCode(SystemLanguage.English);
        }
    }

    [Fact]
    public void The_counters_read_coin_with_unit_letters_and_gems_in_digits()
    {
        // 128,400 is 128.4 thousand, written with two decimals and the letter a; the gems keep
        // their plain digits.
        Hud.MoneyUIUpdate(128_400);
        Hud.GemUIUpdate(240);
        Assert.Equal("128.40a", Hud.moneyText.Text);
        Assert.Equal("240", Hud.gemText.Text);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Thai)]
    [InlineData(SystemLanguage.German)]
    public void Six_digits_of_gems_and_the_no_ads_caption_show_whole(SystemLanguage language)
    {
        GameManager.Instance.UpdateCountryCode(language);
        // Both parts are forced on, as a hidden one would have no say in the layout, and the boxes
        // are read only after Layout.
        Hud.gemUIObj.SetActive(true);
        Hud.removeAdButton.Node.SetActive(true);
        Hud.GemUIUpdate(123_456);
        UIHandler.Instance.MainCanvas!.Layout();
        Assert.False(Hud.gemText.Clipped);
        Assert.False(Overlap(Hud.gemText.Node, Hud.gemAddButton.Node), "the + button covers the gems' last digits");
        // The caption's box holds its text at its size, and the box lies in the window.
        var caption = Hud.removeAdText;
        var (min, max) = Box(caption.Node);
        Assert.True(caption.PreferredSize!.Value.X <= max.X - min.X, $"\"{caption.Text}\" runs out of its box");
        // Positions count from the middle of the screen, so the left edge lies at minus half the
        // width.
        Assert.True(min.X >= -Canvas.ScreenSize.X / 2, $"\"{caption.Text}\" is cut by the window's edge");
    }

    /// <summary>
    /// There is no rounding up: at 0.999 the gauge keeps its tint and the map button stays
    /// unmarked, and only a full 1 changes both.
    /// </summary>
    [Theory]
    [InlineData(0.999f, false)]
    [InlineData(1f, true)]
    public void A_full_gauge_turns_white_and_marks_the_map_button(float fill, bool full)
    {
        Hud.GameGaugeUIUpdate(fill);
        Assert.Equal(fill, Hud.gameGaugeImage.FillAmount);
        Assert.Equal(full ? Color.White : SUtil.GetColorByCode(InGamePanel.GaugeTintCode), Hud.gameGaugeImage.Color);
        Assert.Equal(full, Hud.canExpandImg.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(35, "35")]
    public void The_season_currency_is_blank_at_zero(int amount, string text)
    {
        run.Save.seasonEventSaveData.currencyAmount = amount;
        // The panel reads the amount from the save data, so the amount is written there first and
        // then redrawn.
        Hud.SeasonEventCurrencyUIUpdate();
        Assert.Equal(text, Hud.seasonEventCurrencyAmountText.Text);
    }

    [Theory]
    [InlineData(eStageType.Default, true, 54f)]
    [InlineData(eStageType.IslandTravel, false, 0f)]
    public void The_stage_type_decides_the_map_button_the_gauge_and_the_booster_height(
        eStageType type,
        bool normal,
        float boosterY
    )
    {
        // Only the stored type is changed and the panel asked to redraw, so the test covers the
        // panel without a real trip to the island.
        run.Save.userSaveData.accessData.CurrentPlayingStageType = type;
        Hud.UpdateUIWhenSwitchStageType();
        Assert.Equal(normal, Hud.expandButton.Node.ActiveSelf);
        Assert.Equal(normal, Hud.gameGaugeUI.ActiveSelf);
        Assert.Equal(!normal, Hud.islandTravelExitButton.Node.ActiveSelf);
        // This button stays hidden for both stage types, unlike the exit button, which shows on
        // the island.
        Assert.False(Hud.islandTravelButton.Node.ActiveSelf);
        Assert.Equal(boosterY, Hud.boosterAdUI.GetComponent<RectTransform>()!.AnchoredPosition.Y);
    }

    [Fact]
    public void On_an_island_the_quest_strip_covers_no_hud_button_and_its_own_parts_stay_apart()
    {
        run.Save.userSaveData.accessData.CurrentPlayingStageType = eStageType.IslandTravel;
        Hud.UpdateUIWhenSwitchStageType();
        var strip = Hud.islandTravelQuestUI;
        strip.Node.SetActive(true);
        // Every side button shown at once, the most the two columns can hold.
        foreach (var button in SideButtons())
            button.Node.SetActive(true);
        UIHandler.Instance.MainCanvas!.Layout();

        var hud = new[] { Hud.settingButton.Node, Hud.moneyRect, Hud.gemUIObj }.Concat(
            SideButtons().Select(button => button.Node)
        );
        foreach (var node in hud)
            Assert.False(Overlap(strip.Node, node), $"the island strip covers {node.Name}");
        // The parent of the first mark stands for the whole row of marks, so the row is checked as
        // one box.
        var marks = strip.partUIList[0].Node.Parent!;
        Node[] parts =
        [
            marks,
            strip.questText.Node,
            strip.timerText.Node,
            strip.veteranPopupOpenButton.Node,
            strip.passPanelOpenButton.Node,
        ];
        // Skipping the first i + 1 parts compares each pair once and no part with itself: five
        // parts make ten pairs.
        foreach (var (a, i) in parts.Select((part, i) => (part, i)))
        foreach (var b in parts.Skip(i + 1))
            Assert.False(Overlap(a, b), $"{a.Name} and {b.Name} overlap on the island strip");
        foreach (var part in parts)
            Assert.True(Inside(part, strip.Node), $"{part.Name} sticks out of the island strip");
    }

    /// <summary>
    /// A button missing from this list is neither switched on nor compared with the island strip,
    /// so a new side button has to be added here too.
    /// </summary>
    private static IEnumerable<Button> SideButtons() =>
        [
            Hud.attendanceButton,
            Hud.starterPackButton,
            Hud.doubleCoinButton,
            Hud.piggyBankButton,
            Hud.efficientButton,
            Hud.islandTravelExitButton,
            Hud.staffButton,
            Hud.seasonEventButton,
        ];

    /// <summary>
    /// Takes the two opposite corners of the node's own rectangle into the space shared by all
    /// nodes, so boxes under different parents can be compared. Min stays below Max only while
    /// nothing is rotated or mirrored. The node needs a RectTransform.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(Node node)
    {
        var (min, size) = node.GetComponent<RectTransform>()!.Rect;
        return (node.TransformPoint(min), node.TransformPoint(min + size));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one from 0 to 10 and
    /// one from 10 to 20 give false, as 10 &lt; 10 fails.
    /// </summary>
    private static bool Overlap(Node a, Node b)
    {
        var (aMin, aMax) = Box(a);
        var (bMin, bMax) = Box(b);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    /// <summary>
    /// Edges may coincide here, so a part that exactly fills the whole still counts as inside.
    /// </summary>
    private static bool Inside(Node part, Node whole)
    {
        var (pMin, pMax) = Box(part);
        var (wMin, wMax) = Box(whole);
        return pMin.X >= wMin.X && pMin.Y >= wMin.Y && pMax.X <= wMax.X && pMax.Y <= wMax.Y;
    }

    [Fact]
    public void Fever_fades_the_side_groups_out_and_they_take_no_taps_until_it_ends()
    {
        Hud.SetMainObjs(false, 0.5f);
        // A little longer than the fade of half a second, so the alpha has reached 0.
        run.Host.Run(0.6f);
        Assert.All(Hud.mainObjList, node => Assert.Equal(0, node.GetComponent<CanvasGroup>()!.Alpha, 3));
        Assert.All(Hud.mainObjList, node => Assert.False(node.GetComponent<CanvasGroup>()!.BlocksRaycasts));
        Hud.SetMainObjs(true, 0.5f);
        // Checked with no time passing: taps come back as soon as the groups are called back, not
        // at the end of the fade.
        Assert.All(Hud.mainObjList, node => Assert.True(node.GetComponent<CanvasGroup>()!.BlocksRaycasts));
    }

    [Fact]
    public void The_first_coin_offer_is_free_and_later_ones_are_not()
    {
        var before = GameManager.GetMoneyAmount();
        Hud.LobbyAdRewardUISetting(gem: false, 500);
        // Lets the bubble finish sliding in before it is clicked.
        run.Host.Run(0.5f);
        Assert.True(Hud.lobbyAdRewardArrow.Node.ActiveSelf);
        Click(Hud.lobbyAdRewardUIObject);
        Assert.Equal(before + 500, GameManager.GetMoneyAmount());
        // This flag in the save is what uses up the free offer. The arrow marks that offer alone,
        // so it stays away from the second coin offer and from the gem offer below.
        Assert.True(run.Save.tutorialSaveData.viewLobbyAdReward);
        Assert.False(Hud.lobbyAdRewardArrow.Node.ActiveSelf);

        Hud.LobbyAdRewardUISetting(gem: false, 500);
        Assert.False(Hud.lobbyAdRewardArrow.Node.ActiveSelf);
        Hud.LobbyAdRewardUISetting(gem: true, 20);
        Assert.True(Hud.lobbyAdRewardArea_Gem.ActiveSelf);
        Assert.False(Hud.lobbyAdRewardArea_Coin.ActiveSelf);
        Assert.False(Hud.lobbyAdRewardArrow.Node.ActiveSelf);
        Assert.Equal("20", Hud.lobbyAdRewardAmountText_Gem.Text);
    }

    [Fact]
    public void The_bubble_slides_out_and_hides()
    {
        Hud.LobbyAdRewardUISetting(gem: true, 20);
        run.Host.Run(0.5f);
        // The resting place the panel remembers; after half a second the bubble must have arrived
        // there.
        var rest = Hud.lobbyAdRewardUIPos;
        Assert.Equal(rest, Hud.lobbyAdRewardUIObject.GetComponent<RectTransform>()!.AnchoredPosition);
        Hud.LobbyAdRewardShowEnd();
        run.Host.Run(0.3f);
        Assert.False(Hud.lobbyAdRewardUIObject.ActiveSelf);
    }

    /// <summary>
    /// Removed ads win over the remaining time: with 90 seconds left the booster shows as endless
    /// and hides both its button and its clock. Without them, 0 seconds means ready and 90 seconds
    /// shows the clock.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true, false)]
    [InlineData(false, 90f, false, false)]
    [InlineData(true, 90f, false, true)]
    public void The_booster_shows_ready_running_or_endless(bool adsRemoved, float remaining, bool ready, bool endless)
    {
        run.Save.bmSaveData.shop.adRemoveUser = adsRemoved;
        Hud.BoosterAdRewardUIUpdate(remaining);
        Assert.Equal(ready, Hud.boosterEnableIcon.ActiveSelf);
        Assert.Equal(endless, Hud.boosterInfinityObject.ActiveSelf);
        Assert.Equal(!endless, Hud.boosterButtonObject.ActiveSelf);
        Assert.Equal(!endless && remaining > 0, Hud.boosterRemainTimeObject.ActiveSelf);
    }

    [Fact]
    public void Gems_still_flying_to_the_counter_and_to_the_piggy_bank_at_a_close_are_kept()
    {
        TutorialManager.Instance.OpenContentsBtn(ContentsIDGroup.Contents_AddGemShopBtn);
        var bank = run.Save.bmSaveData.piggyBank;
        // Emptied so that the amount after the restart is exactly one drop.
        bank.gem = 0;
        long gems = GameManager.GetGemAmount();
        UpgradePopup.SendPiggyGems(Hud.upgradeButton.Node);
        EffectManager
            .Instance.UIPop<GemEffect>(Vector2.Zero, EffectManager.Instance.effectCanvas.Node)!
            .Set(Hud.gemText.Node, 3, eGemAcquireType.COOKING_UPGRADE);
        // One step only, so both lots of gems are still in the air when the run is closed.
        run.Host.Step();
        run.Restart();
        // Read through run.Save again and not through bank, which was taken from the save before
        // the restart.
        Assert.Equal(BMManager.PiggyDrop, run.Save.bmSaveData.piggyBank.gem);
        Assert.Equal(gems + 3, GameManager.GetGemAmount());
    }

    [Fact]
    public void The_piggy_count_first_changes_a_second_after_the_screen_shows()
    {
        run.Save.bmSaveData.piggyBank.gem = 7;
        UIHandler.ShowPanel<WorldPanel>();
        run.Host.Run(0.5f);
        // Blanked while the other panel is in front, so any later text must have been written
        // after the return. It is still blank at 0.9 seconds and filled at 1.1.
        Hud.piggyAmountText.Text = "";
        UIHandler.ShowPanel<InGamePanel>();
        run.Host.Run(0.9f);
        Assert.Equal("", Hud.piggyAmountText.Text);
        run.Host.Run(0.2f);
        Assert.StartsWith("7/", Hud.piggyAmountText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_map_button_opens_the_world_map_and_its_exit_comes_back()
    {
        // The map button shows once the tutorial has opened the bottom bar and the map.
        TutorialManager.Instance.OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        TutorialManager.Instance.OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        Click(Hud.expandButton.Node);
        Assert.True(UIHandler.CheckPanel<WorldPanel>());
        Assert.True(Hud.canExpandCheck);
        // Gives the map time to come in before its exit button is clicked.
        run.Host.Run(0.6f);
        Click(UIHandler.GetPanel<WorldPanel>()!.exitButton.Node);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
    }

    [Fact]
    public void The_start_card_closes_on_its_button_and_on_the_back_key()
    {
        Hud.NewStage();
        run.Host.Run(0.4f);
        Assert.True(Hud.IsStartCardShown);
        Click(Hud.startUI.startButton.Node);
        Assert.False(Hud.IsStartCardShown);

        Hud.NewStage();
        run.Host.Back();
        run.Host.Step();
        Assert.False(Hud.IsStartCardShown);
        // The card has used up the key press, so no quit question appears behind it.
        Assert.Null(UIHandler.GetCurrentPopup());
    }

    [Fact]
    public void The_clear_card_of_a_stage_before_the_last_moves_on_only_by_its_next_button()
    {
        Hud.ClearStage();
        Assert.True(Hud.IsClearCardShown);
        // Neither the card's own back button nor the back key may close it here; the next button
        // is the one way on.
        Assert.False(Hud.clearUI.backButton.Interactable);
        Assert.Equal(Global.GetLocalData("stage_clear_3"), Hud.clearUI.nextText.Text);
        run.Host.Back();
        run.Host.Step();
        Assert.True(Hud.IsClearCardShown);
        Click(Hud.clearUI.nextButton.Node);
        Assert.False(Hud.IsClearCardShown);
    }

    [Fact]
    public void The_upgrade_bar_offers_the_first_affordable_upgrade_after_the_first_and_buys_it()
    {
        var upgrades = UpgradeManager.Instance;
        // The first upgrade hires a part-timer, whose box has a tutorial step; it has been seen.
        TutorialManager.Instance.SucceedTutorial(TutorialIDGroup.Tutorial_AlbaBox);
        // Plenty for the upgrades bought here, so the price is not what keeps the bar hidden in
        // the next assert.
        GameManager.GetMoney(new BigInteger(1_000_000), false);
        // The first upgrade has a tutorial of its own, so the bar stays away while it is the one on offer.
        Assert.False(Hud.upgradeBoxRt.ActiveSelf);
        Assert.True(upgrades.Upgrade(upgrades.barUpgradeList[0], 0));
        Assert.True(Hud.upgradeBoxRt.ActiveSelf);
        // Kept before the click, because buying moves snackBar on to the next upgrade. The bought
        // one is checked through this variable and the new offer through the bar.
        var offered = Hud.bottomUpgradeUI.snackBar;
        Assert.Equal(upgrades.barUpgradeList[1].Idx, offered.Idx);
        Assert.False(string.IsNullOrEmpty(Hud.bottomUpgradeUI.Upgrade_NameText.Text));
        run.Host.Run(0.5f);
        // The bar has had half a second to settle for the picture; no assert depends on the
        // picture itself.
        Pictures.Save(run.Host, "hud_bar");
        Click(Hud.bottomUpgradeUI.UpgradeButton.Node);
        Assert.True(upgrades.IsBought(offered));
        Assert.Equal(upgrades.barUpgradeList[2].Idx, Hud.bottomUpgradeUI.snackBar.Idx);
    }
}
