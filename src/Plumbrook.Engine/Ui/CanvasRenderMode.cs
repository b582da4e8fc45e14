namespace Plumbrook.Engine;

/// <summary>Where a canvas of screen elements is drawn.</summary>
public enum CanvasRenderMode
{
    /// <summary>Over everything, after every camera.</summary>
    Overlay,

    /// <summary>Over the world of its <see cref="Canvas.Camera"/>, as part of that camera's picture.</summary>
    Camera,

    /// <summary>In the world, sorted among the world's drawables.</summary>
    World,
}
