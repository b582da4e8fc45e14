/*
 * Checks the shipped cat rig against what its animations, pictures and slots must provide.
 * Pictures, loop seams and event counts go through the shared ShippedRig helpers, while the tests
 * here pose a Skeleton with an AnimationState to look at facing, allocation and slot names.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class CatRigTests
{
    private static readonly string[] Loops =
    [
        "idle",
        "idle_back",
        "walk",
        "walk_back",
        "carry",
        "carry_back",
        "cook",
        "sleep",
    ];

    private readonly RigData cat = ShippedRig.Read("cat");

    [Fact]
    public void Every_image_is_an_svg_with_something_in_it() => ShippedRig.ImagesAreDrawn(cat);

    [Fact]
    public void Every_loop_ends_as_it_starts() => ShippedRig.LoopsEndAsTheyStart(cat, Loops);

    /// <summary>
    /// The helper plays three loops and compares the whole list of events, so walk must give
    /// exactly six "step" events and nothing else.
    /// </summary>
    [Theory]
    [InlineData("walk", "step", 2)]
    [InlineData("walk_back", "step", 2)]
    [InlineData("carry", "step", 2)]
    [InlineData("carry_back", "step", 2)]
    [InlineData("cook", "stir", 1)]
    public void Footfalls_and_stirs_fire_events(string animation, string name, int perLoop) =>
        ShippedRig.FiresPerLoop(cat, animation, name, perLoop);

    [Theory]
    [InlineData("idle", "eyes_open", "face", "tail_line")]
    [InlineData("idle_back", null, "face_back", null)]
    [InlineData("walk_back", null, "face_back", null)]
    public void The_back_shows_no_face_and_the_tail_in_front(string animation, string? eyes, string face, string? tail)
    {
        var skeleton = new Skeleton(cat);
        var state = new AnimationState(cat);
        state.SetAnimation(0, animation, loop: true);

        state.Apply(skeleton);

        Assert.Equal(eyes, skeleton.FindSlot("eyes")!.AttachmentName);
        Assert.Equal(face, skeleton.FindSlot("face")!.AttachmentName);
        Assert.Equal(tail, skeleton.FindSlot("tail_line")!.AttachmentName);
        // Just one of the two tail slots may be filled: a null tail_line requires an attachment on
        // tail_front_line, and a filled one requires tail_front_line to be empty.
        Assert.Equal(tail == null, skeleton.FindSlot("tail_front_line")!.AttachmentName != null);
    }

    [Fact]
    public void Posing_and_drawing_a_warmed_up_cat_allocates_nothing()
    {
        var skeleton = new Skeleton(cat);
        var state = new AnimationState(cat);
        state.Event += _ => { };
        state.SetAnimation(0, "walk", loop: true);
        // One frame runs before the measurement, so that work done only on first use is not
        // counted.
        Frame(skeleton, state);

        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it. The 100 frames advance the walk by about 1.67 seconds.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            Frame(skeleton, state);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Runs the three calls in the order they depend on: time, then local pose, then world
    /// transforms.
    /// </summary>
    private static void Frame(Skeleton skeleton, AnimationState state)
    {
        state.Update(1 / 60f);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
    }

    [Fact]
    public void The_game_finds_the_places_it_dresses_and_fills()
    {
        string[] slots = ["hat", "cloth", "accessory", "held", "held_behind", "pattern"];

        Assert.All(slots, slot => Assert.NotNull(cat.FindSlot(slot)));
        Assert.NotNull(cat.FindBone("hold"));
    }
}
