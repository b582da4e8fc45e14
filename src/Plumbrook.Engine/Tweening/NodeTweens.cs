/*
 * Builds tweens of a node's position, scale and rotation. Tweens.To or Tweens.Punch receives a
 * getter and a setter over the node and adds the tween to the list stepped every frame; the node
 * then becomes its Target. The getter runs when the tween first moves, after any delay, so the
 * start value is the one the node has then, unless From gave one. Tweens.Step kills the tween once
 * that node is destroyed.
 */
namespace Plumbrook.Engine;

/// <summary>The tweens of a node's transform; each belongs to the node, so <c>Tweens.Kill(node)</c> stops them.</summary>
public static class NodeTweens
{
    public static ValueTween<Vector3> MoveTo(this Node node, Vector3 world, float duration) =>
        Owned(node, Tweens.To(() => node.Position, value => node.Position = value, world, duration));

    public static ValueTween<Vector3> LocalMoveTo(this Node node, Vector3 local, float duration) =>
        Owned(node, Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, local, duration));

    /// <summary>
    /// The setter reads the position again on each write and replaces X alone, so LocalMoveY can
    /// run on the same node at the same time.
    /// </summary>
    public static ValueTween<float> LocalMoveX(this Node node, float x, float duration) =>
        Owned(
            node,
            Tweens.To(
                () => node.LocalPosition.X,
                value => node.LocalPosition = node.LocalPosition with { X = value },
                x,
                duration
            )
        );

    public static ValueTween<float> LocalMoveY(this Node node, float y, float duration) =>
        Owned(
            node,
            Tweens.To(
                () => node.LocalPosition.Y,
                value => node.LocalPosition = node.LocalPosition with { Y = value },
                y,
                duration
            )
        );

    public static ValueTween<Vector3> ScaleTo(this Node node, Vector3 scale, float duration) =>
        Owned(node, Tweens.To(() => node.LocalScale, value => node.LocalScale = value, scale, duration));

    /// <summary>
    /// Z is set to 1, so a scale of 2 heads for (2, 2, 1).
    /// </summary>
    public static ValueTween<Vector3> ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector3(scale, scale, 1), duration);

    /// <summary>Turns to the given angles, counting whole turns beyond 360 degrees.</summary>
    public static ValueTween<Vector3> LocalRotateTo(this Node node, Vector3 euler, float duration) =>
        Owned(node, Tweens.To(() => node.LocalEuler, value => node.LocalEuler = value, euler, duration));

    /// <summary>
    /// X and Y of the end value are fixed at the call, even when a delay holds back the start.
    /// </summary>
    public static ValueTween<Vector3> LocalRotateTo(this Node node, float degrees, float duration) =>
        node.LocalRotateTo(node.LocalEuler with { Z = degrees }, duration);

    /// <summary>
    /// Every write is the scale held at the start plus a share of the punch, so other scale changes
    /// made meanwhile are overwritten.
    /// </summary>
    public static Tween PunchScale(
        this Node node,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var tween = Tweens.Punch(
            () => node.LocalScale,
            value => node.LocalScale = value,
            punch,
            duration,
            vibrato,
            elasticity
        );
        tween.SetTarget(node);
        return tween;
    }

    public static Tween PunchPosition(
        this Node node,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var tween = Tweens.Punch(
            () => node.LocalPosition,
            value => node.LocalPosition = value,
            punch,
            duration,
            vibrato,
            elasticity
        );
        tween.SetTarget(node);
        return tween;
    }

    /// <summary>
    /// SetTarget returns a plain Tween, so the argument itself is returned to keep From and
    /// SetRelative chainable.
    /// </summary>
    private static ValueTween<T> Owned<T>(Node node, ValueTween<T> tween)
        where T : struct
    {
        tween.SetTarget(node);
        return tween;
    }
}
