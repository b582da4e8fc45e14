namespace Plumbrook.Engine;

/// <summary>Plays a file that a thread of its own decodes a little ahead, so the audio thread only copies.</summary>
internal sealed class StreamedSampleReader : ISampleReader
{
    private const int BufferSeconds = 1;
    private const int ChunkValues = 4096;

    // The decoder sleeps until the audio thread has taken a chunk's worth, or this long while playback is paused.
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(250);

    private readonly VorbisSampleReader _decoder;
    private readonly float[] _ring = new float[BufferSeconds * AudioMixer.SampleRate * AudioMixer.Channels];
    private readonly float[] _chunk = new float[ChunkValues];
    private readonly AutoResetEvent _spaceFreed = new(false);
    private long _written;
    private long _read;
    private volatile bool _loop;
    private volatile bool _ended;
    private volatile bool _disposed;

    public StreamedSampleReader(string path, bool loop)
    {
        _decoder = new VorbisSampleReader(path);
        _loop = loop;
        // The first stretch is decoded at once, so the music starts on time and short pieces need no thread.
        while (!_ended && FreeSpace >= ChunkValues)
            DecodeChunk();
        if (_ended)
            _decoder.Dispose();
        else
        {
            new Thread(DecodeAhead) { IsBackground = true, Name = "Music decoder" }.Start();
        }
    }

    private long FreeSpace => _ring.Length - (Volatile.Read(ref _written) - Volatile.Read(ref _read));

    public int Read(Span<float> stereo, bool loop)
    {
        _loop = loop;
        long read = _read;
        int available = (int)Math.Min(stereo.Length, Volatile.Read(ref _written) - read);
        int start = (int)(read % _ring.Length);
        int first = Math.Min(available, _ring.Length - start);
        _ring.AsSpan(start, first).CopyTo(stereo);
        _ring.AsSpan(0, available - first).CopyTo(stereo[first..]);
        Volatile.Write(ref _read, read + available);
        if (FreeSpace >= ChunkValues)
            _spaceFreed.Set();
        if (available == stereo.Length || (_ended && Volatile.Read(ref _written) == read + available))
            return available;
        // The decoder fell behind: a moment of silence, not the end of the music.
        stereo[available..].Clear();
        return stereo.Length;
    }

    /// <summary>Lets the decoding thread finish; it closes the file itself.</summary>
    public void Dispose()
    {
        _disposed = true;
        _spaceFreed.Set();
    }

    private void DecodeAhead()
    {
        while (!_disposed && !_ended)
        {
            if (FreeSpace >= ChunkValues)
                DecodeChunk();
            else
                _spaceFreed.WaitOne(IdleWait);
        }
        // The event stays open: the audio thread may still signal it while it plays the last of the ring.
        _decoder.Dispose();
    }

    private void DecodeChunk()
    {
        int count = _decoder.Read(_chunk, _loop);
        long written = _written;
        int start = (int)(written % _ring.Length);
        int first = Math.Min(count, _ring.Length - start);
        _chunk.AsSpan(0, first).CopyTo(_ring.AsSpan(start));
        _chunk.AsSpan(first, count - first).CopyTo(_ring);
        Volatile.Write(ref _written, written + count);
        if (count < _chunk.Length)
            _ended = true;
    }
}
