namespace Plumbrook.Frame;

/// <summary>A button that answers each click with a springy squash and stretch of its picture.</summary>
public sealed class TweenButton : Component
{
    public Button? btn;
    public Sequence? tweenSeq;
    public float duration = 0.1f;
    public Node? tweenTarget;

    protected override void Awake()
    {
        btn ??= Node.GetComponent<Button>();
        var target = tweenTarget ??= Node;
        tweenSeq = Tweens.Sequence(target);
        tweenSeq.Append(target.ScaleTo(0.9f, duration * 0.5f));
        tweenSeq.Append(target.ScaleTo(1.05f, duration));
        tweenSeq.Append(target.ScaleTo(0.95f, duration * 0.5f));
        tweenSeq.Append(target.ScaleTo(1f, duration * 0.5f));
        tweenSeq.SetAutoKill(false);
        tweenSeq.Pause();
        if (btn != null)
        {
            // The squash is this button's own answer, so the button's plain press squash stands aside.
            btn.PressScale = 1;
            btn.OnClick.AddListener(Tween);
        }
    }

    public void Tween() => tweenSeq?.Restart();
}
