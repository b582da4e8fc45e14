namespace Plumbrook.Engine;

/// <summary>A bone's setup pose relative to its parent: art px with y up, degrees counter-clockwise.</summary>
public sealed record BoneData(
    int Index,
    string Name,
    int ParentIndex,
    float X,
    float Y,
    float Rotation,
    float ScaleX,
    float ScaleY
)
{
    /// <summary>The index of the root's parent, which there is none of.</summary>
    public const int NoParent = -1;
}
