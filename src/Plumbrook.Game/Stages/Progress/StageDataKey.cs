namespace Plumbrook.Stages;

/// <summary>A stage of one kind: its area and its number within the area.</summary>
public readonly record struct StageDataKey(eStageType stageType, int areaIndex, int stageIndex);
