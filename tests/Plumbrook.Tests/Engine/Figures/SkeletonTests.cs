/*
 * Checks how a Skeleton turns local bone values into world positions and a list of draws. The
 * tests change bones, slots or the figure colour of the arm rig, then call UpdateWorldTransforms,
 * which must run before WorldPosition or Draws reflect a change.
 */
namespace Plumbrook.Tests.Engine.Figures;

public class SkeletonTests
{
    /// <summary>
    /// The shoulder stands at (5, 0) turned 90 degrees, so the hand's local (10, 0) becomes (0, 10)
    /// and lands at (5, 10).
    /// </summary>
    [Fact]
    public void A_child_follows_its_turned_parent()
    {
        var skeleton = new Skeleton(TestRigs.ArmData());

        skeleton.UpdateWorldTransforms();

        AssertNear(new Vector2(5, 10), skeleton.FindBone("hand")!.WorldPosition);
        // The sleeve sits 4 px along the shoulder, which points straight up.
        AssertNear(new Vector2(5, 4), skeleton.Draws[0].Transform.Translation);
        AssertNear(new Vector2(0, 1), Vector2.TransformNormal(Vector2.UnitX, skeleton.Draws[1].Transform));
    }

    [Fact]
    public void Scaling_a_parent_scales_where_its_children_sit()
    {
        var skeleton = new Skeleton(TestRigs.ArmData());

        // X is the shoulder's own axis, which points up in the world, so the hand's distance
        // doubles from 10 to 20 in world Y.
        skeleton.FindBone("shoulder")!.ScaleX = 2;
        skeleton.UpdateWorldTransforms();

        AssertNear(new Vector2(5, 20), skeleton.FindBone("hand")!.WorldPosition);
    }

    [Fact]
    public void The_figure_colour_multiplies_each_slot_and_a_clear_slot_is_not_drawn()
    {
        var skeleton = new Skeleton(TestRigs.ArmData());
        skeleton.Color = new Color(0.5f, 0.5f, 0.5f);
        skeleton.FindSlot("glove")!.Color = new Color(1, 0.5f, 0);

        skeleton.UpdateWorldTransforms();
        // The sleeve is red with alpha 128/255. Halving the channels leaves the alpha alone, as
        // the figure colour is opaque.
        Assert.Equal(new Color(0.5f, 0, 0, 128 / 255f), skeleton.Draws[0].Color);
        Assert.Equal(new Color(0.5f, 0.25f, 0), skeleton.Draws[1].Color);

        skeleton.FindSlot("glove")!.Color = Color.Clear;
        skeleton.UpdateWorldTransforms();
        Assert.Equal(["arm/sleeve"], skeleton.Draws.Select(draw => draw.Image));
    }

    [Fact]
    public void The_setup_pose_puts_back_colours_attachments_and_bones()
    {
        var skeleton = new Skeleton(TestRigs.ArmData());
        var glove = skeleton.FindSlot("glove")!;
        glove.Color = Color.Black;
        glove.AttachmentName = "fist";
        skeleton.FindBone("shoulder")!.Rotation = 10;

        skeleton.SetToSetupPose();

        Assert.Equal(Color.White, glove.Color);
        Assert.Equal("open", glove.AttachmentName);
        Assert.Equal(90, skeleton.FindBone("shoulder")!.Rotation);
    }

    /// <summary>
    /// Turning by 90 degrees leaves small rounding errors in floats, so positions are compared by
    /// distance.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
