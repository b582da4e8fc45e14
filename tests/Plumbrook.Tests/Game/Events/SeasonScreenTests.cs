/*
 * Puts the first season of the game's own table in progress by writing the manager's state, then
 * works the panel through its buttons. Tests set the level, currency and received flags in the
 * save before opening the panel, because the screen draws from them. After a click the host runs
 * for a while where a screen needs time to settle. Results are read from both the save and the
 * screen.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The season's screen on the whole game, with the table's season made current by hand.</summary>
public sealed class SeasonScreenTests : IDisposable
{
    private readonly GameRun run = new();

    public SeasonScreenTests()
    {
        // The game already runs here, since field initialisers come before the constructor's body,
        // so the manager and its table exist.
        var row = Season.seasonData[0];
        // An end three days ahead keeps the season's window open for the whole test.
        row.EndDateTime = Clock.UtcNow.AddDays(3);
        Season.currentSeasonData = row;
        Season.curSeasonEventLevelData = Season.GetLevelData(row);
        Season.isSeasonEventInProgress = true;
        // Marks the opening tutorial as done, so it isn't pending when the screen is used.
        run.Save.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_SeasonEventOpen);
    }

    public void Dispose() => run.Dispose();

    private static SeasonEventManager Season => SeasonEventManager.Instance;

    private static SeasonEventSaveData Save => Season.seasonEventSaveData;

    private static SeasonEventMainPanel Panel => UIHandler.GetPanel<SeasonEventMainPanel>()!;

    /// <summary>
    /// Turns to the page and returns the card at that position. The position counts over the whole
    /// track, not within the page: page 2 begins at 5. The page must be one that the button
    /// reaches, or the loop doesn't end.
    /// </summary>
    private SeasonEventLevelRewardUI Open(int page, int position)
    {
        UIHandler.ShowPanel<SeasonEventMainPanel>();
        while (Panel.curPage != page)
            Panel.changeTabButton.Click();
        run.Host.Step();
        return Panel.levelRewardUIList.Single(card => card.dataIndex == position);
    }

    [Fact]
    public void The_how_to_buttons_open_the_seasons_card_and_the_hud_button_its_panel_once_introduced()
    {
        UIHandler.ShowPanel<SeasonEventMainPanel>();
        Panel.guideButton.Click();
        run.Host.Run(1);
        var guide = ContentsGuideUI.Instance;
        Assert.True(guide.IsActived);
        Assert.Equal(Season.currentSeasonData!.Guide_Idx, guide.curSettingData!.Idx);
        guide.Hide();
        run.Host.Run(1);

        var hud = UIHandler.GetPanel<InGamePanel>()!;
        UIHandler.ShowPanel<InGamePanel>();
        // The button stays hidden while seasons are closed; shown by hand, it leads where it would.
        hud.seasonEventButton.Node.SetActive(true);
        // The same button has two targets: while the short tutorial is not done it opens the
        // guide, and afterwards it opens the panel.
        Save.isShortTutorialCompleted = false;
        hud.seasonEventButton.Click();
        run.Host.Run(1);
        Assert.True(guide.IsActived);
        guide.Hide();
        run.Host.Run(1);
        Save.isShortTutorialCompleted = true;
        hud.seasonEventButton.Click();
        Assert.True(Panel.IsShown);
    }

    [Fact]
    public void Holding_the_button_spends_the_currency_and_the_press_after_it_stops_with_a_toast()
    {
        Save.currencyAmount = 3;
        UIHandler.ShowPanel<SeasonEventMainPanel>();
        // Calls the button's repeated action directly, four times for three units. The first three
        // are spent, and the fourth finds no currency and only shows the message.
        for (int press = 0; press < 4; press++)
            Panel.levelUpCCButton.buttonAction!.Invoke();
        Assert.Equal((0, 0, 3), (Save.level, Save.currencyAmount, Save.usedCurrencyAmountForLvUp));
        Assert.Equal(Global.GetLocalData("season_event_8"), GuideMessage.View?.guideText.Text);
        // All three units stay as progress, which needs the first level's cost to be above 3.
        Assert.Equal("3/" + Season.LevelCost(0), Panel.levelGaugeText.Text);
    }

    [Fact]
    public void A_card_grants_its_items_once_and_a_locked_one_grants_nothing()
    {
        // Level 2 reaches cards 0 and 1, but card 1 must wait until card 0 is received.
        Save.level = 2;
        var first = Open(1, 0);
        var second = Panel.levelRewardUIList.Single(card => card.dataIndex == 1);
        long gems = GameManager.GetGemAmount();
        // Adds up only the items with value 1, which are the ones that raise the gem amount. The
        // check after it makes sure the card gives some, or the comparison at the end would prove
        // nothing.
        int gift = first.levelPassData!.Items.Where(item => item.Value == 1).Sum(item => item.Amount);
        Assert.True(gift > 0);

        // Pressed before the first card is taken, so it must be refused.
        second.receiveButton.Click();
        Assert.False(Save.isReceivedLevelRewardDataList[1]);
        first.receiveButton.Click();
        run.Host.Run(1);
        // The second press on a received card must add nothing, so the total rises by one gift
        // only.
        first.receiveButton.Click();
        run.Host.Run(1);

        Assert.Equal(gems + gift, GameManager.GetGemAmount());
        Assert.Equal([true, false], Save.isReceivedLevelRewardDataList.Take(2));
        Assert.True(first.receivedUI.ActiveSelf);
        Assert.False(first.unReceivedUI.ActiveSelf);
    }

    [Fact]
    public void The_last_card_of_a_page_turns_to_the_next_once_its_level_is_reached()
    {
        // Level 6 reaches cards 0 to 5. With the first four received, card 4 is the next to take
        // and the last of page 1.
        Save.level = 6;
        for (int i = 0; i < 4; i++)
            Save.isReceivedLevelRewardDataList[i] = true;
        var last = Open(1, 4);
        int costumes = CostumeManager.Instance.userCostumeList.Count;

        last.receiveButton.Click();
        run.Host.Run(2);

        Assert.Equal(2, Panel.curPage);
        // This card's reward is a costume the player doesn't own yet, so the list grows by one.
        Assert.Equal(costumes + 1, CostumeManager.Instance.userCostumeList.Count);
        var next = Panel.levelRewardUIList.First();
        Assert.Equal(5, next.dataIndex);
        // Card 5 opens because the level is 6; the page turned to must show it unlocked.
        Assert.False(next.isLockedRewardUI);
    }

    [Fact]
    public void The_page_button_goes_round_the_three_pages()
    {
        UIHandler.ShowPanel<SeasonEventMainPanel>();
        var pages = new List<(int Page, int Cards)>();
        for (int i = 0; i < 4; i++)
        {
            // Noted before the click, so the first entry is the page the panel opens on and the
            // fourth shows the return to it.
            pages.Add((Panel.curPage, Panel.levelRewardUIList.Count));
            Panel.changeTabButton.Click();
        }
        Assert.Equal([(1, 5), (2, 5), (3, 4), (1, 5)], pages);
        // Cards and arrows are kept for reuse: one more than the largest page never needs making.
        Assert.True(Panel.rewardUIContent.Children.Count(node => !node.IsDestroyed) <= 2 * 10);
    }

    [Fact]
    public void At_the_last_level_the_button_goes()
    {
        // A level equal to the count means there is no further level to pay for.
        Save.level = Season.LevelCount;
        UIHandler.ShowPanel<SeasonEventMainPanel>();
        Assert.False(Panel.levelUpButtonObj.ActiveSelf);
    }
}
