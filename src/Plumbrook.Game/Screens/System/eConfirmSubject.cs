namespace Plumbrook.Screens;

/// <summary>What a confirm popup asks about; each gives the popup its title and text.</summary>
public enum eConfirmSubject
{
    Network = 0,
    Save = 1,
    Load = 2,
    Overwrite = 3,
    SaveCompleted = 4,
    LoadCompleted = 5,
    SaveFailed = 6,
    LoadFailed = 7,

    /// <summary>The save cannot be written on this computer; the game keeps trying.</summary>
    WriteFailed = 8,
}
