/*
 * Exercises a cooking table's life: buying it, raising its level, opening its cooking spots and
 * showing its panels. KitchenRun builds a stage with chosen table levels, and the tests set the
 * coin, call the table and compare prices, stars, boxes and spots. A bought table, or a new spot,
 * waits under a box and cooks only after the box is opened. Expected prices are worked out step by
 * step from the table's own data with the same multiplication the game uses, so that the rounding
 * agrees.
 */
using System.Numerics;

namespace Plumbrook.Tests.Game.Simulation.Kitchen;

public sealed class CookingTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own run,
    /// which Dispose closes.
    /// </summary>
    private readonly KitchenRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The first table takes its early prices from rows of its own, so tests of the common rules
    /// use the one after it.
    /// </summary>
    private static CookingTable Second(List<CookingTable> tables) => tables[1];

    [Fact]
    public void Buying_with_exactly_the_price_leaves_no_coin_and_cooks_only_once_the_box_is_tapped()
    {
        var table = Second(run.Build(2));
        var price = SUtil.ToBigInteger(table.myCraftingData.Open_Coin);
        KitchenRun.SetCoin(price);
        Assert.True(table.UnLock());
        Assert.Equal(BigInteger.Zero, KitchenRun.Coin);
        Assert.Equal(1, table.currentLevel);
        Assert.Equal([0, 1], run.Block.myCraftingLevelList);
        Assert.Single(table.cookingBoxList);
        // Paying raises the level, but with the box unopened the table neither cooks nor can be
        // ordered from.
        Assert.False(table.CheckCooking());
        Assert.DoesNotContain(table, KitchenRun.Tables.canOrderTableList);

        table.cookingBoxList[0].Interact();
        // The tap does not open the spot at once. Cooking starts within the 0.6 seconds run next.
        Assert.False(table.CheckCooking());
        run.Host.Run(0.6f);
        Assert.True(table.CheckCooking());
        Assert.Contains(table, KitchenRun.Tables.canOrderTableList);
    }

    [Fact]
    public void A_second_unlock_and_an_upgrade_at_the_top_are_refused_before_paying()
    {
        var table = Second(run.Build(2, maxLevel: 12, levels: [1, 12]));
        KitchenRun.SetCoin(1_000_000_000);
        Assert.False(table.UnLock());
        Assert.False(table.Upgrade());
        // A refusal must leave the coin untouched, so the checks have to come before the payment.
        Assert.Equal(1_000_000_000, KitchenRun.Coin);
        Assert.Equal(12, table.currentLevel);
    }

    [Fact]
    public void The_first_tables_early_prices_are_its_own_rows_and_grow_by_the_stage_from_level_ten()
    {
        var first = run.Build(3)[0];
        KitchenRun.SetCoin(BigInteger.Pow(10, 12));
        first.UnLock();
        var rows = KitchenRun.Tables.firstFoodData;
        // Levels two to nine are read straight from the rows, with no growth factor applied.
        for (int level = 2; level <= 9; level++)
        {
            first.Upgrade();
            var row = rows.Single(r => r.Area == 0 && r.Food_Level == level);
            Assert.Equal(SUtil.ToBigInteger(row.Sell_Coin), first.currentSellCoin);
            Assert.Equal(SUtil.ToBigInteger(row.Upgrade_Coin), first.currentUpgradeCoin);
        }
        Assert.Equal(0, first.currentStarCount);
        var nine = first.currentUpgradeCoin;
        first.Upgrade();
        // Level ten is the first price worked out from the one before it, at 1.13 times level
        // nine's. It also brings the first star.
        Assert.Equal(SUtil.Multiply(nine, 1.13f), first.currentUpgradeCoin);
        Assert.Equal(1, first.currentStarCount);
    }

    [Fact]
    public void Another_table_grows_by_the_increase_and_doubles_at_a_bonus_level()
    {
        var table = Second(run.Build(3));
        KitchenRun.SetCoin(BigInteger.Pow(10, 12));
        table.UnLock();
        var sell = SUtil.ToBigInteger(table.myCraftingData.Sell_Coin);
        var price = SUtil.ToBigInteger(table.myCraftingData.Upgrade_Coin);
        for (int level = 2; level <= 10; level++)
        {
            table.Upgrade();
            price = SUtil.Multiply(price, 1.13f);
            // At level ten the growth and the doubling are joined into one factor of 2.18 and
            // applied once. Two separate multiplications could round differently.
            sell = SUtil.Multiply(sell, level == 10 ? (float)(1.09f * 2f) : 1.09f);
        }
        Assert.Equal(price, table.currentUpgradeCoin);
        Assert.Equal(sell, table.GetCurrentRevenue());
        Assert.Equal(1, table.currentStarCount);
    }

    [Fact]
    public void A_restart_at_a_level_rebuilds_what_buying_it_gave_without_the_star_gems()
    {
        var bought = Second(run.Build(3, levels: [0, 0, 0]));
        KitchenRun.SetCoin(BigInteger.Pow(10, 15));
        bought.UnLock();
        bought.OpenBox();
        // Buying gives level one and these 26 upgrades bring it to 27, the level the second build
        // starts from. Opening the box after each step keeps the cooking spots in step with the
        // level.
        for (int k = 1; k < 27; k++)
        {
            bought.Upgrade();
            bought.OpenBox();
        }
        var seen = (
            bought.GetCurrentRevenue(),
            bought.GetCurrentUpgradeCost(),
            bought.currentStarCount,
            bought.currentCookingList.Count,
            bought.currentBonusLevelInterval
        );
        KitchenRun.Tables.Stop();
        // Read after the bought table has earned its stars, so any gem the rebuilt one granted
        // would show.
        long gems = GameManager.GetGemAmount();
        var replayed = Second(run.Build(3, levels: [0, 27, 0]));
        Assert.Equal(
            seen,
            (
                replayed.GetCurrentRevenue(),
                replayed.GetCurrentUpgradeCost(),
                replayed.currentStarCount,
                replayed.currentCookingList.Count,
                replayed.currentBonusLevelInterval
            )
        );
        // The first spot and the two opened by bonus levels. The rebuilt table has them cooking
        // with no box to tap.
        Assert.Equal(3, replayed.currentCookingList.Count);
        Assert.Equal(gems, GameManager.GetGemAmount());
    }

    [Fact]
    public void Two_spot_openings_wait_under_two_boxes_and_one_tap_opens_both_in_order()
    {
        var table = Second(run.Build(3, levels: [1, 9, 0]));
        KitchenRun.SetCoin(BigInteger.Pow(10, 15));
        while (table.currentLevel < 25)
            table.Upgrade();
        // The climb from level nine to 25 passes two bonus levels, and each leaves a box. Only the
        // first spot cooks until one is tapped.
        Assert.Equal(2, table.cookingBoxList.Count);
        Assert.Single(table.currentCookingList);
        // The second box is tapped on purpose: both spots must still open, in the order of
        // cookingTotalList.
        table.cookingBoxList[1].Interact();
        Assert.Equal(table.cookingTotalList.Take(3), table.currentCookingList);
        Assert.Empty(table.cookingBoxList);
    }

    [Fact]
    public void A_bonus_level_at_the_most_spots_gives_the_star_but_no_spot()
    {
        var table = Second(run.Build(3, maxSpots: 1, levels: [1, 9, 0]));
        KitchenRun.SetCoin(BigInteger.Pow(10, 15));
        table.Upgrade();
        Assert.Equal(1, table.currentStarCount);
        Assert.Empty(table.cookingBoxList);
        Assert.Single(table.currentCookingList);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void A_star_brings_gems_from_the_second_stage_on(int stage, int gems)
    {
        // At least two is passed even for stage one, because Second needs a second table. The
        // stage under test is set on the next line.
        var table = Second(run.Build(Math.Max(stage, 2), levels: [1, 9, 0]));
        StageManager.Instance.currentStageCount = stage;
        KitchenRun.SetCoin(BigInteger.Pow(10, 9));
        long before = GameManager.GetGemAmount();
        table.Upgrade();
        // The gems are counted only after two seconds, which leaves time for them to arrive.
        run.Host.Run(2);
        Assert.Equal(before + gems, GameManager.GetGemAmount());
    }

    /// <summary>
    /// The position of a weight is the number of dishes, so "0,0,100" gives three. When all weights
    /// are zero the order falls back to one dish.
    /// </summary>
    [Theory]
    [InlineData("100", 1)]
    [InlineData("0,100", 2)]
    [InlineData("0,0,100", 3)]
    [InlineData("0,0", 1)]
    public void An_order_line_asks_for_the_dishes_its_weights_allow(string weights, int dishes)
    {
        var table = run.Build(1, levels: [1])[0];
        KitchenRun.Tables.foodGradeData[0].Order_Num = weights;
        // Repeated because the count is drawn by weight, and a single draw could hide a wrong one.
        for (int k = 0; k < 20; k++)
            Assert.Equal(dishes, table.GetFoodCount());
    }

    [Fact]
    public void The_upgrade_icon_hangs_on_the_side_away_from_the_wall()
    {
        var tables = run.Build(2);
        // The two positions lie just either side of the change: at x = 3 the icon hangs on the
        // right, at 3.01 on the left.
        tables[0].Node.Position = new Vector3(3, 6, 0);
        tables[1].Node.Position = new Vector3(3.01f, 6, 0);
        foreach (var table in tables)
            table.DataInit(table.myCraftingData, 0, 25);
        Assert.Equal(CookingTable.upgradeIcon_RightPos, tables[0].upgradeIconObject.LocalPosition);
        Assert.Equal(CookingTable.upgradeIcon_LeftPos, tables[1].upgradeIconObject.LocalPosition);
    }

    [Fact]
    public void The_locked_first_table_ignores_taps_until_the_first_order()
    {
        var first = run.Build(2)[0];
        first.Interact();
        Assert.False(first.cookingUI.isShow);
        KitchenRun.Tables.GetFirstOrder = true;
        first.Interact();
        Assert.True(first.cookingUI.isShow);
        // The window grows as it opens, and 0.3 seconds is enough for it to reach full size.
        run.Host.Run(0.3f);
        Assert.Equal(Vector3.One, first.cookingUI.unlockObject.LocalScale);
    }

    /// <summary>
    /// Near the left edge the windows move 140 to the right, near the right edge 140 to the left,
    /// and in the middle they stay.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 140)]
    [InlineData(4.5f, 0)]
    [InlineData(8.5f, -140)]
    public void A_panel_that_would_leave_the_screen_moves_back_in(float x, float shift)
    {
        var table = run.Build(1, levels: [1])[0];
        table.Node.Position = new Vector3(x, 6, 0);
        // Run again after the move, since the shift is worked out from where the table stands at
        // this call.
        table.cookingUI.Init(table);
        Assert.Equal(
            new Vector2(shift, 0),
            table.cookingUI.upgradeWindow.GetComponent<RectTransform>()!.AnchoredPosition
        );
        Assert.Equal(
            new Vector2(shift, 0),
            table.cookingUI.unlockWindow.GetComponent<RectTransform>()!.AnchoredPosition
        );
    }
}
