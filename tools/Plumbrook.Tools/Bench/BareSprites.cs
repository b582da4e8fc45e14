/*
 * Packs SVG icons into an 80-pixel grid on one 2048-pixel surface in the constructor, then moves
 * and draws 900 rectangles from it on each Draw call. BenchCommand passes Draw to the same window
 * loop that draws the game, so the two medians can be compared. The arrays sources, places and
 * drift run in parallel by sprite index, and Draw changes the last two, so each call carries on
 * from where the one before stopped. Dispose it after the last Draw and before the window, because
 * the texture belongs to the window's graphics context.
 */
using SkiaSharp;

namespace Plumbrook.Tools;

/// <summary>
/// The yardstick for a frame: 900 sprites of 48 to 80 pixels from one atlas texture, drawn straight on Skia with
/// no engine in between, each drifting a little every frame.
/// </summary>
internal sealed class BareSprites : IDisposable
{
    public const int Count = 900;
    private const int Cell = 80;
    private const int AtlasSide = 2048;

    private readonly SKImage atlas;
    private readonly SKRect[] sources = new SKRect[Count];
    private readonly SKRect[] places = new SKRect[Count];
    private readonly SKPoint[] drift = new SKPoint[Count];
    private readonly SKPaint paint = new();
    private readonly SKSamplingOptions sampling = new(SKFilterMode.Linear);
    private readonly int width;
    private readonly int height;
    private SKImage? texture;

    /// <summary>Rasterises the game's dish icons into one atlas and scatters the sprites over a surface of that size.</summary>
    public BareSprites(int width, int height)
    {
        this.width = width;
        this.height = height;
        var art = Directory
            .GetFiles(Content.PathOf("art/FoodIconFolder"), "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(file =>
            {
                // A file that does not load, or whose picture has no width, becomes null and is
                // dropped by OfType, since the scale below divides by the picture's width.
                var svg = new Svg.Skia.SKSvg();
                return svg.Load(file) is { CullRect.Width: > 0 } ? svg : null;
            })
            .OfType<Svg.Skia.SKSvg>()
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(AtlasSide, AtlasSide));
        // 2048 / 80 gives 25 whole cells a row, so at most 625 icons fit and the loop ignores the
        // rest.
        int perRow = AtlasSide / Cell;
        var cells = new List<SKRect>();
        for (int i = 0; i < art.Count && i < perRow * perRow; i++)
        {
            // Icon 27 lands in column 2 of row 1, at left 160 and top 80.
            var cell = SKRect.Create(i % perRow * Cell, i / perRow * Cell, Cell, Cell);
            var picture = art[i].Picture!;
            surface.Canvas.Save();
            surface.Canvas.ClipRect(cell);
            // The transforms apply to the picture in reverse order: its corner goes to the origin,
            // it is stretched to 80 by 80, then moved into its cell.
            surface.Canvas.Translate(cell.Left, cell.Top);
            surface.Canvas.Scale(Cell / picture.CullRect.Width, Cell / picture.CullRect.Height);
            surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            surface.Canvas.DrawPicture(picture);
            surface.Canvas.Restore();
            cells.Add(cell);
        }
        art.ForEach(item => item.Dispose());
        if (cells.Count == 0)
            throw new InvalidOperationException("No dish icons to draw.");
        atlas = surface.Snapshot();
        // The fixed seed gives each run the same sizes, places and drifts.
        var chance = new Random(900);
        for (int i = 0; i < Count; i++)
        {
            sources[i] = cells[i % cells.Count];
            // The upper bound of Next is exclusive, so 81 lets a side be 80.
            float side = chance.Next(48, 81);
            places[i] = SKRect.Create(
                (float)chance.NextDouble() * (width - side),
                (float)chance.NextDouble() * (height - side),
                side,
                side
            );
            drift[i] = new SKPoint((float)chance.NextDouble() * 2 - 1, (float)chance.NextDouble() * 2 - 1);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        // The upload happens once, on the first draw to a GPU canvas; without a GRContext the
        // raster atlas is drawn instead.
        if (texture == null && canvas.Context is GRContext context)
            texture = atlas.ToTextureImage(context);
        var image = texture ?? atlas;
        canvas.Clear(new SKColor(0xF4, 0xE8, 0xD0));
        for (int i = 0; i < Count; i++)
        {
            // The ref makes Offset move the rectangle in the array; a copy would leave the sprite
            // standing still.
            ref var place = ref places[i];
            place.Offset(drift[i]);
            // The turn comes after the move, so a sprite may stick out by less than a pixel for
            // one frame: left 0.3 with drift -0.5 becomes -0.2, then returns to 0.3.
            if (place.Left < 0 || place.Right > width)
                drift[i].X = -drift[i].X;
            if (place.Top < 0 || place.Bottom > height)
                drift[i].Y = -drift[i].Y;
            canvas.DrawImage(image, sources[i], place, sampling, paint);
        }
    }

    public void Dispose()
    {
        texture?.Dispose();
        atlas.Dispose();
        paint.Dispose();
    }
}
