namespace Plumbrook.Simulation;

/// <summary>A canvas drawn in the world over the floor, one canvas unit to an art pixel.</summary>
public static class WorldCanvas
{
    /// <summary>
    /// A world canvas on a new child of <paramref name="parent"/> at <paramref name="at"/>. The node is woken only once
    /// it is a world canvas, since a canvas that wakes as a screen takes the screen's size.
    /// </summary>
    public static Canvas Create(string name, Node parent, Vector2 size, Vector3 at)
    {
        var node = new Node(name, parent);
        node.SetActive(false);
        var canvas = node.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        node.SetActive(true);
        canvas.Rect.SizeDelta = size;
        node.LocalPosition = at;
        node.LocalScale = new Vector3(1 / Sprite.PixelsPerUnit);
        return canvas;
    }
}
