namespace Plumbrook.Stages;

/// <summary>What the stage manager tells the screens as a stage is built and started; it names no screen itself.</summary>
public sealed partial class StageManager
{
    /// <summary>A stage of the main floors is played for the first time: the group of its opening scene.</summary>
    public event Action<int>? FirstPlayOpening;

    /// <summary>Whether a stage's opening is still showing; the stage's build waits until it is not.</summary>
    public Func<bool> OpeningShowing { get; set; } = static () => false;

    /// <summary>The stage's data is set and its build begins: which stage, and which kind of floor, it is.</summary>
    public event Action? StageEntered;

    /// <summary>The stage's tables, cats and costumes are in place, before its guests, offers and systems start.</summary>
    public event Action? StageFurnished;

    /// <summary>
    /// The stage's floor runs; true when it greets a stage of the main floors played for the first time, other than
    /// the very first.
    /// </summary>
    public event Action<bool>? StageStarted;

    /// <summary>An island's quests have started on its stage; true when the island is played for the first time.</summary>
    public event Action<bool>? IslandQuestsStarted;

    /// <summary>Whether the stage now played is an island's rather than one of the main floors.</summary>
    public bool OnIsland => IsIslandTravel;

    /// <summary>Whether the current stage is the last of its area, from which the way leads to the next area.</summary>
    public bool OnLastStageOfArea => currentStageCount == totalStageCount;
}
