/*
 * Drives the shop's draw boxes through their cards in a headless game and checks what a press
 * costs, grants and saves. xUnit builds a new instance per test case, so the constructor starts a
 * fresh game with the shop open and Dispose ends it. Tests set up state by writing to the live
 * save records in Boxes or by granting held boxes, then press a card's button. The results are
 * read from three sides: the counters in memory, the outfits in Granted, and the saved data
 * through OnDisk. A record written by hand needs a card.UpdateUI() before the card's buttons and
 * texts follow it.
 */
namespace Plumbrook.Tests.Game.Shop;

public sealed class DrawBoxTests : IDisposable
{
    private readonly ShopGame game = new();

    /// <summary>
    /// Size of the wardrobe once the shop is open. Granted skips this many entries, so outfits a
    /// fresh save already owns are not taken for box contents; this holds as long as new outfits
    /// are appended to the list.
    /// </summary>
    private readonly int ownedAtStart;

    public DrawBoxTests()
    {
        game.OpenShop();
        ownedAtStart = CostumeManager.Instance.userCostumeList.Count;
    }

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    /// <summary>
    /// Looks a card up by its type instead of its position, so reordering the shop does not matter,
    /// while Single fails if the type is missing or there twice.
    /// </summary>
    private static T Card<T>()
        where T : ShopGachaUI => ShopGame.Panel.gachaUIList.OfType<T>().Single();

    private ShopSaveData Boxes => game.Save.bmSaveData.shop;

    // The outfits the boxes have handed over since the test began, in the order they came.
    private List<(int Idx, int Grade)> Granted =>
        [.. CostumeManager.Instance.userCostumeList.Skip(ownedAtStart).Select(outfit => (outfit.Idx, outfit.Grade))];

    // The reveal plays its opening, then offers its button back to the shop.
    private void CloseReveal()
    {
        var reveal = UIHandler.GetPanel<GachaPanel>()!;
        // The button becomes active when the opening has played out, so a click before that would
        // come too early. If it is still hidden at the timeout, the assertion fails here and not
        // at some later check.
        Assert.True(game.Host.RunUntil(() => reveal.confirmButton.Node.ActiveInHierarchy, timeout: 15));
        game.Click(reveal.confirmButton);
    }

    /// <summary>
    /// Reads the saved data and not the live record, so a counter that was changed but not saved
    /// shows up as a difference. The key names are part of the check: a renamed box or field gives
    /// a null node and the test throws.
    /// </summary>
    private int OnDisk(string box, string field) => game.OnDisk()["shop"]![box]![field]!.GetValue<int>();

    [Theory]
    [InlineData(ItemId.CostumeBox, "specialBoxSaveData")]
    [InlineData(ItemId.LuxuryBox, "luxuryBoxSaveData")]
    public void A_gem_box_bought_by_click_pays_once_and_is_on_disk_at_once(int box, string record)
    {
        var card = ShopGame.Panel.gachaUIList.Single(card => card.gachaData!.Item_Type == box);
        int price = card.gachaData!.purchase_Value;
        // Gives more than the price, so the purchase succeeds whatever balance the game starts
        // with. The balance is read after the gift, which leaves the price as the whole expected
        // difference.
        game.GiveGems(price + 50);
        long gems = GameManager.GetGemAmount();
        game.Click(card.buyButton);
        Assert.Equal(gems - price, GameManager.GetGemAmount());
        // The cast gives both branches of the conditional the common type that holds openCount and
        // holdCount.
        var saved = box == ItemId.CostumeBox ? (GachaBoxSaveData)Boxes.specialBoxSaveData : Boxes.luxuryBoxSaveData;
        // A bought box counts as opened straight away and does not pass into the held ones, hence
        // one opened and none held.
        Assert.Equal((1, 0), (saved.openCount, saved.holdCount));
        Assert.Single(Granted);
        // The disk is read while the reveal is still on screen, so the purchase must have been
        // saved by the click itself and not by closing the reveal.
        Assert.Equal(1, OnDisk(record, "openCount"));
        Assert.Equal(0, OnDisk(record, "holdCount"));
        Assert.Equal(gems - price, game.OnDisk().Root["userSaveData"]!["Gem"]!.GetValue<long>());
        Assert.True(UIHandler.CheckPanel<GachaPanel>());
        CloseReveal();
        Assert.True(UIHandler.CheckPanel<ShopPanel>());
        // Counted again after the reveal is closed, because the confirm button must lead back to
        // the shop without granting a second outfit.
        Assert.Single(Granted);
    }

    [Fact]
    public void Short_of_gems_a_box_opens_the_gem_lack_popup_and_nothing_changes()
    {
        // Spends the entire balance, so any price above zero is out of reach.
        GameManager.UseGem(GameManager.GetGemAmount(), eGemConsumeType.NONE);
        game.Click(Card<LuxuryGachaUI>().buyButton);
        Assert.True(UIHandler.CheckPopup<GemLackPopup>());
        Assert.Equal(0, Boxes.luxuryBoxSaveData.openCount);
        Assert.Empty(Granted);
    }

    [Fact]
    public void Held_boxes_turn_the_take_button_into_an_open_button_that_opens_them_all_together()
    {
        // GetReward returns a delegate and the trailing call runs it, which puts three boxes in
        // hand without opening them. A null result would throw here.
        BMManager.GetReward(1001, ItemId.CostumeBox, 3, eGemAcquireType.NONE)!();
        var card = Card<SpecialGachaUI>();
        Assert.True(card.openObject.ActiveSelf);
        Assert.False(card.buyObject.ActiveSelf);
        Assert.Equal("3", card.remainGachaText.Text);
        game.Click(card.openButton);
        // One click opens all three held boxes, and with none left the card goes back to its buy
        // button.
        Assert.Equal(3, Granted.Count);
        Assert.Equal(3, Boxes.specialBoxSaveData.openCount);
        Assert.True(card.buyObject.ActiveSelf);
    }

    /// <summary>
    /// A round is ten boxes. From 8 opened, one more makes 9: a plain draw, with 1 left. From 9,
    /// one more is the tenth: grade 4, the counter returns to 0 and 10 are left. From 9 with three
    /// held, the first is the tenth and the other two start a new round: grades 4, 1, 1, counter 2,
    /// 8 left.
    /// </summary>
    [Theory]
    [InlineData(8, 1, new[] { 1 }, 9, "1")]
    [InlineData(9, 1, new[] { 4 }, 0, "10")]
    [InlineData(9, 3, new[] { 4, 1, 1 }, 2, "8")]
    public void The_luxury_box_draws_its_guaranteed_grade_on_the_last_box_of_each_round(
        int opened,
        int held,
        int[] grades,
        int after,
        string left
    )
    {
        // Every plain luxury draw is grade 1 here, so the guaranteed grade stands out.
        CostumeManager.Instance.costumeGradeGachaDataList =
        [
            new()
            {
                Idx = 1,
                Group = ItemId.LuxuryBox,
                Grade = 1,
                Probability = 1,
            },
        ];
        var card = Card<LuxuryGachaUI>();
        // The rows of this theory are worked out for a round of ten and a guaranteed grade of 4,
        // so a change to the card's settings fails here first.
        Assert.Equal(10, card.gradeOpenCount);
        Assert.Equal(4, card.grade);
        // The counters are written straight into the save, so the card must be refreshed before
        // its open button can be clicked.
        Boxes.luxuryBoxSaveData.currentOpenCount = opened;
        Boxes.luxuryBoxSaveData.holdCount = held;
        card.UpdateUI();
        game.Click(card.openButton);
        Assert.Equal(grades, Granted.Select(outfit => outfit.Grade));
        Assert.Equal(after, Boxes.luxuryBoxSaveData.currentOpenCount);
        // Line breaks become spaces and both ends are padded, so the number has to match as a
        // whole word. Without this, an expected "1" would also be found inside "10".
        Assert.Contains($" {left} ", " " + card.openGradeText.Text.Replace('\n', ' ') + " ");
        // The promise names the grade as the wardrobe will call the outfit.
        Assert.Contains(Global.GetLocalData(CostumeManager.GetCostumeGradeData(4)!.Name), card.openGradeText.Text);
        Assert.Equal(after, OnDisk("luxuryBoxSaveData", "currentOpenCount"));
    }

    [Fact]
    public void The_ad_box_pays_a_view_opens_what_is_held_waits_and_stops_after_the_days_last_view()
    {
        // With this flag set the view is counted within the click itself, so the loop below can
        // check the counters without running the game through an advertisement.
        Boxes.adRemoveUser = true;
        var card = Card<BasicGachaUI>();
        BMManager.GetReward(1001, ItemId.AdBox, 2, eGemAcquireType.NONE)!();
        game.Click(card.openButton);
        Assert.Equal(2, Granted.Count);
        // Both outfits come out of one opening, and the reveal leads back to the shop.
        CloseReveal();
        Assert.True(UIHandler.CheckPanel<ShopPanel>());
        // Five views use up the day. After the first the card reads "4/5" and the wait is 600;
        // after the fifth it reads "0/5" and the wait is 0, yet the button stays disabled because
        // no view is left.
        for (int view = 1; view <= 5; view++)
        {
            game.Click(card.buyButton);
            Assert.Equal(view, Boxes.basicBoxSaveData.todayViewCount);
            Assert.Equal($"{5 - view}/5", card.buyPriceText.Text);
            Assert.Equal(view < 5 ? 600 : 0, Boxes.basicBoxSaveData.remainTimeToView, 0.1f);
            Assert.False(card.buyButton.Interactable);
            CloseReveal();
            // Cuts the long wait to half a second so that the following second of play ends it.
            // Math.Min leaves the 0 after the last view as it is.
            Boxes.basicBoxSaveData.remainTimeToView = Math.Min(Boxes.basicBoxSaveData.remainTimeToView, 0.5f);
            game.Host.Run(1);
        }
        // Two held boxes and five views make seven outfits, and the saved openCount counts both
        // sources.
        Assert.Equal(7, Granted.Count);
        Assert.Equal(7, OnDisk("basicBoxSaveData", "openCount"));
        Assert.False(card.CanView);
    }

    [Fact]
    public void A_new_day_clears_the_ad_boxs_views_before_the_next_is_counted_even_in_a_running_game()
    {
        Boxes.adRemoveUser = true;
        var box = Boxes.basicBoxSaveData;
        box.todayViewCount = 5;
        box.remainTimeToView = 0;
        // The stamp puts the five used views on the previous day. The refresh must then allow a
        // view again, and the click must bring the count to 1 and not to 6.
        box.viewData = SaveTime.ToStamp(Clock.UtcNow.AddDays(-1));
        var card = Card<BasicGachaUI>();
        card.UpdateUI();
        Assert.True(card.CanView);
        game.Click(card.buyButton);
        Assert.Equal(1, box.todayViewCount);
    }

    [Fact]
    public void The_ad_boxs_wait_runs_down_with_the_game_and_its_button_comes_back_when_it_ends()
    {
        var card = Card<BasicGachaUI>();
        Boxes.basicBoxSaveData.todayViewCount = 1;
        Boxes.basicBoxSaveData.remainTimeToView = 2.5f;
        card.UpdateUI();
        Assert.False(card.buyButton.Interactable);
        Assert.True(card.timeObject.ActiveSelf);
        game.Host.Run(1.5f);
        Assert.False(card.buyButton.Interactable);
        game.Host.Run(1.5f);
        // After three seconds in total the 2.5 wait has been overrun, and it must stop at exactly
        // 0 and not go below. The check at 1.5 seconds shows that the button does not return
        // early.
        Assert.Equal(0, Boxes.basicBoxSaveData.remainTimeToView);
        Assert.True(card.buyButton.Interactable);
        Assert.False(card.timeObject.ActiveSelf);
        Assert.Equal("4/5", card.buyPriceText.Text);
    }

    /// <summary>
    /// The time away is subtracted from the wait and the result is held at zero: 400 less 300
    /// leaves 100, while 100 less 300 gives 0 and not -200.
    /// </summary>
    [Theory]
    [InlineData(400f, 300, 100f)]
    [InlineData(100f, 300, 0f)]
    public void Time_away_counts_down_the_ad_boxs_wait(float left, double away, float expected)
    {
        Boxes.basicBoxSaveData.remainTimeToView = left;
        Shop.BasicBoxAwayTime(away);
        Assert.Equal(expected, Boxes.basicBoxSaveData.remainTimeToView);
    }

    /// <summary>
    /// The levels take 3, 5 and 10 boxes. Zero opened is level 1 with 0 inside; 7 is 3 for level 1
    /// and 4 inside level 2. At 18 all three are filled, so the last level stays and its gauge
    /// starts again at 0, and 20 gives 2 inside it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 3)]
    [InlineData(7, 2, 4, 5)]
    [InlineData(18, 3, 0, 10)]
    [InlineData(20, 3, 2, 10)]
    public void The_ad_boxs_level_follows_the_boxes_opened_on_its_card_and_its_reveal(
        int opened,
        int level,
        int inside,
        int count
    )
    {
        // The shop and the costume manager are given the same list in one assignment, so whichever
        // of them is read, the level sizes agree.
        Shop.rewardAdGachaData = CostumeManager.Instance.rewardAd_GachaDataList = [
            new()
            {
                Tier = 1,
                Level = 1,
                Count = 3,
                Box_Id = 101,
            },
            new()
            {
                Tier = 1,
                Level = 2,
                Count = 5,
                Box_Id = 102,
            },
            new()
            {
                Tier = 1,
                Level = 3,
                Count = 10,
                Box_Id = 103,
            },
        ];
        Boxes.basicBoxSaveData.openCount = opened;
        var row = Shop.GetCurrentRewardData(out int remain);
        Assert.Equal((level, inside), (row.Level, remain));

        // Opened with none held, the reveal still comes, empty, and its gauge agrees with the card's.
        var card = Card<BasicGachaUI>();
        card.Open();
        var reveal = UIHandler.GetPanel<GachaPanel>()!;
        Assert.True(game.Host.RunUntil(() => reveal.confirmButton.Node.ActiveInHierarchy, timeout: 15));
        Assert.Empty(reveal.gachaCostumeList);
        Assert.Equal("Lv " + level, reveal.levelText.Text);
        Assert.Equal($"{inside}/{count}", reveal.levelgaugeText.Text);
        Assert.Equal(card.levelGaugeText.Text, reveal.levelgaugeText.Text);
    }
}
