namespace Plumbrook.Engine;

/// <summary>Builds a rig's local transforms: scale first, then turn, then shift.</summary>
public static class Transforms
{
    public static Matrix3x2 Compose(float x, float y, float rotationDegrees, float scaleX, float scaleY) =>
        Matrix3x2.CreateScale(scaleX, scaleY)
        * Matrix3x2.CreateRotation(rotationDegrees * MathF.PI / 180)
        * Matrix3x2.CreateTranslation(x, y);
}
