namespace Plumbrook.Engine;

/// <summary>Mixes every playing voice into the host's stereo stream.</summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Below this level the mix passes untouched; above it, peaks bend smoothly towards full scale.
    private const float SoftClipKnee = 0.8f;
    private const int ScratchFrames = 1024;
    private const float MasterRampPerFrame = 1f / (0.005f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<AudioVoice> _voices = new(64);
    private readonly float[] _scratch = new float[ScratchFrames * Channels];
    private volatile float _masterVolume = 1;
    private float _masterGain = 1;

    /// <summary>The loudness of everything together, 1 as recorded; a change glides over a few milliseconds.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Max(0, value);
    }

    /// <summary>How many voices the mixer still holds, counting those fading out.</summary>
    public int VoiceCount
    {
        get
        {
            lock (_gate)
                return _voices.Count;
        }
    }

    /// <summary>Starts <paramref name="clip"/> from its beginning at <paramref name="volume"/>.</summary>
    public AudioVoice Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var voice = new AudioVoice(clip.OpenReader(loop), volume, loop);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="interleavedStereo"/> with the next stretch of sound; called by the host's audio thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_gate)
        {
            for (int start = 0; start < interleavedStereo.Length; start += _scratch.Length)
                MixVoices(interleavedStereo.Slice(start, Math.Min(_scratch.Length, interleavedStereo.Length - start)));
            ApplyMaster(interleavedStereo);
        }
    }

    private void MixVoices(Span<float> output)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(output, _scratch))
                _voices.RemoveAt(i);
        }
    }

    private void ApplyMaster(Span<float> output)
    {
        float target = _masterVolume;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            _masterGain = AudioVoice.Glide(_masterGain, target, MasterRampPerFrame);
            output[i] = SoftClip(output[i] * _masterGain);
            output[i + 1] = SoftClip(output[i + 1] * _masterGain);
        }
    }

    private static float SoftClip(float sample)
    {
        float magnitude = MathF.Abs(sample);
        if (magnitude <= SoftClipKnee)
            return sample;
        float over = (magnitude - SoftClipKnee) / (1 - SoftClipKnee);
        return MathF.CopySign(SoftClipKnee + (1 - SoftClipKnee) * MathF.Tanh(over), sample);
    }
}
