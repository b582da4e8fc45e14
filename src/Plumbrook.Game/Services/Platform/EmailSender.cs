using System.Runtime.InteropServices;
using System.Text;

namespace Plumbrook.Services;

/// <summary>The support mail: the mail program opens addressed to the game's support, with the player's details.</summary>
public static partial class EmailSender
{
    private const char NoBreak = '\u00A0';

    /// <summary>
    /// The support address alone. The setting may be written as a mail link: a leading "mailto:" and everything from
    /// a "?" or "#" on (where a subject, copies or an attachment would go) are dropped. What is left must be one plain
    /// address; anything else (several, a name with it, spaces, escapes) counts as none.
    /// </summary>
    public static string SupportAddress => PlainAddress(ServiceSettings.Get(ServiceSettings.SupportMail));

    internal static string PlainAddress(string setting)
    {
        string address = setting.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? setting[7..] : setting;
        int rest = address.IndexOfAny(['?', '#']);
        if (rest >= 0)
            address = address[..rest];
        return PlainAddressForm().IsMatch(address) ? address : "";
    }

    public static void SendEmail()
    {
        if (SupportAddress.Length == 0)
        {
            ExternalLinks.Toast("link_not_set");
            return;
        }
        ExternalLinks.Open(MailAddress());
    }

    public static string MailAddress() =>
        "mailto:" + SupportAddress + "?subject=" + EscapeURL("Question") + "&body=" + EscapeURL(Body());

    /// <summary>The body: room to write, then the five lines support needs to find the player.</summary>
    public static string Body()
    {
        string colon = NoBreak + ":" + NoBreak;
        var body = new StringBuilder(new string('\n', 10)).Append("________\n");
        Line(body, "User ID" + colon + (DataManager.GetSaveData()?.userSaveData.UID ?? ""));
        Line(body, "Device" + NoBreak + "Model" + colon + Environment.MachineName);
        Line(body, "Game Name" + colon + PlumbrookGame.Title);
        Line(body, "Game Version" + colon + Application.Version);
        Line(body, "Device" + NoBreak + "OS" + colon + RuntimeInformation.OSDescription);
        return body.Append("\n________").ToString();
    }

    /// <summary>Escapes for an address, with spaces as "%20" as mail programs read them.</summary>
    public static string EscapeURL(string text) =>
        Uri.EscapeDataString(text).Replace("+", "%20", StringComparison.Ordinal);

    private static void Line(StringBuilder body, string line) => body.Append('\n').Append(line).Append('\n');

    [System.Text.RegularExpressions.GeneratedRegex(@"^[\p{L}\p{N}._+-]+@[\p{L}\p{N}-]+(\.[\p{L}\p{N}-]+)*$")]
    private static partial System.Text.RegularExpressions.Regex PlainAddressForm();
}
