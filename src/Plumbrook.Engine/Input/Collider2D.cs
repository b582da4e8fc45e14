namespace Plumbrook.Engine;

/// <summary>
/// A box or circle in the world that taps can find; marked as a trigger it is a zone that tells when other
/// colliders come in and go out.
/// </summary>
public sealed class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>The box's size in world units; ignored when <see cref="Radius"/> is above zero.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Radius { get; set; }

    public bool IsTrigger { get; set; }

    public Vector2 Center => Node.TransformPoint(Offset);

    public bool Contains(Vector2 world)
    {
        var local = Node.InverseTransformPoint(world) - Offset;
        if (Radius > 0)
            return local.LengthSquared() <= Radius * Radius;
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    /// <summary>Whether the two shapes overlap, taken upright in world space (the floor's pieces do not turn).</summary>
    public bool Overlaps(Collider2D other)
    {
        var (aMin, aMax) = Bounds();
        var (bMin, bMax) = other.Bounds();
        if (aMax.X < bMin.X || bMax.X < aMin.X || aMax.Y < bMin.Y || bMax.Y < aMin.Y)
            return false;
        if (Radius > 0 && other.Radius > 0)
        {
            float reach = WorldRadius() + other.WorldRadius();
            return Vector2.DistanceSquared(Center, other.Center) <= reach * reach;
        }
        return true;
    }

    internal (Vector2 Min, Vector2 Max) Bounds()
    {
        float scale = Node.LossyScale;
        var half = Radius > 0 ? new Vector2(Radius) * scale : Size * scale / 2;
        var center = Center;
        return (center - half, center + half);
    }

    private float WorldRadius() => Radius * Node.LossyScale;

    protected internal override void OnEnable() => Physics2D.Add(this);

    protected internal override void OnDisable() => Physics2D.Remove(this);
}
