using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>
/// The overlay of a tutorial step: the screen dims around a highlight that shrinks onto the target, a speech bubble
/// says what to do, and a tap on the highlight (or anywhere, for a step that only talks) completes the step.
/// </summary>
public sealed partial class TutorialPanel : Component
{
    public const float scaleRate = 3.6f;
    public const float duration = 0.45f;
    public const float focusingScaleRate = 1.15f;

    /// <summary>How long a new bubble holds taps back, so that it is read.</summary>
    public const float BubbleReadSeconds = 1;

    /// <summary>The bubble background's width; its height follows the text.</summary>
    public const float BubbleWidth = 620;

    /// <summary>The text's own room at the sides of the bubble's inner part.</summary>
    private const float TextInset = 28;

    /// <summary>The least height of the text, one line of body text.</summary>
    private const float MinTextHeight = 56;

    private const float ScreenMargin = 24;
    private const float HighlightMargin = 6;

    /// <summary>The lit room between a measured target's edge and its ring, in canvas units.</summary>
    public const float RingPad = 14;

    /// <summary>The room kept between the bubble and the card it must not cover.</summary>
    private const float CardGap = 12;

    /// <summary>
    /// The highlight's rings: a rounded box, and a circle for a round target. Each is dimmed outside its ring as the
    /// screen around it is, so that the lit hole has the target's shape.
    /// </summary>
    public const string RingSprite = "ui/focus_ring";
    public const string RoundRingSprite = "ui/focus_ring_round";

    /// <summary>The ring alone, for a step whose screen stays lit around it.</summary>
    public const string OpenRingSprite = "ui/focus_ring_open";

    /// <summary>The targets drawn as a circle.</summary>
    private static readonly HashSet<string> RoundTargets = [Art.Close];

    private static readonly Color RevealDimColour = Theme.Dim with { A = 0.2f };

    private static readonly Color DimColour = Theme.Dim with { A = 0.62f };

    public Button maskBtn = null!;
    public Image maskImage = null!;
    public Image bg = null!;
    public Button screenBtn = null!;
    public CanvasGroup cvsg = null!;
    public Label txt = null!;
    public Node txtBox = null!;

    /// <summary>The bubble's inner part, which holds the text.</summary>
    public Node dialogRt = null!;

    /// <summary>The inner part's x in the plain bubble and in the bubble mirrored across.</summary>
    public float dialogXPos;
    public float dialogXFlipPos;

    /// <summary>The bubble's inner margins: the wide one is on the side of its tail.</summary>
    public Padding BubblePadding { get; private set; } = new(20, 0, 50, 95);
    public Node arrowRt = null!;
    private readonly Image[] dims = new Image[4];

    public float touchDelay;
    public TutorialData? focusData;
    private Action? click;
    private bool shrinking;
    private RectTransform? arrowTarget;

    /// <summary>The game scene's overlay, found while it is hidden too.</summary>
    public static TutorialPanel? Current { get; private set; }

    private RectTransform MaskRect => maskBtn.Node.GetComponent<RectTransform>()!;

    /// <summary>A step is on show and its highlight is the overlay's own (a world object).</summary>
    public bool TargetBtnIsMask => focusData != null && focusData.FocusBtn == maskBtn;

    /// <summary>The step on show takes a tap now: its highlight has settled and its bubble has been read.</summary>
    public bool AcceptsTap => focusData != null && touchDelay <= 0 && !shrinking && cvsg.Alpha > 0;

    /// <summary>Builds the overlay under <paramref name="root"/>, a screen canvas over every other.</summary>
    public static TutorialPanel Make(Node root)
    {
        var node = new Node(nameof(TutorialPanel), root);
        node.AddComponent<RectTransform>().Stretch();
        var panel = node.AddComponent<TutorialPanel>();
        panel.Build();
        Current = panel;
        node.SetActive(false);
        return panel;
    }

    private void Build()
    {
        cvsg = Node.AddComponent<CanvasGroup>();
        var back = new Node("Background", Node);
        back.AddComponent<RectTransform>().Stretch();
        bg = back.AddComponent<Image>();
        bg.Color = Color.Clear;
        for (int i = 0; i < dims.Length; i++)
        {
            var dim = new Node("Dim", Node);
            dim.AddComponent<RectTransform>();
            dims[i] = dim.AddComponent<Image>();
            dims[i].Color = DimColour;
            dims[i].RaycastTarget = false;
        }
        var catcher = new Node("ScreenCatcher", Node);
        catcher.AddComponent<RectTransform>().Stretch();
        var catcherImage = catcher.AddComponent<Image>();
        catcherImage.Color = Color.Clear;
        screenBtn = catcher.AddComponent<Button>();
        screenBtn.OnClick.AddListener(OnClickScreen);
        catcher.SetActive(false);
        var mask = Kit.Sliced("Mask", RingSprite);
        mask.SetParent(Node, false);
        maskImage = mask.GetComponent<Image>()!;
        maskBtn = mask.AddComponent<Button>();
        maskBtn.OnClick.AddListener(OnClickScreen);
        arrowRt = Kit.Icon(Art.HintArrow, 90);
        arrowRt.SetParent(Node, false);
        arrowRt.GetComponent<Image>()!.RaycastTarget = false;
        arrowRt.SetActive(false);
        txtBox = Kit.Sliced("Bubble", Art.Bubble).Sized(BubbleWidth, MinTextHeight + BubblePadding.Vertical);
        txtBox.SetParent(Node, false);
        txtBox.GetComponent<Image>()!.RaycastTarget = false;
        dialogRt = Kit.Loose("Dialog");
        dialogRt.SetParent(txtBox, false);
        Kit.BodyCentred(out txt).Fill(dialogRt);
        txt.RaycastTarget = false;
        SwapPaddingValue(false);
        dialogXPos = dialogRt.GetComponent<RectTransform>()!.AnchoredPosition.X;
        dialogXFlipPos = -dialogXPos;
        txtBox.SetActive(false);
    }

    protected override void Update()
    {
        if (touchDelay > 0)
            touchDelay -= Time.UnscaledDeltaTime;
    }

    protected override void LateUpdate()
    {
        Follow();
        LayDims();
        if (arrowTarget != null)
            PlaceArrow(arrowTarget);
    }

    protected override void OnDisable() => ResetState();

    private void ResetState()
    {
        focusData = null;
        click = null;
        touchDelay = 0;
        shrinking = false;
        if (arrowRt != null)
            SetArrow(null);
    }

    /// <summary>Shows the step: the highlight shrinks onto its target and the bubble follows.</summary>
    public void OnFocus(TutorialData fd)
    {
        ResetState();
        focusData = fd;
        cvsg.Alpha = 1;
        TutorialManager.Instance.RaiseStart(fd.Id);
        bg.RaycastTarget = true;
        maskImage.RaycastTarget = false;
        screenBtn.Node.SetActive(fd.TouchType == TutorialScrTouchType.Screen);
        screenBtn.Node.GetComponent<Image>()!.RaycastTarget = false;
        if (fd.objTr != null && !string.IsNullOrEmpty(fd.ObjFunc))
        {
            var target = fd.objTr;
            string message = fd.ObjFunc;
            click += () =>
            {
                if (!target.IsDestroyed)
                    target.SendMessage(message);
            };
        }
        var focus = fd.FocusBtn;
        if (focus != null && focus != maskBtn && fd.TouchType == TutorialScrTouchType.Masking)
            click += focus.Click;
        click += () => fd.OnClick?.Invoke();
        if (fd.NextTuto == 0)
            click += () => Node.SetActive(false);
        txtBox.SetActive(false);
        var size = RingOf(fd)?.Size ?? fd.screenMaskSize * focusingScaleRate;
        bool round = IsRound(fd);
        bool reveal = fd.Id == TutorialIDGroup.Tutorial_OutfitReveal;
        maskImage.SpriteName =
            reveal ? OpenRingSprite
            : round ? RoundRingSprite
            : RingSprite;
        maskImage.Type = round ? ImageType.Simple : ImageType.Sliced;
        if (round)
            size = new Vector2(Math.Max(size.X, size.Y));
        MaskRect.SizeDelta = size;
        foreach (var dim in dims)
            dim.Color = reveal ? RevealDimColour : DimColour;
        Follow();
        var mask = maskBtn.Node;
        Tweens.Kill(mask, complete: true);
        mask.LocalScale = new Vector3(scaleRate);
        shrinking = true;
        mask.ScaleTo(1, duration).SetEase(Ease.OutCirc).OnComplete(() => OnShrunk(fd));
    }

    private void OnShrunk(TutorialData fd)
    {
        if (focusData != fd)
            return;
        shrinking = false;
        screenBtn.Node.GetComponent<Image>()!.RaycastTarget = true;
        bg.RaycastTarget = false;
        maskImage.RaycastTarget = true;
        // The dim keeps taps off the rest of the screen once the background lets them through.
        foreach (var dim in dims)
            dim.RaycastTarget = true;
        if (string.IsNullOrEmpty(fd.Desc))
            return;
        Localize();
        txtBox.SetActive(true);
        txtBox.LocalScale = Vector3.Zero;
        touchDelay = BubbleReadSeconds;
        SetDialogPosition();
        txtBox.ScaleTo(1, 0.2f).SetEase(Ease.OutBack);
    }

    /// <summary>Whether the step's target is a round button, which the highlight rings in a circle.</summary>
    public static bool IsRound(TutorialData fd) =>
        fd.FocusBtn?.Node.GetComponent<Image>()?.SpriteName is { } sprite && RoundTargets.Contains(sprite);

    /// <summary>The bubble's text in the current language.</summary>
    public void Localize()
    {
        if (focusData is not { Desc.Length: > 0 } fd)
            return;
        string text = Global.GetLocalData(fd.Desc);
        if (fd.Id == TutorialIDGroup.Tutorial_WingShoes)
        {
            // The wing step tells how many free pairs there are and how much faster the golden pair is.
            var items = EfficientSystem.Instance.dataGroup;
            text = string.Format(
                CultureInfo.InvariantCulture,
                text,
                items.FREE_SHOES_NUM,
                items.priorWingItemData.Type_Value - items.wingItemData.Type_Value
            );
        }
        txt.Text = text;
    }

    /// <summary>Puts the highlight on its target: a button where it is drawn, a world object where the camera shows it.</summary>
    private void Follow()
    {
        if (focusData is not { } fd)
            return;
        if (RingOf(fd) is not { } ring)
            return;
        var (at, size) = ring;
        // A target at the screen's edge (a box by the wall, a bubble sliding in) is framed by a highlight on the screen.
        var screen = Canvas.ScreenSize;
        var half = size / 2;
        float maxX = Math.Max(0, screen.X / 2 - half.X - HighlightMargin);
        float maxY = Math.Max(0, screen.Y / 2 - half.Y - HighlightMargin);
        var centre = new Vector2(Math.Clamp(at.X, -maxX, maxX), Math.Clamp(at.Y, -maxY, maxY));
        // The ring's edges lie on whole pixels, where the dim around it meets them without a lit seam.
        var min = OnPixels(centre - size / 2, screen);
        var max = OnPixels(centre + size / 2, screen);
        MaskRect.AnchoredPosition = (min + max) / 2;
        MaskRect.SizeDelta = max - min;
    }

    /// <summary>The four dim panes frame the highlight as it is drawn now.</summary>
    private void LayDims()
    {
        var screen = Canvas.ScreenSize;
        var centre = MaskRect.AnchoredPosition;
        var half = MaskRect.SizeDelta * maskBtn.Node.LocalScale.X / 2;
        if (focusData == null || maskBtn.Node.LocalScale.X <= 0)
            half = Vector2.Zero;
        float left = -screen.X / 2;
        float right = screen.X / 2;
        float bottom = -screen.Y / 2;
        float top = screen.Y / 2;
        var low = OnPixels(centre - half, screen);
        var high = OnPixels(centre + half, screen);
        float holeLeft = Math.Clamp(low.X, left, right);
        float holeRight = Math.Clamp(high.X, left, right);
        float holeBottom = Math.Clamp(low.Y, bottom, top);
        float holeTop = Math.Clamp(high.Y, bottom, top);
        Pane(dims[0], left, holeTop, right, top);
        Pane(dims[1], left, bottom, right, holeBottom);
        Pane(dims[2], left, holeBottom, holeLeft, holeTop);
        Pane(dims[3], holeRight, holeBottom, right, holeTop);
    }

    private static void Pane(Image image, float x0, float y0, float x1, float y1)
    {
        var rect = image.Rect;
        rect.SizeDelta = new Vector2(Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        rect.AnchoredPosition = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
    }

    /// <summary>
    /// Puts the bubble at the highlight's corner the row names, or the one facing the middle of the screen, its edge
    /// touching the highlight's; a bubble that would leave the screen is kept on it.
    /// </summary>
    public void SetDialogPosition()
    {
        if (focusData is not { } fd)
            return;
        var dir = BubbleCorner(fd.DescBoxDir, MaskRect.AnchoredPosition);
        bool below = dir is DirType.BottomLeft or DirType.BottomRight;
        SwapPaddingValue(below);
        var box = txtBox.GetComponent<RectTransform>()!;
        var size = box.SizeDelta;
        var maskSize = MaskRect.SizeDelta;
        float a = maskSize.X / 2 + size.X / 2;
        float d = maskSize.Y / 2 + size.Y / 2;
        var offset = dir switch
        {
            DirType.TopLeft => new Vector2(-a, d),
            DirType.TopRight => new Vector2(a, d),
            DirType.BottomLeft => new Vector2(-a, -d),
            _ => new Vector2(a, -d),
        };
        var at = offset + MaskRect.AnchoredPosition + fd.TextBoxOffset;
        var screen = Canvas.ScreenSize;
        float maxX = Math.Max(0, screen.X / 2 - size.X / 2 - ScreenMargin);
        float maxY = Math.Max(0, screen.Y / 2 - size.Y / 2 - ScreenMargin);
        at = new Vector2(Math.Clamp(at.X, -maxX, maxX), Math.Clamp(at.Y, -maxY, maxY));
        // A target on a card (a table's upgrade card, a popup's) leaves the card readable: its price and level are
        // what the lesson speaks of. So does a table's card left open on the floor by a lesson elsewhere. The bubble
        // steps above or below the card, on its own side where there is room.
        foreach (var card in new[] { CardAround(fd), OpenTableCard() })
        {
            if (card is not { } c || !Overlaps(at, size, c.Centre, c.Size))
                continue;
            float above = c.Centre.Y + c.Size.Y / 2 + CardGap + size.Y / 2;
            float under = c.Centre.Y - c.Size.Y / 2 - CardGap - size.Y / 2;
            bool fitsAbove = above <= maxY;
            bool fitsUnder = under >= -maxY;
            if (below ? fitsUnder : !fitsAbove && fitsUnder)
                at.Y = under;
            else if (fitsAbove)
                at.Y = above;
        }
        box.AnchoredPosition = at;
        bool mirrored = dir is DirType.TopLeft or DirType.BottomLeft;
        var inner = dialogRt.GetComponent<RectTransform>()!;
        inner.AnchoredPosition = inner.AnchoredPosition with { X = mirrored ? dialogXFlipPos : dialogXPos };
        // The bubble's tail points back at the highlight from whichever corner the bubble sits in.
        txtBox.GetComponent<Image>()!.SpriteName = dir switch
        {
            DirType.TopLeft => "ui/bubble_right",
            DirType.BottomLeft => "ui/bubble_below_right",
            DirType.BottomRight => "ui/bubble_below",
            _ => Art.Bubble,
        };
    }

    private static bool Overlaps(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize) =>
        Math.Abs(a.X - b.X) * 2 < aSize.X + bSize.X && Math.Abs(a.Y - b.Y) * 2 < aSize.Y + bSize.Y;

    /// <summary>The corner the bubble takes: the row's own, or for none the one facing the middle of the screen.</summary>
    public static DirType BubbleCorner(DirType row, Vector2 highlight) =>
        row != DirType.None
            ? row
            : (highlight.X >= 0, highlight.Y) switch
            {
                (true, > 0) => DirType.BottomLeft,
                (false, > 0) => DirType.BottomRight,
                (false, < 0) => DirType.TopRight,
                _ => DirType.TopLeft,
            };

    /// <summary>
    /// The inner margins for a bubble above the highlight or, flipped, below it, where its tail is at the top; the
    /// bubble's height follows its text between them.
    /// </summary>
    public void SwapPaddingValue(bool flip)
    {
        BubblePadding = flip ? new Padding(20, 0, 95, 50) : new Padding(20, 0, 50, 95);
        var padding = BubblePadding;
        dialogRt
            .GetComponent<RectTransform>()!
            .Stretch(padding.Left + TextInset, padding.Bottom, padding.Right + TextInset, padding.Top);
        // The text wraps at the inner part's width, which does not change with the height.
        float textHeight = Math.Max(MinTextHeight, txt.PreferredSize?.Y ?? 0);
        txtBox.GetComponent<RectTransform>()!.SizeDelta = new Vector2(BubbleWidth, textHeight + padding.Vertical);
    }

    /// <summary>A tap on the highlight or, for a step that only talks, anywhere.</summary>
    public void OnClickScreen()
    {
        if (touchDelay > 0 || shrinking)
            return;
        screenBtn.Node.SetActive(false);
        maskImage.RaycastTarget = false;
        var manager = TutorialManager.Instance;
        var fd = focusData;
        if (fd == null)
        {
            manager.OnStepTapped(null);
            Node.SetActive(false);
            return;
        }
        manager.OnStepTapped(fd);
        var run = click;
        click = null;
        focusData = null;
        txtBox.SetActive(false);
        SetArrow(null);
        try
        {
            run?.Invoke();
        }
        catch (Exception failure)
        {
            Faults.Report("Tutorial step", failure);
        }
        if (fd.NextTuto > 0)
        {
            Tweens.Kill(maskBtn.Node, complete: true);
            maskBtn.Node.LocalScale = Vector3.Zero;
            manager.StartFocusTuto(fd.NextTuto, fd.NextTutoDelay);
        }
        else
            manager.EndTutorial();
    }

    /// <summary>Puts the bobbing arrow over the target, or takes it away.</summary>
    public void SetArrow(RectTransform? target)
    {
        Tweens.Kill(arrowRt);
        arrowTarget = target;
        if (target == null)
        {
            arrowRt.SetActive(false);
            return;
        }
        arrowRt.SetActive(true);
        arrowRt.LocalScale = Vector3.One;
        PlaceArrow(target);
        var sequence = Tweens.Sequence(arrowRt);
        sequence.Append(arrowRt.ScaleTo(new Vector3(1.2f, 0.8f, 1), 0.3f).SetEase(Ease.OutQuad));
        sequence.Append(arrowRt.ScaleTo(Vector3.One, 0.3f).SetEase(Ease.OutQuad));
        sequence.SetLoops(-1);
    }

    private void PlaceArrow(RectTransform target)
    {
        if (target.IsDestroyed)
            return;
        var centre = target == MaskRect ? MaskRect.AnchoredPosition : CentreOf(target.Node);
        float lift = (target == MaskRect ? MaskRect.SizeDelta.Y : target.Height) / 2 + 60;
        float bob = MathF.Sin((float)Time.UnscaledTotalTime * 6) * 12;
        arrowRt.GetComponent<RectTransform>()!.AnchoredPosition = centre + new Vector2(0, lift + bob);
    }

    /// <summary>Fades the overlay out at once; it stays active and keeps its step.</summary>
    public void Hide() => cvsg.Alpha = 0;
}
