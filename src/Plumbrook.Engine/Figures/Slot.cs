namespace Plumbrook.Engine;

/// <summary>A slot of one figure: the colour that multiplies its image and the name of the attachment it shows.</summary>
public sealed class Slot(SlotData data, Bone bone)
{
    public SlotData Data { get; } = data;
    public Bone Bone { get; } = bone;

    public Color Color { get; set; } = data.Color;

    /// <summary>The attachment to show, looked up in the figure's skin; null shows nothing.</summary>
    public string? AttachmentName { get; set; } = data.Attachment;

    public void SetToSetupPose()
    {
        Color = Data.Color;
        AttachmentName = Data.Attachment;
    }
}
