using System.Runtime.CompilerServices;

namespace Plumbrook.Tests;

/// <summary>The small sound files beside these tests, and clips made of known samples.</summary>
internal static class AudioFixtures
{
    public const string Stereo44k = "tone-44k-stereo.ogg";
    public const string Mono22k = "tone-22k-mono.ogg";

    public static string PathOf(string file) => Path.Combine(FolderOfThisFile(), "Fixtures", file);

    /// <summary>A clip whose every sample differs from its neighbours, so a skipped or repeated sample shows.</summary>
    public static AudioClip Ramp(int frames, float scale = 0.5f)
    {
        var samples = new float[frames * AudioMixer.Channels];
        for (int frame = 0; frame < frames; frame++)
        {
            samples[2 * frame] = scale * (frame + 1) / frames;
            samples[2 * frame + 1] = -scale * (frame + 1) / frames;
        }
        return AudioClip.FromSamples(samples);
    }

    public static AudioClip Constant(int frames, float value) =>
        AudioClip.FromSamples(Enumerable.Repeat(value, frames * AudioMixer.Channels).ToArray());

    public static float[] Mix(AudioMixer mixer, int frames)
    {
        var output = new float[frames * AudioMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    private static string FolderOfThisFile([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
