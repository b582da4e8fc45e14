using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>One square of pixels that many sprites are drawn into, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;
    private const int Gap = 2;
    private static readonly SKImageInfo Info = new(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);

    // The page owns its pixels: the canvas below and any canvas of another thread draw straight into them.
    private readonly SKBitmap pixels;
    private readonly SKSurface surface;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private readonly List<SKRectI> notOnCard = [];
    private SKImage? snapshot;
    private SKSurface? card;
    private SKImage? cardImage;
    private GRContext? cardContext;
    private bool drawnSinceSnapshot;
    private SKImage? shaderImage;
    private SKShader? shader;

    public AtlasPage()
    {
        pixels = new SKBitmap(Info);
        pixels.Erase(SKColors.Transparent);
        surface = Over(pixels) ?? throw new InvalidOperationException("An atlas page could not be made.");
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

    /// <summary>
    /// A canvas of its own over the page's pixels, for drawing sprites on another thread; each thread draws only
    /// inside the places it was given. The caller disposes it.
    /// </summary>
    public SKSurface OpenSurface()
    {
        drawnSinceSnapshot = true;
        return Over(pixels) ?? throw new InvalidOperationException("An atlas page could not be drawn on.");
    }

    private static SKSurface? Over(SKBitmap bitmap) => SKSurface.Create(Info, bitmap.GetPixels(), bitmap.RowBytes);

    /// <summary>
    /// A sprite was drawn into <paramref name="place"/>; a copy on the graphics card takes just that part, with the
    /// gap around it that <see cref="Extrude"/> filled.
    /// </summary>
    public void Drawn(SKRectI place) => notOnCard.Add(Around(place));

    private static SKRectI Around(SKRectI place) =>
        SKRectI.Intersect(SKRectI.Inflate(place, Gap, Gap), SKRectI.Create(0, 0, Side, Side));

    /// <summary>
    /// Repeats the outermost pixels of the sprite drawn into <paramref name="place"/> across the gap around it. A
    /// picture sampled at its very edge (a floor tile zoomed in, a slice's corner) then blends with its own colour
    /// rather than with the empty page, which showed as a faint line around it. The gap belongs to the place alone,
    /// so sprites drawn side by side on other threads may do this at the same time.
    /// </summary>
    public unsafe void Extrude(SKRectI place)
    {
        var row = (uint*)pixels.GetPixels();
        int stride = pixels.RowBytes / 4;
        var around = Around(place);
        for (int y = place.Top; y < place.Bottom; y++)
        {
            uint* line = row + (long)y * stride;
            for (int x = around.Left; x < place.Left; x++)
                line[x] = line[place.Left];
            for (int x = place.Right; x < around.Right; x++)
                line[x] = line[place.Right - 1];
        }
        int width = around.Width;
        uint* first = row + (long)place.Top * stride + around.Left;
        uint* last = row + (long)(place.Bottom - 1) * stride + around.Left;
        for (int y = around.Top; y < place.Top; y++)
            new Span<uint>(first, width).CopyTo(new Span<uint>(row + (long)y * stride + around.Left, width));
        for (int y = place.Bottom; y < around.Bottom; y++)
            new Span<uint>(last, width).CopyTo(new Span<uint>(row + (long)y * stride + around.Left, width));
    }

    /// <summary>The page changed; the next draw takes a fresh picture of it.</summary>
    public void Touch()
    {
        DropShader();
        snapshot?.Dispose();
        snapshot = null;
    }

    /// <summary>The page's picture as a shader in its own pixels, for drawing many sprites in one call.</summary>
    public SKShader ShaderFor(GRContext? card)
    {
        var image = ImageFor(card);
        if (shader == null || !ReferenceEquals(image, shaderImage))
        {
            DropShader();
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Sampling);
            shaderImage = image;
        }
        return shader;
    }

    // The shader holds the picture; a picture on the card still held would be copied whole by the next upload.
    private void DropShader()
    {
        shader?.Dispose();
        shader = null;
        shaderImage = null;
    }

    /// <summary>The page as an image to draw with <paramref name="card"/>, or in memory when that is null.</summary>
    public SKImage ImageFor(GRContext? card)
    {
        if (card != null)
            return CardImage(card);
        if (drawnSinceSnapshot)
        {
            Touch();
            drawnSinceSnapshot = false;
        }
        return snapshot ??= SharedImage();
    }

    // The card keeps its own copy of the page, and a sprite drawn since is copied over by its rectangle alone.
    // Sending the whole page again for each new sprite, as the first frames of a screen bring dozens, took a
    // new 16 MB texture each time, and the driver's memory grew by hundreds of megabytes.
    private SKImage CardImage(GRContext context)
    {
        if (card == null || cardContext != context)
        {
            DropCard();
            card = SKSurface.Create(
                context,
                false,
                new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            if (card == null)
                return snapshot ??= SharedImage();
            cardContext = context;
            card.Canvas.Clear(SKColors.Transparent);
            notOnCard.Clear();
            notOnCard.Add(SKRectI.Create(0, 0, Side, Side));
        }
        if (notOnCard.Count > 0)
        {
            // The card's picture of the page is let go first, so drawing on the card copies nothing.
            DropShader();
            cardImage?.Dispose();
            cardImage = null;
            using var own = pixels.PeekPixels();
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var place in notOnCard)
            {
                using var part = own.ExtractSubset(place);
                using var image = SKImage.FromPixelCopy(part);
                if (image != null)
                    card.Canvas.DrawImage(
                        image,
                        place.Left,
                        place.Top,
                        new SKSamplingOptions(SKFilterMode.Nearest),
                        copy
                    );
            }
            notOnCard.Clear();
        }
        return cardImage ??= card.Snapshot();
    }

    // The picture shares the page's pixels rather than copying them; it is made afresh after the page changes.
    private SKImage SharedImage()
    {
        using var view = pixels.PeekPixels();
        return SKImage.FromPixels(view);
    }

    private void DropCard()
    {
        DropShader();
        cardImage?.Dispose();
        cardImage = null;
        card?.Dispose();
        card = null;
        cardContext = null;
    }

    public void Dispose()
    {
        Touch();
        DropCard();
        surface.Dispose();
        pixels.Dispose();
    }
}
