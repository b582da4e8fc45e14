namespace Plumbrook.Data;

/// <summary>The seven-day attendance: the days counted, the rewards taken and when the last check-in was.</summary>
/// <remarks>Attendance days are UTC calendar days.</remarks>
public sealed class AttendanceSaveData
{
    public const int Days = 7;

    public string wholeGiftReceiveCompletedDay = "";
    public string lastAttendanceCheckedDateTime = SaveTime.ToUtcStamp(Clock.UtcNow);
    public int attendanceCheckedCount;
    public List<bool> giftReceiveCompletedList = [.. Enumerable.Repeat(false, Days)];

    /// <summary>Checks the player in: the first check-in and each new day count one more day.</summary>
    public void AttendanceCheck()
    {
        if (attendanceCheckedCount == 0 || !IsToday(lastAttendanceCheckedDateTime))
            attendanceCheckedCount++;
        lastAttendanceCheckedDateTime = SaveTime.ToUtcStamp(Clock.UtcNow);
    }

    /// <summary>The clock's tick: on a new UTC day since the last check-in the attendance screen starts the day afresh.</summary>
    public void CheckTimer()
    {
        if (attendanceCheckedCount > 0 && IsToday(lastAttendanceCheckedDateTime))
            return;
        if (UIHandler.Exists && UIHandler.GetPanel<AttendanceCheckPanel>() is { } panel)
            panel.ResetUIAtMidnight();
        else
            AttendanceCheck();
    }

    public bool IsCheckedToday() => attendanceCheckedCount > 0 && IsToday(lastAttendanceCheckedDateTime);

    public void OnReceivedGift(int day)
    {
        if (day < 1 || day > giftReceiveCompletedList.Count)
            return;
        giftReceiveCompletedList[day - 1] = true;
        if (IsWholeGiftReceiveCompleted())
            wholeGiftReceiveCompletedDay = SaveTime.ToUtcStamp(Clock.UtcNow);
    }

    public bool CanReceiveAnyReward()
    {
        int reached = Math.Clamp(attendanceCheckedCount, 0, giftReceiveCompletedList.Count);
        return giftReceiveCompletedList.Take(reached).Any(taken => !taken);
    }

    public bool IsWholeGiftReceiveCompleted() => giftReceiveCompletedList.All(taken => taken);

    /// <summary>The attendance is over from the day after the last reward was taken.</summary>
    public bool IsContentCompleted() =>
        SaveTime.TryParse(wholeGiftReceiveCompletedDay, out var completed) && completed.Date != Clock.UtcNow.Date;

    private static bool IsToday(string stamp) =>
        SaveTime.TryParse(stamp, out var checkedAt) && checkedAt.Date == Clock.UtcNow.Date;
}
