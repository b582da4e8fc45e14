/*
 * Checks that RigData.Parse turns rig JSON into bones, slots, skins and animations, and that a
 * faulty rig is refused with a message naming the problem. The first test reads the arm rig from
 * TestRigs, and the second feeds in minimal documents with one mistake each.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class RigDataTests
{
    [Fact]
    public void Reads_bones_slots_skins_and_animations()
    {
        var data = TestRigs.ArmData();

        Assert.Equal(["root", "shoulder", "hand"], data.Bones.Select(bone => bone.Name));
        Assert.Equal(1, data.FindBone("hand")!.ParentIndex);
        // The colour text is red, green, blue, alpha in hex, so the last pair of FF000080 is an
        // alpha of 128 out of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), data.FindSlot("sleeve")!.Color);
        Assert.Equal("arm/sleeve", data.DefaultSkin!.GetAttachment(0, "sleeve")!.Image);
        Assert.Equal(2f, data.FindAnimation("wave")!.Duration);
        // The spin states no duration, so it gets the time of its last key, 1.
        Assert.Equal(1f, data.FindAnimation("spin")!.Duration);
    }

    [Theory]
    [InlineData("""{"bones":[{"name":"root"},{"name":"arm","parent":"leg"}]}""", "unknown parent bone 'leg'")]
    [InlineData("""{"bones":[{"name":"root"},{"name":"root","parent":"root"}]}""", "named twice")]
    [InlineData("""{"bones":[{"name":"root"}],"slots":[{"name":"hat","bone":"head"}]}""", "unknown bone 'head'")]
    [InlineData("""{"bones":[{"name":"root"}],"slots":[{"name":"hat","bone":"root","color":"red"}]}""", "'red'")]
    [InlineData("""{"bones":[{"name":"root"}],"skins":{"default":{"hat":{}}}}""", "unknown slot 'hat'")]
    [InlineData(
        """{"bones":[{"name":"root"}],"animations":{"a":{"bones":{"tail":{"rotate":[{"time":0}]}}}}}""",
        "unknown bone 'tail'"
    )]
    [InlineData(
        """{"bones":[{"name":"root"}],"animations":{"a":{"bones":{"root":{"rotate":[{"time":0,"ease":"wobble"}]}}}}}""",
        "unknown ease 'wobble'"
    )]
    [InlineData(
        """{"bones":[{"name":"root"}],"animations":{"a":{"bones":{"root":{"rotate":[{"time":1},{"time":0}]}}}}}""",
        "out of time order"
    )]
    [InlineData("""{"bones":[{"name":"root","colour":"FFFFFF"}]}""", "not readable JSON")]
    public void Names_what_is_wrong(string json, string problem)
    {
        // Assert.Throws accepts only the exact exception type, so even malformed or unknown JSON
        // members must surface as a FormatException.
        var error = Assert.Throws<FormatException>(() => RigData.Parse(json));

        Assert.Contains(problem, error.Message);
    }
}
