/*
 * Checks how the spine tables, the rigs and the figures fit together: that table rows name real
 * slots, that SetSpine paints the chosen coat, and that ChangeSlotColor copes with bad input. The
 * constructor initialises the shared SpineManager, and the tests then read its dictionaries
 * directly to learn which colours to expect. Cases about bad input run inside Logged, because the
 * log line is part of what they check.
 */
namespace Plumbrook.Tests.Game.Frame.Figures;

public sealed class SpineTests : GameFrameFixture
{
    private readonly SpineManager spines;

    // Made in the constructor, after the fixture's fresh scene: a field initialiser runs before it.
    public SpineTests()
    {
        spines = SpineManager.Instance;
        spines.Init();
    }

    /// <summary>The log lines written while <paramref name="act"/> runs.</summary>
    private static List<string> Logged(Action act)
    {
        // The sink is taken off in the finally block, so a failing act cannot leave it attached to
        // the shared Log for later tests.
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            act();
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
        return lines;
    }

    private List<SpineSlotColorData> CatCoats => spines.spineSlotColorDataListDict["CatColor"];

    private static Figure NewCat() => new Node("Cat").AddComponent<Figure>();

    private static Color SlotColor(Skeleton skeleton, string slot) => skeleton.FindSlot(slot)!.Color;

    [Fact]
    public void Every_skeleton_row_names_a_rig_its_slots_and_coats_of_as_many_colours()
    {
        Assert.NotEmpty(spines.spineResourceDataList);
        foreach (var row in spines.spineResourceDataList)
        {
            var rig = spines.skeletonDataDict[row.Skeleton];
            // The slot list and a coat's colour list are matched by position, so a name missing
            // from the rig or a list of another length would break the pairing.
            Assert.All(row.slotList, slot => Assert.NotNull(rig.FindSlot(slot)));
            var coats = spines.spineSlotColorDataListDict[row.ColorTable];
            Assert.True(coats.Count >= 5, $"{row.ColorTable} has few coats");
            Assert.All(coats, coat => Assert.Equal(row.slotList.Count, coat.colorList.Count));
        }
    }

    /// <summary>
    /// Row 1 must paint coat index 0 and row 4 index 3. The first colour goes to head_fill and the
    /// last to pattern, so checking both ends shows that the whole list is in step with the slots.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_colour_row_number_counts_from_one_on_floor_and_screen_figures(int row)
    {
        var cat = NewCat();
        var card = new Node("Card").AddComponent<UiFigure>();

        spines.SetSpine(cat, eSpineAnimalType.CAT, row);
        spines.SetSpine(card, eSpineAnimalType.CAT, row);

        var coat = CatCoats[row - 1].colorList;
        Assert.Equal(coat[0], SlotColor(cat.Skeleton!, "head_fill"));
        Assert.Equal(coat[^1], SlotColor(card.Skeleton!, "pattern"));
    }

    /// <summary>
    /// A new skin could put the slots back to their setup colours, so the colours are compared
    /// across the change.
    /// </summary>
    [Fact]
    public void A_coat_survives_a_change_of_dress_and_the_pose_goes_on()
    {
        var cat = NewCat();
        spines.SetSpine(cat, eSpineAnimalType.CAT, 6);
        cat.SetAnimation(0, "idle", true);
        Step(10);
        // ToList takes a copy now; a lazy query would read the slots after the change and compare
        // them with themselves.
        var before = cat.Skeleton!.Slots.Select(slot => slot.Color).ToList();

        SSkeleton.SetMixMatchSkin(cat, ["default"]);
        Step(10);

        Assert.Equal(SSkeleton.WorldSkinName, cat.Skeleton.Skin!.Name);
        Assert.Equal(before, cat.Skeleton.Slots.Select(slot => slot.Color));
        // Guards against an empty pass: equal lists would also result if the coat had never been
        // applied and the slots were still white.
        Assert.NotEqual(Color.White, SlotColor(cat.Skeleton, "ear_r_fill"));
    }

    [Fact]
    public void Lists_of_different_lengths_recolour_nothing_and_say_both_counts()
    {
        var cat = NewCat();
        cat.SetRig("cat");
        var before = cat.Skeleton!.Slots.Select(slot => slot.Color).ToList();

        var lines = Logged(() =>
            spines.ChangeSlotColor(cat.Skeleton, ["head_fill", "pattern"], [Color.Black, Color.Black, Color.Black])
        );

        Assert.Equal(before, cat.Skeleton.Slots.Select(slot => slot.Color));
        // Two slot names against three colours: the slot count is logged first, then the colour
        // count.
        Assert.Contains("2 3", lines);
    }

    /// <summary>
    /// The missing slot comes first in the list, which shows that the loop carries on past it
    /// instead of stopping there.
    /// </summary>
    [Fact]
    public void A_slot_the_rig_lacks_is_reported_and_the_others_are_coloured()
    {
        var cat = NewCat();
        cat.SetRig("cat");
        var red = Color.FromHex("#FF0000");

        var lines = Logged(() => spines.ChangeSlotColor(cat.Skeleton!, ["horn", "head_fill"], [red, red]));

        Assert.Contains(SpineManager.MissingSlot + "horn", lines);
        Assert.Equal(red, SlotColor(cat.Skeleton!, "head_fill"));
    }

    /// <summary>
    /// Index 0 holds null, index 1 holds the counter and index 5 lies past the end of the two
    /// entries. Only the call with 1 may count, and the other two must pass without throwing.
    /// </summary>
    [Fact]
    public void An_animation_event_fires_only_the_entries_that_are_set()
    {
        int fired = 0;
        var script = new Node("Oven").AddComponent<AnimScript>();
        script.events = [null, () => fired++];

        script.EventCall(0);
        script.EventCall(1);
        script.EventCall(5);

        Assert.Equal(1, fired);
    }
}
