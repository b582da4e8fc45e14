// PLACEHOLDER until the game's runtime lands: a tiny stand-in so the desktop host has something to drive.
// Replace this whole file, demo class included.
#pragma warning disable RS0030 // The stand-in draws directly; the real game draws through the engine.
using SkiaSharp;

namespace Plumbrook;

/// <summary>Makes the game that a host drives.</summary>
public static class PlumbrookGame
{
    public static IHostedGame Create(HostEnvironment host) => new StandInGame();
}

/// <summary>A cream page with a circle that glides to each click and beeps; stands in for the game.</summary>
internal sealed class StandInGame : IHostedGame
{
    private const float Speed = 8;
    private readonly AudioClip _beep = Beep();
    private readonly SKPaint _paint = new() { Color = new SKColor(0xE0, 0x7A, 0x5F), IsAntialias = true };
    private Vector2 _size = new(540, 960);
    private Vector2 _circle = new(270, 480);
    private Vector2 _target = new(270, 480);
    private float Radius => Math.Min(_size.X, _size.Y) * 0.08f;

    public bool QuitRequested => false;
    public CursorKind Cursor { get; private set; }
    public string Title => "Plumbrook";
    public AudioMixer Audio { get; } = new();

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var scale = new Vector2(pixelWidth, pixelHeight) / _size;
        (_size, _circle, _target) = (new Vector2(pixelWidth, pixelHeight), _circle * scale, _target * scale);
    }

    public void Pointer(PointerEvent pointer)
    {
        Cursor = Vector2.Distance(pointer.Position, _circle) < Radius ? CursorKind.Hand : CursorKind.Arrow;
        if (pointer.Phase != PointerPhase.Down)
            return;
        _target = pointer.Position;
        Audio.Play(_beep, 0.5f);
    }

    public void Key(KeyEvent key) { }

    public void Wheel(Vector2 pixelPosition, float notches) { }

    public void Step(double seconds) => _circle = Vector2.Lerp(_circle, _target, Math.Min(1, (float)seconds * Speed));

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFB, 0xF3, 0xE4));
        canvas.DrawCircle(_circle.X, _circle.Y, Radius, _paint);
    }

    public void Pause(bool paused) { }

    public void Quit() { }

    private static AudioClip Beep()
    {
        int frames = AudioMixer.SampleRate / 8;
        var samples = new float[frames * AudioMixer.Channels];
        for (int i = 0; i < frames; i++)
        {
            float envelope = 1 - (float)i / frames;
            samples[2 * i] = samples[2 * i + 1] =
                0.4f * envelope * MathF.Sin(2 * MathF.PI * 660 * i / AudioMixer.SampleRate);
        }
        return AudioClip.FromSamples(samples);
    }
}
