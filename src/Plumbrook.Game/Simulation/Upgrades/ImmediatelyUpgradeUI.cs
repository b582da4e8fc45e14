/*
 * Offers the next upgrade for gems when coin is short. Setting binds a row and Check prices it
 * from current income and decides whether the offer shows; a click runs Buy, which passes the
 * stored cost to UpgradeManager.Upgrade. TempNull hides the offer until the next Setting.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>The offer to buy the next upgrade at once for a few gems, while the coin falls short.</summary>
public sealed class ImmediatelyUpgradeUI : Component
{
    private const int MostGems = 99;

    public Label titleText = null!;
    public BarUpgradeData barData = new();
    public Label upgradeNameText = null!;
    public Label upgradeContentText = null!;
    public Image foodIcon = null!;
    public Image Icon_Image = null!;
    public Button upgradeButton = null!;
    public Node disableButton = null!;
    public Label diableText = null!;
    public Label costText = null!;
    public int cost;
    public bool tempNull;

    public void Init()
    {
        // A blank row has Idx 0, so the first real row differs from it and gets bound in Setting.
        barData = new BarUpgradeData();
        titleText.Text = Global.GetLocalData("instantly_upgrade_1");
        disableButton.GetComponent<Button>()!.OnClick.AddListener(() => UIHandler.ShowPopup<GemLackPopup>());
    }

    public void Setting(BarUpgradeData row)
    {
        tempNull = false;
        if (row.Idx != barData.Idx)
        {
            barData = row;
            UpgradeUI.Describe(row, Icon_Image, foodIcon, upgradeNameText, upgradeContentText);
            // Old listeners go first, or one click would run Buy once for every row bound so far.
            upgradeButton.OnClick.RemoveAllListeners();
            upgradeButton.OnClick.AddListener(Buy);
        }
        Check();
    }

    private void Buy()
    {
        if (UpgradeManager.Instance.Upgrade(barData, cost))
            UpgradePopup.SendPiggyGems(upgradeButton.Node);
    }

    /// <summary>The gem price follows the stage's income: the coin it would take so many seconds to earn.</summary>
    public static int GemCost(BarUpgradeData row, double revenuePerSecond, double reduceTime)
    {
        double quotient = SUtil.ToDouble(SUtil.ToBigInteger(row.Upgrade_Coin)) / revenuePerSecond / reduceTime;
        // With no income the division gives infinity or NaN, and int.MinValue then fails Check's
        // range test. Otherwise the price is cut down: 6000 coin at 10 a second with a reduce time
        // of 60 costs 10 gems.
        return double.IsFinite(quotient) ? (int)Math.Truncate(quotient) : int.MinValue;
    }

    public void Check()
    {
        cost = GemCost(
            barData,
            CookingTableManager.Instance.GetRevenuePerSecond(),
            Global.GetDefineDoubleValue("GEM_REDUCE_TIME")
        );
        string text = cost.ToString(CultureInfo.InvariantCulture);
        costText.Text = text;
        diableText.Text = text;
        // Without enough gems the disabled button covers the offer, and its click opens the gem
        // shortage popup.
        disableButton.SetActive(!GameManager.CheckGem(cost));
        bool shortOfCoin = !GameManager.CheckMoney(SUtil.ToBigInteger(barData.Upgrade_Coin));
        bool open =
            DataManager.CurrentStageType == eStageType.Default
            && StageManager.Instance.CheckStageIdx(Global.GetDefineIntValue("INSTANTLY_UPGRADE_OPEN"));
        // A cost of 0 must stay hidden, since Upgrade reads 0 as a purchase with coin.
        Node.SetActive(!tempNull && shortOfCoin && cost is >= 1 and <= MostGems && open);
    }

    public void TempNull()
    {
        tempNull = true;
        Node.SetActive(false);
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData("instantly_upgrade_1");
        // Idx 0 means no row is bound yet, so there is nothing to describe.
        if (barData.Idx != 0)
            UpgradeUI.Describe(barData, Icon_Image, foodIcon, upgradeNameText, upgradeContentText);
    }
}
