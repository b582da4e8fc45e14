namespace Plumbrook.Frame;

/// <summary>
/// A row of pages that snaps to one page at a time, with a button for each page, turning on a long swipe and on
/// its own when left alone; it keeps real time, so a paused game does not stop it.
/// </summary>
public sealed partial class RollingRect : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A release this close to the press is a tap, not a swipe.</summary>
    public const float TapDistance = 0.012f;

    public RectTransform contents = null!;
    public Node rollingBtnParent = null!;

    /// <summary>Positions the row: its horizontal value runs from 0 (first page) to 1 (last page).</summary>
    public ScrollView scrollBar = null!;
    public int contentsCount;
    public int contentsIdx;
    public float contentsInterval;
    public List<float> scrollBarValues = [];
    public List<Button> btnList = [];
    public bool isDown;
    public bool scrolling;
    public float startValue;
    public float targetValue;
    public float t1;
    public Vector2 prevPos;
    public float nextPageDist = 125;
    public float nextPageDuration = 0.3f;
    public bool autoRolling;
    public float autoRollingInterval = 2;
    public float t2;

    public float Value
    {
        get => scrollBar.NormalizedPosition.X;
        private set => scrollBar.NormalizedPosition = scrollBar.NormalizedPosition with { X = value };
    }

    protected override void Awake()
    {
        // A scroller made before its parts are handed over waits for its first Resize.
        if (contents != null && scrollBar != null && rollingBtnParent != null)
            Resize();
    }

    protected override void Start()
    {
        var links = new List<OnPointerLink>();
        Node.GetComponentsInChildren(links, includeInactive: true);
        foreach (var link in links)
            link.rollingRt = this;
    }

    public void SetScroll(float target)
    {
        scrolling = true;
        t1 = 0;
        startValue = Value;
        targetValue = target;
        SetBtnMark();
        t2 = 0;
    }

    public void SetScrollBarValue(float value) => Value = value;

    public void OnPointerDown(PointerData pointer) => PointerDown(pointer.Position);

    public void OnPointerUp(PointerData pointer) => PointerUp(pointer.Position);

    /// <summary>A press at a screen point, from the row itself or from a button inside a page.</summary>
    public void PointerDown(Vector2 screen)
    {
        if (isDown)
            return;
        isDown = true;
        scrolling = false;
        prevPos = screen / Canvas.ScreenScale;
    }

    public void PointerUp(Vector2 screen)
    {
        if (!isDown)
            return;
        isDown = false;
        float d = screen.X / Canvas.ScreenScale - prevPos.X;
        if (MathF.Abs(d) <= TapDistance)
            return;
        bool towardNext = MathF.Abs(d) > nextPageDist ? d < 0 : d >= 0;
        SetScroll(towardNext ? GetNextValue() : GetPrevValue());
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (!isDown && !scrolling && NeedSetValue())
            SetScroll(GetNearbyValue());
        if (scrolling)
            StepScroll(dt);
        if (autoRolling && !scrolling && !isDown && contentsCount >= 2)
            StepAutoRolling(dt);
    }

    protected override void OnDisable()
    {
        isDown = false;
        scrolling = false;
    }

    private void StepScroll(float dt)
    {
        t1 += dt;
        Value = startValue + (targetValue - startValue) * Math.Clamp(t1 / nextPageDuration, 0, 1);
        if (t1 >= nextPageDuration)
            scrolling = false;
    }

    private void StepAutoRolling(float dt)
    {
        t2 += dt;
        if (t2 <= autoRollingInterval)
            return;
        if (contentsIdx >= contentsCount - 1)
        {
            contentsIdx = 0;
            SetScroll(0);
        }
        else
            SetScroll(GetNextValue());
    }
}
