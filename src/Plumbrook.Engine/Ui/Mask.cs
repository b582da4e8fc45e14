namespace Plumbrook.Engine;

/// <summary>Clips everything under its node to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
