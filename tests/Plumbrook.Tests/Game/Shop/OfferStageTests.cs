/*
 * Triggers the offers the game makes unasked and checks at which stage they appear. A test sets
 * the stage and other counters directly, performs the player's action (watching an advertisement,
 * upgrading a table, buying a pack, holding a button) and runs the host long enough for the queue
 * to show the offer. Offered then decides the outcome, and the paired rows of the theories differ
 * in one condition at a time.
 */
using System.Numerics;

namespace Plumbrook.Tests.Game.Shop;

/// <summary>The offers that the game makes by itself come at their stages, and only through the queue.</summary>
public sealed class OfferStageTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    /// <summary>
    /// The offer must be on screen, be the named one, and have been counted as shown exactly once.
    /// A different package or a second count therefore reads as not offered.
    /// </summary>
    private bool Offered(string name) =>
        UIHandler.CheckPanel<PackagePanel>()
        && ShopGame.Offers.currentShowingPackageUI == ShopGame.Offers.packageUIDict[name]
        && Shop.GetPackageAutoShowCount(name) == 1;

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_watched_advertisement_offers_ad_removal_from_the_third_stage(int stage, bool offered)
    {
        StageManager.Instance.currentStageCount = stage;
        bool paid = false;
        AdManager.ShowReward(eRewardAdType.DoubleCoin, () => paid = true, true);
        // The advertisement plays first; the offer waits in the queue until it is over.
        Assert.False(UIHandler.CheckPanel<PackagePanel>());
        // Runs one second past the advertisement, so its reward is paid and the queue has time to
        // open the offer.
        game.Host.Run(AdInterlude.Seconds + 1);
        Assert.True(paid);
        Assert.Equal(offered, Offered("remove_ads"));
    }

    /// <summary>
    /// Nine earlier upgrades and the one made here reach ten. The other rows each miss one
    /// condition: eight before makes nine, stage 3 is too early, and English is not one of the
    /// sale's languages.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Thai, 4, 9, true)]
    [InlineData(SystemLanguage.Thai, 4, 8, false)]
    [InlineData(SystemLanguage.Thai, 3, 9, false)]
    [InlineData(SystemLanguage.English, 4, 9, false)]
    public void The_tenth_table_upgrade_of_a_run_offers_the_surprise_sale_in_its_languages_from_the_fourth_stage(
        SystemLanguage language,
        int stage,
        int upgradesBefore,
        bool offered
    )
    {
        GameManager.Instance.UpdateCountryCode(language);
        StageManager.Instance.currentStageCount = stage;
        CookingTableManager.Instance.craftingUpgradeCount_Session = upgradesBefore;
        GameManager.GetMoney(BigInteger.Parse("1000000000000"), false);
        var table = CookingTableManager.Instance.cookingTableList.First(table => table.currentLevel > 0);
        Assert.True(table.Upgrade());
        game.Host.Run(0.6f);
        Assert.Equal(offered, Offered("surprise_sales_package"));
    }

    [Fact]
    public void After_a_first_purchase_the_next_start_up_offers_double_income()
    {
        // The restart before any purchase is the control: it shows that the later offer comes from
        // the purchase and not from starting up.
        game.Run.Restart();
        game.Host.Run(1);
        Assert.False(UIHandler.CheckPanel<PackagePanel>(), "nothing bought, nothing offered");
        game.OpenShop();
        game.Click(ShopGame.Panel.gemUIList[0].buyButton);
        game.Run.Restart();
        game.Host.Run(1);
        Assert.True(Offered("x2_all_revenue"));
    }

    /// <summary>
    /// The first row meets both conditions. The second releases the button at 1.5 seconds, before
    /// enough repeats, and the third holds just as long as the first but one stage too early.
    /// </summary>
    [Theory]
    [InlineData(6, 1.85f, true)]
    [InlineData(6, 1.5f, false)]
    [InlineData(5, 1.85f, false)]
    public void Holding_a_tables_upgrade_for_twenty_repeats_offers_double_income_from_the_sixth_stage(
        int stage,
        float held,
        bool offered
    )
    {
        StageManager.Instance.currentStageCount = stage;
        GameManager.GetMoney(BigInteger.Parse("1000000000000000"), false);
        var table = CookingTableManager.Instance.cookingTableList.First(table => table.currentLevel > 0);
        table.OpenCookingUI();
        game.Host.Run(0.5f);
        // The hold as the button's pointer handler sees it: down, a while held, then up. The first stage's tables top
        // out at level 25, so the hold ends before the table does.
        var hold = table.cookingUI.upgradeButton.Node.GetComponent<CCButton>()!;
        int level = table.currentLevel;
        hold.OnPointerDown(new PointerData());
        game.Host.Run(held);
        hold.OnPointerUp(new PointerData());
        game.Host.Run(0.6f);
        // Holds in all rows, so a missing offer cannot be explained by a hold that failed to
        // repeat.
        Assert.True(table.currentLevel > level + 10);
        Assert.Equal(offered, Offered("x2_all_revenue"));
    }
}
