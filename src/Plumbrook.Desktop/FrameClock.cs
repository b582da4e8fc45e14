namespace Plumbrook.Desktop;

/// <summary>How much game time each frame steps, and when the machine slept between two frames.</summary>
internal sealed class FrameClock
{
    /// <summary>A long frame steps no more than this, so a stall does not leap the game ahead.</summary>
    public const double LongestStepSeconds = 0.25;

    /// <summary>A jump of the wall clock this large between two frames means the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    private TimeSpan _lastElapsed;
    private DateTimeOffset _lastWall;
    private bool _started;

    /// <summary>Forgets the last frame, so the time until the next one is neither stepped nor taken for sleep.</summary>
    public void Restart() => _started = false;

    /// <summary>
    /// The step for a frame at <paramref name="elapsed"/> on the steady clock and <paramref name="wall"/> on the
    /// wall clock; the steady clock stands still while the machine sleeps, the wall clock does not.
    /// </summary>
    public FrameTick Next(TimeSpan elapsed, DateTimeOffset wall)
    {
        bool first = !_started;
        TimeSpan steady = elapsed - _lastElapsed;
        TimeSpan walled = wall - _lastWall;
        (_lastElapsed, _lastWall, _started) = (elapsed, wall, true);
        if (first)
            return new FrameTick(0, Slept: false);
        if (walled > SleepGap)
            return new FrameTick(0, Slept: true);
        return new FrameTick(Math.Clamp(steady.TotalSeconds, 0, LongestStepSeconds), Slept: false);
    }
}

/// <summary>One frame's step in seconds, or the news that the machine slept since the last frame.</summary>
internal readonly record struct FrameTick(double Seconds, bool Slept);
