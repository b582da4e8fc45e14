namespace Plumbrook.Engine;

/// <summary>Conversions between the flat and the deep vectors that positions are kept in.</summary>
public static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 value) => new(value.X, value.Y);

    public static Vector3 AsVector3(this Vector2 value, float z = 0) => new(value.X, value.Y, z);
}
