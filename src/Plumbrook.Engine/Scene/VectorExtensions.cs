namespace Plumbrook.Engine;

/// <summary>Conversions between the flat and the deep vectors that positions are kept in.</summary>
public static class VectorExtensions
{
    public static Vector3 AsVector3(this Vector2 value, float z = 0) => new(value.X, value.Y, z);
}
