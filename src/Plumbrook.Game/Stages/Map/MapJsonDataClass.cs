// The map records are nested as the map files name them, and in scope everywhere by their own names.
global using static Plumbrook.Stages.MapJsonDataClass;

namespace Plumbrook.Stages;

/// <summary>The records of a stage map file: where every table, seat, road tile, prop and light of a stage stands.</summary>
public static class MapJsonDataClass
{
    /// <summary>The guest mix of a stage, copied from its row at each build.</summary>
    public sealed class CustomerType
    {
        public int[] Basic_Customer = [];
        public int Rare_Customer_Percent;
    }

    /// <summary>The whole map of one stage, as its file holds it.</summary>
    public sealed class StageJsonData
    {
        public List<CookingTableJson> cookingTableList = [];
        public List<GuestTableJson> guestTableList = [];
        public ServingTableJson? servingTable;
        public List<Vector2> partTimeCatBoxList = [];
        public List<Vector2> chefCatBoxList = [];
        public List<Vector2> partTimeCatStandList = [];
        public List<Vector2> chefCatStandList = [];
        public List<Vector2> seatList = [];
        public List<Vector2> rotationPointList = [];
        public List<PropJson> propList = [];
        public List<TilemapJson> tilemapList = [];
        public List<RoadJson> roadList = [];
        public List<LightJson> lightList = [];
        public List<NightPropJson> nightPropList = [];
        public List<DayLightJson> dayLightList = [];
    }

    /// <summary>A cooking table of the map: its tool, its place, the staff that works it and its cooking spots.</summary>
    public sealed class CookingTableJson
    {
        public int order;
        public SpriteRenderJson toolTableSprite = new();
        public Vector2 position;
        public StageAreaType stageAreaType = StageAreaType.PartTimeArea;
        public List<PartsJson> toolPartsList = [];
        public List<CookingJson> cookingJsonList = [];
    }

    /// <summary>One cooking spot of a cooking table and the tile its cat cooks from.</summary>
    public sealed class CookingJson
    {
        public SpriteRenderJson tableSprite = new();
        public Vector2 localPosition;
        public Vector2 cookingPos;
        public List<PartsJson> partsList = [];
    }

    /// <summary>A piece of guest furniture: its images and the tables it holds.</summary>
    public sealed class GuestTableJson
    {
        public Vector2 position;
        public List<SpriteJson> tableSpriteList = [];
        public List<TableJson> tableList = [];
    }

    /// <summary>One table of a guest table: its unlock group, seats, order seats and two counters.</summary>
    public sealed class TableJson
    {
        public int tableIndex;
        public Vector2 localPos;
        public List<SeatJson> seatList = [];
        public List<SeatJson> orderSeatList = [];
        public CounterJson seatCounter = new();
        public CounterJson orderSeatCounter = new();
    }

    /// <summary>A place where a guest sits or stands to order.</summary>
    public sealed class SeatJson
    {
        public Vector2 localPos;
        public Vector2 seatPos;
        public int seatIndex;
        public bool chair;
        public SpriteJson seatSprite = new();
    }

    /// <summary>Where a cat stands to hand over a dish or take an order.</summary>
    public sealed class CounterJson
    {
        public Vector2 localPos;
        public Vector2 seatPos;
        public SpriteJson counterSprite = new();
    }

    /// <summary>The serving table between kitchen and hall.</summary>
    public sealed class ServingTableJson
    {
        public Vector2 position;
        public List<ServingJson> servingList = [];
        public List<PartsJson> partsList = [];
    }

    /// <summary>One serving spot and the tiles its kitchen and hall cats stand on.</summary>
    public sealed class ServingJson
    {
        public SpriteRenderJson servingSprite = new();
        public Vector2 localPos;
        public Vector2 chefPos;
        public Vector2 partPos;
    }

    /// <summary>A decoration of the floor: a tree, a sign, a fence.</summary>
    public sealed class PropJson
    {
        public int idx;
        public string resName = "";
        public Vector2 pos;

        // The map files spell these two so.
        public bool xFilp;
        public bool yFilp;
        public bool night;
    }

    /// <summary>One tile layer: its drawing order and its tiles.</summary>
    public sealed class TilemapJson
    {
        public int layer;
        public List<TileJson> tileList = [];

        /// <summary>One tile of a layer.</summary>
        public sealed class TileJson
        {
            public int idx;
            public string resName = "";
            public Vector2 pos;
            public float rot;
            public bool night;
        }
    }

    /// <summary>A walkable tile.</summary>
    public sealed class RoadJson
    {
        public Vector2 pos;
    }

    /// <summary>A decoration part on a table or spot, by sprite name.</summary>
    public sealed class PartsJson
    {
        public SpriteRenderJson sprite = new();
        public Vector2 localPosition;
    }

    /// <summary>A sprite by index or name, with its drawing order.</summary>
    public sealed class SpriteRenderJson
    {
        public int idx;
        public string name = "";
        public int sortingOrder;
    }

    /// <summary>A sprite by resource index, with the name the map editor saw.</summary>
    public sealed class SpriteJson
    {
        public int idx;
        public string? name;
    }

    /// <summary>A lamp's glow.</summary>
    public sealed class LightJson
    {
        public int idx;
        public string resName = "";
        public int colorIdx = 1;
        public MyTransform trm = new();
    }

    /// <summary>A position, turn and scale as the map editor wrote them.</summary>
    public sealed class MyTransform
    {
        public Vector3 position;
        public Vector3 rotate;
        public Vector3 scale = Vector3.One;

        /// <summary>Puts a node where the record says.</summary>
        public void Load(Node node)
        {
            node.Position = position;
            node.LocalEuler = rotate;
            node.LocalScale = scale;
        }
    }

    /// <summary>A prop that exists only at night, copied from a template by key.</summary>
    public sealed class NightPropJson
    {
        public string resKey = "";
        public Vector2 pos;
    }

    /// <summary>A zone that darkens or lights the guests walking through it.</summary>
    public sealed class DayLightJson
    {
        public MyTransform trm = new();
        public bool isLightOn;
        public bool isLightUpdate;
        public bool isLightToggle;
    }
}
