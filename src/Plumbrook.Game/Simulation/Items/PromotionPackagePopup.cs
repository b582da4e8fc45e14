/*
 * Connects the operation popup's buttons to EfficientSystem and keeps its promotion rows matched
 * to the stage. Init wires everything once, and the StageFurnished event rebuilds the rows. Each
 * Show recomputes the time warp's payout, sorts the rows by profit and ends in Localize, which in
 * turn calls UpdateUI. The boosters and the time warp are paid for inside EfficientSystem, while
 * the count of free wing uses is kept by the handlers here.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>
/// The operation popup: the item tab sells the boosters and the time warp and puts on the wing shoes; the
/// publicity tab starts or stops a food promotion, one row for each of the stage's cooking tables.
/// </summary>
public sealed partial class PromotionPackagePopup : UIPopup
{
    /// <summary>
    /// False until the first Show, which selects the item tab; later shows keep the tab that was
    /// last open.
    /// </summary>
    public bool open;
    /// <summary>
    /// Null when the catalogue row's picture does not exist; UpdateWing then leaves the current
    /// icon alone.
    /// </summary>
    public Sprite? wingSpr;
    public Sprite? priorWingSpr;
    /// <summary>
    /// Worked out in Show and paid unchanged on purchase, so the player receives the amount that
    /// was displayed.
    /// </summary>
    public BigInteger timewarpCoinAmount;
    /// <summary>
    /// Keyed by the food's Idx; it includes the hidden rows of locked tables.
    /// </summary>
    public readonly Dictionary<int, PromotionUI> promotionUIDic = [];

    /// <summary>
    /// Needs a loaded save; unlike EfficientSystem's own accessor, it has no empty fallback.
    /// </summary>
    public EfficientSystemSaveData esSD => DataManager.GetSaveData()!.efficientSystemSaveData;

    private static EfficientSystem.DataGroup esd => EfficientSystem.Instance.dataGroup;

    public override void Init()
    {
        StageManager.Instance.StageFurnished += PromotionUIInit;
        base.Init();
        // Prices are written once here; the refresh only shows or hides them.
        boosterGemText.Text = esd.TOKEN_1_GEM_VALUE.ToString(CultureInfo.InvariantCulture);
        bigBoosterGemText.Text = esd.TOKEN_2_GEM_VALUE.ToString(CultureInfo.InvariantCulture);
        timewarpItemGemText.Text = esd.TIME_WARP_GEM_VALUE.ToString(CultureInfo.InvariantCulture);
        SetIcon(boosterImg, esd.x2ItemData);
        SetIcon(bigBoosterImg, esd.x5ItemData);
        SetIcon(timewarpImg, esd.timewarpItemData);
        wingSpr = ItemArt.IconOf(esd.wingItemData);
        priorWingSpr = ItemArt.IconOf(esd.priorWingItemData);
        itemButton.OnClick.AddListener(() => Press(() => ChangeArea(true)));
        publicityButton.OnClick.AddListener(() => Press(() => ChangeArea(false)));
        // Not wrapped in Press, because the click sound waits for the advertisement's reward.
        speedItemButton.OnClick.AddListener(WatchForWing);
        speedItemButton2.OnClick.AddListener(() => Press(PremiumWing));
        tutoSpeedItemButton.Node.SetActive(
            !TutorialManager.Instance.CheckSucceedTutorial(TutorialIDGroup.Tutorial_Operation_Open)
        );
        tutoSpeedItemButton.OnClick.AddListener(() => Press(TutorialWing));
        speedItemInfoButton.OnClick.AddListener(UIHandler.ShowPopup<SpeedItemInfoPopup>);
        var tutorial = TutorialManager.Instance;
        tutorial.OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_Promotion_FreeSpeedUpBtn, tutoSpeedItemButton);
        tutorial.OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_Promotion_SpeedUpBtn, speedItemInfoButton);
        tutorial.OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_Promotion_publicity, publicityButton);
        boosterButton.OnClick.AddListener(() => Press(() => EfficientSystem.Instance.UseBooster()));
        bigBoosterButton.OnClick.AddListener(() => Press(() => EfficientSystem.Instance.UseBigBooster()));
        // The amount is read when the button is pressed, not when the listener is added, so it is
        // the one from the latest Show.
        timewarpButton.OnClick.AddListener(() =>
            Press(() => EfficientSystem.Instance.GetTimewarpReward(timewarpCoinAmount))
        );
    }

    public override void Show()
    {
        base.Show();
        // Seconds per hour times the warp's 4 hours: 2.5 coins a second pays 2.5 * 3600 * 4 =
        // 36000. The fraction is dropped, so a tiny revenue can give 0, and UpdateTimewarp then
        // hides the button. It must be set before ChangeArea or Localize, whose refresh displays
        // it.
        timewarpCoinAmount = new BigInteger(
            Math.Truncate(
                CookingTableManager.Instance.GetRevenuePerSecond() * 3600 * EfficientSystem.Instance.TimewarpTime
            )
        );
        if (!open)
        {
            open = true;
            ChangeArea(true);
        }
        // Runs before the sort below, which reads each row's Profit.
        foreach (var row in promotionUIDic.Values)
            row.UpdateRevenue();
        // Moving each row to the end in descending order leaves the best first: 50, 20 and 90
        // become 90, 50, 20.
        var shown = promotionUIDic.Values.Where(row => row.Node.ActiveSelf).OrderByDescending(row => row.Profit);
        foreach (var row in shown.ToList())
            row.Node.SetAsLastSibling();
        promosiScroll.NormalizedPosition = new Vector2(0, 1);
        Localize();
    }

    /// <summary>Shows one tab; the other tab's button becomes the way back.</summary>
    public void ChangeArea(bool items)
    {
        // These flags also record which tab is open, and UpdateUI reads them, so they have to be
        // set before the refresh at the end.
        itemButton.Interactable = !items;
        publicityButton.Interactable = items;
        itemButton.Node.GetComponent<Image>()!.SpriteName = items ? Art.TabOn : Art.TabOff;
        publicityButton.Node.GetComponent<Image>()!.SpriteName = items ? Art.TabOff : Art.TabOn;
        itemArea.SetActive(items);
        publicityArea.SetActive(!items);
        UpdateUI();
    }

    private static void Press(Action action)
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        action();
    }

    /// <summary>
    /// Does nothing during the cool-down. The use is counted only in the reward callback, and
    /// before UseWingBuff, because that refreshes the popup, which picks the next button from the
    /// count.
    /// </summary>
    private void WatchForWing()
    {
        if (esSD.speedBuffCooltime > 0)
            return;
        AdManager.ShowReward(
            eRewardAdType.Operation_Wing,
            () =>
            {
                MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
                esSD.speedItemUseCount++;
                EfficientSystem.Instance.UseWingBuff(false);
            },
            packageShow: true
        );
    }

    /// <summary>
    /// Spends the collected free uses. The count must be 0 before the buff starts, since the
    /// refresh recognises a running premium wing by it.
    /// </summary>
    private void PremiumWing()
    {
        if (esSD.speedBuffCooltime > 0)
            return;
        esSD.speedItemUseCount = 0;
        EfficientSystem.Instance.UseWingBuff(true);
    }

    /// <summary>
    /// Grants a plain wing without an advertisement, sets the count to one use instead of adding to
    /// it, and retires the tutorial button.
    /// </summary>
    private void TutorialWing()
    {
        esSD.speedItemUseCount = 1;
        EfficientSystem.Instance.UseWingBuff(false);
        tutoSpeedItemButton.Node.SetActive(false);
    }

    /// <summary>Rebuilds the promotion rows for the stage's cooking tables; locked tables' rows wait hidden.</summary>
    public void PromotionUIInit()
    {
        foreach (var row in promotionUIDic.Values)
            SceneManager.Destroy(row.Node);
        // Cleared before the manager check, so that no destroyed row stays in the dictionary when
        // there are no tables.
        promotionUIDic.Clear();
        if (!CookingTableManager.Exists)
            return;
        foreach (var table in CookingTableManager.Instance.cookingTableList)
        {
            var row = MakePromotionRow();
            promotionUIDic[table.foodData.Idx] = row;
            row.Set(table.foodData);
            // Level 0 marks a locked table; its row exists already, and UnlockPromotionUI only has
            // to reveal it.
            row.Node.SetActive(table.currentLevel != 0);
        }
    }

    /// <summary>
    /// A food without a row in this stage is ignored.
    /// </summary>
    public void UnlockPromotionUI(int foodIdx)
    {
        if (promotionUIDic.TryGetValue(foodIdx, out var row))
            row.Node.SetActive(true);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("operate_popup_1");
        itemText.Text = Global.GetLocalData("operate_popup_11");
        publicityText.Text = Global.GetLocalData("operate_popup_12");
        operateBuff1Txt.Text = Global.GetLocalData("operate_popup_2");
        operateBuff2Txt.Text = Global.GetLocalData("operate_popup_3");
        operateBuff3Txt.Text = Global.GetLocalData("operate_popup_4");
        boosterText.Text = Global.GetLocalData(esd.x2ItemData.Name);
        bigBoosterText.Text = Global.GetLocalData(esd.x5ItemData.Name);
        timewarpText.Text = Global.GetLocalData(esd.timewarpItemData.Name);
        boosterDescText.Text = Global.GetLocalData("operate_popup_8");
        bigBoosterDescText.Text = Global.GetLocalData("operate_popup_9");
        freeText.Text = Global.GetLocalData("common_2");
        freeText2.Text = freeText.Text;
        tutoFreeText.Text = freeText.Text;
        foreach (var row in promotionUIDic.Values)
            row.Localize();
        // Needed because the info line and the time warp's description are localized in the
        // refresh, not above.
        UpdateUI();
    }

    /// <summary>
    /// Keeps the icon given at build time when the catalogue row has no usable picture.
    /// </summary>
    private static void SetIcon(Image image, ItemData item)
    {
        if (ItemArt.IconOf(item) is { } sprite)
            image.Sprite = sprite;
    }
}
