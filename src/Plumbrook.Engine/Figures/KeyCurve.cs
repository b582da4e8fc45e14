namespace Plumbrook.Engine;

/// <summary>How a keyed value travels from one key to the next.</summary>
public enum KeyCurve
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
}

/// <summary>Turns a segment's linear progress into eased progress.</summary>
public static class KeyCurves
{
    public static float Evaluate(this KeyCurve ease, float t) =>
        ease switch
        {
            KeyCurve.Step => 0,
            KeyCurve.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            KeyCurve.OutSine => MathF.Sin(t * MathF.PI / 2),
            KeyCurve.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            KeyCurve.InQuad => t * t,
            KeyCurve.OutQuad => t * (2 - t),
            KeyCurve.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            _ => t,
        };

    /// <summary>The ease named as in rig files ("inOutSine"), or null for an unknown name.</summary>
    public static KeyCurve? FromName(string name) =>
        Enum.TryParse<KeyCurve>(name, ignoreCase: true, out var ease) && Enum.IsDefined(ease) ? ease : null;
}
