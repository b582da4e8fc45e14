namespace Plumbrook.Frame;

/// <summary>The save the game starts with, how it was found, and where a damaged file was put aside.</summary>
public sealed record SaveLoadResult(SaveData Save, SaveLoadOutcome Outcome, string? SetAsidePath = null)
{
    /// <summary>True when the player should be told that progress was lost or rolled back.</summary>
    public bool ShouldTellPlayer => Outcome is SaveLoadOutcome.RestoredFromBackup or SaveLoadOutcome.NewGameAfterDamage;
}
