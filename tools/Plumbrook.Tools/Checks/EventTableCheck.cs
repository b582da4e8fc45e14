/*
 * Checks the event tables against each other and against limits the game code sets, such as the
 * level rewards a save keeps and the repeat cards a screen holds. Run calls the season part, then
 * the invite part, then looks at the door-to-door slots itself. The parts share no state and each
 * reads its own tables, so their order only decides the order of the findings.
 */
namespace Plumbrook.Tools;

/// <summary>
/// The season and invite tables hold together: each season's window reads as UTC hours, its level track has a row
/// and a saved flag for every level and its page ends climb inside it, its pictures exist; the invite rows number
/// their flags 1, 2, 3 ... and fit the screen's repeat cards; the visiting cat has an advertisement slot.
/// </summary>
internal sealed class EventTableCheck : ICheck
{
    private const string SeasonTable = DataTableManager.BuiltInFolder + SeasonEventManager.SeasonTableName + ".json";
    private const string LevelTable = DataTableManager.BuiltInFolder + SeasonEventManager.LevelTableName + ".json";
    private const string InviteTable = DataTableManager.BuiltInFolder + InviteFriendPanel.TableName + ".json";
    private const string SlotTable = DataTableManager.BuiltInFolder + "DoorToDoor.json";

    public string Name => "season, invite and visiting-cat tables";

    public void Run(Workspace workspace, Findings findings)
    {
        CheckSeasons(workspace, findings);
        CheckInvites(workspace, findings);
        // The visiting cat's tutorial offers the advertisement card for free, so the slots must have one.
        if (Read<DoorToDoorData>(workspace, SlotTable).All(slot => slot.Type != DoorToDoorData.AdType))
            findings.Add(Workspace.Shown(SlotTable), "no slot sells for an advertisement (type 1)");
    }

    private static void CheckSeasons(Workspace workspace, Findings findings)
    {
        var tracks = Read<SeasonEventLevelData>(workspace, LevelTable);
        foreach (var season in Read<SeasonData>(workspace, SeasonTable))
        {
            string where = $"{Workspace.Shown(SeasonTable)}, season {season.Season_Idx}";
            // SetDates has to succeed before the two dates are compared, so a window that can't be
            // read gives one finding, not two. A window that ends in the very hour it starts is
            // also reported.
            if (!season.SetDates())
                findings.Add(where, $"the window {season.Start_Time} - {season.End_Time} is not two yyyyMMddHH hours");
            else if (season.EndDateTime <= season.StartDateTime)
                findings.Add(where, "the window ends before it starts");
            if (season.Max_Level > SeasonEventSaveData.LevelRewards)
                findings.Add(
                    where,
                    $"{season.Max_Level} levels, but the save keeps {SeasonEventSaveData.LevelRewards}"
                );
            int last = 0;
            foreach (int end in season.Last_Level)
            {
                // With 30 levels, the ends 10, 20 pass; in 10, 10 the second is reported for not
                // climbing, and an end of 30 for not lying below the last level. Since last starts
                // at 0, the first end must be at least 1.
                if (end <= last || end >= season.Max_Level)
                    findings.Add(where, $"the page end {end} does not climb inside the {season.Max_Level} levels");
                // Moves on even after a bad end, so each end is compared with its direct
                // neighbour: in 20, 10, 15 only the 10 is reported.
                last = end;
            }
            // The tests form one chain, so a track gives at most one finding, and costs are looked
            // at only when the number of level rows is right.
            var track = tracks.FirstOrDefault(row => row.Idx == season.Season_Idx);
            if (track == null)
                findings.Add(where, $"no level track in {Workspace.Shown(LevelTable)}");
            else if (track.Pass_Data.Count != season.Max_Level)
                findings.Add(where, $"{track.Pass_Data.Count} level rows for {season.Max_Level} levels");
            else if (track.Pass_Data.Any(level => level.Levelup_Cost <= 0))
                findings.Add(where, "a level costs nothing");
            foreach (string sprite in new[] { season.EventSprite, season.CurrencySprite })
                if (!File.Exists(workspace.PathOf(Path.Combine("art", sprite + ".svg"))))
                    findings.Add(where, $"its picture {sprite} does not exist");
        }
    }

    private static void CheckInvites(Workspace workspace, Findings findings)
    {
        var rows = Read<FriendInviteData>(workspace, InviteTable);
        foreach (int type in new[] { FriendInviteData.MilestoneType, FriendInviteData.RepeatType })
        {
            // Sorted first, so the order of rows in the file does not matter. Each type counts
            // from 1 on its own; 1, 3 and 1, 2, 2 both fail against the range, and a type without
            // rows passes.
            var orders = rows.Where(row => row.Type == type).Select(row => row.Order).Order().ToList();
            if (!orders.SequenceEqual(Enumerable.Range(1, orders.Count)))
                findings.Add(Workspace.Shown(InviteTable), $"the rows of type {type} are not ordered 1, 2, 3 ...");
        }
        int repeats = rows.Count(row => row.Type == FriendInviteData.RepeatType);
        if (repeats > InviteFriendPanel.RepeatRows)
            findings.Add(
                Workspace.Shown(InviteTable),
                $"{repeats} repeat rows, the screen holds {InviteFriendPanel.RepeatRows}"
            );
    }

    /// <summary>
    /// A missing file gives an empty list, so the season and invite parts find nothing to report
    /// when their main table is absent.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(table);
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
