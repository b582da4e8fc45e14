namespace Plumbrook.Frame;

/// <summary>The pieces of a full screen's gem header: the ribbon title, the gem counter and the close button.</summary>
public sealed record GemHeaderParts(Label Title, Node Gems, Node GemIcon, Label GemAmount, Button Close);

public static partial class Kit
{
    /// <summary>How far a full screen's header reaches down from the top.</summary>
    public const float ScreenHeaderHeight = 250;

    /// <summary>
    /// A full screen's header on <paramref name="screen"/>: the cream band with its ribbon title, the player's gems
    /// on the left and the close button on the right. Build it after the scroll under it, so that it stays on top.
    /// </summary>
    public static GemHeaderParts GemHeader(Node screen)
    {
        var top = new Vector2(0.5f, 1);
        var bar = Sliced("Header", Art.CardRow).Place(screen, top, new(0, 24)).Sized(1120, ScreenHeaderHeight);
        bar.GetComponent<Image>()!.Color = Theme.Cream;
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(screen, top, new(0, -30)).Sized(620, 130);
        Text("Title", Theme.Title, out var title).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        var gems = Counter(Art.Gem, out var gemIcon, out var amount).Place(screen, new Vector2(0, 1), new(90, -176));
        CloseButton(out var close, 104).Place(screen, new Vector2(1, 1), new(-30, -148));
        return new GemHeaderParts(title, gems, gemIcon, amount, close);
    }

    /// <summary>A plank with a large icon over its left end and an amount on it, as the headers show a currency.</summary>
    public static Node Counter(string icon, out Node iconNode, out Label amount)
    {
        var counter = Sliced("Counter", Art.Counter).Sized(250, 80);
        iconNode = Icon(icon, 92).Place(counter, new Vector2(0, 0.5f), new(-30, 0));
        var text = Text("Amount", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out amount);
        text.Place(counter, new Vector2(0, 0.5f), new(64, 0)).Sized(170, 66);
        text.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        return counter;
    }

    /// <summary>
    /// Makes <paramref name="viewport"/> a scrolling window: it clips what it holds, takes drags on its empty parts
    /// and scrolls its content.
    /// </summary>
    public static ScrollView ScrollArea(Node viewport)
    {
        viewport.AddComponent<Mask>();
        viewport.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        return viewport.AddComponent<ScrollView>();
    }

    /// <summary>
    /// The scrolled list under a full screen's header: a column <paramref name="width"/> wide, centred, whose
    /// children stack from the top. A screen with a taller header, or a bar under the list, gives its own edges.
    /// </summary>
    public static ScrollView ScreenScroll(
        Node screen,
        float width,
        float top = ScreenHeaderHeight - 30,
        float bottom = 0,
        float spacing = Gap.Medium,
        Padding? padding = null
    )
    {
        var viewport = Loose("Scroll");
        viewport.SetParent(screen, false);
        viewport.GetComponent<RectTransform>()!.Stretch(0, bottom, 0, top);
        var scroll = ScrollArea(viewport);
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var content = scroll.Content;
        content.Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        content.SizeDelta = new Vector2(width, 0);
        var column = content.Node.AddComponent<ColumnLayout>();
        column.Spacing = spacing;
        column.Padding = padding ?? new Padding(0, 0, 56, 80);
        column.ChildAlignment = Alignment.Top;
        content.Node.AddComponent<ContentSizeFitter>();
        return scroll;
    }

    /// <summary>
    /// The card an event opens with, over a dimmed screen: a ribbon title, a large picture, the event's
    /// <paramref name="words"/> under it and the start button at the foot.
    /// </summary>
    public static Node EventStartCard(
        Node screen,
        Node picture,
        Node words,
        out Label title,
        out Button start,
        out Label startText,
        float ribbonWidth = 760
    )
    {
        screen.GetOrAddComponent<RectTransform>().Stretch();
        screen.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(screen, new Vector2(0.5f), Vector2.Zero).Sized(940, 1180);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(ribbonWidth, 140);
        Text("Title", Theme.Title, out title).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        picture.Place(card, new Vector2(0.5f, 1), new(0, -140)).GetComponent<RectTransform>()!.Pivot = new(0.5f, 1);
        words.Place(card, new Vector2(0.5f, 1), new(0, -480)).Sized(820, 420).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out start, out startText, 420, 130).Place(card, new Vector2(0.5f, 0), new(0, 120));
        return card;
    }

    /// <summary>The line under an event's words that counts down to its end.</summary>
    public static Node EventTimeText(out Label time) =>
        Text("Time", Theme.Heading with { Horizontal = HorizontalAlignment.Center, Fill = Theme.Plum }, out time, 60);
}
