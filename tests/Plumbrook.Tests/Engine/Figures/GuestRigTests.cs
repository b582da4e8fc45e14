/*
 * Checks the shipped guest rig, where one skeleton becomes eight animals through skins. Shared
 * rules for pictures, loops and events are left to ShippedRig. The other tests mostly go through
 * Dressed, which poses a guest in a merged skin, and DrawnSlots, which names the slots that were
 * then drawn. The served hop is checked on its curves directly, as it is played once and does not
 * loop.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class GuestRigTests
{
    private static readonly string[] Animals = ["bear", "rabbit", "frog", "fox", "dog", "panda", "penguin", "hamster"];

    /// <summary>
    /// "happy" is not listed because it plays once and has a test of its own.
    /// </summary>
    private static readonly string[] Loops =
    [
        "idle",
        "idle_back",
        "walk",
        "walk_back",
        "sit",
        "eat",
        "order",
        "leave",
        "leave_back",
    ];

    // The parts whose outline tells one animal from another.
    private static readonly string[] Silhouette =
    [
        "ear_l_fill",
        "ear_l_mark",
        "ear_l_line",
        "flap_l_mark",
        "head_fill",
        "head_line",
        "tail_fill",
        "tail_mark",
    ];

    private readonly RigData guest = ShippedRig.Read("guest");

    /// <summary>
    /// MemberData reads this by name, so it has to stay public and static.
    /// </summary>
    public static TheoryData<string> AnimalNames => [.. Animals];

    [Fact]
    public void Every_image_of_every_skin_is_an_svg_with_something_in_it()
    {
        // ImagesAreDrawn walks only the skins present in the rig, so a missing animal would pass
        // unnoticed without this check.
        Assert.All(Animals, animal => Assert.NotNull(guest.FindSkin(animal)));
        ShippedRig.ImagesAreDrawn(guest);
    }

    [Fact]
    public void Every_loop_ends_as_it_starts() => ShippedRig.LoopsEndAsTheyStart(guest, Loops);

    [Theory]
    [InlineData("walk", "step", 2)]
    [InlineData("walk_back", "step", 2)]
    [InlineData("leave", "step", 2)]
    [InlineData("leave_back", "step", 2)]
    [InlineData("eat", "bite", 1)]
    public void Footfalls_and_bites_fire_events(string animation, string name, int perLoop) =>
        ShippedRig.FiresPerLoop(guest, animation, name, perLoop);

    [Fact]
    public void Being_served_is_one_short_hop_that_lands_where_it_took_off()
    {
        var fired = new List<string>();
        var state = new AnimationState(guest);
        state.Event += fired.Add;
        var entry = state.SetAnimation(0, "happy", loop: false);

        // Two seconds are more than the longest duration allowed below, 0.8, so the whole
        // animation has played.
        state.Update(2);

        Assert.Equal(["hop"], fired);
        Assert.InRange(entry.Animation.Duration, 0.5f, 0.8f);
        // A bone may lack some of the three channels, and OfType drops those nulls before the
        // curves are sampled.
        var curves = entry.Animation.Bones.SelectMany(timeline =>
            new[] { timeline.Rotate, timeline.Translate, timeline.Scale }.OfType<Curve>()
        );
        Assert.All(curves, curve => Assert.Equal(curve.Sample(0), curve.Sample(entry.Animation.Duration)));
        var body = entry.Animation.Bones.Single(timeline => guest.Bones[timeline.BoneIndex].Name == "body");
        // Halfway through, the body must be offset more than 10 upwards. Equal ends alone would
        // also hold for a guest that never moves.
        Assert.True(
            body.Translate!.Sample(entry.Animation.Duration / 2).Y > 10,
            "The guest does not leave the ground."
        );
    }

    [Theory]
    [MemberData(nameof(AnimalNames))]
    public void The_back_shows_no_face(string animal)
    {
        string[] face = ["eyes", "face", "muzzle", "head_mark"];

        // The front view has to draw eyes and face first. Otherwise the empty results for the back
        // could come from misspelt slot names.
        Assert.Contains("eyes", DrawnSlots(animal, "idle"));
        Assert.Contains("face", DrawnSlots(animal, "idle"));
        foreach (string back in new[] { "idle_back", "walk_back", "leave_back" })
            Assert.Empty(DrawnSlots(animal, back).Intersect(face));
    }

    [Theory]
    [InlineData("sit")]
    [InlineData("eat")]
    public void A_seated_guest_tucks_its_feet_away(string animation)
    {
        foreach (string animal in Animals)
            Assert.DoesNotContain(DrawnSlots(animal, animation), slot => slot.StartsWith("foot_"));
    }

    [Fact]
    public void Each_animal_has_its_own_outline_not_only_its_own_colours()
    {
        // Builds one string per animal from the images drawn in the silhouette slots. Sorting
        // makes the draw order irrelevant, and colours are left out, so two animals that differ
        // only in tint get equal strings.
        var outlines = Animals.ToDictionary(
            animal => animal,
            animal =>
                string.Join(
                    ' ',
                    Dressed(animal, "idle")
                        .Draws.ToArray()
                        .Where(item => Silhouette.Contains(guest.Slots[item.SlotIndex].Name))
                        .Select(item => item.Image)
                        .Order()
                )
        );

        foreach (string animal in Animals)
        {
            // Looks at the animal's own skin alone, without the default one, so inherited parts do
            // not count as its outline.
            var own = guest.FindSkin(animal)!.Attachments.Select(entry => guest.Slots[entry.SlotIndex].Name);
            Assert.True(own.Intersect(Silhouette).Any(), $"The {animal} skin changes no outline.");
        }
        // Eight animals must give eight different strings.
        Assert.Equal(Animals.Length, outlines.Values.Distinct().Count());
    }

    [Fact]
    public void The_game_finds_the_slots_it_tints()
    {
        string[] slots =
        [
            "shirt",
            "head_fill",
            "head_mark",
            "ear_l_fill",
            "ear_r_fill",
            "ear_l_mark",
            "ear_r_mark",
            "flap_l_mark",
            "flap_r_mark",
            "arm_l_fill",
            "arm_r_fill",
            "arm_l_mark",
            "arm_r_mark",
            "foot_l_fill",
            "foot_r_fill",
            "foot_l_mark",
            "foot_r_mark",
            "tail_fill",
            "tail_mark",
            "tail_front_fill",
            "tail_front_mark",
        ];

        Assert.All(slots, slot => Assert.NotNull(guest.FindSlot(slot)));
    }

    /// <summary>
    /// The default skin is added first and the animal's second, since a later skin overrides an
    /// earlier one for the same slot and name. UpdateWorldTransforms comes last because it fills
    /// the Draws that callers read.
    /// </summary>
    private Skeleton Dressed(string animal, string animation)
    {
        var skeleton = new Skeleton(guest);
        var skin = new Skin(animal);
        skin.AddSkin(guest.DefaultSkin!);
        skin.AddSkin(guest.FindSkin(animal)!);
        skeleton.SetSkin(skin);
        var state = new AnimationState(guest);
        state.SetAnimation(0, animation, loop: true);
        state.Update(0.1f);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
        return skeleton;
    }

    private List<string> DrawnSlots(string animal, string animation) =>
        [.. Dressed(animal, animation).Draws.ToArray().Select(item => guest.Slots[item.SlotIndex].Name)];
}
