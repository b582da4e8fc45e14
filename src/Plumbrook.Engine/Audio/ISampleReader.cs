namespace Plumbrook.Engine;

/// <summary>Where one voice takes its sound from: interleaved stereo at the mixer's rate.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>
    /// Fills <paramref name="stereo"/> from the current position, going on from the first sample at the end when
    /// <paramref name="loop"/> is set; fewer values than asked means the sound has ended.
    /// </summary>
    int Read(Span<float> stereo, bool loop);
}
