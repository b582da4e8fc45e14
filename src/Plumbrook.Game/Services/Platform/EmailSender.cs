using System.Runtime.InteropServices;
using System.Text;

namespace Plumbrook.Services;

/// <summary>The support mail: the mail program opens addressed to the game's support, with the player's details.</summary>
public static class EmailSender
{
    private const char NoBreak = '\u00A0';

    public static string SupportAddress => ServiceSettings.Get(ServiceSettings.SupportMail);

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
}
