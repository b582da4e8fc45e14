namespace Plumbrook.Engine;

/// <summary>
/// A window onto content larger than itself: the player drags it, flings it and turns the wheel over it, and it
/// springs back when pulled past an end. It sits on a viewport that has a <see cref="Mask"/> and a graphic to take
/// the pointer; its <see cref="Content"/> child is what moves.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    /// <summary>Canvas units that one wheel notch scrolls.</summary>
    public const float WheelStep = 120;

    public const float WheelSeconds = 0.15f;

    /// <summary>Below this speed, in canvas units a second, a glide has stopped.</summary>
    private const float RestingSpeed = 10;

    /// <summary>Closer than this to its end, in canvas units, a spring has settled: a fraction of a pixel.</summary>
    private const float SettledDistance = 0.25f;

    /// <summary>How much of the drag's own speed each frame's measurement carries, per second.</summary>
    private const float VelocitySmoothing = 10;

    private RectTransform? content;
    private bool vertical = true;
    private bool horizontal;
    private Vector2 offset;
    private Vector2 velocity;
    private Vector2 lastOffset;
    private bool dragging;
    private Vector2 dragStartPointer;
    private Vector2 dragStartOffset;
    private Vector2 wheelFrom;
    private Vector2 wheelTo;
    private float wheelLeft;

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    /// <summary>The moving child, hung from the viewport's top-left corner and stretched across any fixed axis.</summary>
    public RectTransform Content => content ?? AdoptContent();

    public bool Vertical
    {
        get => vertical;
        set
        {
            vertical = value;
            ShapeContent();
        }
    }

    public bool Horizontal
    {
        get => horizontal;
        set
        {
            horizontal = value;
            ShapeContent();
        }
    }

    /// <summary>The share of a glide's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Roughly how long, in seconds, the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    public bool IsDragging => dragging;

    /// <summary>Canvas units a second, in the direction of <see cref="Offset"/>.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>Hears the new <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>How far the content is scrolled from its start, in canvas units: x to the right, y down.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            StopMovement();
            SetOffset(Clamp(value, Range()));
        }
    }

    /// <summary>How far the content can scroll on each axis; zero where it fits or the axis is fixed.</summary>
    public Vector2 Range()
    {
        var room = Content.Size - Rect.Size;
        return new Vector2(horizontal ? MathF.Max(0, room.X) : 0, vertical ? MathF.Max(0, room.Y) : 0);
    }

    /// <summary>0 to 1 along each axis: x from the left, y from the bottom, so 1 is the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range();
            return new Vector2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            var range = Range();
            Offset = new Vector2(Math.Clamp(value.X, 0, 1) * range.X, (1 - Math.Clamp(value.Y, 0, 1)) * range.Y);
        }
    }

    /// <summary>Ends a glide or a wheel turn where the content is now.</summary>
    public void StopMovement()
    {
        velocity = Vector2.Zero;
        wheelLeft = 0;
    }

    /// <summary>Scrolls as little as brings the whole of an element of the content into view.</summary>
    public void ScrollTo(RectTransform element)
    {
        WidgetTree.RootCanvas(Node)?.Layout();
        var (min, size) = element.Rect;
        var a = Content.Node.InverseTransformPoint(element.Node.TransformPoint(min));
        var b = Content.Node.InverseTransformPoint(element.Node.TransformPoint(min + size));
        var view = Rect.Size;
        float x = Reveal(offset.X, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X), view.X);
        float y = Reveal(offset.Y, -MathF.Max(a.Y, b.Y), -MathF.Min(a.Y, b.Y), view.Y);
        Offset = new Vector2(x, y);
    }

    /// <summary>Whether a drag that set off this way is this view's: one that scrolls one way only leaves the other.</summary>
    public bool TakesDrag(Vector2 way)
    {
        bool mostlyAcross = MathF.Abs(way.X) > MathF.Abs(way.Y);
        if (horizontal && !vertical)
            return mostlyAcross;
        if (vertical && !horizontal)
            return !mostlyAcross;
        return true;
    }

    public void OnBeginDrag(PointerData pointer)
    {
        dragging = true;
        StopMovement();
        dragStartPointer = WidgetTree.LocalPoint(Node, pointer.Position);
        dragStartOffset = lastOffset = offset;
    }

    public void OnDrag(PointerData pointer)
    {
        if (!dragging)
            return;
        var moved = WidgetTree.LocalPoint(Node, pointer.Position) - dragStartPointer;
        var wanted = dragStartOffset + new Vector2(-moved.X, moved.Y);
        var range = Range();
        var view = Rect.Size;
        SetOffset(new Vector2(Pull(wanted.X, range.X, view.X), Pull(wanted.Y, range.Y, view.Y)));
    }

    public void OnEndDrag(PointerData pointer) => dragging = false;

    public void OnScroll(PointerData pointer)
    {
        if (dragging)
            return;
        var range = Range();
        float step = -pointer.ScrollDelta * WheelStep;
        var start = Clamp(wheelLeft > 0 ? wheelTo : offset, range);
        var to =
            range.Y > 0 ? start with { Y = start.Y + step }
            : range.X > 0 ? start with { X = start.X + step }
            : start;
        StopMovement();
        wheelFrom = offset;
        wheelTo = Clamp(to, range);
        wheelLeft = WheelSeconds;
        pointer.Used = true;
    }

    protected internal override void Awake() => AdoptContent();

    protected internal override void Update()
    {
        if (velocity == Vector2.Zero && wheelLeft <= 0)
            return;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && WidgetTree.IsUnder(EventSystem.Raycast(touch.Position), Node))
                StopMovement();
    }

    protected internal override void LateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0)
            return;
        if (dragging)
            MeasureVelocity(dt);
        else if (wheelLeft > 0)
            TurnWheel(dt);
        else
            Glide(dt);
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    private void MeasureVelocity(float dt)
    {
        var now = (offset - lastOffset) / dt;
        velocity = Vector2.Lerp(velocity, now, MathF.Min(1, dt * VelocitySmoothing));
        lastOffset = offset;
    }

    private void TurnWheel(float dt)
    {
        wheelLeft = MathF.Max(0, wheelLeft - dt);
        float t = Easing.Evaluate(Ease.OutQuad, 1 - wheelLeft / WheelSeconds);
        SetOffset(Vector2.Lerp(wheelFrom, wheelTo, t));
    }

    private void Glide(float dt)
    {
        var range = Range();
        var at = offset;
        GlideAxis(ref at.X, ref velocity.X, range.X, dt);
        GlideAxis(ref at.Y, ref velocity.Y, range.Y, dt);
        SetOffset(at);
    }

    private void GlideAxis(ref float at, ref float speed, float range, float dt)
    {
        float edge = Math.Clamp(at, 0, range);
        if (at != edge)
        {
            at = SpringTo(at, edge, ref speed, Elasticity, dt);
            if (MathF.Abs(at - edge) < SettledDistance)
            {
                at = edge;
                speed = 0;
            }
            return;
        }
        if (speed == 0)
            return;
        speed = Inertia ? speed * MathF.Pow(DecelerationRate, dt) : 0;
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        at += speed * dt;
    }

    /// <summary>A critically damped spring: it settles on the edge in about <paramref name="seconds"/>, never past it.</summary>
    private static float SpringTo(float at, float target, ref float speed, float seconds, float dt)
    {
        float omega = 2 / MathF.Max(0.0001f, seconds);
        float x = omega * dt;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = at - target;
        float pull = (speed + omega * change) * dt;
        speed = (speed - omega * pull) * decay;
        float next = target + (change + pull) * decay;
        if (target - at > 0 == next > target)
        {
            next = target;
            speed = 0;
        }
        return next;
    }

    /// <summary>Past an end the content follows the finger less and less, never more than a view's length.</summary>
    private static float Pull(float wanted, float range, float view)
    {
        if (range <= 0 || view <= 0)
            return 0;
        if (wanted < 0)
            return -Rubber(-wanted, view);
        return wanted > range ? range + Rubber(wanted - range, view) : wanted;
    }

    private static float Rubber(float over, float view) => (1 - 1 / (over * 0.55f / view + 1)) * view;

    private static float Reveal(float at, float low, float high, float view)
    {
        if (high - at > view)
            at = high - view;
        return low < at ? low : at;
    }

    private static Vector2 Clamp(Vector2 value, Vector2 range) =>
        new(Math.Clamp(value.X, 0, range.X), Math.Clamp(value.Y, 0, range.Y));

    private void SetOffset(Vector2 value)
    {
        if (value == offset)
            return;
        offset = value;
        Content.AnchoredPosition = new Vector2(-offset.X, offset.Y);
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private RectTransform AdoptContent()
    {
        if (content != null)
            return content;
        var node = Node.Find("Content") ?? new Node("Content", Node);
        content = node.GetOrAddComponent<RectTransform>();
        ShapeContent();
        return content;
    }

    private void ShapeContent()
    {
        if (content == null)
            return;
        var size = content.Size;
        content.Anchor(new Vector2(0, vertical ? 1 : 0), new Vector2(horizontal ? 0 : 1, 1), new Vector2(0, 1));
        content.SizeDelta = new Vector2(horizontal ? size.X : 0, vertical ? size.Y : 0);
        content.AnchoredPosition = new Vector2(-offset.X, offset.Y);
    }
}
