/*
 * Gathers picture names in one place so that the Kit builders and screens need not spell out
 * paths. Each name is a folder and a picture without a file extension, and has to match the art
 * folder exactly, since the compiler cannot check it. Kit passes frames such as Card and Ribbon to
 * Sliced and single pictures such as Gem to Icon. ButtonOf picks a button's background from its
 * kind.
 */
namespace Plumbrook.Frame;

/// <summary>The names of the kit's pictures and icons in the art folder.</summary>
public static class Art
{
    public const string Card = "ui/card";
    public const string CardRow = "ui/card_row";
    public const string Ribbon = "ui/ribbon";
    /// <summary>
    /// Kit.CloseButton shows this picture through Icon; it is separate from the red background that
    /// ButtonOf returns for ButtonKind.Close.
    /// </summary>
    public const string Close = "ui/button_close";
    public const string Counter = "ui/counter";
    public const string GaugeBack = "ui/progress_back";
    public const string GaugeFill = "ui/progress_fill";
    public const string Badge = "ui/badge_red";
    public const string Toast = "ui/toast";
    public const string TabOn = "ui/tab_on";
    public const string TabOff = "ui/tab_off";
    public const string IconFrame = "ui/frame_icon";
    public const string Bubble = "ui/bubble";
    public const string HintArrow = "ui/arrow_down";
    public const string ToggleOn = "ui/toggle_on";
    public const string ToggleOff = "ui/toggle_off";
    public const string DropdownArrow = "ui/dropdown_arrow";
    public const string NavButton = "ui/hud_bottom_button";
    public const string UpgradeButton = "ui/upgrade_big";
    public const string RoundButton = "ui/button_round_cream";
    public const string PanelDark = "ui/panel_dark";

    public const string Coin = "icons/coin";
    public const string Gem = "icons/gem";
    public const string GemPile = "icons/gem_pile";
    public const string CoinPile = "icons/coin_pile";
    public const string Gear = "icons/gear";
    public const string Plus = "icons/plus";
    public const string Star = "icons/star";
    public const string Heart = "icons/heart";
    public const string Shop = "icons/shop";
    public const string Outfits = "icons/outfits";
    public const string Album = "icons/album";
    public const string Map = "icons/map";
    public const string UpgradeArrow = "icons/upgrade_arrow";
    public const string Lock = "icons/lock";
    public const string Clock = "icons/clock";
    public const string Hand = "icons/hand_pointer";
    public const string SoundOn = "icons/sound_on";
    public const string SoundOff = "icons/sound_off";
    public const string MusicOn = "icons/music_on";
    public const string MusicOff = "icons/music_off";
    public const string Vibration = "icons/vibration";
    public const string Language = "icons/language";
    public const string Cloud = "icons/cloud";
    public const string Info = "icons/info";
    public const string AdTv = "icons/ad_tv";
    public const string Gift = "icons/gift";
    public const string Check = "icons/check";
    /// <summary>
    /// These two sit in a folder of their own, not under icons/, so the prefix must stay part of
    /// the name.
    /// </summary>
    public const string ChallengeCoin = "ItemIconFolder/Challenge_Coin";
    public const string InviteLetter = "ItemIconFolder/Invite_Letter";

    public const string Logo = "logo/logo_maker";
    public const string TitleLogo = "logo/title_logo";
    public const string TitleBackground = "logo/title_background";

    /// <summary>
    /// Kit.Btn slices the returned picture to the button's size, so Watch gives "ui/button_blue"
    /// behind the label. Plain has no arm and falls to cream, as does a kind added without one; but
    /// Btn gives the dark label without an outline only to Plain, so a new cream kind would keep
    /// the usual button label.
    /// </summary>
    public static string ButtonOf(ButtonKind kind) =>
        kind switch
        {
            ButtonKind.Buy => "ui/button_green",
            ButtonKind.Watch => "ui/button_blue",
            ButtonKind.Special => "ui/button_gold",
            ButtonKind.Close => "ui/button_red",
            ButtonKind.Off => "ui/button_grey",
            _ => "ui/button_cream",
        };
}
