namespace Plumbrook.Engine;

/// <summary>
/// A card behind a widget: a nine-sliced sprite when the game's kit gives one, or else a rounded flat fill ringed
/// in ink, so that a widget looks finished before any art is painted on it.
/// </summary>
public sealed class Box : Graphic
{
    /// <summary>A sliced sprite to draw instead of the rounded card; tinted by <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    public Color Outline { get; set; } = WidgetStyle.Default.Ink;

    /// <summary>The ring's width in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; } = WidgetStyle.Default.OutlineWidth;

    public float CornerRadius { get; set; } = WidgetStyle.Default.CornerRadius;

    /// <summary>Paints the card as the style says.</summary>
    public void Paint(Color fillColour, WidgetStyle style)
    {
        Color = fillColour;
        Outline = style.Ink;
        OutlineWidth = style.OutlineWidth;
        CornerRadius = style.CornerRadius;
    }

    protected override void Draw(DrawContext context)
    {
        var rect = Rect.DrawRect;
        if (Sprite != null)
        {
            SpriteDrawing.DrawSliced(context, Sprite, rect, DrawColor, 1);
            return;
        }
        float half = OutlineWidth / 2;
        rect.Inflate(-half, -half);
        float radius = MathF.Max(0, MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2));
        if (DrawColor.A > 0)
        {
            context.Canvas.DrawRoundRect(rect, radius, radius, context.ShapePaint(DrawColor));
        }
        if (OutlineWidth > 0 && Outline.A > 0)
        {
            context.Canvas.DrawRoundRect(rect, radius, radius, context.ShapePaint(Outline, stroke: OutlineWidth));
        }
    }
}
