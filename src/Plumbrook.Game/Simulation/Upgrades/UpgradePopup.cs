/*
 * Keeps the upgrade popup in step with UpgradeManager and the player's money. Init subscribes to
 * their events: ListBuilt leads to UIInit, which matches cards to the stage's rows, Refreshed
 * leads to Setting, which hides bought cards and greys dear ones, and Bought picks the next
 * instant offer. Cards are reused between stages, so card k belongs to row k of barUpgradeList
 * only while k is below currentStageUINumber. The piggy bank part is refreshed on Show.
 */
using System.Globalization;
using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>The stage's snack-bar upgrades, a row each with its price; bought rows vanish, a banner says when all are.</summary>
public sealed partial class UpgradePopup : UIPopup
{
    private Label titleText = null!;
    /// <summary>
    /// Grows to the longest list met so far; UIInit adds cards and removes none.
    /// </summary>
    private readonly List<UpgradeUI> upgradeUiList = [];
    /// <summary>
    /// How many cards the current stage uses. After a stage of 12 rows, one of 9 sets this to 9 and
    /// the last three cards stay hidden with old data.
    /// </summary>
    private int currentStageUINumber;
    private Node upgradeRoot = null!;
    private ScrollView scroll = null!;
    private Node completeObj = null!;
    private Label completeText = null!;
    private Label piggyGemText = null!;
    private Image piggyGaugeImage = null!;
    private Label piggyOpenText = null!;
    private Node piggyRect = null!;
    private Node piggyBankUI = null!;
    private Node piggyMaxGaugeImage = null!;
    private Label piggyBankDescText = null!;
    private Button piggyBankBuyButton = null!;
    private Button piggyBankBuyButton2 = null!;
    private Label moneyText = null!;
    private Label moneyRateText = null!;
    private ImmediatelyUpgradeUI immediateltyUpgradeUI = null!;
    private bool localizedOnce;

    /// <summary>
    /// ActiveSelf looks at the card's own switch, so the count holds even while the popup itself is
    /// closed.
    /// </summary>
    public int ShownRowCount => upgradeUiList.Count(row => row.Node.ActiveSelf);

    public int GreyRowCount => upgradeUiList.Count(row => row.Node.ActiveSelf && row.disabledUI.ActiveSelf);

    public bool IsCompleteShown => completeObj.ActiveSelf;

    /// <summary>The list's cards in order, bought ones hidden.</summary>
    public IReadOnlyList<UpgradeUI> Cards => upgradeUiList;

    /// <summary>The first card on show, in list order, that the player can pay for.</summary>
    public UpgradeUI? FirstAffordableCard() =>
        upgradeUiList.FirstOrDefault(row => row.Node.ActiveSelf && !row.disabledUI.ActiveSelf);

    public override void Init()
    {
        // Run this once only: a second run would add every handler again, and each event would
        // then do its work twice.
        var game = GameManager.Instance;
        game.MoneyChanged += MoneyUpdate;
        game.MoneyRateChanged += MoneyRateUIUpdate;
        var upgrades = UpgradeManager.Instance;
        upgrades.ListBuilt += UIInit;
        upgrades.Bought += _ => Setting_ImmediatelyUpgrade();
        // Refreshes that arrive with ready false are ignored, so the cards keep their state until
        // one arrives with true.
        upgrades.Refreshed += (_, ready) =>
        {
            if (ready)
                Setting();
        };
        piggyBankBuyButton.OnClick.AddListener(UIHandler.ShowPopup<PiggyBankPopup>);
        piggyBankBuyButton2.OnClick.AddListener(UIHandler.ShowPopup<PiggyBankPopup>);
        immediateltyUpgradeUI.Init();
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        scroll.Offset = Vector2.Zero;
        // Init subscribes to no gem event, so the gauge is brought up to date on opening.
        Setting_PiggyBank();
    }

    public override void Hide()
    {
        base.Hide();
        BMManager.CheckPackage_First(PackageType.starter_package, StageManager.Instance.CheckMoreStage(0, 4));
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("snackbar_upgrade_1");
        completeText.Text = Global.GetLocalData("snackbar_upgrade_3");
        piggyOpenText.Text = Global.GetLocalData("common_11");
        LocalizePiggyBank();
        // Cards past the count still hold an earlier stage's row; UIInit localizes them through
        // their Init when they are used again.
        foreach (var row in upgradeUiList.Take(currentStageUINumber))
            row.Localize();
        // The first call leaves the instant offer alone and only sets the flag; later calls, such
        // as a change of language, include it.
        if (localizedOnce)
            immediateltyUpgradeUI.Localize();
        localizedOnce = true;
    }

    /// <summary>Builds the rows of the stage's list; the hidden carry-over rows at its end get none.</summary>
    public void UIInit()
    {
        var manager = UpgradeManager.Instance;
        // Carry-over rows have Idx -1 and sit at the end, so the real rows fill the front: 12 real
        // and 3 carried give 12.
        currentStageUINumber = manager.barUpgradeList.Count(row => row.Idx != -1);
        while (upgradeUiList.Count < currentStageUINumber)
            upgradeUiList.Add(MakeRow());
        // The Idx check matters when a longer stage left spare cards: with 14 cards, 12 real rows
        // and 3 carried, k reaches 12 and 13, which are carried rows and must not be put on a
        // card.
        for (int k = 0; k < manager.barUpgradeList.Count && k < upgradeUiList.Count; k++)
            if (manager.barUpgradeList[k].Idx != -1)
                upgradeUiList[k].Init(manager.barUpgradeList[k]);
        Setting_ImmediatelyUpgrade();
        // Comes after the cards' Init, since it reads each card's snackBar to find its mark and
        // price.
        Setting();
        // The first stage's tutorial points at the first row's button.
        if (upgradeUiList.Count > 0 && StageManager.Instance.CheckStage(0, 1))
            TutorialManager.Instance.AddToTargetObjDict(
                TutorialIDGroup.Tutorial_Stage1UpgradeUI,
                upgradeUiList[0].UpgradeButton.Node
            );
    }

    /// <summary>Shows the rows still to buy, greyed while unaffordable, and the banner once none is left.</summary>
    public void Setting()
    {
        var manager = UpgradeManager.Instance;
        // The banner starts on and any open row switches it off, so it remains only when the loop
        // finds nothing left to buy.
        completeObj.SetActive(true);
        for (int k = 0; k < upgradeUiList.Count; k++)
        {
            var row = upgradeUiList[k];
            // The count is tested first because a spare card's old row would otherwise be looked
            // up in this stage's marks by its Order.
            bool open = k < currentStageUINumber && !manager.IsBought(row.snackBar);
            row.Node.SetActive(open);
            if (!open)
                continue;
            // The price is worked out afresh, so a changed costume discount affects the greying at
            // the next call.
            row.Setting(GameManager.CheckMoney(UpgradeManager.GetPrice(row.snackBar)));
            completeObj.SetActive(false);
        }
    }

    public void Setting_ImmediatelyUpgrade()
    {
        var manager = UpgradeManager.Instance;
        // The first unbought row in list order, whether or not the player can pay for it. Take
        // keeps the carry-over rows from being offered.
        var next = manager.barUpgradeList.Take(currentStageUINumber).FirstOrDefault(row => !manager.IsBought(row));
        if (next == null)
            immediateltyUpgradeUI.TempNull();
        else
            immediateltyUpgradeUI.Setting(next);
    }

    public void Setting_PiggyBank()
    {
        var save = DataManager.GetSaveData();
        int gems = save?.bmSaveData.piggyBank.gem ?? 0;
        piggyGemText.Text = gems.ToString(CultureInfo.InvariantCulture);
        int capacity = BMManager.GetPiggyBankMaxData()?.Max_Gem ?? 0;
        // The cast avoids whole-number division: 30 gems of 120 fill 0.25 rather than 0. Without
        // bank data the capacity is 0, and the gauge stays empty instead of dividing by zero.
        piggyGaugeImage.FillAmount = capacity > 0 ? Math.Clamp(gems / (float)capacity, 0, 1) : 0;
        // Without the capacity check, an empty bank with no data would compare 0 with 0 and show
        // the star.
        piggyMaxGaugeImage.SetActive(capacity > 0 && gems == capacity);
        LocalizePiggyBank();
        piggyBankUI.SetActive(TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_ShopBtn));
    }

    // The bank's level says in a line how full it is.
    private void LocalizePiggyBank()
    {
        // With no current level the line keeps its previous text.
        if (BMManager.GetPiggyBankCurrentData() is { } level)
            piggyBankDescText.Text = Global.GetLocalData(level.Desc);
    }

    /// <summary>
    /// Changes only the header's amount; the cards' greying waits for the next Setting.
    /// </summary>
    public void MoneyUpdate(BigInteger money) => moneyText.Text = SUtil.GetMoneyText(money, false);

    // The booster sets the rate every frame; the text is written only when the rate changes.
    private double shownMoneyRate = double.NaN;

    public void MoneyRateUIUpdate(double rate)
    {
        // NaN as the starting value differs from any real rate, so the first one is written.
        // Equals treats NaN as equal to itself, which == would not.
        if (rate.Equals(shownMoneyRate))
            return;
        shownMoneyRate = rate;
        moneyRateText.Text = "x" + rate.ToString(CultureInfo.InvariantCulture);
        // A rate of 1.5 shows as x1.5, while 1 or less hides the text.
        moneyRateText.Node.SetActive(rate > 1);
    }

    public void Setting_Staff() { }

    /// <summary>Once the gem shop is open, each purchase drops gems into the piggy bank.</summary>
    public static void SendPiggyGems(Node from)
    {
        // Called by a card after its purchase succeeds; before the shop opens the purchase stands
        // and no gems fly.
        if (!TutorialManager.Instance.IsOpenContents(ContentsIDGroup.Contents_AddGemShopBtn))
            return;
        var popup = UIHandler.GetPopup<UpgradePopup>();
        // The effect lives on another canvas, so the button's centre is first turned into a screen
        // point.
        var start = Canvas.CanvasToScreen(from.TransformPoint(Vector2.Zero));
        // The gems fly to the bank's picture, or to the effect canvas itself when the popup can't
        // be found. If no effect comes back, Set is skipped.
        EffectManager
            .Instance.UIPop<PiggyGemEffect>(start, EffectManager.Instance.effectCanvas.Node)
            ?.Set(
                popup?.piggyRect ?? EffectManager.Instance.effectCanvas.Node,
                BMManager.PiggyDrop,
                eGemAcquireType.BUY_PIGGYBANK
            );
    }
}
