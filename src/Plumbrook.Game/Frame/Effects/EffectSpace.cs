namespace Plumbrook.Frame;

/// <summary>
/// Where an effect stands: a screen effect lives in canvas units, a world effect in world units, and a target of
/// the other kind is carried across through the main camera.
/// </summary>
internal static class EffectSpace
{
    public static bool OnScreen(Node node) =>
        node.GetComponentInParent<Canvas>() is { RenderMode: not CanvasRenderMode.World };

    /// <summary>The target's position in the space of <paramref name="effect"/>.</summary>
    public static Vector2 PointOf(Node target, Node effect)
    {
        var at = target.Position.AsVector2();
        bool targetOnScreen = OnScreen(target);
        if (targetOnScreen == OnScreen(effect) || Camera.Main is not { } camera)
            return at;
        return targetOnScreen
            ? camera.ScreenToWorldPoint(Canvas.CanvasToScreen(at)).AsVector2()
            : Canvas.ScreenToCanvas(camera.WorldToScreenPoint(at.AsVector3()));
    }

    public static Vector2 GetPoint(Node node) => node.Position.AsVector2();

    /// <summary>Moves a node to a point of its space; a screen element moves by its anchored position, which its layout keeps.</summary>
    public static void SetPoint(Node node, Vector2 point)
    {
        if (node.GetComponent<RectTransform>() is not { } rect || node.Parent is not { } parent)
        {
            node.Position = point.AsVector3();
            return;
        }
        rect.AnchoredPosition = parent.InverseTransformPoint(point) - AnchorBase(rect, parent);
    }

    /// <summary>Where the anchors put an element whose anchored position is zero, in its parent's space.</summary>
    private static Vector2 AnchorBase(RectTransform rect, Node parent)
    {
        var (min, size) = parent.GetComponent<RectTransform>()?.Rect ?? (Vector2.Zero, Vector2.Zero);
        var low = min + size * rect.AnchorMin;
        var high = min + size * rect.AnchorMax;
        return low + (high - low) * rect.Pivot;
    }
}
