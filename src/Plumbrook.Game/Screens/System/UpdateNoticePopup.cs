/*
 * Runs the update notice, with a button to the store and, unless the update is forced, a button to
 * put it aside. Build creates the controls that Init then wires, and Show(bool) opens the popup
 * and decides whether the cancel button is there. The cancel button closes it through UIHandler,
 * and Hide clears the game's existUpdate flag.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>Tells the player that a newer version is offered, or required; a required one cannot be put aside.</summary>
public sealed class UpdateNoticePopup : UIPopup
{
    private Label titleText = null!;
    private Label descText = null!;
    private Button updateButton = null!;
    private Label updateText = null!;
    private Node cancelGroup = null!;
    private Button cancelButton = null!;
    private Label cancelText = null!;

    public bool IsForced { get; private set; }

    public Button UpdateControl => updateButton;

    public Button CancelControl => cancelButton;

    /// <summary>The store's link into the game, which the update button opens.</summary>
    public static string StoreLink =>
        ServiceSettings.Get(ServiceSettings.DeepLinkBase).TrimEnd('/') + ShareSystem.InvitePath;

    public override void Init()
    {
        base.Init();
        if (exitButton != null)
        {
            // Clearing the listeners after base.Init also drops whatever was attached there, so
            // this button can only quit the game. It is then hidden.
            exitButton.OnClick.RemoveAllListeners();
            exitButton.OnClick.AddListener(Application.Quit);
            exitButton.Node.SetActive(false);
        }
        cancelButton.OnClick.AddListener(() => UIHandler.HidePopup(this));
        // A tap beside the dialog must not close it, or a required update could be dismissed that
        // way. This holds for an optional update as well, which leaves by the cancel button.
        if (backgroundButton != null)
            backgroundButton.Interactable = false;
        updateButton.OnClick.AddListener(() => ExternalLinks.Open(StoreLink));
    }

    public void Show(bool forced)
    {
        IsForced = forced;
        UIHandler.ShowPopup(this);
        // The whole button node is hidden, not just disabled, and it is set on each call because
        // an optional notice may follow a forced one on the same popup.
        cancelGroup.SetActive(!forced);
    }

    public override void Hide()
    {
        base.Hide();
        // The flag is touched only while a GameManager exists, so hiding the popup without one
        // does not reach for its instance.
        if (GameManager.Exists)
            GameManager.Instance.existUpdate = false;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("update_popup_1");
        descText.Text = Global.GetLocalData("update_popup_2");
        updateText.Text = Global.GetLocalData("update_popup_3");
        cancelText.Text = Global.GetLocalData("update_popup_4");
    }

    /// <summary>The upgrade arrow, green, on a sunny plate.</summary>
    private static Node NewVersionPicture()
    {
        var plate = Icon("ui/guide_step_plate", 220);
        Icon(out var arrow, Art.UpgradeArrow, 120).Place(plate, new Vector2(0.5f), Vector2.Zero);
        arrow.Color = Theme.Green;
        Icon("fx/sparkle", 48).Place(plate, new Vector2(0.5f), new(90, 84));
        return plate;
    }

    protected override void Build()
    {
        // Made ahead of the dialog because the node itself is kept in a field, for Show to switch
        // on and off.
        cancelGroup = Btn(ButtonKind.Plain, out cancelButton, out cancelText);
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                NewVersionPicture(),
                BodyCentred(out descText, 200),
                Row(Gap.Large, cancelGroup, Btn(ButtonKind.Buy, out updateButton, out updateText, 340)).Centred()
            ),
            width: 860
        );
    }
}
