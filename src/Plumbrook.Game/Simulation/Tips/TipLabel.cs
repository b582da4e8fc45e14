namespace Plumbrook.Simulation;

/// <summary>The amount written over a tip pile.</summary>
public static class TipLabel
{
    public static Label Build(Node pile)
    {
        var node = new Node("Price", pile) { LocalPosition = new Vector3(0, 0.42f, 0), LocalScale = new(1 / Sprite.PixelsPerUnit) };
        var canvas = node.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.SortingLayer = 1;
        canvas.Rect.SizeDelta = new Vector2(200, 56);
        Kit.Text("Amount", Theme.ButtonLabel with { Size = 36 }, out var label).Fill(node);
        return label;
    }
}
