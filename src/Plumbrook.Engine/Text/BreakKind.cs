namespace Plumbrook.Engine;

/// <summary>Whether a line may, or must, start at a character.</summary>
internal enum BreakKind : byte
{
    None,
    Allowed,
    Mandatory,
}
