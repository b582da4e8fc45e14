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
        // The mess the lesson names lies on the floor as the lesson shows it, under its highlight.
        OnStart(55, () => EventManager.suddenBreak?.TutoTrashActive());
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
        OnStart(
            8,
            () =>
                RegisterFromPopup<UpgradePopup>(
                    8,
                    popup => popup.Cards.Count > 0 ? popup.Cards[0].UpgradeButton.Node : null
                )
        );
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

    private void OnStartOfRow(short id) => Row(id)?.StartEvent?.Invoke();

    private void RegisterFromPopup<T>(short id, Func<T, Node?> pick)
        where T : UIPopup
    {
        if (UIHandler.GetPopup<T>() is { } popup && pick(popup) is { } node)
            OverrideTargetObjDict(id, node);
    }
}
