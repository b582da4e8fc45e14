namespace Plumbrook.Tools;

/// <summary>Every dish of the food table is on some stage's menu: a dish no table cooks is drawn and named for nothing.</summary>
internal sealed class FoodInUseCheck : ICheck
{
    private const string Tables = DataTableManager.BuiltInFolder;

    public string Name => "dishes on a menu";

    public void Run(Workspace workspace, Findings findings)
    {
        var cooked = Rows<CraftingTableData>(workspace, "CraftingTable").Select(row => row.Food).ToHashSet();
        foreach (var food in Rows<FoodData>(workspace, "Food"))
            if (!cooked.Contains(food.Idx))
                findings.Add(
                    $"{Workspace.Shown(Tables + "Food.json")}, food {food.Idx}",
                    $"{food.Name} is on no stage's menu in CraftingTable.json"
                );
    }

    private static List<T> Rows<T>(Workspace workspace, string table)
        where T : new()
    {
        string path = workspace.PathOf(Tables + table + ".json");
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
