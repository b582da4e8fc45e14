/*
 * Drives CCButton's press-and-hold repeat in small fixed frames and looks at when its action ran.
 * Each test builds a fresh button through Upgrade, presses it, steps the engine and then reads the
 * recorded times and the count of release actions.
 */
namespace Plumbrook.Tests.Game.Frame.Widgets;

public sealed class CCButtonTests : GameFrameFixture
{
    private const float Frame = 0.004f;
    private readonly List<double> actions = [];
    private int ups;

    private (CCButton Hold, Button Button) Upgrade()
    {
        var node = new Node("Upgrade");
        node.AddComponent<RectTransform>();
        var button = node.AddComponent<Button>();
        var hold = node.AddComponent<CCButton>();
        // Slow interval in seconds, number of slow repeats, the repeated action, then the release
        // action.
        hold.Init(0.176f, 6, () => actions.Add(Time.TotalTime), () => ups++);
        Step(1, Frame);
        return (hold, button);
    }

    [Fact]
    public void A_hold_repeats_at_the_slow_interval_six_times_then_every_twentieth_of_a_second()
    {
        var (hold, _) = Upgrade();
        double pressed = Time.TotalTime;
        hold.OnPointerDown(new PointerData());
        // A second press during the hold must add nothing: the list expects a single action at
        // time 0.
        hold.OnPointerDown(new PointerData());

        Step(330, Frame);

        var after = actions.Select(at => at - pressed).ToList();
        double[] slow = [0, 0.176, 0.352, 0.528, 0.704, 0.88, 1.056];
        for (int i = 0; i < slow.Length; i++)
            Assert.InRange(after[i], slow[i] - Frame * 1.5, slow[i] + Frame * 0.5);
        // Starts one past the first fast repeat, so the gap that joins the two phases is not
        // measured.
        for (int i = slow.Length + 1; i < after.Count; i++)
            Assert.InRange(after[i] - after[i - 1], 0.05 - Frame * 1.5, 0.05 + Frame * 1.5);
        // Seven actions up to 1.056 s, then four at about 1.106, 1.156, 1.206 and 1.256 s.
        Assert.Equal(7 + 4, after.Count(at => at < 1.28));
    }

    [Fact]
    public void A_long_frame_in_the_fast_phase_runs_several_repeats_at_once()
    {
        var (hold, _) = Upgrade();
        hold.OnPointerDown(new PointerData());
        Step(300, Frame);
        int before = actions.Count;

        Step(1, 0.2f);

        // 0.2 s holds four intervals of 0.05 s.
        Assert.Equal(4, actions.Count - before);
    }

    [Fact]
    public void A_button_that_turns_off_mid_hold_stops_without_the_release_action()
    {
        var (hold, button) = Upgrade();
        hold.OnPointerDown(new PointerData());
        Step(100, Frame);
        int before = actions.Count;

        button.Interactable = false;
        Step(100, Frame);
        // The release comes after the hold has already ended, so it must not run the release
        // action either.
        hold.OnPointerUp(new PointerData());

        Assert.Equal(before, actions.Count);
        Assert.Equal(0, ups);
        Assert.Null(hold.clickTimeChecker);
    }

    [Fact]
    public void Lifting_the_finger_ends_the_hold_with_the_release_action()
    {
        var (hold, _) = Upgrade();
        hold.OnPointerDown(new PointerData());
        Step(50, Frame);

        hold.OnPointerUp(new PointerData());
        int after = actions.Count;
        Step(100, Frame);

        Assert.Equal(1, ups);
        Assert.Equal(after, actions.Count);
    }
}
