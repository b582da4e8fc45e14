namespace Plumbrook.Engine;

/// <summary>Mixes every playing voice into the host's stereo stream.</summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
}
