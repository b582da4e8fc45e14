/*
 * Runs the game in an SDL window from start-up to exit. Run prepares the data folder, takes the
 * instance lock, starts SDL, creates the game and has Open build the window with an OpenGL or CPU
 * presenter. Play then loops: it handles events, steps the game by the clock's tick, syncs size,
 * cursor and title, presents through DrawAtScale and waits out the rest of the frame. While
 * minimised it only waits for events. The host owns the window, presenter, cursors and audio, and
 * releases them before Run calls SDL_Quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>The game in a desktop window: SDL for the window, input and sound, Skia for the picture.</summary>
internal sealed unsafe class DesktopHost : IDisposable
{
    public const int Failure = 1;

    private const float DisplayShare = 0.8f;
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;
    private static readonly WindowSize FallbackSize = new(540, 960);
    private static readonly WindowSize MinimumSize = new(180, 320);
    private const int MinimisedWaitMilliseconds = 250;
    private const double FallbackRefreshRate = 60;

    private readonly IHostedGame _game;
    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly InputForwarder _input;
    private readonly AudioOutput? _audio;
    private readonly Dictionary<CursorKind, IntPtr> _cursors = [];
    private readonly FrameClock _clock = new();
    /// <summary>
    /// Times both the game's steps and the pacing, so changes to the system clock do not stretch or
    /// shrink a frame.
    /// </summary>
    private readonly Stopwatch _steady = Stopwatch.StartNew();
    private readonly double _framePeriod;
    /// <summary>
    /// The last usable size in pixels, not screen points. It starts at (0, 0), so the first real
    /// size counts as a change and reaches the game through Resize.
    /// </summary>
    private (int Width, int Height) _pixelSize;
    /// <summary>
    /// Null until the first SyncWindow, which therefore sets the cursor whatever kind the game
    /// starts with.
    /// </summary>
    private CursorKind? _cursor;
    private DesktopPlatform? _platform;
    /// <summary>
    /// Off-screen surface for render scales below 1, made when first needed and dropped when the
    /// scale is back at 1.
    /// </summary>
    private SKSurface? _reduced;
    private string _title;
    private bool _minimised;

    private DesktopHost(IHostedGame game, SDL_Window* window, IPresenter presenter)
    {
        _game = game;
        _window = window;
        _presenter = presenter;
        _title = game.Title;
        _input = new InputForwarder(game, window);
        WindowIcon.Apply(window);
        foreach (var (kind, system) in CursorShapes)
            _cursors[kind] = (IntPtr)SDL_CreateSystemCursor(system);
        SDL_StartTextInput(window);
        SDL_SetWindowMinimumSize(window, MinimumSize.Width, MinimumSize.Height);
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        // Seconds per frame: about 0.0069 at 144 Hz, or 1/60 when SDL knows no mode or reports a
        // rate of zero.
        _framePeriod = 1 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate);
        Console.WriteLine($"Plumbrook: drawing on {presenter.Description}");
        _audio = AudioOutput.TryOpen(game.Audio);
    }

    /// <summary>
    /// SyncWindow looks the game's cursor up without a fallback, so a kind that the game can return
    /// needs an entry here or the lookup throws.
    /// </summary>
    private static (CursorKind, SDL_SystemCursor)[] CursorShapes =>
        [
            (CursorKind.Arrow, SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
            (CursorKind.Hand, SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
            (CursorKind.Text, SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
        ];

    /// <summary>Plays until the player closes the game; the exit code for the process.</summary>
    public static int Run(DesktopOptions options)
    {
        string dataDirectory = Path.GetFullPath(options.DataDirectory ?? DataFolder.Default());
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Plumbrook cannot use the data folder {dataDirectory}: {e.Message}");
            return Failure;
        }
        // Declared outside the try block, so the lock is held until the game is disposed and SDL
        // has shut down.
        using var instance = InstanceLock.TryAcquire(dataDirectory, out string? problem);
        if (instance is null)
        {
            Console.Error.WriteLine(problem);
            return Failure;
        }

        // Under some window managers one click arrives twice through XInput2.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // .NET takes the signals that end a program, below; SDL's own handlers would fight it for them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            return NoDisplay();
        try
        {
            // The using variables in this block are disposed in reverse order before the finally
            // block runs: the host first, then the platform, then the signals. SDL must still be
            // running then, because the host destroys its window and cursors.
            using var signals = QuitSignals.Listen(PushQuit);
            var (culture, region) = SystemLocale.Current();
            string? settings = options.SettingsFile is null ? null : Path.GetFullPath(options.SettingsFile);
            using var platform = new DesktopPlatform();
            // Set before the game is created, so the desktop services are already in place for its
            // construction.
            Services.Desktop.Current = platform;
            var game = PlumbrookGame.Create(new HostEnvironment(dataDirectory, settings, culture, region, false));
            using var host = Open(game, options);
            host?.UsePlatform(platform);
            // NoDisplay reads SDL's error text here, while SDL is still running.
            return host is null ? NoDisplay() : host.Play(options.FirstFrameOnly);
        }
        finally
        {
            SDL_Quit();
        }
    }

    public void UsePlatform(DesktopPlatform platform) => _platform = platform;

    public void Dispose()
    {
        (_game as IDisposable)?.Dispose();
        // The order matters from here on: Skia's surfaces go before the presenter that may hold
        // their GL context, and the window goes last because the presenter was built on it.
        _reduced?.Dispose();
        _audio?.Dispose();
        _presenter.Dispose();
        foreach (IntPtr cursor in _cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
        SDL_DestroyWindow(_window);
    }

    private static int NoDisplay()
    {
        Console.Error.WriteLine($"Plumbrook needs a display: {SDL_GetError()}");
        return Failure;
    }

    /// <summary>
    /// Turns a signal into an ordinary quit event, so the game ends through Handle and Play on the
    /// main loop rather than inside the signal's callback. SDL lets any thread push events, and the
    /// push also wakes a minimised loop that is waiting for one.
    /// </summary>
    private static void PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static DesktopHost? Open(IHostedGame game, DesktopOptions options)
    {
        WindowSize size = options.WindowSize ?? FitDisplay();
        string reason = "asked for with --cpu";
        if (!options.ForceCpu)
        {
            // SDL reads these attributes when it creates a GL window, so they must be set first.
            GlPresenter.RequestAttributes();
            SDL_Window* glWindow = CreateWindow(game.Title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow != null)
            {
                var gl = GlPresenter.TryCreate(glWindow, out string? failure);
                if (gl != null)
                    return new DesktopHost(game, glWindow, gl);
                // The CPU path starts with a new window created without the OpenGL flag. The
                // reason is kept for the CPU presenter's description, which the constructor
                // prints.
                SDL_DestroyWindow(glWindow);
                reason = failure!;
            }
            else
                reason = $"no GL window: {SDL_GetError()}";
        }
        // Without this, SDL draws the surface through a renderer, and a false "hidden" event arrives at start.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Window* window = CreateWindow(game.Title, size, 0);
        return window == null ? null : new DesktopHost(game, window, new CpuPresenter(window, reason));
    }

    private static SDL_Window* CreateWindow(string title, WindowSize size, SDL_WindowFlags extra) =>
        SDL_CreateWindow(
            title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | extra
        );

    // A phone held upright, as tall as the display comfortably allows.
    private static WindowSize FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
            return FallbackSize;
        // On a usable area of 1920x1040 this gives a height of 832 and a width of 832 * 9 / 16 =
        // 468. On one of 400x1040, 468 is over the limit of 320, so the width becomes 320 and the
        // height 320 * 16 / 9 = 568. The minimum size is applied last and can exceed the share on
        // a tiny display.
        int height = (int)(usable.h * DisplayShare);
        int width = height * AspectWidth / AspectHeight;
        if (width > usable.w * DisplayShare)
        {
            width = (int)(usable.w * DisplayShare);
            height = width * AspectHeight / AspectWidth;
        }
        return new WindowSize(Math.Max(width, MinimumSize.Width), Math.Max(height, MinimumSize.Height));
    }

    /// <summary>The first picture is the time from the process start to its swap; the figure a quick start is held to.</summary>
    public const string FirstFrameLine = "Plumbrook: first frame after";

    private int Play(bool firstFrameOnly)
    {
        // Gives the game its size, cursor and title state before any event or step.
        SyncWindow();
        while (PumpEvents())
        {
            // Nothing is stepped or drawn while minimised; the wait inside PumpEvents keeps this
            // loop from spinning.
            if (_minimised)
                continue;
            TimeSpan frameStart = _steady.Elapsed;
            FrameTick tick = _clock.Next(frameStart, DateTimeOffset.UtcNow);
            if (tick.Slept)
            {
                // The game dates the pause at the last frame, so the sleep is counted as time away.
                _game.Pause(true);
                _game.Pause(false);
            }
            else
                _game.Step(tick.Seconds);
            // Checked before drawing, so the step that asks to quit is not followed by another
            // picture.
            if (_game.QuitRequested)
                break;
            // Comes after the step so that a cursor or title changed by it shows with this frame,
            // and before Present so that a resized window is drawn at its new size.
            SyncWindow();
            _presenter.Present(_pixelSize.Width, _pixelSize.Height, DrawAtScale);
            if (firstFrameOnly)
            {
                // StartTime is in local time, hence Now and not UtcNow.
                var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine($"{FirstFrameLine} {sinceStart.TotalMilliseconds:0} ms");
                break;
            }
            Pace(frameStart);
        }
        // Reached whether the loop ended by an event, by the game's own request or after the first
        // frame, and before Dispose releases the game.
        _game.Quit();
        return 0;
    }

    /// <summary>Handles every waiting event, blocking for a while when minimised; false once the game should end.</summary>
    private bool PumpEvents()
    {
        SDL_Event e;
        if (_minimised)
        {
            // A timeout means that nothing happened, so the loop goes on. An event ends the wait
            // early, and whatever else is queued is then drained below without waiting.
            if (!SDL_WaitEventTimeout(&e, MinimisedWaitMilliseconds))
                return true;
            if (!Handle(e))
                return false;
        }
        while (SDL_PollEvent(&e))
        {
            if (!Handle(e))
                return false;
        }
        return true;
    }

    private bool Handle(in SDL_Event e)
    {
        // The input forwarder sees each event first, and one that it reports as taken is not
        // examined below.
        if (_input.Forward(e))
            return true;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
        return true;
    }

    private void SetMinimised(bool minimised)
    {
        // Minimising and hiding, or restoring and showing, can both be reported for one change.
        // Only a real change goes on, so the game and the sound get their pauses and resumes in
        // pairs.
        if (minimised == _minimised)
            return;
        _minimised = minimised;
        _game.Pause(minimised);
        _audio?.Pause(minimised);
        // Makes the next tick zero seconds long. Without it, a window minimised for more than five
        // seconds would look like a sleep, and Play would pause and resume the game a second time.
        if (!minimised)
            _clock.Restart();
    }

    private void SyncWindow()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // A zero width or height is ignored, so the last usable size stays in force.
        if ((width, height) != _pixelSize && width > 0 && height > 0)
        {
            _pixelSize = (width, height);
            _game.Resize(width, height);
        }
        if (_game.Cursor != _cursor)
        {
            _cursor = _game.Cursor;
            SDL_SetCursor((SDL_Cursor*)_cursors[_game.Cursor]);
        }
        if (_game.Title != _title)
        {
            _title = _game.Title;
            SDL_SetWindowTitle(_window, _title);
        }
    }

    // Low quality draws the picture at a share of the window's pixels and stretches it over the window, which
    // keeps its size; input still maps to the whole window, as the game draws in window coordinates throughout.
    private void DrawAtScale(SKCanvas canvas)
    {
        // Without a platform the picture is drawn at full scale.
        float scale = _platform?.RenderScale ?? 1;
        if (scale >= 1)
        {
            _reduced?.Dispose();
            _reduced = null;
            _game.Draw(canvas);
            return;
        }
        var (width, height) = ReducedSize(_pixelSize.Width, _pixelSize.Height, scale);
        // The surface is reused from frame to frame until the window's size or the scale changes
        // the reduced size.
        if (
            _reduced == null
            || _reduced.Canvas.DeviceClipBounds.Width != width
            || _reduced.Canvas.DeviceClipBounds.Height != height
        )
        {
            _reduced?.Dispose();
            _reduced = SKSurface.Create(new SKImageInfo(width, height));
        }
        var reduced = _reduced.Canvas;
        reduced.Clear(SKColors.Black);
        // Save and Restore undo the scaling; on a reused surface it would otherwise multiply with
        // each frame.
        reduced.Save();
        // The factors come from the rounded sizes, not from the scale, so the whole window fits
        // exactly: 541 pixels at 0.5 become 270, and the factor is 270/541, slightly under 0.5.
        reduced.Scale((float)width / _pixelSize.Width, (float)height / _pixelSize.Height);
        _game.Draw(reduced);
        reduced.Restore();
        using var picture = _reduced.Snapshot();
        canvas.DrawImage(
            picture,
            new SKRect(0, 0, _pixelSize.Width, _pixelSize.Height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    /// <summary>The size drawn at for a window of that many pixels: the share of each side, rounded down.</summary>
    internal static (int Width, int Height) ReducedSize(int width, int height, float scale) =>
        (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));

    // Vsync already holds each frame to the display's rate; this only matters where it does not, as on the CPU.
    private void Pace(TimeSpan frameStart)
    {
        // At 60 Hz a frame that took 5 ms leaves about 11.7 ms to wait. A remainder of 1 ms or
        // less is not waited for, and a late frame gives a negative one. The delay is in
        // nanoseconds, hence the 1e9.
        double idle = _framePeriod - (_steady.Elapsed - frameStart).TotalSeconds;
        if (idle > 0.001)
            SDL_DelayPrecise((ulong)(idle * 1e9));
    }
}
