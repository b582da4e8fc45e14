namespace Plumbrook.Engine;

/// <summary>A cut-out figure on a screen, standing on its rectangle's bottom middle; art pixels are canvas units.</summary>
public sealed class UiFigure : Graphic
{
    public UiFigure() => RaycastTarget = false;

    public FigurePlayer? Player { get; private set; }

    public Skeleton? Skeleton => Player?.Skeleton;

    public AnimationState? State => Player?.State;

    /// <summary>Size of the figure against its art; screens show cats larger or smaller than the floor does.</summary>
    public float Scale { get; set; } = 1;

    public bool UseUnscaledTime { get; set; } = true;

    public void SetRig(RigData rig) => Player = new FigurePlayer(rig);

    public void SetRig(string name)
    {
        if (FigurePlayer.LoadRig(name) is { } rig)
            SetRig(rig);
    }

    public TrackEntry? SetAnimation(int track, string name, bool loop) => Player?.State.SetAnimation(track, name, loop);

    protected internal override void Update() =>
        Player?.Advance(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected override void Draw(DrawContext context)
    {
        if (Player == null)
            return;
        var (min, size) = Rect.Rect;
        var foot = new Vector2(min.X + size.X / 2, min.Y);
        Player.Draw(
            context,
            Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(foot) * Node.WorldMatrix,
            Color
        );
    }
}
