using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A grid of floor or wall tiles, each cell a sprite (or empty), drawn as one piece at its order.</summary>
public sealed class TileLayer : Drawable
{
    private readonly Dictionary<(int X, int Y), Cell> cells = [];

    /// <summary>A cell's size in world units.</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public int Count => cells.Count;

    /// <summary>Puts a sprite in a cell, turned by <paramref name="degrees"/>; null empties it.</summary>
    public void SetTile(int x, int y, Sprite? sprite, float degrees = 0, Color? tint = null)
    {
        if (sprite == null)
            cells.Remove((x, y));
        else
            cells[(x, y)] = new Cell(sprite, degrees, tint ?? Color.White);
    }

    public Sprite? GetTile(int x, int y) => cells.TryGetValue((x, y), out var cell) ? cell.Sprite : null;

    public void Clear() => cells.Clear();

    protected internal override void Draw(DrawContext context)
    {
        var size = CellSize;
        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        foreach (var ((x, y), cell) in cells)
        {
            var local =
                Matrix3x2.CreateRotation(cell.Degrees * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation((x + 0.5f) * size.X, (y + 0.5f) * size.Y);
            // Each tile covers whole device pixels, so that its neighbour starts on the pixel where it ends.
            if (context.PlaceOnPixelsIfShown(local * Node.WorldMatrix, rect))
                SpriteDrawing.Draw(context, cell.Sprite, rect, Color * cell.Tint, false, false);
        }
    }

    private readonly record struct Cell(Sprite Sprite, float Degrees, Color Tint);
}
