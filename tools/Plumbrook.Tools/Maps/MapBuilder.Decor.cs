namespace Plumbrook.Tools;

public sealed partial class MapBuilder
{
    /// <summary>How far below its tile's centre a prop's foot stands.</summary>
    public const float PropFoot = 0.4f;

    // A prop stands on the near edge of its tile, so that a tall one rises over the rows behind it and the top
    // row's trees stay in view.
    private void BuildDecor()
    {
        foreach (var (x, y, cell) in Cells(plan.Decor))
        {
            if (cell is ' ' or '.')
                continue;
            if (!plan.Props.TryGetValue(cell, out var prop))
                throw Fault(x, y, $"decoration '{cell}' is not in the legend");
            var at = Plan.Centre(x, y) - new Vector2(0, PropFoot);
            if (prop.NightOnly)
                map.nightPropList.Add(new NightPropJson { resKey = prop.Picture, pos = at });
            else
                map.propList.Add(
                    new PropJson
                    {
                        idx = Used(e_MapObjectType.PROP, prop.Picture),
                        resName = prop.Picture,
                        pos = at,
                        xFilp = prop.FlipX,
                        night = prop.Night,
                    }
                );
            if (prop.Glow is { } glow)
                map.lightList.Add(Light(glow, prop.GlowColor ?? "FFE0A0:140", Plan.Centre(x, y)));
        }
    }

    private LightJson Light(string picture, string colour, Vector2 at) =>
        new()
        {
            idx = Used(e_MapObjectType.LIGHT, picture),
            resName = picture,
            colorIdx = Used(e_MapObjectType.LIGHT_COLOR, colour.Replace(':', ',')),
            trm = new MyTransform { position = new Vector3(at, 0) },
        };

    /// <summary>
    /// How far the ground runs on beyond the plan's edges: a view wider or taller than the floor (the half column at
    /// each side of a 9:16 screen, the rows above a zoomed floor, a taller phone) shows the area's ground there, not
    /// the bare background.
    /// </summary>
    public const int GroundBeyond = 2;

    private void BuildGround()
    {
        var layers = new SortedDictionary<int, TilemapJson>();
        foreach (var (x, y, cell) in Cells(plan.Ground))
        {
            if (!plan.Tiles.TryGetValue(cell, out var tile))
                throw Fault(x, y, $"ground '{cell}' is not in the legend");
            foreach (var (beyondX, beyondY) in Beyond(x, y))
                Lay(layers, LaidOn(x, y, tile), beyondX, beyondY);
            Lay(layers, tile, x, y);
        }
        map.tilemapList.AddRange(layers.Values);
    }

    // The cells beyond the plan that take their ground from this edge cell: straight out from a side, and the corner
    // blocks from a corner.
    private IEnumerable<(int X, int Y)> Beyond(int x, int y)
    {
        int last = PlanReader.Columns - 1;
        var across =
            x == 0 ? Enumerable.Range(-GroundBeyond, GroundBeyond)
            : x == last ? Enumerable.Range(last + 1, GroundBeyond)
            : [];
        var along =
            y == 0 ? Enumerable.Range(-GroundBeyond, GroundBeyond)
            : y == plan.Rows - 1 ? Enumerable.Range(plan.Rows, GroundBeyond)
            : [];
        foreach (int bx in across)
            yield return (bx, y);
        foreach (int by in along)
        {
            yield return (x, by);
            foreach (int bx in across)
                yield return (bx, by);
        }
    }

    // A rug or mat piece at the edge is not carried on beyond it: the ground it lies on is, the nearest whole tile
    // inwards along its row, or along the rows beside it where the rug fills the row.
    private TileLegend LaidOn(int x, int y, TileLegend edge)
    {
        if (!IsPiece(edge.Picture))
            return edge;
        for (int rows = 0; rows < plan.Rows; rows++)
            foreach (int row in new[] { y - rows, y + rows })
                for (int step = 0; step < PlanReader.Columns; step++)
                {
                    int column = x < PlanReader.Columns / 2 ? step : PlanReader.Columns - 1 - step;
                    if (
                        plan.Tiles.TryGetValue(Plan.At(plan.Ground, column, row), out var inner)
                        && !IsPiece(inner.Picture)
                    )
                        return inner;
                }
        return edge;
    }

    private static bool IsPiece(string picture) =>
        System.Text.RegularExpressions.Regex.IsMatch(picture, "_(nw|n|ne|w|c|e|sw|s|se)$");

    private void Lay(SortedDictionary<int, TilemapJson> layers, TileLegend tile, int x, int y)
    {
        int layer = FloorTemplates.TileLayerOrders[tile.Layer];
        if (!layers.TryGetValue(layer, out var record))
            layers[layer] = record = new TilemapJson { layer = layer };
        record.tileList.Add(
            new TilemapJson.TileJson
            {
                idx = Used(e_MapObjectType.TILE, tile.Picture),
                resName = tile.Picture,
                pos = Plan.Centre(x, y),
                night = tile.Night,
            }
        );
    }

    private void BuildZones()
    {
        foreach (var (x, y, cell) in Cells(plan.Zones))
        {
            if (cell is ' ' or '.')
                continue;
            map.dayLightList.Add(
                new DayLightJson
                {
                    trm = new MyTransform { position = new Vector3(Plan.Centre(x, y), 0) },
                    isLightOn = cell == 'l',
                    isLightToggle = cell == 't',
                }
            );
        }
    }
}
