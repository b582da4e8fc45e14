namespace Plumbrook.Progression;

/// <summary>A short speech bubble over a cat, a tip or a HUD button; the tutorial makes and tracks them.</summary>
public sealed class WorldDialogUI : Component
{
    /// <summary>The bubble's size in canvas units; a world bubble draws a canvas unit as an art pixel.</summary>
    public static readonly Vector2 BoxSize = new(400, 170);

    public Label text = null!;
    public Node rt = null!;
    public string textLocalKey = "";

    private Node box = null!;

    /// <summary>Drawn in the world, over a cat or a tip, rather than on the HUD.</summary>
    private bool inWorld;

    /// <summary>A bubble drawn in the world, under <paramref name="parent"/>.</summary>
    public static WorldDialogUI MakeWorld(Node parent)
    {
        var node = new Node("Dialog", parent);
        var canvas = WorldCanvas.Create(
            "Bubble",
            node,
            BoxSize,
            new Vector3(0, BoxSize.Y / 2 / Sprite.PixelsPerUnit, 0)
        );
        canvas.SortingLayer = 2;
        var dialog = node.AddComponent<WorldDialogUI>();
        dialog.inWorld = true;
        dialog.Build(canvas.Node);
        return dialog;
    }

    /// <summary>A bubble on the HUD, under the screen element <paramref name="parent"/>.</summary>
    public static WorldDialogUI MakeScreen(Node parent)
    {
        var node = Kit.Loose("Dialog");
        node.SetParent(parent, false);
        var rect = node.GetComponent<RectTransform>()!;
        // Its place is the middle of its foot: an offset upwards puts the bubble over its element, not on it.
        rect.Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 0));
        rect.SizeDelta = BoxSize;
        var dialog = node.AddComponent<WorldDialogUI>();
        dialog.Build(node);
        return dialog;
    }

    private void Build(Node holder)
    {
        rt = Node;
        box = Kit.Sliced("Box", Art.Bubble).Fill(holder);
        box.GetComponent<Image>()!.RaycastTarget = false;
        Kit.BodyCentred(out text).Fill(box, 22);
        text.Style = Theme.DialogLine with { MinSize = 20 };
        text.RaycastTarget = false;
    }

    /// <summary>Shows the bubble with the key's text at (x, y) under its parent, mirrored when asked.</summary>
    public void Set(string localKey, float x, float y, bool reverse)
    {
        Node.SetActive(true);
        textLocalKey = localKey;
        text.Text = Global.GetLocalData(localKey);
        if (Node.GetComponent<RectTransform>() is { } rect)
            rect.AnchoredPosition = new Vector2(x, y);
        else
            Node.LocalPosition = new Vector3(x, y, 0) + IntoView(x);
        var scale = Node.LocalScale;
        Node.LocalScale = scale with { X = reverse ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
        text.Node.LocalScale = new Vector3(reverse ? -1 : 1, 1, 1);
    }

    /// <summary>A world bubble by the screen's edge (a cat by the wall) moves in sideways, so that all of it shows.</summary>
    private Vector3 IntoView(float x)
    {
        if (Camera.Main is not { } camera || Node.Parent is not { } parent)
            return Vector3.Zero;
        float half = BoxSize.X / 2 / Sprite.PixelsPerUnit;
        float seen = camera.OrthographicSize * Screen.Width / Screen.Height;
        float centre = parent.Position.X + x;
        float left = camera.Node.Position.X - seen + half;
        float right = camera.Node.Position.X + seen - half;
        return new Vector3(Math.Clamp(centre, left, Math.Max(left, right)) - centre, 0, 0);
    }

    /// <summary>
    /// Lifts the bubble over what it would be drawn under: the HUD draws in order, so the bubble goes last among its
    /// siblings and draws after its parent's other parts. Without the flag it keeps its place.
    /// </summary>
    public void SetCanvas(bool addCanvas, bool overrideSorting, string layer, int order)
    {
        if (addCanvas && overrideSorting)
            Node.SetAsLastSibling();
    }

    /// <summary>A bubble in the world gives way while a table's card is open: over the cat at the counter it would
    /// cover the card's level and price that the player is reading.</summary>
    protected override void LateUpdate()
    {
        if (!inWorld || box == null)
            return;
        bool cardOpen =
            CookingTableManager.Exists
            && CookingTableManager.Instance.GetCurrentCookingTable() is { cookingUI.isShow: true };
        if (box.ActiveSelf == cardOpen)
            box.SetActive(!cardOpen);
    }

    public void Localize()
    {
        if (textLocalKey.Length > 0)
            text.Text = Global.GetLocalData(textLocalKey);
    }

    // At the scene's end the manager may be gone first; asking for it then would make a new one outside the scene.
    protected override void OnDestroy()
    {
        if (TutorialManager.Exists)
            TutorialManager.Instance.RemoveDialogList(this);
    }
}
