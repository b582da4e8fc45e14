/*
 * Cross-checks the costume, uniform, buff and special guest tables with each other, with the skins
 * of two figure rigs and with the art files. Run reads the tables, goes through them from grades
 * to guests, and ends with GuestRules, which compares the guests' unlock rules with the shop and
 * the island quests in both directions. Mismatches become findings and the run goes on, so one run
 * shows them all. The tables that go through Read and the two rigs must exist, or the check stops
 * with an exception; only the quest table may be absent.
 */
using System.Text.Json.Nodes;

namespace Plumbrook.Tools;

/// <summary>
/// What the costume rules take of their tables: grades from 1 without gaps, a level row for every level, four
/// different buffs to a costume on rising grades, double profits in whole hundreds, a free clerk uniform, collection
/// factors that leave the restaurant alone at level 0, and a picture or skin for every name.
/// </summary>
internal sealed class CostumeCheck : ICheck
{
    public string Name => "costume tables";

    public void Run(Workspace workspace, Findings findings)
    {
        var grades = Read<CostumeGradeData>(workspace, "CostumeGrade");
        var levels = Read<CostumeLevelData>(workspace, "CostumeLevel");
        var designs = Read<CostumeData>(workspace, "Costume");
        var clerks = Read<ClerkCostumeData>(workspace, "NewCostume");
        var buffs = Read<CollectionBuff>(workspace, "CollectionBuff");
        var buffTypes = Read<BuffTypeData>(workspace, "BuffType");
        var guests = Read<SpecialGuest_DB>(workspace, "SpecialGuest");
        // Costumes and staff uniforms are skins of the cat rig, special guests of the guest rig,
        // so each name is looked up in its own rig.
        var cat = RigData.Parse(File.ReadAllText(workspace.PathOf("figures/cat.json")));
        var guest = RigData.Parse(File.ReadAllText(workspace.PathOf("figures/guest.json")));
        string Where(string table) => Workspace.Shown(DataTableManager.BuiltInFolder + table + ".json");

        // The grade must equal the row's position counted from 1, so a gap, a repeat or a wrong
        // order all show: grades 1, 2, 4 report row 3.
        for (int i = 0; i < grades.Count; i++)
            if (grades[i].Grade != i + 1)
                findings.Add(Where("CostumeGrade"), $"row {i + 1} is grade {grades[i].Grade}, not {i + 1}");
        // The highest level any grade allows. Max throws on an empty list, hence the 0, with which
        // the level loop does not run.
        int top = grades.Count == 0 ? 0 : grades.Max(row => row.Max_Level);
        // Each level row holds one gold and one gem entry for each grade, so both arrays must be
        // at least as long as the grade table; longer ones pass.
        for (int level = 1; level <= top; level++)
            if (levels.Find(row => row.Level == level) is not { } row)
                findings.Add(Where("CostumeLevel"), $"no row for level {level}");
            else if (row.Gold_Up.Length < grades.Count || row.Level_Up_Gem.Length < grades.Count)
                findings.Add(Where("CostumeLevel"), $"level {level} lacks an entry for a grade");
        var kinds = buffTypes.Select(row => row.Idx).ToHashSet();
        foreach (var design in designs)
        {
            string where = $"{Where("Costume")}, costume {design.Idx}";
            int[][] four = [design.Buff1, design.Buff2, design.Buff3, design.Buff4];
            // The checks in the else branch index into the buffs, so a wrong length is reported
            // alone and they are skipped.
            if (four.Any(buff => buff.Length != 3))
                findings.Add(where, "a buff is not [kind, grade, value]");
            else
            {
                if (four.Select(buff => buff[0]).Distinct().Count() != 4)
                    findings.Add(where, "two buffs are of one kind");
                // Pairs each buff with the next one. Equal grades pass: 1, 2, 2, 4 is accepted,
                // while 1, 3, 2, 4 fails at the pair 3, 2.
                if (four.Zip(four.Skip(1)).Any(pair => pair.Second[1] < pair.First[1]))
                    findings.Add(where, "the buffs' grades do not rise");
                foreach (var buff in four)
                {
                    if (!kinds.Contains(buff[0]))
                        findings.Add(where, $"buff kind {buff[0]} has no \"BuffType\" row");
                    // A value of 200 passes and 250 is reported; other kinds may have any value.
                    if (buff[0] == (int)BuffType.DoubleProfit && buff[2] % 100 != 0)
                        findings.Add(where, $"a double profit of {buff[2]} is not in whole hundreds");
                }
            }
            if (cat.FindSkin(design.Resource) == null)
                findings.Add(where, $"the cat rig has no skin \"{design.Resource}\"");
            if (!File.Exists(workspace.PathOf($"art/{CostumeManager.IconFolder}{design.Icon}.svg")))
                findings.Add(where, $"no icon {design.Icon}");
        }
        // Looks for every number from 1 up to DoubleProfit, whether or not a costume uses it. A
        // kind numbered above DoubleProfit is not required here.
        for (int kind = 1; kind <= (int)BuffType.DoubleProfit; kind++)
            if (!kinds.Contains(kind))
                findings.Add(Where("BuffType"), $"no row for buff kind {kind}");
        // At least one uniform must have no unlock condition, or a new player would have none to
        // wear.
        if (!clerks.Exists(row => row.UnlockType == (int)eClerkCostumeUnlockType.None))
            findings.Add(Where("NewCostume"), "no uniform is held from the start");
        // A uniform names three skins, one for each kind of staff, and each missing one is its own
        // fault.
        foreach (var row in clerks)
        foreach (string skin in new[] { row.Staff_Resource, row.Serving_Resource, row.Chef_Resource })
            if (cat.FindSkin(skin) == null)
                findings.Add($"{Where("NewCostume")}, uniform {row.Idx}", $"the cat rig has no skin \"{skin}\"");
        // Only collections from 3 upwards are held to a factor of exactly 1.0 at level 0; the
        // first two are left out of this rule.
        foreach (var row in buffs.Where(row => row.Level == 0 && row.Collection >= 3 && row.Buff != 1.0))
            findings.Add(Where("CollectionBuff"), $"collection {row.Collection} is {row.Buff} at level 0, not 1.0");
        // Only a row that exists and costs gems is reported; if the row is absent the pattern does
        // not match and nothing is said.
        if (buffs.Find(row => row.Collection == 1 && row.Level == 0) is { Upgrade_Gem: not 0 })
            findings.Add(Where("CollectionBuff"), "the first collection's first level is not free");
        foreach (var row in guests)
        {
            if (guest.FindSkin(row.Skin) == null)
                findings.Add($"{Where("SpecialGuest")}, guest {row.Idx}", $"the guest rig has no skin \"{row.Skin}\"");
            if (!File.Exists(workspace.PathOf($"art/SpecialGuestIcon/{row.Icon}.svg")))
                findings.Add($"{Where("SpecialGuest")}, guest {row.Idx}", $"no portrait {row.Icon}");
        }
        GuestRules(workspace, findings, guests);
    }

    /// <summary>
    /// Every special guest can really be met: an island guest is the last reward of its island's quests (once that
    /// table is there), a shop guest comes in a package every player is offered, and a package's guest says so.
    /// </summary>
    internal static void GuestRules(Workspace workspace, Findings findings, List<SpecialGuest_DB> guests)
    {
        string table = Workspace.Shown(DataTableManager.BuiltInFolder + "SpecialGuest.json");
        var shop = Read<ShopData>(workspace, BMManager.shopTableName);
        // Null means there is no quest table, which is different from an empty set: null skips the
        // quest rules, while an empty set makes every island guest a fault.
        var finals = IslandFinalGuests(workspace);
        // Kind and value belong together by position, so both must match at the same index. A kind
        // without a value is paired with the default value.
        bool Brings(ShopData row, int guest) =>
            row
                .Reward_Kind.Select((kind, i) => (kind, value: row.Reward_Value.ElementAtOrDefault(i)))
                .Contains(((int)e_RewardKind.SPECIAL_GUEST, guest));
        foreach (var guest in guests)
        {
            string where = $"{table}, guest {guest.Idx}";
            // The order of the island cases matters: a number below the island range is reported
            // first and its quest is not looked at, and the plain case after them takes the guests
            // with nothing wrong.
            switch (guest.UnlockType)
            {
                case CollectionGuestUI.IslandUnlock when guest.UnlockValue < StageManager.IslandAreaOffset:
                    findings.Add(where, $"island {guest.UnlockValue} is not an island area");
                    break;
                case CollectionGuestUI.IslandUnlock
                    when finals != null && !finals.Contains((guest.UnlockValue, guest.Idx)):
                    findings.Add(where, $"island {guest.UnlockValue}'s last quest does not bring this guest");
                    break;
                case CollectionGuestUI.IslandUnlock:
                    break;
                case CollectionGuestUI.ShopUnlock:
                    // A row that is missing, is not a package or does not hold this guest gives
                    // the same fault.
                    var offer = shop.Find(row => row.Idx == guest.UnlockValue);
                    if (offer is not { Shop_Type: (int)ShopType.Package } || !Brings(offer, guest.Idx))
                        findings.Add(where, $"shop package {guest.UnlockValue} does not bring this guest");
                    else if (offer.Product_Name == nameof(PackageType.surprise_sales_package))
                        findings.Add(where, "the surprise sale is offered in three languages only");
                    break;
                // Any other unlock type is a fault, so a new kind of rule needs its own case here.
                default:
                    findings.Add(where, $"unlock type {guest.UnlockType} is no rule a player can meet");
                    break;
            }
        }
        // The opposite direction: a guest may come only from the row its rule names. If its rule
        // names row 12 but rows 12 and 15 both bring it, row 15 is reported.
        foreach (var row in shop)
        foreach (var guest in guests.Where(guest => Brings(row, guest.Idx)))
            if (guest.UnlockType != CollectionGuestUI.ShopUnlock || guest.UnlockValue != row.Idx)
                findings.Add(
                    $"{table}, guest {guest.Idx}",
                    $"shop row {row.Idx} brings it, but its rule says otherwise"
                );
        // Does the same for the quests, and also catches a quest reward whose guest number has no
        // row in the guest table. Without a quest table there is nothing to go through.
        foreach (var (area, guest) in finals ?? [])
            if (
                !guests.Exists(row =>
                    row.Idx == guest && row.UnlockType == CollectionGuestUI.IslandUnlock && row.UnlockValue == area
                )
            )
                findings.Add(
                    $"{table}, guest {guest}",
                    $"island {area}'s last quest brings it, but its rule says otherwise"
                );
    }

    /// <summary>
    /// The guests each island's last quest brings, on its free or its premium track, as (island, guest); null while
    /// the game has no quests.
    /// </summary>
    private static HashSet<(int Area, int Guest)>? IslandFinalGuests(Workspace workspace)
    {
        string path = workspace.PathOf(DataTableManager.BuiltInFolder + "NW_Quest.json");
        // A root that is not an array is treated like a missing table.
        if (!File.Exists(path) || JsonNode.Parse(File.ReadAllText(path)) is not JsonArray rows)
            return null;
        var finals = new HashSet<(int, int)>();
        foreach (var area in rows.OfType<JsonObject>().GroupBy(row => (int)row["Area"]!))
        {
            // The last quest is the one with the highest Order, wherever it stands in the table;
            // on a tie the later row wins, because the sort is stable.
            var last = area.OrderBy(row => (int)row["Order"]!).Last();
            // A reward starts with its kind and then its value, here the guest's number. A guest
            // on both tracks is kept once, as the set drops the repeat.
            foreach (string track in new[] { "FreeReward", "PayReward" })
                if (last[track] is JsonArray reward && (int)reward[0]! == (int)e_RewardKind.SPECIAL_GUEST)
                    finals.Add((area.Key, (int)reward[1]!));
        }
        return finals;
    }

    /// <summary>
    /// A table whose content is JSON null reads as an empty list, but a missing file throws, unlike
    /// the quest table above.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table) =>
        Json.Parse<List<T>>(File.ReadAllText(workspace.PathOf(DataTableManager.BuiltInFolder + table + ".json"))) ?? [];
}
