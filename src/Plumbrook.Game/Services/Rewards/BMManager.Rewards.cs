using System.Numerics;

namespace Plumbrook.Services;

/// <summary>Every reward of the game is granted through here, as an action the caller runs when it wants.</summary>
public sealed partial class BMManager
{
    /// <summary>The highest master-costume id; a reward naming a higher one grants the first.</summary>
    public const int MasterCostumeCount = 18;

    public List<ItemData> itemData = [];
    public List<ItemTypeData> itemTypeData = [];

    public static Action? GetReward(int kind, int value, int amount, eGemAcquireType acquireType) =>
        GetReward(new RewardData(kind, value, amount), acquireType);

    /// <summary>The grant of <paramref name="reward"/>, read from the record when it runs; null when nothing is granted.</summary>
    public static Action? GetReward(RewardData reward, eGemAcquireType acquireType)
    {
        Log.Debug("보상 : " + reward.DebugData());
        switch ((e_RewardKind)reward.Kind)
        {
            case e_RewardKind.BASIC_ITEM:
                return GetReward_BasicItem(reward, acquireType);
            case e_RewardKind.MASTER_COSTUME:
                if (reward.Value > MasterCostumeCount)
                    reward.Value = 1;
                return () => CostumeManager.Instance.GetRewardMasterCostume(reward.Value, reward.Amount)();
            case e_RewardKind.SPECIAL_GUEST:
                if (!GuestManager.Instance.CheckReceiveSpecialGuest(reward.Value))
                    return null;
                return () => GuestManager.Instance.GetSpecialGuest(reward.Value);
            default:
                return null;
        }
    }

    public static Action? GetReward_BasicItem(RewardData reward, eGemAcquireType acquireType) =>
        reward.Value switch
        {
            ItemId.Gem => () => GameManager.GetGem(reward.Amount, acquireType),
            ItemId.Coin => () => GameManager.GetMoney(new BigInteger(reward.Amount), true),
            ItemId.AdBox => () => AddBoxes(save => save.basicBoxSaveData, reward),
            ItemId.CostumeBox => () => AddBoxes(save => save.specialBoxSaveData, reward),
            ItemId.LuxuryBox => () => AddBoxes(save => save.luxuryBoxSaveData, reward),
            ItemId.TimeWarp => () => EfficientSystem.Instance.GetTimeWarp(reward.Amount),
            ItemId.Booster => () => EfficientSystem.Instance.GetBooster(reward.Amount),
            ItemId.BigBooster => () => EfficientSystem.Instance.GetBigBooster(reward.Amount),
            ItemId.AdRemoval => () => SetShopFlag(shop => shop.adRemoveUser = true),
            ItemId.DoubleCoin => () => SetShopFlag(shop => shop.doubleCoinUser = true),
            _ => null,
        };

    /// <summary>One action for all of a package's rewards, run in the package's order; null when none grants.</summary>
    public static Action? GetPackageItems(PackageData package, eGemAcquireType acquireType)
    {
        var grants = package.itemList.Select(reward => GetReward(reward, acquireType)).OfType<Action>().ToList();
        if (grants.Count == 0)
            return null;
        return () =>
        {
            foreach (var grant in grants)
                grant();
        };
    }

    private static void AddBoxes(Func<ShopSaveData, GachaBoxSaveData> box, RewardData reward)
    {
        if (DataManager.GetSaveData() is not { } save)
            return;
        box(save.bmSaveData.shop).holdCount += reward.Amount;
        UIHandler.GetPanel<ShopPanel>()?.GachaUpdate(reward.Value);
    }

    private static void SetShopFlag(Action<ShopSaveData> set)
    {
        if (DataManager.GetSaveData() is { } save)
            set(save.bmSaveData.shop);
    }

    /// <summary>A reward's name: a special guest's already in words, an item's as its text key, else nothing.</summary>
    public string GetRewardName(RewardData reward) =>
        (e_RewardKind)reward.Kind switch
        {
            e_RewardKind.SPECIAL_GUEST => GuestManager.Instance.GetSpecialGuestData(reward.Value) is { } guest
                ? Global.GetLocalData(guest.Name)
                : "",
            e_RewardKind.BASIC_ITEM => GetBasicItemData(reward.Value)?.Name ?? "",
            _ => "",
        };

    public ItemData? GetBasicItemData(int id) => itemData.FirstOrDefault(item => item.Idx == id);

    public ItemTypeData? GetItemTypeData(ItemData item) => itemTypeData.FirstOrDefault(type => type.Idx == item.Type);

    public ItemTypeData? GetItemTypeData(int id) => GetBasicItemData(id) is { } item ? GetItemTypeData(item) : null;

    /// <summary>The outfit picture shown for an outfit reward whose design the tables do not hold.</summary>
    public const string CostumeRewardIcon = "ShopIconFolder/outfit";

    public Sprite? GetRewardImage(RewardData reward)
    {
        switch ((e_RewardKind)reward.Kind)
        {
            case e_RewardKind.SPECIAL_GUEST:
                return GuestManager.Instance.GetSpecialGuestData(reward.Value)?.iconSprite;
            case e_RewardKind.MASTER_COSTUME:
                Log.Debug("보상 이미지 : " + reward.DebugData());
                if (reward.Value > MasterCostumeCount)
                    reward.Value = 1;
                // Each outfit shows its own design, so that five outfit rewards are five pictures.
                return Sprites.Get(
                    CostumeManager.GetCostumeData(reward.Value) is { Icon.Length: > 0 } design
                    && Sprites.Exists(CostumeManager.IconFolder + design.Icon)
                        ? CostumeManager.IconFolder + design.Icon
                        : CostumeRewardIcon
                );
            case e_RewardKind.BASIC_ITEM:
                return GetBasicItemImage(reward);
            default:
                return null;
        }
    }

    /// <summary>What makes the cell that shows a reward of this kind, or none for a kind no list shows.</summary>
    public Func<Node, float, ShopItemUIBase>? GetRewardUIPrefab(RewardData reward) =>
        (e_RewardKind)reward.Kind switch
        {
            e_RewardKind.BASIC_ITEM => (parent, size) => ShopItemUI.Make(parent, size),
            e_RewardKind.MASTER_COSTUME => (parent, size) => ShopCostumeUI.Make(parent, size),
            e_RewardKind.SPECIAL_GUEST => (parent, size) => ShopSpecialGuestUI.Make(parent, size),
            _ => null,
        };

    public Sprite? GetBasicItemImage(RewardData reward) =>
        GetBasicItemData(reward.Value) is { } item ? Sprites.Get("ItemIconFolder/" + item.Icon) : null;
}
