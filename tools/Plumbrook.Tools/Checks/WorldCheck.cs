/*
 * Cross-checks the rows of the world's JSON tables against one another and against files on disk,
 * collecting mismatches as findings instead of stopping at the first. Run loads the shared tables
 * once and passes the lists down to the area, stage, food and resource checks, which keep no state
 * between them. A missing table comes back as an empty list and a missing map as null, so the
 * checks carry on without them. Picture and Text do the lookups, and Where words the place a
 * finding is reported under.
 */
namespace Plumbrook.Tools;

/// <summary>
/// The world's tables hold together: every area and stage has its pictures, texts, map and rows; every stage's menu
/// names a drawn food its tool can cook; every picture a map's resource tables name is drawn; and every area has its
/// kitchen stage, its drive-through and its night stage.
/// </summary>
internal sealed class WorldCheck : ICheck
{
    /// <summary>
    /// Table names are appended straight to this folder, so it has to bring its own trailing
    /// separator.
    /// </summary>
    private const string Tables = DataTableManager.BuiltInFolder;

    private const string Stages = "art/" + StageSprites.Root;

    // Each resource table and the folder its pictures are drawn in.
    private static readonly (string Table, string Folder)[] Resources =
    [
        ("CookingTableResource", "CookingTable"),
        ("ServingTableResource", "ServingTable"),
        ("GusetTableResource", "GuestTable"),
        ("GuestSeatResource", "Seat"),
        ("PropResource", "Prop/ETC"),
        ("TileResource", "Tile"),
        ("LightResource", "Light"),
    ];

    public string Name => "the world";

    public void Run(Workspace workspace, Findings findings)
    {
        // Keys are compared ordinally, so a table that names a text in a different case is
        // reported as naming a missing one.
        var texts = TextTable.Read(workspace).Rows.Select(row => row.Key ?? "").ToHashSet(StringComparer.Ordinal);
        var areas = Rows<AreaData>(workspace, "Area");
        var stages = Rows<StageData>(workspace, "Stage");
        var foods = Rows<FoodData>(workspace, "Food");
        var menus = Rows<CraftingTableData>(workspace, "CraftingTable");
        var upgrades = Rows<BarUpgradeData>(workspace, "BarUpgrade");
        var firsts = Rows<FirstFoodData>(workspace, "FirstFood");
        CheckAreas(workspace, findings, texts, areas, stages, firsts);
        foreach (var stage in stages)
            CheckStage(workspace, findings, texts, stage, foods, menus, upgrades);
        CheckFoods(workspace, findings, texts, foods);
        CheckResources(workspace, findings);
    }

    /// <summary>
    /// An absent file yields no rows, so it shows up through the checks that look for those rows:
    /// without CraftingTable.json, each stage that has a map is reported as having no menu.
    /// </summary>
    private static List<T> Rows<T>(Workspace workspace, string table)
        where T : new()
    {
        string path = workspace.PathOf(Tables + table + ".json");
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }

    /// <summary>
    /// Null means that no map file exists. The file is parsed afresh on each call, once for
    /// CheckAreas and once for CheckStage.
    /// </summary>
    private static StageJsonData? Map(Workspace workspace, StageData stage)
    {
        string path = workspace.PathOf(
            MapSaverUtility.Folder + MapSaverUtility.MapName(stage.Area, stage.Stage) + ".json"
        );
        return File.Exists(path) ? MapSaverUtility.Parse(File.ReadAllText(path)) : null;
    }

    private static string Where(string table, string row) => $"{Workspace.Shown(Tables + table + ".json")}, {row}";

    /// <summary>
    /// Takes a workspace path without its extension and adds ".svg" itself, so the picture names in
    /// the tables must not carry one.
    /// </summary>
    private static void Picture(Workspace workspace, Findings findings, string where, string file)
    {
        if (!File.Exists(workspace.PathOf(file + ".svg")))
            findings.Add(where, $"{Workspace.Shown(file + ".svg")} is missing");
    }

    private static void Text(Findings findings, HashSet<string> texts, string where, string key)
    {
        if (!texts.Contains(key))
            findings.Add(where, $"the text {key} is missing");
    }

    private static void CheckAreas(
        Workspace workspace,
        Findings findings,
        HashSet<string> texts,
        List<AreaData> areas,
        List<StageData> stages,
        List<FirstFoodData> firsts
    )
    {
        foreach (var area in areas)
        {
            string where = Where("Area", $"area {area.Idx}");
            Picture(workspace, findings, where, Stages + "AreaIcon/" + area.Icon);
            Picture(workspace, findings, where, Stages + "AreaBackground/" + area.Background);
            Text(findings, texts, where, area.Name);
        }
        // The groups come from the stage rows, so an area number reaches these checks only when a
        // stage names it.
        foreach (var group in stages.GroupBy(stage => stage.Area))
        {
            string where = Where("Stage", $"area {group.Key}");
            if (!areas.Exists(area => area.Idx == group.Key))
                findings.Add(where, "the area has stages but no row in Area.json");
            // A stage without a map file leaves a null here. The null-conditional tests below then
            // count it as neither a kitchen nor a night stage, and CheckStage reports the missing
            // file itself.
            var maps = group.Select(stage => Map(workspace, stage)).ToList();
            if (!group.Any(stage => stage.Map_Type == StageData.DriveThruMapType))
                findings.Add(where, "the area has no drive-through stage");
            if (!maps.Exists(map => map?.servingTable != null))
                findings.Add(where, "the area has no kitchen stage with a serving table");
            if (!maps.Exists(map => map?.dayLightList.Count > 0))
                findings.Add(where, "the area has no night stage with light zones");
            // Levels start at 2 and the bound is exclusive: if FirstFoodLevels were 5, rows for
            // levels 2, 3 and 4 would be required.
            for (int level = 2; level < CookingTable.FirstFoodLevels; level++)
                if (!firsts.Exists(row => row.Area == group.Key && row.Food_Level == level))
                    findings.Add(
                        Where("FirstFood", $"area {group.Key}"),
                        $"no row for the first table's level {level}"
                    );
        }
    }

    private static void CheckStage(
        Workspace workspace,
        Findings findings,
        HashSet<string> texts,
        StageData stage,
        List<FoodData> foods,
        List<CraftingTableData> menus,
        List<BarUpgradeData> upgrades
    )
    {
        string where = Where("Stage", $"stage {stage.Area}-{stage.Stage}");
        Picture(workspace, findings, where, Stages + "StageIcon/" + stage.Stage_Icon);
        Text(findings, texts, where, stage.Stage_Name);
        // The menu is judged against the map's cooking tables, so without a map the stage gets
        // this one finding and the checks below, upgrades included, are skipped.
        if (Map(workspace, stage) is not { } map)
        {
            findings.Add(where, "the stage has no map file");
            return;
        }
        // Night-only props are named by their picture alone, outside the resource tables.
        foreach (var prop in map.nightPropList.Select(prop => prop.resKey).Distinct())
            Picture(workspace, findings, where, Stages + "Prop/NightProp/" + prop);
        var menu = menus.Where(row => row.Area == stage.Area && row.Stage == stage.Stage).ToList();
        if (menu.Count == 0)
            findings.Add(Where("CraftingTable", $"stage {stage.Area}-{stage.Stage}"), "the stage has no menu");
        // Sorted, the orders must be exactly 1 to the number of cooking tables, so a gap, a
        // duplicate or a surplus row is reported. With three tables, rows ordered 3, 1, 2 pass,
        // while 1, 2, 2 fail. An empty menu on a map with tables gets both this finding and the
        // one above.
        var orders = menu.Select(row => row.Order).Order().ToList();
        if (!orders.SequenceEqual(Enumerable.Range(1, map.cookingTableList.Count)))
            findings.Add(
                Where("CraftingTable", $"stage {stage.Area}-{stage.Stage}"),
                $"the menu has the orders [{string.Join(", ", orders)}] for {map.cookingTableList.Count} cooking tables"
            );
        foreach (var row in menu)
        {
            string at = Where("CraftingTable", $"row {row.Idx}");
            // Orders count from 1 and the list from 0, so order 1 is compared with the tool at
            // index 0. An order past the last table has no tool to compare and is passed over
            // here, because the sequence check above has already reported it.
            if (foods.Find(food => food.Idx == row.Food) is not { } food)
                findings.Add(at, $"food {row.Food} is not in Food.json");
            else if (map.cookingTableList.Count >= row.Order)
            {
                // The map's tool is drawn as "<tool>_front": the food must be one that tool cooks.
                string tool = map.cookingTableList[row.Order - 1].cookingJsonList[0].tableSprite.name;
                if (tool != food.ToolType + "_front")
                    findings.Add(at, $"{food.Icon} is cooked on a {food.ToolType}, but table {row.Order} is {tool}");
            }
        }
        if (!upgrades.Exists(row => row.Area == stage.Area && row.Stage == stage.Stage))
            findings.Add(Where("BarUpgrade", $"stage {stage.Area}-{stage.Stage}"), "the stage has no upgrades");
    }

    private static void CheckFoods(Workspace workspace, Findings findings, HashSet<string> texts, List<FoodData> foods)
    {
        // Each food row is checked, whether or not a menu serves it. Its ToolType has to agree
        // with two places: the tool's file name here and the map's sprite name in CheckStage.
        foreach (var food in foods)
        {
            string where = Where("Food", $"food {food.Idx}");
            Picture(workspace, findings, where, "art/FoodIconFolder/" + food.Icon);
            Text(findings, texts, where, food.Name);
            if (!File.Exists(workspace.PathOf($"CookingToolSO/{food.ToolType}.json")))
                findings.Add(where, $"no cooking tool {food.ToolType}");
        }
    }

    private static void CheckResources(Workspace workspace, Findings findings)
    {
        // A row's Resource is the picture's file name within the folder paired with its table, so
        // a new resource table is covered by adding its pair to Resources.
        foreach (var (table, folder) in Resources)
        foreach (var row in Rows<ResourceListData>(workspace, table))
            Picture(workspace, findings, Where(table, row.Resource), $"{Stages}{folder}/{row.Resource}");
    }
}
