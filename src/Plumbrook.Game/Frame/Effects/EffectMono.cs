using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// A small flying picture that shows money moving: it runs its own timed sequence, may credit what it carries when
/// it lands, and goes back to its pool by itself.
/// </summary>
public abstract class EffectMono : PoolableMono
{
    /// <summary>The length of the last swoop of every curve flight.</summary>
    public const float FinalMoveSeconds = 0.5f;

    public RectTransform? targetRect;
    public Vector2 originSize;
    public Vector2 targetSize;
    public float sizeDuration;
    public float moveDuration;
    public long gainAmount;
    public Image? icon;
    public Label? gainAmountText;

    /// <summary>Where the effect is, in its own space (canvas units on a screen, world units in the world).</summary>
    public Vector2 Point
    {
        get => EffectSpace.GetPoint(Node);
        set => EffectSpace.SetPoint(Node, value);
    }

    // What the effect still has to credit: set at take-off, run once at the landing or at a save before it.
    private Action? carried;

    public override void Init() { }

    public override void Setting() { }

    public override void Resetting() { }

    public abstract void OnMoveCompleted(eGemAcquireType type);

    /// <summary>
    /// Takes off with currency that is counted when it lands: the manager settles it at once when the game is saved
    /// first, so that a close in mid-flight keeps it.
    /// </summary>
    protected void Carry(Action credit)
    {
        carried = credit;
        EffectManager.Instance.TakeOff(this);
    }

    /// <summary>Credits what the effect carries, once: a landing after a settling credits nothing more.</summary>
    internal void Settle()
    {
        var credit = carried;
        carried = null;
        EffectManager.Instance.Land(this);
        credit?.Invoke();
    }

    /// <summary>Starts the effect's sequence toward <paramref name="target"/>; the caller calls it right after the pop.</summary>
    public abstract void Set(Node target, long amount, eGemAcquireType type);

    /// <summary>A pop, a spin about the vertical axis and a curve flight to the target.</summary>
    public virtual void Move(Node target, bool curveByLeft, float duration, Action? callback, Ease ease, bool scalePop)
    {
        if (scalePop)
        {
            Node.LocalScale = new Vector3(0, 0, 1);
            Node.ScaleTo(1, 0.35f).SetEase(ease);
        }
        Node.LocalEuler = Vector3.Zero;
        Node.LocalRotateTo(new Vector3(0, 1080, 0), duration);
        FlyTo(target, curveByLeft, duration, callback);
    }

    /// <summary>Starts the curve flight to where <paramref name="target"/> is now.</summary>
    protected void FlyTo(Node target, bool curveByLeft, float duration, Action? callback) =>
        StartRoutine(CoBezierMove(EffectSpace.PointOf(target, Node), curveByLeft, callback, duration));

    /// <summary>
    /// Swings along a curve that ends part of the way across at the start height (on the target's side when
    /// curving by left, on the far side otherwise), then swoops to the target.
    /// </summary>
    public IEnumerator CoBezierMove(Vector2 target, bool curveByLeft, Action? callback, float duration)
    {
        var start = Point;
        float d = curveByLeft ? 1 : -1;
        var control = new Vector2(
            start.X + 0.3f * d * (target.X - start.X),
            start.Y - 0.15f * d * (target.Y - start.Y)
        );
        var end = new Vector2(start.X + 0.6f * d * (target.X - start.X), start.Y);
        float t = 0;
        while (t < duration)
        {
            float u = Math.Clamp(t / duration, 0, 1);
            Point = Vector2.Lerp(Vector2.Lerp(start, control, u), Vector2.Lerp(control, end, u), u);
            t += Time.DeltaTime;
            yield return null;
        }
        SwoopTo(target, FinalMoveSeconds).SetEase(Ease.InBack).OnComplete(() => callback?.Invoke());
    }

    /// <summary>
    /// The gem's sequence: swell to halfway with a small punch, swell fully with a bigger one, a breath, then the
    /// curve flight by left while the picture blanches.
    /// </summary>
    protected void PopAndFly(Node target, long amount, eGemAcquireType type)
    {
        Node.LocalScale = Vector3.One;
        if (gainAmountText != null)
            gainAmountText.Text = SUtil.GetMoneyText(amount);
        var sequence = Tweens.Sequence(Node);
        sequence.Append(SizeTo((originSize + targetSize) / 2, sizeDuration / 2).SetEase(Ease.InOutQuad));
        sequence.Append(Node.PunchScale(new Vector3(0.05f), 0.1f, 10, 1));
        sequence.Append(SizeTo(targetSize, sizeDuration / 2).SetEase(Ease.InOutQuad));
        sequence.Append(Node.PunchScale(new Vector3(0.1f), 0.2f, 10, 1));
        sequence.AppendInterval(0.2f);
        sequence.AppendCallback(() => Fly(target, type));
    }

    private void Fly(Node target, eGemAcquireType type)
    {
        ShowLabel(false);
        FlyTo(target, curveByLeft: true, moveDuration, () => OnMoveCompleted(type));
        icon?.ColorTo(Color.White.WithAlpha(0.7f), 0.5f).SetEase(Ease.InElastic);
    }

    /// <summary>Puts back the size, colour and label that the flight changed, so that a reused copy starts fresh.</summary>
    protected void Restore(bool showLabel)
    {
        if (targetRect != null)
            targetRect.SizeDelta = originSize;
        if (icon != null)
        {
            Tweens.Kill(icon);
            icon.Color = Color.White;
        }
        if (showLabel)
            ShowLabel(true);
    }

    protected Tween SwoopTo(Vector2 target, float seconds) =>
        Tweens.To(() => Point, value => Point = value, target, seconds).SetTarget(Node);

    protected Tween SizeTo(Vector2 size, float seconds)
    {
        var rect = targetRect!;
        return Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, size, seconds).SetTarget(Node);
    }

    /// <summary>Takes the effect's own rectangle, image and size as found when the copy is made.</summary>
    protected void TakeOwnRect()
    {
        targetRect = Node.GetComponent<RectTransform>();
        icon ??= Node.GetComponent<Image>();
        originSize = targetRect?.SizeDelta ?? Vector2.Zero;
    }

    protected void ShowLabel(bool shown) => gainAmountText?.Node.SetActive(shown);

    protected void BackToPool()
    {
        Tweens.Kill(Node);
        if (icon != null)
            Tweens.Kill(icon);
        EffectManager.Push(this);
    }
}
