using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A sprite on the screen: stretched, nine-sliced, or filled part way as a bar or a clock.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    public string? SpriteName
    {
        get => sprite?.Name;
        set => sprite = value == null ? null : Sprites.Get(value);
    }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the right, the top, or anticlockwise.</summary>
    public bool FillReverse { get; set; }

    /// <summary>Keeps the sprite's shape inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced image's corners.</summary>
    public float BorderScale { get; set; } = 1;

    public bool FlipX { get; set; }

    public override Vector2? PreferredSize => sprite?.Size;

    protected override void Draw(DrawContext context)
    {
        var rect = Rect.DrawRect;
        if (sprite == null)
        {
            if (Color.A > 0 && DrawsPlainColour)
                context.Canvas.DrawRect(rect, Plain(context));
            return;
        }
        if (PreserveAspect && Type == ImageType.Simple)
            rect = Fit(rect, sprite.Size);
        switch (Type)
        {
            case ImageType.Sliced:
                SpriteDrawing.DrawSliced(context, sprite, rect, DrawColor, BorderScale);
                break;
            case ImageType.Filled:
                SpriteDrawing.DrawFilled(
                    context,
                    sprite,
                    rect,
                    DrawColor,
                    FillMethod,
                    FillAmount,
                    FillReverse,
                    sprite.Border != Vector4.Zero,
                    BorderScale
                );
                break;
            default:
                SpriteDrawing.Draw(context, sprite, rect, DrawColor, FlipX, false);
                break;
        }
    }

    /// <summary>With no sprite the image is a flat colour, as a dimming veil or a blocker.</summary>
    public bool DrawsPlainColour { get; set; } = true;

    private SKPaint Plain(DrawContext context) => context.ShapePaint(DrawColor, antialias: false);

    private static SKRect Fit(SKRect rect, Vector2 size)
    {
        float scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        float w = size.X * scale;
        float h = size.Y * scale;
        return SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
    }
}
