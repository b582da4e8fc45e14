/*
 * Checks how skins combine, both when merged by AddSkin and when a figure wears one that covers
 * only some slots. The arm rig's "boxer" skin replaces just the open glove.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class SkinTests
{
    [Fact]
    public void A_later_skin_overrides_and_the_rest_is_kept()
    {
        var data = TestRigs.ArmData();
        var mix = new Skin("mix");

        // The order matters, as the later skin wins. The last assertion below shows that merging
        // leaves the rig's default skin untouched.
        mix.AddSkin(data.FindSkin("default")!);
        mix.AddSkin(data.FindSkin("boxer")!);

        Assert.Equal("arm/boxing_glove", mix.GetAttachment(1, "open")!.Image);
        Assert.Equal("arm/fist", mix.GetAttachment(1, "fist")!.Image);
        Assert.Equal("arm/sleeve", mix.GetAttachment(0, "sleeve")!.Image);
        Assert.Equal("arm/open", data.DefaultSkin!.GetAttachment(1, "open")!.Image);
    }

    [Fact]
    public void A_figure_takes_what_its_skin_lacks_from_the_default_skin()
    {
        var data = TestRigs.ArmData();
        var skeleton = new Skeleton(data);

        skeleton.SetSkin(data.FindSkin("boxer"));
        skeleton.UpdateWorldTransforms();

        Assert.Equal(["arm/sleeve", "arm/boxing_glove"], skeleton.Draws.Select(draw => draw.Image));
    }
}
