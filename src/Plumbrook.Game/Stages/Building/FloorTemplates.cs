namespace Plumbrook.Stages;

/// <summary>The floor's object templates: each makes one fresh piece under a parent, as a prefab would.</summary>
public static class FloorTemplates
{
    /// <summary>The sorting orders of the tile layers, ground first: under everything that stands, chairs included.</summary>
    public static readonly int[] TileLayerOrders = [-3000000, -2900000, -2800000];

    /// <summary>The night props a map can ask for, by key, and their pictures under the night-prop folder.</summary>
    public static readonly string[] NightPropKeys = ["lamp_glow", "window_lit"];

    public static Prop Prop(Node parent) => new Node("Prop", parent).AddComponent<Prop>();

    public static MapTile MapTile(Node parent) => new Node("Tile", parent).AddComponent<MapTile>();

    public static BlockItem Road(Node parent)
    {
        var node = new Node("Road", parent);
        node.AddComponent<SpriteRenderer>();
        return node.AddComponent<BlockItem>();
    }

    public static MapLight Light(Node parent)
    {
        var light = new Node("Light", parent).AddComponent<MapLight>();
        // A glow lies over the floor and under what stands on it at the lamp's own height.
        light.sr.SortingLayer = 0;
        return light;
    }

    public static ArrangeInTile DayLight(Node parent)
    {
        var holder = new Node("Light zone", parent).AddComponent<ArrangeInTile>();
        var zone = new Node("Zone", holder.Node);
        zone.AddComponent<Collider2D>().IsTrigger = true;
        holder.dayLightAction = zone.AddComponent<DayLightAction>();
        return holder;
    }

    public static NightProp NightProp(Node parent, string key)
    {
        var node = new Node("Night prop " + key, parent);
        node.AddComponent<SpriteRenderer>().Sprite = StageSprites.Load(StageSprites.NightPropFolder + key);
        var prop = node.AddComponent<NightProp>();
        prop.keyName = key;
        return prop;
    }

    public static GuestTable GuestTable(Node parent) => new Node("Guest table", parent).AddComponent<GuestTable>();

    public static Table Table(Node parent) => new Node("Table", parent).AddComponent<Table>();

    public static Seat Seat(Node parent, string name, SeatJson json)
    {
        var seat = new Node(name, parent).AddComponent<Seat>();
        seat.Load(json);
        return seat;
    }

    public static Counter Counter(Node parent, string name, CounterJson json)
    {
        var counter = new Node(name, parent).AddComponent<Counter>();
        counter.Load(json);
        return counter;
    }

    public static ServingTable ServingTable(Node parent) =>
        new Node("Serving table", parent).AddComponent<ServingTable>();

    public static Serving Serving(Node parent) => new Node("Serving spot", parent).AddComponent<Serving>();
}
