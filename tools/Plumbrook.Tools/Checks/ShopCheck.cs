/*
 * Run loads seven tables and the set of text keys, then walks the shop rows, items, item types,
 * boxes, reward levels and bank levels in turn. Each broken rule becomes a finding and the walk
 * goes on, so one run can report several faults. Read hands back an empty list for a missing or
 * unparseable table. Loops over such a list report nothing, while rules that expect certain rows,
 * such as the package order, do report. Grantable, Weighted and Names hold the lookups that these
 * rules share.
 */
using System.Text.Json;

namespace Plumbrook.Tools;

/// <summary>
/// The shop's tables keep what the shop relies on: pictures and texts that exist, rewards it can grant, the six
/// packages in their cards' order, a plain and a double gem pack for each card, every gem pack limited, the three
/// boxes in card order, draw groups with weights, and piggy-bank levels without gaps.
/// </summary>
internal sealed class ShopCheck : ICheck
{
    private const string GradeGachaTable = "CostumeGradeGacha";

    private const string Folder = DataTableManager.BuiltInFolder;

    public string Name => "the shop's tables";

    public void Run(Workspace workspace, Findings findings)
    {
        var keys = TextTable.Keys(workspace);
        var shop = Read<ShopData>(workspace, BMManager.shopTableName);
        var items = Read<ItemData>(workspace, BMManager.itemTableName);
        var types = Read<ItemTypeData>(workspace, BMManager.itemTypeTableName);
        var boxes = Read<GachaData>(workspace, BMManager.gachaTableName);
        var levels = Read<RewardAD_GachaData>(workspace, BMManager.rewardGachaTableName);
        var odds = Read<CostumeGradeGachaData>(workspace, GradeGachaTable);
        var bank = Read<PiggyBankData>(workspace, BMManager.piggyBankTableName);
        // Text and Art capture the key set, the workspace and the findings, so each row below
        // passes only its place and the name to look up.
        void Text(string where, string key)
        {
            if (!keys.Contains(key))
                findings.Add(where, $"the text key \"{key}\" has no row");
        }
        void Art(string where, string sprite)
        {
            if (!File.Exists(workspace.PathOf($"art/{sprite}.svg")))
                findings.Add(where, $"the picture {sprite} is missing");
        }

        foreach (var row in shop)
        {
            string where = Where(BMManager.shopTableName, row.Idx);
            Text(where, row.Local_Key);
            Art(where, PackageData.IconFolder + row.Image);
            if (row.Reward_Kind.Count != row.Reward_Value.Count || row.Reward_Kind.Count != row.Reward_Amount.Count)
                findings.Add(where, "the three reward lists differ in length");
            // The shorter length bounds the loop, so lists of unequal length, reported just above,
            // cannot push the index out of range. Findings count rewards from 1.
            for (int i = 0; i < Math.Min(row.Reward_Kind.Count, row.Reward_Value.Count); i++)
                if (!Grantable(row.Reward_Kind[i], row.Reward_Value[i], items))
                    findings.Add(where, $"reward {i + 1} ({row.Reward_Kind[i]}, {row.Reward_Value[i]}) grants nothing");
            // The "or" belongs to the pattern, so the limit rule covers both gem types. A limit of
            // 0 or less is reported.
            if (row.Shop_Type is (int)ShopType.Gem or (int)ShopType.Double_Gem && row.Limit <= 0)
                findings.Add(where, "a gem pack needs a limit");
        }
        var packages = Names(shop, ShopType.Package);
        // The expected list comes from the enum, sorted by Card, so a new PackageType is demanded
        // of the table at once. Give it a place in Card too: otherwise it shares position 5 with
        // the default case.
        string[] expected = [.. Enum.GetValues<PackageType>().OrderBy(Card).Select(type => type.ToString())];
        if (!packages.SequenceEqual(expected))
            findings.Add(
                Where(BMManager.shopTableName),
                $"the packages must be {string.Join(", ", expected)} in this order"
            );
        // An absent starter row passes here, because the order rule above already reports the
        // missing name.
        if (
            shop.FirstOrDefault(row => row.Product_Name == nameof(PackageType.starter_package)) is { } starter
            && starter.Reward_Kind.Count < 3
        )
            findings.Add(Where(BMManager.shopTableName, starter.Idx), "the starter package shows three rewards");
        // Names drops repeats, so several rows with one product name count as one pack on either
        // side.
        if (Names(shop, ShopType.Gem).Count != Names(shop, ShopType.Double_Gem).Count)
            findings.Add(Where(BMManager.shopTableName), "each gem card needs a plain and a double pack");
        if (Names(shop, ShopType.Visit).Count == 0)
            findings.Add(Where(BMManager.shopTableName), "the visiting cat needs a gem pack of its own");

        foreach (var item in items)
        {
            string where = Where(BMManager.itemTableName, item.Idx);
            Text(where, item.Name);
            Text(where, item.Desc);
            Art(where, "ItemIconFolder/" + item.Icon);
            // All is true for an empty list, so every item is reported when the type table has no
            // rows.
            if (types.All(type => type.Idx != item.Type))
                findings.Add(where, $"the item type {item.Type} has no row");
        }
        foreach (var type in types)
            Text(Where(BMManager.itemTypeTableName, type.Idx), type.Desc);

        // SequenceEqual compares length as well as order, so a missing or additional box fails
        // just as a swapped one does.
        if (!boxes.Select(box => box.Item_Type).SequenceEqual([ItemId.AdBox, ItemId.CostumeBox, ItemId.LuxuryBox]))
            findings.Add(Where(BMManager.gachaTableName), "the boxes must be 11, 12 and 13 in card order");
        foreach (var box in boxes)
        {
            Text(Where(BMManager.gachaTableName, box.Idx), box.Local_Key);
            // The ad box is not looked up under its own item type; the reward levels below name
            // their draw groups in Box_Id.
            if (box.Item_Type != ItemId.AdBox)
                Weighted(findings, odds, box.Item_Type, Where(BMManager.gachaTableName, box.Idx));
        }
        foreach (var level in levels)
            Weighted(findings, odds, level.Box_Id, $"{Where(BMManager.rewardGachaTableName)}, level {level.Level}");

        for (int i = 0; i < bank.Count; i++)
        {
            string where = $"{Where(BMManager.piggyBankTableName)}, level {bank[i].Level}";
            Text(where, bank[i].Desc);
            // Levels are taken in table order and both ends are inclusive. The first starts at 0;
            // if it ends at 100, the next must have Min_Gem 101, and 100 or 102 is reported.
            int from = i == 0 ? 0 : bank[i - 1].Max_Gem + 1;
            if (bank[i].Min_Gem != from || bank[i].Max_Gem < bank[i].Min_Gem)
                findings.Add(where, $"the level must run on from {from} without a gap");
        }
    }

    /// <summary>The position of a package's offer card, the double-coin card first.</summary>
    private static int Card(PackageType type) =>
        type switch
        {
            PackageType.x2_all_revenue => 0,
            PackageType.remove_ads => 1,
            PackageType.starter_package => 2,
            PackageType.surprise_sales_package => 3,
            PackageType.epic_package => 4,
            _ => 5,
        };

    /// <summary>
    /// A basic item has to be one of the listed ids and also have an item row. A master costume is
    /// numbered from 1 up to the costume count, a special guest passes with any value, and an
    /// unknown kind grants nothing.
    /// </summary>
    private static bool Grantable(int kind, int value, List<ItemData> items) =>
        (e_RewardKind)kind switch
        {
            e_RewardKind.BASIC_ITEM => value
                is ItemId.Gem
                    or ItemId.Coin
                    or ItemId.AdBox
                    or ItemId.CostumeBox
                    or ItemId.LuxuryBox
                    or ItemId.TimeWarp
                    or ItemId.Booster
                    or ItemId.BigBooster
                    or ItemId.AdRemoval
                    or ItemId.DoubleCoin
                && items.Any(item => item.Idx == value),
            e_RewardKind.MASTER_COSTUME => value is >= 1 and <= BMManager.MasterCostumeCount,
            e_RewardKind.SPECIAL_GUEST => true,
            _ => false,
        };

    /// <summary>
    /// Negative weights count as 0, so they cannot cancel positive ones: -5 and 5 sum to 5 and
    /// pass. A group without rows sums to 0 and is reported.
    /// </summary>
    private static void Weighted(Findings findings, List<CostumeGradeGachaData> odds, int group, string where)
    {
        if (odds.Where(row => row.Group == group).Sum(row => Math.Max(0, row.Probability)) <= 0)
            findings.Add(where, $"the draw group {group} has no weights in {GradeGachaTable}");
    }

    /// <summary>
    /// Names come in table order, which the package rule depends on.
    /// </summary>
    private static List<string> Names(List<ShopData> shop, ShopType type) =>
        [.. shop.Where(row => row.Shop_Type == (int)type).Select(row => row.Product_Name).Distinct()];

    /// <summary>
    /// Only a missing file and a JsonException lead to an empty list; other failures reach the
    /// caller.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(Folder + table + ".json");
        try
        {
            return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
        }
        catch (JsonException)
        {
            // The table check reports a table that is not JSON.
            return [];
        }
    }

    /// <summary>
    /// Without an index the place names the table alone, for rules about the table as a whole.
    /// </summary>
    private static string Where(string table, int? idx = null) =>
        Workspace.Shown(Folder + table + ".json") + (idx is { } row ? $", row {row}" : "");
}
