using System.Collections;
using System.Globalization;

namespace Plumbrook.Progression;

public sealed partial class TutorialManager
{
    private static StageManager Stages => StageManager.Instance;

    // Content buttons.

    /// <summary>Marks the HUD's lockable elements with their contents and indexes them.</summary>
    private void RegisterContentsButtons()
    {
        contentsButtons.Clear();
        contentsBtnDic.Clear();
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
        {
            Mark(hud.upgradeButton.Node, ContentsIDGroup.Contents_SnackBarUpgrade);
            Mark(hud.expandButtonContents, ContentsIDGroup.Contents_ExpandBtn);
            Mark(hud.boosterAdUI, ContentsIDGroup.Contents_BoosterAdUI);
            Mark(hud.collectionBtn.Node, ContentsIDGroup.Contents_Collection);
            Mark(hud.lobbyAdRewardUIObject, ContentsIDGroup.Contents_LobbyAdUI);
            Mark(hud.gemAddButton.Node, ContentsIDGroup.Contents_AddGemShopBtn);
            Mark(hud.shopButton.Node, ContentsIDGroup.Contents_ShopBtn);
            Mark(hud.costumeButton.Node, ContentsIDGroup.Contents_Costume);
            Mark(hud.staffButton.Node, ContentsIDGroup.Contents_StaffBtn);
            Mark(hud.menuBar, ContentsIDGroup.Contents_BottomUI);
            Mark(hud.gameGaugeContents, ContentsIDGroup.Contents_StageGaugeUI);
            Mark(hud.efficientUIObject, ContentsIDGroup.Contents_Efficient);
            Mark(hud.friendInviteButton.Node, ContentsIDGroup.Contents_Invite);
            Mark(hud.attendanceButton.Node, ContentsIDGroup.Contents_Attendance, independent: true);
            Mark(hud.seasonEventButton.Node, ContentsIDGroup.Contents_SeasonEvent, independent: true);
            Mark(hud.islandTravelButton.Node, ContentsIDGroup.Contents_AnotherWorldEvent, independent: true);
            // Promotion is a flag of the operation items; its marks ride on their button and show nothing of their own.
            Mark(Flag(hud.efficientUIObject, "Promotion"), ContentsIDGroup.Contents_Promotion, independent: true);
            Mark(
                Flag(hud.efficientUIObject, "FreePromotion"),
                ContentsIDGroup.Contents_FreePromotion,
                independent: true
            );
        }
        if (UIHandler.GetPanel<WorldPanel>() is { } world)
            Mark(world.battlePassPopupOpenButton.Node, ContentsIDGroup.Contents_WorldPass);
    }

    private static Node Flag(Node owner, string name)
    {
        var node = owner.Children.FirstOrDefault(child => child.Name == name) ?? new Node(name, owner);
        return node;
    }

    private void Mark(Node node, short id, bool independent = false)
    {
        var button = node.GetOrAddComponent<ContentsButton>();
        button.id = id;
        button.isIndependentIcon = independent;
        contentsButtons.Add(button);
        contentsBtnDic[id] = button;
    }

    /// <summary>Shows every opened content's element and hides the rest, but for those that manage themselves.</summary>
    private void SetContentsVisibility()
    {
        foreach (var button in contentsButtons)
        {
            if (button.isIndependentIcon)
                continue;
            bool open =
                button.Id != ContentsIDGroup.Contents_StaffUI
                && button.Id != ContentsIDGroup.Contents_StaffBtn
                && IsOpenContents(button.Id);
            button.Node.SetActive(open);
        }
        // Once open, the lobby reward's bubble is shown and hidden by the advertising system alone.
        if (
            IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI)
            && contentsBtnDic.TryGetValue(ContentsIDGroup.Contents_LobbyAdUI, out var lobby)
        )
            lobby.Node.SetActive(false);
    }

    public bool IsOpenContents(short id) => Save?.contentsIdList.Contains(id) == true;

    public void OpenContentsBtn(short id)
    {
        if (!contentsBtnDic.TryGetValue(id, out var button))
        {
            Log.Warning("id 없음 : " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (id != ContentsIDGroup.Contents_StaffBtn && id != ContentsIDGroup.Contents_StaffUI)
            button.Open();
    }

    public void OpenContentsID(short id)
    {
        if (!contentsBtnDic.ContainsKey(id))
        {
            Log.Warning("id 없음 : " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (id == ContentsIDGroup.Contents_StaffBtn || id == ContentsIDGroup.Contents_StaffUI || Save is not { } save)
            return;
        if (!save.contentsIdList.Contains(id))
            save.contentsIdList.Add(id);
    }

    /// <summary>Opens the lobby reward bubble's content once, ending the tutorial's own offer.</summary>
    public void OpenLobbyAdReward()
    {
        if (IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI))
            return;
        OpenContentsBtn(ContentsIDGroup.Contents_LobbyAdUI);
        AdvertisingSystem.Instance.EndLobbyAdRewardTuto();
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
            hud.lobbyAdRewardUIObject.SetActive(false);
    }

    /// <summary>The first staff's opening does nothing.</summary>
    public void OpenFirstStaff() { }

    // Stage rules.

    /// <summary>After a stage is built: opens the contents of the stages reached and reserves their steps.</summary>
    public void AfterStageLoad()
    {
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            return;
        ClearBoxArrowList();
        if (tutoPanel is { } panel && !OnTutorial)
            panel.Node.SetActive(false);
        var stages = Stages;
        int a = stages.currentAreaCount;
        int s = stages.currentStageCount;
        bool From(int area, int stage) => a > area || (a == area && s >= stage);
        var hud = UIHandler.GetPanel<InGamePanel>();
        bool startCard = hud?.startUI.Node.ActiveSelf == true;
        var kitchen = CookingTableManager.Instance;
        var first = kitchen.cookingTableList.FirstOrDefault();
        if (stages.CheckStage(0, 1) && first is { currentLevel: >= 1 })
        {
            if (
                kitchen.GetFirstFoodData(1) is { } food
                && GameManager.CheckMoney(SUtil.ToBigInteger(food.Upgrade_Coin))
            )
                ReserveTutorial(TutorialIDGroup.Tutorial_CookingTableUpgrade, 0);
            if (first.currentLevel is >= 6 and <= 9)
                ShowCookingTablePreview();
            OpenByFirstTableLevel(first.currentLevel);
        }
        if (stages.CheckStage(0, 2) && DataManager.GetSaveData()?.bmSaveData.shop.adRemoveUser != true)
        {
            EndArrow();
            if (first is { currentLevel: >= 1 })
                ReserveTutorial(TutorialIDGroup.Tutorial_BoosterUI, 0);
        }
        if (From(0, 2))
        {
            EndArrow();
            SucceedPurpose();
            OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
            OpenContentsBtn(ContentsIDGroup.Contents_SnackBarUpgrade);
            OpenContentsID(ContentsIDGroup.Contents_StageGaugeUI);
            OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        }
        if (stages.CheckStage(0, 3))
        {
            OpenContentsBtn(ContentsIDGroup.Contents_Collection);
            OpenContentsBtn(ContentsIDGroup.Contents_BoosterAdUI);
            OpenLobbyAdReward();
        }
        if (From(0, 4))
            AttendanceRule(hud, startCard);
        int shopStage = Global.GetDefineIntValue("SHOP_OPEN");
        if (stages.CheckStage(0, shopStage) && !startCard)
            ReserveTutorial(TutorialIDGroup.Tutorial_ShopBtn, 0);
        // Past the shop's stage the shop is open whether or not its step ever ran.
        if (From(0, shopStage + 1))
        {
            OpenContentsBtn(ContentsIDGroup.Contents_ShopBtn);
            OpenContentsBtn(ContentsIDGroup.Contents_AddGemShopBtn);
            OpenContentsBtn(ContentsIDGroup.Contents_Costume);
            SucceedTutorial(TutorialIDGroup.Tutorial_ShopBtn);
        }
        if (From(0, 7) && !startCard && !OnTutorial)
        {
            OpenContentsBtn(ContentsIDGroup.Contents_WorldPass);
            ReserveTutorial(TutorialIDGroup.Tutorial_WorldPass, 0);
        }
        if (From(0, 4) && !IsOpenContents(ContentsIDGroup.Contents_Invite))
            OpenContentsBtn(ContentsIDGroup.Contents_Invite);
        if (From(1, 6) && !IsOpenContents(ContentsIDGroup.Contents_Efficient))
            OpenContentsBtn(ContentsIDGroup.Contents_Efficient);
        if (From(1, 7) && !IsOpenContents(ContentsIDGroup.Contents_Promotion))
            OpenContentsBtn(ContentsIDGroup.Contents_Promotion);
    }

    /// <summary>
    /// What the first stage's steps open, by the level that reserves them: a game closed before such a step showed
    /// would otherwise keep the upgrades or the map locked for the rest of the stage.
    /// </summary>
    private void OpenByFirstTableLevel(int level)
    {
        if (level >= 6)
        {
            OpenContentsBtn(ContentsIDGroup.Contents_SnackBarUpgrade);
            OpenContentsBtn(ContentsIDGroup.Contents_BottomUI);
        }
        if (level >= 10)
        {
            OpenContentsBtn(ContentsIDGroup.Contents_StageGaugeUI);
            OpenContentsBtn(ContentsIDGroup.Contents_ExpandBtn);
        }
    }

    private void AttendanceRule(InGamePanel? hud, bool startCard)
    {
        var attendance = DataManager.GetSaveData()?.attendanceSaveData;
        if (CheckSucceedTutorial(TutorialIDGroup.Tutorial_Attendance) || startCard || OnTutorial)
        {
            if (attendance?.IsContentCompleted() != true)
                OpenContentsBtn(ContentsIDGroup.Contents_Attendance);
        }
        else
        {
            attendance?.AttendanceCheck();
            if (hud != null)
                hud.attendanceDot.SetActive(attendance?.CanReceiveAnyReward() == true);
            OpenContentsBtn(ContentsIDGroup.Contents_Attendance);
            ReserveTutorial(TutorialIDGroup.Tutorial_Attendance, 0);
        }
        OpenContentsID(ContentsIDGroup.Contents_SeasonEvent);
    }

    // Hooks.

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
                    hud.lobbyAdRewardUIObject.SetActive(true);
                    OverrideTargetObjDict(
                        FocusTargetObjIDGroup.TargetObjID_LobbyAd_GainGold,
                        hud.lobbyAdRewardButton.Node
                    );
                }
            }
        );
        OnStart(
            25,
            () =>
            {
                OpenContentsBtn(ContentsIDGroup.Contents_ShopBtn);
                OpenContentsBtn(ContentsIDGroup.Contents_AddGemShopBtn);
                OpenContentsBtn(ContentsIDGroup.Contents_Costume);
            }
        );
        OnStart(
            37,
            () =>
            {
                HideAllUI(0);
                OpenContentsBtn(ContentsIDGroup.Contents_StaffBtn);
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
        OnStart(40, () => OpenContentsBtn(ContentsIDGroup.Contents_Efficient));
        OnStart(43, () => OpenContentsBtn(ContentsIDGroup.Contents_Promotion));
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

    /// <summary>Shows the stage's cooking-table preview, where it has one.</summary>
    public void ShowCookingTablePreview() { }

    /// <summary>Closes the cooking panel at once.</summary>
    public void InactiveCookingUI() => StartRoutine(CoCloseCookingUI());

    /// <summary>The booster's step on the second stage, once its third table opens.</summary>
    public void ShowBoosterAndDialog() => ReserveTutorial(TutorialIDGroup.Tutorial_BoosterUI, 5);

    public void ActiveObj(Node obj) => obj.SetActive(true);

    public void InactiveObj(Node obj) => obj.SetActive(false);
}
