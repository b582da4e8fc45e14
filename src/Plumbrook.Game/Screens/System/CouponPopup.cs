using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The coupon entry of the idle backend client; nothing opens it, and no code is ever redeemed.</summary>
public sealed class CouponPopup : UIPopup
{
    private Label titleText = null!;
    private TextField inputField = null!;
    private Button confirmButton = null!;

    public TextField Input => inputField;

    public Button ConfirmControl => confirmButton;

    public override void Init()
    {
        base.Init();
        confirmButton.OnClick.AddListener(Confirm);
    }

    public override void Show()
    {
        inputField.Text = "";
        base.Show();
    }

    public override void Localize() => titleText.Text = Global.GetLocalData("coupon_title");

    // A code is a secret of its owner's, so only the fact of an entry is logged.
    private void Confirm()
    {
        Log.Debug($"coupon entered ({inputField.Text.Length} characters)");
        BackendLogin.GuestLogin(inputField.Text);
    }

    protected override void Build()
    {
        var ticket = Icon("ui/coupon_ticket", 400).Sized(400, 210);
        var field = Loose("Code").Sized(640, 110);
        inputField = field.AddComponent<TextField>();
        // The hint shows a code's shape rather than words.
        inputField.Placeholder.Text = "XXXX-XXXX-XXXX";
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                ticket,
                field,
                Row(Gap.Large, Btn(ButtonKind.Buy, out confirmButton, out var label)).Centred()
            ),
            width: 820
        );
        label.Text = "OK";
    }
}
