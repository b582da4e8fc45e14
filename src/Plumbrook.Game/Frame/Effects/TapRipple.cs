namespace Plumbrook.Frame;

/// <summary>A soft ring where the player presses the floor, so that every press is answered even on bare ground.</summary>
public sealed class TapRipple : Component
{
    private const float Seconds = 0.35f;
    private SpriteRenderer ring = null!;

    /// <summary>Shows the ring at a world point, starting it over if it was still showing.</summary>
    public void Play(Vector2 world)
    {
        Tweens.Kill(Node);
        Tweens.Kill(ring);
        Node.SetActive(true);
        Node.Position = new Vector3(world, 0);
        Node.LocalScale = new Vector3(0.4f, 0.4f, 1);
        ring.Color = Color.White.WithAlpha(0.85f);
        Node.ScaleTo(1.1f, Seconds).SetEase(Ease.OutCubic);
        Tweens
            .To(() => ring.Color.A, a => ring.Color = ring.Color.WithAlpha(a), 0, Seconds)
            .SetTarget(ring)
            .OnComplete(() => Node.SetActive(false));
    }

    protected override void Awake()
    {
        ring = Node.GetOrAddComponent<SpriteRenderer>();
        ring.SpriteName = "ui/tap_ring";
        ring.SortingLayer = 5;
    }
}
