using System.Collections;

namespace Plumbrook.Frame;

public sealed partial class GameManager
{
    /// <summary>The stage-clear card's action: the reward, then the next stage, or on the last stage the ending.</summary>
    public void GameEnd()
    {
        if (GetGameState() == GameState.NotPlaying)
            return;
        if (Global.ProjectSettigData.isTestingLogicEnabled)
            TutorialManager.Instance.ClearDestroyedObjsFromFocusTargetObjDict();
        StageManager.Instance.GetStageReward();
        if (!StageManager.Instance.CheckLastStage())
            StartRoutine(GameEndCo());
        else
            StartRoutine(EndingCo(CutScenePanel.ClosingGroup(StageManager.Instance.CurrentStageIdx)));
    }

    // The last stage has no next one: its clear plays the game's ending over the floor, which stays as it is, and
    // hands the floor back after. Nothing is saved or moved on, so a close during the scene restarts on this floor.
    private IEnumerator EndingCo(int group)
    {
        if (!CutScenePanel.IsCutSceneDataExist(group, eCutSceneType.Stage))
            yield break;
        SetGameState(GameState.NotPlaying);
        UIHandler.GetPanel<CutScenePanel>()?.Set(group, eCutSceneType.Stage, null);
        UIHandler.ShowPanel<CutScenePanel>();
        yield return Wait.Until(() => !CutScenePanel.IsPlaying);
        SetGameState(GameState.Playing);
        UIUpdate();
    }

    private IEnumerator GameEndCo()
    {
        SetGameState(GameState.NotPlaying);
        // The cleared stage's block is wiped here, so the save has to name the next stage before anything
        // waits: a close during the cut scene would otherwise restart the cleared stage and pay it again.
        int group = StageManager.Instance.CurrentStageIdx * 2;
        yield return StageManager.Instance.LevelOver();
        yield return StageManager.Instance.NextLevel();
        DataManager.Instance.SaveDuringPlay();
        if (CutScenePanel.IsCutSceneDataExist(group, eCutSceneType.Stage))
        {
            UIHandler.GetPanel<CutScenePanel>()?.Set(group, eCutSceneType.Stage, null);
            UIHandler.ShowPanel<CutScenePanel>();
        }
        yield return Wait.Until(() => !CutScenePanel.IsPlaying);
        if (UIHandler.GetPanel<NextStagePanel>() is { } next)
            yield return next.Next();
        StageManager.Instance.SetCurrentStageIndexData();
        StageManager.Instance.SetCurrentStageData();
        yield return StageManager.Instance.LevelSetting();
        SetGameState(GameState.Playing);
        UIUpdate();
        TutorialManager.Instance.AfterStageLoad();
        DataManager.Instance.SaveDuringPlay();
        yield return null;
    }

    /// <summary>Moves play to the other stage type, with its own save block and coin.</summary>
    public void SwitchPlayingStageType(eStageType stageType, Action? callback)
    {
        if (GetGameState() == GameState.NotPlaying || DataManager.GetSaveData() is not { } save)
            return;
        int area = stageType switch
        {
            eStageType.IslandTravel => save.islandTravelSaveData.Area,
            eStageType.Default => save.gameSaveData.Area,
            _ => -1,
        };
        if (stageType == eStageType.IslandTravel)
            save.islandTravelSaveData.endDateTimeOfLastPlayed = EventDate.Format(Clock.UtcNow);
        MGSound.instance.StopBgm();
        StartRoutine(SwitchCo(stageType, area, callback));
    }

    private IEnumerator SwitchCo(eStageType stageType, int area, Action? callback)
    {
        if (Global.ProjectSettigData.isTestingLogicEnabled)
            TutorialManager.Instance.ClearDestroyedObjsFromFocusTargetObjDict();
        SetGameState(GameState.NotPlaying);
        yield return StageManager.Instance.StageOver(true);
        DataManager.CurrentStageType = stageType;
        TakeStageTypeMoney();
        StageManager.Instance.SetCurrentStageIndexData();
        StageManager.Instance.SetCurrentAreaData(area, stageType);
        StageManager.Instance.SetCurrentStageData();
        if (UIHandler.GetPanel<LoadingPanel>() is { } loading)
            yield return loading.ShowLoadingUI();
        yield return StageManager.Instance.LevelSetting();
        SetGameState(GameState.Playing);
        UIUpdate();
        TutorialManager.Instance.AfterStageLoad();
        DataManager.Instance.SaveDuringPlay();
        yield return null;
        callback?.Invoke();
        SetBGM(stageType == eStageType.IslandTravel ? eBGMType.BGM_NewWorld_01 : eBGMType.BGM_Main);
    }

    private void TakeStageTypeMoney()
    {
        if (DataManager.GetSaveData()?.GetCurrentPlayingGameSaveData(DataManager.CurrentStageType) is not { } block)
            return;
        if (SUtil.TryToBigInteger(block.myMoney, out var saved) && saved != -1)
        {
            money = saved;
            return;
        }
        money = Global.GetDefineLongValue("START_COIN");
        block.myMoney = SUtil.ToString(money);
    }
}
