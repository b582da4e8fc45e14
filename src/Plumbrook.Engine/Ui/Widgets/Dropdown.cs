namespace Plumbrook.Engine;

/// <summary>
/// A button that shows the chosen option and an arrow; pressed, it opens the list of options over everything else
/// on its canvas, and a press outside the list closes it again.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<Button> rows = [];
    private List<string> options = [];
    private WidgetStyle style = WidgetStyle.Default;
    private int value;
    private Node? blocker;

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    /// <summary>The card of the closed button.</summary>
    public Box Background { get; private set; } = null!;

    /// <summary>The chosen option's text on the button.</summary>
    public Label Caption { get; private set; } = null!;

    public Mark Arrow { get; private set; } = null!;

    /// <summary>The colours and text of the button and of each list it opens.</summary>
    public WidgetStyle Style
    {
        get => style;
        set
        {
            style = value;
            Paint();
        }
    }

    public float RowHeight { get; set; } = 96;

    /// <summary>The most rows the list shows at once; with more options it scrolls.</summary>
    public int VisibleRows { get; set; } = 5;

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            SetValueWithoutNotify(this.value);
            if (IsOpen)
            {
                Close();
                Open();
            }
        }
    }

    /// <summary>The chosen option's index; setting it to a new one tells the listeners.</summary>
    public int Value
    {
        get => value;
        set
        {
            int was = this.value;
            SetValueWithoutNotify(value);
            if (this.value != was)
                OnValueChanged.Invoke(this.value);
        }
    }

    public UiEvent<int> OnValueChanged { get; } = new();

    public bool IsOpen => blocker != null;

    /// <summary>The open list's scroll view, or null while closed.</summary>
    public ScrollView? List { get; private set; }

    /// <summary>The row of an option in the open list, or null while closed.</summary>
    public Button? Row(int index) => index >= 0 && index < rows.Count ? rows[index] : null;

    /// <summary>Shows an option as chosen without telling the listeners, as when a screen shows saved settings.</summary>
    public void SetValueWithoutNotify(int index)
    {
        value = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        if (Caption != null)
            Caption.Text = options.Count == 0 ? "" : options[value];
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (!IsInteractable())
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || WidgetTree.RootCanvas(Node) is not { } canvas)
            return;
        canvas.Layout();
        blocker = DropdownList.Build(this, canvas, rows, out var list);
        List = list;
        Arrow.Shape = MarkShape.Up;
    }

    public void Close()
    {
        if (blocker == null)
            return;
        blocker.SetActive(false);
        SceneManager.Destroy(blocker);
        blocker = null;
        List = null;
        rows.Clear();
        Arrow.Shape = MarkShape.Down;
    }

    internal void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected internal override void Awake()
    {
        var rect = Rect;
        if (rect.SizeDelta == new Vector2(100))
            rect.SizeDelta = new Vector2(560, 110);
        Background = Node.GetOrAddComponent<Box>();
        Caption = new Node("Caption", Node).AddComponent<Label>();
        Caption.Rect.Stretch(left: 32, right: 96);
        Arrow = new Node("Arrow", Node).AddComponent<Mark>();
        Arrow.Rect.Anchor(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        Arrow.Rect.SizeDelta = new Vector2(40, 40);
        Arrow.Rect.AnchoredPosition = new Vector2(-54, 0);
        TargetGraphic = Background;
        Paint();
        base.Awake();
        SetValueWithoutNotify(value);
    }

    protected internal override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private void Paint()
    {
        if (Background == null)
            return;
        Background.Paint(style.Card, style);
        Caption.Style = style.Text;
        Caption.Color = style.Ink;
        Arrow.Color = style.Ink;
        NormalColor = style.Card;
        HoverColor = Color.Lerp(style.Card, style.Highlight, 0.5f);
        PressedColor = style.Highlight;
        DisabledColor = Color.Lerp(style.Card, style.Ink, 0.25f);
        ShowState();
    }
}
