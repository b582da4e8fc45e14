/*
 * Plays a two-part flight on an effect's node, 0.7 seconds out and 1.1 seconds in, and then calls
 * arrived, which GemMoveEffect uses to return to its pool.
 */
namespace Plumbrook.Frame;

/// <summary>The flight of the lobby reward's coins and gems: a spread to a random spot, then a rush to the target.</summary>
internal static class ScatterAndGather
{
    public const float SpreadX = 180;
    public const float SpreadY = 125;
    public const float ScatterSeconds = 0.7f;
    public const float GatherSeconds = 1.1f;

    public static void Play(EffectMono effect, Node target, bool spins, Action arrived)
    {
        var node = effect.Node;
        node.LocalScale = Vector3.One;
        var offset = new Vector2(Chance.Range(-SpreadX, SpreadX), Chance.Range(-SpreadY, SpreadY));
        // The goal is read once, before the flight, so a target that moves afterwards is not
        // followed.
        var goal = EffectSpace.PointOf(target, node);
        var sequence = Tweens.Sequence(node);
        var scatter = Tweens.To(() => effect.Point, at => effect.Point = at, effect.Point + offset, ScatterSeconds);
        sequence.Append(scatter.SetEase(Ease.OutCubic));
        if (spins)
            sequence.Join(node.LocalRotateTo(node.LocalEuler.Z + 130, ScatterSeconds).SetEase(Ease.OutQuad));
        var gather = Tweens.To(() => effect.Point, at => effect.Point = at, goal, GatherSeconds);
        sequence.Append(gather.SetEase(Ease.InQuint));
        // Both turns read the angle while the sequence is being built: from 0 the targets are 130
        // and 360, leaving 230 degrees for this one.
        if (spins)
            sequence.Join(node.LocalRotateTo(node.LocalEuler.Z + 360, GatherSeconds));
        sequence.OnComplete(arrived);
    }
}
