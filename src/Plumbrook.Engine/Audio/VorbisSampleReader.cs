using NVorbis;

namespace Plumbrook.Engine;

/// <summary>Decodes an Ogg Vorbis file a chunk at a time, as stereo at the mixer's rate (the decoder allocates as it goes).</summary>
internal sealed class VorbisSampleReader : ISampleReader
{
    private const int ChunkFrames = 2048;

    private readonly FileStream _file;
    private VorbisReader _reader;
    private readonly int _channels;
    private readonly double _step;
    private readonly float[] _decoded;

    // Stereo frames at the file's own rate; one frame more than a chunk, because interpolation
    // carries the last frame of one chunk over to the next.
    private readonly float[] _frames = new float[(ChunkFrames + 1) * AudioMixer.Channels];
    private int _frameCount;
    private double _position;
    private bool _ended;

    public VorbisSampleReader(string path)
    {
        _file = File.OpenRead(path);
        _reader = new VorbisReader(_file, closeOnDispose: false);
        _channels = _reader.Channels;
        SourceRate = _reader.SampleRate;
        _step = (double)SourceRate / AudioMixer.SampleRate;
        _decoded = new float[ChunkFrames * _channels];
    }

    public int SourceRate { get; }

    /// <summary>About how many values (both channels) the whole file gives at the mixer's rate.</summary>
    public long EstimatedLength => (long)Math.Ceiling(_reader.TotalSamples / _step) * AudioMixer.Channels;

    public int Read(Span<float> stereo, bool loop)
    {
        int written = ReadOnce(stereo);
        while (loop && written < stereo.Length)
        {
            Rewind();
            int more = ReadOnce(stereo[written..]);
            if (more == 0)
                break;
            written += more;
        }
        return written;
    }

    private int ReadOnce(Span<float> stereo)
    {
        int written = 0;
        while (written + 1 < stereo.Length)
        {
            int index = (int)_position;
            if (index + 1 >= _frameCount && !_ended)
            {
                Refill();
                continue;
            }
            if (index >= _frameCount)
                break;
            int next = Math.Min(index + 1, _frameCount - 1);
            float t = (float)(_position - index);
            stereo[written] = Lerp(_frames[2 * index], _frames[2 * next], t);
            stereo[written + 1] = Lerp(_frames[2 * index + 1], _frames[2 * next + 1], t);
            written += 2;
            _position += _step;
        }
        return written;
    }

    private void Rewind()
    {
        // Seeking back to the start lands a page late in short files, so a loop starts over with a
        // fresh decoder on the same open file instead.
        _reader.Dispose();
        _file.Position = 0;
        _reader = new VorbisReader(_file, closeOnDispose: false);
        _frameCount = 0;
        _position = 0;
        _ended = false;
    }

    public void Dispose()
    {
        _reader.Dispose();
        _file.Dispose();
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private void Refill()
    {
        int keep = Math.Min((int)_position, _frameCount);
        int carried = _frameCount - keep;
        Array.Copy(_frames, keep * 2, _frames, 0, carried * 2);
        _position -= keep;
        _frameCount = carried;

        int read = _reader.ReadSamples(_decoded, 0, _decoded.Length) / _channels;
        if (read == 0)
        {
            _ended = true;
            return;
        }
        for (int frame = 0; frame < read; frame++)
        {
            float left = _decoded[frame * _channels];
            float right = _channels > 1 ? _decoded[frame * _channels + 1] : left;
            _frames[2 * (_frameCount + frame)] = left;
            _frames[2 * (_frameCount + frame) + 1] = right;
        }
        _frameCount += read;
    }
}
