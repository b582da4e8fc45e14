namespace Plumbrook.Services;

/// <summary>Sharing the game with a friend: on a desktop the text and the invite link go to the clipboard, and a
/// toast says they are there.</summary>
public sealed class ShareSystem
{
    public const string InvitePath = "/plumbrook/invite?deep_link_value=";

    private static ShareSystem? instance;

    public string gameURL = "";

    public static ShareSystem Instance => instance ??= new ShareSystem();

    public event Action<bool>? ShareEvent;

    /// <summary>The share service's answer: whether it shared, and to where.</summary>
    public Action<bool, string>? shareResultCallback;

    public static string ShareDesc => Global.GetLocalData("push_main_description");

    /// <summary>The link a friend follows to this player's invite.</summary>
    public static string InviteLink(string id) =>
        ServiceSettings.Get(ServiceSettings.DeepLinkBase).TrimEnd('/') + InvitePath + Uri.EscapeDataString(id);

    public static void Init()
    {
        Instance.shareResultCallback += (_, _) => { };
        Instance.ShareEvent += _ => { };
    }

    /// <summary>Shares a text and a link; empty ones become the share description and the player's invite link.</summary>
    public static void ShareURL(string message, string link, Action<bool>? callback = null)
    {
        if (string.IsNullOrEmpty(message))
            message = ShareDesc;
        if (string.IsNullOrEmpty(link))
            link = InviteLink(DataManager.GetSaveData()?.userSaveData.UID ?? "");
        bool shared = Desktop.Current.CopyText(message + "\n" + link);
        ExternalLinks.Toast(shared ? "share_copied" : "share_failed");
        Instance.shareResultCallback?.Invoke(shared, shared ? "clipboard" : "");
        Instance.ShareEvent?.Invoke(shared);
        callback?.Invoke(shared);
    }

    /// <summary>Sends "share" with the stage and where the share was pressed ("Option" or "Main").</summary>
    public static void EventLog(string type) => GameEvents.Share(type);
}
