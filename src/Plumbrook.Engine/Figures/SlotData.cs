namespace Plumbrook.Engine;

/// <summary>A place in the draw order, carried by a bone, with the attachment and colour it starts with.</summary>
public sealed record SlotData(int Index, string Name, int BoneIndex, string? Attachment, Color Color);
