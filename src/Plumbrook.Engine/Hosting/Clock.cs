namespace Plumbrook.Engine;

/// <summary>The wall clock the game reads, which tests and tools can set and move.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Provider.LocalTimeZone;
}
