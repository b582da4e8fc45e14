namespace Plumbrook.Stages;

/// <summary>Where a cat works and a cooking table stands: the hall or the kitchen.</summary>
public enum StageAreaType
{
    None = 0,
    PartTimeArea = 1,
    ChefArea = 2,
}
