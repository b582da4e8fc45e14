using System.Collections;

namespace Plumbrook.Stages;

public sealed partial class StageManager
{
    /// <summary>Builds and starts the current stage: its opening scene, its coin, its map and every manager.</summary>
    public IEnumerator LevelSetting()
    {
        SetCurrentStageData();
        int group = currentStageData.Idx * 2 - 1;
        if (!IsIslandTravel && PlayingSave?.currentPlayCount == 1)
            FirstPlayOpening?.Invoke(group);
        yield return Wait.Until(() => !OpeningShowing());
        Enter();
        SetStageMoney();
        yield return StageSet();
    }

    private void Enter()
    {
        StageEntered?.Invoke();
        if (IsIslandTravel)
            return;
        stageFunnelDataDict.TryGetValue(GetStageIdx(currentAreaCount, currentStageCount), out var funnel);
        currentStageFunnelData = funnel ?? new StageFunnelData();
        LogEnterFunnel();
    }

    private void SetStageMoney()
    {
        if (PlayingSave is not { } save)
            return;
        if (save.myMoney == GameSaveData.UnsetMoney)
            save.myMoney = currentStageData.Start_Coin;
        if (SUtil.TryToBigInteger(save.myMoney, out var money))
            GameManager.SetMoney(money);
    }

    /// <summary>The build: the map, then every manager's stage step in the order each relies on.</summary>
    public IEnumerator StageSet()
    {
        var row = currentStageData;
        tempStage.Load(row);
        var guests = GuestManager.Instance;
        guests.customerTypeEnter.Basic_Customer = row.Basic_Customer;
        guests.customerTypeEnter.Rare_Customer_Percent = row.Rare_Customer_Percent;
        guests.SetCustomArray();
        yield return CameraController.Instance.CameraSetting(row.Camera_Pos, row.Map_Size);
        yield return OrderManager.Instance.Setting();
        yield return UpgradeManager.Instance.Setting();
        yield return CatManager.Instance.Setting(
            tempStage.partTimeCat_StandingPosList!,
            tempStage.chefCat_StandingPosList!,
            tempStage.partTimeCat_BoxCreatePosList!,
            tempStage.chefCat_BoxCreatePosList!,
            null,
            null,
            tempStage.visitCatStandingPos
        );
        yield return guests.Setting(tempStage.startPos!, tempStage.endPos!, row.IsDriveThru);
        yield return UpgradeManager.Instance.LoadSaveData();
        yield return CostumeManager.Instance.Setting();
        StageFurnished?.Invoke();
        CatManager.Instance.CallMasterCat((StageAreaType)row.User_Type, row.Alba_Num);
        guests.CallGuest(row.Customer_Num);
        yield return null;
        yield return AdvertisingSystem.Instance.Setting();
        yield return EfficientSystem.Instance.Setting();
        yield return VisitCatSystem.Instance.Setting();
        yield return HireSystem.Instance.Setting();
        StartFloor(row);
        EventManager.feverSystem?.Play();
    }

    private void StartFloor(StageData row)
    {
        var save = PlayingSave;
        if (!IsIslandTravel)
        {
            bool firstStage = currentAreaCount == minAreaIndex && currentStageCount == minStageIndex;
            StageStarted?.Invoke(!firstStage && save?.currentPlayCount == 1);
            EventManager.guideQuestSystem?.Play(row.Idx);
            return;
        }
        StageStarted?.Invoke(false);
        EventManager.islandTravelEvent?.StartAdCatTimer(false);
        EventManager.islandTravelEvent?.Play(save?.Area ?? currentAreaCount);
        IslandQuestsStarted?.Invoke(save?.currentPlayCount == 1);
    }

    /// <summary>Ends a cleared stage: its progress and coin are forgotten, then it is torn down.</summary>
    public IEnumerator LevelOver()
    {
        if (PlayingSave is { } save)
        {
            save.ClearData(false);
            // From here on any save has to name the stage that follows, or a close before the advance
            // would rebuild the cleared stage from nothing and pay its reward a second time.
            var (area, stage) = FollowingStage();
            if (area <= totalAreaCount)
                (save.Area, save.Stage) = (area, stage);
        }
        DataManager.GetSaveData()?.catSaveData.ClearStage();
        yield return StageOver(false);
    }

    /// <summary>Stops everything that runs on the floor, awaits each manager's end step and removes the map.</summary>
    public IEnumerator StageOver(bool stageTypeSwitch)
    {
        EventManager.feverSystem?.Over(stageTypeSwitch);
        EventManager.suddenBreak?.Over();
        GuestManager.Instance.Stop();
        EventManager.islandTravelEvent?.LeaveIsland();
        CatManager.Instance.Clear();
        CookingTableManager.Instance.Stop();
        OrderManager.Instance.Stop();
        Log.Debug("모든 코루틴이 종료 되었습니다.");
        yield return HireSystem.Instance.Over();
        yield return AdvertisingSystem.Instance.Over();
        yield return GuestManager.Instance.Over();
        yield return CatManager.Instance.Over();
        yield return CookingTableManager.Instance.Over();
        yield return OrderManager.Instance.Over();
        yield return GuestTableManager.Instance.Over();
        yield return AStarManager.Instance.Over();
        yield return EfficientSystem.Instance.Over();
        yield return VisitCatSystem.Instance.Over();
        tempStage.Clear();
        yield return null;
    }

    /// <summary>Moves to the next stage, or to the next area after an area's last stage.</summary>
    public IEnumerator NextLevel()
    {
        bool challenge =
            !IsIslandTravel && (currentAreaCount >= 1 || (currentAreaCount == 0 && currentStageCount >= 3));
        var kind = eChallengeType.StageClear;
        (currentAreaCount, currentStageCount) = FollowingStage();
        if (currentStageCount == 1)
        {
            kind = eChallengeType.AreaClear;
            if (currentAreaCount > totalAreaCount)
            {
                DataManager.Instance.JsonSave();
                Log.Debug("준비된 스테이지가 끝났습니다.");
                Application.Quit();
                yield break;
            }
            SetCurrentAreaData(currentAreaCount, DataManager.CurrentStageType);
        }
        if (challenge)
            EventManager.challengeEvent?.SetValue(kind, 1);
        if (PlayingSave is { } save)
        {
            save.Area = currentAreaCount;
            save.Stage = currentStageCount;
        }
        LogStageEvent("stage_start");
        yield return null;
    }

    /// <summary>The area and stage that come after the current one; past the last stage of an area, the next area's first.</summary>
    private (int area, int stage) FollowingStage() =>
        currentStageCount + 1 > totalStageCount ? (currentAreaCount + 1, 1) : (currentAreaCount, currentStageCount + 1);

    /// <summary>Grants the stage-clear reward, once for each clear.</summary>
    public void GetStageReward()
    {
        if (PlayingSave is not { } save || save.isGetReward)
            return;
        var row = currentStageData;
        // A stage without a reward grants nothing, rather than asking the shop to grant an empty reward.
        if (row.Reward_Kind != 0)
            BMManager
                .GetReward(
                    new RewardData(row.Reward_Kind, row.Reward_Value, row.Reward_Amount),
                    eGemAcquireType.STAGE_CLEAR
                )
                ?.Invoke();
        save.isGetReward = true;
        LogStageEvent("stage_clear");
        CookingTableManager.Instance.UpdateGameGaugeValues();
    }

    private void LogStageEvent(string name)
    {
        List<string> parameters = ["stage", GetStageIdStr()];
        SFirebaseSystem.EventLog(name, parameters);
        TDLogger.LogTDEvent(name, parameters);
    }

    public void LogEnterFunnel() => LogFunnel(currentStageFunnelData.EnterFunnel);

    public void LogStageExpandFunnel() => LogFunnel(currentStageFunnelData.NextStageBtnFunnel);

    public void LogNextStageFunnel() => LogFunnel(currentStageFunnelData.NextStageStartBtnFunnel);

    private static void LogFunnel(string step)
    {
        if (step != StageFunnelData.None)
            FunnelLogger.LogPlayerFunnel(step);
    }
}
