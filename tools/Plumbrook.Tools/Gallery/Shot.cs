namespace Plumbrook.Tools;

/// <summary>
/// One picture of the gallery: how to bring a screen up (giving the node whose texts must fit) and put it away, how
/// long it takes to settle and to leave, and the other states of its words, checked for fit but not drawn.
/// </summary>
internal sealed record Shot(
    string Name,
    Func<Node?> Show,
    Action Hide,
    float Settle = Shot.DefaultSettle,
    float Leave = Shot.DefaultLeave
)
{
    /// <summary>Seconds for a popup's opening sway to end.</summary>
    public const float DefaultSettle = 1.2f;

    /// <summary>Seconds for a screen to be gone after it is hidden.</summary>
    public const float DefaultLeave = 0.4f;

    /// <summary>Each further state of the screen's words, named; applied after the picture, then checked for fit.</summary>
    public IReadOnlyList<(string Name, Action Apply)> Variants { get; init; } = [];
}
