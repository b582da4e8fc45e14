namespace Plumbrook.Progression;

/// <summary>Where the overlay finds things on the screen: a step's ring, a world object as drawn, a card to keep readable.</summary>
public sealed partial class TutorialPanel
{
    /// <summary>
    /// Where the step's ring goes and how large it is, in canvas units: around its target as drawn now, a little
    /// room on every side; a target that shows nothing to measure gets the table's size at its place.
    /// </summary>
    public static (Vector2 Centre, Vector2 Size)? RingOf(TutorialData fd)
    {
        Vector2 at;
        Vector2? drawn = null;
        if (fd.objTr is { IsDestroyed: false } world)
        {
            if (world.GetComponent<RectTransform>() != null)
            {
                at = CentreOf(world);
                drawn = SizeOf(world);
            }
            else if (DrawnBounds(world) is { } bounds)
                (at, drawn) = (bounds.Centre, bounds.Size);
            else
                at = WorldToScreenPos(world.Position);
        }
        else if (fd.FocusBtn is { } button && button != Current?.maskBtn && !button.IsDestroyed)
        {
            at = CentreOf(button.Node);
            drawn = SizeOf(button.Node);
        }
        else
            return null;
        var size = drawn is { X: > 0, Y: > 0 } measured
            ? measured + new Vector2(2 * RingPad)
            : fd.screenMaskSize * focusingScaleRate;
        if (IsRound(fd))
            size = new Vector2(Math.Max(size.X, size.Y));
        return (at, size);
    }

    /// <summary>
    /// The box on the screen that a world object's pictures cover, in canvas units: every sprite shown on it and its
    /// children, leaving out the panels it carries (a table's upgrade card), which are screens of their own.
    /// </summary>
    public static (Vector2 Centre, Vector2 Size)? DrawnBounds(Node world)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        bool any = false;
        void Take(Node node)
        {
            if (!node.ActiveInHierarchy || node.GetComponent<Canvas>() != null)
                return;
            if (node.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: { } sprite } renderer)
            {
                var size = renderer.DrawSize ?? sprite.WorldSize;
                var low = -sprite.Pivot * size;
                foreach (
                    var corner in new[] { low, low + size, new(low.X, low.Y + size.Y), new(low.X + size.X, low.Y) }
                )
                {
                    var onScreen = WorldToScreenPos(new Vector3(node.TransformPoint(corner), 0));
                    min = Vector2.Min(min, onScreen);
                    max = Vector2.Max(max, onScreen);
                }
                any = true;
            }
            foreach (var child in node.Children)
                Take(child);
        }
        Take(world);
        return any ? ((min + max) / 2, max - min) : null;
    }

    /// <summary>A point of the overlay moved to the nearest corner of a device pixel.</summary>
    private static Vector2 OnPixels(Vector2 point, Vector2 screen)
    {
        float k = Canvas.ScreenScale;
        if (k <= 0)
            return point;
        var device = (point + screen / 2) * k;
        return new Vector2(MathF.Round(device.X), MathF.Round(device.Y)) / k - screen / 2;
    }

    /// <summary>A world point in the overlay's canvas units.</summary>
    public static Vector2 WorldToScreenPos(Vector3 world)
    {
        var screen = Camera.Main?.WorldToScreenPoint(world) ?? Vector2.Zero;
        return Canvas.ScreenToCanvas(screen);
    }

    /// <summary>The middle of a screen element in canvas units; an element of a canvas in the world, where the camera shows it.</summary>
    public static Vector2 CentreOf(Node element)
    {
        // Lay the element's screen out first: a list that changed since the last frame has not placed it yet.
        var root = RootCanvas(element);
        root?.Layout();
        var rect = element.GetComponent<RectTransform>();
        var middle = rect == null ? Vector2.Zero : rect.Rect.Min + rect.Rect.Size / 2;
        var at = element.TransformPoint(middle);
        return root is { RenderMode: CanvasRenderMode.World } ? WorldToScreenPos(new Vector3(at, 0)) : at;
    }

    /// <summary>The size of a screen element in the overlay's canvas units, for a canvas in the world too.</summary>
    public static Vector2 SizeOf(Node element)
    {
        var size = element.GetComponent<RectTransform>()?.Size ?? Vector2.Zero;
        if (RootCanvas(element) is not { RenderMode: CanvasRenderMode.World } world || Camera.Main is not { } camera)
            return size;
        // World canvas units are world units times the canvas's scale; the camera shows so many to the screen's height.
        float unitsPerWorld = Canvas.ScreenSize.Y / (2 * camera.OrthographicSize);
        return size * world.Node.LocalScale.X * unitsPerWorld;
    }

    private static Canvas? RootCanvas(Node element)
    {
        Canvas? root = null;
        for (var node = element; node != null; node = node.Parent)
            if (node.GetComponent<Canvas>() is { } canvas)
                root = canvas;
        return root;
    }

    /// <summary>
    /// The card the step's target sits on, in canvas units: the outermost picture around the target that is smaller
    /// than a quarter of the screen (a veil, a panel or a tall popup is not a card); none for a world object.
    /// </summary>
    public static (Vector2 Centre, Vector2 Size)? CardAround(TutorialData fd)
    {
        var target = fd.FocusBtn is { } button && button != Current?.maskBtn ? button.Node : fd.objTr;
        if (target == null || target.IsDestroyed || target.GetComponent<RectTransform>() == null)
            return null;
        var screen = Canvas.ScreenSize;
        (Vector2, Vector2)? card = null;
        for (var node = target.Parent; node != null && node.GetComponent<Canvas>() == null; node = node.Parent)
        {
            if (node.GetComponent<Image>() is not { IsActiveAndEnabled: true })
                continue;
            var size = SizeOf(node);
            if (size.X * size.Y < screen.X * screen.Y / 4)
                card = (CentreOf(node), size);
        }
        return card;
    }

    /// <summary>The card a table has open on the floor, in canvas units; none while every table's card is closed.</summary>
    public static (Vector2 Centre, Vector2 Size)? OpenTableCard()
    {
        if (
            !CookingTableManager.Exists
            || CookingTableManager.Instance.GetCurrentCookingTable() is not { cookingUI: { isShow: true } card }
        )
            return null;
        var view = card.upgradeObject.LocalScale.X > 0 ? card.upgradeObject : card.unlockObject;
        return view.LocalScale.X > 0 ? (CentreOf(view), SizeOf(view)) : null;
    }
}
