namespace Plumbrook.Services;

/// <summary>A coupon row: its number, its key and the reward it grants.</summary>
public sealed class CouponData
{
    public short Idx;
    public string CouponNumber = "";
    public string UUID = "";
    public short Reward_Kind;
    public short Reward_Value;
    public short Reward_Amount;

    public RewardData Reward => new(Reward_Kind, Reward_Value, Reward_Amount);
}
