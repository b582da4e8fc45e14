namespace Plumbrook.Engine;

/// <summary>How a keyed value travels from one key to the next.</summary>
public enum Ease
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
public static class EaseCurves
{
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            Ease.Step => 0,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            _ => t,
        };

    /// <summary>The ease named as in rig files ("inOutSine"), or null for an unknown name.</summary>
    public static Ease? FromName(string name) =>
        Enum.TryParse<Ease>(name, ignoreCase: true, out var ease) && Enum.IsDefined(ease) ? ease : null;
}
