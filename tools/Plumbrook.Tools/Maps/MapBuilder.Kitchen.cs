/*
 * Builds the cooking tables and the serving table from the floor grid. Work digits sharing a
 * character form one cooking table, whose tool and area come from the plan's legend, while the
 * serving cells together form a single table. Both place the table at the mean of its spots, store
 * each spot relative to that centre, and store the cats' standing points relative to the spot. A
 * needed neighbour that is missing stops the build with a PlanException.
 */
namespace Plumbrook.Tools;

public sealed partial class MapBuilder
{
    private void BuildCookingTables()
    {
        // Grouping goes by digit, not by adjacency, and the order number counts the digits
        // present: a plan with only 2 and 5 gives them 0 and 1.
        var works = Cells(plan.Floor).Where(c => FloorCells.IsWork(c.Cell)).GroupBy(c => c.Cell).OrderBy(g => g.Key);
        int order = 0;
        foreach (var table in works)
            map.cookingTableList.Add(CookingTable(table.Key, [.. table.Select(c => (c.X, c.Y))], order++));
    }

    private CookingTableJson CookingTable(char digit, List<(int X, int Y)> works, int order)
    {
        if (!plan.Cooking.TryGetValue(digit, out var legend))
            throw Fault(works[0].X, works[0].Y, $"cooking table {digit} is not in the legend");
        var spots = works
            .Select(work =>
                (
                    Work: work,
                    Spot: Beside(work.X, work.Y, cell => cell == FloorCells.CookingBody)
                        ?? throw Fault(work.X, work.Y, "a cooking work point with no table beside it")
                )
            )
            .OrderBy(pair => pair.Spot.X)
            .ToList();
        // Body cells without a work point do not count: spots in columns 2, 3 and 4 of row 6 give
        // (3.5, 6.5).
        var centre =
            spots.Select(pair => Plan.Centre(pair.Spot.X, pair.Spot.Y)).Aggregate((a, b) => a + b) / spots.Count;
        bool kitchen = legend.Area == StageAreaType.ChefArea;
        var table = new CookingTableJson
        {
            order = order,
            position = centre,
            stageAreaType = legend.Area,
            toolTableSprite = Named(
                e_MapObjectType.COOKING_TABLE,
                kitchen ? "table_kitchen" : "table_hall",
                SUtil.GetSortingLayer(centre.Y)
            ),
        };
        foreach (var (work, spot) in spots)
        {
            var at = Plan.Centre(spot.X, spot.Y);
            table.cookingJsonList.Add(
                new CookingJson
                {
                    tableSprite = Named(
                        e_MapObjectType.COOKING_TABLE,
                        legend.Tool + "_front",
                        SUtil.GetSortingLayer(at.Y)
                    ),
                    localPosition = at - centre,
                    cookingPos = Plan.Centre(work.X, work.Y) - at,
                }
            );
        }
        return table;
    }

    /// <summary>
    /// The legend's own picture is looked up first, so the catalogue index and the stored name
    /// refer to the same drawing.
    /// </summary>
    private SpriteRenderJson Named(e_MapObjectType kind, string shared, int sortingOrder)
    {
        string name = plan.Picture(shared);
        return new()
        {
            idx = Used(kind, name),
            name = name,
            sortingOrder = sortingOrder,
        };
    }

    private void BuildServingTable()
    {
        var cells = Cells(plan.Floor).Where(c => c.Cell == FloorCells.ServingBody).ToList();
        // Without serving cells, map.servingTable is left as it was.
        if (cells.Count == 0)
            return;
        var centre = cells.Select(c => Plan.Centre(c.X, c.Y)).Aggregate((a, b) => a + b) / cells.Count;
        var serving = new ServingTableJson { position = centre };
        // One less than the layer at the centre: when the cells share a row, the body sorts just
        // below its spots.
        serving.partsList.Add(
            new PartsJson
            {
                sprite = Named(e_MapObjectType.SERVING_TABLE, "serving_table", SUtil.GetSortingLayer(centre.Y) - 1),
            }
        );
        foreach (var (x, y, _) in cells.OrderBy(c => c.X))
        {
            var at = Plan.Centre(x, y);
            var chef =
                Beside(x, y, FloorCells.IsKitchen)
                ?? throw Fault(x, y, "a serving spot with no kitchen road beside it");
            // Guest seats count as hall, so they are ruled out here; order seats and work points
            // still pass. The first match below, above, left or right wins.
            var hall =
                Beside(x, y, cell => FloorCells.IsHall(cell) && !FloorCells.IsSeat(cell))
                ?? throw Fault(x, y, "a serving spot with no hall road beside it");
            serving.servingList.Add(
                new ServingJson
                {
                    servingSprite = Named(e_MapObjectType.SERVING_TABLE, "serving_spot", SUtil.GetSortingLayer(at.Y)),
                    localPos = at - centre,
                    chefPos = Plan.Centre(chef.X, chef.Y) - at,
                    partPos = Plan.Centre(hall.X, hall.Y) - at,
                }
            );
        }
        map.servingTable = serving;
    }
}
