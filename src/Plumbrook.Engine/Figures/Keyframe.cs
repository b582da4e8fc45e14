namespace Plumbrook.Engine;

/// <summary>A keyed pair of values (a rotation keeps its angle in <see cref="X"/>) and the ease towards the next key.</summary>
public readonly record struct Keyframe(float Time, float X, float Y, KeyCurve KeyCurve = KeyCurve.Linear);
