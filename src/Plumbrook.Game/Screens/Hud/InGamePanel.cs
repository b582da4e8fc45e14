using System.Globalization;

namespace Plumbrook.Screens;

/// <summary>
/// The in-game screen over the restaurant: the counters, the stage gauge and the map, the menu buttons, the offers
/// and the stage cards. It keeps no game state: every number on it is pushed by the part of the game that owns it.
/// </summary>
public sealed partial class InGamePanel : UIPanel
{
    public const string GaugeTintCode = "FFC76D";

    /// <summary>How far the booster widget rises over the stage gauge.</summary>
    private const float BoosterGapOverGauge = 10;

    /// <summary>The booster widget's resting height over the menu bar, with no gauge under it.</summary>
    private const float BoosterRestY = 0;

    public override void Init()
    {
        Listen();
        BindButtons();
        gachaUI.Init();
        challengeUI.Init();
        relayRewardUI.Init();
        InitAttendance();
        InitSeasonEvent();
        BindTravelButtons();
        LobbyAdRewardUIInit();
        BoosterAdRewardUIInit();
        BindBottomButtons();
        startUI.Init();
        islandTravelStageStartUI.Init();
        clearUI.Init();
        efficientButton.OnClick.AddListener(() => UIHandler.ShowPopup<PromotionPackagePopup>());
        InitBuffTimers();
        canExpandArrow.Node.SetActive(false);
        feverUI.UIInit();
        base.Init();
    }

    // The in-game screen never fades in and never holds the reserved-action queue: actions must not wait for it.
    public override void Show()
    {
        Node.SetActive(true);
        isShow = true;
        var group = PopupCanvasGroup;
        Tweens.Kill(group);
        group.Alpha = 1;
        group.BlocksRaycasts = true;
        group.Interactable = true;
        piggyBankButton.Node.SetActive(TutorialManager.Instance.CheckSucceedTutorial(TutorialShopButton));
        gemUIObj.SetActive(StageManager.Instance.CheckMoreStage(0, 2));
        PackageUpdate();
        piggyRoutine = StartRoutine(PiggyCo());
        feverUI.UIShow();
    }

    public override void Hide()
    {
        isShow = false;
        piggyRoutine?.Stop();
        piggyRoutine = null;
        Node.SetActive(false);
    }

    public override void Localize()
    {
        removeAdText.Text = Global.GetLocalData("item_name_31");
        FitLeftCaption(removeAdText);
        foreach (var (label, key) in fixedTexts)
            label.Text = Global.GetLocalData(key);
        feverUI.Localize();
        gachaUI.Localize();
        relayRewardUI.Localize();
        lobbyAdRewardWatchText.Text = Global.GetLocalData("common_4");
        LocalizeBoosterMinutes();
        if (!init)
            return;
        startUI.Localize();
        clearUI.Localize();
        if (DataManager.CurrentStageType == eStageType.Default)
            guideQuestUI.Localize();
        else
            islandTravelQuestUI.Localize();
        if (islandTravelStageStartUI.IsShown)
            islandTravelStageStartUI.Localize();
        if (upgradeBoxRt.ActiveSelf)
            bottomUpgradeUI.Localize();
        // Every live speech bubble, and the purpose line when it shows.
        TutorialManager.Instance.LocalizeDialog();
    }

    /// <summary>The stage start card is on show.</summary>
    public bool IsStartCardShown => startUI.IsShown;

    public bool IsClearCardShown => clearUI.IsShown;

    /// <summary>Presses the start card's button, as the back key does.</summary>
    public void PressStartButton() => startUI.startButton.Click();

    public void MoneyUIUpdate(BigInteger money) => moneyText.Text = SUtil.GetMoneyText(money);

    // The booster sets the rate every frame; the pill is written only when the rate changes.
    private double shownMoneyRate = double.NaN;

    public void MoneyRateUIUpdate(double rate)
    {
        if (rate.Equals(shownMoneyRate))
            return;
        shownMoneyRate = rate;
        moneyRateText.Text = "x" + rate.ToString(CultureInfo.InvariantCulture);
        moneyRateText.Node.Parent!.SetActive(rate > 1);
        boosterEffect.SetActive(rate > 1);
    }

    public void GemUIUpdate(long gem) => gemText.Text = gem.ToString(CultureInfo.InvariantCulture);

    /// <summary>The gem counter's pulse as flying gems arrive.</summary>
    public void GemGainTween()
    {
        Punch(gemRect);
        MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);
    }

    public void MoneyGainTween() => Punch(moneyRect);

    public void CostumeGainTween() => Punch(costumeRect);

    public void SeasonEventCurrencyUIUpdate()
    {
        int amount = DataManager.GetSaveData()?.seasonEventSaveData.currencyAmount ?? 0;
        seasonEventCurrencyAmountText.Text = amount == 0 ? "" : amount.ToString(CultureInfo.InvariantCulture);
    }

    public void SeasonEventCurrencyGainTween()
    {
        Punch(seasonEventButton.Node);
        MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);
    }

    public void GameGaugeUIUpdate(float fill)
    {
        gameGaugeImage.FillAmount = fill;
        bool full = fill >= 1;
        gameGaugeImage.SpriteName = full ? gameGaugeSprite_Full : gameGaugeSprite_Basic;
        gameGaugeImage.Color = full ? Color.White : SUtil.GetColorByCode(GaugeTintCode);
        UpdateExpandUI(fill);
    }

    public void UpdateExpandUI(float fill) => canExpandImg.SetActive(fill >= 1);

    public void ExpandButtonUIUpdate(bool isLastStage) =>
        expandButtonImage.SpriteName = isLastStage ? expandButtonSprite_Airplane : expandButtonSprite_Truck;

    public void ResetExpandUISetting() => canExpandCheck = false;

    public void CanUpgradeUIUpdate(bool on) => canUpgradeIcon.SetActive(on);

    /// <summary>
    /// On the first two stages, offers the first upgrade the player can pay for in a bar over the Upgrade button;
    /// its button buys through the upgrade list's own card, then looks for the next.
    /// </summary>
    public void CheckUpgradeBar()
    {
        var card =
            DataManager.CurrentStageType == eStageType.Default && !StageManager.Instance.CheckMoreStage(0, 3)
                ? UIHandler.GetPopup<UpgradePopup>()?.FirstAffordableCard()
                : null;
        if (card == null || card.snackBar.Idx == 1)
        {
            upgradeBoxRt.SetActive(false);
            return;
        }
        bottomUpgradeUI.Init(card.snackBar);
        upgradeBoxRt.SetActive(true);
        bottomUpgradeUI.disabledUI.SetActive(false);
        bottomUpgradeUI.UpgradeButton.OnClick.RemoveAllListeners();
        bottomUpgradeUI.UpgradeButton.OnClick.AddListener(() =>
        {
            card.UpgradeButton.OnClick.Invoke();
            upgradeBoxRt.SetActive(false);
            CheckUpgradeBar();
        });
    }

    public void EfficientUIUpdate(bool on) => efficientNotice.SetActive(on);

    public void UpdateCollectionUI() =>
        canCollect.SetActive(UIHandler.GetPopup<CollectionPopup>()?.FindCanUpgrade() == true);

    public void NewStage()
    {
        startUI.Set();
        canExpandCheck = false;
    }

    public void NewIslandTravelStage() => islandTravelStageStartUI.Set();

    public void ClearStage() => clearUI.Set();

    public void GuideQuestUIInit(GuideQuestSystem system) => guideQuestUI.UIInit(this, system);

    public void SettingStaffTime(float remaining) { }

    /// <summary>Arranges the travel and map buttons and the gauge for the stage type being played.</summary>
    public void UpdateUIWhenSwitchStageType()
    {
        var type = DataManager.CurrentStageType;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "UpdateUIWhenSwitchStageType : {0}", type));
        islandTravelButton.Node.SetActive(false);
        islandTravelExitButton.Node.SetActive(false);
        expandButton.Node.SetActive(false);
        gameGaugeUI.SetActive(false);
        if (type == eStageType.IslandTravel)
            islandTravelExitButton.Node.SetActive(true);
        else
        {
            var island = EventManager.islandTravelEvent;
            islandTravelButton.Node.SetActive(island != null && island.IsOpen() && island.IsCurrentTargetAreaExist());
            expandButton.Node.SetActive(true);
            gameGaugeUI.SetActive(true);
        }
        var booster = boosterAdUI.GetComponent<RectTransform>()!;
        float y = gameGaugeUI.ActiveSelf ? GaugeHeight + BoosterGapOverGauge : BoosterRestY;
        booster.AnchoredPosition = new Vector2(booster.AnchoredPosition.X, y);
    }

    /// <summary>Logs the expand step of a finished stage, then refreshes the map button's mark.</summary>
    public void ClickExpandUI()
    {
        float value = CookingTableManager.Instance.GetGameGaugeValue();
        if (value == 1)
            StageManager.Instance.LogStageExpandFunnel();
        UpdateExpandUI(value);
    }

    /// <summary>Fades the HUD's side groups out for fever time and back; faded out, they take no taps.</summary>
    public void SetMainObjs(bool on, float duration)
    {
        foreach (var obj in mainObjList)
        {
            var group = obj.GetOrAddComponent<CanvasGroup>();
            Tweens.Kill(group);
            group.FadeTo(on ? 1 : 0, duration);
            group.BlocksRaycasts = on;
        }
    }

    private static void Punch(Node node)
    {
        Tweens.Kill(node, complete: true);
        node.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.2f, vibrato: 10, elasticity: 1);
    }

    private void InitAttendance()
    {
        var attendance = DataManager.GetSaveData()?.attendanceSaveData;
        bool hidden =
            attendance == null
            || attendance.IsContentCompleted()
            || !TutorialManager.Instance.CheckSucceedTutorial(TutorialAttendance);
        attendanceButton.Node.SetActive(!hidden);
        attendanceDot.SetActive(attendance?.CanReceiveAnyReward() == true);
    }

    // No season event ever runs, so its button stays hidden.
    private void InitSeasonEvent()
    {
        var season = SeasonEventManager.Instance;
        season.OnSeasonEventClosed.Add(() => seasonEventButton.Node.SetActive(false));
        SeasonEventCurrencyUIUpdate();
        seasonEventButton.Node.SetActive(false);
        if (season.IsSeasonEventInProgress())
            SeasonEventStarted();
        seasonEventButton.OnClick.AddListener(() =>
        {
            if (!season.IsSeasonEventInProgress())
                GuideMessage.Show(0, "종료된 이벤트입니다!");
            else if (season.seasonEventSaveData.isShortTutorialCompleted)
                UIHandler.ShowPanel<SeasonEventMainPanel>();
            else if (season.CurrentSeasonData is { } current)
                ContentsGuideUI.Instance.Set(current.Guide_Idx).Show();
        });
    }

    /// <summary>A season began: its pictures go on the button, which shows once its content is open.</summary>
    public void SeasonEventStarted()
    {
        var season = SeasonEventManager.Instance;
        if (season.CurrentSeasonData is not { } current)
            return;
        var picture = seasonEventButton.Node.Children.FirstOrDefault(child => child.Name == "Icon");
        if (picture?.GetComponent<Image>() is { } icon && Sprites.Exists(current.EventSprite))
            icon.SpriteName = current.EventSprite;
        seasonEventButton.Node.SetActive(TutorialManager.Instance.IsOpenContents(ContentsIDGroup.Contents_SeasonEvent));
    }

    private void InitBuffTimers()
    {
        x2Timer.ActiveCheck(() => Efficiency()?.boosterTime > 0);
        x5Timer.ActiveCheck(() => Efficiency()?.bigBoosterTime > 0);
        wingShoeTimer.ActiveCheck(() => Efficiency()?.speedBuffTime > 0);
        promTimer.ActiveCheck(() => Efficiency()?.publicityRemainTime > 0);
        promTimer.SetSprite(Sprites.Exists(PromotionIcon) ? Sprites.Get(PromotionIcon) : null);
        var items = EfficientSystem.Instance.dataGroup;
        x2Timer.SetSprite(ItemArt.IconOf(items.x2ItemData));
        x5Timer.SetSprite(ItemArt.IconOf(items.x5ItemData));
    }

    private static EfficientSystemSaveData? Efficiency() => DataManager.GetSaveData()?.efficientSystemSaveData;
}
