using System.Diagnostics;
using Plumbrook.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumbrook.Tools;

/// <summary>
/// One OpenGL window, as the game opens it, with vsync off so that a frame takes what its work takes; frames are
/// drawn one after another and timed from the step to the swap.
/// </summary>
internal sealed unsafe class BenchWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly GlPresenter presenter;

    private BenchWindow(SDL_Window* window, GlPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
    }

    public int Width { get; private init; }

    public int Height { get; private init; }

    public string Description => presenter.Description;

    /// <summary>The window, or null with the reason when there is no display or no OpenGL.</summary>
    public static BenchWindow? TryOpen(int width, int height, out string? failure)
    {
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            failure = $"no display: {SDL_GetError()}";
            return null;
        }
        GlPresenter.RequestAttributes();
        var window = SDL_CreateWindow("Plumbrook bench", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
        {
            failure = $"no GL window: {SDL_GetError()}";
            SDL_Quit();
            return null;
        }
        var presenter = GlPresenter.TryCreate(window, out failure);
        if (presenter == null)
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
        SDL_GL_SetSwapInterval(0);
        int pixelWidth,
            pixelHeight;
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        return new BenchWindow(window, presenter) { Width = pixelWidth, Height = pixelHeight };
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="step"/> then <paramref name="draw"/>; each one's milliseconds.</summary>
    public double[] Run(int frames, Action step, Action<SKCanvas> draw)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e)) { }
            clock.Restart();
            step();
            presenter.Present(Width, Height, draw);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        return times;
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
