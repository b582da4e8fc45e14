/*
 * Checks the item catalogue and the fever table in two independent passes. Run loads the text keys
 * once and gives them to CheckItems, which looks up each item's name, description and icon.
 * CheckFever compares its rows with the area and stage pairs of the stage table and tests their
 * numbers and coordinates. A row can collect several findings, as no test stops the ones after it.
 */
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>
/// The operation items' catalogue rows name texts and pictures that exist, and each stage's fever row sits on a
/// stage of the stage table with a gauge it can fill and trash spots written as pairs of numbers.
/// </summary>
internal sealed class FeverItemCheck : ICheck
{
    private const string ItemTable = DataTableManager.BuiltInFolder + "Item.json";
    private const string FeverTable = DataTableManager.BuiltInFolder + "Fever.json";
    private const string StageTable = DataTableManager.BuiltInFolder + "Stage.json";

    /// <summary>
    /// Indexes the game code refers to by constant, so each needs a row in the item table;
    /// CheckItems reports the ones that have none.
    /// </summary>
    private static readonly int[] OperationItems =
    [
        EfficientSystem.DataGroup.TimeWarpIdx,
        EfficientSystem.DataGroup.BoosterIdx,
        EfficientSystem.DataGroup.BigBoosterIdx,
        EfficientSystem.DataGroup.WingIdx,
        EfficientSystem.DataGroup.PriorWingIdx,
    ];

    public string Name => "operation items and fever rows";

    public void Run(Workspace workspace, Findings findings)
    {
        var keys = TextTable.Keys(workspace);
        CheckItems(workspace, findings, keys);
        CheckFever(workspace, findings);
    }

    private static void CheckItems(Workspace workspace, Findings findings, HashSet<string> keys)
    {
        var items = Read<ItemData>(workspace, ItemTable);
        foreach (int idx in OperationItems.Where(idx => items.All(item => item.Idx != idx)))
            findings.Add(Workspace.Shown(ItemTable), $"the operation item {idx} has no row");
        // Covers every row of the table, not only the operation items above.
        foreach (var item in items)
        {
            string where = $"{Workspace.Shown(ItemTable)}, item {item.Idx}";
            foreach (string key in new[] { item.Name, item.Desc }.Where(key => !keys.Contains(key)))
                findings.Add(where, $"the text key \"{key}\" has no row");
            string art = Path.Combine("art", ItemArt.Folder + item.Icon + ".svg");
            if (!File.Exists(workspace.PathOf(art)))
                findings.Add(where, $"its icon {Workspace.Shown(art)} does not exist");
        }
    }

    private static void CheckFever(Workspace workspace, Findings findings)
    {
        var stages = Read<StageData>(workspace, StageTable).Select(stage => (stage.Area, stage.Stage)).ToHashSet();
        foreach (var row in Read<FeverData>(workspace, FeverTable))
        {
            string where = $"{Workspace.Shown(FeverTable)}, row {row.Idx}";
            // The index is derived from the other two columns: area 2, stage 3 must have index 2 *
            // 7 + 3 = 17.
            if (row.Idx != row.Area * 7 + row.Stage)
                findings.Add(where, $"the index is not area x 7 + stage ({row.Area}-{row.Stage})");
            if (!stages.Contains((row.Area, row.Stage)))
                findings.Add(where, $"the stage {row.Area}-{row.Stage} is not in {Workspace.Shown(StageTable)}");
            // Pieces worth 0 points would never fill the gauge, and a gauge of 0 would have
            // nothing to fill.
            if (row.FeverGage <= 0 || row.GetPoint <= 0)
                findings.Add(where, "the gauge and the points of a piece must both be above 0");
            // The cells are kept as text so that IsNumber can judge each one and a bad cell
            // becomes a finding. A spot of three cells fails, and so does a coordinate text that
            // yields no spots at all.
            var spots = DataTableManager.GetListArray(row.Coordinate, cell => cell);
            if (spots.Count == 0 || spots.Any(spot => spot.Length != 2 || !spot.All(IsNumber)))
                findings.Add(where, $"the trash spots \"{row.Coordinate}\" are not a list of [x,y] pairs");
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine, also where the local
    /// decimal sign is a comma.
    /// </summary>
    private static bool IsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// A missing table counts as empty: without the item table every operation item is reported,
    /// without the fever table that pass has nothing to check.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(table);
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
