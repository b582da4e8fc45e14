namespace Plumbrook.Engine;

/// <summary>
/// Text on the screen, laid out in its rectangle: wrapped, shrunk to fit, outlined, with colour and size tags, and
/// revealed a character at a time when asked. The layout is made again only when the text, style or size changes.
/// </summary>
public sealed class Label : Graphic
{
    private string text = "";
    private TextStyle style = TextStyle.Default with { ShrinkToFit = true, Language = SystemLanguage.Unknown };
    private TextLayout? layout;
    private Vector2 laidOutFor;
    private Color laidOutColour;
    private SystemLanguage laidOutLanguage;

    public Label() => RaycastTarget = false;

    /// <summary>The language labels lay their text out for when their style names none: the player's.</summary>
    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value)
                return;
            text = value;
            Invalidate();
        }
    }

    /// <summary>The look of the text; its fill is taken from <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            Invalidate();
        }
    }

    public float FontSize
    {
        get => style.Size;
        set => Style = style with { Size = value };
    }

    /// <summary>How many characters show; all of them by default.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Characters in the text, not counting tags: what a typewriter counts up to.</summary>
    public int CharacterCount => Layout().CharacterCount;

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool Clipped => text.Length > 0 && Layout().Clipped;

    /// <summary>
    /// The rectangle the drawn lines cover, in the label's own y-up space like <see cref="RectTransform.Rect"/>;
    /// a text that does not fit reaches past the label's rectangle. Empty for no text.
    /// </summary>
    public (Vector2 Min, Vector2 Size) TextRect
    {
        get
        {
            var (min, size) = Rect.Rect;
            if (text.Length == 0 || Layout().Lines.Count == 0)
                return (min + size / 2, Vector2.Zero);
            float left = float.MaxValue,
                top = float.MaxValue,
                right = float.MinValue,
                bottom = float.MinValue;
            foreach (var line in Layout().Lines)
            {
                left = MathF.Min(left, line.Position.X);
                top = MathF.Min(top, line.Position.Y);
                right = MathF.Max(right, line.Position.X + line.Size.X);
                bottom = MathF.Max(bottom, line.Position.Y + line.Size.Y);
            }
            // Lines lie y-down from the rectangle's top left corner.
            float roof = min.Y + size.Y;
            return (new Vector2(min.X + left, roof - bottom), new Vector2(right - left, bottom - top));
        }
    }

    /// <summary>The size the text is drawn at after shrinking.</summary>
    public float DrawnFontSize => Layout().FontSize;

    public override Vector2? PreferredSize
    {
        get
        {
            float width = style.Wrap ? Rect.Width : float.PositiveInfinity;
            if (measured is { } known && measuredFor == (width, Language) && !measureStale)
                return known;
            var measure = TextLayout.Measure(text, StyleNow(), width);
            measured = new Vector2(
                style.Wrap ? Rect.Width : MathF.Ceiling(measure.X) + 2,
                MathF.Ceiling(measure.Y) + 2
            );
            measuredFor = (width, Language);
            measureStale = false;
            return measured;
        }
    }

    // Layouts ask for the preferred size every frame; measuring text is costly, so it is kept until something changes.
    private Vector2? measured;
    private (float Width, SystemLanguage Language) measuredFor;
    private bool measureStale = true;

    protected override void Draw(DrawContext context)
    {
        if (text.Length == 0)
            return;
        var rect = Rect.DrawRect;
        Layout().Draw(context.Canvas, new Vector2(rect.Left, rect.Top), VisibleCharacters, Color.A * context.Alpha);
    }

    protected internal override void OnDestroy() => Invalidate();

    private TextLayout Layout()
    {
        var size = Rect.Size;
        var opaque = Color.WithAlpha(1);
        if (layout != null && laidOutFor == size && laidOutColour == opaque && laidOutLanguage == Language)
            return layout;
        layout?.Dispose();
        layout = TextLayout.Create(text, StyleNow(), size);
        laidOutFor = size;
        laidOutColour = opaque;
        laidOutLanguage = Language;
        return layout;
    }

    private TextStyle StyleNow() =>
        style with
        {
            Fill = Color.WithAlpha(1),
            Language = style.Language == SystemLanguage.Unknown ? Language : style.Language,
        };

    private void Invalidate()
    {
        layout?.Dispose();
        layout = null;
        measureStale = true;
    }
}
