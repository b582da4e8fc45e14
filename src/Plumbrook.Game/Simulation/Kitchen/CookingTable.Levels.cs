using System.Numerics;

namespace Plumbrook.Simulation;

public sealed partial class CookingTable
{
    /// <summary>The first table's prices come from its own rows below this level.</summary>
    public const int FirstFoodLevels = 10;

    /// <summary>Gems a new star is worth.</summary>
    public const int StarGems = 2;

    /// <summary>Upgrades in one stage after which the surprise offer may come.</summary>
    private const int SurpriseSalesUpgrades = 9;

    private static StageData Stage => StageManager.Instance.currentStageData;

    private static bool OnNormalStages => DataManager.CurrentStageType == eStageType.Default;

    /// <summary>Rebuilds stars, prices and open spots from the saved level, without the star gems.</summary>
    private void LoadSaveData()
    {
        if (currentLevel > 0)
        {
            int t = 1;
            currentBonusLevelInterval += 1;
            UnLock_UI();
            OpenSpotNow(0);
            if (!IsFirstTable)
                Manager.SetCanOrderTable(this);
            Manager.SetOpenTable(this);
            for (int step = 1; step < currentLevel; step++)
            {
                t = Math.Min(t + 1, maxLevel);
                currentBonusLevelInterval += 1;
                if (LevelStep(t, out _) && currentCookingList.Count < Stage.Max_TNum)
                    OpenSpotNow(currentCookingList.Count);
            }
            if (DataManager.GetSaveData()?.efficientSystemSaveData.publicityIdx == foodData.Idx)
                promotionMark.SetActive(true);
        }
        if (IsFirstTable && currentLevel == 0)
            upgradeIconObject.GetComponent<SpriteRenderer>()!.Enabled = false;
        if (IsFirstTable && OnNormalStages && StageManager.Instance.CheckStage(0, 1))
            RegisterTutorialTargets();
        cookingUI.UpdateUpgradeUI();
    }

    /// <summary>The first table, its panel's buttons and its spots are what the first stage's steps point at.</summary>
    private void RegisterTutorialTargets()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.OverrideTargetObjDict(TutorialIDGroup.Tutorial_CookingTableOpen, Node);
        tutorial.OverrideTargetObjDict(2, cookingUI.unlockButton.Node);
        tutorial.OverrideTargetObjDict(TutorialIDGroup.Tutorial_CookingTableUpgrade, Node);
        tutorial.OverrideTargetObjDict(5, cookingUI.upgradeButton.Node);
        tutorial.OverrideTargetObjDict(6, cookingUI.priceTextArea);
        if (cookingTotalList.Count > 0)
            tutorial.OverrideTargetObjDict(3, cookingTotalList[0].Node);
        if (cookingTotalList.Count > 1)
            tutorial.OverrideTargetObjDict(TutorialIDGroup.Tutorial_AddCraftingTable, cookingTotalList[1].Node);
        if (tutorial.TutoFDDict.TryGetValue(3, out var open))
            open.OnClick = OpenBox;
        if (tutorial.TutoFDDict.TryGetValue(TutorialIDGroup.Tutorial_AddCraftingTable, out var add))
            add.OnClick += OpenBox;
    }

    private void OpenSpotNow(int index)
    {
        cookingTotalList[index].LoadInit();
        currentCookingList.Add(cookingTotalList[index]);
    }

    /// <summary>Raises prices and revenue to level <paramref name="t"/>; answers whether a new spot opens.</summary>
    private bool LevelStep(int t, out bool star)
    {
        star = false;
        bool bonus = bonusLevelList.Contains(t);
        if (IsFirstTable && t < FirstFoodLevels)
        {
            if (Manager.GetFirstFoodData(t) is { } first)
            {
                currentUpgradeCoin = SUtil.ToBigInteger(first.Upgrade_Coin);
                currentSellCoin = SUtil.ToBigInteger(first.Sell_Coin);
            }
            return false;
        }
        currentUpgradeCoin = SUtil.Multiply(currentUpgradeCoin, Stage.Upgrade_Increase);
        if (!bonus)
        {
            currentSellCoin = SUtil.Multiply(currentSellCoin, Stage.Sell_Increase);
            return false;
        }
        star = true;
        currentStarCount = Math.Min(currentStarCount + 1, maxStarCount);
        currentBonusLevelInterval = 0;
        currentSellCoin = SUtil.Multiply(currentSellCoin, (float)(Stage.Sell_Increase * 2f));
        return Manager.foodGradeData.FirstOrDefault(grade => grade.Level == t) is { Open: 1 };
    }

    public bool UnLock()
    {
        if (currentLevel > 0 || !GameManager.UseMoney(SUtil.ToBigInteger(myCraftingData.Open_Coin)))
            return false;
        currentLevel += 1;
        SaveLevel();
        currentBonusLevelInterval += 1;
        UnLock_UI();
        Manager.SetOpenTable(this);
        AddCookingBox(() =>
        {
            cookingTotalList[0].Init();
            currentCookingList.Add(cookingTotalList[0]);
            if (!IsFirstTable)
                Manager.SetCanOrderTable(this);
        });
        UIHandler.GetPopup<PromotionPackagePopup>()?.UnlockPromotionUI(foodData.Idx);
        if (StageManager.Instance.CheckStage(0, 2) && myCraftingData.Idx == 2)
            TutorialManager.Instance.ShowBoosterAndDialog();
        toolArrow?.Node.SetActive(false);
        CountDeeds((eGuideQuestType.COOKINGTABLE_OPEN, 5), (eGuideQuestType.COOKINGTABLE_UPGRADE, 1));
        CheckTutorialLevel();
        return true;
    }

    public bool Upgrade()
    {
        if (currentLevel == 0 || currentLevel >= maxLevel || !GameManager.UseMoney(GetCurrentUpgradeCost()))
            return false;
        upgradeFx.Stop();
        upgradeFx.Clear();
        upgradeFx.Play();
        currentLevel = Math.Min(currentLevel + 1, maxLevel);
        SaveLevel();
        currentBonusLevelInterval += 1;
        bool opens = LevelStep(currentLevel, out bool star);
        if (star)
        {
            cookingUI.GradeUp(StarGems);
            cookingUI.GradeUp_SeasonEvent();
        }
        int next = currentCookingList.Count + callbackList.Count;
        if (opens && next < Stage.Max_TNum)
            AddCookingBox(() =>
            {
                cookingTotalList[next].Init();
                currentCookingList.Add(cookingTotalList[next]);
            });
        CheckTutorialLevel();
        CountDeeds((eGuideQuestType.COOKINGTABLE_UPGRADE, 1));
        Manager.craftingUpgradeCount_Session += 1;
        BMManager.CheckPackage_First(PackageType.surprise_sales_package, SurpriseSalesDue());
        return true;
    }

    /// <summary>Upgrades and refreshes the panel at once; the tutorial's shortcut.</summary>
    public void VoidUpgrade()
    {
        Upgrade();
        cookingUI.UpdateUnLockUI();
        cookingUI.UpdateUpgradeUI();
    }

    private bool SurpriseSalesDue() =>
        Manager.craftingUpgradeCount_Session > SurpriseSalesUpgrades
        && StageManager.Instance.CheckMoreStage(0, 4)
        && BMManager.SurpriseSaleSpoken;

    private void SaveLevel()
    {
        var levels = DataManager
            .GetSaveData()
            ?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType)
            ?.myCraftingLevelList;
        if (levels != null && myCraftingData.Order - 1 < levels.Count)
            levels[myCraftingData.Order - 1] = currentLevel;
    }

    /// <summary>A box over the next spot to open; the spot opens when the player taps it.</summary>
    private void AddCookingBox(Action opening)
    {
        int spot = currentCookingList.Count + callbackList.Count;
        if (PoolManager.Instance.Pop<CookingBox>(cookingTotalList[spot].Node.Position, Node) is { } box)
        {
            box.SettingCallback(null, OpenBox);
            cookingBoxList.Add(box);
        }
        callbackList.Add(opening);
    }

    /// <summary>One tap on any of the table's boxes opens every spot waiting under them, in order.</summary>
    public void OpenBox()
    {
        foreach (var box in cookingBoxList.ToList())
            box.Open();
        cookingBoxList.Clear();
        var openings = callbackList.ToList();
        callbackList.Clear();
        foreach (var opening in openings)
            opening();
    }

    public void CreateFood(Cat cat)
    {
        var food = PoolManager.Instance.Pop<Food>(cat.Node.Position, cat.Node);
        if (food == null)
            return;
        food.foodData = foodData;
        var cats = CatManager.Instance;
        bool perfect = SUtil.RandomFunc(cat.GetPerfectCook() + cats.GetCostumeBuffValue(BuffType.Perfect_Cooking_All));
        food.SetFood(DishPrice(cat), perfect);
        cat.GetFood(food, stageAreaType);
    }

    /// <summary>
    /// What a dish the cat cooks here is worth before any perfect or guest rate: the revenue times the outfits'
    /// profit, the profit buffs, the cat's own profit and the clerks' outfits.
    /// </summary>
    public BigInteger DishPrice(Cat cat)
    {
        var cats = CatManager.Instance;
        float factor =
            cats.costumeProfit
            * cats.GetCostumeBuffValue(BuffType.Profit)
            * cat.GetProfit()
            * (CostumeManager.Instance.ClerkCostumeTotalBuffValue * 0.01f + 1);
        return SUtil.Multiply(GetCurrentRevenue(), factor);
    }

    /// <summary>How many dishes of this food one order line asks for, drawn by the weights of the table's stars.</summary>
    public int GetFoodCount()
    {
        var grade = Manager.foodGradeData.FirstOrDefault(row => row.Grade == currentStarCount);
        var weights = OrderWeights(grade?.Order_Num ?? "");
        int total = weights.Sum();
        // Weights that are all zero would leave the guest with an empty line that never completes: one dish instead.
        if (total <= 0)
        {
            Log.Debug("음식 갯수 이상해...");
            return 1;
        }
        int draw = Chance.Range(0, total);
        int running = 0;
        for (int k = 0; k < weights.Length; k++)
        {
            running += weights[k];
            if (draw < running)
                return k + 1;
        }
        return 0;
    }

    private static int[] OrderWeights(string text) =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(part => int.Parse(part, System.Globalization.CultureInfo.InvariantCulture)),
        ];

    /// <summary>Counts a purchase for the challenge and the guide quest, or for the island quests while travelling.</summary>
    private void CountDeeds(params (eGuideQuestType Quest, int IslandQuest)[] deeds)
    {
        if (OnNormalStages)
            EventManager.challengeEvent?.SetValue(eChallengeType.CraftingLevelUp, 1);
        foreach (var (quest, islandQuest) in deeds)
        {
            if (OnNormalStages)
                EventManager.guideQuestSystem?.UpdateQuestAmount(quest, myCraftingData.Idx, currentLevel);
            else
                EventManager.islandTravelEvent?.UpdateQuestAmount(islandQuest, myCraftingData.Idx, currentLevel);
        }
    }
}
