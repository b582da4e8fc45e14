namespace Plumbrook.Services;

/// <summary>One local notice waiting for its time: when it falls due, its title and its text.</summary>
/// <param name="DueUtc">When it is to be shown, in UTC.</param>
/// <param name="Title">The notice's title, in the player's language when it was scheduled.</param>
/// <param name="Body">Its text.</param>
/// <param name="Icon">The small icon's name.</param>
public sealed record ScheduledNotice(DateTime DueUtc, string Title, string Body, string Icon);
