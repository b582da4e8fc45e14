namespace Plumbrook.Engine;

/// <summary>One figure built from a rig: its bones, its slots in draw order, its skin and its overall tint.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Bone> bonesByName = [];
    private readonly Dictionary<string, Slot> slotsByName = [];
    private readonly List<DrawItem> draws = [];

    // Arrays, not interfaces, so that posing and drawing each frame allocate nothing.
    private readonly Bone[] bones;
    private readonly Slot[] slots;

    public Skeleton(RigData data)
    {
        Data = data;
        var bones = new Bone[data.Bones.Count];
        foreach (var bone in data.Bones)
        {
            var parent = bone.ParentIndex == BoneData.NoParent ? null : bones[bone.ParentIndex];
            bones[bone.Index] = new Bone(bone, parent);
            bonesByName[bone.Name] = bones[bone.Index];
        }
        this.bones = bones;
        slots = [.. data.Slots.Select(slot => new Slot(slot, bones[slot.BoneIndex]))];
        foreach (var slot in slots)
            slotsByName[slot.Data.Name] = slot;
        UpdateWorldTransforms();
    }

    public RigData Data { get; }

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Where attachments are looked up first; the rig's default skin answers what this one lacks.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Multiplies every slot's colour, as the night dims the whole figure.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What to draw, back to front, as of the last <see cref="UpdateWorldTransforms"/>.</summary>
    public ReadOnlyItems<DrawItem> Draws => new(draws);

    public void SetSkin(Skin? skin) => Skin = skin;

    public Bone? FindBone(string name) => bonesByName.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => slotsByName.GetValueOrDefault(name);

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in bones)
            bone.SetToSetupPose();
    }

    /// <summary>Puts back each slot's setup attachment and colour, so a tint the game chose must be set again.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var slot in slots)
            slot.SetToSetupPose();
    }

    /// <summary>Puts back each slot's setup attachment but keeps its colour.</summary>
    public void SetAttachmentsToSetupPose()
    {
        foreach (var slot in slots)
            slot.AttachmentName = slot.Data.Attachment;
    }

    /// <summary>The attachment a slot would show under the current skin, or null.</summary>
    public Attachment? GetAttachment(int slotIndex, string attachmentName) =>
        Skin?.GetAttachment(slotIndex, attachmentName) ?? Data.DefaultSkin?.GetAttachment(slotIndex, attachmentName);

    /// <summary>Recomputes every bone's world transform, then <see cref="Draws"/>.</summary>
    public void UpdateWorldTransforms()
    {
        foreach (var bone in bones)
            bone.UpdateWorldTransform();
        CollectDraws();
    }

    private void CollectDraws()
    {
        draws.Clear();
        foreach (var slot in slots)
        {
            if (slot.AttachmentName is not { } name || GetAttachment(slot.Data.Index, name) is not { } attachment)
                continue;
            var color = Color * slot.Color;
            // A fully clear slot is how the game hides a part (a plain coat has no stripes).
            if (color.A <= 0)
                continue;
            draws.Add(new(attachment.Image, attachment.Local * slot.Bone.World, color, slot.Data.Index));
        }
    }
}
