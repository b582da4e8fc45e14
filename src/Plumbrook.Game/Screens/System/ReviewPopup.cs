/*
 * Wires one button whose effect depends on isCallAPI. Press logs the event each time, then either
 * starts the in-app review and leaves the popup open, or opens the store page and hides the popup.
 * Init binds the button, so Build must have made it first.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>Asks the player for a review: the first press asks for the review prompt, later ones open the store page.</summary>
public sealed class ReviewPopup : UIPopup
{
    private Label titleText = null!;
    private Label infoText = null!;
    private Button reviewButton = null!;
    private Label reviewText = null!;

    /// <summary>
    /// Init clears this and Show does not, so closing and reopening the popup leaves the next press
    /// on the store page.
    /// </summary>
    public bool isCallAPI;

    public Button ReviewControl => reviewButton;

    public override void Init()
    {
        base.Init();
        isCallAPI = false;
        reviewButton.OnClick.AddListener(Press);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("review_popup_title");
        // The text can hold a line break as a backslash and an n, which is turned into a real one
        // here.
        infoText.Text = Global.GetLocalData("review_popup").Replace("\\n", "\n", StringComparison.Ordinal);
        reviewText.Text = Global.GetLocalData("review_popup_button");
    }

    private void Press()
    {
        TDLogger.LogTDEvent("review_popup", null);
        SFirebaseSystem.EventLog("review_popup", Array.Empty<string>());
        if (!isCallAPI)
        {
            GooglePlayManager.Instance.StartInAppReview();
            isCallAPI = true;
            return;
        }
        GooglePlayManager.Instance.OpenURL();
        UIHandler.HidePopup(this);
    }

    protected override void Build()
    {
        // The chef cat hopes for stars.
        var figure = CatLook.OnScreen(240, 240, 1.8f, CatLook.Idle, out _);
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                figure,
                Row(Gap.Small, Icon(Art.Star, 90), Icon(Art.Star, 110), Icon(Art.Star, 90)).Centred(),
                BodyCentred(out infoText, 220),
                Row(Gap.Large, Btn(ButtonKind.Special, out reviewButton, out reviewText, 380)).Centred()
            ),
            width: 860
        );
    }
}
