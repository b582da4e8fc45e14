namespace Plumbrook.Frame;

/// <summary>The rays and sparkles that a reward shows the moment it appears, so that winning always looks like winning.</summary>
public sealed class RewardShine : Component
{
    private const float SpinDegreesPerSecond = 60;

    /// <summary>The rays on a screen, or <see cref="worldRays"/> in the world.</summary>
    public Image? rays;
    public SpriteRenderer? worldRays;
    public ParticleSystem? sparkles;

    /// <summary>How long the rays shine before they fade.</summary>
    public float shineSeconds = 0.6f;
    public float raysAlpha = 0.9f;

    protected override void OnEnable()
    {
        sparkles?.Play();
        var node = rays?.Node ?? worldRays?.Node;
        if (node == null)
            return;
        Tweens.Kill(node);
        node.LocalScale = new Vector3(0.3f, 0.3f, 1);
        node.LocalEuler = Vector3.Zero;
        SetRaysAlpha(raysAlpha);
        node.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        node.LocalRotateTo(SpinDegreesPerSecond * (shineSeconds + 0.3f), shineSeconds + 0.3f).SetEase(Ease.Linear);
        Tweens.To(RaysAlpha, SetRaysAlpha, 0, 0.3f).SetDelay(shineSeconds).SetEase(Ease.InQuad).SetTarget(node);
    }

    protected override void OnDisable()
    {
        if ((rays?.Node ?? worldRays?.Node) is { } node)
            Tweens.Kill(node);
        sparkles?.Clear();
    }

    private float RaysAlpha() => rays?.Color.A ?? worldRays?.Color.A ?? 0;

    private void SetRaysAlpha(float alpha)
    {
        if (rays != null)
            rays.Color = rays.Color.WithAlpha(alpha);
        if (worldRays != null)
            worldRays.Color = worldRays.Color.WithAlpha(alpha);
    }
}
