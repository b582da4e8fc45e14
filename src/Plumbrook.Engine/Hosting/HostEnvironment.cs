namespace Plumbrook.Engine;

/// <summary>What the host tells the game about the machine it runs on.</summary>
/// <param name="DataDirectory">The folder that holds the player's save, settings and logs; it exists.</param>
/// <param name="SettingsFile">A settings file named on the command line, or null for the data folder's own.</param>
/// <param name="CultureName">The system's language and country as a culture name, such as "pt-BR".</param>
/// <param name="RegionName">The system's country as a two-letter code, such as "BR".</param>
/// <param name="Headless">True when nothing is shown: tests and tools step the game without a window.</param>
public sealed record HostEnvironment(
    string DataDirectory,
    string? SettingsFile,
    string CultureName,
    string RegionName,
    bool Headless
);
