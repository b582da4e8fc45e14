/*
 * Turns the seat letters and guest furniture of the floor grid into guest table records.
 * BuildGuestTables ties each seat to one furniture cell and ranks the seats across the whole map,
 * then emits one group per connected piece of furniture, with a table for each cell of it that has
 * a seat. Positions nest: a group's is in world units, a table's is relative to its group, and a
 * seat's or counter's is relative to its table.
 */
namespace Plumbrook.Tools;

public sealed partial class MapBuilder
{
    private sealed record SeatCell(char Letter, int X, int Y, (int X, int Y) Furniture);

    private void BuildGuestTables()
    {
        var seats = Cells(plan.Floor)
            .Where(c => FloorCells.IsSeat(c.Cell))
            .Select(c => new SeatCell(
                c.Cell,
                c.X,
                c.Y,
                Beside(c.X, c.Y, FloorCells.IsGuestFurniture) ?? throw Fault(c.X, c.Y, "a seat with no table beside it")
            ))
            .ToList();
        // Ranks run through the whole map, not per table: by unlock group, then top row first,
        // then left to right. Seats of group 0 at (2,7), (4,7) and (2,5) get 0, 1 and 2, and a
        // group 1 seat at (0,9) gets 3.
        var ranks = seats
            .OrderBy(seat => GroupOf(seat.Letter))
            .ThenByDescending(seat => seat.Y)
            .ThenBy(seat => seat.X)
            .Select((seat, i) => (seat, i))
            .ToDictionary(pair => pair.seat, pair => pair.i);
        foreach (var piece in Pieces(seats.Select(seat => seat.Furniture)))
            map.guestTableList.Add(GuestTable(piece, seats, ranks));
    }

    /// <summary>
    /// A letter missing from Groups yields 0.
    /// </summary>
    private int GroupOf(char letter) => plan.Groups.GetValueOrDefault(letter);

    /// <summary>The pieces of guest furniture that hold seats: runs of one furniture character.</summary>
    private List<List<(int X, int Y)>> Pieces(IEnumerable<(int X, int Y)> seated)
    {
        var pieces = new List<List<(int X, int Y)>>();
        var seen = new HashSet<(int, int)>();
        foreach (var start in seated.Distinct())
        {
            if (!seen.Add(start))
                continue;
            char kind = Floor(start.X, start.Y);
            var piece = new List<(int X, int Y)> { start };
            // The list grows while it is walked, so this floods outward from the start cell;
            // outside the grid Floor gives a blank, which ends the spread.
            for (int i = 0; i < piece.Count; i++)
                foreach (var (dx, dy) in FloorCells.Around)
                {
                    var next = (piece[i].X + dx, piece[i].Y + dy);
                    if (Floor(next.Item1, next.Item2) == kind && seen.Add(next))
                        piece.Add(next);
                }
            pieces.Add([.. piece.OrderByDescending(cell => cell.Y).ThenBy(cell => cell.X)]);
        }
        return pieces;
    }

    private GuestTableJson GuestTable(List<(int X, int Y)> piece, List<SeatCell> seats, Dictionary<SeatCell, int> ranks)
    {
        // The mean runs over the whole piece, seatless cells included, so the group sits at the
        // middle of its furniture.
        var centre = piece.Select(cell => Plan.Centre(cell.X, cell.Y)).Aggregate((a, b) => a + b) / piece.Count;
        var group = new GuestTableJson { position = centre };
        var cells = piece.Where(cell => seats.Exists(seat => seat.Furniture == cell)).ToList();
        string picture = Picture(piece);
        foreach (var cell in cells)
        {
            group.tableSpriteList.Add(SpriteOf(e_MapObjectType.GUEST_TABLE, picture));
            var mine = seats.Where(seat => seat.Furniture == cell).ToList();
            group.tableList.Add(Table(cell, centre, mine, ranks));
        }
        return group;
    }

    private string Picture(List<(int X, int Y)> piece)
    {
        string name = FloorCells.GuestFurniture[Floor(piece[0].X, piece[0].Y)];
        // Long tables have pictures for two and three cells only: a piece of one cell takes
        // table_long_2, one of five takes table_long_3.
        return name == "table_long" ? $"table_long_{Math.Clamp(piece.Count, 2, 3)}" : name;
    }

    private TableJson Table((int X, int Y) cell, Vector2 centre, List<SeatCell> seats, Dictionary<SeatCell, int> ranks)
    {
        var at = Plan.Centre(cell.X, cell.Y);
        // The seats come in grid order, so the topmost, leftmost one decides the table's group.
        var table = new TableJson { tableIndex = GroupOf(seats[0].Letter), localPos = at - centre };
        foreach (var seat in seats)
        {
            table.seatList.Add(SeatRecord(seat.X, seat.Y, at, ranks[seat], TableSeatPicture(seat)));
            var order = OrderSeat(seat);
            table.orderSeatList.Add(SeatRecord(order.X, order.Y, at, ranks[seat], "order_mat"));
        }
        // The serving spot is found from the first seat alone: from a seat at (3,5) over a table
        // at (3,4), the search steps down to (3,3), which must be cat road.
        var first = seats[0];
        var counter =
            Across((first.X, first.Y), cell) ?? throw Fault(first.X, first.Y, "no road for a cat across its table");
        table.seatCounter = CounterRecord(counter, at, "");
        var orderSeat = OrderSeat(first);
        var orderFurniture = Beside(orderSeat.X, orderSeat.Y, FloorCells.IsGuestFurniture);
        // An order seat may stand at other furniture than the seat; with none beside it, or no cat
        // road across, the table's own counter serves for orders too.
        var orderCounter = orderFurniture is { } bar ? Across(orderSeat, bar) ?? counter : counter;
        table.orderSeatCounter = CounterRecord(orderCounter, at, "counter_mark");
        return table;
    }

    /// <summary>A guest orders at the capital of its seat's letter, or at the seat itself when the plan has none.</summary>
    private (int X, int Y) OrderSeat(SeatCell seat)
    {
        // Seats that share a letter share the one capital as their order seat.
        char capital = char.ToUpperInvariant(seat.Letter);
        var found = Cells(plan.Floor).Where(c => c.Cell == capital).ToList();
        return found.Count switch
        {
            0 => (seat.X, seat.Y),
            1 => (found[0].X, found[0].Y),
            _ => throw Fault(found[1].X, found[1].Y, $"a second order seat {capital}"),
        };
    }

    private string TableSeatPicture(SeatCell seat)
    {
        if (IsCarStop(seat))
            return "car_stop";
        // Rows count upward, so a negative difference means the seat is above its furniture: seat
        // row 5, table row 4 gives -1.
        return (seat.Furniture.Y - seat.Y) switch
        {
            < 0 => "chair_front",
            > 0 => "chair_back",
            _ => "stool",
        };
    }

    private bool IsCarStop(SeatCell seat) => Floor(seat.Furniture.X, seat.Furniture.Y) == '!';

    private SeatJson SeatRecord(int x, int y, Vector2 table, int rank, string picture) =>
        new()
        {
            localPos = Plan.Centre(x, y) - table,
            seatIndex = rank,
            // A chair above its table stands behind the guest who sits on it.
            chair = picture == "chair_front",
            seatSprite = SpriteOf(e_MapObjectType.GUEST_SEAT, picture),
        };

    /// <summary>
    /// An empty picture name leaves a blank sprite and registers nothing in the catalogue.
    /// </summary>
    private CounterJson CounterRecord((int X, int Y) tile, Vector2 table, string picture) =>
        new()
        {
            localPos = Plan.Centre(tile.X, tile.Y) - table,
            counterSprite = picture.Length == 0 ? new SpriteJson() : SpriteOf(e_MapObjectType.GUEST_SEAT, picture),
        };
}
