/*
 * Run loads the tables, then takes each ordinary stage through CheckStage, which compares the
 * stage row with its menu and upgrades and passes on to CheckFloor when a map exists. After the
 * loop come the rules that span stages: upgrade ids, opening keys, the tutorial's stages, the food
 * grades and the islands. The methods are static and share no changing state except the findings
 * they add to. Rows, Defines, Map, Coin, Grown and Where are the common helpers for reading,
 * comparing and naming.
 */
using System.Numerics;
using System.Text.Json;

namespace Plumbrook.Tools;

/// <summary>
/// What the restaurant's code takes for granted of the stage tables and maps: numbering, table counts, upgrade ids,
/// the first table's price, the tutorial's stages and the growth of every price.
/// </summary>
internal sealed partial class StageRuleCheck : ICheck
{
    private const string Tables = DataTableManager.BuiltInFolder;

    /// <summary>The upgrades whose purchase opens a part of the game; each must name a different upgrade.</summary>
    private static readonly string[] OpeningKeys =
    [
        "STAFF_HIRE_OPEN",
        "FRIEND_INVITE_OPEN",
        "FIRST_STAFF_OPEN",
        "COLLECTION_OPEN",
        "OPERATION_OPEN",
        "PROMOTION_OPEN",
        "REVIEW_POPUP_OPEN",
        "ATTENDANCE_OPEN",
    ];

    public string Name => "stage rules";

    public void Run(Workspace workspace, Findings findings)
    {
        var stages = Rows<StageData>(workspace, "Stage");
        var menus = Rows<CraftingTableData>(workspace, "CraftingTable");
        var upgrades = Rows<BarUpgradeData>(workspace, "BarUpgrade");
        var islandUpgrades = Rows<BarUpgradeData>(workspace, "NW_BarUpgrade");
        var defines = Defines(workspace);
        var firsts = Rows<FirstFoodData>(workspace, "FirstFood");
        foreach (var stage in stages)
        {
            // CheckStage takes the first menu row as the stage's first table, so the menu is
            // sorted by Order here.
            var menu = menus.Where(row => row.Area == stage.Area && row.Stage == stage.Stage).OrderBy(row => row.Order);
            var stageUpgrades = upgrades.Where(row => row.Area == stage.Area && row.Stage == stage.Stage).ToList();
            CheckStage(workspace, findings, stage, [.. menu], stageUpgrades, firsts);
        }
        // Ids must be unique over both upgrade tables, so this needs all rows together and cannot
        // run per stage.
        CheckUpgradeIds(findings, upgrades, islandUpgrades);
        CheckOpeningKeys(findings, defines, upgrades);
        CheckTutorialStages(workspace, findings, stages, menus, upgrades, defines);
        CheckGrades(findings, Rows<FoodGradeData>(workspace, "FoodGrade"));
        CheckIslands(workspace, findings, defines);
    }

    /// <summary>
    /// The menu must be sorted by Order, and menu and upgrades must hold this stage's rows only.
    /// The map comes last because a stage without one skips just the floor rules.
    /// </summary>
    private static void CheckStage(
        Workspace workspace,
        Findings findings,
        StageData stage,
        List<CraftingTableData> menu,
        List<BarUpgradeData> upgrades,
        List<FirstFoodData> firsts
    )
    {
        string id = $"{stage.Area}-{stage.Stage}";
        string where = Where("Stage", $"stage {id}");
        // Seven numbers are set aside for each area: stage 0-1 has Idx 1 and stage 2-3 has 2 x 7 +
        // 3 = 17.
        if (stage.Idx != stage.Area * 7 + stage.Stage)
            findings.Add(where, $"Idx {stage.Idx} is not area x 7 + stage");
        if (stage.Food_Num != menu.Count)
            findings.Add(where, $"Food_Num {stage.Food_Num} but the menu has {menu.Count} rows");
        // The very first table of the game comes built, for the tutorial; every later stage buys its own.
        bool builtFirst = stage.Area == 0 && stage.Stage == 1;
        if (menu.Count > 0 && !builtFirst && Coin(stage.Start_Coin) < Coin(menu[0].Open_Coin))
            findings.Add(
                where,
                $"the start coin {stage.Start_Coin} does not buy the first table ({menu[0].Open_Coin})"
            );
        foreach (var row in menu)
        {
            string at = Where("CraftingTable", $"row {row.Idx}");
            // The first table takes its early prices from its own rows and grows from the last of them.
            var early =
                row.Order == 1
                    ? firsts.Where(first => first.Area == stage.Area).MaxBy(first => first.Food_Level)
                    : null;
            // The row's own prices are used when early is null, which is so for every table but
            // the first and for an area without FirstFood rows.
            string sell = early?.Sell_Coin ?? row.Sell_Coin;
            string cost = early?.Upgrade_Coin ?? row.Upgrade_Coin;
            // Prices grow by truncated products: a growth that adds less than one coin never moves again.
            if (Grown(sell, stage.Sell_Increase) <= Coin(sell))
                findings.Add(at, $"a price of {sell} grown by {stage.Sell_Increase} gains nothing");
            if (Grown(cost, stage.Upgrade_Increase) <= Coin(cost))
                findings.Add(at, $"a level cost of {cost} grown by {stage.Upgrade_Increase} gains nothing");
        }
        // For these two upgrade types Value1 is compared with the number of tables: a value of 4
        // on a menu of 3 is reported.
        foreach (var row in upgrades)
            if (
                row.Type is (int)SnackBarType.Cook_MakingTime or (int)SnackBarType.Cook_SellCoin
                && row.Value1 > menu.Count
            )
                findings.Add(Where("BarUpgrade", $"row {row.Idx}"), $"it names table {row.Value1} of {menu.Count}");
        // A missing map adds no finding here.
        if (Map(workspace, stage) is not { } map)
            return;
        CheckFloor(findings, where, stage, map, upgrades);
    }

    /// <summary>
    /// Checks that cats can reach their work and have seats and boxes. Which chef rules apply
    /// depends on whether the map has a kitchen.
    /// </summary>
    private static void CheckFloor(
        Findings findings,
        string where,
        StageData stage,
        StageJsonData map,
        List<BarUpgradeData> upgrades
    )
    {
        // The set holds exact coordinates, so a point must match a road tile's position in both x
        // and y.
        var roads = map.roadList.Select(road => (road.pos.X, road.pos.Y)).ToHashSet();
        if (roads.Any(road => road.X < 0 || road.X > 9))
            findings.Add(where, "the floor reaches beyond x 0 to 9");
        foreach (var table in map.cookingTableList)
        foreach (var spot in table.cookingJsonList)
        {
            // Positions nest: the table's place, the spot's offset within it and the cook's offset
            // from the spot. For example (1.5, 6.5) + (0, 0) + (0, 1) puts the cook at (1.5, 7.5),
            // which must be road.
            var work = table.position + spot.localPosition + spot.cookingPos;
            if (!roads.Contains((work.X, work.Y)))
                findings.Add(where, $"the work point at {work} is not on a road tile");
        }
        foreach (var table in map.guestTableList.SelectMany(furniture => furniture.tableList))
            if (table.orderSeatList.Count != table.seatList.Count)
                findings.Add(
                    where,
                    $"a table at {table.localPos} has {table.orderSeatList.Count} order seats for {table.seatList.Count} seats"
                );
        // One cooking table in the chef area is enough to make the stage a kitchen stage.
        bool kitchen = map.cookingTableList.Exists(table => table.stageAreaType == StageAreaType.ChefArea);
        if (kitchen)
        {
            // The pattern also fails when the serving table is null.
            if (map.servingTable is not { servingList.Count: >= 3 })
                findings.Add(where, "a kitchen stage needs a serving table with at least 3 spots");
            // On a stage of type 1 every dish goes straight to its guest, which a cat in a closed kitchen cannot reach.
            if (stage.Map_Type == 1)
                findings.Add(where, "a stage with a kitchen is not of Map_Type 1");
            var chefs = upgrades.Where(row => row.Type == (int)SnackBarType.Add_Chef).ToList();
            // The count is tested first because Min throws on an empty list. The cheapest chef
            // decides, and a price equal to the start coin is affordable.
            if (chefs.Count == 0 || chefs.Min(row => Coin(row.Upgrade_Coin)) > Coin(stage.Start_Coin))
                findings.Add(where, "the start coin hires no chef, and nobody else cooks in the kitchen");
            // A player who buys something else first can spend the start coin before anyone cooks, and earns no more.
            else if (upgrades.MinBy(row => row.Order)?.Type != (int)SnackBarType.Add_Chef)
                findings.Add(where, "the first upgrade of a kitchen stage does not hire its chef");
        }
        else if (upgrades.Exists(row => row.Type is (int)SnackBarType.Add_Chef or (int)SnackBarType.ChefMoving))
            findings.Add(where, "a stage without a kitchen sells a chef upgrade, which does nothing there");
        // The total of cats counts here, not the number of upgrades, since one row can add
        // several. Each cat needs a box tile; spare tiles are fine.
        int hallCats = Cats(upgrades, SnackBarType.Add_Staff);
        if (hallCats > map.partTimeCatBoxList.Count)
            findings.Add(
                where,
                $"{hallCats} hall cats from upgrades but {map.partTimeCatBoxList.Count} hall box tiles"
            );
        int chefCats = Cats(upgrades, SnackBarType.Add_Chef);
        if (chefCats > map.chefCatBoxList.Count)
            findings.Add(where, $"{chefCats} chefs from upgrades but {map.chefCatBoxList.Count} kitchen box tiles");
    }

    /// <summary>
    /// Adds up Value2 over the rows of one kind: two rows with 1 and 2 give 3 cats. No rows give 0.
    /// </summary>
    private static int Cats(List<BarUpgradeData> upgrades, SnackBarType kind) =>
        upgrades.Where(row => row.Type == (int)kind).Sum(row => row.Value2);

    private static void CheckUpgradeIds(Findings findings, List<BarUpgradeData> normal, List<BarUpgradeData> island)
    {
        // Joining both tables before grouping catches an id that an ordinary stage shares with an
        // island.
        foreach (var group in normal.Concat(island).GroupBy(row => row.Idx).Where(group => group.Count() > 1))
            findings.Add(Where("BarUpgrade", $"Idx {group.Key}"), "the id is used twice over both upgrade tables");
        foreach (var (table, rows) in new[] { ("BarUpgrade", normal), ("NW_BarUpgrade", island) })
        foreach (var stage in rows.GroupBy(row => (row.Area, row.Stage)))
        {
            // GroupBy yields no empty groups, so the first and last id exist.
            var ids = stage.Select(row => row.Idx).Order().ToList();
            // Ids 7, 8, 9 span 9 - 7 + 1 = 3 and match their count; 7, 8, 10 span 4 and are
            // reported. A repeat can hide a gap, as in 7, 7, 9, but the duplicate rule above
            // reports that case.
            if (ids[^1] - ids[0] + 1 != ids.Count)
                findings.Add(Where(table, $"stage {stage.Key.Area}-{stage.Key.Stage}"), "its upgrade ids have gaps");
        }
    }

    /// <summary>
    /// The ids are looked up in the rows passed in, which Run takes from BarUpgrade alone and not
    /// from the island table.
    /// </summary>
    private static void CheckOpeningKeys(
        Findings findings,
        Dictionary<string, string> defines,
        List<BarUpgradeData> rows
    )
    {
        // Maps an upgrade id, as text, to the latest opening key that named it, so that a clash
        // can name both keys.
        var named = new Dictionary<string, string>();
        foreach (string key in OpeningKeys)
        {
            string where = Where("Define", key);
            if (!defines.TryGetValue(key, out string? value))
            {
                findings.Add(where, "the tunable is missing");
                continue;
            }
            if (named.TryGetValue(value, out string? other))
                findings.Add(where, $"it names upgrade {value}, as {other} does");
            // The entry is replaced even after a clash, so a third key with the same value is
            // reported against the second.
            named[value] = key;
            // Ids are compared as text in the invariant culture, so the tunable must be written as
            // the plain number: "07" does not match 7.
            if (!rows.Exists(row => row.Idx.ToString(System.Globalization.CultureInfo.InvariantCulture) == value))
                findings.Add(where, $"no upgrade has the id {value}");
        }
    }

    /// <summary>
    /// All rules here concern area 0. A stage that has no row skips its own rules without a
    /// finding.
    /// </summary>
    private static void CheckTutorialStages(
        Workspace workspace,
        Findings findings,
        List<StageData> stages,
        List<CraftingTableData> menus,
        List<BarUpgradeData> upgrades,
        Dictionary<string, string> defines
    )
    {
        StageData? Stage(int number) => stages.Find(row => row.Area == 0 && row.Stage == number);
        List<CraftingTableData> Menu(int number) =>
            [.. menus.Where(row => row.Area == 0 && row.Stage == number).OrderBy(row => row.Order)];
        string where = Where("Stage", "the first stages");
        if (Stage(1) is { } first)
        {
            // This list pattern accepts exactly one row, while the one for 0-2 ends in ".." and so
            // allows more tables after the first.
            if (Menu(1) is not [{ Idx: 1 }])
                findings.Add(where, "0-1 has one table, Idx 1");
            if (first.Max_FLevel != 25)
                findings.Add(where, "0-1 tops out at level 25");
            // With no upgrades opening is null, which differs from the wanted type, so that case
            // is reported too.
            var opening = upgrades.Where(row => row.Area == 0 && row.Stage == 1).MinBy(row => row.Order);
            if (opening?.Type != (int)SnackBarType.Add_Staff)
                findings.Add(where, "0-1's first upgrade adds a cat");
        }
        if (Stage(2) is { } second)
        {
            if (Menu(2) is not [{ Idx: 2 }, ..])
                findings.Add(where, "0-2 starts with table Idx 2");
            if (
                !defines.TryGetValue("COLLECTION_OPEN", out string? collection)
                || !upgrades.Exists(row => row.Area == 0 && row.Stage == 2 && $"{row.Idx}" == collection)
            )
                findings.Add(where, "0-2 holds the upgrade that opens the collection");
            if (Map(workspace, second) is { } map)
            {
                var roads = map.roadList.Select(road => (road.pos.X, road.pos.Y)).ToHashSet();
                // Both points lie on the border between two tiles, so each needs the road tile
                // below it at y 8.5 and the one above it at y 9.5.
                bool free = new[] { 4.5f, 5.5f }.All(x => roads.Contains((x, 8.5f)) && roads.Contains((x, 9.5f)));
                if (!free)
                    findings.Add(where, "0-2 keeps the floor at (4.5, 9) and (5.5, 9) free");
            }
        }
        if (Stage(3) is { } third && (Menu(3).Count < 3 || third.Max_FLevel < 50))
            findings.Add(where, "0-3 has at least 3 tables and a top level of at least 50");
    }

    private static void CheckGrades(Findings findings, List<FoodGradeData> grades)
    {
        string where = Where("FoodGrade", "the grades");
        // The rows are taken in table order. At least two are needed, and those after the second
        // are free here.
        if (grades is not [{ Grade: 0, Level: 1 }, { Level: 10 }, ..])
            findings.Add(where, "the grades start at grade 0, level 1, the next at level 10");
        // Grade 0 takes one row without a star, so 20 stars make 21 rows.
        if (grades.Count > 21)
            findings.Add(where, "at most 20 stars");
    }

    /// <summary>
    /// Amounts must be compared as numbers, since as text "9" would rank above "10".
    /// </summary>
    private static BigInteger Coin(string text) => SUtil.ToBigInteger(text);

    /// <summary>
    /// Growth of 1.25 turns 3 into 3.75, cut to 3, so the price is stuck; 10 becomes 12.5, cut to
    /// 12, and moves on.
    /// </summary>
    private static BigInteger Grown(string text, float factor) => SUtil.Multiply(Coin(text), factor);

    /// <summary>
    /// A missing file gives an empty list, so loops over its rows have nothing to report.
    /// </summary>
    private static List<T> Rows<T>(Workspace workspace, string table)
        where T : new()
    {
        string path = workspace.PathOf(Tables + table + ".json");
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }

    /// <summary>
    /// Define.json must exist, unlike a table read through Rows. ToString turns numbers and strings
    /// alike into text, and a key that appears twice keeps its last value.
    /// </summary>
    private static Dictionary<string, string> Defines(Workspace workspace)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(workspace.PathOf(Tables + "Define.json")));
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in document.RootElement.EnumerateArray())
            values[row.GetProperty("Key").GetString() ?? ""] = row.GetProperty("Value").ToString();
        return values;
    }

    /// <summary>
    /// Null means that the map file is absent, and the caller decides what that means: CheckStage
    /// skips the floor, CheckVeterans reports it.
    /// </summary>
    private static StageJsonData? Map(Workspace workspace, StageData stage)
    {
        string path = workspace.PathOf(
            MapSaverUtility.Folder + MapSaverUtility.MapName(stage.Area, stage.Stage) + ".json"
        );
        return File.Exists(path) ? MapSaverUtility.Parse(File.ReadAllText(path)) : null;
    }

    private static string Where(string table, string row) => $"{Workspace.Shown(Tables + table + ".json")}, {row}";
}
