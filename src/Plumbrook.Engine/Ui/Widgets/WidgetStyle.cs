namespace Plumbrook.Engine;

/// <summary>
/// The colours and sizes a widget builds its parts with; the game's kit passes its own theme, and these defaults are
/// plain cream cards and ink.
/// </summary>
public sealed record WidgetStyle
{
    public static WidgetStyle Default { get; } = new();

    /// <summary>The fill of cards, boxes and lists.</summary>
    public Color Card { get; init; } = Color.FromHex("#FFF7E8");

    /// <summary>Outlines, text, arrows and the caret.</summary>
    public Color Ink { get; init; } = Color.FromHex("#4A3228");

    /// <summary>The fill of a chosen or pressed row.</summary>
    public Color Highlight { get; init; } = Color.FromHex("#FFE3A6");

    /// <summary>Text that stands in for a missing value, such as a field's placeholder.</summary>
    public Color Faint { get; init; } = Color.FromHex("#4A322870");

    public float OutlineWidth { get; init; } = 5;

    public float CornerRadius { get; init; } = 22;

    public float FontSize { get; init; } = 40;

    /// <summary>The text style of captions, rows and fields; its fill is the label's colour.</summary>
    public TextStyle Text =>
        TextStyle.Default with
        {
            Size = FontSize,
            Wrap = false,
            ShrinkToFit = true,
            MinSize = 24,
            Vertical = VerticalAlignment.Middle,
            Language = SystemLanguage.Unknown,
        };
}
