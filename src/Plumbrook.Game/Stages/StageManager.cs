using System.Collections;

namespace Plumbrook.Stages;

/// <summary>Carries play from stage to stage and area to area, building each stage and tearing it down.</summary>
public sealed class StageManager : MonoSingleton<StageManager>
{
    // TODO(stage): load the area and stage tables and await every manager's start step.
    public IEnumerator StageDataInit()
    {
        yield return null;
    }

    // TODO(stage): pick the current stage's row from the save.
    public void SetCurrentStageIndexData() { }

    // TODO(stage): pick the current stage's data.
    public void SetCurrentStageData() { }

    // TODO(stage): set the area of a stage type.
    public void SetCurrentAreaData(int area, eStageType stageType) { }

    // TODO(stage): build the stage from its map and await every manager's set-up.
    public IEnumerator LevelSetting()
    {
        yield return null;
    }

    // TODO(stage): tear the stage down and clear its progress.
    public IEnumerator LevelOver()
    {
        yield return null;
    }

    // TODO(stage): tear the stage down for a stage-type switch.
    public IEnumerator StageOver(bool isSwitch)
    {
        yield return null;
    }

    // TODO(stage): advance to the next stage or area.
    public IEnumerator NextLevel()
    {
        yield return null;
    }

    // TODO(stage): grant the stage's reward once.
    public void GetStageReward() { }

    // TODO(stage): the last stage of the last area of the normal stages.
    public bool CheckLastStage() => false;

    /// <summary>The text that names the stage in analytics, such as "0-1".</summary>
    // TODO(stage): from the current area and stage.
    public string GetStageIdStr() => "0-1";

    /// <summary>The localised name of the stage about to be built.</summary>
    // TODO(stage): the current stage row's Stage_Name.
    public string CurrentStageName() => Global.GetLocalData("stage_name_0_1");

    /// <summary>The row key of the stage being played; 0 when none is set.</summary>
    // TODO(stage): the current stage data's Idx.
    public int CurrentStageIdx => 0;

    // TODO(stage): the playing stage type's area and stage.
    public int currentAreaCount;
    public int currentStageCount = 1;

    // TODO(stage): the rows of the stage and area being played.
    public StageData? currentStageData;
    public AreaGameData? currentAreaData;

    /// <summary>The player is at or past that stage of the normal stages.</summary>
    // TODO(stage): false while the island-travel stage type plays.
    public bool CheckMoreStage(int area, int stage) =>
        currentAreaCount > area || (currentAreaCount == area && currentStageCount >= stage);

    // TODO(stage): the player stands at exactly that stage of the normal stages.
    public bool CheckStage(int area, int stage) => currentAreaCount == area && currentStageCount == stage;

    // TODO(stage): that stage is the last prepared one.
    public bool CheckLastStage(int area, int stage) => false;

    // TODO(stage): the stage's expand and next-stage funnel steps.
    public void LogStageExpandFunnel() { }

    public void LogNextStageFunnel() { }

    // TODO(stage): the area of that number and stage type.
    public AreaGameData GetAreaData(int areaIndex, eStageType type) => new();
}
