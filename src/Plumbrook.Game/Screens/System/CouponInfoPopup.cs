using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>What a coupon gave; closing it grants the reward once.</summary>
public sealed class CouponInfoPopup : UIPopup
{
    private Label titleText = null!;
    private Label infoText = null!;
    private Image rewardImage = null!;
    private Label rewardText = null!;

    public CouponData? couponData;
    public RewardData rewardData = new(0, 0, 0);

    public void Set(string message, CouponData? coupon)
    {
        couponData = coupon;
        infoText.Text = message;
        rewardImage.Node.SetActive(coupon != null);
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
        couponData = null;
        BMManager.GetReward(rewardData, eGemAcquireType.COUPON)?.Invoke();
    }

    public override void Localize() => titleText.Text = "Coupon";

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                BodyCentred(out infoText, 120),
                Picture(out rewardImage),
                BodyCentred(out rewardText, 70)
            ),
            width: 820
        );
}
