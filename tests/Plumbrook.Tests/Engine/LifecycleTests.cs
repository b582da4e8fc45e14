/*
 * Checks the order in which the engine calls into components, across activation, pausing,
 * destruction, scene loads and faults, and how routines wait. A Recorder component logs each
 * callback it receives, and Step runs frames, a sixtieth of a second each by the waits tested
 * here. Nodes, scenes, time and faults are reached through static engine classes, so the tests
 * share that state with the code they drive.
 */
using System.Collections;

namespace Plumbrook.Tests.Engine;

public sealed class LifecycleTests : EngineFixture
{
    /// <summary>
    /// Logs each callback by a short name, so a test can compare a whole life as one list.
    /// </summary>
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnApplicationPause(bool paused) => Calls.Add(paused ? "pause" : "resume");
    }

    [Fact]
    public void A_component_lives_through_every_stage_in_order()
    {
        var node = new Node("cat");
        var recorder = node.AddComponent<Recorder>();
        // Adding the component to an active node runs Awake and OnEnable at once, while Start
        // waits for the first frame.
        Assert.Equal(["awake", "enable"], recorder.Calls);
        Step();
        node.SetActive(false);
        Step();
        node.SetActive(true);
        Step();
        GameLoop.Pause(true);
        // Destruction is deferred to the next Step, which still runs one update before disable and
        // destroy. Pausing does not hold that update back either.
        SceneManager.Destroy(node);
        Step();
        // The first frame reports "resume" between start and update. Waking the node again gives
        // enable and update only, as awake and start happen once.
        Assert.Equal(
            [
                "awake",
                "enable",
                "start",
                "resume",
                "update",
                "disable",
                "enable",
                "update",
                "pause",
                "update",
                "disable",
                "destroy",
            ],
            recorder.Calls
        );
        Assert.True(node.IsDestroyed);
        Assert.True(recorder.IsDestroyed);
    }

    [Fact]
    public void A_component_under_an_inactive_parent_wakes_only_when_the_parent_does()
    {
        var parent = new Node("parent");
        parent.SetActive(false);
        var child = new Node("child", parent);
        var recorder = child.AddComponent<Recorder>();
        Step();
        Assert.Empty(recorder.Calls);
        parent.SetActive(true);
        Step();
        // The "resume" of the first frame is filtered out, leaving just the waking order.
        Assert.Equal(["awake", "enable", "start", "update"], recorder.Calls.Where(call => call != "resume"));
    }

    [Fact]
    public void A_scene_load_destroys_the_old_scene_but_keeps_what_must_outlive_it()
    {
        SceneManager.Register("Next", scene => new Node("fresh").AddComponent<Recorder>());
        var lasting = new Node("music");
        var lastingRecorder = lasting.AddComponent<Recorder>();
        SceneManager.DontDestroyOnLoad(lasting);
        var old = new Node("old").AddComponent<Recorder>();
        // Scenes are loaded by index, and the test relies on "Next" having been registered as
        // number 1.
        SceneManager.Load(1);
        Step();
        Assert.Contains("destroy", old.Calls);
        Assert.DoesNotContain("destroy", lastingRecorder.Calls);
        Assert.Equal("Next", SceneManager.Active!.Name);
        Assert.NotNull(SceneManager.Find<Recorder>());
        Assert.NotSame(old, SceneManager.Active.Find<Recorder>());
    }

    [Fact]
    public void A_throwing_update_is_reported_and_the_others_still_run()
    {
        // With Strict off, an exception in an update is counted in Faults and the frame carries
        // on.
        Faults.Strict = false;
        var bad = new Node("bad").AddComponent<Thrower>();
        var good = new Node("good").AddComponent<Recorder>();
        int before = Faults.Count;
        Step(2);
        // Two frames give two faults, so a component that threw once is still updated in the next
        // frame.
        Assert.Equal(before + 2, Faults.Count);
        Assert.Equal(2, good.Calls.Count(call => call == "update"));
        Assert.False(bad.IsDestroyed);
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_then_follows_its_waits()
    {
        var host = new Node("host").AddComponent<Recorder>();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Steps()
        {
            log.Add("first");
            yield return null;
            log.Add("second");
            yield return Wait.Seconds(0.5f);
            log.Add("after half a second");
            yield return Inner();
            log.Add("last");
        }
        var routine = host.StartRoutine(Steps());
        Assert.Equal(["first"], log);
        Step();
        Assert.Equal(["first", "second"], log);
        // After 29 frames the wait stands at 29/60, just under half a second. The thirtieth frame
        // completes it and also runs Inner up to its first yield.
        Step(29);
        Assert.Equal(2, log.Count);
        Step();
        Assert.Equal(["first", "second", "after half a second", "inner"], log);
        // One frame finishes Inner and resumes the outer routine, so "inner done" and "last" are
        // both logged in it.
        Step();
        Assert.Equal("last", log[^1]);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_stops_when_its_node_is_deactivated_and_time_scale_slows_its_waits()
    {
        var node = new Node("host");
        var host = node.AddComponent<Recorder>();
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }
        // At half speed a one-second wait takes 120 frames. After 118 the count is still 1, and at
        // 122 it is 2, which leaves a little room for rounding.
        Time.TimeScale = 0.5f;
        var routine = host.StartRoutine(Forever());
        Step(60);
        Assert.Equal(1, ticks);
        Step(58);
        Assert.Equal(1, ticks);
        Step(4);
        Assert.Equal(2, ticks);
        node.SetActive(false);
        Assert.False(routine.IsRunning);
        // These 200 frames are more than another full wait, so a routine that was still alive
        // would have ticked again.
        Step(200);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_repeating_wait_yielded_again_waits_its_whole_length_each_time()
    {
        var host = new Node("clock").AddComponent<Recorder>();
        int ticks = 0;
        IEnumerator Clock()
        {
            // The same wait object is yielded each time, so it has to start over after finishing.
            // If it stayed finished, the clock would tick on every frame.
            var tick = Wait.Every(1);
            while (true)
            {
                ticks++;
                yield return tick;
            }
        }
        host.StartRoutine(Clock());
        // That is 10.5 seconds: one tick at the start and ten after full waits. The half second
        // keeps the count away from a boundary.
        Step(60 * 10 + 30);
        Assert.Equal(11, ticks);
    }
}
