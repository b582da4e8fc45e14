/*
 * Checks how many lines OrderManager gives an order and how it hands out cooking jobs. Tables,
 * guests and cats are put straight into the manager singletons, with no game loop behind them. The
 * dispatch tests lay the road first, then add cats, tables and guests, and call CheckOrder by
 * hand, one call for one frame. The outcome is read from MakeCount on the order lines, isCooking
 * on the spots and the cats still ready.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class DispatchTests : EngineFixture
{
    /// <summary>
    /// Registers a table with a single spot in both the list and the dictionary. Give each table
    /// its own food number, since a repeated one replaces the earlier dictionary entry. The list of
    /// orderable tables is left to the caller.
    /// </summary>
    private static CookingTable Table(int food, StageAreaType area, int x)
    {
        var table = new Node("Table " + food).AddComponent<CookingTable>();
        table.stageAreaType = area;
        table.foodData = new FoodData { Idx = food };
        var spot = new Node("Spot", table.Node) { Position = new Vector3(x, 1, 0) }.AddComponent<Cooking>();
        spot.cookingTable = table;
        spot.cookingBlockItem = Road.At(x, 0);
        table.currentCookingList.Add(spot);
        CookingTableManager.Instance.cookingTableList.Add(table);
        CookingTableManager.Instance.cookingTableDictionary[food] = table;
        return table;
    }

    /// <summary>
    /// Guests are appended, so the order of calls decides who is first in line. Without tables the
    /// order list stays empty, as for a guest still ordering.
    /// </summary>
    private static Guest GuestWith(params CookingTable[] tables)
    {
        var guest = GuestLook.BuildAnimal(new Node("Guests"));
        guest.myOrderList.AddRange(tables.Select(table => new Order(table, 1)));
        OrderManager.Instance.orderGuestList.Add(guest);
        return guest;
    }

    /// <summary>
    /// The cats all go to PartTimeArea, so a ChefArea table finds no cook among them.
    /// </summary>
    private static void HallCats(int count)
    {
        var manager = CatManager.Instance;
        Road.Await(manager.Setting([Road.At(0, 0)], [Road.At(0, 0)], [], [], null, null, Vector2.Zero));
        for (int i = 0; i < count; i++)
            manager.SettingCat(CatLook.Build<PartTimeCat>(new Node("Cats")), StageAreaType.PartTimeArea, Road.At(0, 0));
    }

    /// <summary>
    /// Order grows with the position, so the last table is the best one: counts 1, 3, 2 give 2, not
    /// the larger 3. Counts 3, 4 give only 2 lines, as many as there are tables. An empty list, or
    /// another map type, gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 4 }, 1)]
    [InlineData(StageData.DriveThruMapType, new[] { 3, 4 }, 2)]
    [InlineData(StageData.DriveThruMapType, new[] { 1, 3, 2 }, 2)]
    [InlineData(StageData.DriveThruMapType, new[] { 5, 5, 3 }, 3)]
    [InlineData(StageData.DriveThruMapType, new int[0], 1)]
    public void A_car_orders_the_lines_its_best_orderable_table_allows_and_anyone_else_one(
        int mapType,
        int[] carLines,
        int lines
    )
    {
        StageManager.Instance.currentStageData = new StageData { Map_Type = mapType };
        CookingTableManager.Instance.canOrderTableList =
        [
            .. carLines.Select(
                (count, k) =>
                {
                    var table = Table(k + 1, StageAreaType.PartTimeArea, k);
                    table.myCraftingData = new CraftingTableData { Order = k + 1, Car_Order_Num = count };
                    return table;
                }
            ),
        ];
        Assert.Equal(lines, OrderManager.LineCount());
    }

    [Fact]
    public void One_cooking_job_starts_a_frame_first_guest_first()
    {
        Road.Setting(Road.Rect(6, 2));
        // Two cats and two free spots are at hand, so the second guest's zero after the first call
        // comes from the limit of one job, not from a shortage.
        HallCats(2);
        var (soup, tart) = (Table(1, StageAreaType.PartTimeArea, 2), Table(2, StageAreaType.PartTimeArea, 4));
        var first = GuestWith(soup);
        var second = GuestWith(tart);
        OrderManager.Instance.CheckOrder();
        Assert.Equal((1, 0), (first.myOrderList[0].MakeCount, second.myOrderList[0].MakeCount));
        Assert.True(soup.currentCookingList[0].isCooking);
        OrderManager.Instance.CheckOrder();
        Assert.Equal(1, second.myOrderList[0].MakeCount);
    }

    [Fact]
    public void A_kitchen_line_with_no_cook_free_does_not_hold_back_a_hall_line()
    {
        Road.Setting(Road.Rect(6, 2));
        HallCats(1);
        var (kitchen, hall) = (Table(1, StageAreaType.ChefArea, 2), Table(2, StageAreaType.PartTimeArea, 4));
        var guest = GuestWith(kitchen, hall);
        OrderManager.Instance.CheckOrder();
        // The kitchen line comes first in the order and stays at 0, while the same call goes on to
        // the hall line behind it.
        Assert.Equal([0, 1], guest.myOrderList.Select(line => line.MakeCount));
        Assert.False(kitchen.currentCookingList[0].isCooking);
    }

    [Fact]
    public void A_guest_whose_order_is_still_being_taken_gets_no_cooking()
    {
        Road.Setting(Road.Rect(6, 2));
        HallCats(1);
        Table(1, StageAreaType.PartTimeArea, 2);
        var guest = GuestWith();
        OrderManager.Instance.CheckOrder();
        // The cat and a hall table are both available, so only the empty order keeps the cat idle.
        Assert.True(CatManager.Instance.CheckReadyCat(StageAreaType.PartTimeArea));
        Assert.Empty(guest.myOrderList);
    }
}
