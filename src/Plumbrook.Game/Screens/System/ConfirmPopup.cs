using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The one yes-or-no dialog of the account and cloud-save flows and of a save the disk refused; its subject gives its words.</summary>
public sealed class ConfirmPopup : UIPopup
{
    private static readonly Dictionary<eConfirmSubject, (string Title, string Description)> Keys = new()
    {
        [eConfirmSubject.Network] = ("option_21", "option_22"),
        [eConfirmSubject.Save] = ("option_23", "option_13"),
        [eConfirmSubject.Load] = ("option_24", "option_16"),
        [eConfirmSubject.Overwrite] = ("option_23", "option_15"),
        [eConfirmSubject.SaveCompleted] = ("option_23", "option_20"),
        [eConfirmSubject.LoadCompleted] = ("option_24", "option_19"),
        [eConfirmSubject.SaveFailed] = ("option_23", "option_25"),
        [eConfirmSubject.LoadFailed] = ("option_24", "option_26"),
        [eConfirmSubject.WriteFailed] = ("save_unwritten_title", "save_unwritten"),
    };

    private Label titleText = null!;
    private Label descText = null!;
    private Image icon = null!;
    private Node refuseGroup = null!;
    private Button refuseButton = null!;
    private Label refuseText = null!;
    private Button confirmButton = null!;
    private Label confirmText = null!;
    private Action? confirmAction;
    private Action? refuseAction;
    private bool logged;

    /// <summary>What the popup was last set to ask about.</summary>
    public eConfirmSubject Subject { get; private set; }

    public ConfirmPopup Set(Action? confirm, Action? refuse, bool onlyConfirm, eConfirmSubject subject)
    {
        Subject = subject;
        refuseGroup.SetActive(!onlyConfirm);
        confirmAction = confirm;
        refuseAction = refuse;
        var (title, description) = SetString(subject);
        titleText.Text = title;
        descText.Text = description;
        // A write the computer's own disk refused is no matter of the cloud.
        icon.SpriteName = subject == eConfirmSubject.WriteFailed ? Art.Info : Art.Cloud;
        return this;
    }

    public static (string Title, string Description) SetString(eConfirmSubject subject)
    {
        var (title, description) = Keys.TryGetValue(subject, out var keys)
            ? (Text(keys.Title), Text(keys.Description))
            : ("타이틀 예외 처리 필요", "설명 문구 예외 처리 필요");
        Log.Debug($"{subject} / {title} / {description}");
        return (title, description);
    }

    public override void Init()
    {
        base.Init();
        confirmButton.OnClick.AddListener(() => confirmAction?.Invoke());
        refuseButton.OnClick.AddListener(() => refuseAction?.Invoke());
    }

    public override void Show()
    {
        if (!logged)
        {
            logged = true;
            foreach (var subject in Keys.Keys)
                SetString(subject);
        }
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        // A popup opened over this one only covers it; its answer must still do what it was set to do.
        if (UIHandler.Instance.IsCovered(this))
            return;
        confirmAction = null;
        refuseAction = null;
    }

    public override void Localize()
    {
        confirmText.Text = Global.GetLocalData("option_17");
        refuseText.Text = Global.GetLocalData("option_18");
    }

    private static string Text(string key) => Global.GetLocalData(key).Replace("\\n", "\n", StringComparison.Ordinal);

    protected override void Build()
    {
        refuseGroup = Btn(ButtonKind.Plain, out refuseButton, out refuseText);
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                // The subjects are about the saved game: in the cloud, the way there, or on this computer's disk.
                Icon(out icon, Art.Cloud, 140),
                BodyCentred(out descText, 200),
                Row(Gap.Large, refuseGroup, Btn(ButtonKind.Buy, out confirmButton, out confirmText)).Centred()
            ),
            width: 860
        );
    }
}
