/*
 * Draws each frame with Skia into the window's own OpenGL framebuffer and shows it by swapping
 * buffers. RequestAttributes must run before the window is created; TryCreate then makes the
 * context and Skia's GL objects, and Present draws, flushes and swaps. The render target and
 * surface are made at the first Present and again when the pixel size changes. The presenter owns
 * the context and the Skia objects, while the window stays with the caller and must outlive it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>Draws with Skia on the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;
    private const uint GlVersion = 0x1F02;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _interface;
    private readonly GRContext _gpu;
    private readonly int _stencilBits;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface glInterface, GRContext gpu)
    {
        _window = window;
        _context = context;
        _interface = glInterface;
        _gpu = gpu;
        int stencil;
        // The stencil size set before was only a request, so the actual one is read back for
        // Skia's render target. This needs the context to be current, as TryCreate has made it.
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        _stencilBits = stencil;
        Description = $"OpenGL ({GlString(GlRenderer)}; {GlString(GlVersion)})";
    }

    public string Description { get; }

    /// <summary>The attributes that a window must be created with for <see cref="TryCreate"/> to succeed.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>Sets up Skia on the window's GL context, or says why it cannot.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, out string? failure)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            failure = $"no GL 3.3 context: {SDL_GetError()}";
            return null;
        }
        // Skia's setup and the glGetString calls in the constructor work on the current context,
        // so this comes before them.
        SDL_GL_MakeCurrent(window, context);
        // Steady frames at the display's rate; when vsync is refused the host paces frames itself.
        SDL_GL_SetSwapInterval(1);
        // Skia looks up EGL entry points too and crashes on what SDL hands back for them under GLX.
        var glInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        GRContext? gpu = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (glInterface is null || gpu is null)
        {
            // Undoes what was made so far and leaves the window to the caller, which destroys it
            // and falls back to the CPU.
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            failure = "Skia could not use the GL context";
            return null;
        }
        failure = null;
        return new GlPresenter(window, context, glInterface, gpu);
    }

    public void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw)
    {
        if (_surface is null || _size != (pixelWidth, pixelHeight))
            CreateSurface(pixelWidth, pixelHeight);
        draw(_surface!.Canvas);
        // Skia queues its drawing, so both flushes must come before the swap, or the window could
        // show an unfinished picture.
        _surface.Flush();
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects go first, from the surface down to the interface, because releasing them
        // can still need the GL context that is destroyed last.
        _surface?.Dispose();
        _target?.Dispose();
        _gpu.Dispose();
        _interface.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void CreateSurface(int pixelWidth, int pixelHeight)
    {
        _surface?.Dispose();
        _target?.Dispose();
        // Framebuffer 0 is the window's own, and the zero after the size asks for no
        // multisampling. The old surface and target are released first, as they describe the
        // former size.
        _target = new GRBackendRenderTarget(
            pixelWidth,
            pixelHeight,
            0,
            _stencilBits,
            new GRGlFramebufferInfo(0, GlRgba8)
        );
        // OpenGL counts rows from the bottom, so Skia is told of that origin; otherwise the
        // picture would be upside down.
        _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _size = (pixelWidth, pixelHeight);
    }

    private static string GlString(uint name)
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        // A question mark stands in both when the function cannot be found and when it returns no
        // string, so the description can still be built.
        return getString == null ? "?" : SDL3.PtrToStringUTF8(getString(name)) ?? "?";
    }
}
