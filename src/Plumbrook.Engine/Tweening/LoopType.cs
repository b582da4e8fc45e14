namespace Plumbrook.Engine;

/// <summary>How a looping tween begins its next pass.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Onwards from where the last pass ended.</summary>
    Incremental,
}
