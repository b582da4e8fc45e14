namespace Plumbrook.Services;

public sealed partial class BMManager
{
    /// <summary>The gems one snack-bar upgrade drops into the bank, whatever its effect showed.</summary>
    public const int PiggyDrop = 10;

    /// <summary>One drop into the bank, up to its capacity; a bank that fills opens its popup once a run.</summary>
    public static void GetPiggyBankGem()
    {
        if (!Ready || GetPiggyBankMaxData() is not { } max)
            return;
        var bank = Instance.bmSaveData.piggyBank;
        bank.gem = Math.Clamp(bank.gem + PiggyDrop, 0, max.Max_Gem);
        UIHandler.GetPopup<UpgradePopup>()?.Setting_PiggyBank();
        UIHandler.GetPopup<PiggyBankPopup>()?.Setting();
        if (Instance.piggyShowCount == 0 && bank.gem == max.Max_Gem && !TutorialManager.OnTutorial)
        {
            Instance.piggyShowCount++;
            UIHandler.ShowPopup<PiggyBankPopup>();
        }
    }

    /// <summary>The level that holds the saved amount, or none before start-up or in a gap of the rows.</summary>
    public static PiggyBankData? GetPiggyBankCurrentData() => Ready ? Instance.CurrentPiggyRow() : null;

    /// <summary>The last level, whose top is the bank's capacity; none before start-up.</summary>
    public static PiggyBankData? GetPiggyBankMaxData() =>
        Ready && Instance.maxPiggyBankLevel > 0 ? Instance.piggyBankData[Instance.maxPiggyBankLevel - 1] : null;

    public List<PiggyBankData> GetPiggyBankTotalData() => piggyBankData;

    /// <summary>Empties a full bank into the player's gems and writes the save at once.</summary>
    public static void BuyPiggyBank()
    {
        if (GetPiggyBankMaxData() is not { } max)
            return;
        var bank = Instance.bmSaveData.piggyBank;
        if (bank.gem < max.Max_Gem)
        {
            Log.Debug("피기뱅크가 부족합니다./");
            return;
        }
        bank.gem = 0;
        bank.open++;
        GameManager.GetGem(max.Max_Gem, eGemAcquireType.BUY_PIGGYBANK);
        UIHandler.HidePopup<PiggyBankPopup>();
        UIHandler.GetPopup<UpgradePopup>()?.Setting_PiggyBank();
        SaveNow();
    }

    private PiggyBankData? CurrentPiggyRow() =>
        piggyBankData.FirstOrDefault(row => row.Holds(bmSaveData.piggyBank.gem));
}
