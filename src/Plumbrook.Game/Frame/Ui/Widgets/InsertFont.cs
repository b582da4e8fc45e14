namespace Plumbrook.Frame;

/// <summary>A marker that a label takes the game's font; the labels take it by themselves, so it does nothing.</summary>
public sealed class InsertFont : Component;
