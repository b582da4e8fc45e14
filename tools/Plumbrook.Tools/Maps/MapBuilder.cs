namespace Plumbrook.Tools;

/// <summary>Makes a plan into the stage's map file records.</summary>
public sealed partial class MapBuilder(Plan plan, ResourceCatalogue catalogue)
{
    private readonly StageJsonData map = new();

    public static StageJsonData Build(Plan plan, ResourceCatalogue catalogue) =>
        new MapBuilder(plan, catalogue).Build();

    private StageJsonData Build()
    {
        foreach (var (x, y, cell) in Cells(plan.Floor))
            Place(x, y, cell);
        BuildGuestTables();
        BuildCookingTables();
        BuildServingTable();
        BuildDecor();
        BuildGround();
        BuildZones();
        return map;
    }

    private IEnumerable<(int X, int Y, char Cell)> Cells(List<string> grid)
    {
        for (int y = plan.Rows - 1; y >= 0; y--)
        for (int x = 0; x < PlanReader.Columns; x++)
            yield return (x, y, Plan.At(grid, x, y));
    }

    private char Floor(int x, int y) => Plan.At(plan.Floor, x, y);

    private void Place(int x, int y, char cell)
    {
        if (!FloorCells.IsRoad(cell))
            return;
        var at = Plan.Centre(x, y);
        map.roadList.Add(new MapJsonDataClass.RoadJson { pos = at });
        var list = cell switch
        {
            FloorCells.HallStand => map.partTimeCatStandList,
            FloorCells.KitchenStand => map.chefCatStandList,
            FloorCells.HallBox => map.partTimeCatBoxList,
            FloorCells.KitchenBox => map.chefCatBoxList,
            FloorCells.RotationPoint => map.rotationPointList,
            // Cars drive past the stops ahead of theirs, so a drive-through's stops are not barred to the search.
            _ => FloorCells.IsSeat(cell) && !BesideWindow(x, y) ? map.seatList : null,
        };
        list?.Add(at);
    }

    /// <summary>The first cell around a tile that passes the test, looked for below, above, left and right.</summary>
    private (int X, int Y)? Beside(int x, int y, Func<char, bool> test)
    {
        foreach (var (dx, dy) in FloorCells.Around)
            if (test(Floor(x + dx, y + dy)))
                return (x + dx, y + dy);
        return null;
    }

    /// <summary>Where a cat stands across a piece of furniture from a guest: straight through it, to the first road.</summary>
    private (int X, int Y)? Across((int X, int Y) from, (int X, int Y) furniture)
    {
        int dx = furniture.X - from.X;
        int dy = furniture.Y - from.Y;
        char kind = Floor(furniture.X, furniture.Y);
        var (x, y) = furniture;
        while (Floor(x, y) == kind)
        {
            x += dx;
            y += dy;
        }
        return FloorCells.IsCatRoad(Floor(x, y)) ? (x, y) : null;
    }

    private bool BesideWindow(int x, int y) =>
        Beside(x, y, FloorCells.IsGuestFurniture) is { } at && Floor(at.X, at.Y) == '!';

    private PlanException Fault(int x, int y, string what) =>
        new($"{plan.Source}: the cell at column {x}, row {y} (world {Plan.Centre(x, y)}): {what}");

    private int Used(e_MapObjectType kind, string name)
    {
        catalogue.Use(kind, name, plan.Area);
        return catalogue.Index(kind, name);
    }

    private SpriteJson SpriteOf(e_MapObjectType kind, string shared)
    {
        string name = plan.Picture(shared);
        return new() { idx = Used(kind, name), name = name };
    }
}
