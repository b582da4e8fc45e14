using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>The stage's cooking tables: their levels, their menu and the one the player has selected.</summary>
public sealed class CookingTableManager : MonoSingleton<CookingTableManager>
{
    /// <summary>The table whose panel is open, which a tap on empty ground also reaches.</summary>
    // TODO(kitchen): set by the cooking tables.
    public IInteract? currentCookingTable;

    // TODO(kitchen): refresh every cooking table's display.
    public void UpdateCookingUI() { }

    // TODO(kitchen): re-apply the tables' texts.
    public void Localize() { }

    // TODO(kitchen): the stage's crafting rows sorted by Order.
    public List<CraftingTableData> GetCraftingData(int area, int stage) => [];

    // TODO(kitchen): the food's icon.
    public static Sprite? GetFoodSprite(int foodIdx) => null;

    // TODO(kitchen): the tables' levels over their top levels.
    public float GetGameGaugeValue() => 0;

    // TODO(kitchen): the stage's tables in stage-map order.
    public List<CookingTable> cookingTableList = [];

    // TODO(kitchen): the tables guests may order from, by Order.
    public List<CookingTable> canOrderTableList = [];

    /// <summary>The stage's first order has been taken.</summary>
    // TODO(kitchen): show the first table's upgrade hint on the first order.
    public bool GetFirstOrder { get; set; }

    // TODO(kitchen): the lines of a new order, chosen by weight.
    public List<Order> GetOrderTable(int foodCnt, List<Guest> guestList) =>
        canOrderTableList.Count == 0 ? [] : [new Order(canOrderTableList[0], 1)];

    // TODO(kitchen): the food's table has a free spot.
    public bool CheckCookingTable(int foodIdx) => GetCookingTable(foodIdx)?.CheckCooking() ?? false;

    // TODO(kitchen): the table that cooks this food.
    public CookingTable? GetCookingTable(int foodIdx) => cookingTableList.Find(table => table.foodData.Idx == foodIdx);

    // TODO(kitchen): the island foods have their own folder.
    public static string GetFoodIconFolderPath() => "FoodIconFolder/";

    // TODO(kitchen): load the cooking-table tables.
    public IEnumerator Init()
    {
        yield break;
    }

    // TODO(kitchen): build the stage's cooking tables from the map.
    public void Setting(List<CookingTableJson> cookingTableList) { }

    // TODO(kitchen): destroy the map's cooking tables at once.
    public void Clear() { }

    // TODO(kitchen): stop the tables at the stage's end.
    public void Stop() { }

    // TODO(kitchen): the stage end's step.
    public IEnumerator Over()
    {
        yield break;
    }

    // TODO(kitchen): the HUD's stage gauge.
    public void UpdateGameGaugeValues() { }
}
