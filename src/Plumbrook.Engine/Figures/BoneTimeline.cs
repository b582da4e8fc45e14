namespace Plumbrook.Engine;

/// <summary>How one bone moves in an animation: turns, shifts and stretches relative to its setup pose.</summary>
public sealed record BoneTimeline(int BoneIndex, Curve? Rotate, Curve? Translate, Curve? Scale)
{
    public void Apply(Bone bone, float time)
    {
        var setup = bone.Data;
        if (Rotate != null)
            bone.Rotation = setup.Rotation + Rotate.Sample(time, angle: true).X;
        if (Translate != null)
        {
            var offset = Translate.Sample(time);
            bone.X = setup.X + offset.X;
            bone.Y = setup.Y + offset.Y;
        }
        if (Scale != null)
        {
            var factor = Scale.Sample(time);
            bone.ScaleX = setup.ScaleX * factor.X;
            bone.ScaleY = setup.ScaleY * factor.Y;
        }
    }
}
