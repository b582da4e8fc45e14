/*
 * Follows package offers from being queued to being taken or closed, and checks the counters, the
 * rewards and the saved data on the way. CheckPackage_First, CheckPackage_AutoShow and
 * AutoShowPackagePopup put an offer in the queue, and it opens once the host has run for a moment,
 * so the tests wait before looking at the panel. Showings and purchases are counted separately by
 * package name. The later tests cover the cells that present rewards, and ShopPointerTests repeats
 * one opening with raw pointer events.
 */
namespace Plumbrook.Tests.Game.Shop;

public sealed class PackageOfferTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    private static PackagePanel Offers => ShopGame.Offers;

    /// <summary>
    /// Asserts that the panel has a card of this name, so a misspelt name fails here and not as a
    /// null further on.
    /// </summary>
    private static PopupPackageUI Card(string name)
    {
        Assert.True(Offers.GetPackageUI(name, out var card));
        return card;
    }

    /// <summary>
    /// Position of the package in the saved list of ids, or -1 when it is not there.
    /// </summary>
    private int Packages(string name) =>
        game.OnDisk()["shop"]!["packageData"]!["ids"]!
            .AsArray()
            .Select(id => id!.GetValue<string>())
            .ToList()
            .IndexOf(name);

    /// <summary>
    /// The ids and buycounts arrays run in parallel, so the position found for the name selects its
    /// count. The pattern rejects -1, and a package without an entry reads as 0.
    /// </summary>
    private int TakenOnDisk(string name) =>
        Packages(name) is int at and >= 0
            ? game.OnDisk()["shop"]!["packageData"]!["buycounts"]![at]!.GetValue<int>()
            : 0;

    [Fact]
    public void A_first_offer_opens_through_the_queue_is_counted_as_it_opens_and_repeats_once_a_run()
    {
        // True means the offer was accepted into the queue. It is not open yet, which is why the
        // host runs before the panel is checked.
        Assert.True(BMManager.CheckPackage_First(PackageType.starter_package, true));
        game.Host.Run(0.5f);
        Assert.True(UIHandler.CheckPanel<PackagePanel>());
        Assert.Same(Card("starter_package"), Offers.currentShowingPackageUI);
        Assert.Equal(1, Shop.GetPackageAutoShowCount("starter_package"));
        // The first offer requires a package never shown, and opening it has just raised the count
        // to 1, so asking again is refused.
        Assert.False(BMManager.CheckPackage_First(PackageType.starter_package, true));
        Assert.True(UIHandler.GetPanel<InGamePanel>()!.starterPackButton.Node.ActiveSelf);

        game.Click(Offers.exitButton);
        game.Host.Run(0.5f);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
        // A repeat is refused here even though its condition is true, because the package has
        // already been shown in this run. The restart below lifts that, and the repeat it makes
        // uses up the new run in turn.
        Assert.False(BMManager.CheckPackage_AutoShow(PackageType.starter_package, true, 1));

        // The next start-up repeats the offer by itself, once.
        game.Run.Restart();
        game.Host.Run(1);
        Assert.True(UIHandler.CheckPanel<PackagePanel>());
        Assert.Equal(2, Shop.GetPackageAutoShowCount("starter_package"));
        Assert.False(BMManager.CheckPackage_AutoShow(PackageType.starter_package, true, 1));
    }

    /// <summary>
    /// The popup is closed the same way in both rows, so the stage alone decides: nothing at 3, the
    /// starter package at 4.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Closing_the_upgrade_popup_offers_the_starter_package_from_the_fourth_stage(int stage, bool offered)
    {
        StageManager.Instance.currentStageCount = stage;
        UIHandler.ShowPopup<UpgradePopup>();
        // Lets the popup finish opening before it is closed.
        game.Host.Run(1.2f);
        UIHandler.GetPopup<UpgradePopup>()!.PressExit();
        game.Host.Run(0.8f);
        Assert.Equal(offered, UIHandler.CheckPanel<PackagePanel>());
        Assert.Equal(offered ? 1 : 0, Shop.GetPackageAutoShowCount("starter_package"));
        if (offered)
            Assert.Same(Card("starter_package"), Offers.currentShowingPackageUI);
    }

    [Fact]
    public void The_hud_shows_the_ad_removal_button_after_three_watched_advertisements_from_the_start()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        Assert.False(hud.removeAdButton.Node.ActiveSelf);
        // The count is written into the save, and the hud picks it up at the restart.
        game.Save.bmSaveData.bmUserData.rewardAdViewCount = 3;
        game.Run.Restart();
        // The panel is fetched again because the variable above was read before the restart.
        Assert.True(UIHandler.GetPanel<InGamePanel>()!.removeAdButton.Node.ActiveSelf);
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.starterPackButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_shop_opened_for_gems_shows_its_top_then_scrolls_to_the_gems_after_a_moment()
    {
        var shop = ShopGame.Panel;
        UIHandler.ShowPanel<ShopPanel>();
        // Starts the delayed scroll. After 0.25 seconds the view is still at the top, where the
        // normalized position is 1; after 0.55 it has reached 0, the bottom end.
        shop.ScrollSetting();
        game.Host.Step();
        game.Host.Run(0.25f);
        Assert.Equal(1, shop.shopScroll.NormalizedPosition.Y, 0.01f);
        game.Host.Run(0.3f);
        Assert.Equal(0, shop.shopScroll.NormalizedPosition.Y, 0.01f);
    }

    /// <summary>
    /// A true condition with no earlier showing is the one case that is offered. A false condition
    /// refuses it, and so does a single earlier showing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    public void The_first_offer_needs_its_condition_and_a_package_never_shown(bool condition, int shown, bool offered)
    {
        // Records showings without opening anything, so the count is the one thing that differs
        // from the row above.
        for (int i = 0; i < shown; i++)
            Shop.SetPackageAutoShowCount("x2_all_revenue");
        Assert.Equal(offered, BMManager.CheckPackage_First(PackageType.x2_all_revenue, condition));
        // With a false condition the repeat is refused in all three rows, whatever the count.
        Assert.False(BMManager.CheckPackage_AutoShow(PackageType.x2_all_revenue, false, 0));
    }

    [Fact]
    public void A_package_queued_twice_pays_once_and_is_on_disk_at_once()
    {
        long gems = GameManager.GetGemAmount();
        Assert.True(BMManager.CheckPackage_First(PackageType.remove_ads, true));
        // Queues the same package a second time behind the first, so an entry is still waiting
        // when the first one is bought.
        Shop.AutoShowPackagePopup("remove_ads");
        game.Host.Run(0.5f);
        var card = Card("remove_ads");
        Assert.Same(card, Offers.currentShowingPackageUI);

        game.Click(card.buyButton[0]);
        Assert.Equal(1, Shop.GetPackageBuyCount("remove_ads"));
        // Read right after the click, before the host runs again, so the purchase must be saved as
        // part of it.
        Assert.Equal(1, TakenOnDisk("remove_ads"));
        Assert.True(game.OnDisk()["shop"]!["adRemoveUser"]!.GetValue<bool>());
        Assert.Equal(gems + 200, GameManager.GetGemAmount());
        // Takes the same pack again without going through the button, which must pay nothing. The
        // two seconds that follow give the second queue entry its chance, and the game must end up
        // back in play and not at the offer.
        card.Take(0);
        game.Host.Run(2);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
        Assert.Equal(1, Shop.GetPackageBuyCount("remove_ads"));
        Assert.Equal(gems + 200, GameManager.GetGemAmount());
        // The package also brings three ad boxes. They are held and not opened, and three, not
        // six, shows that the second take added none.
        Assert.Equal(3, game.Save.bmSaveData.shop.basicBoxSaveData.holdCount);
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.removeAdButton.Node.ActiveSelf);
        // A bought package is no longer offered, although the condition is true.
        Assert.False(BMManager.CheckPackage_AutoShow(PackageType.remove_ads, true, 0));
    }

    [Fact]
    public void A_taken_offer_shows_its_rewards_on_rays_over_the_game_and_the_show_goes_by_itself()
    {
        Assert.True(BMManager.CheckPackage_First(PackageType.starter_package, true));
        game.Host.Run(0.5f);
        var card = Card("starter_package");
        long gems = GameManager.GetGemAmount();
        game.Click(card.buyButton[0]);
        // The burst is looked for on the effect canvas and not in the offer panel, since the panel
        // has already given way to the game when the rewards show.
        var layer = EffectManager.Instance.effectCanvas.Node;
        Assert.True(GameManager.GetGemAmount() > gems);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
        var burst = layer.GetComponentInChildren<RewardBurst>();
        Assert.NotNull(burst);
        game.Host.Run(0.5f);
        // Writes a picture of the moment for a person to look at; the assertions below do not
        // depend on it.
        Pictures.Save(game.Host, "offer_taken");
        var images = new List<Image>();
        burst!.Node.GetComponentsInChildren(images);
        Assert.Contains(images, image => image.Sprite?.Name == EffectArt.Rays);
        // Every reward of the offer has its own picture on the rays, and none of them catches a tap.
        var pictures = card.package[0].itemList.Select(reward => BMManager.Instance.GetRewardImage(reward)).ToList();
        Assert.All(pictures, picture => Assert.Contains(images, image => image.Sprite == picture));
        // An image that took taps would block the game beneath it while the rewards are showing.
        Assert.DoesNotContain(images, image => image.RaycastTarget);
        // Half a second of the show has already passed, so a further full length runs beyond its
        // end, and the burst must have removed itself.
        game.Host.Run(RewardBurst.Seconds);
        Assert.Null(layer.GetComponentInChildren<RewardBurst>());
    }

    [Fact]
    public void After_a_take_the_next_untaken_offer_shows_and_the_last_returns_to_where_the_first_opened()
    {
        // The shop is open when the first offer comes, so the shop is where the last one has to
        // return.
        game.OpenShop();
        // The queue now holds epic, special and epic again. Taking the first must make its second
        // entry be skipped when its turn comes.
        Shop.AutoShowPackagePopup("epic_package");
        Shop.AutoShowPackagePopup("special_package");
        Shop.AutoShowPackagePopup("epic_package");
        game.Host.Run(0.5f);
        Assert.Same(Card("epic_package"), Offers.currentShowingPackageUI);
        game.Click(Card("epic_package").buyButton[0]);
        game.Host.Run(0.5f);
        Assert.Same(Card("special_package"), Offers.currentShowingPackageUI);
        // Closes the special offer without taking it, so it stays on sale. The remaining epic
        // entry is already bought, and the panel closes.
        game.Click(Offers.exitButton);
        game.Host.Run(0.5f);
        Assert.True(UIHandler.CheckPanel<ShopPanel>(), "the epic offer queued again was taken, so none is left");
        Assert.Equal(1, Shop.GetPackageBuyCount("epic_package"));
        Assert.Equal(0, Shop.GetPackageBuyCount("special_package"));
        // These two entries are the shop pages of the epic and the special package: the bought one
        // disappears and the declined one stays.
        Assert.False(ShopGame.Panel.packageUIList[4].Node.ActiveSelf);
        Assert.True(ShopGame.Panel.packageUIList[5].Node.ActiveSelf);
    }

    [Fact]
    public void A_shop_page_opens_its_offer_through_the_queue_and_shows_only_three_rewards()
    {
        game.OpenShop();
        var page = ShopGame.Panel.packageUIList[5];
        Assert.True(page.itemUI.Count <= ShopPackageUI.ShownRewards);
        game.Click(page.buyButton);
        game.Host.Run(0.5f);
        Assert.Same(Card("special_package"), Offers.currentShowingPackageUI);
        // Opened by the player from the shop, the offer does not count as one the game showed by
        // itself, and opening it is not yet a purchase.
        Assert.Equal(0, Shop.GetPackageAutoShowCount("special_package"));
        Assert.Equal(0, Shop.GetPackageBuyCount("special_package"));
        game.Click(Card("special_package").buyButton[0]);
        game.Host.Run(0.5f);
        Assert.True(UIHandler.CheckPanel<ShopPanel>());
        Assert.False(page.Node.ActiveSelf);
        Assert.Equal(1, TakenOnDisk("special_package"));
    }

    [Theory]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Thai, true)]
    public void The_surprise_sale_shows_only_in_its_languages(SystemLanguage language, bool shown)
    {
        GameManager.Instance.UpdateCountryCode(language);
        // Gives the game one frame after the language change before the page is asked whether it
        // shows.
        game.Host.Step();
        Assert.Equal(shown, ShopGame.Panel.packageUIList.OfType<SpecialSalesSPU>().Single().UpdateUI());
    }

    [Fact]
    public void A_tap_on_a_reward_cell_tells_what_the_item_is()
    {
        Shop.AutoShowPackagePopup("special_package");
        game.Host.Run(0.6f);
        var hourglass = Card("special_package")
            .itemUI[0]
            .OfType<ShopItemUI>()
            .Single(cell => cell.rewardData!.Value == ItemId.TimeWarp);
        game.Click(hourglass.infoButton);
        game.Host.Run(1.2f);
        var info = UIHandler.GetPopup<ItemInfoPopup>()!;
        Assert.True(UIHandler.CheckPopup<ItemInfoPopup>());
        Assert.Equal(Global.GetLocalData("item_name_21"), info.nameText.Text);
        Assert.Equal(Global.GetLocalData("item_type_4"), info.typeText.Text);
        Assert.Equal("x3", hourglass.amountText.Text);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(9, 3)]
    [InlineData(25, 5)]
    public void An_outfit_rewards_cell_shows_that_outfits_icon_on_its_grades_frame_with_the_grades_badge(
        int outfit,
        int grade
    )
    {
        // For an outfit the last argument is the grade, which selects the frame and the badge
        // checked below.
        var reward = new RewardData(1002, outfit, grade);
        var cell = ShopCostumeUI.Make(new Node("Cells"));
        cell.Set(reward);
        var row = CostumeManager.GetCostumeData(reward.Value)!;
        // A grade may have no badge. The result is null then, and the cell must hide its badge
        // image and not keep an empty one.
        string? badge = CostumeManager.Instance.GetCostumeEnforceSprite(
            CostumeManager.GetCostumeGradeData(grade)!.enforce
        );
        Assert.Equal(CostumeManager.IconFolder + row.Icon, cell.iconImage.Sprite?.Name);
        Assert.Equal(CostumePanel.GetGradeButton(grade), cell.gradeImage.SpriteName);
        Assert.Equal(badge != null, cell.enforceImage.Node.ActiveSelf);
        if (badge != null)
            Assert.Equal(badge, cell.enforceImage.SpriteName);
    }

    [Fact]
    public void A_reward_no_cell_shows_is_left_out_of_an_offer()
    {
        // Three rewards go in, and the one of kind 1003 has no cell. The card must drop it and
        // keep the order of the others: an item cell for the gems, then an outfit cell.
        var group = new List<PackageData>
        {
            new()
            {
                Product_Name = "epic_package",
                itemList = [new(1001, ItemId.Gem, 5), new(1003, 2, 1), new(1002, 3, 2)],
            },
        };
        var card = Card("epic_package");
        card.Set(group);
        Assert.Equal(
            [typeof(ShopItemUI), typeof(ShopCostumeUI)],
            Assert.Single(card.itemUI).Select(cell => cell.GetType())
        );
    }
}

/// <summary>
/// Sends pointer events at a screen position where the other tests use game.Click, so hit testing
/// and press handling are part of what is checked.
/// </summary>
public sealed class ShopPointerTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_real_click_on_a_package_page_opens_its_offer()
    {
        game.OpenShop();
        var page = ShopGame.Panel.packageUIList[0];
        // The button's position on the surface is worked out from the layout, so the canvas is
        // laid out before the point is taken.
        UIHandler.Instance.MainCanvas!.Layout();
        var at = HeadlessHost.SurfacePointOf(page.buyButton.Node);
        // A quick click: the press and the release come in the same frame, as a desktop's click often does.
        game.Host.Game.Pointer(new PointerEvent(PointerPhase.Move, at));
        game.Host.Game.Pointer(new PointerEvent(PointerPhase.Down, at));
        game.Host.Game.Pointer(new PointerEvent(PointerPhase.Up, at));
        game.Host.Run(0.6f);
        Assert.True(UIHandler.CheckPanel<PackagePanel>());
        // The first page in the shop must open the first card of the offer panel, so the two lists
        // have to agree in their first entry.
        Assert.Same(ShopGame.Offers.packageUIList[0], ShopGame.Offers.currentShowingPackageUI);
    }
}
