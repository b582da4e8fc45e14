namespace Plumbrook.Engine;

/// <summary>Makes a node and everything under it sort as one piece at the group's own layer and order.</summary>
public sealed class SortingGroup : Component
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
