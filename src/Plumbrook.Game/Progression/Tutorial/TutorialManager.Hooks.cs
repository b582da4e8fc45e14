using System.Collections;

namespace Plumbrook.Progression;

/// <summary>What the steps do as they start and as they are tapped.</summary>
public sealed partial class TutorialManager
{
    private TutorialData? Row(short id) => tutoFDDict.GetValueOrDefault(id);

    private void OnStart(short id, Action hook)
    {
        if (Row(id) is { } row)
            row.StartEvent += hook;
    }

    private void OnTap(short id, Action hook)
    {
        if (Row(id) is { } row)
            row.OnClick += hook;
    }

    private void InitOnClickActions()
    {
        OnTap(7, () => CookingTableManager.Instance.SetCurrentCookingTable(null));
        OnTap(
            10,
            () =>
            {
                SetPurpose("tutorial_8_1");
                UIHandler.GetPanel<InGamePanel>()?.CheckUpgradeBar();
            }
        );
        OnTap(24, () => AdvertisingSystem.Instance.EndLobbyAdRewardTuto());
        OnTap(31, () => tutoPanel?.Hide());
        OnTap(35, () => tutoPanel?.Hide());
        OnTap(40, () => OpenContentsBtn(ContentsIDGroup.Contents_FreePromotion));
        OnTap(TutorialIDGroup.Tutorial_VisitCatObj, OpenVisitCatGift);
        OnTap(TutorialIDGroup.Tutorial_GuideQuest, OpenFirstMissionTable);
        OnTap(
            TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
            () => UIHandler.GetPanel<InGamePanel>()?.guideQuestUI.completeButton.Click()
        );
        OnTap(55, () => EventManager.suddenBreak?.TutoTrashActive());
        OnTap(
            56,
            () =>
            {
                EventManager.suddenBreak?.TutoTrashRemove();
                EventManager.suddenBreak?.TutoTrashActive();
            }
        );
        OnTap(57, () => EventManager.suddenBreak?.TutoTrashRemove());
    }

    private void InitStartActions()
    {
        OnStart(
            7,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_SnackBarUpgrade);
                OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
                SucceedPurpose();
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_SnackBarUpgradePopupBtn,
                        hud.upgradeButton.Node
                    );
            }
        );
        // The upgrade list's first buy and its close button are taken as the list shows them.
        OnStart(8, () => RegisterFromPopup<UpgradePopup>(8, popup => popup.Cards.FirstOrDefault()?.UpgradeButton.Node));
        OnStart(9, () => RegisterFromPopup<UpgradePopup>(9, popup => popup.ExitButton?.Node));
        OnStart(
            12,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_StageGaugeUI);
                OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
                SucceedPurpose();
            }
        );
        OnStart(
            14,
            () =>
            {
                SucceedPurpose();
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_ExpandBtn, hud.expandButton.Node);
            }
        );
        OnStart(
            16,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_BoosterAdUI);
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_LobbyGoldBoosterBtn,
                        hud.boosterButton.Node
                    );
            }
        );
        OnStart(
            17,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_Collection);
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CollectionPopupBtn, hud.collectionBtn.Node);
            }
        );
        OnStart(21, () => OnStartOfRow(17));
        OnStart(
            18,
            () =>
                RegisterFromPopup<CollectionPopup>(
                    18,
                    popup => popup.collectionUIList.FirstOrDefault()?.upgradeButton.Node
                )
        );
        OnStart(19, () => RegisterFromPopup<CollectionPopup>(19, popup => popup.ExitButton?.Node));
        OnStart(23, () => RegisterFromPopup<CollectionPopup>(19, popup => popup.ExitButton?.Node));
        OnStart(
            20,
            () =>
            {
                StartRoutine(CoCloseCookingUI());
                OpenLobbyAdReward();
            }
        );
        OnStart(
            22,
            () =>
            {
                // The gem pouch's card: the lobby reward's gem bonus, bought with the gems the step hands over.
                int pouch = LobbyGemCardIndex();
                RegisterFromPopup<CollectionPopup>(
                    22,
                    popup => popup.collectionUIList.ElementAtOrDefault(pouch)?.upgradeButton.Node
                );
                // The album opens card by card: the first, free one comes before the pouch.
                OpenCollection(0);
                TutorialAddGem();
                OpenCollection(pouch);
            }
        );
        OnStart(
            24,
            () =>
            {
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                {
                    // The bubble may be sliding in or out: it is put at its place, all of it on the screen.
                    var bubble = hud.lobbyAdRewardUIObject.GetComponent<RectTransform>()!;
                    Tweens.Kill(bubble);
                    bubble.AnchoredPosition = hud.lobbyAdRewardUIPos;
                    hud.lobbyAdRewardUIObject.SetActive(true);
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_LobbyAd_GainGold,
                        hud.lobbyAdRewardButton.Node
                    );
                }
            }
        );
        OnStart(
            37,
            () =>
            {
                HideAllUI(0);
                // The step opens the staff button itself, which the content rule keeps shut.
                contentsBtnDic.GetValueOrDefault(ContentsIDGroup.Contents_StaffBtn)?.Open();
            }
        );
        OnStart(
            46,
            () =>
            {
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_AttendanceCheckPopupBtn,
                        hud.attendanceButton.Node
                    );
            }
        );
        OnStart(
            40,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_Efficient);
                RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_PromotionPopupBtn, hud => hud.efficientButton.Node);
            }
        );
        OnStart(
            43,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_Promotion);
                RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_PromotionPopupBtn, hud => hud.efficientButton.Node);
            }
        );
        InitShopAndCostumeStarts();
        InitFollowUpStarts();
        OnStart(
            TutorialIDGroup.Tutorial_WorldPass,
            () => RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_ExpandBtn, hud => hud.expandButton.Node)
        );
        OnStart(
            48,
            () =>
            {
                if (UIHandler.GetPanel<WorldPanel>() is { } world)
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_WorldPassPopupBtn,
                        world.battlePassPopupOpenButton.Node
                    );
            }
        );
        // The visiting cat's step looks at the cat: the camera comes to its height.
        OnStart(TutorialIDGroup.Tutorial_VisitCatObj, LookAtVisitingCat);
    }

    /// <summary>Screen elements that follow-up steps point at, under ids of their own.</summary>
    private const short StageGaugeTarget = 13;
    private const short StageClearButtonTarget = 15;
    private const short StaffButtonTarget = 33;
    private const short FirstHireCandidateTarget = 34;
    private const short HireCloseButtonTarget = 36;
    private const short FirstPromotionStartTarget = 45;

    /// <summary>
    /// The steps that follow a first-stage step, the staff cat's and the promotion's: each takes its target as the
    /// screen that the step before it opened shows it.
    /// </summary>
    private void InitFollowUpStarts()
    {
        // After the second stove: the stage gauge the stove's step has just uncovered.
        OnStart(StageGaugeTarget, () => RegisterFromHud(StageGaugeTarget, hud => hud.gameGaugeUI));
        // After the map opens on a finished first stage: the card's button that clears it. While the goal is not met
        // the button sits under its lock, and the step has nothing to point at.
        OnStart(
            StageClearButtonTarget,
            () =>
            {
                focusTargetObjDict.Remove(StageClearButtonTarget);
                if (UIHandler.GetPanel<WorldPanel>()?.CurrentCard is { nextLockObj.ActiveSelf: false } card)
                    OverrideTargetObjDict(StageClearButtonTarget, card.nextButton.Node);
            }
        );
        // The staff cat's steps: the staff button, the first candidate on offer, and the list's close button.
        OnStart(StaffButtonTarget, () => RegisterFromHud(StaffButtonTarget, hud => hud.staffButton.Node));
        OnStart(
            FirstHireCandidateTarget,
            () =>
                RegisterFromPopup<HirePopup>(
                    FirstHireCandidateTarget,
                    popup => popup.Node.GetComponentInChildren<HirePoolUI>()?.Node
                )
        );
        OnStart(
            HireCloseButtonTarget,
            () => RegisterFromPopup<HirePopup>(HireCloseButtonTarget, popup => popup.ExitButton?.Node)
        );
        // After the promotion tab opens: the start button of the dish that would earn the most, as the list shows it first.
        OnStart(
            FirstPromotionStartTarget,
            () =>
                RegisterFromPopup<PromotionPackagePopup>(
                    FirstPromotionStartTarget,
                    popup =>
                        popup
                            .promotionUIDic.Values.Where(row =>
                                row.Node.ActiveSelf
                                && row.promotionButton.Node.ActiveSelf
                                && row.promotionButton.Interactable
                            )
                            .OrderByDescending(row => row.Profit)
                            .FirstOrDefault()
                            ?.promotionButton.Node
                )
        );
    }

    /// <summary>The shop chain: the shop, its free box, the draw, back out, and the new outfit put on.</summary>
    private void InitShopAndCostumeStarts()
    {
        OnStart(
            TutorialIDGroup.Tutorial_ShopBtn,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_ShopBtn);
                OpenContentsBtn(ContentsIDGroup.Contents_AddGemShopBtn);
                OpenContentsBtn(ContentsIDGroup.Contents_Costume);
                RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_MoveShopIcon, hud => hud.shopButton.Node);
            }
        );
        OnStart(
            26,
            () =>
            {
                if (UIHandler.GetPanel<ShopPanel>()?.gachaUIList.OfType<BasicGachaUI>().FirstOrDefault() is { } box)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_BasicGachaBuyBtn, box.buyButton.Node);
            }
        );
        OnStart(
            27,
            () =>
            {
                if (UIHandler.GetPanel<GachaPanel>() is { } draw)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CloseGachaPanel, draw.confirmButton.Node);
            }
        );
        OnStart(
            28,
            () =>
            {
                if (UIHandler.GetPanel<ShopPanel>() is { } shop)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CloseShopPanel, shop.exitButton.Node);
            }
        );
        OnStart(
            29,
            () => RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_CostumePopupBtn, hud => hud.costumeButton.Node)
        );
        OnStart(
            31,
            () =>
                RegisterFromPopup<CostumeInfoPopup>(
                    FocusTargetObjIDGroup.TargetObjID_CostumeInfoPopupDisableBtn,
                    popup => popup.costumeInteractButton.Node
                )
        );
    }

    private void RegisterFromHud(short id, Func<InGamePanel, Node> pick)
    {
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
            OverrideTargetObjDict(id, pick(hud));
    }

    /// <summary>The guide quest's first goal is a table's level: its panel opens, ready for the upgrade.</summary>
    private static void OpenFirstMissionTable()
    {
        if (
            EventManager.guideQuestSystem?.firstMissionData is not { } quest
            || CookingTableManager.Instance.GetCookingTableByIdx(quest.MatchIdx) is not { } table
        )
            return;
        var kitchen = CookingTableManager.Instance;
        if (kitchen.currentCookingTable is { } other && other != table)
            kitchen.SetCurrentCookingTable(null);
        table.OpenCookingUI();
    }

    /// <summary>The visiting cat's step hands the first advertised item over free, while the visit is open.</summary>
    private static void OpenVisitCatGift()
    {
        if (!VisitCatSystem.IsOpenContents())
            return;
        UIHandler.GetPopup<VisitCatPopup>()?.GemUIFreeOpen();
        UIHandler.ShowPopup<VisitCatPopup>();
    }

    private static void LookAtVisitingCat()
    {
        if (CatManager.Instance.visitCat is not { } cat || Camera.Main is not { } camera)
            return;
        var at = camera.Node.Position;
        camera.Node.Position = at with { Y = cat.Node.Position.Y };
    }

    private void OnStartOfRow(short id) => Row(id)?.StartEvent?.Invoke();

    private void RegisterFromPopup<T>(short id, Func<T, Node?> pick)
        where T : UIPopup
    {
        if (UIHandler.GetPopup<T>() is { } popup && pick(popup) is { } node)
            OverrideTargetObjDict(id, node);
    }

    private IEnumerator CoCloseCookingUI()
    {
        yield return null;
        if (CookingTableManager.Instance.currentCookingTable is not { } table)
            yield break;
        while (table.GetCookingUI().Tween)
            yield return null;
        table.Interact();
        yield return null;
    }

    private static int LobbyGemCardIndex() =>
        UIHandler
            .GetPopup<CollectionPopup>()
            ?.collectionUIList.FindIndex(card => card.myData?.Idx == (int)eCollectionType.LOBBY_AD_GEM_PERCENT)
        ?? -1;

    /// <summary>Tops the gems up to the price of the lobby gem buff's first level.</summary>
    public void TutorialAddGem()
    {
        long gems = GameManager.GetGemAmount();
        long price =
            CollectionSystem.Instance.GetCollectionBuffData(eCollectionType.LOBBY_AD_GEM_PERCENT, 0)?.Upgrade_Gem ?? 0;
        if (gems < price)
            GameManager.GetGem(price - gems, eGemAcquireType.NONE);
    }

    /// <summary>Presses the upgrade of the collection card at the index while it is still at level 0.</summary>
    public void OpenCollection(int index)
    {
        if (
            UIHandler.GetPopup<CollectionPopup>()?.collectionUIList.ElementAtOrDefault(index) is { } card
            && card.myData?.Level == 0
        )
            card.upgradeButton.Click();
    }

    /// <summary>Shows the stage's cooking-table preview, where it has one, filling as the first table climbs to 10.</summary>
    public void ShowCookingTablePreview()
    {
        if (StageManager.Instance.tempStage?.cookingTablePreviewUI is not { } preview)
            return;
        preview.Node.SetActive(true);
        StopRoutine(previewRoutine);
        previewRoutine = StartRoutine(CoCookingTablePreview(preview));
    }

    private Routine? previewRoutine;

    private static IEnumerator CoCookingTablePreview(CookingTablePreviewUI preview)
    {
        while (!preview.IsDestroyed && preview.Node.ActiveInHierarchy)
        {
            if (CookingTableManager.Instance.cookingTableList.FirstOrDefault() is { } first)
            {
                preview.nextTableFill.FillAmount = first.currentLevel / 10f;
                if (preview.nextTableFill.FillAmount > 0.99f)
                {
                    preview.Node.SetActive(false);
                    yield break;
                }
            }
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <summary>Closes the cooking panel at once.</summary>
    public void InactiveCookingUI() => StartRoutine(CoCloseCookingUI());

    /// <summary>The booster's step on the second stage, once its third table opens.</summary>
    public void ShowBoosterAndDialog()
    {
        OnTap(TutorialIDGroup.Tutorial_BoosterUI, BoosterDialogs);
        ReserveTutorial(TutorialIDGroup.Tutorial_BoosterUI, 5);
    }

    /// <summary>After the booster's step: the first cat cheers, and a bubble by the upgrade button stays until it is pressed.</summary>
    private void BoosterDialogs()
    {
        if (CatManager.Instance.catTotalList.FirstOrDefault() is { } cat)
            SetDialog("tutorial_14", cat.Node, 0.25f, 0.65f, 1, 3);
        if (UIHandler.GetPanel<InGamePanel>() is not { } hud)
            return;
        var box = SetDialog("tutorial_16", hud.upgradeButton.Node.GetComponent<RectTransform>()!, -160, 65, 3, 999999);
        box.SetCanvas(true, true, "Default", 10);
        void Pressed()
        {
            if (box.IsDestroyed || box.Node.IsDestroyed)
            {
                hud.upgradeButton.OnClick.RemoveListener(Pressed);
                return;
            }
            if (!box.Node.ActiveSelf)
                return;
            SceneManager.Destroy(box.Node);
            hud.upgradeButton.OnClick.RemoveListener(Pressed);
        }
        hud.upgradeButton.OnClick.AddListener(Pressed);
    }

    /// <summary>
    /// The first tip of the second stage, once the album's tip page is bought: a tip is laid at once, a bubble points at
    /// it until it is taken, and the lobby reward opens. True when the rule took the tip.
    /// </summary>
    public bool FirstTipRule(Func<Tip?> spawn)
    {
        if (
            !Stages.CheckStage(0, 2)
            || !CheckSucceedTutorial(TutorialIDGroup.Tutorial_CollectionBtn)
            || CheckSucceedTutorial(TutorialIDGroup.Tutorial_Tip)
            || OnTutorial
            || CollectionSystem.Instance.GetCollectionLevel(eCollectionType.TIP_PERCENT) <= 0
        )
            return false;
        var tip = spawn();
        if (Row(TutorialIDGroup.Tutorial_Tip) is { } row)
            FunnelLogger.LogPlayerFunnel(row.Funnel);
        DelayFunc(
            () =>
            {
                if (tip == null || tip.IsDestroyed || !tip.Node.ActiveInHierarchy)
                    return;
                var box = SetDialog("tutorial_17", tip.Node, 0.04f, 0.04f, -1, 9999);
                WaitUntilFunc(
                    () => tip.IsDestroyed || !tip.Node.ActiveInHierarchy,
                    () =>
                    {
                        if (!box.IsDestroyed && !box.Node.IsDestroyed)
                            SceneManager.Destroy(box.Node);
                    },
                    0
                );
            },
            3
        );
        SucceedTutorial(TutorialIDGroup.Tutorial_Tip);
        OpenLobbyAdReward();
        return true;
    }

    public void ActiveObj(Node obj) => obj.SetActive(true);

    public void InactiveObj(Node obj) => obj.SetActive(false);
}
