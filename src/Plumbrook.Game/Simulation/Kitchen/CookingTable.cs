/*
 * Holds a table's state, its set-up and the prices and times worked out from it. Load places the
 * table and creates its spots; DataInit then binds a food row, resets the counters and has
 * LoadSaveData replay the saved level, so Load has to come first. cookingTotalList holds the spots
 * in opening order and currentCookingList those already open. UnLock and Upgrade change the same
 * fields during play, and DataOver drops whatever still waits for a tap.
 */
using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>
/// A cooking table that makes one food: locked until bought, then one level per purchase up to the stage's top.
/// Its level sets the dish's revenue, the upgrade price, its stars and how many cooking spots it has.
/// </summary>
public sealed partial class CookingTable : MapObject, IInteract
{
    public static readonly Vector3 upgradeIcon_LeftPos = new(-0.44f, 0.42f, 0);
    public static readonly Vector3 upgradeIcon_RightPos = new(0.44f, 0.42f, 0);

    /// <summary>Tables at or left of this x show their upgrade icon on the right, the others on the left.</summary>
    private const float IconSideX = 3;

    public CookingTableSettingData settingData = new();
    public SpriteRenderer toolSr = null!;
    public ParticleSystem upgradeFx = null!;
    public CookingTableJson tableJson = new();
    public CraftingTableData myCraftingData = new();
    public FoodData foodData = new();
    public int currentLevel;
    public int maxLevel;
    public int currentStarCount;
    public int maxStarCount;
    public int bonusGemCount;
    public List<int> bonusLevelList = [];
    public List<int> nextBonusLevelInterval = [];
    /// <summary>
    /// Counts purchases since the last star; LevelStep returns it to 0 at a bonus level.
    /// </summary>
    public int currentBonusLevelInterval;
    public List<Cooking> cookingTotalList = [];
    public List<Cooking> currentCookingList = [];
    public BigInteger currentSellCoin;
    public int sellCoin_SnackBarValue = 1;
    public BigInteger currentUpgradeCoin;
    public float craftingTime;
    public int craftingTime_SnackBarValue = 1;
    public int orderPercent;
    public CookingUI cookingUI = null!;
    public Node foodIconObject = null!;
    public Vector3 foodIconObjectScale = Vector3.One;
    public SpriteRenderer foodIconSr = null!;
    public Node lockIconObject = null!;
    public Node upgradeIconObject = null!;
    public Node promotionMark = null!;
    /// <summary>
    /// Openings that wait for a tap on a box. Their number plus the count of open spots gives the
    /// index of the next spot, so a stale entry would shift later openings.
    /// </summary>
    public List<Action> callbackList = [];
    public List<CookingBox> cookingBoxList = [];
    public BoxArrow? toolArrow;
    public List<SpriteParts> partsList = [];

    private static CookingTableManager Manager => CookingTableManager.Instance;

    protected override void Awake() => CookingTableLook.Build(this);

    /// <summary>Places the table and its spots from its stage map record.</summary>
    public void Load(CookingTableJson json)
    {
        tableJson = json;
        Node.Position = new Vector3(json.position, 0);
        stageAreaType = json.stageAreaType;
        toolSr.Sprite = GetCookingTableSprite(json.toolTableSprite.name);
        toolSr.SortingOrder = json.toolTableSprite.sortingOrder;
        partsList.Clear();
        foreach (var part in json.toolPartsList)
        {
            var parts = new Node("Part", toolSr.Node).AddComponent<SpriteParts>();
            parts.Load(part, GetCookingTableSprite(part.sprite.name));
            partsList.Add(parts);
        }
        // Record order matters: spots open by index, so the first record is the spot that comes
        // with the purchase.
        cookingTotalList.Clear();
        foreach (var spotJson in json.cookingJsonList)
        {
            var spot = new Node("Cooking", Node).AddComponent<Cooking>();
            spot.Load(spotJson);
            cookingTotalList.Add(spot);
        }
    }

    /// <summary>Binds the table to its row and replays its saved level.</summary>
    public void DataInit(CraftingTableData data, int level, int topLevel)
    {
        myCraftingData = data;
        foodData = CookingTableManager.GetFood(data.Food) ?? new FoodData();
        currentLevel = level;
        maxLevel = topLevel;
        // Stars and prices go back to their base values because LoadSaveData applies each level's
        // increase on top; otherwise a second call would stack them.
        currentStarCount = 0;
        // Needs maxLevel from above, and must precede LoadSaveData, whose steps look levels up in
        // bonusLevelList.
        BuildBonusLevels();
        currentBonusLevelInterval = 0;
        currentSellCoin = SUtil.ToBigInteger(data.Sell_Coin);
        sellCoin_SnackBarValue = 1;
        currentUpgradeCoin = SUtil.ToBigInteger(data.Upgrade_Coin);
        craftingTime = data.Time;
        craftingTime_SnackBarValue = 1;
        orderPercent = data.Order_Probability;
        cookingUI.Init(this);
        IconSetting();
        currentCookingList = [];
        foreach (var spot in cookingTotalList)
            spot.Node.LocalScale = Vector3.Zero;
        // The first table can be ordered from while still locked; the others join when they are
        // bought or loaded as bought.
        if (IsFirstTable)
            Manager.SetCanOrderTable(this);
        LoadSaveData();
    }

    /// <summary>
    /// Waiting openings are dropped without being run. Nothing bought is lost, as the level was
    /// saved at purchase and the next replay opens those spots directly.
    /// </summary>
    public void DataOver()
    {
        foreach (var spot in cookingTotalList)
            spot.Over();
        callbackList.Clear();
        foreach (var box in cookingBoxList)
            PoolManager.Push(box);
        cookingBoxList.Clear();
    }

    public void Localize() => cookingUI.Localize();

    private bool IsFirstTable => myCraftingData.Order == 1;

    /// <summary>
    /// Keeps the grades within maxLevel and takes the star limit from the last one kept, so
    /// foodGradeData has to be in rising order. Intervals are the gaps between bonus levels, with 1
    /// added to the first: levels 10, 25 and 50 give 16 and 25.
    /// </summary>
    private void BuildBonusLevels()
    {
        bonusLevelList = [];
        foreach (var grade in Manager.foodGradeData)
        {
            if (grade.Level > maxLevel)
                continue;
            bonusLevelList.Add(grade.Level);
            maxStarCount = grade.Grade;
        }
        nextBonusLevelInterval = [];
        for (int k = 0; k + 1 < bonusLevelList.Count; k++)
            nextBonusLevelInterval.Add(bonusLevelList[k + 1] - bonusLevelList[k]);
        if (nextBonusLevelInterval.Count > 0)
            nextBonusLevelInterval[0] += 1;
    }

    private void IconSetting()
    {
        foodIconObject.SetActive(false);
        upgradeIconObject.LocalPosition = Node.Position.X <= IconSideX ? upgradeIcon_RightPos : upgradeIcon_LeftPos;
        lockIconObject.SetActive(true);
        foodIconSr.SpriteName = CookingTableManager.GetFoodIconFolderPath() + foodData.Icon;
        // Layers build on the table's height: lock and icon backing at b + 1, food picture at b +
        // 2, upgrade arrow above them at b + 3.
        int b = SUtil.GetSortingLayer(Node.Position.Y);
        foodIconObject.GetComponent<SpriteRenderer>()!.SortingOrder = b + 1;
        foodIconSr.SortingOrder = b + 2;
        lockIconObject.GetComponent<SpriteRenderer>()!.SortingOrder = b + 1;
        upgradeIconObject.GetComponent<SpriteRenderer>()!.SortingOrder = b + 3;
        // TouchTween ends its squash at this scale, so a tap that cuts off an earlier squash still
        // returns to the true size.
        foodIconObjectScale = foodIconObject.LocalScale;
    }

    /// <summary>The food picture replaces the lock once the table is bought.</summary>
    private void UnLock_UI()
    {
        foodIconObject.SetActive(true);
        lockIconObject.SetActive(false);
        upgradeIconObject.SetParent(foodIconObject, false);
        // LoadSaveData turns the mark on again afterwards if this food is the one being promoted.
        promotionMark.SetActive(false);
    }

    public BigInteger GetCurrentRevenue() => currentSellCoin * sellCoin_SnackBarValue;

    public BigInteger GetCurrentUpgradeCost() =>
        SUtil.Multiply(
            currentUpgradeCoin,
            Discount(CatManager.Instance.GetCostumeBuffValue(BuffType.Discount_UpgradeCoin))
        );

    /// <summary>A discount factor as the player reads it: 0.9 is nine tenths, so 10 % off 1000 is 900, not 899.</summary>
    public static double Discount(float factor) => (double)(decimal)factor;

    public float GetCurrentMakingTime() => craftingTime / craftingTime_SnackBarValue;

    /// <summary>
    /// Counts a single spot, however many are open. A price of 100 doubled, over 6 seconds cut to a
    /// third, gives 200 / 2 = 100.
    /// </summary>
    public double GetRevenuePerSecond() =>
        SUtil.Divide(GetCurrentRevenue(), craftingTime / (float)craftingTime_SnackBarValue);

    public bool CheckCooking() => currentCookingList.Any(spot => !spot.isCooking);

    public Cooking? GetCooking() => currentCookingList.FirstOrDefault(spot => !spot.isCooking);

    public CraftingTableData GetCraftingData() => myCraftingData;

    public FoodData GetFoodData() => foodData;

    public int GetCurrentLevel() => currentLevel;

    public int GetMaxLevel() => maxLevel;

    public int GetCurrentStar() => currentStarCount;

    public int GetMaxStar() => maxStarCount;

    public int GetOrderPercent() => orderPercent;

    public CookingUI GetCookingUI() => cookingUI;

    /// <summary>
    /// Multiplies the present value, so boosts stack: 2 and then 3 give 6. DataInit sets it back to
    /// 1.
    /// </summary>
    public void SetRevenuMultiplier(int value) => sellCoin_SnackBarValue *= value;

    /// <summary>
    /// Stacks in the same way but divides the time, so the value must not be 0.
    /// </summary>
    public void SetSavingMultiplier(int value) => craftingTime_SnackBarValue *= value;

    /// <summary>
    /// SetSavingMultiplier changes only the number; this call passes the change on to the open
    /// spots.
    /// </summary>
    public void UpdateCookingSpeed()
    {
        foreach (var spot in currentCookingList)
            spot.UpdateCookingSpeed();
    }

    /// <summary>The arrow shows when the next purchase can be paid.</summary>
    public void CheckUpgradeIcon()
    {
        // Uses the same price that UnLock or Upgrade will charge, so the arrow agrees with the
        // purchase. At the top level it stays hidden whatever the money.
        var price = currentLevel == 0 ? SUtil.ToBigInteger(myCraftingData.Open_Coin) : GetCurrentUpgradeCost();
        upgradeIconObject.SetActive(currentLevel < maxLevel && GameManager.CheckMoney(price));
    }

    /// <summary>
    /// An empty name means no picture and gives null, which Load hands to the renderer.
    /// </summary>
    public static Sprite? GetCookingTableSprite(string name) =>
        name.Length == 0 ? null : Sprites.Get(MapManager.GetStagePath() + "CookingTable/" + name);
}
