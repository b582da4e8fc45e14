namespace Plumbrook.Frame;

/// <summary>Keeps a trail of glints streaming behind a flying effect while it is out of its pool.</summary>
public sealed class StreamOnEnable : Component
{
    public ParticleSystem? particles;

    protected override void OnEnable() => particles?.Play();

    protected override void OnDisable()
    {
        particles?.Stop();
        particles?.Clear();
    }
}
