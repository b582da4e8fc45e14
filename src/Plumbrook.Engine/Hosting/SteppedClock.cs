namespace Plumbrook.Engine;

/// <summary>A wall clock that moves only when told: the headless host's, so that a run replays exactly.</summary>
public sealed class SteppedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;

    /// <summary>Sets the clock, also backwards, as a player who changes the machine's date would.</summary>
    public void Set(DateTimeOffset to) => now = to;
}
