/*
 * Feeds the mixer's samples to an SDL audio stream that asks for them by callback. TryOpen starts
 * SDL's audio subsystem, takes a GCHandle to the new instance and opens the device. From then on
 * SDL calls Pull, which finds the instance through the handle and lets Fill mix and queue the
 * samples. Pausing destroys the stream and resuming opens another with the same handle, so the
 * handle is freed only in Dispose, once the stream is gone.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>The sound device, which pulls the game's mix on SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    private readonly AudioMixer _mixer;
    /// <summary>
    /// Scratch space for one chunk, reused by every callback; a request larger than this is met in
    /// several chunks.
    /// </summary>
    private readonly float[] _buffer = new float[4096];
    private SDL_AudioStream* _stream;
    private GCHandle _self;

    private AudioOutput(AudioMixer mixer) => _mixer = mixer;

    /// <summary>Opens the default playback device, or returns null (and says so once) when there is none.</summary>
    public static AudioOutput? TryOpen(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Console.WriteLine($"Plumbrook: playing without sound: {SDL_GetError()}");
            return null;
        }
        var output = new AudioOutput(mixer);
        // The handle must exist before the device opens, because its value is what SDL passes back
        // to Pull. It also keeps the object from being collected while only native code refers to
        // it.
        output._self = GCHandle.Alloc(output);
        if (!output.OpenDevice())
        {
            Console.WriteLine($"Plumbrook: playing without sound: {SDL_GetError()}");
            output.Dispose();
            return null;
        }
        Console.WriteLine($"Plumbrook: sound through {SDL_GetCurrentAudioDriver()}");
        return output;
    }

    /// <summary>Closes the device while the game is away, since even a paused device keeps its thread busy.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            CloseDevice();
        else if (_stream == null && !OpenDevice())
            Console.WriteLine($"Plumbrook: the sound did not come back: {SDL_GetError()}");
    }

    public void Dispose()
    {
        CloseDevice();
        if (_self.IsAllocated)
            _self.Free();
    }

    private bool OpenDevice()
    {
        var spec = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(_self));
        // SDL opens a device stream paused, so nothing is pulled until it is resumed.
        return _stream != null && SDL_ResumeAudioStreamDevice(_stream);
    }

    private void CloseDevice()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        // Null makes a second close do nothing, and tells Pause that the device has to be opened
        // again.
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(self).Target!;
        output.Fill(stream, additionalBytes);
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        // Rounds up to whole frames, so SDL gets at least what it asked for: if a frame were 8
        // bytes, a request for 20 would give 3 frames, or 24 bytes. A request for zero bytes skips
        // the loop.
        int frames = (bytes + BytesPerFrame - 1) / BytesPerFrame;
        while (frames > 0)
        {
            int count = Math.Min(frames * AudioMixer.Channels, _buffer.Length);
            Span<float> chunk = _buffer.AsSpan(0, count);
            try
            {
                _mixer.Mix(chunk);
            }
            catch (Exception)
            {
                // An exception must not cross into SDL's thread; this stretch plays as silence.
                chunk.Clear();
            }
            fixed (float* samples = chunk)
                SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
            frames -= count / AudioMixer.Channels;
        }
    }
}
