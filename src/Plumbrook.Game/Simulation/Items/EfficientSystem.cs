using System.Collections;
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>
/// The operation items: the x2 and x5 boosters, the time warp, the wing shoes and the food promotion. Their times
/// live in the save and count down while a stage plays; the time the game was closed comes off once at start-up.
/// </summary>
public sealed partial class EfficientSystem : MonoSingleton<EfficientSystem>
{
    private DataGroup? _dataGroup;
    private readonly float boosterRate = 2;
    private readonly float bigBoosterRate = 5;
    private readonly float timewarpTime = 4;
    private readonly float makeSpeedRate = 2;
    private readonly float catsMoveSpeedRate = 2;
    private readonly float guestsMoveSpeedRate = 2;
    private Routine? boosterCo;

    public DataGroup dataGroup => _dataGroup ??= new DataGroup();

    /// <summary>Hours of the restaurant's revenue that one time warp pays.</summary>
    public float TimewarpTime => timewarpTime;

    public EfficientSystemSaveData esSD => Save;

    private static EfficientSystemSaveData Save =>
        DataManager.GetSaveData()?.efficientSystemSaveData ?? new EfficientSystemSaveData();

    public IEnumerator Init()
    {
        yield return null;
        BoosterInit();
    }

    public IEnumerator Setting()
    {
        yield return null;
        BoosterSetting();
    }

    public IEnumerator Over()
    {
        yield return null;
        BoosterOver();
    }

    /// <summary>Starts the timers for the stage.</summary>
    public void BoosterSetting()
    {
        StopRoutine(boosterCo);
        boosterCo = StartRoutine(BoosterCo());
    }

    /// <summary>Stops the timers; a promotion never outlives its stage, and the next starts without a cool-down.</summary>
    public void BoosterOver()
    {
        StopRoutine(boosterCo);
        boosterCo = null;
        var save = Save;
        save.publicityIdx = EfficientSystemSaveData.NoPublicity;
        save.publicityRemainTime = 0;
        save.publicityCooltime = 0;
    }

    /// <summary>The income factor of the running boosters: 1, 2, 5 or 10.</summary>
    public static double GetTotalBoosterRate()
    {
        if (!Exists || DataManager.GetSaveData() is not { } root)
            return 1;
        var save = root.efficientSystemSaveData;
        double rate = 1;
        if (save.boosterTime > 0)
            rate *= Instance.boosterRate;
        if (save.bigBoosterTime > 0)
            rate *= Instance.bigBoosterRate;
        return rate;
    }

    private static bool WingRuns => DataManager.GetSaveData()?.efficientSystemSaveData.speedBuffTime > 0;

    public static float GetMakeSpeedRate() => Exists && WingRuns ? Instance.makeSpeedRate : 1;

    public float GetCatsMoveSpeedRate() => WingRuns ? catsMoveSpeedRate : 1;

    public float GetGuestsMoveSpeedRate() => WingRuns ? guestsMoveSpeedRate : 1;

    /// <summary>Uses an owned x2 booster, or buys one with gems; a second use adds its time.</summary>
    public void UseBooster()
    {
        var save = Save;
        if (!Pay(ref save.boosterItemCount, dataGroup.TOKEN_1_GEM_VALUE, out var use))
            return;
        save.boosterTime += dataGroup.x2ItemData.Type_Value * 60f;
        EventLog(eOperationItemType.DOUBLE_BOOSTER, use);
    }

    public void UseBigBooster()
    {
        var save = Save;
        if (!Pay(ref save.bigBoosterCount, dataGroup.TOKEN_2_GEM_VALUE, out var use))
            return;
        save.bigBoosterTime += dataGroup.x5ItemData.Type_Value * 60f;
        EventLog(eOperationItemType.BIG_BOOSTER, use);
    }

    /// <summary>Uses or buys a time warp and pays its coins, without the income rate.</summary>
    public void GetTimewarpReward(BigInteger amount)
    {
        var save = Save;
        if (!Pay(ref save.timeWarpAmount, dataGroup.TIME_WARP_GEM_VALUE, out var use))
            return;
        GameManager.GetMoney(amount, applyRate: false);
        UpdatePopup();
        EventLog(eOperationItemType.TIME_WARP, use);
    }

    // An owned item is used first; otherwise gems pay, and too few gems open the gem shop's offer instead.
    private static bool Pay(ref int owned, int gems, out eOperationUseType use)
    {
        if (owned > 0)
        {
            owned--;
            use = eOperationUseType.ITEM;
            return true;
        }
        use = eOperationUseType.GEM;
        return GameManager.UseGem(gems, eGemConsumeType.OPERATION);
    }

    /// <summary>Puts on the wing shoes: the buff starts afresh and the cool-down runs from now.</summary>
    public void UseWingBuff(bool prior)
    {
        var save = Save;
        save.speedBuffTime = (prior ? dataGroup.priorWingItemData : dataGroup.wingItemData).Type_Value * 60f;
        save.speedBuffCooltime = dataGroup.WING_SHOES_COOLTIME * 60f;
        UpdatePopup();
        TellCats(true);
        EventLog(eOperationItemType.WING_BOOSTER, eOperationUseType.ITEM);
    }

    /// <summary>Promotes a food: guests order it more often for a while.</summary>
    public void Promote(int foodIdx)
    {
        var save = Save;
        save.publicityIdx = foodIdx;
        save.publicityRemainTime = dataGroup.PROMOTION_TIME * 60f;
        UpdatePopup();
        if (TableOf(foodIdx) is { } table)
            table.promotionMark.SetActive(true);
        SFirebaseSystem.EventLog("advanced_promo", "stage", StageManager.Instance.GetStageIdStr());
        TDLogger.LogTDEvent("advanced_promo", ["stage", StageManager.Instance.GetStageIdStr()]);
    }

    /// <summary>Ends the promotion, run out or stopped, and starts its full cool-down.</summary>
    public void EndPublicity()
    {
        var save = Save;
        if (TableOf(save.publicityIdx) is { } table)
            table.promotionMark.SetActive(false);
        else
            Log.Debug("아니 이거 왜 이렇게 된거야");
        save.publicityIdx = EfficientSystemSaveData.NoPublicity;
        save.publicityRemainTime = 0;
        save.publicityCooltime = dataGroup.PROMOTION_COOLTIME * 60f;
    }

    public void GetTimeWarp(int amount)
    {
        Save.timeWarpAmount += amount;
        UpdatePopup();
    }

    public void GetBooster(int amount)
    {
        Save.boosterItemCount += amount;
        UpdatePopup();
    }

    public void GetBigBooster(int amount)
    {
        Save.bigBoosterCount += amount;
        UpdatePopup();
    }

    /// <summary>Counts one frame off a timer; true when it has just run out.</summary>
    public static bool CalcCooltime(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds -= Time.DeltaTime;
        if (seconds > 0)
            return false;
        seconds = 0;
        return true;
    }

    public void EventLog(eOperationItemType item, eOperationUseType use)
    {
        var stages = StageManager.Instance;
        string stage = string.Format(
            CultureInfo.InvariantCulture,
            "{0}-{1}",
            stages.currentAreaCount,
            stages.currentStageCount
        );
        string id = ((int)item).ToString(CultureInfo.InvariantCulture);
        string how = ((int)use).ToString(CultureInfo.InvariantCulture);
        SFirebaseSystem.EventLog("advanced_operation", "stage", stage, "item_id", id, "item_use", how);
        TDLogger.LogTDEvent("advanced_operation", ["stage", stage, "item_id", id, "item_use", how]);
    }

    // The timers count real frame time, not fever's speed, and only while a stage plays in front.
    private IEnumerator BoosterCo()
    {
        yield return null;
        while (true)
        {
            var save = Save;
            CalcCooltime(ref save.boosterTime);
            CalcCooltime(ref save.bigBoosterTime);
            if (CalcCooltime(ref save.speedBuffTime))
                TellCats(false);
            CalcCooltime(ref save.speedBuffCooltime);
            if (CalcCooltime(ref save.publicityRemainTime))
                EndPublicity();
            CalcCooltime(ref save.publicityCooltime);
            UpdatePopup();
            yield return null;
        }
    }

    /// <summary>Takes the time the game was closed off every timer, once a run.</summary>
    public void BoosterInit()
    {
        var save = Save;
        float away = (float)(GameManager.Exists ? GameManager.Instance.passedTime : 0);
        save.boosterTime = Math.Max(0, save.boosterTime - away);
        save.bigBoosterTime = Math.Max(0, save.bigBoosterTime - away);
        save.speedBuffTime -= away;
        if (save.speedBuffTime > 0)
            TellCats(true);
        else
            save.speedBuffTime = 0;
        save.speedBuffCooltime = Math.Max(0, save.speedBuffCooltime - away);
        float fullCooltime = dataGroup.PROMOTION_COOLTIME * 60f;
        if (save.publicityRemainTime <= 0)
        {
            save.publicityRemainTime = 0;
            save.publicityCooltime = Math.Max(0, save.publicityCooltime - away);
            save.publicityIdx = EfficientSystemSaveData.NoPublicity;
            return;
        }
        save.publicityRemainTime -= away;
        if (save.publicityRemainTime > 0)
            return;
        // The time past the promotion's end comes off a full cool-down.
        save.publicityCooltime = Math.Max(0, fullCooltime + save.publicityRemainTime);
        save.publicityRemainTime = 0;
        save.publicityIdx = EfficientSystemSaveData.NoPublicity;
    }

    private static CookingTable? TableOf(int foodIdx) =>
        CookingTableManager.Exists
            ? CookingTableManager.Instance.cookingTableList.FirstOrDefault(table => table.foodData.Idx == foodIdx)
            : null;

    private static void TellCats(bool on)
    {
        if (!CatManager.Exists)
            return;
        foreach (var cat in CatManager.Instance.catTotalList)
            cat.OnWingBuff(on);
    }

    private static void UpdatePopup()
    {
        if (UIHandler.Exists)
            UIHandler.GetPopup<PromotionPackagePopup>()?.UpdateUI();
    }
}
