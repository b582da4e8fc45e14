/*
 * Plays child tweens on a shared time line by sending each to its own local time. Adding a part
 * takes it off the list in Tweens, and Apply moves it from then on. Its length is read at that
 * moment, so delay and loops have to be set beforehand. A restart, or a new pass of a restarting
 * loop, rewinds the parts so that they can begin and finish again.
 */
namespace Plumbrook.Engine;

/// <summary>Tweens and calls laid out on one time line and played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Part)> parts = [];
    /// <summary>
    /// Where the next Append lands: a 2 s tween and a 1 s interval put it at 3, while Insert and
    /// Join leave it alone.
    /// </summary>
    private float cursor;
    private float lastLocal;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(cursor, tween, advance: true);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(parts.Count == 0 ? 0 : parts[^1].At, tween, advance: false);

    public Sequence Insert(float at, Tween tween) => Insert(at, tween, advance: false);

    public Sequence AppendInterval(float seconds)
    {
        cursor += Math.Max(0, seconds);
        Duration = Math.Max(Duration, cursor);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Insert(cursor, new CallbackTween(callback), advance: false);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new CallbackTween(callback), false);

    /// <summary>Adds a tween before everything added so far, which moves back by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        float length = tween.FullDuration;
        for (int i = 0; i < parts.Count; i++)
            parts[i] = (parts[i].At + length, parts[i].Part);
        parts.Insert(0, (0, tween));
        cursor += length;
        Duration = Math.Max(Duration + length, cursor);
        return this;
    }

    /// <summary>
    /// Lies before any start time, so that a callback at 0 still runs.
    /// </summary>
    protected override void Begin() => lastLocal = -1;

    protected override void Apply(float progress, int increment)
    {
        float local = progress * Duration;
        bool forwards = local >= lastLocal;
        if (forwards)
        {
            foreach (var (at, part) in parts)
            {
                // A finished part is not completed twice; one that a long frame jumped over is
                // unfinished and still gets its final value.
                if (local < at || (part.IsComplete && local - at >= part.FullDuration))
                    continue;
                // Skips a callback inserted behind the point already played.
                if (part is CallbackTween && lastLocal >= at)
                    continue;
                part.Goto(local - at, completing: local - at >= part.FullDuration);
            }
        }
        else
        {
            // Goes last to first, so that where parts change the same value the earlier one writes
            // last and wins.
            for (int i = parts.Count - 1; i >= 0; i--)
                if (parts[i].Part is not CallbackTween)
                    parts[i].Part.Goto(Math.Max(0, local - parts[i].At));
        }
        lastLocal = local;
    }

    protected override void RestartPass() => RewindParts();

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private void RewindParts()
    {
        lastLocal = -1;
        foreach (var (_, part) in parts)
            part.Rewind();
    }

    private Sequence Insert(float at, Tween tween, bool advance)
    {
        Adopt(tween);
        parts.Add((Math.Max(0, at), tween));
        float end = at + tween.FullDuration;
        if (advance)
            cursor = end;
        Duration = Math.Max(Duration, end);
        return this;
    }

    private void Adopt(Tween tween)
    {
        // With a Parent, Finish does not kill the part, so it can replay. Once untracked,
        // Tweens.Kill no longer finds it by its Target; the sequence needs a target of its own.
        tween.Parent = this;
        tween.Pause();
        Tweens.Untrack(tween);
    }

    /// <summary>
    /// Duration stays 0, so the first Goto both runs and completes it.
    /// </summary>
    private sealed class CallbackTween(Action callback) : Tween
    {
        protected override void Begin() { }

        protected override void Apply(float progress, int increment)
        {
            if (progress >= 1)
                callback();
        }
    }
}
