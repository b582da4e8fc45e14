/*
 * Keeps the shop's purchase and offer counts in parallel lists, where one index stands for the
 * same gem pack or package in each list. Looking up an unknown id appends a row for it, so even
 * the getters can change the shop data. Packages find their row through PackageIndex, while gem
 * packs search their own list. Offer counts for the current run live apart in
 * packageSessionAutoShowDict, which CheckPackage_AutoShow compares with its session cap.
 */
namespace Plumbrook.Services;

public sealed partial class BMManager
{
    /// <summary>The staff cat that the staff package brings, and that counts as one shop grant.</summary>
    public const int PackageStaffCat = 3;

    public int GetGemBuyCount(string id)
    {
        var gems = Shop.gemData;
        int at = gems.ids.IndexOf(id);
        if (at >= 0)
            return gems.buyCounts[at];
        SetGemDefault(id, 0);
        return 0;
    }

    /// <summary>
    /// A first purchase appends a row already at 1; later ones raise the existing count.
    /// </summary>
    public void SetGemBuyCount(string id)
    {
        var gems = Shop.gemData;
        int at = gems.ids.IndexOf(id);
        if (at >= 0)
            gems.buyCounts[at]++;
        else
            SetGemDefault(id, 1);
        UIHandler.GetPanel<ShopPanel>()?.ShopGemUIUpdate();
        UIHandler.GetPopup<GemLackPopup>()?.Setting_UI();
    }

    /// <summary>Whether the pack of that product id may still be taken: it has no limit, or is below it.</summary>
    public bool CheckGemCanBuy(string id)
    {
        var offer = GetPackageData(id);
        // With a limit of 3, counts 0 to 2 pass and 3 is refused. An unknown or unlimited pack
        // passes before the count is looked up, so it gains no row here.
        return offer == null || offer.limit <= 0 || GetGemBuyCount(id) < offer.limit;
    }

    /// <summary>
    /// Both lists must grow together to keep their indexes aligned. Duplicates are not checked, and
    /// IndexOf finds only the first, so call this for a missing id.
    /// </summary>
    public void SetGemDefault(string id, int buyCount)
    {
        Shop.gemData.ids.Add(id);
        Shop.gemData.buyCounts.Add(buyCount);
    }

    public int GetPackageBuyCount(string name) => Buys[PackageIndex(name)];

    public int GetPackageBuyCount(PackageType type) => GetPackageBuyCount(type.ToString());

    public int GetPackageAutoShowCount(string name) => Shows[PackageIndex(name)];

    public int GetPackageAutoShowCount(PackageType type) => GetPackageAutoShowCount(type.ToString());

    public void SetPackageBuyCount(string name)
    {
        Buys[PackageIndex(name)]++;
        PackageUIUpdate();
    }

    public void SetPackageBuyCount(PackageType type) => SetPackageBuyCount(type.ToString());

    public void SetPackageAutoShowCount(string name)
    {
        Shows[PackageIndex(name)]++;
        PackageUIUpdate();
    }

    public void SetPackageAutoShowCount(PackageType type) => SetPackageAutoShowCount(type.ToString());

    public void SetPackageDefault(string name, int buyCount, int autoShowCount)
    {
        var packages = Shop.packageData;
        packages.ids.Add(name);
        packages.buycounts.Add(buyCount);
        packages.autoShowCounts.Add(autoShowCount);
    }

    public void SetPacakgeDefault(PackageType type, int buyCount, int autoShowCount) =>
        SetPackageDefault(type.ToString(), buyCount, autoShowCount);

    /// <summary>
    /// One purchase is enough to block a package; the offer's limit is not consulted, unlike for
    /// gem packs.
    /// </summary>
    public bool PackageCanBuyCheck(string name) => GetPackageBuyCount(name) == 0;

    public int GetPackageAutoShowSessionCount(string name)
    {
        if (packageSessionAutoShowDict.TryGetValue(name, out int count))
            return count;
        Log.Debug("이러면 안되지만, 패키지 세션 데이터가 추가 되었어요.");
        packageSessionAutoShowDict[name] = 0;
        return 0;
    }

    /// <summary>
    /// The getter enters a missing name at 0, so the first call stores 1.
    /// </summary>
    public void SetPacakageAutoShowSessionCount(string name) =>
        packageSessionAutoShowDict[name] = GetPackageAutoShowSessionCount(name) + 1;

    public static void PackageUIUpdate()
    {
        UIHandler.GetPanel<ShopPanel>()?.PackageUpdate();
        UIHandler.GetPanel<InGamePanel>()?.PackageUpdate();
    }

    /// <summary>Every grant the shop has made: packages, gem packs, piggy-bank openings, and the package staff cat.</summary>
    public static int GetShopBuyCount()
    {
        if (!Ready || DataManager.GetSaveData() is not { } save)
            return 0;
        var shop = Shop;
        int staff = save.catSaveData.staffIdxList.Contains(PackageStaffCat) ? 1 : 0;
        // Package counts 1 and 0, one gem pack bought twice, one piggy-bank opening and the staff
        // cat give 1 + 2 + 1 + 1 = 5.
        return shop.packageData.buycounts.Sum()
            + shop.gemData.buyCounts.Sum()
            + Instance.bmSaveData.piggyBank.open
            + staff;
    }

    private static List<int> Buys => Shop.packageData.buycounts;

    private static List<int> Shows => Shop.packageData.autoShowCounts;

    private int PackageIndex(string name)
    {
        int at = Shop.packageData.ids.IndexOf(name);
        if (at >= 0)
            return at;
        SetPackageDefault(name, 0, 0);
        // The new row was appended last, so its index is Count - 1 in all three lists.
        return Shop.packageData.ids.Count - 1;
    }
}
