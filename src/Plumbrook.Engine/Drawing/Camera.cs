namespace Plumbrook.Engine;

/// <summary>
/// An orthographic view of the world, looking down at its node's position. Cameras draw in the order of their
/// depth, each the layers of its mask, and then the screens that belong to it.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> All = [];

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 8;

    public float Depth { get; set; }

    public int CullingMask { get; set; } = -1;

    /// <summary>Fills the view before drawing, when set.</summary>
    public Color? Background { get; set; }

    /// <summary>The camera tagged as the main one, or the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
                if (camera.Node.Tag == "MainCamera")
                    return camera;
            return All.Count > 0 ? All[0] : null;
        }
    }

    internal static ReadOnlyItems<Camera> Live => new(All);

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>A world point as screen pixels (origin bottom left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var at = Node.Position;
        return new Vector2(
            Screen.Width / 2f + (world.X - at.X) * PixelsPerUnit,
            Screen.Height / 2f + (world.Y - at.Y) * PixelsPerUnit
        );
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var at = Node.Position;
        return new Vector3(
            at.X + (screen.X - Screen.Width / 2f) / PixelsPerUnit,
            at.Y + (screen.Y - Screen.Height / 2f) / PixelsPerUnit,
            0
        );
    }

    /// <summary>World units to device pixels, y flipped, for this camera's pass.</summary>
    internal Matrix3x2 WorldToDevice()
    {
        var at = Node.Position;
        float ppu = PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-at.X, -at.Y)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(Screen.Offset.X + Screen.Width / 2f, Screen.Offset.Y + Screen.Height / 2f);
    }

    protected internal override void OnEnable()
    {
        All.Add(this);
        All.Sort((a, b) => a.Depth.CompareTo(b.Depth));
    }

    protected internal override void OnDisable() => All.Remove(this);
}
