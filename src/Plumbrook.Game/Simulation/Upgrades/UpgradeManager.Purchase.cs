using System.Globalization;

namespace Plumbrook.Simulation;

public sealed partial class UpgradeManager
{
    /// <summary>How much faster staff walk with each walking upgrade.</summary>
    private const float WalkBonus = 0.3f;

    /// <summary>The stage's list of upgrades is made anew, as a stage is built.</summary>
    public event Action? ListBuilt;

    /// <summary>A row was bought and paid for.</summary>
    public event Action<BarUpgradeData>? Bought;

    /// <summary>
    /// The list was looked at again after a change of coin: whether some row can be paid, and whether the list is
    /// the stage's own (false during a stage change, while the old list is being emptied).
    /// </summary>
    public event Action<bool, bool>? Refreshed;

    /// <summary>An upgrade opened the attendance rewards.</summary>
    public event Action? AttendanceOpened;

    /// <summary>
    /// Buys one row with coin (<paramref name="gemCost"/> 0) or with that many gems; a row already bought or one the
    /// player cannot pay is refused before anything happens.
    /// </summary>
    public bool Upgrade(BarUpgradeData row, int gemCost)
    {
        var done = CompleteList();
        int at = row.Order - 1;
        if (at < 0 || at >= done.Count || done[at] || !Affordable(row, gemCost))
            return false;
        done[at] = true;
        Apply(row, bought: true);
        bool normal = DataManager.CurrentStageType == eStageType.Default;
        if (normal && defaultStageBarUpgradeActionDict.TryGetValue(row.Idx, out var open))
            open();
        BarUpgradeEventLog(row);
        if (normal)
            EventManager.challengeEvent?.SetValue(eChallengeType.SnackBar, 1);
        if (normal)
            EventManager.guideQuestSystem?.UpdateQuestAmount(eGuideQuestType.SNACKBAR_UPGRADE, row.Idx, 1);
        else
            EventManager.islandTravelEvent?.UpdateQuestAmount((int)eGuideQuestType.SNACKBAR_UPGRADE, row.Idx, 1);
        if (gemCost != 0)
            GameManager.UseGem(gemCost, eGemConsumeType.IMMEDIATELY_UPGRADE);
        else
            GameManager.UseMoney(GetPrice(row));
        Bought?.Invoke(row);
        return true;
    }

    private static bool Affordable(BarUpgradeData row, int gemCost) =>
        gemCost != 0 ? GameManager.CheckGem(gemCost) : GameManager.CheckMoney(GetPrice(row));

    private void Replay(BarUpgradeData row) => Apply(row, bought: false);

    /// <summary>The row's effect: a purchase brings new cats and tables in boxes, a replay puts them in place.</summary>
    private static void Apply(BarUpgradeData row, bool bought)
    {
        var cats = CatManager.Instance;
        switch (row.Kind)
        {
            case SnackBarType.Add_Staff:
                AddCats(row.Value2, StageAreaType.PartTimeArea, bought);
                break;
            case SnackBarType.Add_Chef:
                AddCats(row.Value2, StageAreaType.ChefArea, bought);
                break;
            case SnackBarType.Guest:
                AddGuestTables(row, bought);
                break;
            case SnackBarType.Cook_MakingTime:
                CookingTableManager.Instance.GetCookingTableByOrder(row.Value1)?.SetSavingMultiplier(row.Value2);
                break;
            case SnackBarType.Cook_SellCoin:
                CookingTableManager.Instance.GetCookingTableByOrder(row.Value1)?.SetRevenuMultiplier(row.Value2);
                break;
            case SnackBarType.StaffMoving:
                cats.UpdateCatSpeedBySnackBar(WalkBonus, StageAreaType.PartTimeArea);
                break;
            case SnackBarType.ChefMoving:
                cats.UpdateCatSpeedBySnackBar(WalkBonus, StageAreaType.ChefArea);
                break;
            case SnackBarType.AllCook_SellCoin:
                CookingTableManager.Instance.AllTableRevenueSetting(row.Value2);
                break;
            case SnackBarType.Add_Car:
                GuestManager.Instance.AddGuest(row.Value2);
                break;
            default:
                Log.Error("일치하는 스낵바 타입이 없음.");
                break;
        }
    }

    private static void AddCats(int count, StageAreaType area, bool bought)
    {
        if (bought)
            CatManager.Instance.AddCat(count, area);
        else
            CatManager.Instance.CatSetting(count, area);
    }

    /// <summary>New tables arrive in a box; the guests they seat come only once the player opens it.</summary>
    private static void AddGuestTables(BarUpgradeData row, bool bought)
    {
        if (row.Value1 == 0)
        {
            GuestManager.Instance.AddGuest(row.Value2);
            return;
        }
        if (bought)
        {
            GuestTableManager.Instance.InitTable(row.Value1, () => GuestManager.Instance.AddGuest(row.Value2));
            return;
        }
        GuestTableManager.Instance.LoadTable(row.Value1);
        GuestManager.Instance.AddGuest(row.Value2);
    }

    public void SetDefaultStageActionDict()
    {
        var tutorial = TutorialManager.Instance;
        defaultStageBarUpgradeActionDict = [];
        void Add(string key, Action action) => defaultStageBarUpgradeActionDict[Global.GetDefineIntValue(key)] = action;
        Add("STAFF_HIRE_OPEN", () => tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstStaffHire, 0));
        Add("FRIEND_INVITE_OPEN", () => tutorial.OpenContentsBtn(ContentsIDGroup.Contents_Invite));
        Add("FIRST_STAFF_OPEN", tutorial.OpenFirstStaff);
        Add("COLLECTION_OPEN", () => tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_CollectionBtn, 0));
        Add("OPERATION_OPEN", () => tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_Operation_Open, 0));
        Add("PROMOTION_OPEN", () => tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_Promotion_Open, 0));
        Add("REVIEW_POPUP_OPEN", () => UIHandler.ShowPopup("ReviewPopup"));
        Add("ATTENDANCE_OPEN", OpenAttendance);
    }

    private void OpenAttendance()
    {
        var tutorial = TutorialManager.Instance;
        DataManager.GetSaveData()?.attendanceSaveData.AttendanceCheck();
        AttendanceOpened?.Invoke();
        tutorial.OpenContentsBtn(ContentsIDGroup.Contents_Attendance);
        tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_Attendance, 0);
    }

    public void BarUpgradeEventLog(BarUpgradeData row)
    {
        List<string> parameters =
        [
            "stage",
            StageManager.Instance.GetStageIdStr(),
            "upgrade_id",
            Text(row.Idx),
            "step",
            Text(row.Order),
            "type",
            Text(row.Type),
        ];
        SFirebaseSystem.EventLog("bar_upgrade", parameters);
        TDLogger.LogTDEvent("bar_upgrade", parameters);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Marks the upgrade button when some upgrade can be paid, and refreshes the list.</summary>
    public void UpgradeUIUpdate()
    {
        var done = CompleteList();
        // During a stage change the save's marks are emptied before the list is rebuilt; the old list is not shown.
        if (done.Count != barUpgradeList.Count)
        {
            Refreshed?.Invoke(false, false);
            return;
        }
        bool payable = false;
        for (int k = 0; k < done.Count && !payable; k++)
            payable = !done[k] && GameManager.CheckMoney(GetPrice(barUpgradeList[k]));
        Refreshed?.Invoke(payable, true);
    }

    /// <summary>Marks the first open row of a kind bought, with its extra cats; kept for the developer panel.</summary>
    public void DisableUpgrade(SnackBarType type)
    {
        var done = CompleteList();
        for (int k = 0; k < barUpgradeList.Count && k < done.Count; k++)
        {
            if (done[k] || barUpgradeList[k].Kind != type)
                continue;
            done[k] = true;
            if (barUpgradeList[k].Value2 - 1 > 0)
                CatManager.Instance.AddCat(
                    barUpgradeList[k].Value2 - 1,
                    type == SnackBarType.Add_Chef ? StageAreaType.ChefArea : StageAreaType.PartTimeArea
                );
            GameManager.UIUpdate();
            return;
        }
    }

    public bool RemainUpgrade()
    {
        var done = CompleteList();
        int userType = StageManager.Instance.currentStageData.User_Type;
        return barUpgradeList.Where((row, k) => row.Type == userType && k < done.Count && !done[k]).Any();
    }
}
