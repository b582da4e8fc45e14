namespace Plumbrook.Engine;

/// <summary>One clip playing in the mixer, whose volume and looping can change while it plays.</summary>
public sealed class AudioVoice
{
    // A volume change takes this long, so that it never clicks.
    private const float RampSeconds = 0.005f;
    private const float RampPerFrame = 1f / (RampSeconds * AudioMixer.SampleRate);

    private readonly ISampleReader _reader;
    private volatile float _volume;
    private volatile bool _loop;
    private volatile bool _stopRequested;
    private volatile bool _finished;
    private float _gain;

    internal AudioVoice(ISampleReader reader, float volume, bool loop)
    {
        _reader = reader;
        _volume = Math.Max(0, volume);
        _gain = _volume;
        _loop = loop;
    }

    /// <summary>The loudness, 1 as recorded; a change glides over a few milliseconds.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Max(0, value);
    }

    /// <summary>Whether the clip starts again from its first sample when it ends.</summary>
    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>False once the clip has ended or <see cref="Stop"/> was called.</summary>
    public bool IsPlaying => !_stopRequested && !_finished;

    /// <summary>Ends the voice; it fades out over a few milliseconds rather than cutting off.</summary>
    public void Stop() => _stopRequested = true;

    /// <summary>Adds this voice's next frames to <paramref name="output"/>; false once it has nothing more to give.</summary>
    internal bool MixInto(Span<float> output, Span<float> scratch)
    {
        if (_finished)
            return false;
        Span<float> samples = scratch[..output.Length];
        int read = _reader.Read(samples, _loop);
        float target = _stopRequested ? 0 : _volume;
        for (int i = 0; i < read; i += 2)
        {
            _gain = Glide(_gain, target, RampPerFrame);
            output[i] += samples[i] * _gain;
            output[i + 1] += samples[i + 1] * _gain;
        }
        bool faded = _stopRequested && _gain == 0;
        if (read < output.Length || faded)
        {
            _finished = true;
            _reader.Dispose();
        }
        return !_finished;
    }

    /// <summary>Moves <paramref name="gain"/> towards <paramref name="target"/> by at most <paramref name="step"/>.</summary>
    internal static float Glide(float gain, float target, float step) =>
        gain < target ? Math.Min(target, gain + step)
        : gain > target ? Math.Max(target, gain - step)
        : gain;
}
