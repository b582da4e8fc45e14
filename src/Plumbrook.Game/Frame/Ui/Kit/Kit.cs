namespace Plumbrook.Frame;

/// <summary>
/// The building blocks every screen is made of. Each makes a loose element that takes its place when it is handed
/// to a container, so that a layout reads like the picture it draws.
/// </summary>
public static partial class Kit
{
    /// <summary>Children one under another, as tall as they need.</summary>
    public static Node Column(float gap, params Node[] children) => Flow<ColumnLayout>("Column", gap, children);

    /// <summary>Children side by side; texts take the room the others leave.</summary>
    public static Node Row(float gap, params Node[] children)
    {
        var row = Flow<RowLayout>("Row", gap, children);
        var layout = row.GetComponent<RowLayout>()!;
        layout.ChildAlignment = Alignment.Left;
        layout.StretchAcross = false;
        foreach (var child in children)
            if (
                child.GetComponent<Label>() != null
                && child.GetComponent<LayoutElement>() is not { PreferredWidth: not null }
            )
                child.GetOrAddComponent<LayoutElement>().FlexibleWidth = 1;
        return row;
    }

    /// <summary>
    /// Makes a row's element take the room its fixed neighbours leave, and no more however long its texts are, so the
    /// row's buttons keep to the row; texts inside it shrink or wrap to that width.
    /// </summary>
    public static Node TakesRest(this Node element)
    {
        var layout = element.GetOrAddComponent<LayoutElement>();
        layout.PreferredWidth = 0;
        layout.FlexibleWidth = 1;
        return element;
    }

    /// <summary>Centres a row's children across its width instead of starting them at the left.</summary>
    public static Node Centred(this Node row)
    {
        if (row.GetComponent<RowLayout>() is { } layout)
            layout.ChildAlignment = Alignment.Center;
        if (row.GetComponent<ContentSizeFitter>() is { } fitter)
            fitter.FitWidth = false;
        return row;
    }

    public static Node Grid(Vector2 cell, float gap, params Node[] children)
    {
        var node = Loose("Grid");
        var grid = node.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.CellSpacing = new Vector2(gap, gap);
        grid.ChildAlignment = Alignment.Top;
        node.AddComponent<ContentSizeFitter>();
        Adopt(node, children);
        return node;
    }

    /// <summary>A text of the body style, whose words the screen sets through <paramref name="label"/>.</summary>
    public static Node Body(out Label label, float height = 0) => Text("Body", Theme.Body, out label, height);

    public static Node BodyCentred(out Label label, float height = 0) =>
        Text("Body", Theme.BodyCentred, out label, height);

    public static Node Heading(out Label label, float height = 0) => Text("Heading", Theme.Heading, out label, height);

    public static Node Caption(out Label label, float height = 0) => Text("Caption", Theme.Caption, out label, height);

    public static Node Text(string name, TextStyle style, out Label label, float height = 0)
    {
        var node = Loose(name);
        label = node.AddComponent<Label>();
        label.Style = style;
        label.Color = style.Fill;
        if (height > 0)
            Fixed(node, height: height);
        return node;
    }

    /// <summary>A picture at a set size that keeps its shape.</summary>
    public static Node Icon(string sprite, float size = 96) => Icon(out _, sprite, size);

    public static Node Icon(out Image image, string sprite, float size = 96)
    {
        var node = Loose("Icon");
        image = node.AddComponent<Image>();
        image.SpriteName = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        Fixed(node, size, size);
        return node;
    }

    /// <summary>A picture in a white rounded frame, as every row and reward has.</summary>
    public static Node Picture(out Image image, string? sprite = null, float size = 150)
    {
        var frame = Sliced("Picture", Art.IconFrame);
        Fixed(frame, size, size);
        var inside = Icon(out image, sprite ?? Art.Gift, size * 0.78f);
        inside.SetParent(frame, false);
        inside.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        if (sprite == null)
            image.Sprite = null;
        return frame;
    }

    /// <summary>A currency amount with its icon in front.</summary>
    public static Node Amount(out Label label, string icon, float iconSize = 64) =>
        Row(Gap.Small, Icon(icon, iconSize), Text("Amount", Theme.Amount, out label, iconSize));

    /// <summary>A bar in its trough, with a caption over it.</summary>
    public static Node Gauge(out Image fill, out Label caption, float width = 600, float height = 56)
    {
        var back = Sliced("Gauge", Art.GaugeBack);
        Fixed(back, width, height);
        var bar = new Node("Fill", back);
        bar.AddComponent<RectTransform>().Stretch(6, 6, 6, 6);
        fill = bar.AddComponent<Image>();
        fill.SpriteName = Art.GaugeFill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var text = Text("Caption", Theme.ButtonLabel with { Size = height * 0.62f }, out caption);
        text.SetParent(back, false);
        text.GetComponent<RectTransform>()!.Stretch(8, 0, 8, 0);
        return back;
    }

    /// <summary>Empty room of a set height.</summary>
    public static Node Spacer(float height)
    {
        var node = Loose("Spacer");
        Fixed(node, height: height);
        return node;
    }

    /// <summary>A lighter row card inside a dialog, holding one row of things.</summary>
    public static Node Card(float height, params Node[] children)
    {
        var card = Sliced("Card", Art.CardRow);
        Fixed(card, height: height);
        var row = Row(Gap.Medium, children);
        row.SetParent(card, false);
        row.GetComponent<RectTransform>()!.Stretch(24, 12, 24, 12);
        row.GetComponent<RowLayout>()!.ControlChildSize = true;
        row.RemoveFitter();
        return card;
    }

    /// <summary>Makes a loose element a child of <paramref name="parent"/>, stretched over it.</summary>
    public static Node Fill(this Node element, Node parent, float margin = 0)
    {
        element.SetParent(parent, false);
        element.GetOrAddComponent<RectTransform>().Stretch(margin, margin, margin, margin);
        element.RemoveFitter();
        return element;
    }

    /// <summary>Puts a loose element under <paramref name="parent"/> at a place of its anchors.</summary>
    public static Node Place(this Node element, Node parent, Vector2 anchor, Vector2 position)
    {
        element.SetParent(parent, false);
        var rect = element.GetOrAddComponent<RectTransform>();
        rect.Anchor(anchor, anchor, anchor);
        rect.AnchoredPosition = position;
        return element;
    }

    public static Node Sized(this Node element, float width, float height)
    {
        Fixed(element, width, height);
        return element;
    }

    /// <summary>Dresses a toast's node: the dark pill and its one line of text.</summary>
    public static Label ToastBody(Node toast)
    {
        var image = toast.AddComponent<Image>();
        image.SpriteName = Art.Toast;
        image.Type = ImageType.Sliced;
        var text = Text("Text", Theme.Toast, out var label);
        text.SetParent(toast, false);
        text.GetComponent<RectTransform>()!.Stretch(40, 12, 40, 12);
        return label;
    }

    internal static Node Loose(string name)
    {
        var node = new Node(name);
        node.AddComponent<RectTransform>();
        return node;
    }

    internal static Node Sliced(string name, string sprite)
    {
        var node = Loose(name);
        var image = node.AddComponent<Image>();
        image.SpriteName = sprite;
        image.Type = ImageType.Sliced;
        return node;
    }

    /// <summary>Fixes the element's size for layouts; 0 leaves that side to the layout.</summary>
    internal static void Fixed(Node node, float width = 0, float height = 0)
    {
        var element = node.GetOrAddComponent<LayoutElement>();
        var rect = node.GetOrAddComponent<RectTransform>();
        if (width > 0)
            element.PreferredWidth = width;
        if (height > 0)
            element.PreferredHeight = height;
        rect.SizeDelta = new Vector2(width > 0 ? width : rect.SizeDelta.X, height > 0 ? height : rect.SizeDelta.Y);
    }

    private static Node Flow<T>(string name, float gap, Node[] children)
        where T : FlowLayout, new()
    {
        var node = Loose(name);
        var layout = node.AddComponent<T>();
        layout.Spacing = gap;
        node.AddComponent<ContentSizeFitter>().FitWidth = typeof(T) == typeof(RowLayout);
        Adopt(node, children);
        return node;
    }

    private static void Adopt(Node parent, Node[] children)
    {
        foreach (var child in children)
            child.SetParent(parent, false);
    }

    private static void RemoveFitter(this Node node)
    {
        if (node.GetComponent<ContentSizeFitter>() is { } fitter)
            fitter.Enabled = false;
    }
}
