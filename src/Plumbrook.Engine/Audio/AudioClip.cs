namespace Plumbrook.Engine;

/// <summary>A sound ready to play: held decoded for short effects, or read from its file as it plays for music.</summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;
    private readonly string? _path;

    private AudioClip(float[]? samples, string? path, TimeSpan duration)
    {
        _samples = samples;
        _path = path;
        Duration = duration;
    }

    public TimeSpan Duration { get; }

    /// <summary>The decoded sound as interleaved stereo at the mixer's rate; empty for a streamed clip.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Decodes a whole Ogg Vorbis file into memory, as stereo at the mixer's rate.</summary>
    public static AudioClip Load(string path)
    {
        using var reader = new VorbisSampleReader(path);
        var samples = new float[reader.EstimatedLength + 2 * AudioMixer.Channels];
        int length = 0;
        int read;
        while ((read = reader.Read(samples.AsSpan(length), loop: false)) > 0)
        {
            length += read;
            if (length == samples.Length)
                Array.Resize(ref samples, samples.Length * 2);
        }
        Array.Resize(ref samples, length);
        return FromSamples(samples);
    }

    /// <summary>Opens an Ogg Vorbis file to be decoded as it plays, so a long piece of music costs little memory.</summary>
    public static AudioClip Stream(string path)
    {
        // Opening it now reports a missing or broken file at load time rather than on the audio thread.
        using var reader = new NVorbis.VorbisReader(path);
        return new AudioClip(null, Path.GetFullPath(path), reader.TotalTime);
    }

    /// <summary>A clip made of <paramref name="interleavedStereo"/> samples at the mixer's rate, such as a generated tone.</summary>
    public static AudioClip FromSamples(float[] interleavedStereo) =>
        new(
            interleavedStereo,
            null,
            TimeSpan.FromSeconds((double)interleavedStereo.Length / AudioMixer.Channels / AudioMixer.SampleRate)
        );

    internal ISampleReader OpenReader(bool loop) =>
        _path != null ? new StreamedSampleReader(_path, loop) : new MemorySampleReader(_samples!);
}
