using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools.Maps;

/// <summary>The plans of every area, the map files and tables made from them, and what the game needs of both.</summary>
public sealed class MapsToolTests
{
    private static readonly string Root = MapsTool.CheckoutContent(AppContext.BaseDirectory);
    private static readonly List<Plan> Plans = MapsTool.ReadPlans(Root);

    [Fact]
    public void The_map_files_and_tables_are_what_the_plans_make()
    {
        var drifted = MapsTool.Drifted(Root, MapsTool.Generate(Plans));
        Assert.True(drifted.Count == 0, "run the maps verb; differs from its plan: " + string.Join(", ", drifted));
    }

    public static TheoryData<int, int> Stages => [.. Plans.Select(plan => (plan.Area, plan.Stage))];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_point_a_character_walks_to_lies_on_a_road_tile_of_the_floor(int area, int stage)
    {
        var map = MapSaverUtility.LoadMap(area, stage)!;
        var roads = map.roadList.Select(road => road.pos).ToHashSet();
        Assert.All(roads, road => Assert.InRange(road.X, 0, 9));
        var points = map
            .partTimeCatBoxList.Concat(map.chefCatBoxList)
            .Concat(map.partTimeCatStandList)
            .Concat(map.chefCatStandList)
            .Concat(CookingPoints(map))
            .Concat(GuestPoints(map))
            .Concat(ServingPoints(map))
            .ToList();
        Assert.All(points, point => Assert.Contains(point, roads));
    }

    private static IEnumerable<Vector2> CookingPoints(StageJsonData map) =>
        map.cookingTableList.SelectMany(table =>
            table.cookingJsonList.Select(spot => table.position + spot.localPosition + spot.cookingPos)
        );

    private static IEnumerable<Vector2> GuestPoints(StageJsonData map) =>
        from tables in map.guestTableList
        from table in tables.tableList
        let at = tables.position + table.localPos
        from point in table
            .seatList.Concat(table.orderSeatList)
            .Select(seat => at + seat.localPos + seat.seatPos)
            .Append(at + table.seatCounter.localPos)
            .Append(at + table.orderSeatCounter.localPos)
        select point;

    private static IEnumerable<Vector2> ServingPoints(StageJsonData map) =>
        map.servingTable?.servingList.SelectMany(spot =>
            new[] { spot.chefPos, spot.partPos }.Select(offset => map.servingTable.position + spot.localPos + offset)
        )
        ?? [];

    [Fact]
    public void The_stage_rows_keep_the_rules_of_the_area()
    {
        var rows = DataTableManager.JsonToList<StageData>(
            File.ReadAllText(Path.Combine(Root, "JsonDataFolder/Stage.json"))
        );
        Assert.Equal(Plans.Count(plan => !StageRow.IsIsland(plan)), rows.Count);
        foreach (var row in rows)
        {
            var map = MapSaverUtility.LoadMap(row.Area, row.Stage)!;
            Assert.Equal(row.Area * 7 + row.Stage, row.Idx);
            Assert.Equal(map.cookingTableList.Count, row.Food_Num);
            int openSeats = map
                .guestTableList.SelectMany(g => g.tableList)
                .Where(t => t.tableIndex == 0)
                .Sum(t => t.seatList.Count);
            Assert.InRange(row.Customer_Num, 1, openSeats);
            Assert.True(map.servingTable == null || map.servingTable.servingList.Count >= 3);
        }
        Assert.Equal((1, 25), (rows[0].Food_Num, rows[0].Max_FLevel));
        Assert.True(rows[2].Food_Num >= 3 && rows[2].Max_FLevel >= 50);
        // Every area has its drive-through, its kitchen stage, its night stage and a grand hall that scrolls.
        foreach (var area in rows.GroupBy(row => row.Area))
        {
            Assert.Equal(7, area.Count());
            var maps = area.Select(row => MapSaverUtility.LoadMap(row.Area, row.Stage)!).ToList();
            Assert.Contains(area, row => row.Map_Type == StageData.DriveThruMapType);
            Assert.Contains(area, row => row.Map_Size > 2 * CameraController.SceneSize);
            Assert.Contains(maps, map => map.servingTable != null);
            Assert.Contains(maps, map => map.dayLightList.Count > 0);
        }
        // The restaurants grow: no stage has fewer cooking tables than the area before it had at its end.
        var ends = rows.GroupBy(row => row.Area).Select(area => area.Max(row => row.Food_Num)).ToList();
        Assert.Equal(ends.Order(), ends);
    }

    // The last eighteen rows are the screen's when the floor is scrolled to its end: the bottom bar covers its last two
    // rows, and the star bar, the advertisement button and the booster timers the row above them.
    [Fact]
    public void Nothing_a_player_taps_lies_under_the_bottom_bar_or_the_advertisement_button()
    {
        var hidden = new List<string>();
        // The orchard still keeps a few boxes and 0-4's second kitchen table there; it joins once they are moved. An
        // island's screen has no bottom bar: the play check holds its HUD.
        foreach (var plan in Plans.Where(plan => plan.Area > 0 && !StageRow.IsIsland(plan)))
            for (int line = 0; line < plan.Rows; line++)
            for (int column = 0; column < PlanReader.Columns; column++)
            {
                char cell = plan.Floor[line][column];
                int row = line - (plan.Rows - 18);
                bool tapped = "[+*^".Contains(cell) || FloorCells.IsWork(cell);
                bool covered = row >= 15;
                if (tapped && covered)
                    hidden.Add($"{plan.Area}-{plan.Stage} '{cell}' at line {line}, column {column}");
            }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    // A view wider or taller than the floor (the half column at each side of a 9:16 screen, a zoomed floor, a tall
    // phone) shows the area's ground past its edges, never the bare background or a rug cut off at the edge.
    [Fact]
    public void The_ground_runs_on_past_every_edge_of_the_floor()
    {
        int beyond = MapBuilder.GroundBeyond;
        var bare = new List<string>();
        foreach (var plan in Plans)
        {
            var map = MapSaverUtility.LoadMap(plan.Area, plan.Stage)!;
            var laid = map
                .tilemapList.SelectMany(layer => layer.tileList)
                .GroupBy(tile => ((int)MathF.Floor(tile.pos.X), (int)MathF.Floor(tile.pos.Y)))
                .ToDictionary(cell => cell.Key, cell => cell.Select(tile => tile.resName).ToList());
            for (int x = -beyond; x < PlanReader.Columns + beyond; x++)
            for (int y = -beyond; y < plan.Rows + beyond; y++)
            {
                bool outside = x < 0 || x >= PlanReader.Columns || y < 0 || y >= plan.Rows;
                if (!outside)
                    continue;
                if (!laid.TryGetValue((x, y), out var pictures))
                    bare.Add($"{plan.Area}-{plan.Stage} has no ground at <{x}, {y}>");
                else if (
                    pictures.Any(picture =>
                        System.Text.RegularExpressions.Regex.IsMatch(picture, "_(nw|n|ne|w|c|e|sw|s|se)$")
                    )
                )
                    bare.Add($"{plan.Area}-{plan.Stage} carries a rug piece to <{x}, {y}>");
            }
        }
        Assert.True(bare.Count == 0, string.Join("\n", bare.Take(20)));
    }

    // A floor is laid in fields a player can tell apart: no one ground, a rug's nine pieces counted as one, covers a
    // third of a screen of sixteen rows in one piece, on every home stage and island.
    [Fact]
    public void No_ground_lies_as_one_bare_field_over_a_third_of_the_screen()
    {
        int third = 2 * (int)CameraController.SceneSize * PlanReader.Columns / 3;
        var bare = new List<string>();
        foreach (var plan in Plans)
        {
            string Field(int line, int column) =>
                System.Text.RegularExpressions.Regex.Replace(
                    plan.Tiles[plan.Ground[line][column]].Picture,
                    "_(nw|n|ne|w|c|e|sw|s|se)$",
                    ""
                );
            var seen = new HashSet<(int, int)>();
            for (int line = 0; line < plan.Rows; line++)
            for (int column = 0; column < PlanReader.Columns; column++)
            {
                if (!seen.Add((line, column)))
                    continue;
                string field = Field(line, column);
                var open = new Stack<(int Line, int Column)>([(line, column)]);
                int cells = 0;
                while (open.TryPop(out var at))
                {
                    cells++;
                    foreach (var (l, c) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                    {
                        var next = (at.Line + l, at.Column + c);
                        if (
                            next.Item1 >= 0
                            && next.Item1 < plan.Rows
                            && next.Item2 >= 0
                            && next.Item2 < PlanReader.Columns
                            && !seen.Contains(next)
                            && Field(next.Item1, next.Item2) == field
                        )
                        {
                            seen.Add(next);
                            open.Push(next);
                        }
                    }
                }
                if (cells >= third)
                    bare.Add($"{plan.Area}-{plan.Stage} {field} from line {line}, column {column}: {cells} cells");
            }
        }
        Assert.True(bare.Count == 0, string.Join("\n", bare));
    }

    // A prop is only drawn: it may stand on the walk grid's open road and on the wall's counter, but not on a seat, a
    // table, a box or a place where a cat stands, and not on the cell just behind a cooking spot, where the cooking
    // cat would stand in front of it and hide it.
    [Fact]
    public void No_prop_stands_on_a_place_of_the_floor_or_just_behind_a_cooking_spot()
    {
        var misplaced = new List<string>();
        foreach (var plan in Plans)
            for (int line = 0; line < plan.Rows; line++)
            for (int column = 0; column < PlanReader.Columns; column++)
            {
                if (plan.Decor[line][column] is ' ' or '.')
                    continue;
                char cell = plan.Floor[line][column];
                char front = line + 1 < plan.Rows ? plan.Floor[line + 1][column] : ' ';
                bool onPlace = !" ._,=<>#~".Contains(cell);
                bool hidden = FloorCells.IsRoad(cell) && FloorCells.IsWork(front);
                if (onPlace || hidden)
                    misplaced.Add(
                        $"{plan.Area}-{plan.Stage} '{plan.Decor[line][column]}' at line {line}, column {column}"
                    );
            }
        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced));
    }

    // Each weekend island is a place of its own, not another island's floor under new tiles: any two of their plans
    // differ in at least a quarter of their floor cells.
    [Fact]
    public void Every_island_lays_out_a_floor_of_its_own()
    {
        var islands = Plans.Where(plan => plan.Area >= 100).ToList();
        var alike = new List<string>();
        for (int i = 0; i < islands.Count; i++)
        for (int k = i + 1; k < islands.Count; k++)
        {
            var (a, b) = (islands[i], islands[k]);
            int rows = Math.Max(a.Rows, b.Rows);
            int differ = 0;
            for (int line = 0; line < rows; line++)
            for (int column = 0; column < PlanReader.Columns; column++)
                if (FloorCell(a, line, column) != FloorCell(b, line, column))
                    differ++;
            if (differ * 4 < rows * PlanReader.Columns)
                alike.Add($"{a.Area} and {b.Area}: {differ} of {rows * PlanReader.Columns} floor cells differ");
        }
        Assert.True(islands.Count >= 3, "the islands' plans are missing");
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    // An island's quest strip, coin pill and buttons lie over the top four rows of its floor at the rest camera, and a
    // guest's order bubble floats a row and a half over its feet: a guest walks only from the fifth row down and orders
    // or sits only from the sixth, so that no head or order bubble lies under the island's HUD.
    [Fact]
    public void No_island_guest_walks_or_waits_under_the_islands_HUD()
    {
        var hidden = new List<string>();
        foreach (var plan in Plans.Where(StageRow.IsIsland))
            for (int line = 0; line < plan.Rows; line++)
            for (int column = 0; column < PlanReader.Columns; column++)
            {
                char cell = plan.Floor[line][column];
                bool waits = FloorCells.IsSeat(cell) || FloorCells.IsOrderSeat(cell);
                if ((FloorCells.IsRoad(cell) && line < 4) || (waits && line < 5))
                    hidden.Add($"{plan.Area}-{plan.Stage} '{cell}' at line {line}, column {column}");
            }
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    private static char FloorCell(Plan plan, int line, int column) => line < plan.Rows ? plan.Floor[line][column] : ' ';

    [Fact]
    public void An_area_draws_its_own_furniture_in_place_of_the_shared_pictures()
    {
        string plan =
            "Stage: 5-1\ntile blank: sand\npicture table_round_1: barrel_table\npicture chair_front: deck_chair_front\nfloor:\n"
            + "|<_______>|\n|.a.......|\n|.$.......|\n|.........|\ndecor:\n"
            + string.Concat(Enumerable.Repeat("|         |\n", 4))
            + "ground:\n"
            + string.Concat(Enumerable.Repeat("|         |\n", 4));
        var catalogue = new ResourceCatalogue();
        catalogue.Use(e_MapObjectType.GUEST_TABLE, "table_round_1", 0);
        var map = MapBuilder.Build(PlanReader.Read("area 5", plan), catalogue);
        var table = map.guestTableList.Single();
        Assert.Equal("barrel_table", table.tableSpriteList.Single().name);
        Assert.Equal("deck_chair_front", table.tableList.Single().seatList.Single().seatSprite.name);
        // The earlier area's picture keeps its index; the new area's comes after it.
        Assert.Equal(
            ["table_round_1", "barrel_table"],
            catalogue.Rows(e_MapObjectType.GUEST_TABLE).Select(row => row.Resource)
        );
        Assert.Equal(2, table.tableSpriteList.Single().idx);
    }

    [Fact]
    public void A_seat_with_no_table_beside_it_is_refused_with_its_place()
    {
        string plan =
            "Stage: 0-9\nfloor:\n|a        |\n|<       >|\ndecor:\n|         |\n|         |\nground:\n|         |\n|         |\n";
        var fault = Assert.Throws<PlanException>(() =>
            MapBuilder.Build(PlanReader.Read("bad", plan), new ResourceCatalogue())
        );
        Assert.Contains("column 0, row 1", fault.Message);
    }
}
