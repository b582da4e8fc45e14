namespace Plumbrook.Stages;

/// <summary>A piece of the floor that belongs to the hall or the kitchen.</summary>
public abstract class MapObject : Component
{
    public StageAreaType stageAreaType;
}
