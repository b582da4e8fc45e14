/*
 * Checks how cats face their work, take turns, pick standing tiles and get their walking speed.
 * Tests that need CatManager first lay a small road and wait for its Setting to finish, then
 * register cats with SettingCat, which later queries depend on. The facing tests use a cat and
 * bare nodes alone, and the buff test calls a static formula.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class CatTests : EngineFixture
{
    private static PartTimeCat MakeCat(float x, float y)
    {
        var cat = CatLook.Build<PartTimeCat>(new Node("Cats"));
        cat.Node.Position = new Vector3(x, y, 0);
        return cat;
    }

    /// <summary>
    /// The numbers are the spot's offset from the cat at (2, 2). Only (-1, 0), a spot at (1, 2),
    /// mirrors the cat; right, up and down leave it unmirrored, and all four play "cook".
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "cook", true)]
    [InlineData(1, 0, "cook", false)]
    [InlineData(0, 1, "cook", false)]
    [InlineData(0, -1, "cook", false)]
    public void A_cat_turns_to_its_spot_and_mirrors_only_for_one_on_its_left(
        int dx,
        int dy,
        string animation,
        bool mirrored
    )
    {
        var cat = MakeCat(2, 2);
        var spot = new Node("Spot") { Position = new Vector3(2 + dx, 2 + dy, 0) }.AddComponent<Cooking>();
        cat.FaceCooking(spot);
        Assert.Equal(animation, cat.skeleton!.State!.CurrentName(0));
        Assert.Equal(mirrored, cat.IsMirrored);
    }

    /// <summary>
    /// The spot at (1, 2) first turns the cat left and mirrors it. The next one, at (3, 3), is
    /// offset by (1, 1), and the mirroring must survive it.
    /// </summary>
    [Fact]
    public void At_a_diagonal_a_cat_keeps_the_mirroring_it_had()
    {
        var cat = MakeCat(2, 2);
        cat.FaceCooking(new Node("Left") { Position = new Vector3(1, 2, 0) }.AddComponent<Cooking>());
        cat.FaceCooking(new Node("Diagonal") { Position = new Vector3(3, 3, 0) }.AddComponent<Cooking>());
        Assert.True(cat.IsMirrored);
    }

    [Fact]
    public void Cats_are_sent_out_in_the_order_they_fell_asleep()
    {
        Road.Setting(Road.Rect(3, 1));
        var manager = CatManager.Instance;
        Road.Await(manager.Setting([Road.At(0, 0), Road.At(1, 0)], [], [], [], null, null, Vector2.Zero));
        var (a, b) = (MakeCat(0, 0), MakeCat(1, 0));
        manager.SettingCat(a, StageAreaType.PartTimeArea, Road.At(0, 0));
        manager.SettingCat(b, StageAreaType.PartTimeArea, Road.At(1, 0));
        Assert.True(manager.CheckReadyCat(StageAreaType.PartTimeArea, out var first));
        // Puts the first cat back before asking again. It must go behind b, so the second request
        // returns b and not the same cat twice.
        manager.ReturnCat(first!);
        Assert.True(manager.CheckReadyCat(StageAreaType.PartTimeArea, out var second));
        Assert.Same(a, first);
        Assert.Same(b, second);
        // No cat was registered for the chef area, so the request returns false and sets the out
        // value to null.
        Assert.False(manager.CheckReadyCat(StageAreaType.ChefArea, out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Each_placed_cat_stands_one_tile_further_and_the_extra_ones_on_the_first()
    {
        Road.Setting(Road.Rect(3, 1));
        var manager = CatManager.Instance;
        Road.Await(manager.Setting([Road.At(0, 0), Road.At(1, 0)], [], [], [], null, null, Vector2.Zero));
        var tiles = new List<BlockItem?>();
        for (int i = 0; i < 3; i++)
        {
            // The tile is asked for before each cat is registered, because the answer depends on
            // how many are already placed. With two tiles, cats one and two get (0, 0) and (1, 0),
            // and the third goes back to (0, 0).
            tiles.Add(manager.GetStandingBlock(StageAreaType.PartTimeArea));
            manager.SettingCat(MakeCat(0, 0), StageAreaType.PartTimeArea, tiles[^1]);
        }
        Assert.Equal([Road.At(0, 0), Road.At(1, 0), Road.At(0, 0)], tiles);
    }

    /// <summary>
    /// A discount is applied as 1 - sum (0.15 gives 0.85), while Making and Order_Require use 1 +
    /// sum (0.2 gives 1.2). With a sum of 0, the discount stays at a neutral 1 but Big_Tip gives 0,
    /// so callers can't treat the results alike. None gives 0 whatever its sum of 0.5.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Discount_SnackBar, 0.15f, 0.85f)]
    [InlineData(BuffType.Discount_SnackBar, 0, 1)]
    [InlineData(BuffType.Big_Tip, 0, 0)]
    [InlineData(BuffType.Making, 0.2f, 1.2f)]
    [InlineData(BuffType.Order_Require, 0.5f, 1.5f)]
    [InlineData(BuffType.None, 0.5f, 0)]
    public void A_costume_total_takes_the_form_its_buff_is_applied_in(BuffType type, float sum, float applied) =>
        Assert.Equal(applied, CatManager.BuffValue_Apply(type, sum), 4);

    [Fact]
    public void A_hall_cat_walks_at_the_base_speed_plus_the_snack_bar_bonus()
    {
        Road.Setting(Road.Rect(1, 1));
        var manager = CatManager.Instance;
        Road.Await(manager.Setting([Road.At(0, 0)], [], [], [], null, null, Vector2.Zero));
        var cat = MakeCat(0, 0);
        manager.SettingCat(cat, StageAreaType.PartTimeArea, Road.At(0, 0));
        Assert.Equal(1.7f, cat.moveSpeed, 4);
        // The bonus is added to the base, not multiplied: 1.7 + 0.3 = 2.0. It reaches a cat that
        // was registered before the change.
        manager.UpdateCatSpeedBySnackBar(0.3f, StageAreaType.PartTimeArea);
        Assert.Equal(2.0f, cat.moveSpeed, 4);
    }
}
