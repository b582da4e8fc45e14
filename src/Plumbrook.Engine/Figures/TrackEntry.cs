namespace Plumbrook.Engine;

/// <summary>An animation playing on one track of an <see cref="AnimationState"/>, and how far it has got.</summary>
public sealed class TrackEntry(Animation animation, bool loop)
{
    public Animation Animation { get; } = animation;
    public bool Loop { get; } = loop;

    /// <summary>Where in the animation it is, in seconds: wrapped for a loop, held at the end otherwise.</summary>
    public float Time { get; internal set; }

    public bool IsComplete => !Loop && Time >= Animation.Duration;
}
