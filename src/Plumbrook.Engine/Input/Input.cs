/*
 * Turns raw events queued by the host into the state that game code reads for one frame.
 * GameLoop.Step calls BeginFrame before updates and EndFrame after them, so the answers hold
 * steady in between. BeginFrame rebuilds the touch list from the fingers still held, then takes
 * pointers, wheel and keys in that order, raising events as it goes. Only the held fingers and
 * whatever is left in the queues carry over to the next frame.
 */
namespace Plumbrook.Engine;

/// <summary>
/// The pointer, wheel and keys as the game sees them in a frame. Hosts queue raw events; each frame takes at most
/// one change of each finger, so that a press and a release that arrive together still show as two frames.
/// </summary>
public static class Input
{
    private static readonly Queue<PointerEvent> PointerQueue = new();
    private static readonly Queue<KeyEvent> KeyQueue = new();
    private static readonly List<Touch> Current = [];
    /// <summary>
    /// Last known position of each finger still down, by pointer id. It outlives the frame, and
    /// Current is rebuilt from it.
    /// </summary>
    private static readonly Dictionary<int, Vector2> Held = [];
    private static readonly HashSet<int> ChangedThisFrame = [];
    private static readonly List<PointerEvent> Deferred = [];
    private static float wheel;
    private static Vector2 wheelAt;

    /// <summary>The fingers down or lifted in this frame, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Current;

    public static int TouchCount => Current.Count;

    /// <summary>Where the pointer is, in screen pixels, whether or not a button is held.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool BackPressed { get; private set; }

    /// <summary>Wheel notches turned in this frame; positive turns away from the player.</summary>
    public static float WheelDelta { get; private set; }

    public static Vector2 WheelPosition => wheelAt;

    /// <summary>Receives each pointer change as it is taken, before the frame's updates: the screens' router.</summary>
    public static event Action<PointerEvent>? PointerChanged;

    public static event Action<float, Vector2>? WheelTurned;

    public static event Action<KeyEvent>? KeyChanged;

    public static void Queue(PointerEvent pointer) => PointerQueue.Enqueue(pointer);

    public static void QueueKey(KeyEvent key) => KeyQueue.Enqueue(key);

    /// <summary>
    /// Notches queued between two frames add up, while the last position wins.
    /// </summary>
    public static void QueueWheel(Vector2 screen, float notches)
    {
        wheel += notches;
        wheelAt = screen;
    }

    /// <summary>
    /// Already false in the frame of the release, when GetMouseButtonUp is true, because Up leaves
    /// Held at once.
    /// </summary>
    public static bool GetMouseButton() => Held.ContainsKey(0);

    public static bool GetMouseButtonDown() => Has(0, TouchPhase.Began);

    public static bool GetMouseButtonUp() => Has(0, TouchPhase.Ended);

    internal static void BeginFrame()
    {
        // Touches that ended last frame vanish here, as they are no longer in Held. The rest start
        // as stationary until an event replaces them.
        Current.Clear();
        foreach (var (id, at) in Held)
            Current.Add(new Touch(id, TouchPhase.Stationary, at, Vector2.Zero));
        TakePointers();
        TakeWheel();
        TakeKeys();
    }

    internal static void EndFrame()
    {
        // TakeKeys only ever sets this to true, so without clearing it one press would last for
        // ever.
        BackPressed = false;
        WheelDelta = 0;
    }

    /// <summary>
    /// Subscribers are dropped too, so listeners must subscribe again afterwards.
    /// </summary>
    public static void Reset()
    {
        PointerQueue.Clear();
        KeyQueue.Clear();
        Current.Clear();
        Held.Clear();
        Deferred.Clear();
        wheel = 0;
        BackPressed = false;
        PointerChanged = null;
        WheelTurned = null;
        KeyChanged = null;
    }

    private static void TakePointers()
    {
        ChangedThisFrame.Clear();
        while (PointerQueue.Count > 0)
        {
            var pointer = PointerQueue.Dequeue();
            // Moves are not limited: several for one finger can be taken in a single frame.
            bool isPress = pointer.Phase != PointerPhase.Move;
            if (isPress && !ChangedThisFrame.Add(pointer.Id))
            {
                // The whole rest of the queue waits, to keep its order. With Down 0, Up 0, Down 1
                // queued, this frame takes Down 0 and the next takes Up 0 and Down 1.
                Deferred.Add(pointer);
                while (PointerQueue.Count > 0)
                    Deferred.Add(PointerQueue.Dequeue());
                break;
            }
            Take(pointer);
        }
        // The queue is empty by now, so the deferred events go back in order, ahead of anything
        // queued later.
        foreach (var later in Deferred)
            PointerQueue.Enqueue(later);
        Deferred.Clear();
    }

    private static void Take(PointerEvent pointer)
    {
        PointerPosition = pointer.Position;
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                Held[pointer.Id] = pointer.Position;
                Replace(new Touch(pointer.Id, TouchPhase.Began, pointer.Position, Vector2.Zero));
                break;
            // A move of a finger that is not held changes no touch, but still updates
            // PointerPosition and raises PointerChanged.
            case PointerPhase.Move when Held.TryGetValue(pointer.Id, out var was):
                Held[pointer.Id] = pointer.Position;
                // A finger that moves in the frame of its press stays Began, or GetMouseButtonDown
                // would miss the press.
                var phase = Has(pointer.Id, TouchPhase.Began) ? TouchPhase.Began : TouchPhase.Moved;
                Replace(new Touch(pointer.Id, phase, pointer.Position, pointer.Position - was));
                break;
            case PointerPhase.Up or PointerPhase.Cancel:
                Held.Remove(pointer.Id);
                var end = pointer.Phase == PointerPhase.Up ? TouchPhase.Ended : TouchPhase.Canceled;
                Replace(new Touch(pointer.Id, end, pointer.Position, Vector2.Zero));
                break;
        }
        PointerChanged?.Invoke(pointer);
    }

    private static void TakeWheel()
    {
        WheelDelta = wheel;
        wheel = 0;
        // Opposite turns cancel out: +1 and -1 in one frame give 0 and raise nothing.
        if (WheelDelta != 0)
            WheelTurned?.Invoke(WheelDelta, wheelAt);
    }

    private static void TakeKeys()
    {
        while (KeyQueue.Count > 0)
        {
            var key = KeyQueue.Dequeue();
            if (key.Kind == KeyKind.Back && key.Down)
                BackPressed = true;
            KeyChanged?.Invoke(key);
        }
    }

    private static void Replace(Touch touch)
    {
        // Replacing in place keeps one touch per finger and leaves the order unchanged.
        int at = Current.FindIndex(existing => existing.FingerId == touch.FingerId);
        if (at >= 0)
            Current[at] = touch;
        else
            Current.Add(touch);
    }

    private static bool Has(int id, TouchPhase phase)
    {
        foreach (var touch in Current)
            if (touch.FingerId == id && touch.Phase == phase)
                return true;
        return false;
    }
}
