/*
 * Checks the shop's bookkeeping through BMManager: purchase and auto-show counters, the grouping
 * of table rows into offers, gem pack limits, and the shape of the shipped tables. ShopStateTests
 * works on a fully started game and changes its save or tables before asking the manager.
 * ShopBeforeStartUpTests builds a run without start-up and checks that the manager's static
 * questions still get an answer.
 */
namespace Plumbrook.Tests.Game.Shop;

public sealed class ShopStateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts its own game and Dispose
    /// ends it before the next in this class.
    /// </summary>
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    /// <summary>
    /// Rows are created on demand: asking for a count adds the package with zeros, and raising the
    /// auto-show count adds it with (0, 1). The ids and both count lists are matched by position,
    /// so they must stay the same length.
    /// </summary>
    [Fact]
    public void A_fresh_save_counts_nothing_and_a_first_look_up_adds_the_package_with_zero_counts()
    {
        var packages = game.Save.bmSaveData.shop.packageData;
        Assert.Equal(0, BMManager.GetShopBuyCount());
        Assert.Equal(0, Shop.GetPackageBuyCount("starter_package"));
        int at = packages.ids.IndexOf("starter_package");
        Assert.Equal((0, 0), (packages.buycounts[at], packages.autoShowCounts[at]));
        Shop.SetPackageAutoShowCount("epic_package");
        at = packages.ids.IndexOf("epic_package");
        Assert.Equal((0, 1), (packages.buycounts[at], packages.autoShowCounts[at]));
        Assert.Equal(packages.ids.Count, packages.buycounts.Count);
        Assert.Equal(packages.ids.Count, packages.autoShowCounts.Count);
    }

    /// <summary>
    /// Replaces the shipped rows and rebuilds the groups with MakePackageData. Rows 1 and 4 share
    /// the name gem_1 and join although others lie between them, and gem_2 follows as the second
    /// group. An index that no row has, such as 99, gets the first row instead of null.
    /// </summary>
    [Fact]
    public void Rows_of_one_section_and_name_form_groups_in_the_order_their_names_first_appear()
    {
        Shop.shopData =
        [
            Row(1, ShopType.Gem, "gem_1"),
            Row(2, ShopType.Package, "starter_package"),
            Row(3, ShopType.Gem, "gem_2"),
            Row(4, ShopType.Gem, "gem_1"),
            Row(5, ShopType.Attendance, "day_1"),
        ];
        Shop.MakePackageData();
        Assert.Equal(5, Shop.shopPackageData.Count);
        Assert.Equal(
            [
                [1, 4],
                [3],
            ],
            Shop.gemPackageData.Select(group => group.Select(IdOf).ToArray()).ToArray()
        );
        Assert.Single(Shop.packagePackageData);
        Assert.Empty(Shop.doubleGemPackageData);
        Assert.Same(Shop.shopData[0], Shop.GetShopData(99));
        Assert.Equal(ShopType.Attendance, Shop.GetPackageData("id5")!.shopType);
    }

    /// <summary>
    /// One package, two gem packs and one opened piggy bank make 4. Owning the package staff cat
    /// adds one more, for 5.
    /// </summary>
    [Fact]
    public void Every_grant_of_the_shop_counts_toward_the_purchase_total()
    {
        Shop.SetPackageBuyCount(PackageType.remove_ads);
        Shop.SetGemBuyCount("plumbrook.gem_1");
        Shop.SetGemBuyCount("plumbrook.gem_1");
        game.Save.bmSaveData.piggyBank.open = 1;
        Assert.Equal(4, BMManager.GetShopBuyCount());
        game.Save.catSaveData.staffIdxList.Add(BMManager.PackageStaffCat);
        Assert.Equal(5, BMManager.GetShopBuyCount());
    }

    /// <summary>
    /// The cases sit on either side of the limit: gem_4 can be bought once and gem_1 five times. An
    /// id with no table row has no limit, so it can still be bought after nine takes.
    /// </summary>
    [Theory]
    [InlineData("plumbrook.gem_4", 0, true)]
    [InlineData("plumbrook.gem_4", 1, false)]
    [InlineData("plumbrook.gem_1", 4, true)]
    [InlineData("plumbrook.gem_1", 5, false)]
    [InlineData("not.in.the.table", 9, true)]
    public void A_gem_pack_can_be_taken_until_its_limit(string id, int taken, bool can)
    {
        for (int i = 0; i < taken; i++)
            Shop.SetGemBuyCount(id);
        Assert.Equal(can, Shop.CheckGemCanBuy(id));
    }

    [Fact]
    public void The_shipped_tables_hold_what_the_shop_expects_of_them()
    {
        Assert.Equal(
            [
                "x2_all_revenue",
                "remove_ads",
                "starter_package",
                "surprise_sales_package",
                "epic_package",
                "special_package",
            ],
            Shop.packagePackageData.Select(group => group[0].Product_Name)
        );
        // A PackageType name doubles as the key of its card in the panel, so a new enum member
        // without a card fails here.
        foreach (var name in Enum.GetNames<PackageType>())
            Assert.True(ShopGame.Offers.GetPackageUI(name, out _), name);
        Assert.True(Shop.GetPackages(ShopType.Package)[2][0].itemList.Count >= 3);
        Assert.Equal(Shop.gemPackageData.Count, Shop.doubleGemPackageData.Count);
        Assert.NotEmpty(Shop.discountGemPackageData);
        Assert.Equal([11, 12, 13], Shop.gachaData.Select(row => row.Item_Type));
        Assert.All(
            Shop.GetPackages(ShopType.Gem).Concat(Shop.GetPackages(ShopType.Double_Gem)),
            g => Assert.True(g[0].limit > 0)
        );
        // Matches PaysOnceTests, where Holdings can add kinds 1001, 1002 and 1004 but throws on
        // others.
        Assert.DoesNotContain(Shop.shopPackageData.SelectMany(offer => offer.itemList), r => r.Kind == 1003);
        var rows = Shop.piggyBankData;
        Assert.Equal(0, rows[0].Min_Gem);
        // Levels must join without gap or overlap: if one ends at 99 gems, the next starts at 100,
        // so every amount from 0 up to the last maximum belongs to exactly one level.
        for (int i = 1; i < rows.Count; i++)
            Assert.Equal(rows[i - 1].Max_Gem + 1, rows[i].Min_Gem);
    }

    /// <summary>
    /// The row number is also stored as the reward amount, which lets IdOf recover it from the
    /// built offer through FirstAmount.
    /// </summary>
    private static ShopData Row(int idx, ShopType type, string name) =>
        new()
        {
            Idx = idx,
            Shop_Type = (int)type,
            Product_Name = name,
            Product_ID = "id" + idx,
            Reward_Kind = [1001],
            Reward_Value = [1],
            Reward_Amount = [idx],
        };

    private static int IdOf(PackageData offer) => offer.FirstAmount;
}

/// <summary>
/// Leaves the shop unstarted, so Ready is false. The package rules must then answer false, the
/// purchase count 0 and the piggy bank levels null.
/// </summary>
public sealed class ShopBeforeStartUpTests : IDisposable
{
    private readonly GameRun run = new(startUp: false);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Before_the_shop_starts_no_rule_offers_anything_and_the_piggy_bank_has_no_levels()
    {
        Assert.False(BMManager.Ready);
        Assert.False(BMManager.CheckPackage_First(PackageType.starter_package, true));
        Assert.False(BMManager.CheckPackage_AutoShow(PackageType.starter_package, true, 0));
        Assert.False(BMManager.OnlyCheckPackage_IconShow(PackageType.remove_ads, true));
        Assert.Equal(0, BMManager.GetShopBuyCount());
        Assert.Null(BMManager.GetPiggyBankMaxData());
        Assert.Null(BMManager.GetPiggyBankCurrentData());
        // Has no assertion on its result: the call only has to return without throwing while there
        // are no levels.
        BMManager.GetPiggyBankGem();
    }
}
