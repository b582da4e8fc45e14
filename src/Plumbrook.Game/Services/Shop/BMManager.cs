namespace Plumbrook.Services;

/// <summary>The shop: draw boxes, gem packs, packages, the piggy bank and the package offers.</summary>
public sealed partial class BMManager : MonoSingleton<BMManager>
{
    // TODO(shop): offer a package automatically; before the shop starts, no rule offers anything.
    public static bool CheckPackage_AutoShow(PackageType type, bool condition, int limit) => false;

    // TODO(shop): the first offer of a package.
    public static bool CheckPackage_First(PackageType type, bool condition) => false;

    // TODO(shop): the number of shop purchases.
    public static int GetShopBuyCount() => 0;
}

/// <summary>The package kinds.</summary>
public enum PackageType
{
    starter_package = 0,
    x2_all_revenue = 1,
    surprise_sales_package = 6,
}
