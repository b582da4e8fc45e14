/*
 * Drives a dropdown through clicks and drags on a headless host and checks its value, caption,
 * events and drawn look. AddDropdown builds the scene: the dropdown, plus a large button beneath
 * the place where its list opens, which counts any click that slips through. Tests open the list
 * by clicking the dropdown's node, then reach its rows through Row and its scrolling through List.
 * Values the listener receives collect in heard, so a test can check which events came and in what
 * order.
 */
namespace Plumbrook.Tests.Engine.Ui;

public sealed class DropdownTests : WidgetFixture
{
    private static readonly string[] Speeds = ["Slow", "Normal", "Fast", "Fastest"];

    /// <summary>
    /// The test framework makes a new instance for each test, so this list and the click count
    /// start empty.
    /// </summary>
    private readonly List<int> heard = [];
    private int underClicks;

    private Dropdown AddDropdown(IReadOnlyList<string> options, float y = 500)
    {
        AddBackdrop();
        var node = new Node("Speed", Canvas.Node);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.Rect.AnchoredPosition = new Vector2(0, y);
        dropdown.Options = options;
        // The listener is added after the options are set, so heard holds only what happens from
        // here on.
        dropdown.OnValueChanged.AddListener(heard.Add);
        // A later sibling, so drawn above the button, right where the list opens.
        var under = new Node("Under", Canvas.Node);
        var rect = under.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(700, 600);
        rect.AnchoredPosition = new Vector2(0, y - 380);
        var box = under.AddComponent<Box>();
        var button = under.AddComponent<Button>();
        button.TintTransition = false;
        button.OnClick.AddListener(() => underClicks++);
        box.Paint(Color.FromHex("#A9D88B"), WidgetStyle.Default);
        Host.Step();
        return dropdown;
    }

    /// <summary>
    /// The value starts at 0, so choosing row 0 closes the list without an event.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 1)]
    public void Choosing_a_row_closes_the_list_and_tells_of_a_new_value_once(int row, int value, int events)
    {
        var dropdown = AddDropdown(Speeds);
        Host.Click(dropdown.Node);
        Assert.True(dropdown.IsOpen);
        // Row gives null beyond the last option, so probing nine indexes counts the rows that
        // exist.
        Assert.Equal(Speeds.Length, Enumerable.Range(0, 9).Count(i => dropdown.Row(i) != null));

        Host.Click(dropdown.Row(row)!.Node);

        Assert.False(dropdown.IsOpen);
        Assert.Equal(value, dropdown.Value);
        Assert.Equal(Speeds[value], dropdown.Caption.Text);
        // The whole list is compared: one event for row 2 means exactly [2], and none means empty.
        Assert.Equal(Enumerable.Repeat(value, events), heard);
        Assert.Equal(0, underClicks);
        Assert.Null(Canvas.Node.Find("Dropdown Blocker"));
    }

    [Fact]
    public void A_click_outside_the_list_closes_it_and_reaches_nothing_else()
    {
        var dropdown = AddDropdown(Speeds);
        dropdown.SetValueWithoutNotify(1);
        Host.Click(dropdown.Node);
        Host.Click(new Vector2(270, 530));

        Assert.False(dropdown.IsOpen);
        Assert.Equal(1, dropdown.Value);
        Assert.Empty(heard);
        Assert.Equal(0, underClicks);

        // The same click now lands on the button, which proves that the open list had kept the
        // earlier one from it.
        Host.Click(new Vector2(270, 530));
        Assert.Equal(1, underClicks);
    }

    [Fact]
    public void Setting_the_value_moves_the_caption_and_tells_only_when_asked()
    {
        var dropdown = AddDropdown(Speeds);

        dropdown.SetValueWithoutNotify(2);
        Assert.Equal("Fast", dropdown.Caption.Text);
        // An index past the end is held to the last option, so 9 becomes 3 and one event is sent.
        dropdown.Value = 9;
        Assert.Equal("Fastest", dropdown.Caption.Text);
        // The value is already 3, so this sends nothing.
        dropdown.Value = 3;
        // With two options left the value drops from 3 to 1, and the caption follows without an
        // event.
        dropdown.Options = ["Off", "On"];

        Assert.Equal([3], heard);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("On", dropdown.Caption.Text);
    }

    [Fact]
    public void A_long_list_scrolls_and_opens_on_the_chosen_row()
    {
        var levels = Enumerable.Range(1, 12).Select(i => $"Level {i}").ToArray();
        var dropdown = AddDropdown(levels);
        dropdown.SetValueWithoutNotify(10);
        Host.Click(dropdown.Node);
        Picture("dropdown-long");
        var list = dropdown.List!;

        // Twelve rows with a scroll range of seven leave the height of five in view.
        Assert.Equal(7 * dropdown.RowHeight, list.Range().Y, 0.01f);
        // Casting at the row's centre shows that it is truly in view, not just present in the
        // list. The hit may be a child of the row, so the check walks up its parents.
        var chosen = EventSystem.Raycast(Canvas.CanvasToScreen(Centre(dropdown.Row(10)!.Node)));
        Assert.True(WidgetTreeHas(chosen, dropdown.Row(10)!.Node), $"hit {chosen}");

        float before = list.Offset.Y;
        var at = Middle(list.Node);
        // The list opened scrolled down to row 10, so there is room for this drag to bring the
        // offset back. It must not count as choosing a row, so the list stays open.
        Host.Drag(at, at + new Vector2(0, 150));
        Host.Run(1);
        Assert.True(list.Offset.Y < before - 100, $"{before} to {list.Offset.Y}");
        Assert.True(dropdown.IsOpen);
    }

    [Fact]
    public void Near_the_bottom_of_the_screen_the_list_opens_upward_and_is_drawn_over_all()
    {
        var dropdown = AddDropdown(Speeds, y: -700);
        Host.Click(dropdown.Node);
        var card = dropdown.List!.Node.Parent!;
        // Both points are brought into the canvas's space before comparing, where a larger Y is
        // higher up.
        var top = Canvas.Node.InverseTransformPoint(dropdown.Node.TransformPoint(new Vector2(0, 55)));
        var cardBottom = Canvas.Node.InverseTransformPoint(card.TransformPoint(Vector2.Zero));

        Assert.True(cardBottom.Y >= top.Y, $"list bottom {cardBottom.Y} below button top {top.Y}");
        // Later siblings are drawn above earlier ones, so the card's parent must be the canvas's
        // last child.
        Assert.Same(card.Parent, Canvas.Node.Children[^1]);
    }

    [Fact]
    public void The_open_list_is_a_cream_card_with_the_chosen_row_marked()
    {
        var dropdown = AddDropdown(Speeds);
        dropdown.SetValueWithoutNotify(1);
        Host.Click(dropdown.Node);
        Picture("dropdown-open");

        using var picture = Host.Render();
        // Both rows are sampled at the same distance left of their centre, so the two readings can
        // be compared like for like.
        var chosen = HeadlessHost.SurfacePointOf(dropdown.Row(1)!.Node) - new Vector2(120, 0);
        var plain = HeadlessHost.SurfacePointOf(dropdown.Row(2)!.Node) - new Vector2(120, 0);
        Assert.Equal(Sk(WidgetStyle.Default.Highlight), picture.GetPixel((int)chosen.X, (int)chosen.Y));
        Assert.Equal(Sk(WidgetStyle.Default.Card), picture.GetPixel((int)plain.X, (int)plain.Y));
        Assert.NotNull(dropdown.Row(1)!.Node.Find("Tick"));
        Assert.Null(dropdown.Row(2)!.Node.Find("Tick"));
    }

    private static Vector2 Centre(Node element)
    {
        var rect = element.GetComponent<RectTransform>()!;
        // Starting from the rectangle's minimum gives the middle wherever the pivot lies.
        return element.TransformPoint(rect.Rect.Min + rect.Rect.Size / 2);
    }

    /// <summary>
    /// The node itself counts as part of the tree, and a null node, when nothing was hit, gives
    /// false.
    /// </summary>
    private static bool WidgetTreeHas(Node? node, Node ancestor)
    {
        for (var at = node; at != null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte instead of down: 0.5 gives 127.5, then
    /// 128. Alpha is left out, so the result is opaque.
    /// </summary>
    private static SkiaSharp.SKColor Sk(Color colour) =>
        new((byte)(colour.R * 255 + 0.5f), (byte)(colour.G * 255 + 0.5f), (byte)(colour.B * 255 + 0.5f));
}
