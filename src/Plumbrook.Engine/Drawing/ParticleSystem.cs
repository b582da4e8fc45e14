using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// Bursts or a steady stream of small sprites that fly out, fall, spin, shrink and fade; for sparkles, coins and
/// steam. Particles live in the world (or on a canvas, through <see cref="UiParticles"/>).
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private readonly List<Particle> particles = [];
    private float emitDebt;

    public Sprite? Sprite { get; set; }

    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value == null ? null : Sprites.Get(value);
    }

    public int BurstCount { get; set; } = 12;

    /// <summary>Particles a second while playing; 0 for bursts only.</summary>
    public float Rate { get; set; }

    public Vector2 Lifetime { get; set; } = new(0.5f, 0.9f);

    /// <summary>Speed range in units a second (world units, or canvas units on a canvas).</summary>
    public Vector2 Speed { get; set; } = new(1.5f, 3f);

    /// <summary>Direction range in degrees; 90 is up.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);

    public Vector2 Gravity { get; set; } = new(0, -4f);

    public Vector2 StartSize { get; set; } = new(0.25f, 0.4f);

    public float EndSizeFactor { get; set; } = 0.2f;

    /// <summary>Spin range in degrees a second.</summary>
    public Vector2 Spin { get; set; } = new(-180, 180);

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Where new particles start: a box around the node, in its units.</summary>
    public Vector2 Spread { get; set; }

    public bool Playing { get; private set; }

    public bool UseUnscaledTime { get; set; }

    public int AliveCount => particles.Count;

    /// <summary>Sends out one burst and, with a rate, keeps streaming until <see cref="Stop"/>.</summary>
    public void Play()
    {
        Emit(BurstCount);
        Playing = Rate > 0;
    }

    public void Stop() => Playing = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var origin = Node.Position.AsVector2();
        for (int i = 0; i < count; i++)
        {
            float angle = Chance.Range(Angle.X, Angle.Y) * MathF.PI / 180f;
            float speed = Chance.Range(Speed.X, Speed.Y);
            var offset = new Vector2(Chance.Range(-Spread.X, Spread.X), Chance.Range(-Spread.Y, Spread.Y)) / 2;
            particles.Add(
                new Particle
                {
                    Position = origin + offset,
                    Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                    Life = Chance.Range(Lifetime.X, Lifetime.Y),
                    Size = Chance.Range(StartSize.X, StartSize.Y),
                    Spin = Chance.Range(Spin.X, Spin.Y),
                }
            );
        }
    }

    protected internal override void Update()
    {
        float dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (Playing && Rate > 0)
        {
            emitDebt += Rate * dt;
            int whole = (int)emitDebt;
            emitDebt -= whole;
            Emit(whole);
        }
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            particles[i] = p;
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite == null)
            return;
        var aspect = Sprite.Size.Y / Sprite.Size.X;
        foreach (var p in particles)
        {
            float t = p.Age / p.Life;
            float size = p.Size * (1 + (EndSizeFactor - 1) * t);
            var local =
                Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Position);
            var rect = SKRect.Create(-size / 2, -size * aspect / 2, size, size * aspect);
            if (context.PlaceIfShown(local, rect))
                SpriteDrawing.Draw(context, Sprite, rect, Color.Lerp(StartColor, EndColor, t), false, false);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
