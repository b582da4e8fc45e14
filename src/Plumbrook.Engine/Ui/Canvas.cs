using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// The root of a tree of screen elements. A screen canvas is 1080 units across the viewport, y up, centred; a world
/// canvas lives where its node is, sized by its rectangle, one canvas unit being <see cref="WorldUnitsPerPixel"/>.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.Overlay;

    public Camera? Camera { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>World units to a canvas unit for a world canvas (one art pixel).</summary>
    public float WorldUnitsPerPixel { get; set; } = 1 / Sprite.PixelsPerUnit;

    /// <summary>Canvas units to a device pixel for screen canvases.</summary>
    public static float ScreenScale => Screen.Width / ReferenceWidth;

    public static Vector2 ScreenSize => new(ReferenceWidth, Screen.Height / ScreenScale);

    /// <summary>Under another canvas: drawn as part of that one.</summary>
    internal bool IsNested => Node.Parent?.GetComponentInParent<Canvas>() != null;

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    /// <summary>Canvas space to the space of the world pass it is drawn in, or to device pixels for a screen.</summary>
    internal Matrix3x2 SpaceToDevice(DrawContext context)
    {
        if (RenderMode == CanvasRenderMode.World)
            return context.SpaceToDevice;
        float k = ScreenScale;
        return Matrix3x2.CreateScale(k, -k)
            * Matrix3x2.CreateTranslation(Screen.Offset.X + Screen.Width / 2f, Screen.Offset.Y + Screen.Height / 2f);
    }

    /// <summary>A screen point (viewport pixels, y up) in screen-canvas units; world canvases use the camera.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen)
    {
        float k = ScreenScale;
        return new Vector2((screen.X - Screen.Width / 2f) / k, (screen.Y - Screen.Height / 2f) / k);
    }

    public static Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        float k = ScreenScale;
        return new Vector2(canvasPoint.X * k + Screen.Width / 2f, canvasPoint.Y * k + Screen.Height / 2f);
    }

    protected internal override void Awake()
    {
        var rect = Rect;
        rect.IsCanvasRoot = !IsNested;
        if (RenderMode != CanvasRenderMode.World)
            rect.RootSize = ScreenSize;
    }

    protected internal override void OnEnable() => Canvases.Add(this);

    protected internal override void OnDisable() => Canvases.Remove(this);

    /// <summary>Lays out every element (anchors and layout groups), so that positions are right for input and drawing.</summary>
    public void Layout()
    {
        if (RenderMode != CanvasRenderMode.World)
            Rect.RootSize = ScreenSize;
        LayoutTree(Node);
    }

    internal void DrawTree(DrawContext context)
    {
        Layout();
        var outer = context.SpaceToDevice;
        float outerAlpha = context.Alpha;
        float outerUnit = context.ArtPixelsPerUnit;
        context.SpaceToDevice = SpaceToDevice(context);
        context.ArtPixelsPerUnit = 1;
        DrawNode(Node, context);
        context.SpaceToDevice = outer;
        context.Alpha = outerAlpha;
        context.ArtPixelsPerUnit = outerUnit;
    }

    private static void LayoutTree(Node node)
    {
        if (!node.ActiveSelf)
            return;
        node.GetComponent<RectTransform>()?.Apply();
        foreach (var component in node.Components)
            if (component is LayoutGroup { IsActiveAndEnabled: true } group)
                group.Arrange();
        foreach (var child in node.Children)
            LayoutTree(child);
    }

    private static void DrawNode(Node node, DrawContext context)
    {
        if (!node.ActiveInHierarchy)
            return;
        float alpha = context.Alpha;
        var group = node.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            context.Alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            if (context.Alpha <= 0.001f)
            {
                context.Alpha = alpha;
                return;
            }
        }
        var mask = node.GetComponent<Mask>();
        bool clipping = mask is { IsActiveAndEnabled: true } && node.GetComponent<RectTransform>() is not null;
        if (clipping)
        {
            context.Canvas.Save();
            context.Place(node.WorldMatrix);
            context.Canvas.ClipRect(node.GetComponent<RectTransform>()!.DrawRect, SKClipOperation.Intersect, true);
        }
        foreach (var component in node.Components)
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.DrawGraphic(context);
        foreach (var child in node.Children)
            DrawNode(child, context);
        if (clipping)
            context.Canvas.Restore();
        context.Alpha = alpha;
    }
}
