using System.Collections;

namespace Plumbrook.Stages;

/// <summary>Carries play from stage to stage and area to area, building each stage and tearing it down.</summary>
public sealed class StageManager : MonoSingleton<StageManager>
{
    // TODO(stage): the stage being played, set from the tables.
    public StageData currentStageData = new();

    // TODO(stage): from the playing save block.
    public int currentAreaCount;
    public int currentStageCount = 1;

    // TODO(stage): false during island travel.
    public bool CheckStage(int area, int stage) => currentAreaCount == area && currentStageCount == stage;

    // TODO(stage): false during island travel.
    public bool CheckMoreStage(int area, int stage) =>
        area < currentAreaCount || (area == currentAreaCount && currentStageCount >= stage);

    // TODO(stage): false during island travel.
    public bool CheckLessStage(int area, int stage) => area >= currentAreaCount && stage >= currentStageCount;

    // TODO(stage): the stage row of that index, then CheckMoreStage.
    public bool CheckStageIdx(int idx) => CheckMoreStage((idx - 1) / 7, (idx - 1) % 7 + 1);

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
}
