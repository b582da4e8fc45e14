/*
 * Plays drags, wheel turns and releases on a scroll view through the headless host and reads back
 * its offset, velocity and events. The view is 800 by 1000 units and the usual content 4000 high,
 * so the offset runs from 0 at the top to 3000 at the bottom. Pointer positions are surface pixels
 * with y growing downwards, while offsets are canvas units, two to a pixel, so expected distances
 * are multiplied by UnitsPerPixel. A finger moving up raises the offset.
 */
namespace Plumbrook.Tests.Engine.Ui;

public sealed class ScrollViewTests : WidgetFixture
{
    private static readonly Vector2 View = new(800, 1000);

    private ScrollView AddList(float contentHeight = 4000) => AddScrollView(View, contentHeight);

    /// <summary>A point of the surface a number of pixels up from the middle of the viewport.</summary>
    private static Vector2 Above(ScrollView scroll, float pixels) => Middle(scroll.Node) - new Vector2(0, pixels);

    [Fact]
    public void The_content_follows_the_finger_once_the_drag_has_begun()
    {
        var scroll = AddList();
        // A negative distance lands below the middle: 200 pixels down is still inside the view,
        // which reaches 250 pixels either way.
        var start = Above(scroll, -200);
        Press(start);
        MoveTo(start - new Vector2(0, 20));
        // The offset is read once the first 20 pixel move has begun the drag, so the check covers
        // just the 150 pixels that follow, or 300 units, and does not depend on how much the start
        // took up.
        float atBegin = scroll.Offset.Y;
        MoveTo(start - new Vector2(0, 170));

        Assert.Equal(atBegin + 150 * UnitsPerPixel, scroll.Offset.Y, 0.01f);
        Assert.Equal(scroll.Offset.Y, scroll.Content.AnchoredPosition.Y, 0.01f);
        Assert.True(scroll.IsDragging);
        Release(start - new Vector2(0, 170));
        Assert.False(scroll.IsDragging);
    }

    /// <summary>
    /// The finger moves left and up by these pixels. At 60 across and 300 up the upward part is
    /// larger, so the list takes the drag although it began on the strip.
    /// </summary>
    [Theory]
    [InlineData(0, 300, false)]
    [InlineData(300, 0, true)]
    [InlineData(60, 300, false)]
    public void A_drag_on_a_sideways_strip_in_a_list_moves_the_one_that_runs_its_way(
        float across,
        float up,
        bool stripMoves
    )
    {
        var list = AddList();
        var strip = AddScrollView(new Vector2(600, 300), 300, list.Content.Node);
        strip.Vertical = false;
        strip.Horizontal = true;
        strip.Content.SizeDelta = new Vector2(2400, 300);
        var place = strip.Node.GetComponent<RectTransform>()!.Anchor(new(0, 1), new(0, 1), new(0, 1));
        place.AnchoredPosition = new Vector2(100, -300);
        // The strip was moved after it was made, so the layout is run before its middle is read;
        // otherwise the press could miss it.
        Canvas.Layout();
        var start = Middle(strip.Node);
        Host.Drag(start, start + new Vector2(-across, -up), frames: 10);

        // Both offsets are checked, so a drag that moved strip and list together would fail.
        Assert.Equal(stripMoves, strip.Offset.X > 0);
        Assert.Equal(!stripMoves, list.Offset.Y > 0);
    }

    [Fact]
    public void A_fast_release_glides_on_in_real_time_and_comes_to_rest()
    {
        // The content is long so that the glide dies down by itself and is not stopped by the end
        // at 19000.
        var scroll = AddList(20000);
        // Game time stands still from here, so any movement after the release must come from real
        // time.
        Time.TimeScale = 0;
        Host.Drag(Above(scroll, -200), Above(scroll, 200), frames: 5);
        float released = scroll.Offset.Y;
        Host.Step();
        Assert.True(scroll.Offset.Y > released, "the content glides on after the finger lifts");

        Host.Run(5);
        float settled = scroll.Offset.Y;
        // The further half second shows a true stop: the offset must be exactly equal, which a
        // slow creep would break.
        Host.Run(0.5f);

        Assert.True(settled - released > 400, $"glided only {settled - released}");
        Assert.Equal(settled, scroll.Offset.Y);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void A_finger_held_still_before_release_does_not_fling()
    {
        var scroll = AddList();
        var start = Above(scroll, -200);
        Press(start);
        for (int i = 1; i <= 5; i++)
            MoveTo(start - new Vector2(0, 40 * i));
        // The moves before this leave the finger with speed. The hold has to outlast whatever the
        // view remembers of it, so that the release finds a finger at rest.
        Host.Run(0.6f);
        float held = scroll.Offset.Y;
        // The release is at the point of the last move, 5 * 40 = 200 pixels up, so it adds no
        // motion of its own.
        Release(start - new Vector2(0, 200));
        Host.Run(1);

        Assert.Equal(held, scroll.Offset.Y, 5f);
    }

    [Theory]
    [InlineData(150, 0)]
    [InlineData(-150, 3000)]
    public void Pulled_past_an_end_it_stretches_less_than_the_finger_and_springs_back(float pixelsDown, float end)
    {
        var scroll = AddList();
        // A normalised y of 1 is the top and 0 the bottom, so the test starts at the end that it
        // is about to pull past.
        scroll.NormalizedPosition = new Vector2(0, end == 0 ? 1 : 0);
        var start = Middle(scroll.Node);
        Press(start);
        // A tenth of the way, 15 pixels, is enough to begin the drag, so the long move after it
        // counts as dragging.
        MoveTo(start + new Vector2(0, pixelsDown / 10));
        MoveTo(start + new Vector2(0, pixelsDown));
        float over = MathF.Abs(scroll.Offset.Y - end);

        // The finger covers 150 * 2 = 300 units, and the stretch must lie between 20 and 60 % of
        // that, 180.
        Assert.InRange(over, 20, MathF.Abs(pixelsDown) * UnitsPerPixel * 0.6f);
        Release(start + new Vector2(0, pixelsDown));
        Host.Run(0.5f);
        Assert.Equal(end, scroll.Offset.Y);
    }

    /// <summary>
    /// A notch is worth 120 units, and a negative one scrolls down. From 2950 one notch would reach
    /// 3070 and is held at 3000; from 0 a notch up has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 120)]
    [InlineData(0, -2, 240)]
    [InlineData(1000, 1, 880)]
    [InlineData(0, 1, 0)]
    [InlineData(2950, -1, 3000)]
    public void The_wheel_scrolls_a_notch_at_a_time_within_the_ends(float from, float notches, float expected)
    {
        var scroll = AddList();
        scroll.Offset = new Vector2(0, from);
        Wheel(Middle(scroll.Node), notches);
        Host.Step();
        float midway = scroll.Offset.Y;
        Host.Run(0.3f);

        Assert.Equal(expected, scroll.Offset.Y, 0.01f);
        // After two frames the offset must lie at least one unit from both start and target, which
        // proves that the wheel eases and does not jump. Where the offset stays put there is no
        // way between to check.
        if (expected != from)
            Assert.InRange(midway, MathF.Min(from, expected) + 1, MathF.Max(from, expected) - 1);
    }

    [Fact]
    public void Content_that_fits_the_view_neither_drags_nor_wheels()
    {
        // Content of 600 in a view of 1000 leaves no range to scroll, and the normalised y then
        // reads 1, as at the top.
        var scroll = AddList(contentHeight: 600);
        Host.Drag(Above(scroll, -100), Above(scroll, 200));
        Wheel(Middle(scroll.Node), -3);
        Host.Run(0.5f);

        Assert.Equal(Vector2.Zero, scroll.Offset);
        Assert.Equal(new Vector2(0, 1), scroll.NormalizedPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(60, false)]
    public void A_button_in_the_content_clicks_unless_the_press_became_a_drag(float pixelsMoved, bool clicks)
    {
        var scroll = AddList();
        var node = new Node("Button", scroll.Content.Node);
        var rect = node.AddComponent<RectTransform>().Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(400, 200);
        rect.AnchoredPosition = new Vector2(0, -300);
        node.AddComponent<Image>();
        int clicked = 0;
        node.AddComponent<Button>().OnClick.AddListener(() => clicked++);
        Host.Step();

        var at = Middle(node);
        Press(at);
        // The finger goes in steps of 5 pixels so that the point where the drag begins is known.
        // For 0 the loop does not run, and for 60 it makes 12 moves.
        for (float moved = 5; moved <= pixelsMoved; moved += 5)
            MoveTo(at - new Vector2(0, moved));
        // Read before the release, so no glide is mixed into the distance: (60 - 10) * 2 = 100
        // units.
        float dragged = scroll.Offset.Y;
        Release(at - new Vector2(0, pixelsMoved));

        Assert.Equal(clicks ? 1 : 0, clicked);
        // The drag begins at the first move past the threshold, ten pixels out, and follows from there.
        Assert.Equal(clicks ? 0 : (pixelsMoved - 10) * UnitsPerPixel, dragged, 0.01f);
    }

    [Fact]
    public void The_normalised_position_runs_from_one_at_the_top_and_reports_each_change()
    {
        var scroll = AddList(contentHeight: 3000);
        var heard = new List<Vector2>();
        scroll.OnValueChanged.AddListener(heard.Add);

        // The range is 3000 - 1000 = 2000, so a position of 0.25 lies 0.75 of the way down, at
        // 1500.
        scroll.NormalizedPosition = new Vector2(0, 0.25f);
        Assert.Equal(1500, scroll.Offset.Y, 0.01f);
        // Setting the same position again must stay silent, which is why two values are heard
        // after three assignments.
        scroll.NormalizedPosition = new Vector2(0, 0.25f);
        scroll.Offset = new Vector2(0, 2000);

        Assert.Equal([new Vector2(0, 0.25f), new Vector2(0, 0)], heard);
        Assert.Equal(0, scroll.NormalizedPosition.Y);
    }

    /// <summary>
    /// The row is 100 high. At 2500 its bottom must meet the view's lower edge, 2600 - 1000 = 1600;
    /// at 300 it lies above the view, so its top sets the offset; at 900 it is already inside 500
    /// to 1500.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, 1600)]
    [InlineData(2000, 300, 300)]
    [InlineData(500, 900, 500)]
    public void Scrolling_to_a_row_moves_it_just_into_view(float from, float rowTop, float expected)
    {
        var scroll = AddList();
        var column = scroll.Content.Node.AddComponent<ColumnLayout>();
        // The top padding alone decides where the row stands. No frame runs before ScrollTo, so
        // the call has to work from an up-to-date layout.
        column.Padding = new Padding(0, 0, rowTop, 0);
        var row = new Node("Row", scroll.Content.Node).AddComponent<RectTransform>();
        row.SizeDelta = new Vector2(800, 100);
        scroll.Offset = new Vector2(0, from);

        scroll.ScrollTo(row);

        Assert.Equal(expected, scroll.Offset.Y, 0.01f);
    }
}
