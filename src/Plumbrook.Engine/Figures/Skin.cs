namespace Plumbrook.Engine;

/// <summary>A set of attachments for a rig's slots, looked up by slot and attachment name; skins layer by copying.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int Slot, string Name), Attachment> attachments = [];

    public string Name { get; } = name;

    /// <summary>Every entry, for checks that each image exists.</summary>
    public IEnumerable<(int SlotIndex, string Name, Attachment Attachment)> Attachments =>
        attachments.Select(entry => (entry.Key.Slot, entry.Key.Name, entry.Value));

    public void SetAttachment(int slotIndex, string attachmentName, Attachment attachment) =>
        attachments[(slotIndex, attachmentName)] = attachment;

    public Attachment? GetAttachment(int slotIndex, string attachmentName) =>
        attachments.GetValueOrDefault((slotIndex, attachmentName));

    /// <summary>Copies every entry of <paramref name="other"/> over this skin's, so the later skin wins.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (key, attachment) in other.attachments)
            attachments[key] = attachment;
    }
}
