using System.Globalization;

namespace Plumbrook.Engine;

/// <summary>
/// A box the player types one line into: pressed, it takes the keyboard and shows a caret that blinks in real time;
/// a placeholder shows while it is empty, and text wider than the box slides sideways to keep the caret in view.
/// </summary>
public sealed class TextField : Component, IPointerDownHandler, IKeyboardHandler, ICursorSource
{
    public const float BlinkSeconds = 0.5f;

    private const float Inset = 28;
    private const float CaretWidth = 4;

    private WidgetStyle style = WidgetStyle.Default;
    private string text = "";
    private int caret;
    private float blink;
    private float scroll;
    private float sentinelWidth = -1;
    private RectTransform area = null!;

    public RectTransform Rect => Node.GetOrAddComponent<RectTransform>();

    public Box Background { get; private set; } = null!;

    /// <summary>The typed text as drawn.</summary>
    public Label TextLabel { get; private set; } = null!;

    /// <summary>What the box says while it is empty.</summary>
    public Label Placeholder { get; private set; } = null!;

    public Image Caret { get; private set; } = null!;

    public WidgetStyle Style
    {
        get => style;
        set
        {
            style = value;
            sentinelWidth = -1;
            Paint();
        }
    }

    /// <summary>The text; setting it keeps only what the field would let the player type, and tells the listeners.</summary>
    public string Text
    {
        get => text;
        set
        {
            string was = text;
            SetTextWithoutNotify(value);
            if (text != was)
                OnValueChanged.Invoke(text);
        }
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>Where typing goes: an index into <see cref="Text"/>, between characters.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            Show();
        }
    }

    public bool IsFocused => EventSystem.Keyboard == this;

    /// <summary>Hears the text after each change.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Hears the text when the player is done: Return, or the keyboard going elsewhere.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public CursorKind? Cursor => CursorKind.Text;

    public void SetTextWithoutNotify(string value)
    {
        text = "";
        caret = 0;
        Insert(value ?? "");
        Show();
    }

    /// <summary>Takes the keyboard, with the caret at the end of the text.</summary>
    public void Focus()
    {
        if (!IsFocused)
            caret = text.Length;
        EventSystem.Focus(this);
        Show();
    }

    public void OnPointerDown(PointerData pointer)
    {
        Focus();
        float x = WidgetTree.LocalPoint(area.Node, pointer.Position).X - area.Rect.Min.X + scroll;
        CaretPosition = NearestStop(x);
    }

    public void OnKey(KeyEvent key)
    {
        if (!key.Down)
            return;
        string was = text;
        if (key.Text is { Length: > 0 } typed)
            Insert(typed);
        else
            switch (key.Name)
            {
                case "Backspace" when caret > 0:
                    int from = PreviousStop(caret);
                    text = text.Remove(from, caret - from);
                    caret = from;
                    break;
                case "Delete" when caret < text.Length:
                    text = text.Remove(caret, NextStop(caret) - caret);
                    break;
                case "Left":
                    caret = PreviousStop(caret);
                    break;
                case "Right":
                    caret = NextStop(caret);
                    break;
                case "Home":
                    caret = 0;
                    break;
                case "End":
                    caret = text.Length;
                    break;
                case "Return" or "Enter":
                    EventSystem.Focus(null);
                    return;
            }
        Show();
        if (text != was)
            OnValueChanged.Invoke(text);
    }

    public void OnFocusLost()
    {
        Show();
        OnEndEdit.Invoke(text);
    }

    protected internal override void Awake()
    {
        var rect = Rect;
        if (rect.SizeDelta == new Vector2(100))
            rect.SizeDelta = new Vector2(640, 110);
        Background = Node.GetOrAddComponent<Box>();
        var areaNode = new Node("Text Area", Node);
        area = areaNode.AddComponent<RectTransform>().Stretch(Inset, 0, Inset, 0);
        areaNode.AddComponent<Mask>();
        Placeholder = new Node("Placeholder", areaNode).AddComponent<Label>();
        Placeholder.Rect.Stretch();
        TextLabel = new Node("Text", areaNode).AddComponent<Label>();
        TextLabel.Rect.Anchor(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
        Caret = new Node("Caret", areaNode).AddComponent<Image>();
        Caret.RaycastTarget = false;
        Caret.Rect.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        Paint();
    }

    /// <summary>Blinks the caret on real time, so that a paused game still shows where typing goes.</summary>
    protected internal override void Update()
    {
        if (!IsFocused)
            return;
        blink += Time.UnscaledDeltaTime;
        Caret.Enabled = blink % (2 * BlinkSeconds) < BlinkSeconds;
    }

    protected internal override void OnDisable()
    {
        if (IsFocused)
            EventSystem.Focus(null);
    }

    private void Insert(string typed)
    {
        int count = new StringInfo(text).LengthInTextElements;
        var elements = StringInfo.GetTextElementEnumerator(typed);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (CharacterLimit > 0 && count >= CharacterLimit)
                break;
            if (!Allows(element))
                continue;
            text = text.Insert(caret, element);
            caret += element.Length;
            count++;
        }
    }

    private bool Allows(string element)
    {
        if (char.IsControl(element[0]))
            return false;
        if (ContentType != ContentType.IntegerNumber)
            return true;
        if (element.Length == 1 && char.IsAsciiDigit(element[0]))
            return caret > 0 || !text.StartsWith('-');
        return element == "-" && caret == 0 && !text.StartsWith('-');
    }

    private int NextStop(int at) =>
        at >= text.Length ? text.Length : at + StringInfo.GetNextTextElementLength(text, at);

    private int PreviousStop(int at)
    {
        int stop = 0;
        for (int next = 0; next < at; next = NextStop(next))
            stop = next;
        return stop;
    }

    private int NearestStop(float x)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int stop = 0; ; stop = NextStop(stop))
        {
            float distance = MathF.Abs(Advance(stop) - x);
            if (distance < bestDistance)
            {
                best = stop;
                bestDistance = distance;
            }
            if (stop >= text.Length)
                return best;
        }
    }

    /// <summary>
    /// How far the caret stands from the text's start with that many characters before it. A letter is measured
    /// after them and taken off again, as a layout does not count the width of spaces at the end of a line.
    /// </summary>
    private float Advance(int characters)
    {
        if (characters == 0)
            return 0;
        var measure = style.Text with { ShrinkToFit = false };
        if (sentinelWidth < 0)
            sentinelWidth = TextLayout.Measure("l", measure).X;
        return TextLayout.Measure(text[..characters] + "l", measure).X - sentinelWidth;
    }

    private void Show()
    {
        if (TextLabel == null)
            return;
        blink = 0;
        TextLabel.Text = text;
        Placeholder.Enabled = text.Length == 0;
        Caret.Enabled = IsFocused;
        Background.OutlineWidth = style.OutlineWidth + (IsFocused ? 2 : 0);
        float width = Advance(text.Length);
        float caretX = Advance(caret);
        FollowCaret(caretX, width);
        TextLabel.Rect.SizeDelta = new Vector2(width + CaretWidth + Inset, 0);
        TextLabel.Rect.AnchoredPosition = new Vector2(-scroll, 0);
        Caret.Rect.AnchoredPosition = new Vector2(caretX - scroll, 0);
    }

    private void FollowCaret(float caretX, float width)
    {
        float room = area.Width - CaretWidth;
        if (caretX - scroll > room)
            scroll = caretX - room;
        if (caretX < scroll)
            scroll = caretX;
        scroll = Math.Clamp(scroll, 0, MathF.Max(0, width - room));
    }

    private void Paint()
    {
        if (Background == null)
            return;
        Background.Paint(style.Card, style);
        var look = style.Text with { ShrinkToFit = false };
        TextLabel.Style = look;
        TextLabel.Color = style.Ink;
        Placeholder.Style = style.Text;
        Placeholder.Color = style.Faint;
        Caret.Color = style.Ink;
        Caret.Rect.SizeDelta = new Vector2(CaretWidth, style.FontSize * 1.15f);
        Show();
    }
}
