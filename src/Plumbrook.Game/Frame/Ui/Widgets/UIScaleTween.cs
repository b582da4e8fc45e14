namespace Plumbrook.Frame;

/// <summary>Breathes a screen element between its size and a target size for as long as it is shown.</summary>
public sealed class UIScaleTween : Component
{
    public float duration = 0.2f;
    public Vector3 target = new(1.1f, 1.1f, 1);
    public Ease ease = Ease.InOutSine;
    public Vector3 startScale;

    protected override void Awake() => startScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.LocalScale = startScale;
        Node.ScaleTo(target, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
