using System.Collections;
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// The games service: sign-in, one saved game per player in the cloud folder, and the review prompt, which on a
/// desktop is the store page. It tells the player the outcome through the confirm popup.
/// </summary>
public sealed partial class GooglePlayManager : MonoSingleton<GooglePlayManager>
{
    /// <summary>The wait after a service answer, as long as a confirm popup takes to close.</summary>
    public const float AnswerWait = 0.4f;

    public string saveData = "";
    public string userID = "";
    public bool isProcessing;
    public bool isLogined;
    private bool reviewInfo;

    public bool IsLogined => isLogined;

    public static string StorePageAddress => ServiceSettings.Get(ServiceSettings.StorePage);

    public IEnumerator Init()
    {
        Log.Debug("games service ready");
        reviewInfo = false;
        yield return null;
    }

    /// <summary>Signs in; the matching action runs a moment after the service answers.</summary>
    public void Login(Action? onSucceed, Action? onFailed) => StartRoutine(LoginCo(onSucceed, onFailed));

    public bool CheckLogin() => isLogined && CloudFolder.IsValidPlayerId(userID);

    /// <summary>The signed-in player's token for the backend; none, with a debug line, when nobody is signed in.</summary>
    public string? GetToken()
    {
        if (CheckLogin())
            return "local." + userID;
        Log.Debug("no signed-in player to give a token for");
        return null;
    }

    private IEnumerator LoginCo(Action? onSucceed, Action? onFailed)
    {
        yield return null;
        string? id = CloudFolder.SignIn();
        yield return Wait.RealSeconds(AnswerWait);
        isLogined = id != null;
        if (id != null)
            userID = id;
        Log.Debug(isLogined ? "sign-in succeeded" : "sign-in failed");
        (isLogined ? onSucceed : onFailed)?.Invoke();
    }

    /// <summary>Opens the player's saved game, signing in first when needed, and hands on what it found.</summary>
    private void OpenSavedFile(Action<SavedGame?> then)
    {
        isProcessing = true;
        UIHandler.Instance.Loading();
        if (CheckLogin())
        {
            StartRoutine(OpenCo(then));
            return;
        }
        Login(
            () => StartRoutine(OpenCo(then)),
            () =>
            {
                isProcessing = false;
                UIHandler.Instance.StopLoading();
            }
        );
    }

    private IEnumerator OpenCo(Action<SavedGame?> then)
    {
        yield return null;
        then(CloudFolder.Open(userID));
    }

    private static string Description() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Saved game at {0}",
            Clock.Now.ToString(CultureInfo.CurrentCulture)
        );

    private static void Tell(eConfirmSubject subject, Action? confirm = null)
    {
        if (UIHandler.GetPopup<ConfirmPopup>() is not { } popup)
            return;
        popup.Set(confirm ?? (() => UIHandler.HidePopup<ConfirmPopup>()), null, true, subject);
        UIHandler.ShowPopup<ConfirmPopup>();
    }

    /// <summary>Asks for the review prompt; a desktop has none, so its launch fails and the store page opens.</summary>
    public void StartInAppReview() => StartRoutine(ReviewCo());

    public void RequestReview()
    {
        reviewInfo = false;
        Log.Debug("review information requested: none on a desktop");
    }

    private IEnumerator ReviewCo()
    {
        Log.Debug("StartInAppReview");
        yield return null;
        reviewInfo = true;
        yield return null;
        reviewInfo = false;
        Log.Debug("review flow could not be launched on a desktop");
        OpenURL();
    }

    /// <summary>Opens the store page with the system's opener.</summary>
    public void OpenURL() => ExternalLinks.Open(StorePageAddress);

    public bool HasReviewInfo => reviewInfo;
}
