using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>Saving the game to the cloud and loading it back, each after a confirm.</summary>
public sealed class CrossPlatformCloudPopup : UIPopup
{
    private Label titleText = null!;
    private Label userIdText = null!;
    private Button saveButton = null!;
    private Label saveDescText = null!;
    private Label saveText = null!;
    private Button loadButton = null!;
    private Label loadDescText = null!;
    private Label loadText = null!;
    private Button? waitingOnConfirm;

    public Button SaveControl => saveButton;

    public Button LoadControl => loadButton;

    public Label UserIdLine => userIdText;

    public override void Init()
    {
        base.Init();
        saveButton.OnClick.AddListener(AskSave);
        loadButton.OnClick.AddListener(AskLoad);
    }

    public override void Show()
    {
        if (userIdText.Text.Length == 0)
            userIdText.Text = UserIdText();
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("option_12");
        userIdText.Text = DataManager.Exists && DataManager.GetSaveData() != null ? UserIdText() : "";
        saveDescText.Text = Global.GetLocalData("option_13");
        saveText.Text = Global.GetLocalData("option_23");
        loadDescText.Text = Global.GetLocalData("option_14");
        loadText.Text = Global.GetLocalData("option_24");
    }

    // Each button stays off while its confirm is open and comes back however that confirm is closed.
    protected override void Update()
    {
        if (waitingOnConfirm == null || UIHandler.GetPopup<ConfirmPopup>() is { IsShown: true })
            return;
        waitingOnConfirm.Interactable = true;
        waitingOnConfirm = null;
    }

    private static string UserIdText() => "User ID : " + (DataManager.GetSaveData()?.userSaveData.UID ?? "");

    private void AskSave()
    {
        Ask(
            saveButton,
            eConfirmSubject.Save,
            true,
            () =>
            {
                GooglePlayManager.Instance.SaveToCloud(DataManager.Instance.GetSaveDataJson());
                UIHandler.HidePopup<ConfirmPopup>();
            }
        );
    }

    private void AskLoad()
    {
        Ask(
            loadButton,
            eConfirmSubject.Load,
            false,
            () =>
            {
                GooglePlayManager.Instance.LoadFromCloud();
                UIHandler.HidePopup<ConfirmPopup>();
            }
        );
    }

    private void Ask(Button button, eConfirmSubject subject, bool onlyConfirm, Action confirm)
    {
        if (UIHandler.GetPopup<ConfirmPopup>() is not { } popup)
            return;
        button.Interactable = false;
        waitingOnConfirm = button;
        popup.Set(confirm, () => UIHandler.HidePopup<ConfirmPopup>(), onlyConfirm, subject);
        UIHandler.ShowPopup<ConfirmPopup>();
    }

    /// <summary>The player's id on a tag of its own, on up to two lines that shrink to fit.</summary>
    private Node UserIdTag()
    {
        // Room for two lines: an id drawn in a wide fallback font goes under its label rather than overflow.
        var tag = Sliced("UserId", Art.CardRow).Sized(0, 104);
        Text(
                "Caption",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                    // Ids differ in width from player to player; the longest still fits at this size.
                    MinSize = 24,
                },
                out userIdText
            )
            .Fill(tag)
            .GetComponent<RectTransform>()!
            .Stretch(24, 6, 24, 6);
        return tag;
    }

    protected override void Build()
    {
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                UserIdTag(),
                Card(
                    200,
                    BodyCentred(out saveDescText),
                    Btn(ButtonKind.Buy, Art.Cloud, out saveButton, out saveText, 470)
                ),
                Card(
                    200,
                    BodyCentred(out loadDescText),
                    Btn(ButtonKind.Watch, Art.Cloud, out loadButton, out loadText, 470)
                )
            )
        );
    }
}
