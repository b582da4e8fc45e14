/*
 * Shows frames without a GPU by letting Skia draw straight into the memory of SDL's window
 * surface. Present fetches that surface, locks it where SDL requires it, gets a Skia surface over
 * the same pixels from Wrap, runs the caller's drawing and asks SDL to show the result. The Skia
 * surface is kept between frames and replaced when the pixel address, size or pitch changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>Draws with Skia into the window's own pixel surface, for machines without usable OpenGL.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window, string reason) : IPresenter
{
    private SKSurface? _canvasSurface;
    private (IntPtr Pixels, int Width, int Height, int Pitch) _wrapped;

    public string Description { get; } = $"the CPU ({reason})";

    public void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw)
    {
        // The window surface is remade by SDL after a resize, so it is asked for every frame.
        SDL_Surface* surface = SDL_GetWindowSurface(window);
        if (surface == null)
            return;
        bool mustLock = (surface->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) != 0;
        if (mustLock && !SDL_LockSurface(surface))
            return;
        try
        {
            SKSurface? canvasSurface = Wrap(surface);
            if (canvasSurface != null)
                draw(canvasSurface.Canvas);
        }
        finally
        {
            // Runs even when drawing throws, so the surface is not left locked.
            if (mustLock)
                SDL_UnlockSurface(surface);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _canvasSurface?.Dispose();

    private SKSurface? Wrap(SDL_Surface* surface)
    {
        var wrapped = (surface->pixels, surface->w, surface->h, surface->pitch);
        if (_canvasSurface != null && wrapped == _wrapped)
            return _canvasSurface;
        _canvasSurface?.Dispose();
        _wrapped = wrapped;
        // SDL names these formats by their order within a 32-bit value, Skia by the order of bytes
        // in memory: on a little-endian machine XRGB8888 lies in memory as B, G, R, X. Any other
        // format gives null, and Present then skips the drawing.
        SKColorType? colorType = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => null,
        };
        _canvasSurface = colorType is { } type
            ? SKSurface.Create(
                new SKImageInfo(surface->w, surface->h, type, SKAlphaType.Premul),
                surface->pixels,
                surface->pitch
            )
            : null;
        return _canvasSurface;
    }
}
