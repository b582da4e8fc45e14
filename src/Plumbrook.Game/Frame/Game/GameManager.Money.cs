/*
 * Holds the coin, the gems and the income rate in memory, and tells the displays about them
 * through three events. A gain or a spend runs in one order: the field changes, the new total is
 * copied into the save data, then UIUpdate raises the events and refreshes the upgrade and cooking
 * screens. SetMoney departs from this and writes the field alone. Coin belongs to the stage type
 * being played, while gems are shared by all stage types. The rate is not written to the save
 * here; SetMoneyRate works it out again from its argument.
 */
namespace Plumbrook.Frame;

public sealed partial class GameManager
{
    private BigInteger money;
    private double moneyRate = 1;
    private long gem;

    /// <summary>The coin changed, or is shown anew: the amount now.</summary>
    public event Action<BigInteger>? MoneyChanged;

    /// <summary>The gems changed, or are shown anew: the amount now.</summary>
    public event Action<long>? GemChanged;

    /// <summary>The income rate changed: the rate now.</summary>
    public event Action<double>? MoneyRateChanged;

    /// <summary>
    /// Returns what was really credited, after the rate: 100 coins at a rate of 2 add and return
    /// 200. A caller that shows the gain needs this result, not the amount it passed in.
    /// </summary>
    public static BigInteger GetMoney(BigInteger amount, bool applyRate)
    {
        var manager = Instance;
        if (applyRate)
            amount = SUtil.Multiply(amount, manager.moneyRate);
        manager.money += amount;
        manager.StoreMoney();
        UIUpdate();
        return amount;
    }

    /// <summary>
    /// Pays in full or not at all: with 50 coins a price of 50 passes and leaves 0, while 51
    /// returns false and changes nothing. Unlike UseGem, a refusal opens no popup.
    /// </summary>
    public static bool UseMoney(BigInteger amount)
    {
        var manager = Instance;
        if (manager.money < amount)
            return false;
        manager.money -= amount;
        manager.StoreMoney();
        UIUpdate();
        return true;
    }

    public static bool CheckMoney(BigInteger amount) => Instance.money >= amount;

    /// <summary>
    /// Neither the save block nor the displays follow until a later GetMoney or UseMoney stores and
    /// shows the total.
    /// </summary>
    public static void SetMoney(BigInteger amount) => Instance.money = amount;

    public static BigInteger GetMoneyAmount() => Instance.money;

    public static double GetMoneyRate() => Instance.moneyRate;

    /// <summary>The income rate: the advertising booster's rate, doubled for the double-coin owner, times the boosters.</summary>
    public static void SetMoneyRate(double rate)
    {
        var manager = Instance;
        // Starting from the argument keeps repeated calls from compounding: a rate of 2 for a
        // double-coin owner with boosters of 1.5 gives 6 on every call.
        manager.moneyRate = rate;
        if (DataManager.GetSaveData()?.bmSaveData.shop.doubleCoinUser == true)
            manager.moneyRate *= 2;
        manager.moneyRate *= EfficientSystem.GetTotalBoosterRate();
        MoneyRateUIUpdate();
    }

    /// <summary>
    /// NONE only silences the analytics event; the gems are still credited.
    /// </summary>
    public static void GetGem(long amount, eGemAcquireType type)
    {
        if (type != eGemAcquireType.NONE)
            LogGem("acquire_gem", type.ToString(), amount);
        var manager = Instance;
        manager.gem += amount;
        manager.StoreGem();
        UIUpdate();
    }

    public static bool UseGem(long amount, eGemConsumeType type)
    {
        // The check comes before the logging, so a refused purchase sends no consume event.
        if (!CheckGem(amount))
        {
            UIHandler.ShowPopup<GemLackPopup>();
            return false;
        }
        if (type != eGemConsumeType.NONE)
            LogGem("consume_gem", type.ToString(), amount);
        var manager = Instance;
        manager.gem -= amount;
        manager.StoreGem();
        UIUpdate();
        return true;
    }

    public static bool CheckGem(long amount) => Instance.gem >= amount;

    public static long GetGemAmount() => Instance.gem;

    /// <summary>Gems from the developer panel, with no analytics event.</summary>
    public static void GetGem_Cheat(long amount)
    {
        Instance.gem += amount;
        Instance.StoreGem();
        UIUpdate();
    }

    /// <summary>Credits the gems still flying to their counter, so that a closing save keeps them.</summary>
    public void SettleFlyingCurrencies() => EffectManager.SettleFlyingCurrencies();

    /// <summary>
    /// The income rate is left out; SetMoneyRate announces it through MoneyRateUIUpdate.
    /// </summary>
    public static void UIUpdate()
    {
        GemUIUpdate();
        MoneyUIUpdate();
        UpgradeUIUpdate();
        CookingUIUpdate();
    }

    public static void GemUIUpdate()
    {
        var manager = Instance;
        manager.GemChanged?.Invoke(manager.gem);
    }

    public static void MoneyUIUpdate()
    {
        var manager = Instance;
        manager.MoneyChanged?.Invoke(manager.money);
    }

    public static void MoneyRateUIUpdate()
    {
        var manager = Instance;
        manager.MoneyRateChanged?.Invoke(manager.moneyRate);
    }

    public static void UpgradeUIUpdate() => UpgradeManager.Instance.UpgradeUIUpdate();

    public static void CookingUIUpdate() => CookingTableManager.Instance.UpdateCookingUI();

    /// <summary>Refreshes the season event's currency on the in-game screen; the event holds the amount itself.</summary>
    public static void GetSeasonEventCurrency() => UIHandler.GetPanel<InGamePanel>()?.SeasonEventCurrencyUIUpdate();

    private void StoreMoney()
    {
        // The block is picked by CurrentStageType at this moment, so after a switch the money
        // field must be reloaded before anything stores it, or one stage type's coin lands in the
        // other's block.
        var block = DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType);
        if (block != null)
            block.myMoney = SUtil.ToString(money);
    }

    private void StoreGem()
    {
        if (DataManager.GetSaveData() is { } save)
            save.userSaveData.Gem = gem;
    }

    private static void LogGem(string name, string type, long amount)
    {
        // A flat list in which each name is followed by its value, so entries must be added or
        // removed in pairs.
        List<string> parameters =
        [
            "stage",
            StageManager.Instance.GetStageIdStr(),
            "type",
            type,
            "gem_amount",
            amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ];
        SFirebaseSystem.EventLog(name, parameters);
        TDLogger.LogTDEvent(name, parameters);
    }
}
