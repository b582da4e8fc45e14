/*
 * Drives the settings and account popups as a player would and checks the effects in the save, in
 * the popup's controls and in the recording desktop. Tests usually open a popup through
 * ServiceGame, which waits until it is fully open, then press a control or set the dropdown and
 * read the outcome. Saved values that a popup loads when shown have to be written before it is
 * opened.
 */
namespace Plumbrook.Tests.Game.Services;

public sealed class SettingPopupTests : IDisposable
{
    private readonly ServiceGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns the title label at the path the dialogs share. A popup without that node would fail
    /// here, so callers filter for it first.
    /// </summary>
    private static Label TitleOf(UIPopup popup) => popup.Node.Find("Dialog/Card/Ribbon/Title")!.GetComponent<Label>()!;

    [Fact]
    public void Choosing_a_language_re_texts_every_screen_at_once()
    {
        var settings = game.Open<SettingPopup>();
        // Setting the value acts like a choice by the player: it changes the current language and
        // stores the index 2 in the save.
        settings.LanguageDropdown.Value = 2;
        Assert.Equal(SystemLanguage.Korean, Global.CurrentLanguage);
        Assert.Equal(2, game.Save.userSaveData.Language);
        foreach (
            var popup in UIHandler.Instance.Popups.Where(popup => popup.Node.Find("Dialog/Card/Ribbon/Title") != null)
        )
        {
            string shown = TitleOf(popup).Text;
            // A title passes if it is empty, holds a Hangul syllable (U+AC00 to U+D7A3), has no
            // letters at all, or is the game's name, which is not translated. Anything else was
            // left in the former language.
            Assert.True(
                shown.Length == 0
                    || shown.Any(c => c is >= '\uAC00' and <= '\uD7A3')
                    || !shown.Any(char.IsLetter)
                    || shown == "Plumbrook",
                $"{popup.Key} still says \"{shown}\""
            );
        }
        Assert.Equal("설정", TitleOf(settings).Text);
        Assert.Equal("한국어", settings.LanguageDropdown.Options[2]);
        // Every language's own name reads at a readable size in the open list, the longest too.
        var languages = settings.LanguageDropdown;
        languages.Open();
        // No frame is stepped after opening the list, so the layout is run by hand before the
        // drawn font sizes are read.
        UIHandler.Instance.MainCanvas!.Layout();
        for (int i = 0; i < languages.Options.Count; i++)
        {
            var name = languages.Row(i)!.Node.GetComponentInChildren<Label>()!;
            Assert.True(name.DrawnFontSize >= 30, $"{name.Text} is drawn at {name.DrawnFontSize}");
        }
        languages.Close();
    }

    [Fact]
    public void The_language_box_names_the_language_chosen_elsewhere()
    {
        var settings = game.Open<SettingPopup>();
        foreach (var language in new[] { SystemLanguage.German, SystemLanguage.Thai, SystemLanguage.English })
        {
            // The language changes through GameManager and not through the box, so the open popup
            // has to follow it: both the selected index and the text, which is the language's name
            // in that language.
            GameManager.Instance.UpdateCountryCode(language);
            Assert.Equal(GameManager.SupportedLanguages.ToList().IndexOf(language), settings.LanguageDropdown.Value);
            Assert.Equal(
                Global.GetLocalData("option_9", language),
                settings.LanguageDropdown.Options[settings.LanguageDropdown.Value]
            );
        }
    }

    [Fact]
    public void Showing_the_settings_loads_all_four_switches_before_any_writes_back()
    {
        // The values are saved before the popup opens. If setting the first switch wrote all four
        // back, the switches not yet loaded would overwrite the save with their own state, and the
        // comparison after opening would differ.
        var user = game.Save.userSaveData;
        (user.musicData.SFX, user.musicData.BGM, user.settingData.Vibration, user.settingData.LowQuality) = (
            false,
            false,
            false,
            true
        );
        var settings = game.Open<SettingPopup>();
        Assert.Equal(
            (false, false, false, true),
            (user.musicData.SFX, user.musicData.BGM, user.settingData.Vibration, user.settingData.LowQuality)
        );
        Assert.Equal(
            [false, false, false, true],
            new[]
            {
                settings.SfxRow.active,
                settings.BgmRow.active,
                settings.VibrationRow.active,
                settings.QualityRow.active,
            }
        );
        // offBtn is the button that shows while a switch is off, so pressing it turns the switch
        // on. Only the vibration value may change.
        game.Click(settings.VibrationRow.offBtn);
        Assert.True(user.settingData.Vibration);
        Assert.False(user.musicData.SFX);
    }

    [Fact]
    public void Low_quality_halves_the_drawn_resolution_captured_at_start_and_turning_it_off_restores_it()
    {
        var settings = game.Open<SettingPopup>();
        // Odd sizes expose the rounding: 1081 and 1921 halve to 540 and 960. The render scale is
        // thus 540 / 1081, about 0.4995, not exactly one half. Turning low quality off must return
        // to 1081 by 1921, which doubling the halved size would miss by one.
        settings.screenWidth = 1081;
        settings.screenHeight = 1921;
        game.Click(settings.QualityRow.offBtn);
        Assert.Equal((540, 960), settings.DrawnResolution);
        Assert.Equal(0, settings.QualityLevel);
        Assert.Equal(540f / 1081, game.Desktop.RenderScale, 4);
        Assert.True(game.Save.userSaveData.settingData.LowQuality);
        game.Click(settings.QualityRow.onBtn);
        Assert.Equal((1081, 1921), settings.DrawnResolution);
        Assert.Equal(2, settings.QualityLevel);
        Assert.Equal(1, game.Desktop.RenderScale);
    }

    [Fact]
    public void The_coupon_and_account_buttons_stay_hidden_after_a_language_change()
    {
        var settings = game.Open<SettingPopup>();
        // Changing the language re-texts the popup's controls, which must not switch these two
        // hidden buttons back on.
        settings.LanguageDropdown.Value = 3;
        Assert.False(settings.CouponControl.Node.ActiveInHierarchy);
        Assert.False(settings.AccountControl.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_account_popup_keeps_its_answers_while_the_network_confirm_covers_it()
    {
        int succeeded = 0;
        // The callbacks are set before the popup is shown. The network notice then covers it and
        // is closed again, and the sign-in afterwards must still reach the success callback,
        // exactly once.
        var account = UIHandler.GetPopup<AccountPopup>()!.Set(() => succeeded++, null);
        game.Open<AccountPopup>();
        AccountPopup.TellNetwork();
        game.Host.Run(1.2f);
        UIHandler.HidePopup<ConfirmPopup>();
        game.Host.Run(1.2f);
        Assert.True(UIHandler.CheckPopup<AccountPopup>());
        game.Click(account.SignInControl);
        Assert.True(game.Host.RunUntil(() => succeeded == 1, timeout: 3));
        UIHandler.Instance.StopLoading();
        UIHandler.HidePopup(account);
        // Closing the account popup itself does drop the callback, so a later opening cannot call
        // an old one.
        Assert.Null(account.OnLoginSucceed);
    }

    [Fact]
    public void Sharing_from_the_settings_logs_the_share_and_copies_the_escaped_invite_link()
    {
        Settings.Current.serviceAddresses[ServiceSettings.DeepLinkBase] = "https://plumbrook.example/";
        // The id contains a space, an ampersand and an equals sign, which would break the link's
        // query if left as they are; they come out as %20, %26 and %3D.
        game.Save.userSaveData.UUID = "a b&c=d";
        var settings = game.Open<SettingPopup>();
        game.Click(settings.ShareControl);
        string copied = Assert.Single(game.Desktop.Copied);
        Assert.EndsWith("https://plumbrook.example/plumbrook/invite?deep_link_value=a%20b%26c%3Dd", copied);
        Assert.StartsWith(Global.GetLocalData("push_main_description"), copied);
        // The log holds other events too, so the latest one named "share" is picked.
        var share = AnalyticsFile.Read(SFirebaseSystem.Sink).Last(e => e.GetProperty("event").GetString() == "share");
        Assert.Equal("Option", share.GetProperty("params").GetProperty("share_type").GetString());
    }

    [Fact]
    public void The_support_mail_opens_addressed_with_five_labelled_lines_and_spaces_as_percent_twenty()
    {
        Settings.Current.serviceAddresses[ServiceSettings.SupportMail] = "help@plumbrook.example";
        var settings = game.Open<SettingPopup>();
        game.Click(settings.ContactControl);
        var mail = Assert.Single(game.Desktop.Opened);
        Assert.Equal("mailto", mail.Scheme);
        // A plus sign stands for a space only in form encoding; in a mailto address it would
        // appear as a plus in the mail.
        Assert.DoesNotContain("+", mail.OriginalString);
        // The 6 is the length of "&body=", so the slice starts at the body's first character.
        string body = Uri.UnescapeDataString(
            mail.OriginalString[(mail.OriginalString.IndexOf("&body=", StringComparison.Ordinal) + 6)..]
        );
        // Label and value are joined by a colon between two no-break spaces, and that mark is what
        // identifies the five lines.
        Assert.Equal(5, body.Split('\n').Count(line => line.Contains("\u00A0:\u00A0", StringComparison.Ordinal)));
        Assert.Contains("User ID\u00A0:\u00A0" + game.Save.userSaveData.UID, body);
    }
}
