using System.Globalization;

namespace Plumbrook.Frame;

/// <summary>The save file's time stamps: an instant's UTC ticks as signed decimal text, with the kind bits on top.</summary>
/// <remarks>
/// The bits follow the platform's binary date form, so a stamp names the same instant in every time zone:
/// the top bit marks a stamp taken from the local clock, the next one a stamp taken as UTC.
/// </remarks>
public static class SaveTime
{
    private const long LocalMark = long.MinValue;
    private const long UtcMark = 0x4000_0000_0000_0000;
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    /// <summary>The stamp of this moment, as the enter and quit times and the draw boxes use it.</summary>
    public static string Now => ToStamp(Clock.UtcNow);

    /// <summary>The stamp of an instant, marked as taken from the local clock.</summary>
    public static string ToStamp(DateTime utc) => (Utc(utc).Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stamp of an instant, marked as UTC, as the attendance keeps its days.</summary>
    public static string ToUtcStamp(DateTime utc) => (Utc(utc).Ticks | UtcMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a stamp of either mark back to its instant in UTC; false for empty or unreadable text.</summary>
    public static bool TryParse(string? stamp, out DateTime utc)
    {
        utc = default;
        if (!long.TryParse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
            return false;
        long ticks = value & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
            return false;
        utc = new DateTime(ticks, DateTimeKind.Utc);
        return true;
    }

    /// <summary>The stamp's instant, or this moment for a stamp that cannot be read.</summary>
    public static DateTime ParseOrNow(string? stamp) => TryParse(stamp, out var utc) ? utc : Clock.UtcNow;

    /// <summary>The time from <paramref name="quit"/> to <paramref name="enter"/>, taken in UTC so that a clock change
    /// between them counts nothing twice; zero when either cannot be read.</summary>
    public static TimeSpan Between(string? enter, string? quit) =>
        TryParse(enter, out var entered) && TryParse(quit, out var left) ? entered - left : TimeSpan.Zero;

    /// <summary>The instant in UTC: local times are taken in the game clock's zone, unmarked ones as UTC.</summary>
    private static DateTime Utc(DateTime time) =>
        time.Kind == DateTimeKind.Local
            ? TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(time, DateTimeKind.Unspecified), Clock.LocalZone)
            : DateTime.SpecifyKind(time, DateTimeKind.Utc);
}
