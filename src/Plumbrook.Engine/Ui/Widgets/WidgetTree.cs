namespace Plumbrook.Engine;

/// <summary>Where a widget stands among the screens: its outermost canvas, and screen points in its own space.</summary>
internal static class WidgetTree
{
    /// <summary>The canvas that draws this element; a nested canvas is drawn inside the outermost one.</summary>
    public static Canvas? RootCanvas(Node node)
    {
        Canvas? found = null;
        for (var at = node; at != null; at = at.Parent)
            if (at.GetComponent<Canvas>() is { } canvas)
                found = canvas;
        return found;
    }

    /// <summary>A screen point (viewport pixels, y up) in the node's own space, as the pointer routing sees it.</summary>
    public static Vector2 LocalPoint(Node node, Vector2 screen)
    {
        var canvas = RootCanvas(node);
        var point = canvas is { RenderMode: CanvasRenderMode.World }
            ? (canvas.Camera ?? Camera.Main)?.ScreenToWorldPoint(screen).AsVector2() ?? Vector2.Zero
            : Canvas.ScreenToCanvas(screen);
        return node.InverseTransformPoint(point);
    }

    /// <summary>Whether the node is the element or lies under it.</summary>
    public static bool IsUnder(Node? node, Node ancestor)
    {
        for (var at = node; at != null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }
}
