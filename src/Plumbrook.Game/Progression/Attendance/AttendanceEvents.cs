using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>The attendance's analytics events.</summary>
internal static class AttendanceEvents
{
    /// <summary>A day's reward was taken, with the days counted so far.</summary>
    public static void Received(int checkedDays)
    {
        List<string> param = ["missions_step", checkedDays.ToString(CultureInfo.InvariantCulture)];
        SFirebaseSystem.EventLog("daily_missions", param);
        TDLogger.LogTDEvent("first_attendance_check", param);
    }
}
