using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>The engine as a host drives it: input in, one frame at a time, a picture out.</summary>
public sealed class EngineRuntime : IHostedGame, IDisposable
{
    /// <summary>The longest step of game time a frame may take, so that a stall does not make the game leap.</summary>
    public const double MaxStep = 0.25;

    private readonly SceneRenderer renderer = new();

    public EngineRuntime(string title, AudioMixer audio)
    {
        Title = title;
        Audio = audio;
        Engine.Audio.Mixer = audio;
        EventSystem.Install();
    }

    public string Title { get; }

    public AudioMixer Audio { get; }

    public bool QuitRequested => Application.QuitRequested;

    public CursorKind Cursor => EventSystem.Cursor;

    public SceneRenderer Renderer => renderer;

    public void Dispose() => renderer.Dispose();

    public void Resize(int pixelWidth, int pixelHeight) => Screen.Fit(pixelWidth, pixelHeight);

    public void Pointer(PointerEvent pointer) =>
        Input.Queue(pointer with { Position = Screen.FromSurface(pointer.Position) });

    public void Key(KeyEvent key) => Input.QueueKey(key);

    public void Wheel(Vector2 pixelPosition, float notches) =>
        Input.QueueWheel(Screen.FromSurface(pixelPosition), notches);

    public void Step(double seconds)
    {
        GameLoop.Step((float)Math.Clamp(seconds, 0, MaxStep));
        if (Faults.Strict)
            Faults.ThrowIfAny();
    }

    public void Draw(SKCanvas canvas)
    {
        renderer.Draw(canvas);
        if (Faults.Strict)
            Faults.ThrowIfAny();
    }

    public void Pause(bool paused)
    {
        if (Application.IsPaused == paused)
            return;
        Application.IsPaused = paused;
        GameLoop.Pause(paused);
    }

    public void Quit() => GameLoop.Quit();

    /// <summary>Forgets every scene, object, routine, tween and input, for a fresh game in the same process.</summary>
    public static void ResetAll()
    {
        Tweens.KillAll();
        Routine.Reset();
        SceneManager.Reset();
        GameLoop.Reset();
        Input.Reset();
        Physics2D.Reset();
        Canvases.Reset();
        EventSystem.Reset();
        Time.Reset();
        Application.Reset();
        Faults.Clear();
    }
}
