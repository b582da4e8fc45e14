using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>The window's icon: the chef cat's round portrait from the game's own art.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>The picture in the art folder that the icon is drawn from.</summary>
    public const string ArtFile = "art/CatImageDataFolder/cat_chef.svg";

    public const int Side = 128;

    /// <summary>The icon at a side of <paramref name="side"/> pixels, straight (not premultiplied) RGBA; null without the art.</summary>
    public static SKBitmap? Render(int side = Side)
    {
        string path = Content.PathOf(ArtFile);
        if (!File.Exists(path))
            return null;
        using var svg = new SKSvg();
        if (svg.Load(path) is not { CullRect.Width: > 0 } picture)
            return null;
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        float scale = side / Math.Max(bounds.Width, bounds.Height);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Gives the window the icon; a window without one is only plainer, so a failure is passed over.</summary>
    public static void Apply(SDL_Window* window)
    {
        using var bitmap = Render();
        if (bitmap == null)
            return;
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            // Bytes R, G, B, A in memory, on the little-endian machines the game is built for.
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        if (surface == null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
