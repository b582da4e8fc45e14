/*
 * Builds one endless sequence on the node when it wakes, each tween starting where the one before
 * it ended. The durations and tweenDelay are read only then, so later changes to those fields
 * leave the running sequence as it is.
 */
namespace Plumbrook.Frame;

/// <summary>The upgrade arrow's endless call to be tapped: a squeeze, a swell, a wiggle that dies down and a hop.</summary>
public sealed class UIUpgradeIconTween : Component
{
    public float tweenDelay = 0.2f;
    public float rotateDuration = 0.35f;
    public Sequence? seq;

    protected override void Awake()
    {
        seq = Tweens.Sequence(Node);
        seq.Append(Node.ScaleTo(0.9f, 0.3f));
        seq.Append(Node.ScaleTo(1.15f, 0.4f));
        seq.AppendInterval(0.05f);
        Wiggle(10);
        seq.AppendInterval(0.1f);
        Wiggle(8);
        seq.AppendInterval(0.1f);
        Wiggle(6);
        // The last swing of Wiggle(6) ends at +6 degrees, so the icon is turned upright before the
        // hop.
        seq.Append(Node.LocalRotateTo(0f, rotateDuration));
        seq.AppendInterval(0.05f);
        seq.Append(Node.ScaleTo(1.25f, 0.2f));
        seq.AppendInterval(0.1f);
        seq.Append(Node.ScaleTo(1f, 0.45f));
        seq.AppendInterval(tweenDelay);
        seq.SetLoops(-1);
    }

    /// <summary>
    /// Needs seq to be assigned already, which Awake does first.
    /// </summary>
    private void Wiggle(float degrees)
    {
        seq!.Append(Node.LocalRotateTo(-degrees, rotateDuration));
        seq.Append(Node.LocalRotateTo(degrees, rotateDuration));
    }
}
