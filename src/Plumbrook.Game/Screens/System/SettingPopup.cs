/*
 * Builds the behaviour of the options popup: four switches, a language dropdown and buttons for
 * mail, sharing and cloud save. Init captures the screen size, wires the controls and applies the
 * saved quality; each later Show copies the save into the rows and runs their actions. A flipped
 * row writes all four switches back through ToggleDataSave, so the rows must hold the saved values
 * before that happens. A chosen language goes to GameManager by its position in
 * supportedLanguages, and Localize refreshes the texts and the dropdown together.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The options: the language among ten, four switches kept in the save (sound effects, music, vibration, low
/// quality), and the support mail, sharing and cloud save. The coupon and account buttons stay hidden.
/// </summary>
public sealed partial class SettingPopup : UIPopup
{
    private Label titleText = null!;
    private ToggleUI sfxToggleUI = null!;
    private ToggleUI bgmToggleUI = null!;
    private ToggleUI vibrateToggleUI = null!;
    private ToggleUI qualityToggleUI = null!;
    private Button contactButton = null!;
    private Label contactText = null!;
    private Button shareButton = null!;
    private Label shareText = null!;
    private Button cloudButton = null!;
    private Label cloudText = null!;
    private Button couponButton = null!;
    private Button accountButton = null!;
    private Label languageText = null!;
    private Dropdown languageDropdown = null!;

    /// <summary>
    /// Init replaces these with GameManager.SupportedLanguages. The dropdown's index is an index
    /// into this list, so the list and the options made from it must keep the same order.
    /// </summary>
    public List<SystemLanguage> supportedLanguages =
    [
        SystemLanguage.English,
        SystemLanguage.Thai,
        SystemLanguage.Korean,
    ];
    /// <summary>
    /// Taken once in Init, so that full quality can return to the starting size after low quality
    /// has halved it.
    /// </summary>
    public int screenWidth;
    public int screenHeight;

    public ToggleUI SfxRow => sfxToggleUI;

    public ToggleUI BgmRow => bgmToggleUI;

    public ToggleUI VibrationRow => vibrateToggleUI;

    public ToggleUI QualityRow => qualityToggleUI;

    public Dropdown LanguageDropdown => languageDropdown;

    public Button ContactControl => contactButton;

    public Button ShareControl => shareButton;

    public Button CloudControl => cloudButton;

    public Button CouponControl => couponButton;

    public Button AccountControl => accountButton;

    public override void Init()
    {
        screenWidth = Screen.SurfaceWidth;
        screenHeight = Screen.SurfaceHeight;
        supportedLanguages = [.. GameManager.SupportedLanguages];
        WireButtons();
        SetUpLanguages();
        sfxToggleUI.Set("option_1", ToggleDataSave);
        bgmToggleUI.Set("option_2", ToggleDataSave);
        vibrateToggleUI.Set("option_10", ToggleDataSave);
        // The quality row applies its new state to the picture first and then saves, where the
        // other rows only save. The lambda reads the switch when it runs, not when it is wired.
        qualityToggleUI.Set(
            "option_11",
            () =>
            {
                SetGameQuality(qualityToggleUI.active);
                ToggleDataSave();
            }
        );
        // The saved quality takes effect here, without waiting for the popup to be shown. With no
        // save loaded it counts as full quality.
        SetGameQuality(Settings()?.LowQuality ?? false);
        base.Init();
    }

    public override void Show()
    {
        LoadRows();
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("option_5");
        foreach (var row in Rows)
            row.Localize();
        contactText.Text = Global.GetLocalData("option_3");
        shareText.Text = Global.GetLocalData("option_4");
        cloudText.Text = Global.GetLocalData("option_12");
        languageText.Text = Global.GetLocalData("option_8");
        languageDropdown.Options = LanguageNames();
        // The box names the language the game speaks now, however it was chosen.
        languageDropdown.SetValueWithoutNotify(Math.Max(0, supportedLanguages.IndexOf(Global.CurrentLanguage)));
        couponButton.Node.SetActive(false);
        accountButton.Node.SetActive(false);
    }

    /// <summary>Writes the four switches into the save, which reaches the file at its next write.</summary>
    public void ToggleDataSave()
    {
        // With no save loaded there is nowhere to write, and the switches keep their state on
        // screen only.
        if (DataManager.GetSaveData()?.userSaveData is not { } user)
            return;
        user.musicData.BGM = bgmToggleUI.active;
        user.musicData.SFX = sfxToggleUI.active;
        user.settingData.Vibration = vibrateToggleUI.active;
        user.settingData.LowQuality = qualityToggleUI.active;
    }

    /// <summary>Low quality draws at half the resolution captured at start; the window itself stays as it is.</summary>
    public void SetGameQuality(bool low)
    {
        // A surface of 1080 by 1920 becomes 540 by 960 at low quality, with a scale of 540 / 1080
        // = 0.5. The cast to float matters, as whole-number division would give 0. A width of 0
        // falls back to a scale of 1.
        int width = low ? screenWidth / 2 : screenWidth;
        int height = low ? screenHeight / 2 : screenHeight;
        QualityLevel = low ? 0 : 2;
        DrawnResolution = (width, height);
        float scale = screenWidth > 0 ? (float)width / screenWidth : 1;
        Desktop.Current.SetRenderScale(low ? scale : 1);
    }

    /// <summary>The resolution the picture is drawn at since the last quality change.</summary>
    public (int Width, int Height) DrawnResolution { get; private set; }

    public int QualityLevel { get; private set; } = 2;

    public void UpdateLanguage() => Log.Debug("language : " + languageDropdown.Value);

    public void SettingEventLog(string type) { }

    private IEnumerable<ToggleUI> Rows => [sfxToggleUI, bgmToggleUI, vibrateToggleUI, qualityToggleUI];

    private static SettingData? Settings() => DataManager.GetSaveData()?.userSaveData.settingData;

    // Every row takes its saved state before any row's action runs, or the first action would write the others'
    // stale states back over the save.
    private void LoadRows()
    {
        // With no save the rows stay as they are and none of their actions run.
        if (DataManager.GetSaveData()?.userSaveData is not { } user)
            return;
        sfxToggleUI.active = user.musicData.SFX;
        bgmToggleUI.active = user.musicData.BGM;
        vibrateToggleUI.active = user.settingData.Vibration;
        qualityToggleUI.active = user.settingData.LowQuality;
        foreach (var row in Rows)
            row.ToggleSetting();
    }

    /// <summary>
    /// Adds listeners without removing earlier ones, so a second call would make each tap act
    /// twice.
    /// </summary>
    private void WireButtons()
    {
        contactButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            EmailSender.SendEmail();
        });
        shareButton.OnClick.AddListener(() =>
        {
            ShareSystem.EventLog("Option");
            ShareSystem.ShareURL("", "");
        });
        cloudButton.OnClick.AddListener(OpenCloud);
        couponButton.OnClick.AddListener(UIHandler.ShowPopup<CouponPopup>);
        accountButton.OnClick.AddListener(UIHandler.ShowPopup<AccountPopup>);
    }

    private void SetUpLanguages()
    {
        languageText.Text = Global.GetLocalData("option_8");
        // The old listeners go before the options and the saved index are set, and the new one is
        // added last, so filling the dropdown cannot trigger a language change. A missing save or
        // a negative index selects the first language.
        languageDropdown.OnValueChanged.RemoveAllListeners();
        languageDropdown.Options = LanguageNames();
        languageDropdown.SetValueWithoutNotify(Math.Max(0, DataManager.GetSaveData()?.userSaveData.Language ?? 0));
        languageDropdown.OnValueChanged.AddListener(index =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            GameManager.Instance.UpdateCountryCode(supportedLanguages[index]);
        });
    }

    /// <summary>Each language's name in that language.</summary>
    private List<string> LanguageNames() =>
        supportedLanguages.Select(language => Global.GetLocalData("option_9", language)).ToList();

    /// <summary>The cloud popup for a signed-in player; otherwise the account popup first.</summary>
    private static void OpenCloud()
    {
        // A signed-in player goes straight to the cloud popup and the account popup is not
        // touched.
        if (GooglePlayManager.Instance.IsLogined)
        {
            UIHandler.ShowPopup<CrossPlatformCloudPopup>();
            return;
        }
        // The two callbacks are handed over before the account popup is shown, so its outcome
        // already has somewhere to go. The first closes it, ends the loading display and moves on
        // to the cloud popup; the second ends the loading display and reports the network trouble,
        // leaving the account popup open.
        UIHandler
            .GetPopup<AccountPopup>()
            ?.Set(
                () =>
                {
                    UIHandler.HidePopup<AccountPopup>();
                    UIHandler.Instance.StopLoading();
                    UIHandler.ShowPopup<CrossPlatformCloudPopup>();
                },
                () =>
                {
                    UIHandler.Instance.StopLoading();
                    AccountPopup.TellNetwork();
                }
            );
        UIHandler.ShowPopup<AccountPopup>();
    }
}
