namespace Plumbrook.Frame;

public static partial class SUtil
{
    /// <summary>Now, as the save's time stamp text.</summary>
    public static string GetCurrentSaveTime() => SaveTime.Now;

    /// <summary>A save time stamp back to the instant it names, in UTC; an unreadable one reads as now.</summary>
    public static DateTime GetDateTime(string stamp) => SaveTime.ParseOrNow(stamp);

    /// <summary>Enter minus quit, taken in UTC so that a change of time zone or clock season adds nothing.</summary>
    public static TimeSpan GetTimeInterval(string enter, string quit) => SaveTime.Between(enter, quit);

    public static TimeSpan GetTimeInterval(DateTime enter, DateTime quit) =>
        enter.ToUniversalTime() - quit.ToUniversalTime();
}
