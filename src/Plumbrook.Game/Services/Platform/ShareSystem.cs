namespace Plumbrook.Services;

/// <summary>Sharing the game with a friend.</summary>
public static class ShareSystem
{
    // TODO(services): the clipboard share and its toast.
    public static void Init() { }

    // TODO(services): the share event and the share sheet with the invite link.
    public static void EventLog(string type) { }

    public static void ShareURL(string message, string link) { }
}
