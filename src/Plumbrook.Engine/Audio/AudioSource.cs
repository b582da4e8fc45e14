namespace Plumbrook.Engine;

/// <summary>A component that plays one clip at a time through the mixer, looping or once.</summary>
public sealed class AudioSource : Component
{
    private AudioVoice? voice;
    private float volume = 1;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (voice != null)
                voice.Volume = value;
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Starts the clip from its beginning, cutting off what this source played before.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip == null ? null : Audio.Mixer.Play(Clip, volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
