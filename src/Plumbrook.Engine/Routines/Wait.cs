namespace Plumbrook.Engine;

/// <summary>What a stepped routine can wait for before its next step; yielding null waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Called once a frame until it answers true; the routine then takes its next step.</summary>
    internal abstract bool Done();

    /// <summary>Waits this many seconds of game time (the time scale applies).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    public static Wait Frames(int frames) => new FramesWait(frames);

    /// <summary>A wait of game seconds that a routine yields again and again, for clocks that tick for ever.</summary>
    public static RepeatingWait Every(float seconds) => new(seconds);

    /// <summary>One wait object reused for every tick, so that a clock allocates nothing while it runs.</summary>
    public sealed class RepeatingWait(float seconds) : Wait
    {
        private float elapsed;

        public float Length { get; set; } = seconds;

        /// <summary>Starts the wait over and hands it back to be yielded.</summary>
        public RepeatingWait Again()
        {
            elapsed = 0;
            return this;
        }

        // A finished wait starts over by itself, so that yielding the same object again waits the length again.
        internal override bool Done()
        {
            elapsed += Time.DeltaTime;
            if (elapsed < Length)
                return false;
            elapsed = 0;
            return true;
        }
    }

    private sealed class SecondsWait(float seconds, bool scaled) : Wait
    {
        private float elapsed;

        internal override bool Done()
        {
            elapsed += scaled ? Time.DeltaTime : Time.UnscaledDeltaTime;
            return elapsed >= seconds;
        }
    }

    private sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        internal override bool Done() => condition() == expected;
    }

    private sealed class FramesWait(int frames) : Wait
    {
        private int left = frames;

        internal override bool Done() => --left <= 0;
    }
}
