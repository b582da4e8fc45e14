/*
 * Checks the path search that walkers use, on small boards with tiles at whole points.
 * Road.Setting loads the tiles into the shared AStarManager and has to come first, because Road.At
 * and Road.Path both work on the board loaded last. Road.Path turns the tiles found into
 * coordinates, so expected routes can be written as plain points. A search that fails gives a path
 * holding the destination alone, without the start, and several tests recognise failure by that.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class PathSearchTests : EngineFixture
{
    [Fact]
    public void A_walk_to_the_tile_underfoot_is_that_tile_twice()
    {
        Road.Setting(Road.Rect(3, 3));
        Assert.Equal([(1f, 1f), (1f, 1f)], Road.Path(Road.At(1, 1), Road.At(1, 1)));
    }

    /// <summary>
    /// Neither (1, 0) nor (0, 1) exists, yet the step goes through. The path has two tiles, and the
    /// destination's cost G comes to 2.
    /// </summary>
    [Fact]
    public void A_diagonal_is_taken_even_past_two_missing_corners()
    {
        Road.Setting([(0, 0), (1, 1)]);
        var found = AStar.Find(AStarManager.Instance.board!, Road.At(0, 0).block, Road.At(1, 1).block, false)!;
        Assert.Equal(2, found.Count);
        Assert.Equal(2, found[^1].G);
    }

    [Fact]
    public void A_seat_is_crossed_by_nobody_but_reached_by_anyone()
    {
        // A corridor with a seat in the middle and a detour round it.
        Road.Setting([(0, 0), (1, 0), (2, 0), (0, 1), (1, 2), (2, 1)], seats: [(1, 0)]);
        // The way round is (0, 1), (1, 2), (2, 1), so avoiding the seat does not make the walk
        // fail.
        Assert.DoesNotContain((1f, 0f), Road.Path(Road.At(0, 0), Road.At(2, 0)));
        Assert.Equal((1f, 0f), Road.Path(Road.At(0, 0), Road.At(1, 0))[^1]);
    }

    /// <summary>
    /// With isGuest unset a guest point blocks even as the goal, unlike a seat, so both cat
    /// searches fall back to the destination alone.
    /// </summary>
    [Fact]
    public void A_guest_walks_over_guest_points_and_a_cat_does_not_even_to_reach_one()
    {
        Road.Setting([(0, 0), (1, 0), (2, 0)], guestPoints: [new Vector2(1, 0)]);
        Assert.Equal([(0f, 0f), (1f, 0f), (2f, 0f)], Road.Path(Road.At(0, 0), Road.At(2, 0), isGuest: true));
        Assert.Equal([(2f, 0f)], Road.Path(Road.At(0, 0), Road.At(2, 0)));
        Assert.Equal([(1f, 0f)], Road.Path(Road.At(0, 0), Road.At(1, 0)));
    }

    [Fact]
    public void Past_four_hundred_expansions_the_path_is_the_destination_alone()
    {
        Road.Setting(Road.Rect(30, 30));
        Assert.Equal([(29f, 29f)], Road.Path(Road.At(0, 0), Road.At(29, 29)));
        // The same board still gives a full route to a nearer goal, so it is the length of the
        // search that ends the first one, not the layout.
        Assert.True(Road.Path(Road.At(0, 0), Road.At(9, 9)).Count > 2);
    }

    [Fact]
    public void With_no_way_through_the_path_is_the_destination_alone()
    {
        Road.Setting([(0, 0), (1, 0), (5, 0)]);
        Assert.Equal([(5f, 0f)], Road.Path(Road.At(0, 0), Road.At(5, 0)));
    }

    [Fact]
    public void The_destination_is_taken_as_soon_as_it_is_a_candidate_however_cheap_the_others()
    {
        // The straight neighbours cost as little as the diagonal destination, yet are never expanded.
        Road.Setting([(1, 1), (0, 1), (2, 1), (1, 2), (0, 2), (2, 2)]);
        Assert.Equal([(1f, 1f), (0f, 2f)], Road.Path(Road.At(1, 1), Road.At(0, 2)));
        Assert.Equal([(1f, 1f), (2f, 2f)], Road.Path(Road.At(1, 1), Road.At(2, 2)));
    }

    /// <summary>
    /// The limit lies between the two offsets: 0.000005 still finds the tile at (1, 1), while
    /// 0.00002 gives null.
    /// </summary>
    [Theory]
    [InlineData(2e-5f, false)]
    [InlineData(5e-6f, true)]
    public void A_tile_is_found_only_within_a_hair_of_its_point(float offset, bool found)
    {
        Road.Setting(Road.Rect(2, 2));
        Assert.Equal(found, AStarManager.GetBlockItem(1 + offset, 1) != null);
    }

    [Fact]
    public void Searches_leave_the_board_as_they_found_it()
    {
        Road.Setting(Road.Rect(4, 4));
        var first = Road.Path(Road.At(0, 0), Road.At(3, 3));
        Assert.All(AStarManager.Instance.blockList, block => Assert.Null(block.parent));
        Assert.Equal(first, Road.Path(Road.At(0, 0), Road.At(3, 3)));
    }

    [Fact]
    public void A_walker_searching_a_known_road_again_allocates_nothing()
    {
        Road.Setting(Road.Rect(8, 8), guestPoints: [new Vector2(3, 3)], seats: [(4, 4)]);
        var path = new List<BlockItem>();
        (BlockItem From, BlockItem To, bool IsGuest)[] walks =
        [
            (Road.At(0, 0), Road.At(7, 6), false),
            (Road.At(7, 6), Road.At(0, 0), true),
            (Road.At(2, 7), Road.At(6, 1), false),
        ];
        // An unmeasured round first, so that the path list and whatever the search keeps for reuse
        // have grown to the size these walks need.
        foreach (var (from, to, isGuest) in walks)
            AStarManager.PathFinding(from, to, isGuest, path);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            AStarManager.PathFinding(walks[i % 3].From, walks[i % 3].To, walks[i % 3].IsGuest, path);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The tenth search has i = 9, and 9 % 3 = 0, so the list now holds the first walk again.
        Assert.Equal(walks[0].From, path[0]);
        Assert.Equal(walks[0].To, path[^1]);
        Assert.Equal(
            Road.Path(walks[0].From, walks[0].To),
            [.. path.Select(t => (t.blockPosition.X, t.blockPosition.Y))]
        );
    }
}
