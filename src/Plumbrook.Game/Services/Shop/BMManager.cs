namespace Plumbrook.Services;

/// <summary>The shop: draw boxes, gem packs, packages, the piggy bank and the package offers.</summary>
public sealed class BMManager : MonoSingleton<BMManager>
{
    // TODO(shop): offer a package automatically; before the shop starts, no rule offers anything.
    public static bool CheckPackage_AutoShow(PackageType type, bool condition, int limit) => false;

    // TODO(shop): the first offer of a package.
    public static bool CheckPackage_First(PackageType type, bool condition) => false;

    // TODO(shop): add 10 gems to the saved piggy bank, up to its limit, and refresh its displays.
    public static void GetPiggyBankGem() { }

    // TODO(shop): the first "Item" row with that Idx.
    public static object? GetBasicItemData(int itemIdx) => null;

    // TODO(shop): the number of shop purchases.
    public static int GetShopBuyCount() => 0;

    // TODO(rewards): the grant of one reward, or none for a kind that is not granted.
    public static Action? GetReward(RewardData reward, eGemAcquireType acquireType) => null;

    // TODO(rewards): the picture of one reward.
    public Sprite? GetRewardImage(RewardData reward) => null;
}

/// <summary>The package kinds.</summary>
public enum PackageType
{
    starter_package = 0,
    x2_all_revenue = 1,
    remove_ads = 2,
    surprise_sales_package = 6,
}
