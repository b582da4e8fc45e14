/*
 * Turns a stage's map record into nodes under the six roots made in Awake, and destroys them
 * again. Load reads the map, clears the previous floor, builds the roads and hands them with the
 * guest points to AStarManager, lets the cooking and guest table managers build their furniture,
 * then adds props, lights and tiles. The lists here record what was built, while night props,
 * lights and light zones are removed by emptying their roots. The roots and tile layer nodes
 * themselves stay from one stage to the next.
 */
namespace Plumbrook.Stages;

/// <summary>
/// Builds a stage's floor from its map file (road tiles and the walk grid, furniture, props, lights and tiles) and
/// takes it down again.
/// </summary>
public sealed class MapManager : MonoSingleton<MapManager>
{
    public const string nightPropFolderName = StageSprites.NightPropFolder;

    public Node makePropRoot = null!;
    public readonly List<Prop> propList = [];
    public Node tileRoot = null!;
    public readonly Dictionary<int, SortingGroup> tileLayerDict = [];
    public readonly List<MapTile> tileList = [];
    public readonly List<TileLayer> tileMapList = [];
    public Node roadRoot = null!;
    public readonly List<BlockItem> roadList = [];
    public Node lightRoot = null!;
    public Node nightPropRoot = null!;
    public readonly List<NightProp> nightPropList = [];
    public Node dayLightRoot = null!;

    /// <summary>The dusk blue that night props and tiles are drawn in.</summary>
    public Color nightColor = Color.FromHex("#7C86B8");
    public StageJsonData data = new();
    public MapResManager resManager = null!;

    protected override void Awake()
    {
        resManager = Node.GetOrAddComponent<MapResManager>();
        makePropRoot = new Node("Props", Node);
        tileRoot = new Node("Tiles", Node);
        // The SortingOrder given here is the key under which BuildTiles files the layer, so the
        // layer numbers in a map must come from TileLayerOrders.
        foreach (int order in FloorTemplates.TileLayerOrders)
            new Node("Layer " + order, tileRoot).AddComponent<SortingGroup>().SortingOrder = order;
        roadRoot = new Node("Roads", Node);
        lightRoot = new Node("Lights", Node);
        nightPropRoot = new Node("Night props", Node);
        dayLightRoot = new Node("Light zones", Node);
    }

    public static string GetStagePath() => StageSprites.Root;

    public StageJsonData? Load(int area, int stage, eStageType stageType)
    {
        // A missing map returns before anything changes, so the previous floor and data stay as
        // they were.
        if (MapSaverUtility.LoadMap(area, stage) is not { } map)
            return null;
        data = map;
        Log.Debug($"맵툴 여부 : {false}");
        Clear();
        var guestPoints = GuestPoints(map);
        // The order matters: BuildRoads fills roadList, AStarManager takes that list, and a
        // Counter's Init looks its tile up through AStarManager, so the grid comes before the
        // furniture.
        BuildRoads(map);
        AStarManager.Instance.Setting(roadList, guestPoints);
        CookingTableManager.Instance.Setting(map.cookingTableList);
        GuestTableManager.Instance.Setting(map.guestTableList, map.servingTable);
        BuildDecoration(map);
        BuildTiles(map);
        return data;
    }

    private static List<Vector2> GuestPoints(StageJsonData map)
    {
        var points = new List<Vector2>();
        foreach (var group in map.guestTableList)
        foreach (var table in group.tableList)
        foreach (var seat in table.seatList.Concat(table.orderSeatList))
        {
            // Positions nest, so the offsets add up: a group at (2, 1), a table at (0.5, 0), a
            // seat at (-1, 0) and a seatPos of (0, -0.5) give (1.5, 0.5).
            var point = group.position + table.localPos + seat.localPos + seat.seatPos;
            // Seats that share a standing point add it once; only exactly equal sums count as the
            // same point.
            if (points.Contains(point))
                continue;
            Log.Debug($"guest point : {point}");
            points.Add(point);
        }
        return points;
    }

    private void BuildRoads(StageJsonData map)
    {
        foreach (var road in map.roadList)
        {
            var tile = FloorTemplates.Road(roadRoot);
            tile.Node.Position = new Vector3(road.pos, 0);
            tile.seat = map.seatList.Exists(point => Near(point, road.pos));
            tile.rotationStartPoint = map.rotationPointList.Exists(point => Near(point, road.pos));
            roadList.Add(tile);
        }
    }

    /// <summary>
    /// The limit is on the squared distance, so points match when less than 0.00001 units apart: a
    /// gap of 0.000001 squares to 1e-12 and matches, a gap of 0.001 squares to 1e-6 and does not.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private void BuildDecoration(StageJsonData map)
    {
        foreach (var record in map.propList)
        {
            var prop = FloorTemplates.Prop(makePropRoot);
            prop.Load(record);
            propList.Add(prop);
        }
        foreach (var record in map.nightPropList)
        {
            var prop = FloorTemplates.NightProp(nightPropRoot, record.resKey);
            prop.Load(record);
            nightPropList.Add(prop);
        }
        foreach (var record in map.dayLightList)
            MakeDayLight().Load(record);
        foreach (var record in map.lightList)
            MakeLight().Load(record);
    }

    private void BuildTiles(StageJsonData map)
    {
        // Filed afresh on each build from the active layer nodes. Their sorting orders must
        // differ, because Add throws on a repeated key.
        tileLayerDict.Clear();
        foreach (var child in tileRoot.Children)
            if (child.ActiveSelf && child.GetComponent<SortingGroup>() is { } group)
                tileLayerDict.Add(group.SortingOrder, group);
        tileList.Clear();
        foreach (var layer in map.tilemapList)
        foreach (var tile in layer.tileList)
        {
            var made = FloorTemplates.MapTile(tileLayerDict[layer.layer].Node);
            made.Load(tile, layer.layer);
            tileList.Add(made);
        }
        // Tile maps pair with the map's layers by position, so the map needs at least as many
        // layers as tileMapList has entries. The casts below drop the fraction of a tile's
        // position: 2.9 becomes 2.
        for (int i = 0; i < tileMapList.Count; i++)
        {
            tileMapList[i].Clear();
            foreach (var tile in map.tilemapList[i].tileList)
                tileMapList[i]
                    .SetTile(
                        (int)tile.pos.X,
                        (int)tile.pos.Y,
                        StageSprites.Load(StageSprites.TileFolder + tile.resName)
                    );
        }
    }

    public MapLight MakeLight() => FloorTemplates.Light(lightRoot);

    public ArrangeInTile MakeDayLight() => FloorTemplates.DayLight(dayLightRoot);

    /// <summary>
    /// Runs inside Load before each build as well as from TempStage.Clear. On the first Load the
    /// lists here are still empty, so there is nothing of the floor to destroy. Layer nodes are
    /// kept and only their tiles go, because Awake makes the layers just once.
    /// </summary>
    public void Clear()
    {
        CookingTableManager.Instance.Clear();
        GuestTableManager.Instance.Clear_GuestTable();
        GuestTableManager.Instance.Clear_ServingTable();
        foreach (var prop in propList)
            SceneManager.DestroyImmediate(prop.Node);
        propList.Clear();
        DestroyChildren(nightPropRoot);
        nightPropList.Clear();
        DestroyChildren(dayLightRoot);
        DestroyChildren(lightRoot);
        foreach (var layer in tileLayerDict.Values)
            DestroyChildren(layer.Node);
        tileList.Clear();
        foreach (var tilemap in tileMapList)
            tilemap.Clear();
        foreach (var road in roadList)
            SceneManager.DestroyImmediate(road.Node);
        roadList.Clear();
    }

    private static void DestroyChildren(Node root)
    {
        // The children are copied first, so the loop does not depend on root.Children staying
        // unchanged while nodes are destroyed.
        foreach (var child in root.Children.ToList())
            SceneManager.DestroyImmediate(child);
    }
}
