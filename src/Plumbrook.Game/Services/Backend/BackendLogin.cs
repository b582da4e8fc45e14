namespace Plumbrook.Services;

/// <summary>Sign-up and sign-in with the backend; with no backend connected every answer is a refusal.</summary>
public sealed class BackendLogin
{
    private static BackendLogin? instance;

    public static BackendLogin Instance => instance ??= new BackendLogin();

    /// <summary>Signs in with the games service's token; its answer is logged as an outcome only.</summary>
    public bool LoginFederation()
    {
        bool signedIn =
            GooglePlayManager.Exists && GooglePlayManager.Instance.GetToken() != null && BackendManager.Service.Start();
        Log.Debug(signedIn ? "gpgs federation sign-in succeeded" : "gpgs federation sign-in failed");
        return signedIn;
    }

    public bool CustomSignUp(string id, string password) => Answer("sign-up");

    public bool CustomLogin(string id, string password) => Answer("sign-in");

    public bool UpdateNickname(string nickname) => Answer("nickname");

    public static bool GuestLogin(string text) => false;

    private static bool Answer(string what)
    {
        Log.Error(what + " refused: no backend is connected");
        return false;
    }
}
