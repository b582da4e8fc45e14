namespace Plumbrook.Simulation;

/// <summary>A cooking tool's pictures while it works on one kind of dish.</summary>
public sealed class MakingData
{
    public ToolSprite makingSprite = new();
}
