namespace Plumbrook.Engine;

/// <summary>
/// Builds a dropdown's open list: a clear blocker over the whole canvas that closes it, and on it a card of option
/// rows, below the button or above it where there is no room, scrolling when the options are more than fit.
/// </summary>
internal static class DropdownList
{
    /// <summary>Room between the button and its list, in canvas units.</summary>
    private const float ListGap = 8;

    /// <summary>The list keeps this far from the canvas's edges.</summary>
    private const float EdgeMargin = 24;

    /// <summary>Room between a row's highlight and the card's ring.</summary>
    private const float RowInset = 6;

    private const float TextInset = 26;
    private const float TickSize = 34;

    public static Node Build(Dropdown dropdown, Canvas canvas, List<Button> rows, out ScrollView list)
    {
        var style = dropdown.Style;
        var blocker = new Node("Dropdown Blocker", canvas.Node);
        blocker.AddComponent<RectTransform>().Stretch();
        var veil = blocker.AddComponent<Image>();
        var closer = blocker.AddComponent<Button>();
        closer.TintTransition = false;
        closer.PressScale = 1;
        veil.Color = Color.Clear;
        closer.OnClick.AddListener(dropdown.Close);

        var card = new Node("List", blocker);
        card.AddComponent<Box>().Paint(style.Card, style);
        int shown = Math.Clamp(dropdown.Options.Count, 1, Math.Max(1, dropdown.VisibleRows));
        float inset = style.OutlineWidth;
        float height = shown * dropdown.RowHeight + 2 * (inset + RowInset);
        Place(card.GetOrAddComponent<RectTransform>(), dropdown, blocker, height);

        var viewport = new Node("Viewport", card);
        viewport.AddComponent<RectTransform>().Stretch(inset, inset + RowInset, inset, inset + RowInset);
        viewport.AddComponent<Mask>();
        viewport.AddComponent<Image>().Color = Color.Clear;
        list = viewport.AddComponent<ScrollView>();
        list.Content.SizeDelta = new Vector2(0, dropdown.Options.Count * dropdown.RowHeight);
        for (int i = 0; i < dropdown.Options.Count; i++)
            rows.Add(AddRow(dropdown, list.Content.Node, i, style));
        blocker.SetAsLastSibling();
        if (rows.Count > 0)
            list.ScrollTo(rows[dropdown.Value].Node.GetComponent<RectTransform>()!);
        return blocker;
    }

    private static void Place(RectTransform card, Dropdown dropdown, Node blocker, float height)
    {
        var own = dropdown.Node.GetComponent<RectTransform>()!;
        var (min, size) = own.Rect;
        var bottomLeft = blocker.InverseTransformPoint(dropdown.Node.TransformPoint(min));
        var topRight = blocker.InverseTransformPoint(dropdown.Node.TransformPoint(min + size));
        float floor = blocker.GetComponent<RectTransform>()!.Rect.Min.Y + EdgeMargin;
        bool below = bottomLeft.Y - ListGap - height >= floor;
        card.Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, below ? 1 : 0));
        card.SizeDelta = new Vector2(topRight.X - bottomLeft.X, height);
        card.AnchoredPosition = below
            ? new Vector2(bottomLeft.X, bottomLeft.Y - ListGap)
            : new Vector2(bottomLeft.X, topRight.Y + ListGap);
    }

    private static Button AddRow(Dropdown dropdown, Node content, int index, WidgetStyle style)
    {
        bool chosen = index == dropdown.Value;
        var row = new Node($"Option {index}", content);
        var rect = row.AddComponent<RectTransform>().Anchor(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(-2 * RowInset, dropdown.RowHeight);
        rect.AnchoredPosition = new Vector2(0, -index * dropdown.RowHeight);
        var fill = row.AddComponent<Box>();
        fill.OutlineWidth = 0;
        // Rounded to sit inside the card's own corners when it is the first or last row.
        fill.CornerRadius = MathF.Max(0, style.CornerRadius - style.OutlineWidth - RowInset);

        var label = new Node("Label", row).AddComponent<Label>();
        label.Rect.Stretch(left: TextInset, right: TextInset * 2 + TickSize);
        label.Style = style.Text;
        label.Color = style.Ink;
        label.Text = dropdown.Options[index];
        if (chosen)
        {
            var tick = new Node("Tick", row).AddComponent<Mark>();
            tick.Shape = MarkShape.Tick;
            tick.Color = style.Ink;
            tick.Rect.Anchor(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
            tick.Rect.SizeDelta = new Vector2(TickSize, TickSize);
            tick.Rect.AnchoredPosition = new Vector2(-TextInset - TickSize / 2, 0);
        }
        if (index < dropdown.Options.Count - 1)
            AddRule(row, style);

        var button = row.AddComponent<Button>();
        button.TargetGraphic = fill;
        button.PressScale = 1;
        button.NormalColor = chosen ? style.Highlight : style.Card.WithAlpha(0);
        button.HoverColor = style.Highlight.WithAlpha(chosen ? 1 : 0.6f);
        button.PressedColor = Color.Lerp(style.Highlight, style.Ink, 0.12f);
        button.Interactable = true;
        button.OnClick.AddListener(() => dropdown.Choose(index));
        return button;
    }

    /// <summary>A faint ink line under a row, so that rows read apart without boxes of their own.</summary>
    private static void AddRule(Node row, WidgetStyle style)
    {
        var rule = new Node("Rule", row).AddComponent<Image>();
        rule.Color = style.Ink.WithAlpha(0.15f);
        rule.RaycastTarget = false;
        rule.Rect.Anchor(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
        rule.Rect.SizeDelta = new Vector2(-2 * TextInset, 2);
        rule.Rect.AnchoredPosition = Vector2.Zero;
    }
}
