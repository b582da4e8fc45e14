using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// A screen element's rectangle, laid out against its parent's: anchors (0 to 1 of the parent), a pivot (0 to 1
/// of its own), a position from the anchors and a size beyond them. Canvas units: 1080 across the screen, y up.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The parent's rectangle, or a screen canvas's own size, for a root.</summary>
    internal Vector2? RootSize { get; set; }

    /// <summary>The root of a canvas sits where its node is put; anchors do not move it.</summary>
    internal bool IsCanvasRoot { get; set; }

    /// <summary>The rectangle in its own space: from minus pivot times size.</summary>
    public (Vector2 Min, Vector2 Size) Rect
    {
        get
        {
            var size = Size;
            return (-size * pivot, size);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (RootSize is { } root)
                return root;
            var parent = ParentSize();
            return parent * (anchorMax - anchorMin) + sizeDelta;
        }
        set
        {
            var parent = ParentSize();
            SizeDelta = value - parent * (anchorMax - anchorMin);
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle as a y-down Skia rectangle for drawing in the placed space.</summary>
    internal SKRect DrawRect
    {
        get
        {
            var (min, size) = Rect;
            return SKRect.Create(min.X, -(min.Y + size.Y), size.X, size.Y);
        }
    }

    /// <summary>Anchors and pivot in one, for the common placements.</summary>
    public RectTransform Anchor(Vector2 min, Vector2 max, Vector2? pivotAt = null)
    {
        anchorMin = min;
        anchorMax = max;
        if (pivotAt is { } p)
            pivot = p;
        Apply();
        return this;
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2(left - (left + right) * pivot.X, bottom - (bottom + top) * pivot.Y);
        Apply();
        return this;
    }

    public bool Contains(Vector2 local)
    {
        var (min, size) = Rect;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }

    /// <summary>Puts the node where the anchors say; the canvas calls it for every element before drawing.</summary>
    internal void Apply()
    {
        if (Node == null || RootSize != null || IsCanvasRoot)
            return;
        var parentRect = ParentRect();
        var low = parentRect.Min + parentRect.Size * anchorMin;
        var high = parentRect.Min + parentRect.Size * anchorMax;
        var at = low + (high - low) * pivot + anchoredPosition;
        var current = Node.LocalPosition;
        if (current.X != at.X || current.Y != at.Y)
            Node.LocalPosition = new Vector3(at, current.Z);
    }

    protected internal override void Awake() => Apply();

    private Vector2 ParentSize() => ParentRect().Size;

    private (Vector2 Min, Vector2 Size) ParentRect() =>
        Node?.Parent?.GetComponent<RectTransform>() is { } parent ? parent.Rect : (Vector2.Zero, Vector2.Zero);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Apply();
    }
}
