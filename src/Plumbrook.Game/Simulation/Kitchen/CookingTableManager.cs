/*
 * Owns the stage's cooking tables and the data rows behind them. Init loads the rows and has to
 * run before Setting, which builds one table per map record, pairs it with its row and registers
 * it in three dictionaries. Tables join the orderable and open lists through SetCanOrderTable and
 * SetOpenTable, and the order drawing and income sums read those lists. Stop and Over both end a
 * stage through Forget, which empties the collections. Tables made for the map tool are kept in
 * their own list, apart from the stage's.
 */
using System.Collections;
using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>
/// The stage's cooking tables: it builds them from the stage map, knows which guests may order from and which are
/// bought, chooses a new guest's dishes and answers for the kitchen as a whole: income, gauge and refreshes.
/// </summary>
public sealed partial class CookingTableManager : MonoSingleton<CookingTableManager>
{
    public const string craftingTableName = "CraftingTable";
    public const string foodTableName = "Food";
    public const string islandTravelFoodTableName = "NW_Food";
    public const string foodGradeTableName = "FoodGrade";
    public const string firstFoodTableName = "FirstFood";
    public const string islandTravelFirstFoodTableName = "NW_First_Food";

    /// <summary>The islands' menus, kept apart from the normal stages' table.</summary>
    public const string islandTravelCraftingTableName = "NW_CraftingTable";

    /// <summary>Income per second counts a quarter of the tables' pace, as guests and walks slow the real one.</summary>
    private const double RevenueShare = 0.25;

    public StageData currentStageData = new();
    public List<CraftingTableData> craftingTableData = [];
    public List<FoodData> foodData = [];
    public List<FoodData> islandTravelFoodData = [];
    public List<FoodGradeData> foodGradeData = [];
    public List<FirstFoodData> firstFoodData = [];
    public Dictionary<string, CookingToolSO> cookingToolDict = [];
    /// <summary>
    /// Null when no table is chosen. Change it through SetCurrentCookingTable, which closes the
    /// former table's panel first.
    /// </summary>
    public CookingTable? currentCookingTable;
    public List<CookingTable> cookingTableList = [];
    public Dictionary<int, CookingTable> cookingTableDictionary = [];
    public Dictionary<int, CookingTable> cookingTableIdxDictionary = [];
    public Dictionary<int, CookingTable> cookingTableOrderDictionary = [];
    /// <summary>
    /// SetCanOrderTable keeps this list sorted by the rows' Order.
    /// </summary>
    public List<CookingTable> canOrderTableList = [];
    public List<CookingTable> openTableList = [];
    /// <summary>
    /// Over resets this count, while Stop leaves it as it is.
    /// </summary>
    public int craftingUpgradeCount_Session;
    public int currentCraftingLevel;
    public int totalCraftingLevel;
    public bool getFirstOrder;
    public List<CookingTable> mapToolCookingTableList = [];
    public List<Color> colorList = [];
    public List<string> starIconList = [Art.Star, Art.Star, Art.Star, Art.Star];
    public string maxStarIcon = Art.Star;

    /// <summary>The stage's first order came; from then the first table can be bought.</summary>
    public bool GetFirstOrder
    {
        get => getFirstOrder;
        set
        {
            getFirstOrder = value;
            // A false value, or a stage without tables, is only stored; there is no arrow to show.
            if (!value || cookingTableList.Count == 0)
                return;
            var first = cookingTableList[0];
            first.upgradeIconObject.GetComponent<SpriteRenderer>()!.Enabled = true;
            first.ShowToolArrow();
        }
    }

    /// <summary>
    /// The loading is done before the single yield. Normal and island rows of tables and first
    /// foods are merged, so they are told apart by area and stage, while the two food lists stay
    /// separate because GetFood picks one by stage type.
    /// </summary>
    public IEnumerator Init()
    {
        var tables = DataTableManager.Instance;
        craftingTableData =
        [
            .. tables.DBLoad<CraftingTableData>(craftingTableName),
            .. tables.DBLoad<CraftingTableData>(islandTravelCraftingTableName),
        ];
        foodData = tables.DBLoad<FoodData>(foodTableName);
        islandTravelFoodData = tables.DBLoad<FoodData>(islandTravelFoodTableName);
        foodGradeData = tables.DBLoad<FoodGradeData>(foodGradeTableName);
        firstFoodData =
        [
            .. tables.DBLoad<FirstFoodData>(firstFoodTableName),
            .. tables.DBLoad<FirstFoodData>(islandTravelFirstFoodTableName),
        ];
        cookingToolDict = [];
        foreach (var tool in CookingToolSO.LoadAll())
            cookingToolDict[tool.ToolKey] = tool;
        colorList = [.. Theme.StarBands];
        yield return null;
    }

    /// <summary>Builds the stage's tables from its map; the k-th record becomes the table of the k-th row.</summary>
    public void Setting(List<CookingTableJson> records)
    {
        // Only this list is cleared here. The dictionaries and the orderable and open lists depend
        // on Forget having run when the previous stage ended.
        cookingTableList.Clear();
        foreach (var record in records)
        {
            var table = MakeTable();
            table.Load(record);
            cookingTableList.Add(table);
        }
        currentStageData = StageManager.Instance.currentStageData;
        var rows = GetCraftingData(currentStageData.Area, currentStageData.Stage);
        int count = currentStageData.Food_Num;
        // A mismatch is logged but does not stop the setup; the loop below runs to the shorter of
        // rows and tables.
        if (count != cookingTableList.Count)
            Log.Error($"테이블 수가 다름: 정답({count}), 오브젝트({cookingTableList.Count})");
        else if (count != rows.Count)
            Log.Error($"테이블 수가 다름: 정답({count}), 데이터({rows.Count})");
        var levels = SavedLevels();
        // Without saved levels each table starts at level 0.
        if (levels.Count == 0)
            levels.AddRange(Enumerable.Repeat(0, count));
        // On this stage the first table starts at level 1 rather than 0, but a higher saved level
        // is kept.
        if (StageManager.Instance.CheckStage(0, 1) && levels.Count > 0 && levels[0] == 0)
            levels[0] = 1;
        for (int k = 0; k < rows.Count && k < cookingTableList.Count; k++)
        {
            var table = cookingTableList[k];
            // A table beyond the end of the saved levels gets 0: with two levels saved and three
            // tables, the third starts at 0.
            table.DataInit(rows[k], k < levels.Count ? levels[k] : 0, currentStageData.Max_FLevel);
            // Dish, row index and order are three separate keys to the same table. A repeated key
            // would leave only the later table reachable through that dictionary.
            cookingTableDictionary[table.foodData.Idx] = table;
            cookingTableIdxDictionary[rows[k].Idx] = table;
            cookingTableOrderDictionary[rows[k].Order] = table;
        }
        // The total must be set before the gauge is updated, since the gauge divides by it. Four
        // tables with a top level of 25 give 100.
        totalCraftingLevel = currentStageData.Max_FLevel * count;
        UpdateGameGaugeValues();
        getFirstOrder = false;
    }

    /// <summary>
    /// Ends the stage and destroys the tables' nodes. DataOver runs while each node still exists,
    /// and Forget waits until after the loop because it clears the list being walked.
    /// </summary>
    public void Stop()
    {
        foreach (var table in cookingTableList)
        {
            table.DataOver();
            SceneManager.Destroy(table.Node);
        }
        Forget();
    }

    /// <summary>
    /// Ends the stage like Stop, but does not destroy the nodes itself and also resets the
    /// session's upgrade count.
    /// </summary>
    public IEnumerator Over()
    {
        foreach (var table in cookingTableList)
            table.DataOver();
        Forget();
        craftingUpgradeCount_Session = 0;
        yield return null;
    }

    public void Clear()
    {
        foreach (var table in mapToolCookingTableList)
            SceneManager.Destroy(table.Node);
        mapToolCookingTableList.Clear();
    }

    /// <summary>
    /// Drops the references only: it destroys no nodes and closes no panel. The map tool's list is
    /// left alone and has its own Clear.
    /// </summary>
    private void Forget()
    {
        cookingTableList.Clear();
        canOrderTableList.Clear();
        openTableList.Clear();
        cookingTableDictionary.Clear();
        cookingTableIdxDictionary.Clear();
        cookingTableOrderDictionary.Clear();
        currentCookingTable = null;
        totalCraftingLevel = 0;
    }

    /// <summary>
    /// A missing save, stage save or level list all end as an empty list, which Setting then fills
    /// with zeros.
    /// </summary>
    private static List<int> SavedLevels() =>
        DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType)?.myCraftingLevelList
        ?? [];

    /// <summary>
    /// The new table hangs under the manager's node but joins no list; the caller has to register
    /// it.
    /// </summary>
    public CookingTable MakeTable() => new Node(nameof(CookingTable), Node).AddComponent<CookingTable>();

    public CookingTable MakeCookingTable_MapTool()
    {
        var table = MakeTable();
        mapToolCookingTableList.Add(table);
        return table;
    }

    public List<CookingTableJson> Save() => [.. mapToolCookingTableList.Select(table => table.Save())];

    /// <summary>
    /// Adds to the map tool's tables already there, so call Clear first to replace them.
    /// </summary>
    public void Load(List<CookingTableJson> records)
    {
        foreach (var record in records)
            MakeCookingTable_MapTool().Load(record);
    }

    public void SetCanOrderTable(CookingTable table)
    {
        canOrderTableList.Add(table);
        // Sorting builds a new list, so a list taken earlier from GetCanOrderTableList does not
        // receive this table. Tables of equal Order keep the sequence in which they were added.
        canOrderTableList = [.. canOrderTableList.OrderBy(t => t.GetCraftingData().Order)];
    }

    public void SetOpenTable(CookingTable table) => openTableList.Add(table);

    public void SetCurrentCookingTable(CookingTable? table)
    {
        // Choosing the table that is already chosen would close the panel it has just opened.
        if (table != null && table == currentCookingTable)
            return;
        // Both views of the former table are closed, whichever was open. Passing null therefore
        // closes the panel and leaves no table chosen.
        if (currentCookingTable != null)
        {
            var ui = currentCookingTable.cookingUI;
            ui.UIObjectOff(ui.upgradeObject);
            ui.UIObjectOff(ui.unlockObject);
            ui.isShow = false;
        }
        currentCookingTable = table;
    }

    public CookingTable? GetCurrentCookingTable() => currentCookingTable;

    public List<CookingTable> GetCanOrderTableList() => canOrderTableList;

    public int GetOpenTableCount() => openTableList.Count;
}
