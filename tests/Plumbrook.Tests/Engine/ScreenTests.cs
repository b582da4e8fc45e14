/*
 * Checks the interface layer: which element receives a tap, how layouts place their children and
 * how a label fits its box. The constructor installs the event system and a canvas, AddButton
 * places buttons that log their name when clicked, and Tap sends a press and a release through the
 * input queue. Positions are canvas units from the centre with Y pointing up, so a 200-wide button
 * at zero reaches from -100 to 100.
 */
namespace Plumbrook.Tests.Engine;

public sealed class ScreenTests : EngineFixture
{
    private readonly Canvas canvas;

    public ScreenTests()
    {
        EventSystem.Install();
        canvas = new Node("Canvas").AddComponent<Canvas>();
    }

    /// <summary>
    /// The name doubles as the log entry, so the log shows which buttons were clicked and in what
    /// order.
    /// </summary>
    private Button AddButton(string name, Node parent, Vector2 at, Vector2 size, List<string> log)
    {
        var node = new Node(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.OnClick.AddListener(() => log.Add(name));
        return button;
    }

    /// <summary>
    /// Input is given in screen coordinates, so the canvas point is converted first. Press and
    /// release are handled in separate frames.
    /// </summary>
    private static void Tap(Vector2 canvasPoint)
    {
        var screen = Canvas.CanvasToScreen(canvasPoint);
        Input.Queue(new PointerEvent(PointerPhase.Down, screen));
        Step();
        Input.Queue(new PointerEvent(PointerPhase.Up, screen));
        Step();
    }

    [Fact]
    public void What_is_drawn_on_top_takes_the_pointer()
    {
        var log = new List<string>();
        AddButton("under", canvas.Node, Vector2.Zero, new Vector2(400, 400), log);
        var over = AddButton("over", canvas.Node, Vector2.Zero, new Vector2(200, 200), log);
        Tap(Vector2.Zero);
        // The point (150, 150) lies outside the upper button, which reaches to 100, but inside the
        // lower one, which reaches to 200.
        Tap(new Vector2(150, 150));
        over.Node.SetActive(false);
        Tap(Vector2.Zero);
        Assert.Equal(["over", "under", "under"], log);
    }

    [Fact]
    public void A_group_that_blocks_nothing_lets_the_pointer_through_and_an_uninteractable_one_swallows_it()
    {
        var log = new List<string>();
        AddButton("back", canvas.Node, Vector2.Zero, new Vector2(400, 400), log);
        var popup = new Node("popup", canvas.Node);
        popup.AddComponent<RectTransform>().Stretch();
        var group = popup.AddComponent<CanvasGroup>();
        AddButton("front", popup, Vector2.Zero, new Vector2(300, 300), log);
        // With raycasts unblocked the first tap passes through the popup to "back". With them
        // blocked but the group not interactable, the second tap reaches neither button, so the
        // log holds one entry.
        group.BlocksRaycasts = false;
        Tap(Vector2.Zero);
        group.BlocksRaycasts = true;
        group.Interactable = false;
        Tap(Vector2.Zero);
        Assert.Equal(["back"], log);
    }

    [Fact]
    public void A_mask_hides_its_children_from_the_pointer_outside_its_rectangle()
    {
        var log = new List<string>();
        var window = new Node("window", canvas.Node);
        window.AddComponent<RectTransform>().SizeDelta = new Vector2(200, 200);
        window.AddComponent<Mask>();
        // The button spans Y 50 to 250 but the window ends at 100. A tap at 220 hits only the
        // hidden part, and one at 80 hits the visible part.
        AddButton("inside", window, new Vector2(0, 150), new Vector2(200, 200), log);
        Tap(new Vector2(0, 220));
        Tap(new Vector2(0, 80));
        Assert.Equal(["inside"], log);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click_and_an_off_button_does_nothing()
    {
        var log = new List<string>();
        var button = AddButton("button", canvas.Node, Vector2.Zero, new Vector2(200, 200), log);
        Input.Queue(new PointerEvent(PointerPhase.Down, Canvas.CanvasToScreen(Vector2.Zero)));
        Step();
        // The release at (400, 400) is well outside the button, which reaches to 100, so the press
        // does not become a click.
        Input.Queue(new PointerEvent(PointerPhase.Up, Canvas.CanvasToScreen(new Vector2(400, 400))));
        Step();
        button.Interactable = false;
        Tap(Vector2.Zero);
        Assert.Empty(log);
        Assert.Null(button.Cursor);
    }

    [Fact]
    public void A_column_stacks_its_children_from_the_top_inside_its_padding()
    {
        var column = new Node("column", canvas.Node);
        column.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 600);
        var layout = column.AddComponent<ColumnLayout>();
        layout.Padding = Padding.All(20);
        layout.Spacing = 10;
        var rows = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var row = new Node($"row {i}", column);
                row.AddComponent<RectTransform>();
                row.AddComponent<LayoutElement>().PreferredHeight = 100;
                return row;
            })
            .ToList();
        canvas.Layout();
        // A row is 100 high, so its local (0, 50) is the top edge. The column's top is 300, less
        // 20 padding gives 280, and each further row is 100 + 10 lower.
        var tops = rows.Select(row => row.TransformPoint(new Vector2(0, 50)).Y).ToList();
        Assert.Equal([280f, 170f, 60f], tops.Select(top => MathF.Round(top)));
        // The width is the column's 400 less 20 padding on both sides.
        Assert.All(rows, row => Assert.Equal(360, row.GetComponent<RectTransform>()!.Width));
    }

    [Fact]
    public void A_grid_fills_rows_of_cells_left_to_right()
    {
        var grid = new Node("grid", canvas.Node);
        // Three cells of 200 and two gaps of 15 fill exactly 630, so the fourth cell starts a new
        // row.
        grid.AddComponent<RectTransform>().SizeDelta = new Vector2(630, 400);
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(200, 100);
        layout.CellSpacing = new Vector2(15, 15);
        var cells = Enumerable.Range(0, 4).Select(i => new Node($"cell {i}", grid)).ToList();
        foreach (var cell in cells)
            cell.AddComponent<RectTransform>();
        canvas.Layout();
        var centres = cells.Select(cell => cell.TransformPoint(Vector2.Zero)).ToList();
        // The left edge is -315 and the top 200, so the first centre is (-215, 150). The next row
        // is 100 + 15 lower, at 35.
        Assert.Equal(new Vector2(-215, 150), centres[0]);
        Assert.Equal(new Vector2(215, 150), centres[2]);
        Assert.Equal(new Vector2(-215, 35), centres[3]);
    }

    [Fact]
    public void A_label_shrinks_to_fit_its_box_and_says_when_it_cannot()
    {
        var node = new Node("label", canvas.Node);
        node.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 80);
        var label = node.AddComponent<Label>();
        label.Style = label.Style with { Size = 50, MinSize = 30 };
        label.Text = "Pancakes";
        // The size is read straight after setting the text, with no layout or frame in between.
        Assert.Equal(50, label.DrawnFontSize);
        label.Text = "Pancakes to level 25 and beyond";
        Assert.True(label.DrawnFontSize < 50);
        // Two hundred characters do not fit the 300 by 80 box even at the minimum size of 30, so
        // the label has to report clipping.
        label.Text = string.Concat(Enumerable.Repeat("Shortcake ", 20));
        Assert.True(label.Clipped);
    }
}
