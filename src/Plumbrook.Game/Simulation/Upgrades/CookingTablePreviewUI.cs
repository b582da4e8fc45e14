namespace Plumbrook.Simulation;

/// <summary>The tutorial's gauge that fills as the first table nears its second spot.</summary>
public sealed class CookingTablePreviewUI : Component
{
    public Image nextTableFill = null!;
}
