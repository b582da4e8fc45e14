namespace Plumbrook.Engine;

/// <summary>
/// A change over time that belongs to a target and follows the game clock. It can be paused, restarted, completed
/// or killed; a tween that is kept (<see cref="SetAutoKill"/> false) stays restartable after it ends.
/// </summary>
public abstract class Tween
{
    private Action? onStart;
    private Action? onUpdate;
    private Action? onStepComplete;
    private Action? onComplete;
    private Action? onKill;
    private float elapsed;
    private bool begun;
    private int passesDone;

    /// <summary>What the tween changes, for <see cref="Tweens.Kill(object, bool)"/>.</summary>
    public object? Target { get; internal set; }

    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Passes to play; -1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool Unscaled { get; private set; }

    public bool AutoKill { get; private set; } = true;

    /// <summary>Not killed: still in the game's hands, playing, paused or kept after its end.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal Sequence? Parent { get; set; }

    /// <summary>Length of all passes, without the delay; infinite for endless loops.</summary>
    public float PassesDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    public float FullDuration => Delay + PassesDuration;

    public float Elapsed => elapsed;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Follows real time instead of game time, so that a paused or sped-up game does not change it.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnStepComplete(Action action)
    {
        onStepComplete += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        onKill += action;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        if (IsActive && !IsComplete)
            IsPlaying = true;
        return this;
    }

    /// <summary>Plays again from the beginning, taking the target's values afresh.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive)
            return;
        Rewind();
        elapsed = includeDelay ? 0 : Delay;
        IsPlaying = true;
        Tweens.Track(this);
        Goto(elapsed);
    }

    /// <summary>Jumps to the end, as if the time had run out; an endless loop ends its current pass.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
            return;
        float end = Loops < 0 ? Delay + Duration * (passesDone + 1) : FullDuration;
        Goto(end, completing: true);
        if (Loops < 0)
            Finish();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        IsPlaying = false;
        Guard(onKill);
    }

    /// <summary>Places the tween at <paramref name="time"/> seconds from its start (delay included).</summary>
    public void Goto(float time, bool completing = false)
    {
        elapsed = Math.Max(0, time);
        if (elapsed < Delay && !completing)
            return;
        if (!begun)
        {
            begun = true;
            Guard(Begin);
            Guard(onStart);
        }
        float local = elapsed - Delay;
        bool ended = Loops >= 0 && local >= PassesDuration;
        int pass = Duration <= 0 ? (ended ? Math.Max(0, Loops - 1) : 0) : (int)MathF.Floor(local / Duration);
        if (Loops >= 0)
            pass = Math.Min(pass, Loops - 1);
        float within = ended || Duration <= 0 ? 1 : (local - pass * Duration) / Duration;
        for (; passesDone < pass; passesDone++)
        {
            if (LoopType == LoopType.Restart)
                Guard(RestartPass);
            Guard(onStepComplete);
        }
        bool backwards = LoopType == LoopType.Yoyo && pass % 2 == 1;
        float progress = backwards ? 1 - within : within;
        ApplyGuarded(Easing.Evaluate(Ease, progress), LoopType == LoopType.Incremental ? pass : 0);
        Guard(onUpdate);
        if (ended)
        {
            Guard(onStepComplete);
            Finish();
        }
    }

    internal void Advance(float seconds)
    {
        if (IsPlaying && !IsComplete)
            Goto(elapsed + seconds);
    }

    /// <summary>Takes the start values from the target, when the tween first moves.</summary>
    protected abstract void Begin();

    /// <summary>Sets the target to the eased <paramref name="progress"/> of pass <paramref name="increment"/>.</summary>
    protected abstract void Apply(float progress, int increment);

    /// <summary>Called when a pass of a restarting loop begins again; sequences rewind their parts.</summary>
    protected virtual void RestartPass() { }

    /// <summary>Forgets the start values so that the next play takes them afresh.</summary>
    internal virtual void Rewind()
    {
        begun = false;
        passesDone = 0;
        IsComplete = false;
    }

    private void Finish()
    {
        IsComplete = true;
        IsPlaying = false;
        Guard(onComplete);
        if (AutoKill && Parent == null)
            Kill();
    }

    // Every playing tween applies itself every frame, so this path makes no delegate.
    private void ApplyGuarded(float progress, int increment)
    {
        try
        {
            Apply(progress, increment);
        }
        catch (Exception failure)
        {
            Faults.Report($"Tween on {Target}", failure);
            if (Parent == null)
                Kill();
        }
    }

    private void Guard(Action? action)
    {
        if (action == null)
            return;
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Faults.Report($"Tween on {Target}", failure);
            if (Parent == null)
                Kill();
        }
    }
}
