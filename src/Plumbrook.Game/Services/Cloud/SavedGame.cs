namespace Plumbrook.Services;

/// <summary>One saved game in the cloud folder: the whole save text with the metadata the service keeps beside it.</summary>
public sealed class SavedGame
{
    public string description = "";
    public long playedTime;

    /// <summary>When it was written, as a save-time stamp; the newest copy wins a conflict.</summary>
    public string savedAt = "";
    public string data = "";

    /// <summary>A saved game that was never written has no description.</summary>
    public bool IsEmpty => string.IsNullOrEmpty(description);
}
