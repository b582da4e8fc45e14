namespace Plumbrook.Engine;

/// <summary>Plays every tween each frame, and makes the common ones.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];
    private static readonly HashSet<Tween> Tracked = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Tween> Snapshot = [];

    public static int Count => Playing.Count;

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Track(new ValueTween<float>(getter, setter, end, duration, Lerp, (a, b) => a + b));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Track(new ValueTween<Vector2>(getter, setter, end, duration, Vector2.Lerp, (a, b) => a + b));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Track(new ValueTween<Vector3>(getter, setter, end, duration, Vector3.Lerp, (a, b) => a + b));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Track(new ValueTween<Color>(getter, setter, end, duration, Color.Lerp));

    /// <summary>A punch from the current value by <paramref name="punch"/> and back to it.</summary>
    public static Tween Punch(
        Func<Vector3> getter,
        Action<Vector3> setter,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        Vector3 rest = default;
        var tween = new ValueTween<float>(
            () => 0,
            t => setter(rest + punch * Easing.Punch(t, vibrato, elasticity)),
            1,
            duration,
            Lerp
        );
        tween.OnStart(() => rest = getter());
        tween.SetEase(Ease.Linear);
        return Track(tween);
    }

    public static Sequence Sequence(object? target = null)
    {
        var sequence = new Sequence();
        sequence.SetEase(Ease.Linear);
        sequence.SetTarget(target);
        return Track(sequence);
    }

    /// <summary>A tween that only waits, for chaining calls after a delay.</summary>
    public static Tween Delay(float seconds, Action callback, object? target = null)
    {
        var sequence = Sequence(target);
        sequence.AppendInterval(seconds).AppendCallback(callback);
        return sequence;
    }

    /// <summary>Kills every tween of <paramref name="target"/>; with <paramref name="complete"/> each jumps to its end.</summary>
    public static int Kill(object target, bool complete = false)
    {
        int killed = 0;
        // A copy of its own: a tween's callback may kill tweens while the frame's step walks the shared snapshot.
        foreach (var tween in Playing.ToArray())
            if (ReferenceEquals(tween.Target, target) && tween.IsActive)
            {
                tween.Kill(complete);
                killed++;
            }
        return killed;
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in Playing)
            if (ReferenceEquals(tween.Target, target) && tween.IsActive && tween.IsPlaying)
                return true;
        return false;
    }

    public static void KillAll()
    {
        Snapshot.AddRange(Playing);
        foreach (var tween in Snapshot)
            tween.Kill();
        Snapshot.Clear();
        Playing.Clear();
        Tracked.Clear();
    }

    internal static T Track<T>(T tween)
        where T : Tween
    {
        if (tween.Parent == null && Tracked.Add(tween))
            Playing.Add(tween);
        return tween;
    }

    internal static void Untrack(Tween tween)
    {
        if (Tracked.Remove(tween))
            Playing.Remove(tween);
    }

    internal static void Step()
    {
        Snapshot.AddRange(Playing);
        foreach (var tween in Snapshot)
        {
            if (!tween.IsActive)
                continue;
            // A tween outlives nothing it moves: a looping one would otherwise hold a destroyed node for good.
            if (tween.Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
                tween.Kill();
            else
                tween.Advance(tween.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        Snapshot.Clear();
        for (int i = Playing.Count - 1; i >= 0; i--)
            if (!Playing[i].IsActive)
            {
                Tracked.Remove(Playing[i]);
                Playing.RemoveAt(i);
            }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
