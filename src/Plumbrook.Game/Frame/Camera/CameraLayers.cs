namespace Plumbrook.Frame;

/// <summary>The layers the cameras share the world by: the floor, the screens that stand in the world, and the effects.</summary>
public static class CameraLayers
{
    public const int Floor = 0;
    public const int WorldUi = 5;
    public const int Effect = 6;

    /// <summary>Where guests stand, as the light zones feel it; nothing is drawn on it and taps pass through it.</summary>
    public const int GuestFeet = 7;

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Puts a node and everything under it on one layer.</summary>
    public static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            SetLayer(child, layer);
    }
}
