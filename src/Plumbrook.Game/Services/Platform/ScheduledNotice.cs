namespace Plumbrook.Services;

/// <summary>One local notice waiting for its time: when it falls due (UTC), its title, its text and its small icon,
/// all in the player's language when it was scheduled.</summary>
public sealed class ScheduledNotice
{
    /// <summary>The small icons of the notices, the first for players who chose Korean.</summary>
    public const string KoreanIcon = "Fennick_KR";
    public const string OtherIcon = "Fennick_US";

    public DateTime DueUtc;
    public string Title = "";
    public string Body = "";
    public string Icon = "";
}
