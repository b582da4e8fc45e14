/*
 * Checks how CookingTableManager picks the tables a guest orders from, and the panel, gauge, star
 * bands and revenue of those tables. Most tests build a stage through the KitchenRun in the run
 * field, then question the manager singleton, which answers for the stage built last. xUnit
 * creates a new instance of the class for each test case, so each case starts its own game.
 * Dispose ends that game and fails the case if an exception was logged as an error.
 */
namespace Plumbrook.Tests.Game.Simulation.Kitchen;

public sealed class MenuChoiceTests : IDisposable
{
    private readonly KitchenRun run = new();

    public void Dispose() => run.Dispose();

    private static CookingTableManager Tables => KitchenRun.Tables;

    /// <summary>
    /// The weights are read by table index, so pass at least as many as the stage has tables.
    /// </summary>
    private List<CookingTable> ThreeOrderable(params int[] weights)
    {
        var tables = run.Build(3, levels: [1, 1, 1]);
        for (int k = 0; k < tables.Count; k++)
            tables[k].orderPercent = weights[k];
        return tables;
    }

    /// <summary>
    /// The guest is built outside GuestManager, so a test must set totalGuestCount itself and hand
    /// the guest to GetOrderTable.
    /// </summary>
    private static Guest GuestOwing(CookingTable table)
    {
        var guest = new Node("Guest").AddComponent<AnimalGuest>();
        guest.myOrderList.Add(new Order(table, 1));
        return guest;
    }

    [Fact]
    public void One_line_orders_follow_the_weights_and_a_three_line_order_gets_each_table_once()
    {
        var tables = ThreeOrderable(50, 30, 20);
        Chance.Seed(7);
        var counts = new int[3];
        // The weights add up to 100, so 3000 draws should give about 1500, 900 and 600. The ranges
        // below allow 150, 120 and 120 either way.
        for (int k = 0; k < 3000; k++)
            counts[tables.IndexOf(Tables.GetOrderTable(1, [])[0].CookingInfo!)]++;
        Assert.InRange(counts[0], 1350, 1650);
        Assert.InRange(counts[1], 780, 1020);
        Assert.InRange(counts[2], 480, 720);
        var three = Tables.GetOrderTable(3, []).Select(line => line.CookingInfo).ToList();
        // Three lines can only cover the set of three tables if none of them repeats.
        Assert.Equal(tables.ToHashSet(), three.ToHashSet()!);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(6, true)]
    public void A_table_owed_more_than_the_crowding_share_is_skipped_unless_promoted(int owed, bool offered)
    {
        var tables = ThreeOrderable(100, 1, 1);
        GuestManager.Instance.totalGuestCount = 10;
        var guests = Enumerable.Range(0, owed).Select(_ => GuestOwing(tables[0])).ToList();
        Chance.Seed(3);
        // The table holds 100 of 102 parts of the weight, so 200 draws without it mean it was
        // skipped. With ten guests, six owed dishes still pass and seven do not.
        bool seen = Enumerable.Range(0, 200).Any(_ => Tables.GetOrderTable(1, guests)[0].CookingInfo == tables[0]);
        Assert.Equal(offered, seen);

        run.Save.efficientSystemSaveData.publicityIdx = tables[0].foodData.Idx;
        // One draw is enough, because KitchenRun sets PROMOTION_MENU_RATE to 100.
        Assert.Equal(tables[0], Tables.GetOrderTable(1, guests)[0].CookingInfo);
    }

    [Fact]
    public void A_promotion_at_full_rate_takes_every_line_but_is_ignored_with_one_orderable_table()
    {
        var tables = ThreeOrderable(1, 1, 1);
        run.Save.efficientSystemSaveData.publicityIdx = tables[2].foodData.Idx;
        Assert.All(Tables.GetOrderTable(3, []), line => Assert.Equal(tables[2], line.CookingInfo));

        var single = run.Build(1, levels: [1]);
        run.Save.efficientSystemSaveData.publicityIdx = 999;
        Assert.Equal(single[0], Tables.GetOrderTable(1, [])[0].CookingInfo);
    }

    [Fact]
    public void Choosing_the_table_that_is_already_chosen_keeps_its_panel_open()
    {
        var table = run.Build(1, levels: [1])[0];
        table.Interact();
        run.Host.Run(0.3f);
        Tables.SetCurrentCookingTable(table);
        // Time runs on before the check, so that a panel starting to close would show it.
        run.Host.Run(0.3f);
        Assert.True(table.cookingUI.isShow);
        Assert.Equal(Vector3.One, table.cookingUI.upgradeObject.LocalScale);
    }

    [Fact]
    public void The_gauge_is_the_sum_of_levels_over_the_top_and_turns_the_expand_button_on_at_the_top()
    {
        run.Build(3, maxLevel: 50, levels: [50, 50, 49]);
        // 50 + 50 + 49 is 149, over three tables of 50 levels. The single upgrade below makes it
        // 150 / 150.
        Assert.Equal(149 / 150f, Tables.GetGameGaugeValue());
        Assert.NotEqual(Tables.totalCraftingLevel, Tables.currentCraftingLevel);
        KitchenRun.SetCoin(System.Numerics.BigInteger.Pow(10, 30));
        Tables.cookingTableList[2].Upgrade();
        Tables.UpdateGameGaugeValues();
        Assert.Equal(1f, Tables.GetGameGaugeValue());
        Assert.Equal(Tables.totalCraftingLevel, Tables.currentCraftingLevel);
    }

    /// <summary>
    /// The cases sit on the band edges: 5 is still band 0, 6 opens band 1, 11 opens band 2, and 0
    /// shares band 0 with 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(20, 3)]
    public void Stars_fall_in_bands_of_five(int stars, int band) =>
        Assert.Equal(band, CookingTableManager.GetGradeBand(stars));

    [Fact]
    public void A_fresh_first_stage_starts_with_its_table_bought_and_a_stage_without_bought_tables_earns_nothing()
    {
        // No levels are passed here, so the level 1 comes from the stage setup itself.
        Assert.Equal(1, run.Build(1).Single().currentLevel);
        Assert.Equal(10 / 2.5 * 0.25, Tables.GetRevenuePerSecond(), 6);
        Tables.Stop();
        Assert.All(run.Build(2), table => Assert.Equal(0, table.currentLevel));
        Assert.Equal(0, Tables.GetRevenuePerSecond());
    }
}
