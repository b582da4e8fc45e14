using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>Signing in with the games service, before the cloud save can be used.</summary>
public sealed class AccountPopup : UIPopup
{
    private Label titleText = null!;
    private Button signInButton = null!;
    private Label signInText = null!;
    private Node otherPlatformButton = null!;

    public Action? OnLoginSucceed;
    public Action? OnLoginFailed;

    public Button SignInControl => signInButton;

    public AccountPopup Set(Action? onSucceed, Action? onFailed)
    {
        OnLoginSucceed = onSucceed;
        OnLoginFailed = onFailed;
        return this;
    }

    public override void Init()
    {
        base.Init();
        otherPlatformButton.SetActive(false);
        signInButton.OnClick.AddListener(SignIn);
    }

    public override void Hide()
    {
        base.Hide();
        // Covered by the network confirm or another popup, it will be shown again and must still answer.
        if (UIHandler.Instance.IsCovered(this))
            return;
        OnLoginSucceed = null;
        OnLoginFailed = null;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("option_34");
        signInText.Text = Global.GetLocalData("option_35");
    }

    /// <summary>The confirm that the network is missing; its button closes it.</summary>
    public static void TellNetwork()
    {
        if (UIHandler.GetPopup<ConfirmPopup>() is not { } confirm)
            return;
        confirm.Set(() => UIHandler.HidePopup<ConfirmPopup>(), null, true, eConfirmSubject.Network);
        UIHandler.ShowPopup<ConfirmPopup>();
    }

    // The cloud is a folder, reached without a network; a folder that cannot be used fails the sign-in instead.
    private void SignIn()
    {
        UIHandler.Instance.Loading();
        GooglePlayManager.Instance.Login(OnLoginSucceed, OnLoginFailed);
    }

    protected override void Build()
    {
        otherPlatformButton = Btn(ButtonKind.Plain, out _, out _, 420, 110);
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                Icon("ui/account_cloud", 320).Sized(320, 230),
                Row(Gap.Large, Btn(ButtonKind.Buy, out signInButton, out signInText, 420, 120), otherPlatformButton)
                    .Centred()
            ),
            width: 820
        );
    }
}
