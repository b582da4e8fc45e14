namespace Plumbrook.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="DataDirectory">The data folder, or null for the system's per-user one.</param>
/// <param name="SettingsFile">A settings file to use instead of the data folder's.</param>
/// <param name="WindowSize">The window's first size in screen points, or null to fit the display.</param>
/// <param name="ForceCpu">Draw on the CPU even where OpenGL works.</param>
/// <param name="FirstFrameOnly">Quit once the first picture is shown, saying how long it took from the start.</param>
public sealed record DesktopOptions(
    string? DataDirectory,
    string? SettingsFile,
    WindowSize? WindowSize,
    bool ForceCpu,
    bool FirstFrameOnly = false
);

/// <summary>A window size in screen points.</summary>
public readonly record struct WindowSize(int Width, int Height);
