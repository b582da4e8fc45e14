/*
 * Loads the shop's tables, binds the shop's block of the save and answers lookups on both. Init
 * does the loading and then refreshes the screens that show offers, and MakePackageData turns the
 * flat shop rows into offers grouped by section and product name. The static helpers go through
 * Instance, so they see whatever the last Init bound. Ready turns true only once the tables and
 * groups are in place.
 */
using System.Collections;

namespace Plumbrook.Services;

/// <summary>
/// The shop's keeper: its tables, its block of the save, the package groups, and the counters of what was taken and
/// offered. Until its start-up has run, no offer rule fires and the piggy bank has no levels.
/// </summary>
public sealed partial class BMManager : MonoSingleton<BMManager>
{
    public const string shopTableName = "Shop";
    public const string piggyBankTableName = "PiggyBank";
    public const string itemTableName = "Item";
    public const string itemTypeTableName = "ItemType";
    public const string gachaTableName = "Gacha";
    public const string rewardGachaTableName = "RewardAD_Gacha";

    public List<ShopData> shopData = [];
    public List<PiggyBankData> piggyBankData = [];
    public List<GachaData> gachaData = [];
    public List<RewardAD_GachaData> rewardAdGachaData = [];
    public BMSaveData bmSaveData = new();

    public List<PackageData> shopPackageData = [];
    public Dictionary<ShopType, List<List<PackageData>>> shopPackageDataDict = [];
    public Dictionary<ShopType, Dictionary<string, List<PackageData>>> shopPackageDataListDict = [];
    public List<List<PackageData>> packagePackageData = [];
    public List<List<PackageData>> gemPackageData = [];
    public List<List<PackageData>> doubleGemPackageData = [];
    public List<List<PackageData>> discountGemPackageData = [];

    public int curPiggyBankLevel;
    public int maxPiggyBankLevel;
    public int piggyShowCount;
    public Routine? basicGachaTimer;
    public Dictionary<string, int> packageSessionAutoShowDict = new(StringComparer.Ordinal);

    private bool isInit;

    /// <summary>Whether the start-up has loaded the tables and bound the save; screens made earlier ask this.</summary>
    public static bool Ready => Exists && Instance.isInit;

    /// <summary>
    /// Nothing yields before the last line, so the whole start-up happens in the routine's first
    /// step. It can run again: each table and counter is set afresh.
    /// </summary>
    public IEnumerator Init()
    {
        isInit = false;
        // With no save to bind, a new record stands in, so the steps below don't meet null.
        bmSaveData = DataManager.GetSaveData()?.bmSaveData ?? new BMSaveData();
        BasicBoxDayChange(EnterDate());
        BasicBoxAwayTime(GameManager.Instance.passedTime);
        var tables = DataTableManager.Instance;
        shopData = tables.DBLoad<ShopData>(shopTableName);
        // Reads shopData, so it follows that load, and it fills packagePackageData for the loop
        // further down.
        MakePackageData();
        piggyBankData = tables.DBLoad<PiggyBankData>(piggyBankTableName);
        // The row count doubles as the top level: with 5 rows, the capacity is read from the row
        // at index 4. The table's last row must therefore be the highest level.
        maxPiggyBankLevel = piggyBankData.Count;
        // Needs both the save and the rows. It is 0 when no row holds the saved gems, as with an
        // empty table.
        curPiggyBankLevel = CurrentPiggyRow()?.Level ?? 0;
        piggyShowCount = 0;
        itemData = tables.DBLoad<ItemData>(itemTableName);
        itemTypeData = tables.DBLoad<ItemTypeData>(itemTypeTableName);
        gachaData = tables.DBLoad<GachaData>(gachaTableName);
        rewardAdGachaData = tables.DBLoad<RewardAD_GachaData>(rewardGachaTableName);
        packageSessionAutoShowDict.Clear();
        // A group is created together with its first offer, so index 0 exists.
        foreach (var group in packagePackageData)
            packageSessionAutoShowDict[group[0].Product_Name] = 0;
        // Set before the screens are refreshed, so anything they call that asks Ready gets true.
        isInit = true;
        UIHandler.GetPanel<ShopPanel>()?.Setting(this);
        UIHandler.GetPanel<PackagePanel>()?.Set(this);
        UIHandler.GetPopup<GemLackPopup>()?.Set(this);
        UIHandler.GetPopup<StaffPackageCatPopup>()?.Setting();
        // Stops the timer of an earlier start-up, so that two don't run side by side.
        basicGachaTimer?.Stop();
        basicGachaTimer = StartRoutine(BasicGachaTimer());
        yield return null;
    }

    /// <summary>Builds one offer for each row, then the groups of each section by name, in the order names appear.</summary>
    public void MakePackageData()
    {
        shopPackageData = [];
        shopPackageDataDict = [];
        shopPackageDataListDict = [];
        foreach (var row in shopData)
        {
            var offer = new PackageData(row);
            shopPackageData.Add(offer);
            // Rows named A, B, A in one section give two groups, [A, A] and [B]; the same name in
            // another section starts a group of its own.
            if (!shopPackageDataListDict.TryGetValue(offer.shopType, out var byName))
                shopPackageDataListDict[offer.shopType] = byName = new(StringComparer.Ordinal);
            if (!byName.TryGetValue(offer.Product_Name, out var group))
                byName[offer.Product_Name] = group = [];
            group.Add(offer);
        }
        // These sections get an entry even without rows, so the indexers below can't throw. Other
        // sections stay only in shopPackageDataListDict, and GetPackages answers them with an
        // empty list.
        foreach (var type in (ShopType[])[ShopType.Package, ShopType.Gem, ShopType.Double_Gem, ShopType.Visit])
            shopPackageDataDict[type] = shopPackageDataListDict.TryGetValue(type, out var byName)
                ? [.. byName.Values]
                : [];
        packagePackageData = shopPackageDataDict[ShopType.Package];
        gemPackageData = shopPackageDataDict[ShopType.Gem];
        doubleGemPackageData = shopPackageDataDict[ShopType.Double_Gem];
        discountGemPackageData = shopPackageDataDict[ShopType.Visit];
    }

    /// <summary>
    /// The outer list is a copy the caller may reorder; the groups inside it are shared with the
    /// manager.
    /// </summary>
    public List<List<PackageData>> GetPackages(ShopType type) =>
        shopPackageDataDict.TryGetValue(type, out var groups) ? [.. groups] : [];

    public PackageData? GetPackageData(string id) => shopPackageData.FirstOrDefault(offer => offer.productId == id);

    /// <summary>
    /// An unknown number falls back to the first row, so a wrong idx shows another offer instead of
    /// failing; an empty table throws.
    /// </summary>
    public ShopData GetShopData(int idx) => shopData.FirstOrDefault(row => row.Idx == idx) ?? shopData[0];

    public List<GachaData> GetGachaDataList() => [.. gachaData];

    public GachaData GetGachaData(int idx) => gachaData.FirstOrDefault(row => row.Idx == idx) ?? gachaData[0];

    private static ShopSaveData Shop => Instance.bmSaveData.shop;

    private static void SaveNow() => DataManager.Instance.SaveDuringPlay();
}
