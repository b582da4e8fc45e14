using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A sprite in the world at its own size (or a set size), tinted and flipped as asked.</summary>
public sealed class SpriteRenderer : Drawable
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>Sets the sprite by its art name.</summary>
    public string? SpriteName
    {
        get => sprite?.Name;
        set => sprite = value == null ? null : Sprites.Get(value);
    }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Draws at this size in world units instead of the sprite's own; nine-sliced when the sprite has edges.</summary>
    public Vector2? DrawSize { get; set; }

    /// <summary>
    /// Covers whole device pixels, for a piece laid edge to edge with others of its kind (a floor tile), so that no
    /// line of what lies beneath shows where two meet.
    /// </summary>
    public bool OnWholePixels { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (sprite == null)
            return;
        var size = DrawSize ?? sprite.WorldSize;
        var rect = SKRect.Create(-sprite.Pivot.X * size.X, -(1 - sprite.Pivot.Y) * size.Y, size.X, size.Y);
        if (
            !(
                OnWholePixels
                    ? context.PlaceOnPixelsIfShown(Node.WorldMatrix, rect)
                    : context.PlaceIfShown(Node.WorldMatrix, rect)
            )
        )
            return;
        if (DrawSize != null && sprite.Border != Vector4.Zero)
            SpriteDrawing.DrawSliced(context, sprite, rect, Color, 1);
        else
            SpriteDrawing.Draw(context, sprite, rect, Color, FlipX, FlipY);
    }
}
