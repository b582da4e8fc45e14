/*
 * Turns the input events of pointer, wheel and keyboard into calls on component interfaces.
 * Install subscribes the private handlers; each pointer event is then raycast against the live
 * canvases, written into the one shared PointerData, and passed to Press, Hover, Move or Release
 * by its phase. Press notes which nodes may take the click and the drag, and these notes last
 * until Release clears them. Find picks the nearest node upward that has an enabled handler, and
 * Send makes the call and reports what it throws. Keys skip the raycast and go to the handler last
 * given to Focus.
 */
namespace Plumbrook.Engine;

/// <summary>
/// Routes the pointer to screen elements: what is drawn on top takes it. A press goes to the first handler on or
/// above the element hit; a move past <see cref="DragThreshold"/> turns it into a drag of the nearest drag handler.
/// </summary>
public static class EventSystem
{
    /// <summary>
    /// One instance serves all events and is overwritten by the next, so a handler that needs a
    /// value later must copy it out.
    /// </summary>
    private static readonly PointerData Data = new();
    private static readonly List<Canvas> Order = [];
    private static Node? downHandler;
    private static Node? clickHandler;
    private static Node? dragHandler;
    private static Node? hovered;
    private static IKeyboardHandler? keyboard;
    private static bool pressed;

    /// <summary>Pointer travel, in canvas units, before a press becomes a drag.</summary>
    public const float DragThreshold = 14;

    public static CursorKind Cursor { get; private set; }

    /// <summary>How many presses the pointer has made; a screen notes it to know a later press from the one it saw.</summary>
    public static int PressCount { get; private set; }

    /// <summary>Which press of quick presses on one spot the last press was (see <see cref="PointerEvent.Clicks"/>).</summary>
    public static int PressClicks => Data.ClickCount;

    /// <summary>The element that typed keys go to.</summary>
    public static IKeyboardHandler? Keyboard => keyboard;

    public static void Install()
    {
        // Removing before adding keeps a single subscription however often Install runs; doubled
        // ones would count each press twice.
        Input.PointerChanged -= OnPointer;
        Input.PointerChanged += OnPointer;
        Input.WheelTurned -= OnWheel;
        Input.WheelTurned += OnWheel;
        Input.KeyChanged -= OnKey;
        Input.KeyChanged += OnKey;
    }

    /// <summary>Whether a screen element lies under that screen point and would take the pointer.</summary>
    public static bool IsPointerOverUi(Vector2 screen) => Raycast(screen) != null;

    public static bool IsPointerOverUi() => IsPointerOverUi(Input.PointerPosition);

    public static void Focus(IKeyboardHandler? handler)
    {
        if (keyboard == handler)
            return;
        // The field changes before the old handler is told, so code in OnFocusLost that reads
        // Keyboard already sees the new holder.
        var old = keyboard;
        keyboard = handler;
        old?.OnFocusLost();
    }

    /// <summary>The topmost element under a screen point that takes the pointer, or null.</summary>
    public static Node? Raycast(Vector2 screen)
    {
        // A reused list, so that sorting leaves the order of the live canvases alone. Nested
        // canvases are left out here and reached through their parent's children in Hit.
        Order.Clear();
        foreach (var canvas in Canvases.Live)
            if (canvas.IsActiveAndEnabled && !canvas.IsNested)
                Order.Add(canvas);
        Order.Sort(CompareTopFirst);
        foreach (var canvas in Order)
        {
            // Laid out before the test so that the rectangles match what is current. A World
            // canvas is tested at a world point, with the main camera standing in when it has
            // none, the others at a canvas point.
            canvas.Layout();
            var point =
                canvas.RenderMode == CanvasRenderMode.World
                    ? (canvas.Camera ?? Camera.Main)?.ScreenToWorldPoint(screen).AsVector2() ?? Vector2.Zero
                    : Canvas.ScreenToCanvas(screen);
            if (Hit(canvas.Node, point, canvas.RenderMode == CanvasRenderMode.World) is { } hit)
                return hit;
        }
        return null;
    }

    public static void Reset()
    {
        // Forgets the press, hover and focus without calling OnPointerExit, OnPointerUp or
        // OnFocusLost. PressCount runs on.
        downHandler = clickHandler = dragHandler = hovered = null;
        keyboard = null;
        pressed = false;
        Cursor = CursorKind.Arrow;
    }

    private static int CompareTopFirst(Canvas a, Canvas b)
    {
        int Rank(Canvas canvas) =>
            canvas.RenderMode switch
            {
                CanvasRenderMode.Overlay => 2,
                CanvasRenderMode.Camera => 1,
                _ => 0,
            };
        // The operands are swapped to sort from high to low: an Overlay canvas of order 0 comes
        // before a Camera canvas of order 10, since SortingOrder only decides within one render
        // mode.
        int rank = Rank(b).CompareTo(Rank(a));
        return rank != 0 ? rank : b.SortingOrder.CompareTo(a.SortingOrder);
    }

    private static Node? Hit(Node node, Vector2 worldOrCanvasPoint, bool world)
    {
        // A node scaled flat (a closed pop-up panel) shows nothing and so catches nothing.
        if (!node.ActiveInHierarchy || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return null;
        // A group that lets the pointer through takes its whole subtree out of the search, as does
        // an inactive or flat node above.
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            return null;
        var local = node.InverseTransformPoint(worldOrCanvasPoint);
        if (node.GetComponent<Mask>() is { IsActiveAndEnabled: true } && node.GetComponent<RectTransform>() is { } clip)
            if (!clip.Contains(local))
                return null;
        // Later children are tried first and the node's own graphics last, the reverse of drawing
        // a parent and then its children in order, so the first hit is the topmost.
        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], worldOrCanvasPoint, world) is { } hit)
                return hit;
        foreach (var component in node.Components)
            if (component is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.Hit(local))
                return node;
        return null;
    }

    private static void OnPointer(PointerEvent pointer)
    {
        var over = Raycast(pointer.Position);
        // Delta has to be taken before Position is overwritten: from (100, 50) to (104, 47) gives
        // (4, -3).
        Data.Delta = pointer.Position - Data.Position;
        Data.Position = pointer.Position;
        Data.PointerId = pointer.Id;
        Data.Over = over;
        Data.Used = false;
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                PressCount++;
                Data.ClickCount = Math.Max(1, pointer.Clicks);
                Press(over);
                break;
            case PointerPhase.Move:
                Hover(over);
                if (pressed)
                    Move();
                break;
            default:
                // Any phase other than Down, Move and Up also ends the press, but only Up can
                // complete a click.
                Release(over, pointer.Phase == PointerPhase.Up);
                break;
        }
        UpdateCursor(over);
    }

    private static void Press(Node? over)
    {
        pressed = true;
        Data.PressPosition = Data.Position;
        Data.Dragging = false;
        Data.Pressed = over;
        downHandler = Find<IPointerDownHandler>(over);
        clickHandler = Find<IPointerClickHandler>(over);
        dragHandler = Find<IDragHandler>(over);
        // Pressing outside the focused element drops its focus. This comes before OnPointerDown is
        // sent, so a handler that calls Focus there keeps the keyboard.
        if (keyboard != null && Find<IKeyboardHandler>(over)?.GetComponent<IKeyboardHandler>() != keyboard)
            Focus(null);
        Send<IPointerDownHandler>(downHandler, handler => handler.OnPointerDown(Data));
    }

    private static void Move()
    {
        if (!Data.Dragging && dragHandler != null)
        {
            // Positions are in screen pixels and the threshold in canvas units, hence the
            // division: at a ScreenScale of 2, a drag starts after 28 pixels.
            float travel = Vector2.Distance(Data.Position, Data.PressPosition) / Canvas.ScreenScale;
            if (travel >= DragThreshold)
            {
                // A list that scrolls one way only passes a drag the other way on to the list around it.
                var way = Data.Position - Data.PressPosition;
                // Each pass moves to a handler further out, so the loop ends. With no outer
                // handler, the scroll view keeps the drag even though it refused the direction.
                while (
                    dragHandler?.GetComponent<ScrollView>() is { } scroll
                    && !scroll.TakesDrag(way)
                    && Find<IDragHandler>(dragHandler.Parent) is { } outer
                )
                    dragHandler = outer;
                // The move that starts a drag sends OnBeginDrag and then falls through to OnDrag
                // below.
                Data.Dragging = true;
                Send<IDragHandler>(dragHandler, handler => handler.OnBeginDrag(Data));
            }
        }
        if (Data.Dragging)
            Send<IDragHandler>(dragHandler, handler => handler.OnDrag(Data));
    }

    private static void Release(Node? over, bool completed)
    {
        if (!pressed)
            return;
        pressed = false;
        // Goes out however the press ended, and before OnEndDrag or the click; Data.Dragging still
        // tells the handler whether a drag was on.
        Send<IPointerUpHandler>(Find<IPointerUpHandler>(Data.Pressed), handler => handler.OnPointerUp(Data));
        // A drag rules out the click. Otherwise the release must lead to the same click handler as
        // the press, though not to the same element: two icons inside one button count as one.
        if (Data.Dragging)
            Send<IDragHandler>(dragHandler, handler => handler.OnEndDrag(Data));
        else if (completed && clickHandler != null && Find<IPointerClickHandler>(over) == clickHandler)
            Send<IPointerClickHandler>(clickHandler, handler => handler.OnPointerClick(Data));
        Data.Dragging = false;
        downHandler = clickHandler = dragHandler = null;
    }

    private static void Hover(Node? over)
    {
        var target = Find<IPointerHoverHandler>(over);
        // The handler's node is compared, not the element hit, so moving between children of one
        // handler sends no exit and enter.
        if (target == hovered)
            return;
        Send<IPointerHoverHandler>(hovered, handler => handler.OnPointerExit(Data));
        hovered = target;
        Send<IPointerHoverHandler>(hovered, handler => handler.OnPointerEnter(Data));
    }

    private static void OnWheel(float notches, Vector2 screen)
    {
        Data.ScrollDelta = notches;
        Data.Position = screen;
        Send<IScrollHandler>(Find<IScrollHandler>(Raycast(screen)), handler => handler.OnScroll(Data));
    }

    private static void OnKey(KeyEvent key)
    {
        // A component disabled while it held the keyboard loses it before the key is delivered.
        if (keyboard is Component { IsActiveAndEnabled: false })
            Focus(null);
        if (keyboard == null)
            return;
        try
        {
            keyboard.OnKey(key);
        }
        catch (Exception failure)
        {
            Faults.Report("Keyboard handler", failure);
        }
    }

    private static void UpdateCursor(Node? over)
    {
        // The nearest enabled source with a cursor wins; one whose Cursor is null passes the
        // choice on to the nodes above.
        for (var node = over; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is ICursorSource { Cursor: { } cursor } && component.IsActiveAndEnabled)
                {
                    Cursor = cursor;
                    return;
                }
        Cursor = CursorKind.Arrow;
    }

    private static Node? Find<T>(Node? from)
        where T : class
    {
        // The search starts at the node itself, and a disabled component is passed over in favour
        // of one further up.
        for (var node = from; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsActiveAndEnabled)
                    return node;
        return null;
    }

    private static void Send<T>(Node? node, Action<T> call)
        where T : class
    {
        if (node == null)
            return;
        // Loops over a copy, since a handler may add or remove components. The enabled test is
        // made at each turn, so one handler can switch off the next.
        foreach (var component in node.Components.ToArray())
        {
            if (component is not T handler || !component.IsActiveAndEnabled)
                continue;
            try
            {
                call(handler);
            }
            catch (Exception failure)
            {
                Faults.Report($"{typeof(T).Name} on {node.Name}", failure);
            }
        }
    }
}
