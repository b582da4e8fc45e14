namespace Plumbrook.Progression;

/// <summary>What each stage opens and which steps it reserves, applied after every stage is built.</summary>
public sealed partial class TutorialManager
{
    private static StageManager Stages => StageManager.Instance;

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
        ReserveAgainAfterUpgrade("OPERATION_OPEN", TutorialIDGroup.Tutorial_Operation_Open, startCard);
        ReserveAgainAfterUpgrade("PROMOTION_OPEN", TutorialIDGroup.Tutorial_Promotion_Open, startCard);
        if (From(1, 6) && !IsOpenContents(ContentsIDGroup.Contents_Efficient))
            OpenContentsBtn(ContentsIDGroup.Contents_Efficient);
        if (From(1, 7) && !IsOpenContents(ContentsIDGroup.Contents_Promotion))
            OpenContentsBtn(ContentsIDGroup.Contents_Promotion);
        if (VisitCatSystem.IsOpenContents())
            VisitingCatRule(startCard);
    }

    /// <summary>The visiting sales cat's first visit and its step, once its content opens.</summary>
    private void VisitingCatRule(bool startCard)
    {
        var visits = VisitCatSystem.Instance;
        if (!visits.systemSaveData.contentsOpen)
            visits.StartVisit();
        if (CatManager.Instance.visitCat is { } cat)
            AddToTargetObjDict(TutorialIDGroup.Tutorial_VisitCatObj, cat.Node);
        if (!startCard)
            ReserveTutorial(TutorialIDGroup.Tutorial_VisitCatObj, 0);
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

    /// <summary>
    /// The operation items and the promotion open with the step their upgrade reserves; a game closed before that
    /// step showed would keep them hidden for stages, so the step comes again at the next stage load.
    /// </summary>
    private void ReserveAgainAfterUpgrade(string defineKey, short step, bool startCard)
    {
        if (startCard || OnTutorial || CheckSucceedTutorial(step))
            return;
        if (UpgradeManager.Instance.CheckBarComplete(Global.GetDefineIntValue(defineKey)))
            ReserveTutorial(step, 0);
    }
}
