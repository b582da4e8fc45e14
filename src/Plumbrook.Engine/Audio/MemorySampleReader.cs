/*
 * Copies an already decoded array out piece by piece, keeping its position between reads so that
 * each carries on where the last stopped.
 */
namespace Plumbrook.Engine;

/// <summary>Reads a clip that is held decoded in memory.</summary>
internal sealed class MemorySampleReader(float[] samples) : ISampleReader
{
    private int _position;

    public int Read(Span<float> stereo, bool loop)
    {
        int written = ReadOnce(stereo);
        // A short clip may wrap several times: 4 samples fill 10 places as 4, 4 and 2. Without the
        // length test, an empty clip would loop forever.
        while (loop && written < stereo.Length && samples.Length > 0)
        {
            _position = 0;
            written += ReadOnce(stereo[written..]);
        }
        return written;
    }

    public void Dispose() { }

    private int ReadOnce(Span<float> stereo)
    {
        int count = Math.Min(stereo.Length, samples.Length - _position);
        samples.AsSpan(_position, count).CopyTo(stereo);
        _position += count;
        return count;
    }
}
