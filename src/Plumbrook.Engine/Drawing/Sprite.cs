namespace Plumbrook.Engine;

/// <summary>
/// A picture from the art folder, measured in art pixels (120 to a world unit, one to a canvas unit). Its pixels
/// live on an atlas page, drawn afresh whenever the window's scale changes.
/// </summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 120f;

    internal Sprite(string name, Vector2 size, Vector2 pivot, Vector4 border)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
        Border = border;
    }

    public string Name { get; }

    /// <summary>Width and height in art pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The point the sprite hangs from, 0 to 1 from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice edges in art pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    internal AtlasEntry Entry { get; set; }

    internal int EntryVersion { get; set; } = -1;

    internal SvgArt Art { get; init; } = null!;

    public override string ToString() => Name;
}
