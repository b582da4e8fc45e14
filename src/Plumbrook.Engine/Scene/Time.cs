namespace Plumbrook.Engine;

/// <summary>The game clock of the current frame: scaled by <see cref="TimeScale"/>, and the real one beside it.</summary>
public static class Time
{
    /// <summary>Seconds of game time that the current frame covers.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of real time that the current frame covers, whatever the time scale.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    public static double TotalTime { get; private set; }

    public static double UnscaledTotalTime { get; private set; }

    public static float TimeScale { get; set; } = 1f;

    public static long FrameCount { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * TimeScale;
        TotalTime += DeltaTime;
        UnscaledTotalTime += realSeconds;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        TotalTime = UnscaledTotalTime = 0;
        TimeScale = 1;
        FrameCount = 0;
    }
}
