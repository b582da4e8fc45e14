using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// Runs a game with no window: steps its clock, feeds it real pointer and key events, and draws it to a bitmap
/// only when asked. Tests and tools play the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(IHostedGame game, int width = 540, int height = 960, SteppedClock? clock = null)
    {
        Game = game;
        Width = width;
        Height = height;
        Clock = clock ?? new SteppedClock(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
        Engine.Clock.Provider = Clock;
        Application.IsHeadless = true;
        game.Resize(width, height);
    }

    public IHostedGame Game { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public SteppedClock Clock { get; }

    /// <summary>Runs one frame of <paramref name="seconds"/>, moving the wall clock with it.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Game.Step(seconds);
    }

    public void Run(float seconds, float frame = FrameSeconds)
    {
        for (float done = 0; done < seconds; done += frame)
            Step(frame);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false when <paramref name="timeout"/> game seconds pass first.</summary>
    public bool RunUntil(Func<bool> condition, float timeout = 30, float frame = FrameSeconds)
    {
        for (float done = 0; done <= timeout; done += frame)
        {
            if (condition())
                return true;
            Step(frame);
        }
        return condition();
    }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Game.Resize(width, height);
    }

    /// <summary>
    /// Presses and releases at a point of the surface (device pixels, y down), a frame apart; <paramref name="clicks"/>
    /// is what the system counts the press as, 2 for the second click of a double click.
    /// </summary>
    public void Click(Vector2 surface, int clicks = 1)
    {
        Game.Pointer(new PointerEvent(PointerPhase.Move, surface));
        Game.Pointer(new PointerEvent(PointerPhase.Down, surface, Clicks: clicks));
        Step();
        Game.Pointer(new PointerEvent(PointerPhase.Up, surface, Clicks: clicks));
        Step();
    }

    /// <summary>Clicks the middle of a screen element, wherever it is on screen.</summary>
    public void Click(Node element)
    {
        Click(SurfacePointOf(element));
    }

    /// <summary>Puts the pointer down at a point of the surface and steps a frame.</summary>
    public void Press(Vector2 surface)
    {
        Game.Pointer(new PointerEvent(PointerPhase.Down, surface));
        Step();
    }

    /// <summary>Moves the pointer to a point of the surface and steps a frame.</summary>
    public void MoveTo(Vector2 surface)
    {
        Game.Pointer(new PointerEvent(PointerPhase.Move, surface));
        Step();
    }

    /// <summary>Lifts the pointer at a point of the surface and steps a frame.</summary>
    public void Release(Vector2 surface)
    {
        Game.Pointer(new PointerEvent(PointerPhase.Up, surface));
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the frames and lifts there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    public void Back()
    {
        Game.Key(new KeyEvent(KeyKind.Back, true));
        Game.Key(new KeyEvent(KeyKind.Back, false));
        Step();
    }

    public void Type(string text)
    {
        Game.Key(new KeyEvent(KeyKind.Other, true, text));
        Step();
    }

    /// <summary>Where on the surface the middle of a screen element is drawn.</summary>
    public static Vector2 SurfacePointOf(Node element)
    {
        var canvas = element.GetComponentInParent<Canvas>();
        // Lay the screen out first: a row that changed since the last frame has not placed its children yet.
        RootCanvas(element)?.Layout();
        var rect = element.GetComponent<RectTransform>();
        var middle = rect == null ? Vector2.Zero : rect.Rect.Min + rect.Rect.Size / 2;
        var point = element.TransformPoint(middle);
        var screen = canvas is { RenderMode: CanvasRenderMode.World }
            ? (canvas.Camera ?? Camera.Main)?.WorldToScreenPoint(point.AsVector3()) ?? Vector2.Zero
            : Canvas.CanvasToScreen(point);
        return new Vector2(screen.X + Screen.Offset.X, Screen.Height - screen.Y + Screen.Offset.Y);
    }

    private static Canvas? RootCanvas(Node element)
    {
        Canvas? root = null;
        for (var node = element; node != null; node = node.Parent)
            if (node.GetComponent<Canvas>() is { } canvas)
                root = canvas;
        return root;
    }

    /// <summary>Where on the surface a world point is drawn by the main camera.</summary>
    public static Vector2 SurfacePointOfWorld(Vector2 world)
    {
        var screen = Camera.Main?.WorldToScreenPoint(world.AsVector3()) ?? Vector2.Zero;
        return new Vector2(screen.X + Screen.Offset.X, Screen.Height - screen.Y + Screen.Offset.Y);
    }

    /// <summary>Draws the current frame on the CPU.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas);
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Render();
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        (Game as IDisposable)?.Dispose();
        Engine.Clock.Provider = TimeProvider.System;
    }
}
