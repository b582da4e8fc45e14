namespace Plumbrook.Frame;

/// <summary>Sways a screen element between its place and a target for as long as it is shown, to draw the eye.</summary>
public sealed class UIMoveTween : Component
{
    public RectTransform? rt;
    public Vector2 startPos;
    public float duration = 0.2f;
    public Vector2 target;
    public Ease ease = Ease.InOutSine;

    protected override void Awake()
    {
        rt ??= Node.GetComponent<RectTransform>();
        startPos = rt?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnEnable()
    {
        if (rt is not { } rect)
            return;
        rect.AnchoredPosition = startPos;
        Tweens
            .To(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, target, duration)
            .SetEase(ease)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
