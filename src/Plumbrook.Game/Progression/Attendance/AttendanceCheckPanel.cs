/*
 * Shows the attendance rewards as seven rows and lets the player take each day's gift. The panel
 * makes the rows once, gives each its reward from the table in Init, and refreshes them through
 * Set whenever it is shown or a new UTC day begins. What a row displays follows from two things in
 * the save: the number of days counted and the list of gifts taken. A tap on a row runs Receive,
 * which marks the day in the save, grants the reward and reports the event. Set needs the reward
 * from Init, so Init has to run before Show.
 */
using System.Collections;
using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>One day's reward of the "AttendanceReward" table.</summary>
public sealed class AttendanceRewardData
{
    public int Idx;
    public int Reward_Kind;
    public int Reward_Value;
    public int Reward_Amount;

    public RewardData Reward => new(Reward_Kind, Reward_Value, Reward_Amount);
}

/// <summary>The seven-day attendance: a reward for each of the first seven days the game is played, UTC days.</summary>
public sealed class AttendanceCheckPanel : UIPanel
{
    public const string TableName = "AttendanceReward";

    public Button exitBtn = null!;
    public Label titleText = null!;
    public Label descText = null!;
    /// <summary>
    /// Index i holds day i + 1; SetRows and Init rely on this.
    /// </summary>
    public readonly List<AttendanceRewardUI> attendanceRewardUIList = [];
    public List<AttendanceRewardData> attendanceDataList = [];

    /// <summary>
    /// Null as long as there is no save data, so each use has to allow for that.
    /// </summary>
    private static AttendanceSaveData? Save => DataManager.GetSaveData()?.attendanceSaveData;

    protected override void Build()
    {
        var rows = Kit.Column(Gap.Small);
        var desc = Kit.BodyCentred(out descText, 60);
        desc.SetParent(rows, false);
        for (int day = 1; day <= AttendanceSaveData.Days; day++)
            attendanceRewardUIList.Add(AttendanceRewardUI.Make(rows, day));
        var parts = Kit.Dialog(Node, rows, 900);
        // The restaurant shows dimmed behind the gifts, as behind any popup.
        parts.Veil.Color = Theme.Dim.WithAlpha(0.65f);
        titleText = parts.Title;
        exitBtn = parts.Close;
        exitBtn.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        parts.Background.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
    }

    public override void Init()
    {
        base.Init();
        // The check-in waits for the attendance tutorial to be completed. It comes before the rows
        // are filled, so that they read the save after it.
        if (TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_Attendance))
            Save?.AttendanceCheck();
        attendanceDataList = DataTableManager.Instance.DBLoad<AttendanceRewardData>(TableName);
        // Stops at the shorter of the two lists. A row without a table entry keeps a null reward,
        // and Set then leaves it untouched.
        for (int i = 0; i < attendanceRewardUIList.Count && i < attendanceDataList.Count; i++)
            attendanceRewardUIList[i].Init(i + 1, attendanceDataList[i]);
        Localize();
    }

    public override void Show()
    {
        base.Show();
        // The node has to be active before SetRows, because a row starts its countdown only when
        // it is active in the hierarchy.
        Node.SetActive(true);
        SetRows();
    }

    public override void Hide()
    {
        foreach (var row in attendanceRewardUIList)
            row.Hide();
        base.Hide();
        Node.SetActive(false);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("attendance_new_1");
        descText.Text = Global.GetLocalData("attendance_new_2");
        foreach (var row in attendanceRewardUIList)
            row.Localize();
    }

    /// <summary>A new UTC day: the player is checked in and the rows show the day's state.</summary>
    public void ResetUIAtMidnight()
    {
        // Checked in first, so that the rows are set from the save as it stands after the
        // check-in.
        Save?.AttendanceCheck();
        SetRows();
    }

    private void SetRows()
    {
        for (int i = 0; i < attendanceRewardUIList.Count; i++)
            attendanceRewardUIList[i].Set(i + 1);
    }
}

/// <summary>One day's row: what it gives, and whether it waits, can be taken, or has been.</summary>
public sealed class AttendanceRewardUI : Component
{
    public Label dayText = null!;
    public Label timeText = null!;
    public Label receiveText = null!;
    public Label stageLockInfoText = null!;
    public Node timerUI = null!;
    public Node waitUI = null!;
    public Label waitText = null!;
    public Node marker = null!;
    public Node checkMarkUI = null!;
    public Node stageLockUI = null!;
    public Button receiveBtn = null!;
    public Node itemUIParent = null!;
    public ShopItemUIBase? itemUI;
    public int day;
    public RewardData? rewardItem;
    public bool isTomorrowRewardUI;
    private Routine? timerRoutine;

    private static AttendanceSaveData? Save => DataManager.GetSaveData()?.attendanceSaveData;

    /// <summary>
    /// Fills the label, button and node fields declared with null!, so a row has to be made here
    /// and not by adding the component alone. The reward arrives later through Init, and the item
    /// picture with the first Set.
    /// </summary>
    public static AttendanceRewardUI Make(Node parent, int day)
    {
        var node = Kit.Sliced("Day", Art.CardRow).Sized(780, 132);
        node.SetParent(parent, false);
        node.AddComponent<LayoutElement>().PreferredHeight = 132;
        var row = node.AddComponent<AttendanceRewardUI>();
        row.day = day;
        Kit.Text("Day", Theme.Heading, out row.dayText).Place(node, new Vector2(0, 0.5f), new(28, 0)).Sized(200, 60);
        row.itemUIParent = Kit.Spacer(120).Place(node, new Vector2(0, 0.5f), new(250, 0)).Sized(120, 120);
        var button = Kit.Btn(ButtonKind.Buy, out row.receiveBtn, out row.receiveText, 250, 96);
        button.Place(node, new Vector2(1, 0.5f), new(-24, 0));
        // The red dot sits on the button that takes the gift, not on the day's name.
        row.marker = Kit.Badge(button, 36);
        // Astride the button's corner, clear of a long word such as the Japanese one.
        row.marker.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(14, 14);
        row.checkMarkUI = Kit.Icon(Art.Check, 84).Place(node, new Vector2(1, 0.5f), new(-108, 0));
        row.timerUI = Kit.Amount(out row.timeText, Art.Clock, 48).Place(node, new Vector2(1, 0.5f), new(-40, 0));
        row.waitUI = Kit.Amount(out row.waitText, Art.Clock, 48).Place(node, new Vector2(1, 0.5f), new(-40, 0));
        row.waitText.Color = Theme.Bark;
        row.stageLockUI = Kit.Amount(out row.stageLockInfoText, Art.Lock, 44)
            .Place(node, new Vector2(0.5f, 0), new(40, 6));
        return row;
    }

    public void Init(int day, AttendanceRewardData data)
    {
        rewardItem = data.Reward;
        this.day = day;
        Localize();
    }

    /// <summary>A master costume waits until the shop's stage has been reached.</summary>
    public bool IsCostumeLocked =>
        rewardItem is { Kind: (int)e_RewardKind.MASTER_COSTUME }
        && !StageManager.Instance.CheckMoreStage(0, Global.GetDefineIntValue("SHOP_OPEN"));

    /// <summary>
    /// Works out the row's state from the save. With 3 days counted, days 1 to 3 are reached and
    /// show either the button or the check mark, day 4 shows the countdown, and day 5 tells that it
    /// is 2 days off.
    /// </summary>
    public void Set(int day)
    {
        if (rewardItem is not { } reward || Save is not { } save)
        {
            Log.Debug("출석 보상 데이터가 없습니다.");
            return;
        }
        this.day = day;
        int count = save.attendanceCheckedCount;
        bool reached = count >= day;
        // Day 1 is at index 0. A list too short for the day reads as false, which means not taken.
        bool taken = save.giftReceiveCompletedList.ElementAtOrDefault(day - 1);
        isTomorrowRewardUI = day - count == 1;
        receiveBtn.Node.SetActive(reached && !taken);
        marker.SetActive(reached && !taken);
        checkMarkUI.SetActive(reached && taken);
        // The button stays active under the lock; Receive answers the tap with a notice.
        stageLockUI.SetActive(reached && !taken && IsCostumeLocked);
        timerUI.SetActive(isTomorrowRewardUI);
        // A later day tells how far off it is, so that no row stands half empty.
        waitUI.SetActive(!reached && !isTomorrowRewardUI);
        waitText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("attendance_in_days"),
            day - count
        );
        receiveText.Text = Global.GetLocalData("common_4");
        stageLockInfoText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "1-{0}",
            Global.GetDefineIntValue("SHOP_OPEN")
        );
        // Set runs again on every show and at midnight, so the old countdown is stopped first;
        // otherwise two would write the same label.
        StopTimer();
        if (isTomorrowRewardUI && Node.ActiveInHierarchy)
            timerRoutine = StartRoutine(UpdateTimerToNextDay());
        // The picture is made once and kept for later calls. If there is no maker for this reward,
        // it stays null and is asked for again next time.
        if (itemUI == null && BMManager.Instance.GetRewardUIPrefab(reward) is { } make)
        {
            itemUI = make(itemUIParent, 120);
            itemUI.Set(reward);
        }
        // Cleared before adding, or repeated calls to Set would pile up listeners and one tap
        // would run Receive several times.
        receiveBtn.OnClick.RemoveAllListeners();
        if (reached)
            receiveBtn.OnClick.AddListener(Receive);
    }

    private void Receive()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        if (rewardItem is not { } reward || Save is not { } save)
            return;
        // Returns before the save is touched, so a locked costume remains untaken and can be
        // claimed once the stage is reached.
        if (IsCostumeLocked)
        {
            UIHandler.ShowPopup<AttendanceNoticePopup>();
            return;
        }
        // The day is marked before the HUD's dot is worked out, so the dot no longer counts this
        // gift.
        save.OnReceivedGift(day);
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
            hud.attendanceDot.SetActive(save.CanReceiveAnyReward());
        // Puts this row into its taken state directly; the other rows do not depend on it and need
        // no refresh.
        receiveBtn.Node.SetActive(false);
        timerUI.SetActive(false);
        marker.SetActive(false);
        checkMarkUI.SetActive(true);
        // GetReward only returns an action; the reward is granted by invoking it, and a null
        // result grants nothing.
        BMManager.GetReward(reward, eGemAcquireType.DAILY_MISSIONS)?.Invoke();
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        RewardPanel.ShowAll([reward]);
        // Reports the days counted, not the day taken: taking day 2 with 4 days counted sends 4.
        AttendanceEvents.Received(save.attendanceCheckedCount);
    }

    /// <summary>Counts down to the next UTC midnight, when tomorrow's reward comes within reach.</summary>
    public IEnumerator UpdateTimerToNextDay()
    {
        var now = Clock.UtcNow;
        // Fixed once at the start, so the loop can tell when midnight has passed. At 22:55 UTC the
        // label reads "01h 05m ".
        var tomorrow = now.Date.AddDays(1);
        timeText.Text = SUtil.GetHMTimeText((tomorrow - now).TotalSeconds);
        // Waits out the rest of the current second, so that the later steps fall close to its
        // turn: at 250 milliseconds it waits 0.75 seconds.
        yield return Wait.RealSeconds((1000 - now.Millisecond) / 1000f);
        while (true)
        {
            double left = (tomorrow - Clock.UtcNow).TotalSeconds;
            // Held at zero, so a late last step reads "00h 00m " and not a negative time. The
            // routine then ends without changing the row; ResetUIAtMidnight does that.
            timeText.Text = SUtil.GetHMTimeText(Math.Max(0, left));
            if (left <= 0)
                yield break;
            yield return Wait.RealSeconds(1);
        }
    }

    public void Hide() => StopTimer();

    /// <summary>
    /// May be called with no countdown running. Clearing the field keeps a second call from
    /// stopping the same routine again.
    /// </summary>
    private void StopTimer()
    {
        if (timerRoutine != null)
            StopRoutine(timerRoutine);
        timerRoutine = null;
    }

    /// <summary>
    /// The day's text uses the day field, so Init sets that before calling this.
    /// </summary>
    public void Localize()
    {
        dayText.Text = string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("attendance_new_3"), day);
        receiveText.Text = Global.GetLocalData("common_4");
    }
}
