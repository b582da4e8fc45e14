namespace Plumbrook.Frame;

/// <summary>The pieces of a popup that the popup's opening and closing move.</summary>
public sealed record DialogParts(Image Veil, Button Background, Node Body, Button Close, Label Title);

public static partial class Kit
{
    /// <summary>
    /// A popup's frame on <paramref name="screen"/>: the dimming veil (a tap on it closes), and the cream card with
    /// its ribbon title, its close button and <paramref name="content"/> inside.
    /// </summary>
    public static DialogParts Dialog(Node screen, Node content, float width = 920)
    {
        screen.GetOrAddComponent<RectTransform>().Stretch();
        var veilNode = new Node("Veil", screen);
        veilNode.AddComponent<RectTransform>().Stretch(-400, -400, -400, -400);
        var veil = veilNode.AddComponent<Image>();
        veil.Color = Theme.Dim;
        var background = veilNode.AddComponent<Button>();
        background.PressScale = 1;
        background.TintTransition = false;

        var body = new Node("Dialog", screen);
        var bodyRect = body.AddComponent<RectTransform>();
        bodyRect.SizeDelta = new Vector2(width, 600);

        var card = Sliced("Card", Art.Card);
        card.SetParent(body, false);
        var cardRect = card.GetComponent<RectTransform>()!;
        cardRect.Anchor(new(0.5f), new(0.5f));
        cardRect.SizeDelta = new Vector2(width, 600);
        var layout = card.AddComponent<ColumnLayout>();
        layout.Padding = new Padding(48, 48, 96, 56);
        layout.Spacing = Gap.Medium;
        card.AddComponent<ContentSizeFitter>();
        content.SetParent(card, false);

        var ribbon = Sliced("Ribbon", Art.Ribbon);
        Fixed(ribbon, width * 0.74f, 130);
        ribbon.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        ribbon.Place(card, new Vector2(0.5f, 1), new Vector2(0, 46));
        var titleNode = Text("Title", Theme.Title, out var title);
        titleNode.SetParent(ribbon, false);
        titleNode.GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);

        var close = CloseButton(out var closeButton);
        close.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        close.Place(card, new Vector2(1, 1), new Vector2(-16, -16));
        return new DialogParts(veil, background, body, closeButton, title);
    }

    /// <summary>A dialog's buttons side by side, centred under its message.</summary>
    public static Node DialogButtons(params Node[] buttons) => Row(Gap.Large, buttons).Centred();
}
