/*
 * Carries the island's quest chain from the first row to the last and works out which rewards are
 * due. Play must come first: it loads the area's rows and their first and last Idx, from which
 * UpdateCurrentQuestData picks the current quest. UpdateQuestAmount then records deeds, and
 * CheckGuideQuestComplted grants the rewards, moves the saved step and picks the next quest. The
 * reward lists and MarkTaken share one rule: a row's place in the area's list is also the place of
 * its taken flags in the pass record.
 */
namespace Plumbrook.Events;

public sealed partial class IslandTravelEvent
{
    private const int SpecialGuestKind = (int)e_RewardKind.SPECIAL_GUEST;
    private const int ItemKind = (int)e_RewardKind.BASIC_ITEM;

    public List<IslandTravelQuestData> GetCurrentDataList(int area) => questDataListDict.GetValueOrDefault(area) ?? [];

    /// <summary>
    /// The step serves both as an Idx, to find the current quest, and as a count of rows from the
    /// start of the list, to find the rewards earned.
    /// </summary>
    private int Step => islandTravelGuideQuestSaveData.curQuestIdx;

    /// <summary>The island stage was built: the step is raised to the island's first quest and the current quest picked.</summary>
    public void Play(int area)
    {
        currentQuestDataList = [.. GetCurrentDataList(area)];
        if (currentQuestDataList.Count == 0)
        {
            foreach (var key in questDataListDict.Keys)
                Log.Debug(string.Format("{0} / {1}", key, questDataListDict[key] == null));
            Log.Error($"No island quests for area {area}.");
            // Clearing the quest keeps one from an earlier stage from counting deeds here.
            currentQuestData = null;
            return;
        }
        stageQuestStartIdx = currentQuestDataList[0].Idx;
        stageQuestEndIdx = currentQuestDataList[^1].Idx;
        // The step is only ever raised here, so a player who returns midway keeps the progress
        // made.
        if (Step < stageQuestStartIdx)
            islandTravelGuideQuestSaveData.SetQuestIdx(stageQuestStartIdx);
        UpdateCurrentQuestData();
    }

    public void UpdateCurrentQuestData()
    {
        int position = Step - stageQuestStartIdx;
        // Positions rely on rows ordered by Idx without gaps. With Idx 1 to 10, step 4 picks
        // position 3, while step 10 picks nothing: the last row holds rewards but never becomes
        // the current quest.
        if (Step < stageQuestEndIdx && position >= 0 && position < currentQuestDataList.Count)
        {
            currentQuestData = currentQuestDataList[position];
            InitQuestAmount();
        }
        else
            currentQuestData = null;
        islandTravelQuestUI?.UIUpdate();
    }

    /// <summary>A quest that just became current starts from what the stage already has.</summary>
    public void InitQuestAmount()
    {
        if (currentQuestData is not { } quest)
            return;
        // Table and bar quests measure a state that may already be reached, so they read it from
        // the stage; otherwise a table already at level 5 would not count until its next upgrade.
        // Other kinds keep their saved count.
        switch (quest.Type)
        {
            case eGuideQuestType.COOKINGTABLE_UPGRADE:
            case eGuideQuestType.COOKINGTABLE_OPEN:
                // A MatchIdx of 0 means all tables together, any other value one table.
                islandTravelGuideQuestSaveData.curQuestAmount =
                    quest.MatchIdx != 0 ? TableLevel(quest.MatchIdx) : SumOfTableLevels(quest.MatchIdx);
                break;
            case eGuideQuestType.SNACKBAR_UPGRADE:
                islandTravelGuideQuestSaveData.curQuestAmount = UpgradeManager.Instance.CheckBarComplete(quest.MatchIdx)
                    ? 1
                    : 0;
                break;
        }
    }

    private static int TableLevel(int craftingIdx) =>
        CookingTableManager.Instance.GetCookingTableByIdx(craftingIdx)?.currentLevel ?? 0;

    private static int SumOfTableLevels(int matchIdx)
    {
        var tables = CookingTableManager.Instance.cookingTableList;
        int sum = tables.Sum(table => table.currentLevel);
        Log.Debug(string.Format("Amount Log 1 : {0} / {1} / {2}", sum, tables.Count, matchIdx));
        return sum;
    }

    public void UpdateQuestAmount(int questType, int match, int amount) =>
        UpdateQuestAmount((eGuideQuestType)questType, match, amount);

    /// <summary>A deed on the island counts for the current quest when it is of the quest's kind.</summary>
    public void UpdateQuestAmount(eGuideQuestType questType, int idx, int amount)
    {
        if (!IsIsland)
            return;
        if (currentQuestData is not { } quest || questType != quest.Type)
        {
            Log.Debug("Amount Log 0 : Return");
            return;
        }
        var record = islandTravelGuideQuestSaveData;
        switch (questType)
        {
            case eGuideQuestType.COOKINGTABLE_UPGRADE:
            case eGuideQuestType.SNACKBAR_UPGRADE:
            case eGuideQuestType.COOKINGTABLE_OPEN:
                // Table levels replace the amount and are not added to it, so callers must pass
                // the level reached, not the increase. For a quest on all tables the sum is taken
                // again and the passed amount ignored.
                if (quest.MatchIdx == 0)
                    record.curQuestAmount = SumOfTableLevels(0);
                else if (idx == quest.MatchIdx)
                    record.curQuestAmount = amount;
                break;
            case eGuideQuestType.TIP_RECEIVE:
            case eGuideQuestType.FOOD_SELL:
                // Each call counts as one whatever amount is passed, and counting stops at the
                // target.
                if ((quest.MatchIdx == 0 || quest.MatchIdx == idx) && record.curQuestAmount < quest.QuestAmount)
                    record.curQuestAmount++;
                break;
        }
        islandTravelQuestUI?.UIUpdate();
    }

    /// <summary>Runs the completion check on the next frame, once the screen that held it back has gone.</summary>
    public void CheckQuestsSoon()
    {
        if (IsIsland && Node.ActiveInHierarchy)
            StartRoutine(CheckNextFrame());
    }

    private System.Collections.IEnumerator CheckNextFrame()
    {
        yield return null;
        // The player may have left the island during the frame's wait, so this is asked again.
        if (IsIsland)
            CheckGuideQuestComplted();
    }

    public bool CheckQuestAmount()
    {
        // With no current quest the answer is false, so a finished chain cannot complete again.
        if (currentQuestData is not { } quest)
            return false;
        Log.Debug(
            string.Format("디버그 : {0} / {1}", islandTravelGuideQuestSaveData.curQuestAmount, quest.QuestAmount)
        );
        return islandTravelGuideQuestSaveData.curQuestAmount >= quest.QuestAmount;
    }

    /// <summary>A fulfilled quest grants its pass rewards through the reward popup and hands over to the next.</summary>
    public bool CheckGuideQuestComplted()
    {
        // While the reward popup is up the quest stays fulfilled but not completed, and a later
        // check has to pick it up.
        if (!CheckQuestAmount() || UIHandler.CheckPopup<IslandTravelPassRewardPopup>())
            return false;
        if (UIHandler.GetPopup<IslandTravelPassRewardPopup>() is { } popup)
        {
            popup.Set(false);
            UIHandler.ShowPopup(popup);
        }
        else
            GrantReceivable(0);
        // The step moves only after the rewards are dealt with, because they are counted by it. At
        // step 3 the grant covers rows 0 to 2; with the step already at 4 it would also pay for
        // the quest just starting.
        islandTravelGuideQuestSaveData.CompleteQuest();
        UpdateCurrentQuestData();
        return true;
    }

    /// <summary>Grants, without a screen, what the reward popup would: the headless tools use it.</summary>
    public void GrantReceivable(int n)
    {
        // Granting comes before MarkTaken because the list leaves out rewards flagged as taken;
        // the other way round it would be empty.
        foreach (var reward in GetAggredGatedReceiveAvaliableRewardDataList(n))
            BMManager.GetReward(reward, eGemAcquireType.OTHER_WORLD_PASS)?.Invoke();
        MarkTaken(n);
    }

    /// <summary>Sets the taken flags of the steps whose rewards were just granted; answers the quest texts granted.</summary>
    public List<IslandTravelQuestData> MarkTaken(int n)
    {
        var pass = passSaveData;
        var rows = GetCurrentDataList(saveData.Area);
        var granted = new List<IslandTravelQuestData>();
        // At step 4, an n of 0 covers rows 0 to 3 and an n of 1 leaves out the current quest's
        // row, so use the same n as for the rewards granted.
        int count = Math.Min(Step, rows.Count) - n;
        for (int i = 0; i < count && i < pass.isNormalGiftReceivedDataList.Count; i++)
        {
            bool any = false;
            if (!pass.isNormalGiftReceivedDataList[i])
            {
                pass.isNormalGiftReceivedDataList[i] = true;
                any = true;
            }
            // Without the pass its flags stay unset, so a player who buys it later can still
            // collect the pass rewards of earlier quests.
            if (pass.isPassPurchased && !pass.isPassGiftReceivedDataList[i])
            {
                pass.isPassGiftReceivedDataList[i] = true;
                any = true;
            }
            if (any)
                granted.Add(rows[i]);
        }
        return granted;
    }

    public string GetQuestText(IslandTravelQuestData row)
    {
        switch (row.Type)
        {
            case eGuideQuestType.COOKINGTABLE_OPEN:
                return string.Format(Global.GetLocalData("NW_Quest_01"), FoodName(row.MatchIdx));
            // The guarded case must stay above the plain one, which handles the quests on all
            // tables.
            case eGuideQuestType.COOKINGTABLE_UPGRADE when row.MatchIdx != 0:
                return string.Format(Global.GetLocalData("NW_Quest_02"), FoodName(row.MatchIdx), row.QuestAmount);
            case eGuideQuestType.COOKINGTABLE_UPGRADE:
                var tables = CookingTableManager.Instance.cookingTableList;
                Log.Debug(string.Format("총합 : {0} / {1}", tables.Sum(table => table.currentLevel), tables.Count));
                return string.Format(Global.GetLocalData("NW_Quest_03"), row.QuestAmount);
            default:
                return "";
        }
    }

    // The food a crafting row cooks, by the island's own food table.
    private static string FoodName(int craftingIdx)
    {
        var crafting = CookingTableManager.Instance.craftingTableData.FirstOrDefault(row => row.Idx == craftingIdx);
        var food =
            crafting == null
                ? null
                : CookingTableManager.Instance.islandTravelFoodData.FirstOrDefault(row => row.Idx == crafting.Food);
        return food == null ? "" : Global.GetLocalData(food.Name);
    }

    public List<RewardData> GetWholeRewardDataList()
    {
        // Taken flags and pass ownership play no part here: the list holds every free reward, then
        // every pass reward, and OfType drops the empty slots.
        var rows = GetCurrentDataList(saveData.Area);
        return
        [
            .. rows.Select(row => row.Free).OfType<RewardData>(),
            .. rows.Select(row => row.Pay).OfType<RewardData>(),
        ];
    }

    /// <summary>The earned rewards not yet taken: those of the quests done, less the current one when <paramref name="n"/> is 1.</summary>
    public List<RewardData> GetReceiveAvaliableRewardDataList(int n)
    {
        var rows = GetCurrentDataList(saveData.Area);
        var pass = passSaveData;
        // At step 5 with an n of 1 this gives the four finished rows; a count of zero or less
        // gives an empty list.
        int count = Math.Min(Step - n, rows.Count);
        var list = new List<RewardData>();
        for (int i = 0; i < count; i++)
            if (!Flag(pass.isNormalGiftReceivedDataList, i) && rows[i].Free is { } free)
                list.Add(free);
        if (pass.isPassPurchased)
            for (int i = 0; i < count; i++)
                if (!Flag(pass.isPassGiftReceivedDataList, i) && rows[i].Pay is { } pay)
                    list.Add(pay);
        return list;
    }

    public List<RewardData> GetRemainedRewardDataList()
    {
        var rows = GetCurrentDataList(saveData.Area);
        var pass = passSaveData;
        var list = new List<RewardData>();
        for (int i = 0; i < rows.Count; i++)
            if (!Flag(pass.isNormalGiftReceivedDataList, i) && rows[i].Free is { } free)
                list.Add(free);
        // Pass rewards are listed even when the pass is not owned, and rows not yet reached count
        // too, unlike in the receivable list.
        for (int i = 0; i < rows.Count; i++)
            if (!Flag(pass.isPassGiftReceivedDataList, i) && rows[i].Pay is { } pay)
                list.Add(pay);
        return list;
    }

    // A flag past the record's end counts as taken, so a short record never pays twice.
    private static bool Flag(List<bool> flags, int i) => i >= flags.Count || flags[i];

    /// <summary>Merges equal items into one with the summed amount and orders the list by kind, highest first.</summary>
    public static List<RewardData> GetAggredGatedRewardDataList(List<RewardData> list)
    {
        // Merged items are new objects, since adding to the amounts of the rewards passed in would
        // change the quest rows they come from. Two rewards of the same Value with amounts 10 and
        // 5 become one of 15.
        var items = new List<RewardData>();
        foreach (var reward in list.Where(reward => reward.Kind == ItemKind).ToList())
        {
            if (items.FirstOrDefault(item => item.Value == reward.Value) is { } merged)
                merged.Amount += reward.Amount;
            else
                items.Add(new RewardData(reward.Kind, reward.Value, reward.Amount));
        }
        // This changes the caller's list, so pass one built for the purpose, as the three methods
        // below do.
        list.RemoveAll(reward => reward.Kind == ItemKind);
        list.AddRange(items);
        // The sort is stable, so rewards of the same kind keep their order.
        return [.. list.OrderByDescending(reward => reward.Kind)];
    }

    public List<RewardData> GetAggredGatedWholeRewardDataList() =>
        GetAggredGatedRewardDataList(GetWholeRewardDataList());

    public List<RewardData> GetAggredGatedReceiveAvaliableRewardDataList(int n) =>
        GetAggredGatedRewardDataList(GetReceiveAvaliableRewardDataList(n));

    public List<RewardData> GetAggredGatedRemainedRewardDataList() =>
        GetAggredGatedRewardDataList(GetRemainedRewardDataList());

    /// <summary>The special guest the island's final step gives; 0 when it gives none.</summary>
    public int GetSpecialGuestIdx(int area) =>
        GetCurrentDataList(area).LastOrDefault()?.Free is { Kind: SpecialGuestKind } guest ? guest.Value : 0;
}
