namespace Plumbrook.Desktop;

/// <summary>Where the player's data lives when the command line names no folder.</summary>
internal static class DataFolder
{
    public const string Name = "Plumbrook";

    public static string Default() =>
        Default(
            OperatingSystem.IsWindows() ? SystemKind.Windows
                : OperatingSystem.IsMacOS() ? SystemKind.MacOS
                : SystemKind.Unix,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)
        );

    /// <summary>The per-user data folder on <paramref name="system"/>, as that system's own programs use it.</summary>
    public static string Default(SystemKind system, Func<string, string?> environment, string home) =>
        system switch
        {
            SystemKind.Windows => Path.Combine(
                NonEmpty(environment("LOCALAPPDATA")) ?? Path.Combine(home, "AppData", "Local"),
                Name
            ),
            SystemKind.MacOS => Path.Combine(home, "Library", "Application Support", Name),
            _ => Path.Combine(NonEmpty(environment("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), Name),
        };

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}

/// <summary>The families of systems whose conventions differ for where data goes.</summary>
public enum SystemKind
{
    Unix,
    Windows,
    MacOS,
}
