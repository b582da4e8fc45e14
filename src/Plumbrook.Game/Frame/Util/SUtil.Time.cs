/*
 * Turns a number of seconds into short duration texts that differ in which units they show. Each
 * method first passes the seconds through Span, which rounds to whole milliseconds, and then joins
 * the parts it wants. A part followed by a space keeps that space even at the end of the text.
 */
using System.Globalization;
using System.Text;

namespace Plumbrook.Frame;

public static partial class SUtil
{
    /// <summary>"1H 1M 1S" style; hours count whole hours, days included, so a day of booster reads "24H ".</summary>
    public static string GetTimeText(double seconds)
    {
        var span = Span(seconds);
        long hours = (long)Math.Floor(span.TotalHours);
        var text = new StringBuilder();
        if (hours > 0)
            text.Append(CultureInfo.InvariantCulture, $"{hours}H ");
        if (span.Minutes > 0)
            text.Append(CultureInfo.InvariantCulture, $"{span.Minutes}M ");
        // Zero seconds are dropped when a larger unit was written, so 3600 reads "1H ", while 0
        // still reads "0S".
        if (span.Seconds <= 0 && text.Length > 0)
            return text.ToString();
        text.Append(CultureInfo.InvariantCulture, $"{span.Seconds}S");
        return text.ToString();
    }

    public static string GetDHMTimeText(double seconds)
    {
        var span = Span(seconds);
        var text = new StringBuilder();
        if (span.Days > 0)
            text.Append(CultureInfo.InvariantCulture, $"{span.Days}D ");
        if (span.Hours > 0)
            text.Append(CultureInfo.InvariantCulture, $"{span.Hours}H ");
        // Minutes are left out once there is a whole day, and seconds appear only when the minutes
        // part is zero: 3661 reads "1H 1M ", 45 reads "45S".
        if (span.Days == 0 && span.Minutes > 0)
            text.Append(CultureInfo.InvariantCulture, $"{span.Minutes}M ");
        if (span.Minutes > 0)
            return text.ToString();
        text.Append(CultureInfo.InvariantCulture, $"{span.Seconds}S");
        return text.ToString();
    }

    /// <summary>"01h 05m "; the hours are whole hours, days included.</summary>
    public static string GetHMTimeText(double seconds)
    {
        var span = Span(seconds);
        long hours = Math.Max(0, (long)Math.Floor(span.TotalHours));
        var text = new StringBuilder();
        text.Append(hours.ToString("00", CultureInfo.InvariantCulture)).Append("h ");
        // A negative time has its hours raised to 0 and negative minutes left out: -1800 reads
        // "00h ".
        if (span.Minutes >= 0)
            text.Append(span.Minutes.ToString("00", CultureInfo.InvariantCulture)).Append("m ");
        return text.ToString();
    }

    public static string GetHTimeText(double seconds)
    {
        var span = Span(seconds);
        return span.Hours > 0 ? string.Create(CultureInfo.InvariantCulture, $"{span.Hours}H ") : "";
    }

    private static TimeSpan Span(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
