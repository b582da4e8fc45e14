namespace Plumbrook.Simulation;

/// <summary>A cooking tool's pictures seen from the front, from behind and from the side.</summary>
public sealed class ToolSprite
{
    public string front = "";
    public string back = "";
    public string side = "";

    /// <summary>The side picture is drawn facing left.</summary>
    public bool left;

    /// <summary>The picture for a cat standing at <paramref name="side"/> from the spot.</summary>
    public string GetSprite(Vector3 side)
    {
        if (Near(side, -Vector3.UnitX) || Near(side, Vector3.UnitX))
            return this.side;
        return Near(side, Vector3.UnitY) ? back : front;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
