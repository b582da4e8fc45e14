namespace Plumbrook.Costumes;

/// <summary>What a special guest reward is: the guest and what it brings.</summary>
public sealed class SpecialGuestRewardInfoPopup : UIPopup
{
    private Label title = null!;

    // TODO(costumes): lay out the guest's information and show it.
    public static void Show(RewardData reward) => UIHandler.ShowPopup<SpecialGuestRewardInfoPopup>();

    public override void Localize() => title.Text = Global.GetLocalData("special_guest_info_1");

    protected override void Build() => Dialog(out title, Kit.Spacer(300));
}
