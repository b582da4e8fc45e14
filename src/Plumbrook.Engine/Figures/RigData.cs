namespace Plumbrook.Engine;

/// <summary>A figure's rig as read from its file, shared by every figure built from it.</summary>
public sealed class RigData
{
    /// <summary>The skin that answers for any attachment another skin lacks.</summary>
    public const string DefaultSkinName = "default";

    private readonly Dictionary<string, BoneData> bonesByName;
    private readonly Dictionary<string, SlotData> slotsByName;
    private readonly Dictionary<string, Skin> skinsByName;
    private readonly Dictionary<string, Animation> animationsByName;

    internal RigData(
        IReadOnlyList<BoneData> bones,
        IReadOnlyList<SlotData> slots,
        IReadOnlyList<Skin> skins,
        IReadOnlyList<Animation> animations
    )
    {
        Bones = bones;
        Slots = slots;
        Skins = skins;
        Animations = animations;
        bonesByName = bones.ToDictionary(bone => bone.Name);
        slotsByName = slots.ToDictionary(slot => slot.Name);
        skinsByName = skins.ToDictionary(skin => skin.Name);
        animationsByName = animations.ToDictionary(animation => animation.Name);
        DefaultSkin = FindSkin(DefaultSkinName);
    }

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyList<Skin> Skins { get; }
    public IReadOnlyList<Animation> Animations { get; }
    public Skin? DefaultSkin { get; }

    /// <summary>Reads a rig file; see <see cref="RigReader"/> for its shape.</summary>
    /// <exception cref="FormatException">The text is not a rig, naming what is wrong.</exception>
    public static RigData Parse(string json) => RigReader.Read(json);

    public BoneData? FindBone(string name) => bonesByName.GetValueOrDefault(name);

    public SlotData? FindSlot(string name) => slotsByName.GetValueOrDefault(name);

    /// <summary>A rig's own skin; combine copies of skins with <see cref="Skin.AddSkin"/> rather than change these.</summary>
    public Skin? FindSkin(string name) => skinsByName.GetValueOrDefault(name);

    public Animation? FindAnimation(string name) => animationsByName.GetValueOrDefault(name);
}
