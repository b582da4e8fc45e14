namespace Plumbrook.Data;

/// <summary>Whether the player hears the music and the sound effects.</summary>
public sealed class MusicData
{
    public bool BGM = true;
    public bool SFX = true;
}
