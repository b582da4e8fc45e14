namespace Plumbrook.Stages;

public sealed partial class StageManager
{
    /// <summary>The player is at exactly that stage.</summary>
    public bool CheckStage(int area, int stage) =>
        !IsIslandTravel && currentAreaCount == area && currentStageCount == stage;

    /// <summary>The player is at or past that stage.</summary>
    public bool CheckMoreStage(int area, int stage) =>
        !IsIslandTravel && (area < currentAreaCount || (area == currentAreaCount && currentStageCount >= stage));

    /// <summary>The player is strictly past that stage.</summary>
    public bool CheckOverStage(int area, int stage) =>
        !IsIslandTravel && (area < currentAreaCount || (area == currentAreaCount && stage < currentStageCount));

    /// <summary>Field by field, not in stage order: with (0, 2) it means still at 0-1 or 0-2.</summary>
    public bool CheckLessStage(int area, int stage) =>
        !IsIslandTravel && area >= currentAreaCount && stage >= currentStageCount;

    /// <summary>The player is on the last prepared stage.</summary>
    public bool CheckLastStage() => CheckLastStage(currentAreaCount, currentStageCount);

    public bool CheckLastStage(int area, int stage) =>
        !IsIslandTravel && area == totalAreaCount && stage == totalStageCount;

    /// <summary>The player is at or past the stage of that row.</summary>
    public bool CheckStageIdx(int idx)
    {
        var row = stageRowsInLoadOrder.First(stage => stage.Idx == idx);
        return CheckMoreStage(row.Area, row.Stage);
    }

    public bool CheckOverStageIdx(int idx)
    {
        var row = stageRowsInLoadOrder.First(stage => stage.Idx == idx);
        return CheckOverStage(row.Area, row.Stage);
    }
}
