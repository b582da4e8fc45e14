/*
 * Checks a recycling list by watching its two callbacks from outside. MakeRow counts the rows
 * built and Bind notes which index a row was last given, so a test can compare the list's own
 * answers with what was bound. AddList puts the list on a scroll view 800 units wide and 1000 high
 * by default with rows 100 high, so ten rows fill the view at offset 0. The tests then move the
 * offset, drag, change the count or the spacing, and read back live rows, positions and drawn
 * pixels.
 */
namespace Plumbrook.Tests.Engine.Ui;

public sealed class RecyclingListTests : WidgetFixture
{
    /// <summary>
    /// Holds the last index bound to a row. A reused row overwrites its entry, so the map tells
    /// what the row shows now and not what it showed first.
    /// </summary>
    private readonly Dictionary<Node, int> shown = [];
    /// <summary>
    /// Keeps the bindings in call order with repeats, so a row bound twice shows up as a duplicate.
    /// </summary>
    private readonly List<int> bound = [];
    private int made;

    private RecyclingList AddList(int count, float rowHeight = 100, float viewHeight = 1000)
    {
        // The content height starts at 0 because the list sizes the content itself from count, row
        // height, spacing and padding.
        var list = AddScrollView(new Vector2(800, viewHeight), 0).Node.AddComponent<RecyclingList>();
        list.Setup(count, rowHeight, MakeRow, Bind);
        return list;
    }

    private void Bind(Node row, int index)
    {
        shown[row] = index;
        bound.Add(index);
    }

    private Node MakeRow()
    {
        made++;
        var row = new Node($"Row {made}");
        row.AddComponent<RectTransform>();
        // The image gives a raycast something to hit on the row's own node, which is the key used
        // in the map of shown indices.
        row.AddComponent<Image>().Color = WidgetStyle.Default.Highlight;
        return row;
    }

    /// <summary>The indices of the rows that exist now, each checked to show the index it is kept under.</summary>
    private static List<int> LiveIndices(RecyclingList list, Dictionary<Node, int> shown)
    {
        var indices = new List<int>();
        // Inactive children are passed over, so a row kept for reuse but hidden does not count as
        // existing.
        foreach (var row in list.Scroll.Content.Node.Children)
            if (row.ActiveSelf)
            {
                // The lookup throws for a row that was never bound, or not bound since the map was
                // cleared, which fails the test.
                int index = shown[row];
                Assert.Same(row, list.RowAt(index));
                indices.Add(index);
            }
        // Children stand in whatever order reuse left them, so the indices are sorted before they
        // are compared with a range.
        indices.Sort();
        return indices;
    }

    /// <summary>
    /// At offset 2550 the view covers 2550 to 3550, which touches rows 25 to 35, and one more at
    /// each edge gives 24 to 36. Offset 99000 is pulled back to 10000 - 1000 = 9000, where rows 90
    /// to 99 show and 89 is the spare; there is no row 100 to add.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(2550, 24, 36)]
    [InlineData(99000, 89, 99)]
    public void Only_the_rows_in_view_and_one_beyond_each_edge_exist(float offset, int first, int last)
    {
        var list = AddList(100);
        list.Scroll.Offset = new Vector2(0, offset);

        Assert.Equal(Enumerable.Range(first, last - first + 1), LiveIndices(list, shown));
        // Thirteen rows is the largest live set in these cases, so a limit of 14 proves that the
        // jump reuses the rows made at offset 0 instead of building a second set.
        Assert.True(made <= 14, $"{made} rows made");
    }

    [Fact]
    public void After_a_drag_the_row_under_the_pointer_shows_the_index_drawn_there()
    {
        var list = AddList(1000);
        var middle = Middle(list.Node);
        Host.Drag(middle, middle - new Vector2(0, 400), frames: 20);
        Host.Run(3);

        float offset = list.Scroll.Offset.Y;
        // The finger travels 400 pixels, or 800 units, so passing 800 also shows that the list
        // glided on after the release.
        Assert.True(offset > 800, $"scrolled only {offset}");
        // The viewport's middle lies 500 units below its top edge.
        int expected = (int)((offset + 500) / 100);
        // The zero point of the list's node is the middle of its viewport. With an offset of 1234,
        // for example, the content there is at 1734, which is row 17.
        var hit = EventSystem.Raycast(Canvas.CanvasToScreen(list.Node.TransformPoint(Vector2.Zero)));
        Assert.NotNull(hit);
        Assert.Equal(expected, shown[hit]);
    }

    [Fact]
    public void A_change_of_count_resizes_the_content_pulls_the_view_back_and_rebinds()
    {
        var list = AddList(100);
        list.Scroll.Offset = new Vector2(0, 9000);
        // Clearing the map makes the next LiveIndices call fail on a row that the new count did
        // not bind again.
        shown.Clear();

        list.Count = 15;

        Assert.Equal(1500, list.Scroll.Content.Height);
        Assert.Equal(500, list.Scroll.Offset.Y);
        // Fifteen rows are 1500 high, so the furthest offset is 500. Rows 5 to 14 are in view and
        // row 4 is the spare above.
        Assert.Equal(Enumerable.Range(4, 11), LiveIndices(list, shown));

        list.Count = 3;
        // Three rows need 300 units and the view has 1000, so there is nothing to scroll and the
        // offset falls to 0.
        Assert.Equal(0, list.Scroll.Offset.Y);
        Assert.Equal([0, 1, 2], LiveIndices(list, shown));
    }

    [Fact]
    public void Refresh_binds_every_live_row_again_and_makes_none()
    {
        var list = AddList(50);
        bound.Clear();
        int before = made;

        list.Refresh();

        // Sorting drops the order of binding but keeps duplicates, so a row bound twice in one
        // refresh would fail here.
        Assert.Equal(Enumerable.Range(0, 11), bound.Order());
        Assert.Equal(before, made);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 0, 0)]
    [InlineData(10, 30, 40)]
    public void Rows_stand_a_stride_apart_inside_the_padding(float spacing, float top, float side)
    {
        var list = AddList(100);
        // Spacing and padding change after Setup here, so rows already placed have to move to the
        // new stride.
        list.Spacing = spacing;
        list.Padding = new Padding(side, side, top, 16);

        var row = list.RowAt(3)!.GetComponent<RectTransform>()!;
        // Y grows upwards in a rect, so the top left corner is the minimum plus the height. It is
        // taken into the content's space, where rows further down have more negative y.
        var topLeft = list.Scroll.Content.Node.InverseTransformPoint(
            row.Node.TransformPoint(row.Rect.Min + new Vector2(0, row.Height))
        );

        // With spacing 10 and top padding 30, row 3 starts at 30 + 3 * 110 = 360 below the top.
        // Its width is 800 - 80 = 720, and the content is 30 + 16 + 10000 + 990 = 11036 high, with
        // 99 gaps between 100 rows.
        Assert.Equal(new Vector2(side, -(top + 3 * (100 + spacing))), topLeft);
        Assert.Equal(800 - 2 * side, row.Width);
        Assert.Equal(top + 16 + 100 * 100 + 99 * spacing, list.Scroll.Content.Height);
    }

    /// <summary>
    /// Row 50 spans 5000 to 5100. From above, its bottom is brought to the view's lower edge, 5100
    /// - 1000 = 4100; from below, its top to the upper edge, 5000. At 4500 it is already in view
    /// and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 4100)]
    [InlineData(6000, 50, 5000)]
    [InlineData(4500, 50, 4500)]
    [InlineData(0, 99, 9000)]
    public void Scrolling_to_an_index_brings_its_row_just_into_view(float from, int index, float expected)
    {
        var list = AddList(100);
        list.Scroll.Offset = new Vector2(0, from);

        list.ScrollToIndex(index);

        Assert.Equal(expected, list.Scroll.Offset.Y);
        Assert.NotNull(list.RowAt(index));
    }

    [Fact]
    public void Rows_are_drawn_only_inside_the_viewport()
    {
        AddBackdrop();
        var list = AddScrollView(new Vector2(800, 1000), 0).Node.AddComponent<RecyclingList>();
        list.Spacing = 16;
        list.Padding = Padding.All(20);
        list.Setup(
            40,
            140,
            MakeCardRow,
            (row, index) => row.GetComponentInChildren<Label>()!.Text = $"Order {index + 1}"
        );
        // The stride is 140 + 16 = 156, so row 2 starts at 332 and the view's top edge at 402 cuts
        // it in half. The hidden half would be painted above the edge if the mask did not hold.
        list.Scroll.Offset = new Vector2(0, 2 * 156 + 20 + 70);
        Host.Step();
        Picture("recycling-list");

        using var picture = Host.Render();
        var top = Middle(list.Node) - new Vector2(0, 500 / UnitsPerPixel);
        // Three pixels above the edge must still be paper, and three below must be the card, which
        // pins the cut to the viewport's edge.
        Assert.Equal(Sk(Paper), picture.GetPixel((int)top.X, (int)top.Y - 3));
        Assert.Equal(Sk(WidgetStyle.Default.Highlight), picture.GetPixel((int)top.X + 100, (int)top.Y + 3));
    }

    private static Node MakeCardRow()
    {
        var row = new Node("Card");
        row.AddComponent<RectTransform>();
        row.AddComponent<Box>().Paint(WidgetStyle.Default.Highlight, WidgetStyle.Default);
        var label = new Node("Label", row).AddComponent<Label>();
        label.Rect.Stretch(left: 36, right: 36);
        label.Style = WidgetStyle.Default.Text;
        label.Color = WidgetStyle.Default.Ink;
        return row;
    }

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte; the cast alone cuts off the
    /// fraction and could turn 242.99 into 242.
    /// </summary>
    private static SkiaSharp.SKColor Sk(Color colour) =>
        new((byte)(colour.R * 255 + 0.5f), (byte)(colour.G * 255 + 0.5f), (byte)(colour.B * 255 + 0.5f));
}
