namespace Plumbrook.Simulation;

/// <summary>The embers that rise over the whole floor while fever time burns.</summary>
public sealed class FeverSparkles
{
    private const float EmbersPerSecond = 40;

    public ParticleSystem? Particles { get; set; }

    /// <summary>Warm sparks drifting up from the bottom edge across the screen's width.</summary>
    public void Configure()
    {
        if (Particles is not { } embers)
            return;
        embers.SpriteName = EffectArt.Sparkle;
        embers.BurstCount = 0;
        embers.Spread = new Vector2(540, 20);
        embers.Angle = new Vector2(70, 110);
        embers.Speed = new Vector2(260, 620);
        embers.Gravity = new Vector2(0, 40);
        embers.Lifetime = new Vector2(1.6f, 3.2f);
        embers.StartSize = new Vector2(26, 54);
        embers.EndSizeFactor = 0.3f;
        embers.StartColor = Theme.Gold;
        embers.EndColor = Theme.Red.WithAlpha(0);
    }

    public void Start()
    {
        if (Particles is not { } embers)
            return;
        embers.Rate = EmbersPerSecond;
        embers.Play();
    }

    public void Stop() => Particles?.Stop();
}
