/*
 * Answers questions about the stage's tables from the collections that Setting fills, and passes
 * refreshes on to the tables. Lookups by food, row index or order share Find, which logs a miss
 * and returns null, so callers must handle null. The static food lookups choose between normal and
 * island data by the current stage type. The gauge methods also store currentCraftingLevel as they
 * count, and UpdateGameGaugeValues relies on that.
 */
using System.Numerics;

namespace Plumbrook.Simulation;

public sealed partial class CookingTableManager
{
    /// <summary>
    /// A missing table gives null, which compares as false, so it counts as not cooking; the miss
    /// is still logged.
    /// </summary>
    public bool CheckCookingTable(int foodIdx) => GetCookingTable(foodIdx)?.CheckCooking() == true;

    public CookingTable? GetCookingTable(int foodIdx) =>
        Find(cookingTableDictionary, foodIdx, static key => $"해당 음식 Id의 테이블이 없습니다. ({key})");

    public CookingTable? GetCookingTableByIdx(int idx) =>
        Find(cookingTableIdxDictionary, idx, static key => $"해당 Idx의 테이블이 없습니다. ({key})");

    public CookingTable? GetCookingTableByOrder(int order) =>
        Find(cookingTableOrderDictionary, order, static key => $"해당 Order의 테이블이 없습니다.({key})");

    // The orders ask for tables several times a frame; the message is written only when a table is missing.
    private static CookingTable? Find(Dictionary<int, CookingTable> tables, int key, Func<int, string> missing)
    {
        if (tables.TryGetValue(key, out var table))
            return table;
        Log.Error(missing(key));
        return null;
    }

    /// <summary>The stage's income rate for offline earnings, advertisements and instant upgrades.</summary>
    public double GetRevenuePerSecond()
    {
        double sum = 0;
        // The loop runs over a copy, so a change to openTableList during it cannot break the
        // enumeration.
        foreach (var table in openTableList.ToList())
            sum += table.GetRevenuePerSecond();
        // With tables summing to 100 and a costume factor of 1.2, the result is 100 * 1.2 * 0.25 =
        // 30.
        return sum * CatManager.Instance.costumeProfit * RevenueShare;
    }

    /// <summary>
    /// Needs at least one table in canOrderTableList, because the first one is the starting
    /// minimum. On a tie the earlier table stays.
    /// </summary>
    public BigInteger GetLowestRevenue()
    {
        var lowest = canOrderTableList[0];
        foreach (var table in canOrderTableList)
            if (table.GetCurrentRevenue() < lowest.GetCurrentRevenue())
                lowest = table;
        return lowest.GetCurrentRevenue();
    }

    /// <summary>
    /// The sort by Order matters to Setting, which pairs the k-th row with the k-th map record.
    /// </summary>
    public List<CraftingTableData> GetCraftingData(int area, int stage) =>
        [.. craftingTableData.Where(row => row.Area == area && row.Stage == stage).OrderBy(row => row.Order)];

    /// <summary>
    /// Matches on area and level only, so the stages of one area share these rows. Null means that
    /// no row is set for that level.
    /// </summary>
    public FirstFoodData? GetFirstFoodData(int level) =>
        firstFoodData.FirstOrDefault(row =>
            row.Area == StageManager.Instance.currentStageData.Area && row.Food_Level == level
        );

    public static FoodData? GetFood(int idx)
    {
        var manager = Instance;
        switch (DataManager.CurrentStageType)
        {
            case eStageType.Default:
                return manager.foodData.FirstOrDefault(food => food.Idx == idx);
            case eStageType.IslandTravel:
                return manager.islandTravelFoodData.FirstOrDefault(food => food.Idx == idx);
            default:
                Log.Error("확인 필요");
                return null;
        }
    }

    /// <summary>
    /// The stage types here must match those in GetFood, as GetFoodSprite joins this folder to the
    /// icon name found there.
    /// </summary>
    public static string GetFoodIconFolderPath()
    {
        switch (DataManager.CurrentStageType)
        {
            case eStageType.Default:
                return "FoodIconFolder/";
            case eStageType.IslandTravel:
                return "NW_FoodIconFolder/";
            default:
                Log.Error("확인 필요");
                return "";
        }
    }

    public static Sprite? GetFoodSprite(int idx) =>
        GetFood(idx) is { } food ? Sprites.Get(GetFoodIconFolderPath() + food.Icon) : null;

    public CookingToolSO? GetCookingToolSO(string key)
    {
        if (cookingToolDict.TryGetValue(key, out var tool))
            return tool;
        Log.Error("해당 키의 CookingToolSO가 없습니다. -> " + key);
        return null;
    }

    public bool CheckCookingToolSO(string key) => cookingToolDict.ContainsKey(key);

    /// <summary>Stars come in bands of five, each of its own colour.</summary>
    public static int GetGradeBand(int stars) => stars / 5 - (stars > 1 && stars % 5 == 0 ? 1 : 0);

    /// <summary>
    /// Five stars give band 5 / 5 - 1 = 0 and six give 6 / 5 = 1, so a colour lasts through its
    /// fifth star. colorList needs an entry for the highest band in use.
    /// </summary>
    public Color GetGradeColor(int stars) => colorList[GetGradeBand(stars)];

    /// <summary>
    /// The four default icons cover bands 0 to 3, that is up to 20 stars: 20 / 5 - 1 = 3.
    /// </summary>
    public string GetGradeStarIcon(int stars) => starIconList[GetGradeBand(stars)];

    public string GetMaxGradeStarIcon() => maxStarIcon;

    public int GetGameLevel() => cookingTableDictionary.Values.Sum(table => table.GetCurrentLevel());

    public float GetGameGaugeValue()
    {
        currentCraftingLevel = GetGameLevel();
        // The cast avoids integer division: 30 levels of 120 give 0.25, not 0. A total of zero, as
        // after Forget, gives an empty gauge.
        return totalCraftingLevel == 0 ? 0 : currentCraftingLevel / (float)totalCraftingLevel;
    }

    public void UpdateGameGaugeValues()
    {
        // This call comes first because it also refreshes currentCraftingLevel, which the expand
        // button's check below compares with the total.
        float gauge = GetGameGaugeValue();
        UIHandler.GetPanel<InGamePanel>()?.GameGaugeUIUpdate(gauge);
        if (DataManager.CurrentStageType != eStageType.Default)
            return;
        UIHandler.GetPanel<WorldPanel>()?.UpdateGaugeValue(gauge);
        UIHandler.GetPanel<WorldPanel>()?.UpdateExpandButton(currentCraftingLevel == totalCraftingLevel);
    }

    public void UpdateCookingUI()
    {
        UpdateCurrentCookingTableUI();
        foreach (var table in cookingTableList)
            table.CheckUpgradeIcon();
    }

    private void UpdateCurrentCookingTableUI()
    {
        // With no table chosen there is no open panel to refresh.
        if (currentCookingTable == null)
            return;
        currentCookingTable.cookingUI.UpdateUnLockUI();
        currentCookingTable.cookingUI.UpdateUpgradeUI();
    }

    public void UpdateCookingSpeed()
    {
        foreach (var table in cookingTableList)
            table.UpdateCookingSpeed();
    }

    public void AllTableRevenueSetting(int value)
    {
        // The value goes to the table registered under this food, which is found through the
        // dictionary rather than taken from the loop.
        foreach (var table in cookingTableList)
            GetCookingTable(table.foodData.Idx)?.SetRevenuMultiplier(value);
    }

    public void Localize()
    {
        foreach (var table in cookingTableList)
            table.Localize();
    }
}
