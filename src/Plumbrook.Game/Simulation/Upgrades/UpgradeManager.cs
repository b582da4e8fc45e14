/*
 * Selects the current stage's upgrade rows from the loaded tables and keeps them in step with the
 * bought marks in the save. Init must run first to load the tables; Setting then builds the list
 * and raises ListBuilt, and LoadSaveData replays each bought row. The marks are a plain list of
 * booleans matched by position, so the order of barUpgradeList must not change once marks exist.
 * IsBought finds a mark through the row's Order and CheckBarComplete through its Idx, so a stage's
 * rows need Orders counting from 1 and consecutive Idx values.
 */
using System.Collections;
using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>
/// The stage's list of one-off snack-bar upgrades: more staff, tables and guests, faster or dearer dishes, quicker
/// walks. It builds the list, replays what was bought when a stage is rebuilt, and applies each purchase.
/// </summary>
public sealed partial class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public const string snackBarTableName = "BarUpgrade";
    public const string islandTravelSnackBarTableName = "NW_BarUpgrade";
    public const string snackBarTypeTableName = "BarUpgradeType";

    /// <summary>Hidden rows that carry staff entries over into a new area; they cost more than anyone has.</summary>
    private const string CarryOverPrice = "99999999999";

    public List<BarUpgradeData> snackBarData = [];
    public List<BarUpgradeTypeData> snackBarTypeData = [];
    public List<BarUpgradeData> barUpgradeList = [];
    public int snackBar_StartIdx;
    public int snackBar_EndIdx;

    public Dictionary<int, Action> defaultStageBarUpgradeActionDict { get; private set; } = [];

    public IEnumerator Init()
    {
        var tables = DataTableManager.Instance;
        snackBarData =
        [
            .. tables.DBLoad<BarUpgradeData>(snackBarTableName),
            .. tables.DBLoad<BarUpgradeData>(islandTravelSnackBarTableName),
        ];
        snackBarTypeData = tables.DBLoad<BarUpgradeTypeData>(snackBarTypeTableName);
        SetDefaultStageActionDict();
        yield return null;
    }

    public IEnumerator Setting()
    {
        BuildList();
        // Raised only after the list and its marks are ready, because UpgradePopup.UIInit reads
        // both.
        ListBuilt?.Invoke();
        yield return null;
    }

    public IEnumerator LoadSaveData()
    {
        yield return null;
        var done = CompleteList();
        // Stops at the shorter of the two lists, so a save with fewer marks than rows replays only
        // the rows it has marks for.
        for (int k = 0; k < barUpgradeList.Count && k < done.Count; k++)
            if (done[k])
                Replay(barUpgradeList[k]);
    }

    private void BuildList()
    {
        var stage = StageManager.Instance.currentStageData;
        barUpgradeList =
        [
            .. snackBarData.Where(row => row.Area == stage.Area && row.Stage == stage.Stage).OrderBy(row => row.Order),
        ];
        if (barUpgradeList.Count == 0)
            return;
        // Both ends are taken before carry-over rows are added; afterwards the last Idx would be
        // -1 and CheckBarComplete's range would break.
        snackBar_StartIdx = barUpgradeList[0].Idx;
        snackBar_EndIdx = barUpgradeList[^1].Idx;
        var staff = DataManager.GetSaveData()?.catSaveData.staffList ?? [];
        // One row fewer than the staff entries; with no staff the count is -1 and the loop adds
        // nothing.
        if (StageManager.Instance.currentAreaCount > 1 && StageManager.Instance.currentStageCount == 1)
            AddCarryOverRows(staff.Count - 1);
        var done = CompleteList();
        // Existing marks are kept. Without this return, each rebuild would append more marks and
        // hand the staff further free upgrades.
        if (done.Count > 0)
            return;
        done.AddRange(Enumerable.Repeat(false, barUpgradeList.Count));
        foreach (var entry in staff)
            GiveStaffEntryItsUpgrade(entry, done, stage.User_Type);
    }

    private void AddCarryOverRows(int count)
    {
        // Read once before the loop, so the added rows all copy the last real row and share one
        // Order: after a row of Order 11 each gets 12.
        var last = barUpgradeList[^1];
        for (int k = 0; k < count; k++)
            barUpgradeList.Add(
                new BarUpgradeData
                {
                    Idx = -1,
                    Area = last.Area,
                    Stage = last.Stage,
                    Title = last.Title,
                    Order = last.Order + 1,
                    Type = (int)SnackBarType.Add_Staff,
                    Value2 = 1,
                    Upgrade_Coin = CarryOverPrice,
                }
            );
    }

    /// <summary>A staff cat brought along takes one of the stage's one-cat upgrades without paying.</summary>
    private void GiveStaffEntryItsUpgrade(StaffData entry, List<bool> done, int userType)
    {
        // Takes the first unmarked match, so two entries take two different rows; an entry that
        // finds none left keeps its enterType.
        for (int k = 0; k < barUpgradeList.Count; k++)
        {
            var row = barUpgradeList[k];
            if (done[k] || row.Type != userType || row.Value2 != 1)
                continue;
            done[k] = true;
            entry.enterType = (StaffData.StaffType)(userType + 1);
            return;
        }
    }

    /// <summary>The bought marks of the stage being played, one to a row of the list.</summary>
    public static List<bool> CompleteList() =>
        DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType)?.mySnackBarCompleteList
        ?? [];

    /// <summary>The coin price with the costumes' snack-bar discount.</summary>
    public static BigInteger GetPrice(BarUpgradeData row) =>
        SUtil.Multiply(
            SUtil.ToBigInteger(row.Upgrade_Coin),
            CookingTable.Discount(CatManager.Instance.GetCostumeBuffValue(BuffType.Discount_SnackBar))
        );

    public bool IsBought(BarUpgradeData row)
    {
        var done = CompleteList();
        // Order counts from 1 and marks from 0: Order 3 reads done[2]. An Order of 0, or one past
        // the marks, counts as not bought.
        int at = row.Order - 1;
        return at >= 0 && at < done.Count && done[at];
    }

    public bool CheckBarComplete(int idx)
    {
        // Rows before this stage count as bought and rows after it as not bought. With a range of
        // 40 to 52, 39 gives true, 53 gives false and 43 reads done[3].
        if (idx < snackBar_StartIdx)
            return true;
        if (idx > snackBar_EndIdx)
            return false;
        var done = CompleteList();
        int at = idx - snackBar_StartIdx;
        return at < done.Count && done[at];
    }

    /// <summary>
    /// Searches the rows of all stages, not just the current list; if an Idx occurs in both tables,
    /// the one loaded from snackBarTableName wins.
    /// </summary>
    public BarUpgradeData? GetSnackBarDataByIdx(int idx) => snackBarData.FirstOrDefault(row => row.Idx == idx);

    public BarUpgradeTypeData? GetTypeData(int type) => snackBarTypeData.FirstOrDefault(row => row.Idx == type);
}
