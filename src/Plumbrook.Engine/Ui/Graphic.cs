namespace Plumbrook.Engine;

/// <summary>A screen element that draws in its rectangle and can take the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A press or hover state's tint, laid over <see cref="Color"/> when drawn so that the colour is kept.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The colour the element is drawn in: its own times its state's.</summary>
    public Color DrawColor => Color * StateTint;

    /// <summary>Whether the pointer stops at this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    /// <summary>The size this element would like, for layout groups; null leaves the size as set.</summary>
    public virtual Vector2? PreferredSize => null;

    internal void DrawGraphic(DrawContext context)
    {
        try
        {
            context.Place(Node.WorldMatrix);
            Draw(context);
        }
        catch (Exception failure)
        {
            Faults.Report($"Drawing {GetType().Name} on {Node.Name}", failure);
        }
    }

    /// <summary>Draws in the y-down space of its own rectangle (<see cref="RectTransform.DrawRect"/>).</summary>
    protected abstract void Draw(DrawContext context);

    /// <summary>Whether a point of its own space is on it; an image with a sprite can refine this.</summary>
    internal virtual bool Hit(Vector2 local) => Rect.Contains(local);

    public ValueTween<Color> ColorTo(Color color, float duration)
    {
        var tween = Tweens.To(() => Color, value => Color = value, color, duration);
        tween.SetTarget(this);
        return tween;
    }

    public ValueTween<float> FadeTo(float alpha, float duration)
    {
        var tween = Tweens.To(() => Color.A, value => Color = Color.WithAlpha(value), alpha, duration);
        tween.SetTarget(this);
        return tween;
    }

    protected internal override void Awake() => _ = Rect;
}
