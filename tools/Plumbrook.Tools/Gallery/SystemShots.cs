namespace Plumbrook.Tools;

/// <summary>
/// The system popups that nothing in play fills: the notices with two downloaded posters, what a coupon
/// gave, and a staff candidate.
/// </summary>
internal static class SystemShots
{
    /// <summary>Fills the popup named <paramref name="key"/> before it opens; false if it is not one of these.</summary>
    public static bool Prepare(string key)
    {
        switch (key)
        {
            // No address is set, so the notices open on their empty letter; earlier pictures are forgotten first.
            case nameof(NoticePopup):
                UIHandler.GetPopup<NoticePopup>()!.Forget();
                return true;
            case nameof(CouponInfoPopup):
                var coupon = new CouponData
                {
                    Reward_Kind = (short)e_RewardKind.BASIC_ITEM,
                    Reward_Value = 1,
                    Reward_Amount = 100,
                };
                UIHandler.GetPopup<CouponInfoPopup>()!.Set(Global.GetLocalData("PlayMission_UI_02"), coupon);
                return true;
            // A candidate in a chef's hat, a plum apron and a scarf; the staff table names nobody, so it has no name.
            case nameof(HireCatPopup):
                var candidate = new StaffListData
                {
                    Idx = 1,
                    Costume1 = 1,
                    Costume1_Level = 3,
                    Costume2 = 7,
                    Costume2_Level = 2,
                    Costume3 = 14,
                    Costume3_Level = 4,
                };
                UIHandler.GetPopup<HireCatPopup>()!.SettingHireCat(new HireStaff(candidate));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The game's own advertisement a second into its countdown, for a reward; the plain one's words too.</summary>
    private static Shot Interlude() =>
        new(
            nameof(AdInterlude),
            () => AdInterlude.Open(rewarded: true)?.Node,
            () => SceneManager.Find<AdInterlude>()?.CloseControl.OnClick.Invoke(),
            Settle: 1.0f
        )
        {
            Variants = [("plain", () => AdInterlude.Open(rewarded: false))],
        };

    /// <summary>The notices as a player sees them with two posters downloaded: the first page, its dots and arrows.</summary>
    public static IEnumerable<Shot> Extra()
    {
        yield return Interlude();
        var notice = UIHandler.GetPopup<NoticePopup>()!;
        yield return new Shot(
            "NoticePopup_Pictures",
            () =>
            {
                notice.Forget();
                string folder = Path.Combine(Application.DataPath, "Notices");
                Directory.CreateDirectory(folder);
                for (int i = 0; i < Posters.Length; i++)
                {
                    string file = Path.Combine(folder, "notice_" + i);
                    File.WriteAllText(file + ".svg", Posters[i]);
                    notice.imageList.Add(Sprites.Get(file)!);
                }
                notice.Loaded();
                UIHandler.ShowPopup(notice);
                return notice.Node;
            },
            () =>
            {
                UIHandler.HideAllPopup();
                notice.Forget();
            }
        );
    }

    private static readonly string[] Posters =
    [
        Poster("#BFE6F5", "#FFF2B0", "#A9D88B", "#7CD067"),
        Poster("#F7B98B", "#FFE3A6", "#C0608A", "#8E4A74"),
    ];

    /// <summary>A festival poster with no words: sky, sun, hills, a plum tree, a shop with its awning and bunting.</summary>
    private static string Poster(string sky, string sun, string hill, string hillShade) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="560" height="680" viewBox="0 0 560 680">
              <rect x="0" y="0" width="560" height="680" rx="24" fill="{sky}"/>
              <circle cx="420" cy="170" r="70" fill="{sun}" stroke="#4A3228" stroke-width="5"/>
              <path d="M0 430q140-90 280-30t280-40v320h-560z" fill="{hill}" stroke="#4A3228" stroke-width="5" stroke-linejoin="round"/>
              <path d="M0 520q160-60 300-10t260-30v200h-560z" fill="{hillShade}"/>
              <path d="M120 560v-150" stroke="#4A3228" stroke-width="30" stroke-linecap="round"/>
              <path d="M120 560v-150" stroke="#8A5A3C" stroke-width="20" stroke-linecap="round"/>
              <circle cx="120" cy="360" r="92" fill="#7CD067" stroke="#4A3228" stroke-width="5"/>
              <path d="M48 392q72 50 144 0q-20 44-72 46q-52-2-72-46z" fill="#5DB04E"/>
              <circle cx="84" cy="330" r="14" fill="#A37BF2" stroke="#4A3228" stroke-width="4"/>
              <circle cx="148" cy="316" r="14" fill="#A37BF2" stroke="#4A3228" stroke-width="4"/>
              <circle cx="120" cy="380" r="14" fill="#C0608A" stroke="#4A3228" stroke-width="4"/>
              <circle cx="170" cy="372" r="12" fill="#A37BF2" stroke="#4A3228" stroke-width="4"/>
              <rect x="290" y="380" width="210" height="180" rx="10" fill="#FFF7E8" stroke="#4A3228" stroke-width="5"/>
              <rect x="360" y="450" width="70" height="110" rx="8" fill="#8A5A3C" stroke="#4A3228" stroke-width="5"/>
              <path d="M276 380l20-60h198l20 60z" fill="#F2706B" stroke="#4A3228" stroke-width="5" stroke-linejoin="round"/>
              <path d="M336 320l-12 60M376 320l-4 60M416 320l4 60M456 320l12 60" stroke="#FFF7E8" stroke-width="14"/>
              <path d="M276 380q20 26 40 0q20 26 40 0q20 26 40 0q20 26 40 0q20 26 40 0q20 26 40 0" fill="#F2706B" stroke="#4A3228" stroke-width="5" stroke-linejoin="round"/>
              <path d="M20 70q260 90 520 0" fill="none" stroke="#4A3228" stroke-width="5"/>
              <path d="M60 84l20 50 24-42zM150 106l16 52 28-42zM250 116l12 52 30-46zM350 112l10 52 30-50zM450 92l6 52 32-52z" fill="#FFCD35" stroke="#4A3228" stroke-width="4" stroke-linejoin="round"/>
              <path d="M100 96l20 46 22-40zM200 114l14 50 28-44zM300 118l10 52 30-50zM400 104l8 52 32-50z" fill="#6DBBE8" stroke="#4A3228" stroke-width="4" stroke-linejoin="round"/>
              <path d="M240 230l10 24 26 4-19 18 5 26-22-12-22 12 5-26-19-18 26-4z" fill="#FFCD35" stroke="#4A3228" stroke-width="5" stroke-linejoin="round"/>
              <circle cx="70" cy="220" r="8" fill="#F2706B"/>
              <circle cx="330" cy="260" r="7" fill="#A37BF2"/>
              <circle cx="520" cy="300" r="8" fill="#FFCD35"/>
              <path d="M180 600h200" stroke="#EFC48E" stroke-width="40" stroke-linecap="round"/>
            </svg>
            """;
}
