/*
 * Shows the outcome of a coupon and holds its reward back until the popup closes. Set is the way
 * in: it fills the message, the picture and the amount, then shows the popup itself, and Hide pays
 * out. The two share couponData, which marks a reward as still owed.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>What a coupon gave; closing it grants the reward once.</summary>
public sealed class CouponInfoPopup : UIPopup
{
    private Label titleText = null!;
    private Label infoText = null!;
    private Image rewardImage = null!;
    private Label rewardText = null!;
    private Node rewardPicture = null!;

    public CouponData? couponData;
    public RewardData rewardData = new(0, 0, 0);

    /// <summary>
    /// A null coupon makes this a plain message: the picture and the amount are blanked, and
    /// closing grants nothing.
    /// </summary>
    public void Set(string message, CouponData? coupon)
    {
        couponData = coupon;
        infoText.Text = message;
        rewardImage.Node.SetActive(coupon != null);
        rewardPicture.SetActive(coupon != null);
        if (coupon != null)
        {
            rewardData = coupon.Reward;
            rewardImage.Sprite = BMManager.Instance.GetRewardImage(rewardData);
            rewardText.Text = "x " + coupon.Reward_Amount;
        }
        else
            rewardText.Text = "";
        UIHandler.ShowPopup(this);
    }

    public override void Hide()
    {
        base.Hide();
        if (couponData == null)
            return;
        // Cleared before the grant, so a second Hide, even one the grant itself sets off, returns
        // early and pays nothing; rewardData keeps the value to be paid.
        couponData = null;
        BMManager.GetReward(rewardData, eGemAcquireType.COUPON)?.Invoke();
    }

    public override void Localize() => titleText.Text = Global.GetLocalData("coupon_title");

    protected override void Build()
    {
        // The reward stands in golden rays with a sparkle or two, as every reward does.
        var glow = Loose("Reward").Sized(360, 300);
        var rays = Icon("fx/rays", 360).Place(glow, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.6f);
        // Linear easing keeps the speed even where one turn runs into the next, at 20 seconds a
        // turn.
        rays.LocalRotateTo(360, 20).SetEase(Ease.Linear).SetLoops(-1);
        Picture(out rewardImage, size: 170).Place(glow, new Vector2(0.5f), Vector2.Zero);
        Icon("fx/sparkle", 56).Place(glow, new Vector2(0.5f), new(118, 92));
        Icon("fx/sparkle", 40).Place(glow, new Vector2(0.5f), new(-126, -70));
        rewardPicture = glow;
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                BodyCentred(out infoText, 120),
                glow,
                Text("Amount", Theme.CouponAmount with { Horizontal = HorizontalAlignment.Center }, out rewardText, 70)
            ),
            width: 820
        );
    }
}
