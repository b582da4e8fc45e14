/*
 * Exercises the paged scroller on a headless host: where its stops lie, how swipes, timed rolling
 * and page buttons move it, and which dot is lit. Pages builds a viewport, a row of pages and four
 * dots, hands them to a RollingRect and steps once. The tests then act through the host or a
 * button, let time run, and compare contentsIdx with the scroll value.
 */
namespace Plumbrook.Tests.Game.Frame.Widgets;

public sealed class RollingRectTests : GameFrameFixture
{
    /// <summary>
    /// Viewport and pages share this width, so one page fills the view and n pages leave n - 1
    /// widths to scroll.
    /// </summary>
    private const float PageWidth = 600;
    private readonly HeadlessHost host;
    private readonly Node canvas;

    // Made here, not as field initialisers, which would run before the fixture has reset the engine.
    public RollingRectTests()
    {
        host = new HeadlessHost(new EngineRuntime("Rolling", new AudioMixer()));
        canvas = new Node("Canvas").AddComponent<Canvas>().Node;
    }

    private RollingRect Pages(int count, bool autoRolling = false)
    {
        var viewport = new Node("Viewport", canvas);
        viewport.AddComponent<RectTransform>().SizeDelta = new Vector2(PageWidth, 300);
        viewport.AddComponent<Image>().Color = Theme.Cream;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Vertical = false;
        scroll.Horizontal = true;
        scroll.Inertia = false;
        scroll.Content.Node.AddComponent<RowLayout>();
        for (int i = 0; i < count; i++)
        {
            var page = new Node("Page " + i, scroll.Content.Node);
            page.AddComponent<RectTransform>().SizeDelta = new Vector2(PageWidth, 300);
            page.AddComponent<Image>().Color = i % 2 == 0 ? Theme.Sand : Theme.Leaf;
        }
        var dots = new Node("Dots", canvas);
        dots.AddComponent<RectTransform>().AnchoredPosition = new Vector2(0, -250);
        for (int i = 0; i < 4; i++)
        {
            var dot = new Node("Dot " + i, dots);
            dot.AddComponent<RectTransform>();
            dot.AddComponent<Button>();
            _ = new Node("Off", dot);
            // The order of the two children matters: the tests read Children[1] as the lit state.
            _ = new Node("On", dot);
        }
        // The fields are filled in before the component joins the node, so it never sits there
        // without its references.
        var rolling = viewport.Add(
            new RollingRect
            {
                contents = scroll.Content,
                scrollBar = scroll,
                rollingBtnParent = dots,
                autoRolling = autoRolling,
            }
        );
        // The tests read the stops and buttons straight after this step.
        host.Step();
        return rolling;
    }

    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(2, new[] { 0f, 1f })]
    [InlineData(3, new[] { 0f, 0.5f, 1f })]
    [InlineData(4, new[] { 0f, 1 / 3f, 2 / 3f, 1f })]
    public void Each_page_has_a_stop_and_a_button_of_its_own(int count, float[] stops)
    {
        var rolling = Pages(count);

        // Page i of n stops at i / (n - 1), so the second of four is at 1/3; a lone page has the
        // single stop 1. The tolerance is for the thirds.
        Assert.Equal(stops, rolling.scrollBarValues, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.Equal(Math.Min(count, 4), rolling.btnList.Count(button => button.Node.ActiveSelf));
        Assert.True(rolling.btnList[0].Node.Children[1].ActiveSelf);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(200, 1)]
    [InlineData(-200, 0)]
    public void A_short_swipe_snaps_back_and_a_long_one_turns_one_page(float leftward, int page)
    {
        var rolling = Pages(3);
        var middle = HeadlessHost.SurfacePointOf(rolling.Node);

        // The pointer travels half of leftward: 100 moves it 50 and the page snaps back, 200 moves
        // it 100 and turns one page. At -200 it pulls right on the first page, which has none
        // before it.
        host.Drag(middle, middle - new Vector2(leftward / 2, 0));
        host.Run(0.5f);

        Assert.Equal(page, rolling.contentsIdx);
        Assert.Equal(rolling.scrollBarValues[page], rolling.Value, 3);
    }

    [Fact]
    public void Left_alone_the_pages_roll_on_every_two_seconds_and_back_to_the_first()
    {
        var rolling = Pages(3, autoRolling: true);
        var seen = new List<int>();

        for (int i = 0; i < 3; i++)
        {
            // The samples at 2.4, 4.8 and 7.2 s fall after the first, second and third roll, and
            // the third wraps round to page 0.
            host.Run(2.4f);
            seen.Add(rolling.contentsIdx);
        }

        Assert.Equal([1, 2, 0], seen);
        Assert.Equal(0, rolling.Value, 3);
    }

    [Fact]
    public void A_page_button_moves_to_its_page()
    {
        var rolling = Pages(3);

        rolling.btnList[2].Click();
        host.Run(0.4f);

        Assert.Equal(2, rolling.contentsIdx);
        // The last stop of three is 1, so the index and the real scroll position must agree.
        Assert.Equal(1, rolling.Value, 3);
        Assert.True(rolling.btnList[2].Node.Children[1].ActiveSelf);
        Assert.False(rolling.btnList[0].Node.Children[1].ActiveSelf);
    }
}
