namespace Plumbrook.Engine;

/// <summary>Places its node's active children in order: a row, a column or a grid, inside its padding.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> items = [];

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    /// <summary>Sets the children's size along the flow to what they would like.</summary>
    public bool ControlChildSize { get; set; } = true;

    /// <summary>Sets the children's size across the flow to the room inside the padding.</summary>
    public bool StretchAcross { get; set; } = true;

    /// <summary>Shares spare room along the flow among all the children.</summary>
    public bool ForceExpand { get; set; }

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    /// <summary>The size the group would like for its children.</summary>
    public abstract Vector2 Preferred { get; }

    internal void Arrange()
    {
        if (Node.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        Arrange(Items());
    }

    protected abstract void Arrange(List<RectTransform> children);

    /// <summary>The children the group lays out: active, and not marked to be ignored.</summary>
    protected List<RectTransform> Items()
    {
        items.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
                items.Add(child.GetOrAddComponent<RectTransform>());
        return items;
    }

    /// <summary>Puts a child with its top-left corner at (x, y) down from the group's top-left, at that size.</summary>
    protected void Place(RectTransform child, float x, float y, float width, float height)
    {
        var (min, size) = Rect.Rect;
        child.Anchor(new Vector2(0, 1), new Vector2(0, 1));
        child.SizeDelta = new Vector2(width, height);
        float left = min.X + x;
        float top = min.Y + size.Y - y;
        var pivot = child.Pivot;
        var topLeftAnchor = new Vector2(min.X, min.Y + size.Y);
        child.AnchoredPosition = new Vector2(left + width * pivot.X, top - height * (1 - pivot.Y)) - topLeftAnchor;
    }

    /// <summary>What a node would like to be: its layout element, its layout group, its graphic, or its size.</summary>
    public static Vector2 PreferredOf(Node node)
    {
        var element = node.GetComponent<LayoutElement>();
        var size = node.GetComponent<LayoutGroup>() is { } group
            ? group.Preferred
            : node.GetComponent<Graphic>()?.PreferredSize ?? node.GetOrAddComponent<RectTransform>().Size;
        return new Vector2(element?.PreferredWidth ?? size.X, element?.PreferredHeight ?? size.Y);
    }

    protected static float Flexible(RectTransform child, bool vertical) =>
        child.Node.GetComponent<LayoutElement>() is { } element
            ? (vertical ? element.FlexibleHeight : element.FlexibleWidth)
            : 0;
}
