/*
 * Reads four tables and compares the passes with the areas in both directions: Run first goes
 * through the known areas and looks for each one's steps, pass row and picture, then looks for
 * passes whose area is unknown. Each reward goes through CheckReward, which tests its shape before
 * its contents. Faults are added to the findings and the run goes on, so one run lists them all. A
 * table that is absent reads as empty and shows up as faults of the rows that needed it.
 */
namespace Plumbrook.Tools;

/// <summary>
/// Each area of the area table has a pass: seven steps in stage order whose free and premium rewards are three numbers
/// naming an item of the catalogue and an amount above 0, one pass row with its bonus (above 0 after the first area),
/// and a pass picture; no pass names an area the table lacks.
/// </summary>
internal sealed class AreaPassCheck : ICheck
{
    private const string StepTable = DataTableManager.BuiltInFolder + AreaPassRewardData.TableName + ".json";
    private const string PassTable = DataTableManager.BuiltInFolder + AreaPassData.TableName + ".json";
    private const string AreaTable = DataTableManager.BuiltInFolder + "Area.json";
    private const string ItemTable = DataTableManager.BuiltInFolder + "Item.json";

    public string Name => "area passes";

    public void Run(Workspace workspace, Findings findings)
    {
        // With no area rows the main loop does nothing, and every area named by a step or a pass
        // is reported at the end instead.
        var areas = Read<AreaRow>(workspace, AreaTable).Select(area => area.Idx).ToHashSet();
        var items = Read<ItemData>(workspace, ItemTable).Select(item => item.Idx).ToHashSet();
        var steps = Read<AreaPassRewardData>(workspace, StepTable);
        var passes = Read<AreaPassData>(workspace, PassTable);
        foreach (int area in areas.Order())
        {
            string where = $"{Workspace.Shown(StepTable)}, area {area}";
            var own = steps.Where(step => step.Area == area).ToList();
            if (own.Count != BattlePassData.AreaSteps)
                findings.Add(where, $"has {own.Count} steps, not {BattlePassData.AreaSteps}");
            for (int i = 0; i < own.Count; i++)
            {
                // Where keeps the table's order, so this tests the order of the rows as well as
                // their numbers: stages 1, 3, 2 give faults for steps 2 and 3.
                if (own[i].Stage != i + 1)
                    findings.Add(where, $"step {i + 1} is written for stage {own[i].Stage}");
                CheckReward(findings, $"{where}, stage {own[i].Stage}, free", own[i].Free_Reward_Item, items, true);
                CheckReward(findings, $"{where}, stage {own[i].Stage}, premium", own[i].Pay_Reward_Item, items, true);
            }
            // The bonus is looked at only when there is exactly one row; with none or several
            // there is no single bonus to judge.
            var rows = passes.Where(pass => pass.Area == area).ToList();
            if (rows.Count != 1)
                findings.Add($"{Workspace.Shown(PassTable)}, area {area}", $"has {rows.Count} rows, not 1");
            else
                CheckReward(
                    findings,
                    $"{Workspace.Shown(PassTable)}, area {area}, bonus",
                    rows[0].Bonus_Reward_Item,
                    items,
                    area > 0
                );
            // The name is formatted with the invariant culture, so the path does not vary with the
            // machine's language.
            string picture =
                $"art/{string.Format(System.Globalization.CultureInfo.InvariantCulture, WorldPassPanel.PicturePath, area)}.svg";
            if (!File.Exists(workspace.PathOf(picture)))
                findings.Add(where, $"its pass picture {Workspace.Shown(picture)} is not drawn");
        }
        // Distinct gives one fault for an unknown area, however many of its steps and rows name
        // it.
        foreach (
            int area in steps
                .Select(step => step.Area)
                .Concat(passes.Select(pass => pass.Area))
                .Distinct()
                .Where(area => !areas.Contains(area))
        )
            findings.Add(
                Workspace.Shown(StepTable),
                $"area {area} has a pass but no row in {Workspace.Shown(AreaTable)}"
            );
    }

    /// <summary>
    /// With paid false the amount may be 0, as for the first area's bonus, but the reward must
    /// still name an item of the catalogue.
    /// </summary>
    private static void CheckReward(Findings findings, string where, short[] item, HashSet<int> items, bool paid)
    {
        // The return protects the indexes 0 to 2 used below.
        if (item.Length != 3)
        {
            findings.Add(where, "the reward is not three numbers: kind, value, amount");
            return;
        }
        if (item[0] != (short)e_RewardKind.BASIC_ITEM || !items.Contains(item[1]))
            findings.Add(where, $"the reward {item[0]}, {item[1]} is not an item of the catalogue");
        if (paid && item[2] <= 0)
            findings.Add(where, "the amount must be above 0");
    }

    /// <summary>The one column of the area table the passes hang on.</summary>
    private sealed class AreaRow
    {
        /// <summary>
        /// The default of -1 keeps a row without a number from passing as area 0, which is a real
        /// area.
        /// </summary>
        public int Idx = -1;
    }

    /// <summary>
    /// A missing file gives an empty list, not an exception: without the step table, each area is
    /// reported as having 0 steps.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(table);
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
