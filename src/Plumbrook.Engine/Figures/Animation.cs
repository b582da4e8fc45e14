namespace Plumbrook.Engine;

/// <summary>A named, timed set of bone and slot changes and events, such as a walk cycle.</summary>
public sealed record Animation(
    string Name,
    float Duration,
    IReadOnlyList<BoneTimeline> Bones,
    IReadOnlyList<SlotTimeline> Slots,
    IReadOnlyList<AnimationEvent> Events
)
{
    /// <summary>Poses what the animation keys at <paramref name="time"/>; everything else is left as it is.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (int i = 0; i < Bones.Count; i++)
            Bones[i].Apply(skeleton.Bones[Bones[i].BoneIndex], time);
        for (int i = 0; i < Slots.Count; i++)
            Slots[i].Apply(skeleton.Slots[Slots[i].SlotIndex], time);
    }
}
