/*
 * Checks what buying a snack-bar upgrade does to a stage: the coin or gems it costs, its effect on
 * tables, guests and pictures, the mark that records it as bought, and the popup that lists the
 * rows. Tests that need a kitchen begin with Stage, which builds one through KitchenRun and lets
 * UpgradeManager set up its rows and marks. Most purchases then use a record made by Row, and
 * Upgrade answers whether the purchase went through. The marks live in the run's save block, so
 * tests read and write them there. The instant price tests only call a static calculation and
 * build no stage.
 */
using System.Numerics;
using Plumbrook.Tests.Game.Simulation.Kitchen;

namespace Plumbrook.Tests.Game.Simulation.Upgrades;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with its own
    /// run, and Dispose ends it before the next one.
    /// </summary>
    private readonly KitchenRun run = new();

    public void Dispose() => run.Dispose();

    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    /// <summary>
    /// The marks are emptied before Setting is stepped, so that they are laid out afresh for this
    /// stage. The tests index them straight afterwards, which works only once Setting has run.
    /// </summary>
    private void Stage(int stage, params int[] levels)
    {
        run.Build(stage, levels: levels);
        run.Block.mySnackBarCompleteList.Clear();
        run.StepRoutine(Upgrades.Setting());
    }

    /// <summary>
    /// All rows made here share one Idx and one Order, so they also share bought mark 0. A test
    /// that buys a second one must clear that mark first, or the purchase is refused.
    /// </summary>
    private static BarUpgradeData Row(SnackBarType type, int value1, int value2, string price = "1000") =>
        new()
        {
            Idx = 500,
            Order = 1,
            Type = (int)type,
            Value1 = value1,
            Value2 = value2,
            Upgrade_Coin = price,
        };

    [Fact]
    public void Revenue_multipliers_multiply_and_the_whole_menu_one_reaches_every_table()
    {
        // Every dish starts at level 1, so the income read below is the base that the factors
        // multiply.
        Stage(3, 1, 1, 1);
        var second = KitchenRun.Tables.GetCookingTableByOrder(2)!;
        var first = KitchenRun.Tables.GetCookingTableByOrder(1)!;
        var before = second.GetCurrentRevenue();
        KitchenRun.SetCoin(BigInteger.Pow(10, 9));
        // Value1 picks the dish by its order and Value2 is the factor. Dish 2 gets 2 × 2 from its
        // own rows and another 2 from the whole-menu row, which makes 8. Dish 1 only gets the last
        // 2.
        foreach (
            var row in new[]
            {
                Row(SnackBarType.Cook_SellCoin, 2, 2),
                Row(SnackBarType.Cook_SellCoin, 2, 2),
                Row(SnackBarType.AllCook_SellCoin, 0, 2),
            }
        )
        {
            run.Block.mySnackBarCompleteList[0] = false;
            Assert.True(Upgrades.Upgrade(row, 0));
        }
        Assert.Equal(before * 8, second.GetCurrentRevenue());
        Assert.Equal(2, first.sellCoin_SnackBarValue);
    }

    [Fact]
    public void Two_upgrades_of_one_dish_show_pictures_of_their_own_each_with_the_dish_in_it()
    {
        Stage(2, 1, 1);
        string dish =
            CookingTableManager.GetFoodIconFolderPath()
            + KitchenRun.Tables.cookingTableOrderDictionary[1].foodData!.Icon;
        // Both kinds are drawn for dish 1, so a difference between the pictures can come only from
        // the kind of upgrade.
        var pictures = new[] { SnackBarType.Cook_MakingTime, SnackBarType.Cook_SellCoin }
            .Select(kind =>
            {
                var node = new Node("Row");
                var food = new Node("Food", node).AddComponent<Image>();
                UpgradeUI.Describe(
                    Row(kind, 1, 2),
                    new Node("Icon", node).AddComponent<Image>(),
                    food,
                    new Node("Name", node).AddComponent<Label>(),
                    new Node("Text", node).AddComponent<Label>()
                );
                var drawn = new List<Image>();
                // The search includes the food node itself as well as its children, so the dish
                // may be drawn on either.
                food.Node.GetComponentsInChildren(drawn);
                Assert.Contains(dish, drawn.Select(image => image.SpriteName));
                return food.SpriteName;
            })
            .ToList();
        Assert.Equal(2, pictures.Distinct().Count());
    }

    /// <summary>
    /// With 999 coins the row costing 1000 is refused and its mark stays unset. Exactly 1000 is
    /// enough and leaves zero, and the refused repeat takes nothing further.
    /// </summary>
    [Fact]
    public void A_bought_or_unaffordable_row_is_refused_before_any_effect()
    {
        Stage(2, 1, 1);
        var row = Row(SnackBarType.Add_Staff, 0, 1, "1000");
        KitchenRun.SetCoin(999);
        Assert.False(Upgrades.Upgrade(row, 0));
        Assert.False(run.Block.mySnackBarCompleteList[0]);
        KitchenRun.SetCoin(1000);
        Assert.True(Upgrades.Upgrade(row, 0));
        Assert.False(Upgrades.Upgrade(row, 0));
        Assert.True(run.Block.mySnackBarCompleteList[0]);
        Assert.Equal(BigInteger.Zero, KitchenRun.Coin);
    }

    /// <summary>
    /// The second argument of Upgrade is the price in gems. With 0 the row's coin price is paid,
    /// 2100 − 1000 = 1100; with 3 the coin stays at 1100 and three gems go instead.
    /// </summary>
    [Fact]
    public void A_coin_row_spends_its_price_and_gems_spend_no_coin()
    {
        Stage(2, 1, 1);
        KitchenRun.SetCoin(2100);
        Assert.True(Upgrades.Upgrade(Row(SnackBarType.Add_Car, 0, 1), 0));
        Assert.Equal(new BigInteger(1100), KitchenRun.Coin);
        run.Block.mySnackBarCompleteList[0] = false;
        GameManager.GetGem_Cheat(5);
        long gems = GameManager.GetGemAmount();
        Assert.True(Upgrades.Upgrade(Row(SnackBarType.Add_Car, 0, 1), 3));
        Assert.Equal(new BigInteger(1100), KitchenRun.Coin);
        Assert.Equal(gems - 3, GameManager.GetGemAmount());
    }

    [Fact]
    public void New_tables_bring_their_guests_when_their_box_opens_and_at_once_on_a_restart()
    {
        Stage(2, 1, 1);
        int before = GuestManager.Instance.totalGuestCount;
        KitchenRun.SetCoin(1000);
        // The first plan's second table group stands behind a box until the upgrade is bought.
        Upgrades.barUpgradeList[0] = Row(SnackBarType.Guest, 1, 4);
        Upgrades.Upgrade(Upgrades.barUpgradeList[0], 0);
        Assert.Equal(before, GuestManager.Instance.totalGuestCount);
        GuestTableManager.Instance.tableBoxList.Single().Interact();
        // Runs slightly past the opening time, so the box has finished and its four guests are
        // counted.
        run.Host.Run(AddBox.OpenSeconds + 0.2f);
        Assert.Equal(before + 4, GuestManager.Instance.totalGuestCount);
        // Replays the purchase as a restart would, but on the live run, whose count is not reset.
        // The same four guests are therefore added again, now without a box, giving before + 8.
        run.StepRoutine(Upgrades.LoadSaveData());
        Assert.Equal(before + 8, GuestManager.Instance.totalGuestCount);
    }

    /// <summary>
    /// Rows are compared by Idx: one below the stage's first counts as bought, one above its last
    /// does not, and one in between is answered by its mark.
    /// </summary>
    [Fact]
    public void Bought_marks_answer_for_rows_of_earlier_and_later_stages()
    {
        Stage(2, 1, 1);
        var list = Upgrades.barUpgradeList;
        Assert.True(Upgrades.CheckBarComplete(list[0].Idx - 1));
        Assert.False(Upgrades.CheckBarComplete(list[^1].Idx + 1));
        Assert.False(Upgrades.CheckBarComplete(list[0].Idx));
        run.Block.mySnackBarCompleteList[0] = true;
        Assert.True(Upgrades.CheckBarComplete(list[0].Idx));
    }

    [Fact]
    public void The_list_hides_bought_rows_greys_unaffordable_ones_and_shows_the_banner_when_all_are_bought()
    {
        Stage(2, 1, 1);
        var popup = UIHandler.GetPopup<UpgradePopup>()!;
        int rows = Upgrades.barUpgradeList.Count;
        run.Block.mySnackBarCompleteList[0] = true;
        run.Block.mySnackBarCompleteList[1] = true;
        KitchenRun.SetCoin(0);
        GameManager.UIUpdate();
        Assert.Equal(rows - 2, popup.ShownRowCount);
        Assert.Equal(rows - 2, popup.GreyRowCount);
        Assert.False(popup.IsCompleteShown);
        // The coin now equals the price of the first row not yet bought. Only that row stops being
        // grey, so rows − 2 grey rows become rows − 3.
        KitchenRun.SetCoin(UpgradeManager.GetPrice(Upgrades.barUpgradeList[2]));
        GameManager.UIUpdate();
        Assert.Equal(rows - 3, popup.GreyRowCount);
        for (int k = 0; k < rows; k++)
            run.Block.mySnackBarCompleteList[k] = true;
        GameManager.UIUpdate();
        Assert.Equal(0, popup.ShownRowCount);
        Assert.True(popup.IsCompleteShown);
    }

    /// <summary>
    /// ClearData leaves no marks while the rows may still be asked about. The coin change must
    /// neither fail on the empty list nor fill it again.
    /// </summary>
    [Fact]
    public void A_coin_change_while_the_stage_changes_leaves_the_emptied_list_alone()
    {
        Stage(2, 1, 1);
        run.Block.ClearData(false);
        GameManager.GetMoney(10, false);
        Assert.Empty(run.Block.mySnackBarCompleteList);
    }

    /// <summary>
    /// At an income of 50, a price of 60000 takes 1200 to earn, and 1200 / 600 gives 2 gems. Ten
    /// times the price gives ten times the gems.
    /// </summary>
    [Theory]
    [InlineData("60000", 2)]
    [InlineData("600000", 20)]
    [InlineData("6000000", 200)]
    public void The_instant_price_is_the_coin_over_the_income_over_the_reduce_time(string price, int gems) =>
        Assert.Equal(gems, ImmediatelyUpgradeUI.GemCost(new BarUpgradeData { Upgrade_Coin = price }, 50, 600));

    /// <summary>
    /// An income of zero gives no usable quotient. The call does not throw but returns
    /// int.MinValue, so a caller must not treat that as a real price.
    /// </summary>
    [Fact]
    public void The_instant_price_of_a_stage_without_income_is_out_of_range() =>
        Assert.Equal(int.MinValue, ImmediatelyUpgradeUI.GemCost(new BarUpgradeData { Upgrade_Coin = "100" }, 0, 600));
}
