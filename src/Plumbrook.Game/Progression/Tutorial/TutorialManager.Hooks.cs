using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>What the steps do as they start and as they are tapped.</summary>
public sealed partial class TutorialManager
{
    private TutorialData? Row(short id) => tutoFDDict.GetValueOrDefault(id);

    /// <summary>The steps the hooks below attach to, as they attach.</summary>
    private readonly HashSet<short> hookedSteps = [];

    /// <summary>Set on a manager made only to list the hooked steps: it attaches nothing.</summary>
    private bool listingOnly;

    /// <summary>
    /// The steps the game hooks onto as they start or are tapped, read from the hooks themselves: each must have a
    /// row of the "Tutorial" table.
    /// </summary>
    public static IReadOnlySet<short> HookedSteps()
    {
        var lister = new TutorialManager { listingOnly = true };
        lister.InitOnClickActions();
        lister.InitStartActions();
        return lister.hookedSteps;
    }

    private void OnStart(short id, Action hook)
    {
        if (Hooked(id) is { } row)
            row.StartEvent += hook;
    }

    private void OnTap(short id, Action hook)
    {
        if (Hooked(id) is { } row)
            row.OnClick += hook;
    }

    /// <summary>Records a hooked step and finds its row; a hook on a step without a row is a fault in the table.</summary>
    private TutorialData? Hooked(short id)
    {
        hookedSteps.Add(id);
        if (listingOnly)
            return null;
        if (Row(id) is { } row)
            return row;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Tutorial step {0} has a hook but no row", id));
        return null;
    }

    private void InitOnClickActions()
    {
        OnTap(TutorialIDGroup.Tutorial_FirstUpgrade, () => CookingTableManager.Instance.SetCurrentCookingTable(null));
        OnTap(
            TutorialIDGroup.Tutorial_AlbaBox,
            () =>
            {
                SetPurpose("tutorial_8_1");
                UIHandler.GetPanel<InGamePanel>()?.CheckUpgradeBar();
            }
        );
        OnTap(TutorialIDGroup.Tutorial_LobbyAdReward, () => AdvertisingSystem.Instance.EndLobbyAdRewardTuto());
        OnTap(TutorialIDGroup.Tutorial_WearFirstOutfit, () => tutoPanel?.Hide());
        OnTap(TutorialIDGroup.Tutorial_FirstStaffHireEnd, () => tutoPanel?.Hide());
        OnTap(TutorialIDGroup.Tutorial_Operation_Open, () => OpenContentsBtn(ContentsIDGroup.Contents_FreePromotion));
        OnTap(TutorialIDGroup.Tutorial_VisitCatObj, OpenVisitCatGift);
        OnTap(TutorialIDGroup.Tutorial_GuideQuest, OpenFirstMissionTable);
        OnTap(
            TutorialIDGroup.Tutorial_GuideQuest_Fisrt_Mission,
            () => UIHandler.GetPanel<InGamePanel>()?.guideQuestUI.ClaimReward()
        );
        OnTap(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission, () => EventManager.suddenBreak?.TutoTrashActive());
        OnTap(
            TutorialIDGroup.Tutorial_GuideQuest_Trash_Second,
            () =>
            {
                EventManager.suddenBreak?.TutoTrashRemove();
                EventManager.suddenBreak?.TutoTrashActive();
            }
        );
        OnTap(TutorialIDGroup.Tutorial_GuideQuest_Trash_Last, () => EventManager.suddenBreak?.TutoTrashRemove());
    }

    private void InitStartActions()
    {
        // The mess the lesson names lies on the floor as the lesson shows it, under its highlight.
        OnStart(TutorialIDGroup.Tutorial_GuideQuest_Tarsh_Mission, () => EventManager.suddenBreak?.TutoTrashActive());
        OnStart(
            TutorialIDGroup.Tutorial_FirstUpgrade,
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
            TutorialIDGroup.Tutorial_Stage1UpgradeUI,
            () =>
                RegisterFromPopup<UpgradePopup>(
                    TutorialIDGroup.Tutorial_Stage1UpgradeUI,
                    popup => popup.Cards.Count > 0 ? popup.Cards[0].UpgradeButton.Node : null
                )
        );
        OnStart(
            TutorialIDGroup.Tutorial_CloseUpgradeList,
            () =>
                RegisterFromPopup<UpgradePopup>(
                    TutorialIDGroup.Tutorial_CloseUpgradeList,
                    popup => popup.ExitButton?.Node
                )
        );
        OnStart(
            TutorialIDGroup.Tutorial_AddCraftingTable,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_StageGaugeUI);
                OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
                SucceedPurpose();
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_MoveNextStage,
            () =>
            {
                SucceedPurpose();
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_ExpandBtn, hud.expandButton.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_BoosterUI,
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
            TutorialIDGroup.Tutorial_CollectionBtn,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_Collection);
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CollectionPopupBtn, hud.collectionBtn.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_RobbyGemAdvertisement,
            () => OnStartOfRow(TutorialIDGroup.Tutorial_CollectionBtn)
        );
        OnStart(
            TutorialIDGroup.Tutorial_FirstAlbumCard,
            () =>
                RegisterFromPopup<CollectionPopup>(
                    TutorialIDGroup.Tutorial_FirstAlbumCard,
                    popup => popup.collectionUIList.FirstOrDefault()?.upgradeButton.Node
                )
        );
        OnStart(
            TutorialIDGroup.Tutorial_CloseAlbum,
            () =>
                RegisterFromPopup<CollectionPopup>(TutorialIDGroup.Tutorial_CloseAlbum, popup => popup.ExitButton?.Node)
        );
        OnStart(
            TutorialIDGroup.Tutorial_CloseAlbumAfterPouch,
            () =>
                RegisterFromPopup<CollectionPopup>(TutorialIDGroup.Tutorial_CloseAlbum, popup => popup.ExitButton?.Node)
        );
        OnStart(
            TutorialIDGroup.Tutorial_Tip,
            () =>
            {
                StartRoutine(CoCloseCookingUI());
                OpenLobbyAdReward();
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_GemPouchCard,
            () =>
            {
                // The gem pouch's card: the lobby reward's gem bonus, bought with the gems the step hands over.
                int pouch = LobbyGemCardIndex();
                RegisterFromPopup<CollectionPopup>(
                    TutorialIDGroup.Tutorial_GemPouchCard,
                    popup => popup.collectionUIList.ElementAtOrDefault(pouch)?.upgradeButton.Node
                );
                // The album opens card by card: the first, free one comes before the pouch.
                OpenCollection(0);
                TutorialAddGem();
                OpenCollection(pouch);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_LobbyAdReward,
            () =>
            {
                if (UIHandler.GetPanel<InGamePanel>() is { } hud)
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_LobbyAd_GainGold,
                        hud.ShowLobbyAdRewardAtRest()
                    );
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_FirstStaffHire,
            () =>
            {
                HideAllUI(0);
                // The step opens the staff button itself, which the content rule keeps shut.
                contentsBtnDic.GetValueOrDefault(ContentsIDGroup.Contents_StaffBtn)?.Open();
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_Attendance,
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
            TutorialIDGroup.Tutorial_Operation_Open,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_Efficient);
                RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_PromotionPopupBtn, hud => hud.efficientButton.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_Promotion_Open,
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
            TutorialIDGroup.Tutorial_WorldPassPopupBtn,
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

    /// <summary>
    /// The steps that follow a first-stage step, the staff cat's and the promotion's: each takes its target as the
    /// screen that the step before it opened shows it.
    /// </summary>
    private void InitFollowUpStarts()
    {
        // After the second stove: the stage gauge the stove's step has just uncovered.
        OnStart(
            TutorialIDGroup.Tutorial_StageGauge,
            () => RegisterFromHud(TutorialIDGroup.Tutorial_StageGauge, hud => hud.gameGaugeUI)
        );
        // After the map opens on a finished first stage: the card's button that clears it. While the goal is not met
        // the button sits under its lock, and the step has nothing to point at.
        OnStart(
            TutorialIDGroup.Tutorial_StageClearButton,
            () =>
            {
                focusTargetObjDict.Remove(TutorialIDGroup.Tutorial_StageClearButton);
                if (UIHandler.GetPanel<WorldPanel>()?.CurrentCard is { nextLockObj.ActiveSelf: false } card)
                    OverrideTargetObjDict(TutorialIDGroup.Tutorial_StageClearButton, card.nextButton.Node);
            }
        );
        // The staff cat's steps: the staff button, the first candidate on offer, and the list's close button.
        OnStart(
            TutorialIDGroup.Tutorial_StaffButton,
            () => RegisterFromHud(TutorialIDGroup.Tutorial_StaffButton, hud => hud.staffButton.Node)
        );
        OnStart(
            TutorialIDGroup.Tutorial_FirstHireCandidate,
            () =>
                RegisterFromPopup<HirePopup>(
                    TutorialIDGroup.Tutorial_FirstHireCandidate,
                    popup => popup.Node.GetComponentInChildren<HirePoolUI>()?.Node
                )
        );
        OnStart(
            TutorialIDGroup.Tutorial_CloseHireList,
            () => RegisterFromPopup<HirePopup>(TutorialIDGroup.Tutorial_CloseHireList, popup => popup.ExitButton?.Node)
        );
        // After the promotion tab opens: the start button of the dish that would earn the most, as the list shows it first.
        OnStart(
            TutorialIDGroup.Tutorial_FirstPromotionStart,
            () =>
                RegisterFromPopup<PromotionPackagePopup>(
                    TutorialIDGroup.Tutorial_FirstPromotionStart,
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
            TutorialIDGroup.Tutorial_BasicGachaBuy,
            () =>
            {
                if (UIHandler.GetPanel<ShopPanel>()?.gachaUIList.OfType<BasicGachaUI>().FirstOrDefault() is { } box)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_BasicGachaBuyBtn, box.buyButton.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_OutfitReveal,
            () =>
            {
                if (UIHandler.GetPanel<GachaPanel>() is { } draw)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CloseGachaPanel, draw.confirmButton.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_CloseShop,
            () =>
            {
                if (UIHandler.GetPanel<ShopPanel>() is { } shop)
                    OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_CloseShopPanel, shop.exitButton.Node);
            }
        );
        OnStart(
            TutorialIDGroup.Tutorial_CostumeBtn,
            () => RegisterFromHud(FocusTargetObjIDGroup.TargetObjID_CostumePopupBtn, hud => hud.costumeButton.Node)
        );
        OnStart(
            TutorialIDGroup.Tutorial_WearFirstOutfit,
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
