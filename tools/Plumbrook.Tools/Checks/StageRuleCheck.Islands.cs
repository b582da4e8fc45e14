/*
 * CheckIslands loads the island tables once and walks the areas, matching each to its stage, menu,
 * quests and veteran rows by the island's area number. It tests the stage and menu itself, then
 * hands the filtered rows to CheckIslandQuests and CheckVeterans. Run calls it with the tunables
 * already read, and it uses the class's shared helpers Rows, Map, Coin and Where. A rule that
 * later steps depend on ends the work for that island or that method when it fails; other rules
 * report and go on.
 */
namespace Plumbrook.Tools;

internal sealed partial class StageRuleCheck
{
    /// <summary>
    /// Fifteen rows carry a quest, and the sixteenth is checked only for its number and its free
    /// reward.
    /// </summary>
    private const int IslandSteps = 16;
    private const int IslandBuffs = 5;
    private const int IslandTopLevel = 1000;
    /// <summary>
    /// The lowest y at which the seller may stand in the columns left of RightColumns.
    /// </summary>
    private const float SellerLowestY = 2.3f;
    private const float SellerLowestYRight = 3.1f;
    private const float RightColumns = 6;

    /// <summary>The whole-factor buffs: a veteran's first row of each counts from 1, so it is 100 or more.</summary>
    private static readonly int[] FactorBuffs = [(int)BuffType.Profit, (int)BuffType.Making, (int)BuffType.Moving];

    /// <summary>
    /// The quest types accepted in every row but an island's last.
    /// </summary>
    private static readonly int[] TextedQuests =
    [
        (int)eGuideQuestType.COOKINGTABLE_UPGRADE,
        (int)eGuideQuestType.COOKINGTABLE_OPEN,
    ];

    /// <summary>
    /// What island travel takes for granted of each island: its one stage, sixteen quest rows with a special guest at
    /// the end, five veteran buffs, veteran points on the road, the top level and a starting coin that buys a table.
    /// </summary>
    private static void CheckIslands(Workspace workspace, Findings findings, Dictionary<string, string> defines)
    {
        var areas = Rows<AreaData>(workspace, "NW_Area");
        var stages = Rows<StageData>(workspace, "NW_Stage");
        var menus = Rows<CraftingTableData>(workspace, "NW_CraftingTable");
        var foods = Rows<FoodData>(workspace, "NW_Food");
        var quests = Rows<IslandTravelQuestData>(workspace, IslandTravelEvent.QuestTableName);
        var buffs = Rows<VeteranCatBuffData>(workspace, IslandTravelEvent.VeteranBuffTableName);
        var infos = Rows<VeteranCatTableData>(workspace, IslandTravelEvent.VeteranInfoTableName);
        var guests = Rows<SpecialGuest_DB>(workspace, "SpecialGuest");
        defines.TryGetValue("START_COIN", out string? startCoin);
        // A missing starting coin is reported once here, and the null test in the loop then skips
        // the price rule for each island.
        if (startCoin == null)
            findings.Add(Where("Define", "START_COIN"), "the islands' starting coin is missing");
        foreach (var row in areas)
        {
            // NW_Area numbers islands without the offset, while the other island tables are
            // matched by the shifted number.
            int area = row.Idx + StageManager.IslandAreaOffset;
            string where = Where("NW_Area", $"island {area}");
            var stage = stages.FirstOrDefault(s => s.Area == area && s.Stage == 1);
            if (stage == null)
            {
                findings.Add(where, "it has no stage 1 in NW_Stage");
                // The remaining rules read the stage, so an island without one is left at this
                // finding.
                continue;
            }
            if (stage.Max_FLevel != IslandTopLevel)
                findings.Add(where, $"its top level is {stage.Max_FLevel}, not {IslandTopLevel}");
            // The left comparison is evaluated first, so this asks whether exactly one side holds.
            // Map type 2 outside the chef area is reported, and so is the chef area with any other
            // map type.
            if (stage.Map_Type == 2 != (stage.User_Type == (int)StageAreaType.ChefArea))
                findings.Add(where, "a kitchen island is map type 2 and a hall island is not");
            // Sorting by Order makes menu[0] the first table, which the starting coin must buy; an
            // equal amount is enough.
            var menu = menus.Where(m => m.Area == area && m.Stage == 1).OrderBy(m => m.Order).ToList();
            if (menu.Count != stage.Food_Num)
                findings.Add(where, $"Food_Num {stage.Food_Num} but NW_CraftingTable has {menu.Count} rows");
            foreach (var dish in menu.Where(m => foods.All(f => f.Idx != m.Food)))
                findings.Add(Where("NW_CraftingTable", $"row {dish.Idx}"), $"food {dish.Food} has no NW_Food row");
            if (startCoin != null && menu.Count > 0 && Coin(startCoin) < Coin(menu[0].Open_Coin))
                findings.Add(where, $"START_COIN {startCoin} does not buy the first table ({menu[0].Open_Coin})");
            CheckIslandQuests(
                findings,
                area,
                [.. quests.Where(q => q.Area == area).OrderBy(q => q.Order)],
                menu,
                guests
            );
            CheckVeterans(workspace, findings, area, stage, [.. buffs.Where(b => b.Area == area)], infos);
        }
    }

    /// <summary>
    /// The rows must arrive sorted by Order, because each position is compared with Idx and the
    /// last row is taken as the final step.
    /// </summary>
    private static void CheckIslandQuests(
        Findings findings,
        int area,
        List<IslandTravelQuestData> rows,
        List<CraftingTableData> menu,
        List<SpecialGuest_DB> guests
    )
    {
        string where = Where(IslandTravelEvent.QuestTableName, $"island {area}");
        if (rows.Count != IslandSteps)
        {
            findings.Add(where, $"{rows.Count} quest rows, not {IslandSteps}");
            // With a wrong count the position of the last step is unknown, so nothing further is
            // judged.
            return;
        }
        for (int k = 0; k < rows.Count; k++)
        {
            var row = rows[k];
            // Idx restarts at 1 on each island and follows the order without gaps.
            if (row.Idx != k + 1)
                findings.Add(where, $"row {k + 1} in order has Idx {row.Idx}");
            // The final step is left here, after its Idx is checked, as it needs no quest type,
            // table or target.
            if (k == IslandSteps - 1)
                break;
            if (!TextedQuests.Contains(row.QuestType))
                findings.Add(where, $"quest {row.Idx} is of type {row.QuestType}, which has no text");
            // A MatchIdx of 0 names no table and passes.
            if (row.MatchIdx != 0 && menu.All(m => m.Idx != row.MatchIdx))
                findings.Add(where, $"quest {row.Idx} names table {row.MatchIdx}, which the island lacks");
            if (row.QuestAmount <= 0)
                findings.Add(where, $"quest {row.Idx} has no target");
        }
        // The pattern below also fails when Free is null. The guest must exist, have unlock type 1
        // and carry this island's area number as its unlock value.
        var last = rows[^1].Free;
        if (last is not { Kind: (int)e_RewardKind.SPECIAL_GUEST })
            findings.Add(where, "the last step's free reward is not a special guest");
        else if (
            guests.FirstOrDefault(g => g.Idx == last.Value) is not { UnlockType: 1 } guest
            || guest.UnlockValue != area
        )
            findings.Add(where, $"special guest {last.Value} is not the island's own (unlock type 1, value {area})");
    }

    /// <summary>
    /// The buffs keep their table order, which decides which row of a kind is the first.
    /// </summary>
    private static void CheckVeterans(
        Workspace workspace,
        Findings findings,
        int area,
        StageData stage,
        List<VeteranCatBuffData> buffs,
        List<VeteranCatTableData> infos
    )
    {
        string where = Where(IslandTravelEvent.VeteranBuffTableName, $"island {area}");
        if (buffs.Count != IslandBuffs)
            findings.Add(where, $"{buffs.Count} buff rows, not {IslandBuffs}");
        // A kind without a row gives null and passes this rule. A first value of 99 is reported,
        // 100 is not.
        foreach (int kind in FactorBuffs)
            if (buffs.FirstOrDefault(b => b.Buff == kind) is { Value: < 100 } first)
                findings.Add(where, $"the first {(BuffType)kind} row is {first.Value}: a whole factor is 100 or more");
        string at = Where(IslandTravelEvent.VeteranInfoTableName, $"island {area}");
        // The count has to be one before First picks the row below; none and several are both
        // reported.
        if (infos.Count(i => i.Area == area) != 1)
        {
            findings.Add(at, "an island has exactly one veteran row");
            return;
        }
        var info = infos.First(i => i.Area == area);
        if (Map(workspace, stage) is not { } map)
        {
            findings.Add(at, "the island has no map");
            return;
        }
        // A road tile that also holds a seat does not count as walkable for the veteran.
        var seats = map.seatList.ToHashSet();
        foreach (
            var (name, point) in new[]
            {
                ("Veteran_Pos", info.Veteran_Pos),
                ("Veteran_Start_Pos", info.Veteran_Start_Pos),
            }
        )
        {
            var p = new Vector2(point[0], point[1]);
            if (!map.roadList.Any(road => road.pos == p) || seats.Contains(p))
                findings.Add(at, $"{name} ({p.X}, {p.Y}) is not on a road tile cats walk");
        }
        // The seller is tapped: it stands clear of the bottom bar and the booster button.
        var seller = new Vector2(info.Veteran_Pos[0], info.Veteran_Pos[1]);
        // From x 6 on the higher limit applies: a seller at (6.5, 3.0) is reported, while one at
        // (5.5, 3.0) passes.
        float lowest = seller.X >= RightColumns ? SellerLowestYRight : SellerLowestY;
        if (seller.Y < lowest)
            findings.Add(at, $"the seller at ({seller.X}, {seller.Y}) stands too low to be tapped");
    }
}
