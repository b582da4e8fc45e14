namespace Plumbrook.Frame;

/// <summary>How the save was found at start: read, restored from the backup, or begun again.</summary>
public enum SaveLoadOutcome
{
    /// <summary>The save file was read.</summary>
    Loaded,

    /// <summary>There was no save: a first start.</summary>
    NewGame,

    /// <summary>The save could not be read and was set aside; the backup of the save before it was read.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor its backup could be read; they were set aside and a new game began.</summary>
    NewGameAfterDamage,
}
