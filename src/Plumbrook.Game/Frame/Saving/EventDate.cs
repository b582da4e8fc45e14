using System.Globalization;

namespace Plumbrook.Frame;

/// <summary>The dates the timed events keep as text: a UTC date and time that reads the same on every machine.</summary>
public static class EventDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Reads an event date as UTC; empty and unreadable text both count as no date.</summary>
    public static bool TryParse(string? text, out DateTime utc)
    {
        utc = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        if (
            !DateTime.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out var parsed
            )
        )
            return false;
        utc = parsed;
        return true;
    }
}
