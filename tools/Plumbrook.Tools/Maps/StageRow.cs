/*
 * Builds a plan's stage table row and its funnel codes. Both need a plan that PlanReader.Read has
 * finished, since they rely on the Area and Stage set at the end of it. Build takes most values
 * from the header through the small helpers below, the start and end points from marks on the
 * floor grid, and the food count from the map passed in. A malformed number or a missing mark
 * throws PlanException.
 */
namespace Plumbrook.Tools;

/// <summary>The stage table's row of a plan: its header's numbers and the points its floor grid marks.</summary>
public static class StageRow
{
    /// <summary>Island areas are numbered from 101; each is one stage of the island stage table.</summary>
    public static bool IsIsland(Plan plan) => plan.Area >= StageManager.IslandAreaOffset;

    public static StageData Build(Plan plan, StageJsonData map)
    {
        // Both marks must be on the floor, or no row is built.
        var entry = Marked(plan, FloorCells.Entry);
        var exit = Marked(plan, FloorCells.Exit);
        // A plan without a reward line gets zeros for kind, value and amount.
        string[] reward = plan.Header.GetValueOrDefault("Reward", "0,0,0").Split(',');
        return new StageData
        {
            Idx = IsIsland(plan) ? plan.Area - StageManager.IslandAreaOffset + 1 : plan.Area * 7 + plan.Stage,
            Area = plan.Area,
            Stage = plan.Stage,
            Map_Type = Int(plan, "Map_Type"),
            Customer_Num = Int(plan, "Customer_Num"),
            Alba_Num = Int(plan, "Alba_Num"),
            User_Type = Int(plan, "User_Type"),
            Max_FLevel = Int(plan, "Max_FLevel"),
            Max_TNum = Int(plan, "Max_TNum"),
            Food_Num = map.cookingTableList.Count,
            Stage_Name = $"stage_name_{plan.Area}_{plan.Stage}",
            // The home stages' badges are named as the area pass rows ask for them; an island keeps its own name.
            Stage_Icon = IsIsland(plan) ? $"stage_{plan.Area}_{plan.Stage}" : $"Icon_Stage_{plan.Area}{plan.Stage}",
            Reward_Kind = PlanReader.Int(plan, reward[0]),
            Reward_Value = PlanReader.Int(plan, reward[1]),
            Reward_Amount = PlanReader.Int(plan, reward[2]),
            Sell_Increase = PlanReader.Float(plan, plan.Get("Sell_Increase")),
            Upgrade_Increase = PlanReader.Float(plan, plan.Get("Upgrade_Increase")),
            Start_Pos = [entry.X, entry.Y],
            End_Pos = [exit.X, exit.Y],
            Camera_Pos = PlanReader.Float(plan, plan.Get("Camera_Pos")),
            Map_Size = plan.Rows,
            Visit_Cat = Point(plan, "Visit_Cat"),
            Veteran_Cat = Point(plan, "Visit_Cat"),
            Basic_Customer =
            [
                .. plan.Get("Basic_Customer").Split(',').Select(kind => PlanReader.Int(plan, kind.Trim())),
            ],
            Rare_Customer_Percent = Int(plan, "Rare_Customer_Percent"),
            Start_Coin = plan.Get("Start_Coin"),
        };
    }

    public static StageFunnelData Funnel(Plan plan)
    {
        // For area 2, stage 5 the number is 19 and the codes are "1900", "1990" and "1991"; a
        // number below 10 gets a leading zero.
        int number = plan.Area * 7 + plan.Stage;
        return new StageFunnelData
        {
            Area = plan.Area,
            Stage = plan.Stage,
            EnterFunnel = $"{number:D2}00",
            NextStageBtnFunnel = $"{number:D2}90",
            NextStageStartBtnFunnel = $"{number:D2}91",
        };
    }

    private static int Int(Plan plan, string key) => PlanReader.Int(plan, plan.Get(key));

    /// <summary>
    /// Gives as many floats as the header value has parts between commas, with spaces around each
    /// allowed.
    /// </summary>
    private static float[] Point(Plan plan, string key) =>
        [.. plan.Get(key).Split(',').Select(part => PlanReader.Float(plan, part.Trim()))];

    private static Vector2 Marked(Plan plan, char mark)
    {
        // Scans row by row from y = 0, left to right, so the first of several equal marks wins.
        // The result is the cell's centre from Plan.Centre, not its column and row.
        for (int y = 0; y < plan.Rows; y++)
        for (int x = 0; x < PlanReader.Columns; x++)
            if (Plan.At(plan.Floor, x, y) == mark)
                return Plan.Centre(x, y);
        throw new PlanException($"{plan.Source}: no '{mark}' on the floor");
    }
}
