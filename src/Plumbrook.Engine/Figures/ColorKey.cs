namespace Plumbrook.Engine;

/// <summary>A keyed slot colour and the ease towards the next key.</summary>
public readonly record struct ColorKey(float Time, Color Color, KeyCurve KeyCurve = KeyCurve.Linear);
