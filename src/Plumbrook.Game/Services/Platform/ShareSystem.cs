namespace Plumbrook.Services;

/// <summary>Sharing the game with a friend.</summary>
public static class ShareSystem
{
    // TODO(services): the clipboard share and its toast.
    public static void Init() { }
}
