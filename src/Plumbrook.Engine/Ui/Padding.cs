namespace Plumbrook.Engine;

/// <summary>Room kept free inside a layout's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float each) => new(each, each, each, each);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
