namespace Plumbrook.Engine;

/// <summary>A particle system on a screen: it draws in the canvas, in canvas units, among the screen elements.</summary>
public sealed class UiParticles : Graphic
{
    public UiParticles() => RaycastTarget = false;

    public ParticleSystem Particles { get; private set; } = null!;

    protected internal override void Awake()
    {
        base.Awake();
        Particles = Node.GetOrAddComponent<ParticleSystem>();
        Particles.Speed = new Vector2(300, 600);
        Particles.Gravity = new Vector2(0, -900);
        Particles.StartSize = new Vector2(30, 48);
    }

    protected override void Draw(DrawContext context) => Particles.Draw(context);
}
