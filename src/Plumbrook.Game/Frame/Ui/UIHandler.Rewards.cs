/*
 * Chooses what to open from the reward's kind. A basic item is looked up by Value and shown
 * through the popup registry, a master costume is built here from Value and Amount, a special
 * guest reward is handed over whole, and a clerk costume opens nothing.
 */
namespace Plumbrook.Frame;

public sealed partial class UIHandler
{
    /// <summary>Opens the information popup that belongs to a reward's kind.</summary>
    public void ShowItemInfo(RewardData rewardData)
    {
        switch ((e_RewardKind)rewardData.Kind)
        {
            case e_RewardKind.BASIC_ITEM:
                // Filled before it is shown; with no such popup registered, the item lookup is
                // skipped too.
                GetPopup<ItemInfoPopup>()?.Set(BMManager.Instance.GetBasicItemData(rewardData.Value));
                ShowPopup<ItemInfoPopup>();
                break;
            case e_RewardKind.MASTER_COSTUME:
                var costume = new CostumeBaseData
                {
                    idx = rewardData.Value,
                    grade = rewardData.Amount,
                    level = 1,
                };
                GetPopup<CostumeItemInfoPopup>()?.Show(costume);
                break;
            case e_RewardKind.CLERK_COSTUME:
                break;
            case e_RewardKind.SPECIAL_GUEST:
                SpecialGuestRewardInfoPopup.Show(rewardData);
                break;
            default:
                Log.Debug($"들어오면 안되는 타입이 들어왔습니다. ({rewardData.Kind})");
                break;
        }
    }
}
