namespace Plumbrook.Frame;

public static partial class Kit
{
    /// <summary>A chunky button with a lip, coloured by what it does, with a label.</summary>
    public static Node Btn(ButtonKind kind, out Button button, out Label label, float width = 300, float height = 120)
    {
        var node = Sliced("Button", Art.ButtonOf(kind));
        Fixed(node, width, height);
        button = node.AddComponent<Button>();
        button.TintTransition = true;
        var style =
            kind is ButtonKind.Plain ? Theme.ButtonLabel with { Fill = Theme.Ink, Outline = null } : Theme.ButtonLabel;
        var text = Text("Label", style, out label);
        label.Color = style.Fill;
        text.SetParent(node, false);
        text.GetComponent<RectTransform>()!.Stretch(22, 18, 22, 10);
        return node;
    }

    /// <summary>A button with an icon before its label, such as a price with the coin.</summary>
    public static Node Btn(
        ButtonKind kind,
        string icon,
        out Button button,
        out Label label,
        float width = 300,
        float height = 120
    )
    {
        var node = Btn(kind, out button, out label, width, height);
        var picture = Icon(icon, height * 0.56f);
        picture.SetParent(node, false);
        picture.GetComponent<RectTransform>()!.Anchor(new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
        picture.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(18, 4);
        label.Node.GetComponent<RectTransform>()!.Stretch(height * 0.56f + 26, 18, 22, 10);
        return node;
    }

    /// <summary>The blue advertisement button with its little screen.</summary>
    public static Node AdButton(out Button button, out Label label, float width = 340, float height = 120) =>
        Btn(ButtonKind.Watch, Art.AdTv, out button, out label, width, height);

    /// <summary>The round red close button.</summary>
    public static Node CloseButton(out Button button, float size = 100)
    {
        var node = Icon(Art.Close, size);
        node.GetComponent<Image>()!.RaycastTarget = true;
        button = node.AddComponent<Button>();
        return node;
    }

    /// <summary>A square cream button holding an icon, such as the settings gear.</summary>
    public static Node IconButton(string icon, out Button button, float size = 110)
    {
        var node = Sliced("IconButton", Art.RoundButton);
        Fixed(node, size, size);
        button = node.AddComponent<Button>();
        var picture = Icon(icon, size * 0.7f);
        picture.SetParent(node, false);
        picture.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        picture.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 4);
        return node;
    }

    /// <summary>The small red dot that says something new waits behind a button.</summary>
    public static Node Badge(Node on, float size = 40)
    {
        var badge = Icon(Art.Badge, size);
        badge.Place(on, new Vector2(1, 1), new Vector2(-size * 0.3f, -size * 0.3f));
        return badge;
    }
}
