namespace Plumbrook.Engine;

/// <summary>A small ink sign drawn as one round-capped stroke across its rectangle: an arrow or a tick.</summary>
public sealed class Mark : Graphic
{
    public Mark()
    {
        Color = WidgetStyle.Default.Ink;
        RaycastTarget = false;
    }

    public MarkShape Shape { get; set; }

    /// <summary>The stroke's width in canvas units.</summary>
    public float Thickness { get; set; } = 7;

    protected override void Draw(DrawContext context)
    {
        if (Color.A <= 0)
            return;
        var r = Rect.DrawRect;
        float inset = Thickness / 2;
        r.Inflate(-inset, -inset);
        var canvas = context.Canvas;
        var pen = context.ShapePaint(Color, stroke: Thickness, roundCaps: true);
        // Chevrons are drawn flatter than their box so a square box still reads as an arrow.
        float top = r.Top + r.Height * 0.22f;
        float bottom = r.Bottom - r.Height * 0.22f;
        switch (Shape)
        {
            case MarkShape.Down:
                canvas.DrawLine(r.Left, top, r.MidX, bottom, pen);
                canvas.DrawLine(r.MidX, bottom, r.Right, top, pen);
                break;
            case MarkShape.Up:
                canvas.DrawLine(r.Left, bottom, r.MidX, top, pen);
                canvas.DrawLine(r.MidX, top, r.Right, bottom, pen);
                break;
            default:
                float elbowX = r.Left + r.Width * 0.38f;
                canvas.DrawLine(r.Left, r.MidY, elbowX, r.Bottom, pen);
                canvas.DrawLine(elbowX, r.Bottom, r.Right, r.Top, pen);
                break;
        }
    }
}
