namespace Plumbrook.Engine;

/// <summary>
/// The picture the game draws: a 9:16 viewport inside the host's drawable area, with quiet margins around it.
/// Screen coordinates are viewport pixels with the origin at the bottom left.
/// </summary>
public static class Screen
{
    public const float Aspect = 9f / 16f;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    /// <summary>The viewport's top-left corner in the host's device pixels.</summary>
    public static Vector2 Offset { get; private set; }

    public static int SurfaceWidth { get; private set; } = 540;

    public static int SurfaceHeight { get; private set; } = 960;

    /// <summary>Fits the 9:16 viewport into a drawable area of that many device pixels.</summary>
    public static void Fit(int surfaceWidth, int surfaceHeight)
    {
        SurfaceWidth = Math.Max(1, surfaceWidth);
        SurfaceHeight = Math.Max(1, surfaceHeight);
        int width = SurfaceWidth;
        int height = (int)MathF.Round(width / Aspect);
        if (height > SurfaceHeight)
        {
            height = SurfaceHeight;
            width = (int)MathF.Round(height * Aspect);
        }
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Offset = new Vector2((SurfaceWidth - Width) / 2, (SurfaceHeight - Height) / 2);
    }

    /// <summary>A host position (device pixels, y down) as a screen position (viewport pixels, y up).</summary>
    public static Vector2 FromSurface(Vector2 surface) => new(surface.X - Offset.X, Height - (surface.Y - Offset.Y));

    public static bool Contains(Vector2 screen) =>
        screen.X >= 0 && screen.Y >= 0 && screen.X <= Width && screen.Y <= Height;
}
