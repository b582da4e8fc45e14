using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>One square of pixels that many sprites are drawn into, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;
    private const int Gap = 2;
    private readonly SKSurface surface;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private SKImage? snapshot;
    private SKImage? texture;
    private GRContext? textureContext;
    private bool drawnSinceSnapshot;

    public AtlasPage()
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info) ?? throw new InvalidOperationException("An atlas page could not be made.");
        surface.Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Finds room for a picture of that many pixels, or answers false when the page is full.</summary>
    public bool TryPlace(int width, int height, out SKRectI place)
    {
        place = default;
        if (width + Gap * 2 > Side || height + Gap * 2 > Side)
            return false;
        if (shelfX + width + Gap * 2 > Side)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + height + Gap * 2 > Side)
            return false;
        place = SKRectI.Create(shelfX + Gap, shelfY + Gap, width, height);
        shelfX += width + Gap * 2;
        shelfHeight = Math.Max(shelfHeight, height + Gap * 2);
        return true;
    }

    /// <summary>The canvas to draw new sprites with; the page's picture is taken afresh at its next use.</summary>
    public SKCanvas Canvas
    {
        get
        {
            drawnSinceSnapshot = true;
            return surface.Canvas;
        }
    }

    /// <summary>The page changed; the next draw takes a fresh picture of it.</summary>
    public void Touch()
    {
        snapshot?.Dispose();
        snapshot = null;
        texture?.Dispose();
        texture = null;
    }

    /// <summary>The page as an image for <paramref name="canvas"/>: a texture when it draws on the graphics card.</summary>
    public SKImage ImageFor(SKCanvas canvas)
    {
        if (drawnSinceSnapshot)
        {
            Touch();
            drawnSinceSnapshot = false;
        }
        snapshot ??= surface.Snapshot();
        if (canvas.Context is not GRContext context)
            return snapshot;
        if (texture == null || textureContext != context)
        {
            texture?.Dispose();
            texture = snapshot.ToTextureImage(context) ?? snapshot;
            textureContext = context;
        }
        return texture;
    }

    public void Dispose()
    {
        Touch();
        surface.Dispose();
    }
}
