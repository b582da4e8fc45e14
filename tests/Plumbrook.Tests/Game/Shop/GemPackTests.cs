/*
 * Checks what the game pays outside the draw boxes: gem packs, the gem lack popup's quick offer,
 * the piggy bank, the staff package and the panel that shows a reward. Test cases run in their own
 * ShopGame, and GemPackTests also opens the shop first because it presses cards there. The tests
 * press a button or call the manager, then compare the gem balance, the purchase counters and the
 * saved data. A repeated press or call usually follows, to show that nothing is paid twice.
 */
namespace Plumbrook.Tests.Game.Shop;

public sealed class GemPackTests : IDisposable
{
    private readonly ShopGame game = new();

    public GemPackTests() => game.OpenShop();

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    /// <summary>
    /// The save keeps ids and buyCounts as two parallel arrays, so the position of the id gives the
    /// position of its count. An id that is not listed has never been taken and reads as 0.
    /// </summary>
    private int TakenOnDisk(string id)
    {
        var gems = game.OnDisk()["shop"]!["gemData"]!;
        int at = gems["ids"]!.AsArray().Select(node => node!.GetValue<string>()).ToList().IndexOf(id);
        return at < 0 ? 0 : gems["buyCounts"]![at]!.GetValue<int>();
    }

    [Fact]
    public void A_card_pays_the_pack_that_was_pressed_then_its_plain_pack_until_that_is_used_up_too()
    {
        // The last card: a double pack of 800 once, then a plain pack of 400 once.
        var card = ShopGame.Panel.gemUIList[3];
        long gems = GameManager.GetGemAmount();
        Assert.True(card.doubleObject.ActiveSelf);
        Assert.True(card.lastOneObject.ActiveSelf);
        game.Click(card.buyButton);
        // The same button sells two packs in turn. The first press pays the double pack's 800, the
        // second the plain pack's 400, so both later totals are measured from the starting balance
        // as 1200.
        Assert.Equal(gems + 800, GameManager.GetGemAmount());
        Assert.Equal(1, TakenOnDisk("plumbrook.double_gem_4"));
        Assert.False(card.doubleObject.ActiveSelf);
        Assert.False(card.lastOneObject.ActiveSelf);

        game.Click(card.buyButton);
        Assert.Equal(gems + 1200, GameManager.GetGemAmount());
        Assert.Equal(1, TakenOnDisk("plumbrook.gem_4"));
        Assert.False(card.buyButton.Node.ActiveSelf);
        Assert.True(card.soldOutObject.ActiveSelf);
        // The sold-out button is hidden, so its click is raised directly on the button and not
        // through game.Click. The balance must not move even then.
        card.buyButton.Click();
        Assert.Equal(gems + 1200, GameManager.GetGemAmount());
        // The two paid presses are counted and the one on the sold-out card is not.
        Assert.Equal(2, BMManager.GetShopBuyCount());
    }

    [Fact]
    public void The_gem_lack_popup_offers_the_first_double_pack_left_then_the_first_plain_one_left_then_none()
    {
        var popup = UIHandler.GetPopup<GemLackPopup>()!;
        // GetPackages returns groups of packs, and the first pack of a group is the one compared
        // with the quick offer.
        var doubles = Shop.GetPackages(ShopType.Double_Gem).Select(group => group[0]).ToList();
        var plain = Shop.GetPackages(ShopType.Gem).Select(group => group[0]).ToList();
        Assert.Same(doubles[0], popup.quickOffer);
        // Records a purchase without paying any gems, which is enough to move the offer on.
        // Recording one purchase uses up a double pack.
        Shop.SetGemBuyCount(doubles[0].productId);
        Assert.Same(doubles[1], popup.quickOffer);
        foreach (var offer in doubles.Skip(1))
            Shop.SetGemBuyCount(offer.productId);
        Assert.Same(plain[0], popup.quickOffer);
        Assert.Equal(
            plain[0].FirstAmount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            popup.amountText.Text
        );
        // A plain pack can be bought as often as its limit says, so it has to be recorded that
        // many times before the popup stops offering it.
        foreach (var offer in plain)
            for (int i = 0; i < offer.limit; i++)
                Shop.SetGemBuyCount(offer.productId);
        Assert.Null(popup.quickOffer);
        Assert.False(popup.immediateObj.ActiveSelf);
    }

    [Fact]
    public void Before_the_gem_shop_opens_the_gem_lack_popup_hides_its_shop_button_and_quick_offer()
    {
        // Asks for one gem more than the balance holds, so the payment fails and that failure
        // opens the popup.
        GameManager.UseGem(GameManager.GetGemAmount() + 1, eGemConsumeType.NONE);
        var popup = UIHandler.GetPopup<GemLackPopup>()!;
        Assert.True(UIHandler.CheckPopup<GemLackPopup>());
        Assert.False(popup.shopButton.Node.ActiveSelf);
        Assert.False(popup.immediateObj.ActiveSelf);
    }
}

public sealed class PiggyBankTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private PiggyBankSaveData Bank => game.Save.bmSaveData.piggyBank;

    private static PiggyBankPopup Popup => UIHandler.GetPopup<PiggyBankPopup>()!;

    /// <summary>
    /// The first drop takes 295 to 305, past the 300 mark, which is level 3, and the popup stays
    /// shut. The second would take 495 to 505 but stops at the capacity of 500, and reaching it
    /// opens the popup.
    /// </summary>
    [Fact]
    public void A_drop_adds_ten_up_to_the_capacity_and_a_full_bank_opens_itself_once_a_run()
    {
        Bank.gem = 295;
        BMManager.GetPiggyBankGem();
        Assert.Equal(305, Bank.gem);
        Assert.Equal(3, BMManager.GetPiggyBankCurrentData()!.Level);
        Assert.Equal(["100", "300"], Popup.levelTextArray.Take(2).Select(label => label.Text));
        Assert.False(UIHandler.CheckPopup<PiggyBankPopup>());

        Bank.gem = 495;
        BMManager.GetPiggyBankGem();
        Assert.Equal(500, Bank.gem);
        Assert.True(UIHandler.CheckPopup<PiggyBankPopup>());
        game.Host.Run(1.2f);
        UIHandler.HidePopup<PiggyBankPopup>();
        game.Host.Run(0.5f);
        // A further drop into the full bank changes nothing and must not open the popup again in
        // the same run.
        BMManager.GetPiggyBankGem();
        Assert.Equal(500, Bank.gem);
        Assert.False(UIHandler.CheckPopup<PiggyBankPopup>());
    }

    [Fact]
    public void Emptying_a_full_bank_by_its_button_pays_once_and_is_on_disk_at_once()
    {
        // Ten short of the capacity, the popup shows its information text in place of the buy
        // button. BuyPiggyBank is then called directly to show that the manager itself refuses,
        // not just the hidden button.
        Bank.gem = 490;
        UIHandler.ShowPopup<PiggyBankPopup>();
        game.Host.Run(1.2f);
        Assert.False(Popup.buyObject.ActiveSelf);
        Assert.True(Popup.infoText.Node.ActiveSelf);
        BMManager.BuyPiggyBank();
        Assert.Equal(490, Bank.gem);

        Bank.gem = 500;
        // The popup is already open and the amount was changed behind it, so it has to be set
        // again before its buy button appears.
        Popup.Setting();
        long gems = GameManager.GetGemAmount();
        game.Click(Popup.buyButton);
        Assert.Equal(gems + 500, GameManager.GetGemAmount());
        // Emptying returns the amount to 0 and adds one to the count of openings, and the disk
        // must hold the same pair without further play.
        Assert.Equal((0, 1), (Bank.gem, Bank.open));
        Assert.Equal(1, BMManager.GetShopBuyCount());
        var disk = game.OnDisk()["piggyBank"]!;
        Assert.Equal((0, 1), (disk["gem"]!.GetValue<int>(), disk["open"]!.GetValue<int>()));
        // The bank is empty now, so a second call must pay nothing.
        BMManager.BuyPiggyBank();
        Assert.Equal(gems + 500, GameManager.GetGemAmount());
    }
}

public sealed class StaffPackageAndRewardTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_staff_package_grants_those_of_its_outfit_pieces_that_have_rows_worn_by_its_slot_and_closes()
    {
        UIHandler.ShowPopup<StaffPackageCatPopup>();
        game.Host.Run(1.2f);
        var popup = UIHandler.GetPopup<StaffPackageCatPopup>()!;
        game.Click(popup.buyButton);
        var owned = game.Save.costumeUserSaveData;
        // Only designs with a row can be owned; the wardrobe has no rows 104 and 204 for the idle package.
        var designs = StaffPackageCatPopup.Costumes.Where(CostumeManager.Instance.costumeDataDict.ContainsKey);
        Assert.Equal(designs, owned.costumeBaseDataList.Select(costume => costume.idx));
        // Assert.All passes on an empty list, so this line keeps the two checks below from
        // succeeding with nothing granted.
        Assert.NotEmpty(owned.costumeBaseDataList);
        Assert.All(owned.costumeBaseDataList, costume => Assert.Equal((1, 3), (costume.grade, costume.level)));
        Assert.All(owned.wearingIdxList, slot => Assert.Equal(StaffPackageCatPopup.WearingSlot, slot));
        Assert.False(UIHandler.CheckPopup<StaffPackageCatPopup>());
    }

    /// <summary>
    /// The amount is shown for 30 gems but not for a single one. For an outfit, kind 1002, the
    /// third number is its grade and not a quantity, so a 3 there stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1001, ItemId.Gem, 1, false)]
    [InlineData(1001, ItemId.Gem, 30, true)]
    [InlineData(1002, 5, 3, false)]
    public void A_shown_reward_tells_its_amount_only_above_one_and_leaves_after_its_showing(
        int kind,
        int value,
        int amount,
        bool count
    )
    {
        var panel = UIHandler.GetPanel<RewardPanel>()!;
        RewardPanel.ShowAll([new RewardData(kind, value, amount)]);
        Assert.Equal(count, panel.amountText.Node.ActiveSelf);
        Assert.Equal(kind == 1002, panel.costumeRewardUI.ActiveSelf);
        // The panel is still up after 2.3 seconds and gone after 2.6, so its showing time must end
        // between the two. Change both waits together with that time.
        game.Host.Run(2.3f);
        Assert.True(UIHandler.CheckPanel<RewardPanel>());
        game.Host.Run(0.3f);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
    }
}
