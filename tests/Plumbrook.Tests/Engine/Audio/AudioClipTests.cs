/*
 * Checks that clips sound the same whether held in memory or streamed from a file, and that
 * loading converts files to the mixer's stereo format. The samples of a loaded clip serve as the
 * reference: a mixer plays the clip into buffers, and these are compared with that reference by
 * index. Samples are interleaved, so frame n has its left sample at 2n and its right at 2n + 1.
 */
namespace Plumbrook.Tests;

public sealed class AudioClipTests
{
    public static TheoryData<string> LoopingClips => ["memory", "streamed"];

    [Theory]
    [MemberData(nameof(LoopingClips))]
    public void A_loop_wraps_without_a_gap_or_a_repeat(string kind)
    {
        AudioClip played =
            kind == "memory"
                ? AudioFixtures.Ramp(333)
                : AudioClip.Stream(AudioFixtures.PathOf(AudioFixtures.Stereo44k));
        float[] expected =
            kind == "memory"
                ? played.Samples.ToArray()
                : AudioClip.Load(AudioFixtures.PathOf(AudioFixtures.Stereo44k)).Samples.ToArray();
        var mixer = new AudioMixer();
        var voice = mixer.Play(played, loop: true);

        // Odd-sized buffers put the wrap in the middle of a buffer, not on its edge.
        var output = new List<float>();
        // For the 333-frame ramp the reference is 666 samples and each buffer 1554, so the first
        // buffer already wraps at 666 and 1332.
        while (output.Count < expected.Length * 3 + 10)
            output.AddRange(AudioFixtures.Mix(mixer, 777));

        Assert.True(voice.IsPlaying);
        for (int i = 0; i < output.Count; i++)
        {
            if (Math.Abs(expected[i % expected.Length] - output[i]) > 1e-6f)
                Assert.Fail($"sample {i} is {output[i]}, not {expected[i % expected.Length]}");
        }
    }

    [Theory]
    [InlineData(AudioFixtures.Stereo44k, 11025)]
    [InlineData(AudioFixtures.Mono22k, 11025)]
    public void Load_gives_stereo_at_the_mixer_rate(string file, int frames)
    {
        var clip = AudioClip.Load(AudioFixtures.PathOf(file));

        // A quarter second at 44,100 frames a second is 11,025 frames, so the 22k file must come
        // out with twice its own frames. Two frames either way are allowed for resampling.
        Assert.InRange(clip.Samples.Length, (frames - 2) * 2, (frames + 2) * 2);
        Assert.Equal(0.25, clip.Duration.TotalSeconds, 0.001);
        float peak = 0;
        foreach (float sample in clip.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        Assert.InRange(peak, 0.45f, 0.55f);
    }

    [Fact]
    public void A_mono_file_plays_on_both_sides_and_keeps_its_pitch()
    {
        var clip = AudioClip.Load(AudioFixtures.PathOf(AudioFixtures.Mono22k));
        ReadOnlySpan<float> samples = clip.Samples;

        // Each cycle is counted once, where the left sample goes from negative to zero or above:
        // 330 × 0.25 is 82.5 cycles.
        int upwardCrossings = 0;
        for (int frame = 1; frame < samples.Length / 2; frame++)
        {
            Assert.Equal(samples[2 * frame], samples[2 * frame + 1]);
            if (samples[2 * frame - 2] < 0 && samples[2 * frame] >= 0)
                upwardCrossings++;
        }
        // A 330 Hz tone for a quarter second.
        Assert.InRange(upwardCrossings, 81, 84);
    }

    [Fact]
    public void A_streamed_clip_plays_the_same_sound_as_a_loaded_one()
    {
        string path = AudioFixtures.PathOf(AudioFixtures.Mono22k);
        float[] loaded = AudioClip.Load(path).Samples.ToArray();
        var mixer = new AudioMixer();
        var voice = mixer.Play(AudioClip.Stream(path));

        // The 500 frames past the end show that the voice stops by itself and leaves silence
        // rather than stale samples.
        float[] output = AudioFixtures.Mix(mixer, loaded.Length / 2 + 500);

        Assert.False(voice.IsPlaying);
        Assert.Equal(loaded, output[..loaded.Length], (a, b) => Math.Abs(a - b) < 1e-6f);
        Assert.All(output[loaded.Length..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_missing_file_fails_when_loaded_not_when_played()
    {
        // Stream throws here with no mixer involved, so a streamed clip also touches its file on
        // creation.
        Assert.ThrowsAny<IOException>(() => AudioClip.Stream("no-such-sound.ogg"));
        Assert.ThrowsAny<IOException>(() => AudioClip.Load("no-such-sound.ogg"));
    }
}
