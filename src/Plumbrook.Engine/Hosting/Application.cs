namespace Plumbrook.Engine;

/// <summary>What the game knows of the program it runs in: its folders, whether it is paused, and how to end it.</summary>
public static class Application
{
    /// <summary>The player's own folder, where saves and logs live.</summary>
    public static string DataPath { get; set; } = Path.Combine(Path.GetTempPath(), "Plumbrook");

    public static string Version { get; set; } = "1.0.0";

    public static bool IsPaused { get; internal set; }

    /// <summary>Set by tests and tools: the run has no window.</summary>
    public static bool IsHeadless { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset()
    {
        IsPaused = false;
        QuitRequested = false;
    }
}
