/*
 * Builds a two-button dialog in which one button ends the application and the other runs the
 * inherited PressExit. Build has to run before Init and Localize, since it creates the buttons and
 * labels they use.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>Asks whether the player wants to leave; the back key opens it over the restaurant.</summary>
public sealed class GameQuitPopup : UIPopup
{
    private Label titleText = null!;
    private Label descText = null!;
    private Label confirmText = null!;
    private Label cancelText = null!;
    private Button quitButton = null!;
    private Button cancelButton = null!;

    public override void Init()
    {
        base.Init();
        // Emptying each list first leaves the button with one action even if Init runs more than
        // once.
        quitButton.OnClick.RemoveAllListeners();
        quitButton.OnClick.AddListener(Application.Quit);
        cancelButton.OnClick.RemoveAllListeners();
        cancelButton.OnClick.AddListener(PressExit);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("exit_popup_title");
        descText.Text = Global.GetLocalData("exit_popup_description");
        confirmText.Text = Global.GetLocalData("common_14");
        // ConfirmPopup labels its refuse button with the same key, so a change to this text shows
        // in both dialogs.
        cancelText.Text = Global.GetLocalData("option_18");
    }

    protected override void Build()
    {
        // A cat at the stove says it better than words: the cooking goes on.
        var figure = CatLook.OnScreen(260, 260, 1.9f, CatLook.Cook, out _);
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                figure,
                BodyCentred(out descText, 160),
                DialogButtons(
                    Btn(ButtonKind.Plain, out cancelButton, out cancelText),
                    Btn(ButtonKind.Close, out quitButton, out confirmText)
                )
            ),
            width: 860
        );
    }
}
