/*
 * Checks how a MovingEntity follows a path frame by frame: when it arrives, what a new goal does
 * mid-walk, how it is held, and which way it faces. Each test lays a road, puts a Walker on it
 * with Place, starts it with Move and advances the engine with Step. Move takes the arrival
 * callback, the goal tile and a callback heard on every frame.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class WalkTests : EngineFixture
{
    private const float Speed = 3;

    private sealed class Walker : MovingEntity
    {
        public override void Init() { }

        public override void Setting() { }

        public override void SetMoveData() => moveSpeed = Speed;
    }

    /// <summary>
    /// The road must be laid beforehand, since the tile is looked up on the current board. The node
    /// is moved onto that tile by hand, so walks start exactly on a waypoint.
    /// </summary>
    private static Walker Place(float x, float y)
    {
        var walker = new Node("Walker").AddComponent<Walker>();
        walker.InitMoveData(Road.At(x, y));
        walker.SetMoveData();
        walker.Node.Position = Road.At(x, y).blockPosition;
        return walker;
    }

    /// <summary>
    /// A path to the tile underfoot holds that tile twice, which takes two frames, and the third
    /// frame brings the arrival. The later steps show that it is reported only once.
    /// </summary>
    [Fact]
    public void A_walker_already_there_arrives_after_two_waypoints_and_the_glide()
    {
        Road.Setting(Road.Rect(3, 3));
        var walker = Place(1, 1);
        int arrived = 0;
        walker.Move(() => arrived++, Road.At(1, 1), () => { });
        Step(2);
        Assert.Equal(0, arrived);
        Step();
        Assert.Equal(1, arrived);
        Assert.Null(walker.movingCoroutine);
        Step(5);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void A_new_goal_mid_walk_keeps_the_first_arrival_and_heads_on_from_the_waypoint_ahead()
    {
        Road.Setting(Road.Rect(6, 1));
        var walker = Place(0, 0);
        string arrived = "";
        walker.Move(() => arrived += "first", Road.At(2, 0), () => { });
        Step(10);
        walker.Move(() => arrived += "second", Road.At(5, 0), () => { });
        // After ten frames the walker is between tiles 0 and 1, so the new path begins at tile 1
        // ahead of it, not at the tile behind.
        Assert.Equal(Road.At(1, 0), walker.myBlockList[0]);
        Step(200);
        Assert.Equal("first", arrived);
        Assert.Equal(new Vector3(5, 0, 0), walker.Node.Position);
    }

    [Fact]
    public void A_walker_held_in_place_stands_still_but_still_hears_each_frame()
    {
        Road.Setting(Road.Rect(4, 1));
        var walker = Place(0, 0);
        int frames = 0;
        walker.Move(() => { }, Road.At(3, 0), () => frames++);
        Step(5);
        walker.movable = false;
        var held = walker.Node.Position;
        int before = frames;
        Step(20);
        Assert.Equal(held, walker.Node.Position);
        Assert.Equal(before + 20, frames);
        walker.movable = true;
        Step(5);
        Assert.True(walker.Node.Position.X > held.X);
    }

    /// <summary>
    /// Only the step from (1, 0) to (1, 1) counts; diagonal, downward and sideways steps leave
    /// isBack unset.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, true)]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(1, 1, 1, 0, false)]
    [InlineData(0, 0, 1, 0, false)]
    public void Only_a_step_straight_up_the_screen_turns_the_back(int fromX, int fromY, int toX, int toY, bool back)
    {
        Road.Setting(Road.Rect(2, 2));
        var walker = Place(fromX, fromY);
        walker.Move(() => { }, Road.At(toX, toY), () => { });
        Step(2);
        Assert.Equal(back, walker.isBack);
    }
}
