/*
 * Checks how an AnimationState moves a Skeleton: sampling and easing of keys, attachment switches,
 * event firing, looping and tracks. The tests use the arm rig from TestRigs, whose key values are
 * offsets added to the setup pose. Update moves the tracks' time and raises events, and Apply then
 * writes the sampled values to the bones and slots. Playing and Posed wrap that order of calls,
 * and Playing collects event names in the fired list.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class AnimationStateTests
{
    private readonly RigData data = TestRigs.ArmData();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> fired = [];

    /// <summary>
    /// The shoulder's setup rotation is 90. At 0.25 the inOutSine ease gives (1 - cos 45°) / 2 =
    /// 0.146, and 0.146 of 40 is 5.858, hence 95.858. The hand moves linearly, 10 + 4 × 0.25 = 11,
    /// and holds 14 and -2 after its last key at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 10, 0)]
    [InlineData(0.25, 95.858, 11, -0.5)]
    [InlineData(0.5, 110, 12, -1)]
    [InlineData(1, 130, 14, -2)]
    [InlineData(1.5, 110, 14, -2)]
    public void Samples_keys_and_eases_between_them(float time, float shoulderAngle, float handX, float handY)
    {
        var skeleton = Posed("wave", time);

        Assert.Equal(shoulderAngle, skeleton.FindBone("shoulder")!.Rotation, 0.01f);
        Assert.Equal(handX, skeleton.FindBone("hand")!.X, 0.001f);
        Assert.Equal(handY, skeleton.FindBone("hand")!.Y, 0.001f);
    }

    /// <summary>
    /// From 170 to -170 is 20 degrees through 180, so a quarter of the way is 175. Plain
    /// interpolation would give 85.
    /// </summary>
    [Fact]
    public void Turns_the_short_way_round()
    {
        var skeleton = Posed("spin", 0.25f);

        Assert.Equal(175, skeleton.FindBone("hand")!.Rotation, 0.01f);
    }

    /// <summary>
    /// Before the first key at 0.5 the slot keeps its setup attachment, "open". A key counts from
    /// its exact time, and a null name at 1.5 empties the slot.
    /// </summary>
    [Theory]
    [InlineData(0.2, "open")]
    [InlineData(0.5, "fist")]
    [InlineData(1.4, "fist")]
    [InlineData(1.5, null)]
    public void Attachment_keys_hold_until_the_next(float time, string? attachment)
    {
        var skeleton = Posed("wave", time);

        Assert.Equal(attachment, skeleton.FindSlot("glove")!.AttachmentName);
    }

    /// <summary>
    /// The wave only translates the hand and never keys the sleeve, so both changes made by hand
    /// must return to the setup values on Apply.
    /// </summary>
    [Fact]
    public void Applying_puts_back_what_the_animation_does_not_key()
    {
        var skeleton = new Skeleton(data);
        var hand = skeleton.FindBone("hand")!;
        hand.Rotation = 30;
        skeleton.FindSlot("sleeve")!.AttachmentName = null;
        var state = new AnimationState(data);
        state.SetAnimation(0, "wave", loop: true);

        state.Apply(skeleton);

        Assert.Equal(0, hand.Rotation);
        Assert.Equal("sleeve", skeleton.FindSlot("sleeve")!.AttachmentName);
    }

    [Fact]
    public void A_loop_fires_each_event_once_a_pass_including_across_the_wrap()
    {
        var state = Playing("wave", loop: true);

        // Time runs 0 to 0.1 (start), to 1.6 (clap), then to 2.1, which wraps to 0.1 and fires
        // start again.
        state.Update(0.1f);
        state.Update(1.5f);
        state.Update(0.5f);

        Assert.Equal(["start", "clap", "start"], fired);
        Assert.Equal(0.1f, state.GetCurrent(0)!.Time, 0.0001f);
    }

    [Fact]
    public void One_long_update_fires_every_pass_it_spans()
    {
        var state = Playing("wave", loop: true);

        // Four seconds span two passes of the 2-second wave. The extra 0.1 carries the time into
        // the third pass, so its start event is in the list too.
        state.Update(4);
        state.Update(0.1f);

        Assert.Equal(["start", "clap", "start", "clap", "start"], fired);
    }

    [Fact]
    public void Once_through_fires_its_events_once_and_holds_the_end()
    {
        var state = Playing("wave", loop: false);

        // Five seconds overshoot the duration, so time stops at 2. The second update must add
        // neither time nor events.
        state.Update(5);
        state.Update(1);

        Assert.Equal(["start", "clap"], fired);
        Assert.True(state.GetCurrent(0)!.IsComplete);
        Assert.Equal(2, state.GetCurrent(0)!.Time);
    }

    [Fact]
    public void Time_scale_speeds_every_track()
    {
        var state = Playing("wave", loop: true);
        state.SetAnimation(1, "spin", loop: true);
        state.TimeScale = 2;

        state.Update(0.25f);

        Assert.Equal(0.5f, state.GetCurrent(0)!.Time, 0.0001f);
        Assert.Equal(0.5f, state.GetCurrent(1)!.Time, 0.0001f);
        Assert.Equal("spin", state.CurrentName(1));
    }

    [Fact]
    public void A_higher_track_wins_where_both_key_the_same_bone()
    {
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(0, "wave", loop: true);
        state.SetAnimation(1, "spin", loop: true);

        // Without an Update both tracks stand at time 0. The rotation is spin's first key, 170,
        // while X is the setup 10 plus the wave's first offset, 0.
        state.Apply(skeleton);

        Assert.Equal(170, skeleton.FindBone("hand")!.Rotation, 0.01f);
        Assert.Equal(10, skeleton.FindBone("hand")!.X, 0.001f);
    }

    private AnimationState Playing(string name, bool loop)
    {
        var state = new AnimationState(data);
        state.Event += fired.Add;
        state.SetAnimation(0, name, loop);
        return state;
    }

    /// <summary>
    /// The animation does not loop, so a time beyond its end would hold the last pose instead of
    /// wrapping.
    /// </summary>
    private Skeleton Posed(string name, float time)
    {
        var skeleton = new Skeleton(data);
        var state = Playing(name, loop: false);
        state.Update(time);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
        return skeleton;
    }
}
