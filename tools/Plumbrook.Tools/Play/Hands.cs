using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>
/// The player's fingers and watch: every click, floor tap and pause goes through here, on the headless host, and
/// the game time each one takes is counted on <see cref="Clock"/>.
/// </summary>
internal sealed class Hands(HeadlessHost host, int seed)
{
    /// <summary>How long a player takes to look and act, at the least; each pause is drawn at random above it.</summary>
    public const float ThinkSeconds = 0.4f;

    /// <summary>How long a popup, panel or table view takes to open before its buttons are pressed.</summary>
    public const float OpenSeconds = 0.45f;

    private readonly Random chance = new(seed);

    /// <summary>The game being played; a restart hands in the new one.</summary>
    public HeadlessHost Host { get; set; } = host;

    /// <summary>Who watches the cut scenes that come up while the player waits.</summary>
    public CutSceneViewer? CutScenes { get; set; }

    /// <summary>Game seconds played since the player started.</summary>
    public double Clock { get; private set; }

    /// <summary>
    /// The floor taps held back because a HUD element still lay over the point after the drag, by element: a tap
    /// there would have pressed the element (a booster, an offer) in place of the floor.
    /// </summary>
    public SortedDictionary<string, int> HudTaps { get; } = new(StringComparer.Ordinal);

    /// <summary>The surface point of the last floor tap.</summary>
    public Vector2 LastTap { get; private set; }

    public void Wait(float seconds)
    {
        Host.Run(seconds);
        Clock += seconds;
    }

    /// <summary>A pause to look and decide, of a random length.</summary>
    public void Think() => Wait(ThinkSeconds + (float)chance.NextDouble() * ThinkSeconds);

    /// <summary>A short pause between two presses of the same button, of a random length.</summary>
    public void PressAgainPause() => Wait(0.12f + (float)chance.NextDouble() * 0.1f);

    /// <summary>Waits until <paramref name="condition"/> holds, watching any cut scene through; false on time-out.</summary>
    public bool RunUntil(Func<bool> condition, float timeout)
    {
        float spent = 0;
        while (!condition())
        {
            // A cut scene's pages are watched through; its time is the scene's, not the wait's.
            if (CutScenes?.Step(HeadlessHost.FrameSeconds * 6) == true)
                spent -= HeadlessHost.FrameSeconds * 6;
            if (spent >= timeout)
                return false;
            Wait(HeadlessHost.FrameSeconds * 6);
            spent += HeadlessHost.FrameSeconds * 6;
        }
        return true;
    }

    /// <summary>Clicks a screen element; false when it is not on show.</summary>
    public bool Press(Node element)
    {
        if (!element.ActiveInHierarchy)
            return false;
        UIHandler.Instance.MainCanvas?.Layout();
        Host.Click(element);
        Clock += HeadlessHost.FrameSeconds * 2;
        return true;
    }

    /// <summary>Clicks a point of the surface as it stands.</summary>
    public void Click(Vector2 at)
    {
        Host.Click(at);
        Clock += HeadlessHost.FrameSeconds * 2;
    }

    /// <summary>Presses the back key and gives the screen its time to go.</summary>
    public void Back()
    {
        Host.Back();
        Wait(OpenSeconds);
    }

    /// <summary>
    /// Whether the floor takes a tap now: not while a popup or a full screen such as a package offer lies over it, or
    /// has just come up during the last pause (the tap would land on whatever opened under the finger).
    /// </summary>
    public static bool FloorInFront() =>
        UIHandler.GetCurrentPopup() == null
        && UIHandler.CheckPanel<InGamePanel>()
        && UIHandler.GetPanel<PackagePanel>() is not { isShowing: true };

    /// <summary>
    /// Taps a point of the floor, scrolling the view to it first when it is off the screen; false, without a tap,
    /// when it cannot be reached or a screen lies over the floor.
    /// </summary>
    public bool TapFloor(Vector3 world)
    {
        if (!FloorInFront())
            return false;
        var at = HeadlessHost.SurfacePointOfWorld(new Vector2(world.X, world.Y));
        float top = Host.Height * 0.16f;
        float bottom = Host.Height * 0.78f;
        // A point under a button is brought into the open first, as a player drags the floor to reach it; a tap
        // through the HUD would press the button instead.
        if (at.Y < top || at.Y > bottom || HudCover.ElementAt(at) != null)
        {
            float middle = Host.Height * 0.5f;
            Host.Drag(new Vector2(Host.Width / 2f, middle), new Vector2(Host.Width / 2f, middle - (at.Y - middle)));
            Clock += HeadlessHost.FrameSeconds * 12;
            Wait(0.5f);
            at = HeadlessHost.SurfacePointOfWorld(new Vector2(world.X, world.Y));
        }
        if (at.X < 0 || at.X > Host.Width || at.Y < 0 || at.Y > Host.Height || !FloorInFront())
            return false;
        if (HudCover.ElementAt(at) is { } over)
        {
            HudTaps[over] = HudTaps.GetValueOrDefault(over) + 1;
            return false;
        }
        LastTap = at;
        Click(at);
        return true;
    }
}
