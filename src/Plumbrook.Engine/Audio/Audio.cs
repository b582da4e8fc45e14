namespace Plumbrook.Engine;

/// <summary>The game's sound: the mixer the host plays, and the clips of the sound folder by name.</summary>
public static class Audio
{
    private static readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.Ordinal);

    /// <summary>The mixer every audio source plays through; the runtime sets it.</summary>
    public static AudioMixer Mixer { get; set; } = new();

    /// <summary>A clip of content/sound by name; music streams, effects are held decoded. Missing ones are reported.</summary>
    public static AudioClip? Clip(string name, bool stream = false)
    {
        if (Clips.TryGetValue(name, out var known))
            return known;
        string path = Content.PathOf(Path.Combine("sound", name + ".ogg"));
        AudioClip? clip = null;
        try
        {
            clip = stream ? AudioClip.Stream(path) : AudioClip.Load(path);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or ArgumentException)
        {
            Faults.Report($"Missing or broken sound: {name}: {failure.Message}");
        }
        Clips[name] = clip;
        return clip;
    }

    /// <summary>Every clip in the sound folder, by name.</summary>
    public static IReadOnlyList<string> Names() => Content.List("sound", ".ogg");
}
