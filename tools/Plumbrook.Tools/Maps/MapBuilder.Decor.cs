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

    private void BuildGround()
    {
        var layers = new SortedDictionary<int, TilemapJson>();
        foreach (var (x, y, cell) in Cells(plan.Ground))
        {
            if (!plan.Tiles.TryGetValue(cell, out var tile))
                throw Fault(x, y, $"ground '{cell}' is not in the legend");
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
        map.tilemapList.AddRange(layers.Values);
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
