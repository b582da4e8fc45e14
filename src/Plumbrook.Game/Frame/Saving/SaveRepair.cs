using System.Reflection;

namespace Plumbrook.Frame;

/// <summary>Tidies a save read from disk so that no value in it can stop the game: out-of-range settings, coin
/// that is not a number, stamps that cannot be read and lists shorter than what reads them.</summary>
public static class SaveRepair
{
    /// <summary>The highest language index: the game speaks ten languages.</summary>
    public const int LastLanguage = 9;

    /// <summary>The longest text a save may keep (ids, dates, names); the game writes none longer than a few dozen.</summary>
    public const int MaxText = 4096;

    /// <summary>
    /// The most digits a stage's coin may have: the coin texts name units up to a thousand to the power 102, and
    /// prices are reckoned through doubles, which end near ten to the power 308.
    /// </summary>
    public const int MaxCoinDigits = 300;

    /// <summary>The highest coin a stage may hold.</summary>
    public static readonly string TopCoin = new('9', MaxCoinDigits);

    /// <summary>Everything that needs no table: run on every save read.</summary>
    public static void Normalise(SaveData save)
    {
        FillNullEntries(save, depth: 0);
        RepairUser(save.userSaveData);
        RepairMoney(save.gameSaveData);
        RepairMoney(save.islandTravelSaveData);
        RepairShop(save.bmSaveData);
        RepairCostumes(save.costumeUserSaveData);
        RepairPasses(save);
        RepairEvents(save);
        RepairOperationItems(save.efficientSystemSaveData);
    }

    /// <summary>
    /// A null in a list of records (a damaged or hand-edited save) becomes an empty record, and a null text an empty
    /// text, so that nothing reading the list meets a null; the list keeps its length, as lists read side by side
    /// must. A text longer than any the game writes is emptied too, as if it had never been set, so that no screen
    /// or log is handed megabytes to lay out.
    /// </summary>
    private static void FillNullEntries(object record, int depth)
    {
        // A save is a shallow tree of records; the limit only guards against a record that refers to itself.
        if (depth > 12)
            return;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly && field.FieldType.IsValueType)
                continue;
            var value = field.GetValue(record);
            if (value is string { Length: > MaxText } text && !IsCoin(record, field))
            {
                Log.Warning($"The saved {field.Name} holds {text.Length} characters; it is cleared.");
                field.SetValue(record, "");
            }
            else if (value is System.Collections.IList list && value.GetType().IsGenericType)
                FillList(list, value.GetType().GetGenericArguments()[0], depth);
            else if (value != null && IsRecord(field.FieldType))
                FillNullEntries(value, depth + 1);
        }
    }

    private static void FillList(System.Collections.IList list, Type item, int depth)
    {
        if (item.IsValueType)
            return;
        bool logged = false;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is string { Length: > MaxText })
                list[i] = null;
            if (list[i] == null)
            {
                object? fill = item == typeof(string) ? "" : item.GetConstructor(Type.EmptyTypes)?.Invoke(null);
                if (fill == null)
                    continue;
                list[i] = fill;
                if (!logged)
                    Log.Warning($"The save had an empty entry in a list of {item.Name}; it is filled in.");
                logged = true;
            }
            if (IsRecord(item))
                FillNullEntries(list[i]!, depth + 1);
        }
    }

    // The coin has a bound of its own, below.
    private static bool IsCoin(object record, FieldInfo field) =>
        record is GameSaveData && field.Name == nameof(GameSaveData.myMoney);

    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && type.Namespace == typeof(SaveData).Namespace;

    /// <summary>Makes a stage's lists as long as its tables: the cooking tables and the snack-bar upgrades.</summary>
    public static void FitStage(GameSaveData stage, int cookingTables, int snackBarUpgrades, int startLevel = 0)
    {
        Pad(stage.myCraftingLevelList, cookingTables, startLevel);
        Pad(stage.mySnackBarCompleteList, snackBarUpgrades, false);
    }

    /// <summary>Lengthens a list to <paramref name="count"/> entries with <paramref name="fill"/>; never shortens it.</summary>
    public static void Pad<T>(List<T> list, int count, T fill)
    {
        while (list.Count < count)
            list.Add(fill);
    }

    /// <summary>True for the coin text the game writes: "-1" (not set yet) or a whole number of digits.</summary>
    public static bool IsMoneyText(string? money) =>
        money == GameSaveData.UnsetMoney || (!string.IsNullOrEmpty(money) && money.All(char.IsAsciiDigit));

    private static void RepairUser(UserSaveData user)
    {
        if (user.Language < -1 || user.Language > LastLanguage)
        {
            Log.Warning($"The saved language {user.Language} is not one of ours; it will be chosen again.");
            user.Language = -1;
        }
        user.accessData.EnterTime = StampOrNow(user.accessData.EnterTime);
        user.accessData.QuitTime = StampOrNow(user.accessData.QuitTime);
        if (!Enum.IsDefined(user.accessData.CurrentPlayingStageType))
            user.accessData.CurrentPlayingStageType = eStageType.Default;
    }

    private static void RepairMoney(GameSaveData stage)
    {
        if (IsMoneyText(stage.myMoney))
        {
            if (stage.myMoney.TrimStart('0').Length <= MaxCoinDigits)
                return;
            Log.Warning($"The saved coin has {stage.myMoney.Length} digits; it is lowered to the highest coin.");
            stage.myMoney = TopCoin;
            return;
        }
        string shown = stage.myMoney is { Length: > 40 } ? stage.myMoney[..40] + "…" : stage.myMoney;
        Log.Warning($"The saved coin \"{shown}\" is not a number; the stage's starting coin will be used.");
        stage.myMoney = GameSaveData.UnsetMoney;
    }

    private static void RepairShop(BMSaveData shop)
    {
        var box = shop.shop.basicBoxSaveData;
        box.viewData = StampOrNow(box.viewData);
        var gems = shop.shop.gemData;
        Pad(gems.buyCounts, gems.ids.Count, 0);
        var packages = shop.shop.packageData;
        Pad(packages.buycounts, packages.ids.Count, 0);
        Pad(packages.autoShowCounts, packages.ids.Count, 0);
    }

    private static void RepairCostumes(CostumeUserSaveData costumes)
    {
        costumes.costumeBaseDataList.RemoveAll(costume => costume == null);
        Pad(costumes.wearingIdxList, costumes.costumeBaseDataList.Count, (short)0);
    }

    private static void RepairPasses(SaveData save)
    {
        save.worldBattlePassSaveData.battlePassDataList.RemoveAll(pass => pass == null);
        foreach (var pass in save.worldBattlePassSaveData.battlePassDataList)
            FitPass(pass, BattlePassData.AreaSteps);
        FitPass(save.islandTravelPassSaveData, BattlePassData.IslandTravelSteps);
        var attendance = save.attendanceSaveData;
        Pad(attendance.giftReceiveCompletedList, AttendanceSaveData.Days, false);
        attendance.lastAttendanceCheckedDateTime = StampOrNow(attendance.lastAttendanceCheckedDateTime);
        if (!SaveTime.TryParse(attendance.wholeGiftReceiveCompletedDay, out _))
            attendance.wholeGiftReceiveCompletedDay = "";
    }

    private static void FitPass(BattlePassData pass, int steps)
    {
        Pad(pass.isNormalGiftReceivedDataList, steps, false);
        Pad(pass.isPassGiftReceivedDataList, steps, false);
    }

    private static void RepairEvents(SaveData save)
    {
        var island = save.islandTravelSaveData;
        island.startDay = DateOrEmpty(island.startDay);
        island.endDay = DateOrEmpty(island.endDay);
        island.endDateTimeOfLastPlayed = DateOrEmpty(island.endDateTimeOfLastPlayed);
        island.veteranCatExperienceEndTime = DateOrEmpty(island.veteranCatExperienceEndTime);
        island.veteranCatsLevel = Math.Clamp(island.veteranCatsLevel, 0, IslandTravelSaveData.upgradeMaxLevel);
        var challenge = save.challengeSaveData;
        challenge.startDay = DateOrEmpty(challenge.startDay);
        challenge.endDay = DateOrEmpty(challenge.endDay);
        Pad(challenge.stepList, challenge.idList.Count, 1);
        Pad(challenge.valueList, challenge.idList.Count, 0);
        Pad(challenge.rewardCountList, challenge.rewardIdxList.Count, 0);
        save.relayAdRewardSaveData.currentDate = DateOrEmpty(save.relayAdRewardSaveData.currentDate);
        var visitCat = save.visitCatSystemSaveData;
        visitCat.renewalTime = DateOrEmpty(visitCat.renewalTime);
        Pad(visitCat.purchasedDataList, visitCat.currentIdxList.Count, false);
        Pad(visitCat.valueList, visitCat.currentIdxList.Count, 0);
        Pad(save.seasonEventSaveData.isReceivedLevelRewardDataList, SeasonEventSaveData.LevelRewards, false);
    }

    private static void RepairOperationItems(EfficientSystemSaveData items)
    {
        if (items.pauseTime.Length > 0)
            items.pauseTime = StampOrNow(items.pauseTime);
    }

    private static string StampOrNow(string? stamp) => SaveTime.TryParse(stamp, out _) ? stamp! : SaveTime.Now;

    private static string DateOrEmpty(string? text) => EventDate.TryParse(text, out _) ? text! : "";
}
