/*
 * Does all its work in the constructor, where the order of steps matters: the road is laid before
 * anything is placed on it with Road.At, then come tables, kitchen and cats, and the guests are
 * called last. The pieces are written into the manager singletons, so callers start a GameRun
 * first. After that the managers run the service as the host steps, and tests use this object only
 * to reach what was placed.
 */
namespace Plumbrook.Tests.Game.Simulation;

/// <summary>
/// A small restaurant laid into the running game: a road nine tiles wide, two tables with an order seat each, one
/// hall cooking table with two spots, and the master cat with one part-timer.
/// </summary>
internal sealed class ServiceFloor
{
    /// <summary>
    /// The kitchen's sell price, which tests also use to turn a number of dishes into expected
    /// coins.
    /// </summary>
    public const int Price = 10;
    /// <summary>
    /// Both rows belong to the road: from 3 to 12 makes 12 - 3 + 1 = 10 rows, each shifted up by
    /// Bottom when laid.
    /// </summary>
    private const int Bottom = 3;
    private const int Top = 12;

    /// <summary>
    /// AddTable fills this and OrderSeats together, so the same index in both belongs to the same
    /// table.
    /// </summary>
    public List<Seat> Seats { get; } = [];
    public List<Seat> OrderSeats { get; } = [];
    public CookingTable Kitchen { get; }

    public ServiceFloor(int guests = 3, int partTimers = 1)
    {
        var floor = new Node("Floor");
        var tiles = Road.Lay(Road.Rect(9, Top - Bottom + 1).Select(p => (p.x, p.y + Bottom)), floor);
        var guestPoints = new List<Vector2>();
        // These points are the tiles on which AddTable puts the seat (row 10) and the order seat
        // (row 5). Change the columns or rows in both places.
        foreach (int x in new[] { 2, 6 })
        {
            guestPoints.Add(new Vector2(x, 10));
            guestPoints.Add(new Vector2(x, 5));
        }
        AStarManager.Instance.Setting(tiles, guestPoints);
        foreach (int x in new[] { 2, 6 })
            AddTable(floor, x);
        var tables = GuestTableManager.Instance;
        // The started game may have seats of its own, so the lists are emptied to leave only this
        // floor's.
        tables.seatList.Clear();
        tables.seatList.AddRange(Seats);
        tables.orderSeatList.Clear();
        tables.orderSeatList.AddRange(OrderSeats);
        tables.servingTable = null;
        Kitchen = AddKitchen(floor);
        SpineManager.Instance.Init();
        Road.Await(CatManager.Instance.Init());
        Road.Await(
            CatManager.Instance.Setting(
                [Road.At(1, 8), Road.At(3, 8)],
                [],
                [Road.At(8, 8)],
                [],
                null,
                null,
                Vector2.Zero
            )
        );
        CatManager.Instance.CallMasterCat(StageAreaType.PartTimeArea, partTimers);
        var guestManager = GuestManager.Instance;
        guestManager.customerTypeEnter.Basic_Customer = [1, 2, 3];
        guestManager.Init();
        guestManager.SetCustomArray();
        Road.Await(guestManager.Setting(Road.At(0, Bottom), Road.At(8, Bottom), false));
        Road.Await(OrderManager.Instance.Setting());
        // Guests come only once seats, cooking spots, cats and the order manager are in place.
        // With zero guests a test can create its own.
        guestManager.CallGuest(guests);
    }

    private void AddTable(Node floor, int x)
    {
        var node = new Node("Table", floor) { LocalPosition = new Vector3(x + 0.5f, 9.55f, 0) };
        node.AddComponent<SpriteRenderer>().SpriteName = Art.Counter;
        var table = node.AddComponent<Table>();
        table.tipTrm = node;
        // The counters stand one tile to the right of the seats they serve, in rows 9 and 5.
        table.seatCounter = Counter(node, x + 1, 9);
        table.orderSeatCounter = Counter(node, x + 1, 5);
        // Count is read before the seat is added, so the index equals the seat's place in the
        // list: 0, then 1.
        Seats.Add(Seat(table, x, 10, Seats.Count));
        OrderSeats.Add(Seat(table, x, 5, OrderSeats.Count));
    }

    private static Counter Counter(Node table, int x, int y)
    {
        var counter = new Node("Counter", table).AddComponent<Counter>();
        counter.counterBlock = Road.At(x, y);
        return counter;
    }

    private static Seat Seat(Table table, int x, int y, int index)
    {
        var seat = new Node("Seat", table.Node).AddComponent<Seat>();
        seat.table = table;
        seat.guestBlockItem = Road.At(x, y);
        seat.seatIndex = index;
        return seat;
    }

    private static CookingTable AddKitchen(Node floor)
    {
        var node = new Node("CookingTable", floor) { LocalPosition = new Vector3(4.5f, 12.7f, 0) };
        node.AddComponent<SpriteRenderer>().SpriteName = Art.Counter;
        var kitchen = node.AddComponent<CookingTable>();
        kitchen.stageAreaType = StageAreaType.PartTimeArea;
        kitchen.foodData = new FoodData { Idx = 1, Icon = "plum_juice" };
        kitchen.myCraftingData = new CraftingTableData
        {
            Order = 1,
            Food = 1,
            Car_Order_Num = 1,
        };
        kitchen.currentSellCoin = Price;
        foreach (int x in new[] { 3, 6 })
        {
            var spot = new Node("Cooking", node) { Position = new Vector3(x, 12.7f, 0) }.AddComponent<Cooking>();
            spot.cookingTable = kitchen;
            // Both spots are reached from the top row of the road, at columns 3 and 6.
            spot.cookingBlockItem = Road.At(x, 12);
            kitchen.currentCookingList.Add(spot);
        }
        // The two lists are replaced whole, so this is the only table guests can order from. In
        // the dictionary only the entry for its food number changes.
        CookingTableManager.Instance.cookingTableList = [kitchen];
        CookingTableManager.Instance.canOrderTableList = [kitchen];
        CookingTableManager.Instance.cookingTableDictionary[kitchen.foodData.Idx] = kitchen;
        return kitchen;
    }
}
