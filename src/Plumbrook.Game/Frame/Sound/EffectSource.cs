namespace Plumbrook.Frame;

/// <summary>One effect channel: its audio source, and what it played last.</summary>
public sealed class EffectSource(AudioSource mySource)
{
    public AudioSource mySource = mySource;
    public string myName = "";
    public bool bPlayed;
}
