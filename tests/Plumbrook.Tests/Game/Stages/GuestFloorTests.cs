/*
 * Builds a guest floor from hand-made table records and checks seat order, hidden groups, the
 * drive-through queue and the table boxes. Floor lays the road tiles, then lets the shared
 * GuestTableManager build tables and seats from the record. Tests take seats through the manager's
 * searches and mark them taken through isSeating, which those searches read to decide what is
 * still free.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Stages;

/// <summary>The guest floor built from a small map: which seats guests are given, and how the boxes open.</summary>
public sealed class GuestFloorTests : EngineFixture
{
    /// <summary>
    /// Empty overrides let a guest stand in a queue without any set-up of its own.
    /// </summary>
    private sealed class TestGuest : Guest
    {
        public override void Init() { }

        public override void Setting() { }

        public override void Resetting() { }
    }

    public GuestFloorTests() => Faults.Allow(Sprites.MissingFault);

    // One guest table with a table for each (x, seat rank, unlock group); every seat has its road tile.
    private static GuestTableManager Floor(params (float X, int Rank, int Group)[] tables)
    {
        var record = new GuestTableJson();
        var roads = new List<BlockItem>();
        foreach (var (x, rank, group) in tables)
        {
            record.tableList.Add(
                new TableJson
                {
                    tableIndex = group,
                    localPos = new Vector2(x, 0),
                    seatList = [new SeatJson { localPos = new Vector2(0, 1), seatIndex = rank }],
                    orderSeatList = [new SeatJson { localPos = new Vector2(0, 2), seatIndex = rank }],
                }
            );
            // These heights match the local positions of the seat and the order seat above, so
            // each seat has a tile exactly at its point.
            foreach (float y in new[] { 1f, 2f })
                roads.Add(new Node("Road") { Position = new Vector3(x, y, 0) }.AddComponent<BlockItem>());
        }
        // The roads are loaded before the floor, so the tiles already stand when the seats are
        // built.
        AStarManager.Instance.Setting(roads, null);
        var floor = GuestTableManager.Instance;
        floor.Setting([record], null);
        return floor;
    }

    [Fact]
    public void Seats_are_given_lowest_rank_first_with_equal_ranks_in_map_order()
    {
        var floor = Floor((0, 3, 0), (2, 1, 0), (4, 2, 0), (6, 1, 0));
        var given = new List<float>();
        // The search does not reserve what it returns. Without the mark it would offer the same
        // seat for ever; with every seat marked it returns null and the loop ends.
        while (floor.TableSearch() is { } seat)
        {
            seat.isSeating = true;
            given.Add(seat.Node.Position.X);
        }
        Assert.Equal([2f, 6f, 4f, 0f], given);
    }

    [Fact]
    public void Seats_of_tables_still_hidden_are_not_offered()
    {
        var floor = Floor((0, 0, 0), (2, 1, 1));
        // Takes the only visible seat and order seat, so what is left belongs to the hidden group
        // 1 until LoadTable shows it.
        floor.TableSearch()!.isSeating = true;
        floor.GetOrderTable()!.isSeating = true;
        Assert.False(floor.TableCheck());
        Assert.False(floor.OrderTableCheck());
        floor.LoadTable(1);
        Assert.Equal(2f, floor.TableSearch()!.Node.Position.X);
    }

    [Fact]
    public void A_leaving_car_moves_up_only_the_cars_behind_it()
    {
        StageManager.Instance.currentStageData = new StageData { Map_Type = StageData.DriveThruMapType };
        var floor = Floor((0, 0, 0), (2, 1, 0), (4, 2, 0));
        var cars = floor.seatList.Select(seat => Park(floor, seat)).ToList();
        // The leaving car's seat is freed before the removal, so that the car behind can take it.
        // Car 2 moves to seat 1, seat 2 becomes free and car 0 stays.
        cars[1].mySeat!.isSeating = false;
        floor.RemoveDeliverGuest(cars[1]);
        Assert.Same(floor.seatList[0], cars[0].mySeat);
        Assert.Same(floor.seatList[1], cars[2].mySeat);
        Assert.Equal([true, true, false], floor.seatList.Select(seat => seat.isSeating));
        Assert.False(floor.driveThruChecking);
    }

    /// <summary>
    /// Links seat and car in both directions, marks the seat taken and adds the car to the queue.
    /// Cars are parked in seat order, so the queue follows the seats.
    /// </summary>
    private static Guest Park(GuestTableManager floor, Seat seat)
    {
        var car = new Node("Car").AddComponent<TestGuest>();
        car.mySeat = seat;
        car.seating = true;
        seat.isSeating = true;
        seat.myGuest = car;
        floor.SetDeliverSeat(car);
        return car;
    }

    [Fact]
    public void A_table_box_tapped_again_and_again_opens_its_group_once()
    {
        // The box comes from a pool, so the pools must exist before InitTable asks for one.
        foreach (var template in BoxTemplates.All)
            PoolManager.Instance.CreatePool(template, 1);
        var floor = Floor((0, 0, 0), (4, 1, 1), (8, 2, 1));
        var group = Assert.Single(floor.guestTableList).tableList;
        int opened = 0;
        bool shownWhenOpened = false;
        floor.InitTable(
            1,
            () =>
            {
                opened++;
                shownWhenOpened = group[1].IsShown && group[2].IsShown;
            }
        );
        Assert.False(group[1].IsShown);
        var box = Assert.Single(floor.tableBoxList);
        // One box serves the whole group and stands midway between its tables at 4 and 8.
        Assert.Equal(new Vector3(6, 0, 0), box.Node.Position);
        // Taps come faster than the box can open; the one long frame then plays the whole open.
        for (int tap = 0; tap < 4; tap++)
            box.Interact();
        Step(1, seconds: 1);
        // A tap after the opening must not start it again either.
        box.Interact();
        Step(2);
        Assert.Equal(1, opened);
        // The callback runs only after both tables of the group are shown, so it may rely on them.
        Assert.True(shownWhenOpened);
        Assert.False(box.Node.ActiveSelf);
    }
}
