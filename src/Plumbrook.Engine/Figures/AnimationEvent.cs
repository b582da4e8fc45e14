namespace Plumbrook.Engine;

/// <summary>A named moment in an animation, such as a footfall, that the game can answer with a sound.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
