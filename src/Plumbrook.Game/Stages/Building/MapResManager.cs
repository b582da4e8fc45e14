/*
 * Translates the resource indexes in stage maps into picture names, through one table for each
 * kind of floor object. The first GetResource call runs ResLoad, which has Register read each
 * table and file it twice: as rows in resListDict and as an index lookup in resDictDict.
 * LoadSprite joins the name found to a folder and asks StageSprites for the picture. An unknown
 * index gives an empty name, which leaves the path ending in a slash, and StageSprites then
 * returns null without a warning.
 */
namespace Plumbrook.Stages;

/// <summary>Names the picture of every resource index the stage maps use, from eight small tables.</summary>
public sealed class MapResManager : Component
{
    /// <summary>
    /// Stays false until ResLoad has filed the last table, and decides whether GetResource loads
    /// first.
    /// </summary>
    public bool resLoad;
    /// <summary>
    /// Holds the same list objects as the named row fields below, and resDictDict the same
    /// dictionaries, so a change made through one shows in the other.
    /// </summary>
    public readonly Dictionary<e_MapObjectType, List<ResourceListData>> resListDict = [];
    public readonly Dictionary<e_MapObjectType, Dictionary<int, string>> resDictDict = [];
    public List<ResourceListData> cookingTableResourceList = [];
    public readonly string cookingTableResourceTableName = "CookingTableResource";
    public Dictionary<int, string> cookingTableResourceDict = [];
    public List<ResourceListData> servingTableResourceList = [];
    public readonly string servingTableResourceTablename = "ServingTableResource";
    public Dictionary<int, string> servingTableResourceDict = [];
    public List<ResourceListData> guestTableResourceList = [];

    // The table is spelled so.
    public readonly string guestTableResourceTableName = "GusetTableResource";
    public Dictionary<int, string> guestTableResourceDict = [];
    public List<ResourceListData> guestSeatResourceList = [];
    public readonly string guestSeatResourceTableName = "GuestSeatResource";
    public Dictionary<int, string> guestSeatResourceDict = [];
    public List<ResourceListData> propResourceList = [];
    public readonly string propResourceTableName = "PropResource";
    public Dictionary<int, string> propResourceDict = [];
    public List<ResourceListData> tileResourceList = [];
    public readonly string tileTableName = "TileResource";
    public Dictionary<int, string> tileResourceDict = [];
    public List<ResourceListData> lightResourceList = [];
    public readonly string lightResourceTableName = "LightResource";
    public Dictionary<int, string> lightResourceDict = [];
    public List<ResourceListData> lightColorResourceList = [];
    public readonly string lightColorResourceTableName = "LightColorResource";
    public Dictionary<int, string> lightColorResourceDict = [];
    public bool tempResTestActive;

    /// <summary>The resource text of an index; "" when the kind or the index is not in the tables.</summary>
    public string GetResource(e_MapObjectType type, int resIdx)
    {
        if (!resLoad)
        {
            Log.Debug("리소스를 로드 합니다.");
            ResLoad();
        }
        // A kind that ResLoad does not register, such as None, ends here with an empty name.
        if (!resDictDict.TryGetValue(type, out var dict))
        {
            Log.Debug("여기가 문제구나");
            return "";
        }
        // With rows 1 and 2 in the table, asking for 3 gives an empty name rather than an
        // exception.
        return dict.GetValueOrDefault(resIdx, "");
    }

    /// <summary>
    /// Does not load the tables itself: before the first GetResource call it returns an empty list.
    /// For a loaded kind the caller gets the manager's own list, not a copy.
    /// </summary>
    public List<ResourceListData> GetResList(e_MapObjectType type) => resListDict.GetValueOrDefault(type) ?? [];

    /// <summary>A cooking table's picture, from the test folder first when test pictures are on.</summary>
    public Sprite? LoadTempRes(string name)
    {
        // Both conditions must hold; a name with no test picture falls through to the normal
        // cooking table folder.
        if (tempResTestActive && Sprites.Exists("TestStageResources/" + name))
            return Sprites.Get("TestStageResources/" + name);
        return StageSprites.Load(StageSprites.CookingTableFolder + name);
    }

    /// <summary>The picture of a resource index, under the folder of its kind.</summary>
    public static Sprite? LoadSprite(e_MapObjectType type, int resIdx, string folder) =>
        StageSprites.Load(folder + MapManager.Instance.resManager.GetResource(type, resIdx));

    private void ResLoad()
    {
        // Emptied first, so that a load which stopped halfway can be run again from the start.
        resListDict.Clear();
        resDictDict.Clear();
        cookingTableResourceDict = Register(
            e_MapObjectType.COOKING_TABLE,
            cookingTableResourceTableName,
            out cookingTableResourceList
        );
        servingTableResourceDict = Register(
            e_MapObjectType.SERVING_TABLE,
            servingTableResourceTablename,
            out servingTableResourceList
        );
        guestTableResourceDict = Register(
            e_MapObjectType.GUEST_TABLE,
            guestTableResourceTableName,
            out guestTableResourceList
        );
        guestSeatResourceDict = Register(
            e_MapObjectType.GUEST_SEAT,
            guestSeatResourceTableName,
            out guestSeatResourceList
        );
        propResourceDict = Register(e_MapObjectType.PROP, propResourceTableName, out propResourceList);
        tileResourceDict = Register(e_MapObjectType.TILE, tileTableName, out tileResourceList);
        lightResourceDict = Register(e_MapObjectType.LIGHT, lightResourceTableName, out lightResourceList);
        lightColorResourceDict = Register(
            e_MapObjectType.LIGHT_COLOR,
            lightColorResourceTableName,
            out lightColorResourceList
        );
        // Set last: if a table fails to load with an exception, the flag stays false and the next
        // GetResource tries again.
        resLoad = true;
    }

    private Dictionary<int, string> Register(e_MapObjectType type, string table, out List<ResourceListData> rows)
    {
        rows = DataTableManager.Instance.DBLoad<ResourceListData>(table);
        var dict = new Dictionary<int, string>();
        // Index must be unique within a table, since Add throws on a repeat. The kind is filed
        // only after this loop, so a failing table is not left half registered.
        foreach (var row in rows)
            dict.Add(row.Index, row.Resource);
        resListDict[type] = rows;
        resDictDict[type] = dict;
        return dict;
    }
}
