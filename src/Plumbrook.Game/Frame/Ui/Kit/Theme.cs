namespace Plumbrook.Frame;

/// <summary>The look of every screen, named once: colours, text styles and spacing.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.FromHex("#4A3228");
    public static readonly Color Bark = Color.FromHex("#8A5A3C");
    public static readonly Color Sand = Color.FromHex("#EFC48E");
    public static readonly Color Cream = Color.FromHex("#FFF7E8");
    public static readonly Color Red = Color.FromHex("#F2706B");
    public static readonly Color Gold = Color.FromHex("#FFCD35");
    public static readonly Color Green = Color.FromHex("#7CD067");
    public static readonly Color Leaf = Color.FromHex("#A9D88B");
    public static readonly Color Mint = Color.FromHex("#7CCBA2");
    public static readonly Color Sky = Color.FromHex("#6DBBE8");
    public static readonly Color Violet = Color.FromHex("#A37BF2");
    public static readonly Color Lilac = Color.FromHex("#C78BF2");
    public static readonly Color Plum = Color.FromHex("#C0608A");

    /// <summary>The warm paper of a special row among plain ones.</summary>
    public static readonly Color Butter = Color.FromHex("#FFE7A3");

    /// <summary>The faded paper of a row or slot already taken, or not yet open.</summary>
    public static readonly Color Taken = Color.FromHex("#E3D6C3");

    /// <summary>The pale blue of a row paid for by watching an advertisement.</summary>
    public static readonly Color Ice = Color.FromHex("#DCEFFB");

    /// <summary>The veil behind a popup; its alpha is the popup's own.</summary>
    public static readonly Color Dim = Color.FromHex("#2E1F18");

    /// <summary>Ribbon titles: cream letters with an ink outline.</summary>
    public static readonly TextStyle Title = Text(56, Cream) with
    {
        Outline = Ink,
        OutlineWidth = 7,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 34,
    };

    /// <summary>Names on rows and cards.</summary>
    public static readonly TextStyle Heading = Text(42, Ink);

    /// <summary>The time an event has left, centred in plum over its page.</summary>
    public static readonly TextStyle Timer = Heading with { Horizontal = HorizontalAlignment.Center, Fill = Plum };

    public static readonly TextStyle Body = Text(36, Ink) with { MinSize = 30 };

    public static readonly TextStyle BodyCentred = Body with
    {
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
    };

    /// <summary>Small print under a name; never below 30 px.</summary>
    public static readonly TextStyle Caption = Text(32, Bark) with { MinSize = 30 };

    public static readonly TextStyle ButtonLabel = Text(44, Color.White) with
    {
        Outline = Ink,
        OutlineWidth = 6,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        Wrap = false,
        MinSize = 30,
    };

    public static readonly TextStyle Amount = Text(46, Ink) with
    {
        Vertical = VerticalAlignment.Middle,
        Wrap = false,
        MinSize = 30,
    };

    public static readonly TextStyle Toast = Text(38, Cream) with
    {
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 30,
    };

    /// <summary>Big words over the world: stage names, "Stage clear".</summary>
    public static readonly TextStyle Banner = Text(72, Cream) with
    {
        Outline = Ink,
        OutlineWidth = 9,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 40,
    };

    private static TextStyle Text(float size, Color fill) =>
        TextStyle.Default with
        {
            Size = size,
            Fill = fill,
            ShrinkToFit = true,
            MinSize = 30,
            Language = SystemLanguage.Unknown,
        };
}

/// <summary>The spaces between things on a screen, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
    public const float Huge = 56;
}

/// <summary>What a button is for, which gives its colour: green buys, blue is an advertisement, gold is special,
/// red closes, cream is plain, grey is off.</summary>
public enum ButtonKind
{
    Buy,
    Watch,
    Special,
    Close,
    Plain,
    Off,
}
