namespace Plumbrook.Engine;

/// <summary>
/// Plays animations on numbered tracks over a rig; higher tracks are applied later, so they win where both key the
/// same thing.
/// </summary>
public sealed class AnimationState(RigData data)
{
    private readonly List<TrackEntry?> tracks = [];

    public RigData Data { get; } = data;

    /// <summary>Speeds up (above 1) or slows down every track.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Raised with an event's name each time playback passes it: once for each pass through a loop.</summary>
    public event Action<string>? Event;

    /// <summary>Starts <paramref name="name"/> from its beginning on <paramref name="track"/>.</summary>
    /// <exception cref="ArgumentException">The rig has no such animation.</exception>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var animation =
            Data.FindAnimation(name)
            ?? throw new ArgumentException($"The rig has no animation '{name}'.", nameof(name));
        while (tracks.Count <= track)
            tracks.Add(null);
        var entry = new TrackEntry(animation, loop);
        tracks[track] = entry;
        return entry;
    }

    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    public TrackEntry? GetCurrent(int track) => track < tracks.Count ? tracks[track] : null;

    public string? CurrentName(int track) => GetCurrent(track)?.Animation.Name;

    public void Update(float seconds)
    {
        float step = seconds * TimeScale;
        if (step <= 0)
            return;
        for (int track = 0; track < tracks.Count; track++)
            if (tracks[track] is { } entry)
                Advance(entry, step);
    }

    /// <summary>Poses <paramref name="skeleton"/> from its setup pose: what no track keys stays as set up.</summary>
    public void Apply(Skeleton skeleton)
    {
        skeleton.SetBonesToSetupPose();
        skeleton.SetAttachmentsToSetupPose();
        foreach (var entry in tracks)
            entry?.Animation.Apply(skeleton, entry.Time);
    }

    private void Advance(TrackEntry entry, float step)
    {
        float duration = entry.Animation.Duration;
        if (duration <= 0 || entry.IsComplete)
            return;
        float from = entry.Time;
        float remaining = step;
        // Each pass through a loop fires its events once, even when one update spans several passes.
        while (entry.Loop && from + remaining >= duration)
        {
            FireEvents(entry.Animation, from, duration, includeEnd: true);
            remaining -= duration - from;
            from = 0;
        }
        float to = Math.Min(from + remaining, duration);
        FireEvents(entry.Animation, from, to, includeEnd: !entry.Loop && to >= duration);
        entry.Time = to;
    }

    private void FireEvents(Animation animation, float from, float to, bool includeEnd)
    {
        for (int i = 0; i < animation.Events.Count; i++)
        {
            var fired = animation.Events[i];
            if (fired.Time >= from && (fired.Time < to || (includeEnd && fired.Time <= to)))
                Event?.Invoke(fired.Name);
        }
    }
}
