namespace Plumbrook.Engine;

/// <summary>A component that draws in the world, ordered by its sorting layer and order, then by the scene's order.</summary>
public abstract class Drawable : Component
{
    /// <summary>The broad layer: higher layers draw over lower ones whatever their order.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Draws itself; the context maps world units to device pixels.</summary>
    protected internal abstract void Draw(DrawContext context);
}
