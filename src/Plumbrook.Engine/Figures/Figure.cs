namespace Plumbrook.Engine;

/// <summary>A cut-out figure standing in the world, played and drawn each frame; art pixels are 1/120 of a unit.</summary>
public sealed class Figure : Drawable
{
    private static readonly Matrix3x2 ArtToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    public FigurePlayer? Player { get; private set; }

    public Skeleton? Skeleton => Player?.Skeleton;

    public AnimationState? State => Player?.State;

    public float TimeScale { get; set; } = 1;

    /// <summary>Multiplies the whole figure, over the skeleton's own tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Hears the animations' events ("step", "stir").</summary>
    public event Action<string>? AnimationEvent;

    /// <summary>Gives the figure a rig afresh: a new skeleton, the previous pose and animation forgotten.</summary>
    public void SetRig(RigData rig)
    {
        if (Player != null)
            Player.State.Event -= Forward;
        Player = new FigurePlayer(rig);
        Player.State.Event += Forward;
    }

    public void SetRig(string name)
    {
        if (FigurePlayer.LoadRig(name) is { } rig)
            SetRig(rig);
    }

    public TrackEntry? SetAnimation(int track, string name, bool loop) => Player?.State.SetAnimation(track, name, loop);

    protected internal override void Update() => Player?.Advance(Time.DeltaTime * TimeScale);

    protected internal override void Draw(DrawContext context) =>
        Player?.Draw(context, ArtToUnits * Node.WorldMatrix, Color);

    private void Forward(string name) => AnimationEvent?.Invoke(name);
}
