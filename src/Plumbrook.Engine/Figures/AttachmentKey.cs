namespace Plumbrook.Engine;

/// <summary>From this time on, a slot shows the attachment of this name (none when null).</summary>
public readonly record struct AttachmentKey(float Time, string? Name);
