namespace Plumbrook.Engine;

/// <summary>A bone of one figure: its current local pose and, once updated, where it sits in the figure.</summary>
public sealed class Bone(BoneData data, Bone? parent)
{
    public BoneData Data { get; } = data;
    public Bone? Parent { get; } = parent;

    public float X { get; set; } = data.X;
    public float Y { get; set; } = data.Y;
    public float Rotation { get; set; } = data.Rotation;
    public float ScaleX { get; set; } = data.ScaleX;
    public float ScaleY { get; set; } = data.ScaleY;

    /// <summary>The local pose as a transform into the parent's frame.</summary>
    public Matrix3x2 Local { get; private set; } = Matrix3x2.Identity;

    /// <summary>The transform from this bone's frame to the figure's, in art px with y up.</summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    public Vector2 WorldPosition => World.Translation;

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Recomputes <see cref="World"/>; the parent's must be current.</summary>
    public void UpdateWorldTransform()
    {
        Local = Transforms.Compose(X, Y, Rotation, ScaleX, ScaleY);
        World = Parent == null ? Local : Local * Parent.World;
    }
}
