/*
 * Checks how a mixer adds, scales, fades and limits its voices, using clips of known samples so
 * that the expected output can be computed. Each test has its own mixer and pulls buffers from it;
 * glides, fades and the end of a voice advance only as frames are mixed, so the number of frames
 * mixed before a check matters. Output is interleaved stereo, which is why frame numbers are
 * doubled when indexing.
 */
namespace Plumbrook.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// The frame by which a volume change or a stop must have reached its target; the tests expect
    /// exact silence from this frame on.
    /// </summary>
    private const int RampFrames = 221;

    [Fact]
    public void Two_voices_add_up()
    {
        var mixer = new AudioMixer();
        var ramp = AudioFixtures.Ramp(300, scale: 0.3f);
        mixer.Play(ramp);
        mixer.Play(AudioFixtures.Constant(300, 0.2f));

        float[] output = AudioFixtures.Mix(mixer, 300);

        for (int i = 0; i < output.Length; i++)
            Assert.Equal(ramp.Samples[i] + 0.2f, output[i], 1e-6f);
    }

    [Theory]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(0.5f, 1f, 0.125f)]
    [InlineData(1f, 0.5f, 0.125f)]
    [InlineData(0.5f, 0.5f, 0.0625f)]
    [InlineData(0f, 1f, 0f)]
    public void Voice_and_master_volume_scale_the_sound(float volume, float master, float expected)
    {
        var mixer = new AudioMixer { MasterVolume = master };
        // The master glides from 1; let it settle before measuring.
        AudioFixtures.Mix(mixer, 1000);
        // Played after the master has settled, the voice must have its own volume from the first
        // sample, with no glide: 0.25 × 0.5 × 0.5 gives 0.0625.
        mixer.Play(AudioFixtures.Constant(500, 0.25f), volume);

        float[] output = AudioFixtures.Mix(mixer, 500);

        Assert.All(output, sample => Assert.Equal(expected, sample, 1e-6f));
    }

    [Fact]
    public void A_volume_change_glides_without_a_click()
    {
        var mixer = new AudioMixer();
        var voice = mixer.Play(AudioFixtures.Constant(2000, 0.5f), volume: 1);
        AudioFixtures.Mix(mixer, 100);

        voice.Volume = 0;
        float[] output = AudioFixtures.Mix(mixer, 1000);

        var left = Enumerable.Range(0, 1000).Select(frame => output[2 * frame]).ToArray();
        float largestStep = left.Zip(left.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        // An abrupt change would show as one step of 0.5. An even glide over 221 frames steps
        // about 0.0023, under the limit of 0.005, and the lower bound proves that the volume moved
        // at all.
        Assert.InRange(largestStep, 1e-5f, 0.5f / 100);
        Assert.True(left[0] > 0.45f, "the change starts from the old volume");
        Assert.Equal(0f, left[RampFrames]);
    }

    [Fact]
    public void A_one_shot_ends_and_leaves_silence()
    {
        var mixer = new AudioMixer();
        var voice = mixer.Play(AudioFixtures.Ramp(100));
        Assert.True(voice.IsPlaying);

        float[] output = AudioFixtures.Mix(mixer, 250);

        Assert.False(voice.IsPlaying);
        Assert.Equal(0, mixer.VoiceCount);
        // Frame 99 is the ramp's last and loudest, 0.5 on the left, so a voice cut one frame short
        // would fail here.
        Assert.NotEqual(0f, output[2 * 99]);
        Assert.All(output[(2 * 100)..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void Stop_fades_out_then_frees_the_voice()
    {
        var mixer = new AudioMixer();
        var voice = mixer.Play(AudioFixtures.Constant(5000, 0.5f), loop: true);
        AudioFixtures.Mix(mixer, 10);

        voice.Stop();
        // IsPlaying turns false at once, while the voice still sounds and holds its place until
        // the fade has been mixed.
        Assert.False(voice.IsPlaying);
        float[] output = AudioFixtures.Mix(mixer, 1000);

        Assert.True(output[0] > 0.45f, "stopping does not cut off at once");
        Assert.All(output[(2 * RampFrames)..], sample => Assert.Equal(0f, sample));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Loud_sums_bend_below_full_scale_and_quiet_ones_pass_untouched()
    {
        var mixer = new AudioMixer();
        // For 100 frames the sum is 4 × 0.9 + 0.5 = 4.1, far over full scale; then the 0.5 voice
        // is left alone and must come through exactly.
        for (int i = 0; i < 4; i++)
            mixer.Play(AudioFixtures.Constant(100, 0.9f));
        mixer.Play(AudioFixtures.Constant(200, 0.5f));

        float[] output = AudioFixtures.Mix(mixer, 200);

        Assert.All(output[..200], sample => Assert.InRange(sample, 0.95f, 1f));
        Assert.All(output[200..], sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        // The voices cover a loop, a glide, a fade-out and a stream. The first Mix runs before
        // counting, so one-time allocations are left out; the 50 counted ones pass 102,400 frames,
        // enough for the 100,000-frame clip to end while measured.
        var mixer = new AudioMixer();
        mixer.Play(AudioFixtures.Ramp(700), loop: true);
        mixer.Play(AudioFixtures.Constant(100_000, 0.1f)).Volume = 0.3f;
        mixer.Play(AudioFixtures.Ramp(50)).Stop();
        mixer.Play(AudioClip.Stream(AudioFixtures.PathOf(AudioFixtures.Mono22k)));
        var buffer = new float[4096];
        mixer.Mix(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
            mixer.Mix(buffer);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
