namespace Plumbrook.Stages;

/// <summary>An area of one kind of stage.</summary>
public readonly record struct AreaDataKey(eStageType stageType, int index);
