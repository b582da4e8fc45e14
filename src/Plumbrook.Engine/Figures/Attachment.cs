namespace Plumbrook.Engine;

/// <summary>An image placed on a slot's bone: where its centre sits and how it turns and stretches there.</summary>
public sealed record Attachment(string Image, float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    /// <summary>The image's centred, y-up frame in the bone's frame.</summary>
    public Matrix3x2 Local { get; } = Transforms.Compose(X, Y, Rotation, ScaleX, ScaleY);
}
