/*
 * Plays through the attendance rewards as a player would, on a whole running game. Receive opens
 * the panel, taps one day's button and returns to the in-game screen; the week test calls it once
 * a day, restarting the game with the clock 24 hours on in between. The save's attendance block is
 * the record that the panel and the gem balance are checked against. A last test swaps in an
 * outfit reward to reach the stage lock.
 */
namespace Plumbrook.Tests.Game.Progression;

public sealed class AttendanceTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static AttendanceCheckPanel Panel => UIHandler.GetPanel<AttendanceCheckPanel>()!;

    private AttendanceSaveData Attendance => run.Save.attendanceSaveData;

    /// <summary>
    /// The day counts from 1 and must be due already; its row and its flag in the save are at day -
    /// 1.
    /// </summary>
    private void Receive(int day)
    {
        // The welcome-back popup of a restart is put away first.
        run.Host.Run(1);
        UIHandler.HideAllPopup();
        UIHandler.ShowPanel<AttendanceCheckPanel>();
        run.Host.Run(0.5f);
        var row = Panel.attendanceRewardUIList[day - 1];
        Assert.True(row.receiveBtn.Node.ActiveInHierarchy, $"day {day} cannot be taken");
        Assert.Equal(Global.GetLocalData("common_4"), row.receiveText.Text);
        UIHandler.Instance.MainCanvas!.Layout();
        var at = HeadlessHost.SurfacePointOf(row.receiveBtn.Node);
        // Surface points measure y from the top and the raycast from the bottom, hence the flip.
        // The hit is found before the click, for the failure message only.
        var hit = EventSystem.Raycast(new System.Numerics.Vector2(at.X, Screen.Height - at.Y));
        run.Host.Click(row.receiveBtn.Node);
        Assert.True(
            Attendance.giftReceiveCompletedList[day - 1],
            $"day {day}: the tap hit {hit?.Name} of {hit?.Parent?.Name}"
        );
        Assert.True(row.checkMarkUI.ActiveSelf);
        // Tomorrow's row waits, with its countdown.
        if (day < AttendanceSaveData.Days)
        {
            // With days counted from 1, index day is already the following day's row.
            var next = Panel.attendanceRewardUIList[day];
            Assert.False(next.receiveBtn.Node.ActiveSelf);
            Assert.True(next.timerUI.ActiveSelf);
        }
        UIHandler.ShowPanel<InGamePanel>();
        run.Host.Run(0.5f);
    }

    [Fact]
    public void A_week_of_play_pays_each_day_once_and_the_button_goes_the_day_after_the_last()
    {
        var rows = DataTableManager.Instance.DBLoad<AttendanceRewardData>(AttendanceCheckPanel.TableName);
        Assert.Equal(AttendanceSaveData.Days, rows.Count);
        long gems = GameManager.GetGemAmount();
        Receive(1);
        // The amount is compared for day 1 only; later days are checked by their flags and rows.
        Assert.Equal(gems + rows[0].Reward_Amount, GameManager.GetGemAmount());
        Assert.False(Attendance.CanReceiveAnyReward());

        for (int day = 2; day <= AttendanceSaveData.Days; day++)
        {
            // The next UTC day.
            run.Restart(away: TimeSpan.FromHours(24));
            run.Host.Run(1.5f);
            // The welcome-back popup comes first; the player closes it.
            for (int i = 0; i < 3 && UIHandler.GetCurrentPopup() != null; i++)
            {
                run.Host.Back();
                run.Host.Run(0.5f);
            }
            // The restart itself counts the new day, before anything is taken.
            Assert.Equal(day, Attendance.attendanceCheckedCount);
            Assert.True(Attendance.CanReceiveAnyReward());
            Receive(day);
        }
        Assert.True(Attendance.IsWholeGiftReceiveCompleted());
        // Taking the last reward does not finish the event; that needs one more day, so the button
        // stays until then.
        Assert.False(Attendance.IsContentCompleted());
        run.Restart(away: TimeSpan.FromHours(24));
        Assert.True(Attendance.IsContentCompleted());
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.attendanceButton.Node.ActiveSelf);
    }

    [Fact]
    public void An_outfit_day_before_the_shop_stage_explains_itself_and_pays_nothing()
    {
        run.Host.Run(1);
        UIHandler.HideAllPopup();
        UIHandler.ShowPanel<AttendanceCheckPanel>();
        run.Host.Run(0.5f);
        var row = Panel.attendanceRewardUIList[0];
        // Replaces the reward on the shown row only, then Set draws the row again so that the lock
        // is worked out for an outfit.
        row.rewardItem = new RewardData((int)e_RewardKind.MASTER_COSTUME, 1, 1);
        row.Set(1);
        Assert.True(row.stageLockUI.ActiveSelf);
        UIHandler.Instance.MainCanvas!.Layout();
        run.Host.Click(row.receiveBtn.Node);
        // The button still takes the tap while locked, but it opens the notice and leaves the day
        // untaken.
        Assert.False(Attendance.giftReceiveCompletedList[0]);
        var notice = UIHandler.GetPopup<AttendanceNoticePopup>()!;
        Assert.True(UIHandler.CheckPopup<AttendanceNoticePopup>());
        Assert.Contains("1-" + Global.GetDefineIntValue("SHOP_OPEN"), notice.descText.Text);
        run.Host.Run(1);
        notice.cancelButton.Click();
        run.Host.Run(1);
        Assert.False(UIHandler.CheckPopup<AttendanceNoticePopup>());
    }
}
