namespace Plumbrook.Services;

/// <summary>A view that shows one reward as a figure; no screen of the game fills one yet.</summary>
public class RewardUI_Base : Component
{
    public RewardData? rewardData;

    public virtual void UIInit() { }

    public virtual void UISet(RewardData reward) => rewardData = reward;
}

/// <summary>A special guest's reward shown as the guest itself, who plays its idle once.</summary>
public sealed class RewardUI_SpecialGuest : RewardUI_Base
{
    public Customer_DB? customerData;
    public UiFigure? skeletonGraphic;

    public override void UISet(RewardData reward)
    {
        base.UISet(reward);
        customerData = GuestManager.Instance.GetCustomerDataByIndex(reward.Value);
        if (skeletonGraphic == null)
            return;
        SpineManager.Instance.SetSpine(skeletonGraphic, customerData.Spine, customerData.Color);
        SSkeleton.SetMixMatchSkin(skeletonGraphic, [customerData.Skin]);
        skeletonGraphic.SetAnimation(0, "idle", false);
    }
}
