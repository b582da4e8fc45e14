namespace Plumbrook.Services;

/// <summary>Mail and web addresses handed to the system's opener; with none set, or none that opens, a toast says so.</summary>
public static class ExternalLinks
{
    /// <summary>Where the game's toasts stand on the screen.</summary>
    public const int ToastHeight = 200;

    /// <summary>Opens a mailto or http(s) address; anything else is refused, as a link from a setting may be any text.</summary>
    public static bool Open(string address)
    {
        if (!TryAccept(address, out var uri))
        {
            Toast(address.Length == 0 ? "link_not_set" : "link_not_opened");
            return false;
        }
        if (Desktop.Current.OpenAddress(uri))
            return true;
        Toast("link_not_opened");
        return false;
    }

    public static bool TryAccept(string address, out Uri uri)
    {
        uri = null!;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed))
            return false;
        if (
            parsed.Scheme != Uri.UriSchemeHttp
            && parsed.Scheme != Uri.UriSchemeHttps
            && parsed.Scheme != Uri.UriSchemeMailto
        )
            return false;
        uri = parsed;
        return true;
    }

    public static void Toast(string key) => GuideMessage.Show(ToastHeight, Global.GetLocalData(key));
}
