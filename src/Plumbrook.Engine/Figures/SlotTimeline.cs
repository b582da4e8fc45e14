namespace Plumbrook.Engine;

/// <summary>How one slot changes in an animation: which attachment it shows, and its colour.</summary>
public sealed record SlotTimeline(
    int SlotIndex,
    IReadOnlyList<AttachmentKey>? Attachments,
    IReadOnlyList<ColorKey>? Colors
)
{
    public void Apply(Slot slot, float time)
    {
        if (Attachments != null)
            ApplyAttachment(slot, time, Attachments);
        if (Colors != null)
            slot.Color = SampleColor(time, Colors);
    }

    private static void ApplyAttachment(Slot slot, float time, IReadOnlyList<AttachmentKey> keys)
    {
        int current = -1;
        while (current + 1 < keys.Count && keys[current + 1].Time <= time)
            current++;
        // Before its first key a slot keeps what it had, so a late blink does not hide the eyes at the start.
        if (current >= 0)
            slot.AttachmentName = keys[current].Name;
    }

    private static Color SampleColor(float time, IReadOnlyList<ColorKey> keys)
    {
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Color;
        var from = keys[next - 1];
        if (next == keys.Count)
            return from.Color;
        var to = keys[next];
        float t = from.KeyCurve.Evaluate((time - from.Time) / (to.Time - from.Time));
        return new(
            from.Color.R + (to.Color.R - from.Color.R) * t,
            from.Color.G + (to.Color.G - from.Color.G) * t,
            from.Color.B + (to.Color.B - from.Color.B) * t,
            from.Color.A + (to.Color.A - from.Color.A) * t
        );
    }
}
