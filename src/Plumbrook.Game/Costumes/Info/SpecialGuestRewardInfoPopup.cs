/*
 * Shows the special guest behind a reward as an animated figure with its name and buff. The static
 * Show looks the guest up by the reward's value, fills the popup through UISet and then shows it.
 * Localize runs UISet again when a guest is set, because the name and buff texts depend on the
 * language.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>What a special-guest reward is: the guest itself, turning on its spot, and what it brings once met.</summary>
public sealed class SpecialGuestRewardInfoPopup : UIPopup
{
    public RewardData? rewardData;
    /// <summary>
    /// Null when the lookup finds no guest for the reward; UISet then hides the figure.
    /// </summary>
    public SpecialGuest_DB? specialGuest_DB;
    private Label titleText = null!;
    private UiFigure skeletonUI = null!;
    private Label nameText = null!;
    private Label buffText = null!;
    private Label collaboInfoText = null!;

    public static void Show(RewardData reward)
    {
        if (UIHandler.GetPopup<SpecialGuestRewardInfoPopup>() is not { } popup)
            return;
        popup.rewardData = reward;
        popup.specialGuest_DB = GuestManager.Instance.GetSpecialGuestData(reward.Value);
        popup.UISet();
        UIHandler.ShowPopup(popup);
    }

    /// <summary>Fills the popup; a reward that names no special guest shows none.</summary>
    public void UISet()
    {
        skeletonUI.Node.SetActive(specialGuest_DB != null);
        // Cleared before the early return, so that a reward without a guest does not keep the
        // texts of the guest shown before.
        nameText.Text = "";
        buffText.Text = "";
        if (specialGuest_DB is not { } row)
            return;
        // The skin and the animation are looked up by name in the skeleton, so the spine has to be
        // set first. The animation runs on track 0 and loops.
        SpineManager.Instance.SetSpine(skeletonUI, row.Spine, row.Color);
        SSkeleton.SetMixMatchSkin(skeletonUI, [row.Skin]);
        skeletonUI.SetAnimation(0, "idle", true);
        nameText.Text = Global.GetLocalData(row.Name);
        buffText.Text =
            Global.GetLocalData("Special_Guest_UI_02")
            + " "
            + GuestManager.Instance.GetSpecialGuestBuffExplain(row.Idx);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Special_Guest_UI_01");
        collaboInfoText.Text = Global.GetLocalData("Special_Guest_Collabo_01");
        // Before the first Show there is no guest to redraw, and the fixed captions above are
        // enough.
        if (specialGuest_DB != null)
            UISet();
    }

    protected override void Build()
    {
        var stage = Loose("Guest").Sized(520, 420);
        // The icon is made at 420 and then resized to 420 by 120, a flat stage under the figure,
        // which is added after it.
        Icon(CostumeKit.Stage, 420).At(stage, new Vector2(0.5f, 0), new(0, 60)).Sized(420, 120);
        var figure = Loose("Figure").At(stage, new Vector2(0.5f), new(0, 30)).Sized(400, 420);
        skeletonUI = figure.AddComponent<UiFigure>();
        skeletonUI.SetRig("guest");
        skeletonUI.Scale = 2.8f;
        var content = Column(
            Gap.Medium,
            Row(Gap.Medium, stage).Centred(),
            Text("Name", Theme.HeadingLarge with { Horizontal = HorizontalAlignment.Center }, out nameText, 64),
            BodyCentred(out buffText, 100),
            Text("Note", Theme.Caption with { Horizontal = HorizontalAlignment.Center }, out collaboInfoText, 80)
        );
        Dialog(out titleText, content);
    }
}
