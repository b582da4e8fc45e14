using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// The local notices that call the player back: a reminder an hour after leaving (on the first three absences of
/// a day) and one a day for the next six days. They are scheduled when the game is minimised or closed, kept in a
/// file of the data folder, and all cancelled when the player comes back.
/// </summary>
public static class AppNotification
{
    public const string FileName = "notices.json";
    public const int ReminderLimit = 2;
    public const int DailyDays = 6;

    public static readonly string[] pushDayMsgKeys = ["push_day_1_1", "push_day_1_2", "push_day_1_3"];

    /// <summary>The small icon's colour, 255, 235, 4 of 255.</summary>
    public static readonly Color IconColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    public static string SchedulePath => Path.Combine(Application.DataPath, FileName);

    /// <summary>At save load: a new local day starts the count again; an absence of an hour or more counts one.</summary>
    public static void CheckNextDays()
    {
        CancelAll();
        if (DataManager.GetSaveData()?.userSaveData.accessData is not { } access)
            return;
        var today = Clock.Now;
        if (today.Day != access.day || today.Month != access.month || today.Year != access.year)
        {
            access.dailyAppNoticeCount = 0;
            return;
        }
        if (!SaveTime.TryParse(access.QuitTime, out var quit))
        {
            Log.Debug("The quit time cannot be read: " + access.QuitTime);
            return;
        }
        if (Clock.UtcNow - quit >= TimeSpan.FromMinutes(60))
            access.dailyAppNoticeCount++;
    }

    /// <summary>On a pause stamps the quit time and schedules the notices; on a resume cancels them.</summary>
    public static void OnPause(bool pause)
    {
        if (AdManager.adPlaying || !DataManager.Instance.loadedJson)
            return;
        if (!pause)
        {
            CancelAll();
            return;
        }
        DataManager.GetSaveData()?.userSaveData.accessData.Save();
        SendNotice();
    }

    /// <summary>Schedules the reminder and the six daily notices, in place of any scheduled before.</summary>
    public static void SendNotice()
    {
        CancelAll();
        if (StageManager.Instance.CheckLastStage() && CookingTableManager.Instance.GetGameGaugeValue() == 1)
        {
            Log.Debug("The last stage is finished; no notice is scheduled.");
            return;
        }
        var notices = new List<ScheduledNotice>();
        var now = Clock.UtcNow;
        if (DataManager.GetSaveData()?.userSaveData.accessData.dailyAppNoticeCount <= ReminderLimit)
            notices.Add(Notice(now.AddHours(1), pushDayMsgKeys[Chance.Range(0, pushDayMsgKeys.Length)]));
        for (ushort day = 1; day <= DailyDays; day++)
            notices.Add(SetAppNotice(ref day, now));
        Store(notices);
        Desktop.Current.ScheduleNotices(notices);
    }

    /// <summary>The daily notice that many whole days from now.</summary>
    public static ScheduledNotice SetAppNotice(ref ushort day, DateTime now) =>
        Notice(now.AddDays(day), "push_day_" + (day + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>The notices waiting in the stored schedule.</summary>
    public static List<ScheduledNotice> Stored()
    {
        try
        {
            return File.Exists(SchedulePath)
                ? Json.Parse<List<ScheduledNotice>>(File.ReadAllText(SchedulePath)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            Log.Debug("The notice schedule cannot be read: " + failure.Message);
            return [];
        }
    }

    private static void CancelAll()
    {
        Desktop.Current.CancelNotices();
        Store([]);
    }

    private static ScheduledNotice Notice(DateTime due, string bodyKey)
    {
        bool korean = GameManager.Exists && GameManager.Instance.CheckCountry(SystemLanguage.Korean);
        return new ScheduledNotice
        {
            DueUtc = due,
            Title = Global.GetLocalData("push_title"),
            Body = Global.GetLocalData(bodyKey),
            Icon = korean ? ScheduledNotice.KoreanIcon : ScheduledNotice.OtherIcon,
        };
    }

    private static void Store(List<ScheduledNotice> notices)
    {
        try
        {
            File.WriteAllText(SchedulePath, Json.Write(notices, indented: true));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Debug("The notice schedule cannot be written: " + failure.Message);
        }
    }
}
