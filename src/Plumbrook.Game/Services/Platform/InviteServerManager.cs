using System.Collections;

namespace Plumbrook.Services;

/// <summary>
/// The client of the invite-count service: it can ask how many friends the player invited and report an invite,
/// with form posts to the service's address (a setting). Nothing calls the two requests; only the daily reset runs.
/// </summary>
public sealed class InviteServerManager : MonoSingleton<InviteServerManager>
{
    public const float RequestTimeoutSeconds = 1;

    /// <summary>The platform number the service is told; a desktop is neither of the phones (1 and 0).</summary>
    public const int DesktopOsNumber = 2;

    public InviteCountData? ICData { get; private set; }

    public static string serverURL => ServiceSettings.Get(ServiceSettings.InviteServer);

    /// <summary>On a new local day the day's invite count starts again.</summary>
    public static void CheckDay()
    {
        if (DataManager.GetSaveData() is not { } save)
            return;
        var access = save.userSaveData.accessData;
        var today = Clock.Now;
        if (today.Day != access.day || today.Month != access.month || today.Year != access.year)
            save.friendInviteSaveData.todayInviteCount = 0;
    }

    public void Init() { }

    public void Init(AppsFlyerLogger attribution) { }

    public void OnDeepLink(bool deferred, Dictionary<string, object> parameters) { }

    public static int GetOSNum() => DesktopOsNumber;

    /// <summary>Asks the service how many friends this player invited and keeps the answer.</summary>
    public IEnumerator LoadInviteCount()
    {
        var post = FormPost.Send(
            serverURL,
            Form("catfrinedinfo", DataManager.GetSaveData()?.userSaveData.UID ?? ""),
            Timeout
        );
        yield return post.Wait();
        if (post.Answer is { } answer)
        {
            ICData = Parse(answer);
            Log.Debug(answer);
        }
        else
        {
            Log.Debug("invite count request failed: " + post.Failure);
            ICData = null;
        }
    }

    /// <summary>Tells the service that the player with this id was invited.</summary>
    public IEnumerator UpdateInviteCount(string id)
    {
        var post = FormPost.Send(serverURL, Form("catfrinedupdate", id), Timeout);
        yield return post.Wait();
        Log.Debug(post.Answer ?? "invite report failed: " + post.Failure);
    }

    private static TimeSpan Timeout => TimeSpan.FromSeconds(RequestTimeoutSeconds);

    private static List<KeyValuePair<string, string>> Form(string mode, string id) =>
        [
            new("mode", mode),
            new("ad_id", id),
            new("os", GetOSNum().ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ];

    private static InviteCountData? Parse(string answer)
    {
        try
        {
            return Json.Parse<InviteCountData>(answer);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Debug("invite count answer is not understood: " + failure.Message);
            return null;
        }
    }
}
