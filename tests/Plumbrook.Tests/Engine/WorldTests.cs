/*
 * Checks four parts of the engine's world without drawing: trigger zones, point lookup through the
 * camera, particle life and tile layers. Each test builds a few nodes, advances the engine with
 * Step where time matters, and reads the result. The colliders' sizes and the points are chosen so
 * that the expected answers follow from simple sums.
 */
namespace Plumbrook.Tests.Engine;

public sealed class WorldTests : EngineFixture
{
    /// <summary>
    /// Writes enter and exit into one list, so a test sees order and repeats as well as the names.
    /// </summary>
    private sealed class Zone : Component, ITriggerHandler
    {
        public List<string> Log { get; } = [];

        public void OnTriggerEnter2D(Collider2D other) => Log.Add("in " + other.Node.Name);

        public void OnTriggerExit2D(Collider2D other) => Log.Add("out " + other.Node.Name);
    }

    [Fact]
    public void A_trigger_zone_hears_who_comes_in_and_who_leaves_once_each()
    {
        var zoneNode = new Node("zone") { LocalPosition = new Vector3(5, 5, 0) };
        var area = zoneNode.AddComponent<Collider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2, 2);
        var zone = zoneNode.AddComponent<Zone>();
        var guest = new Node("guest") { LocalPosition = new Vector3(0, 5, 0) };
        guest.AddComponent<Collider2D>().Radius = 0.3f;
        // The zone covers x from 4 to 6 and the guest reaches 0.3 to each side. It overlaps at 4,
        // 5 and 6 and is clear at 3 and 7, so three steps inside must still give one entry.
        for (int x = 0; x <= 10; x++)
        {
            guest.LocalPosition = new Vector3(x, 5, 0);
            // A step after each move lets the engine notice the overlap; without it the guest
            // would pass through unseen.
            Step();
        }
        Assert.Equal(["in guest", "out guest"], zone.Log);
    }

    [Fact]
    public void A_tap_finds_the_collider_under_it_through_the_camera()
    {
        var camera = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        camera.AddComponent<Camera>();
        var table = new Node("table") { LocalPosition = new Vector3(2, 3, 0) };
        table.AddComponent<Collider2D>().Size = new Vector2(2, 1);
        // The point goes to the screen and back, so an error in either direction shifts it. The
        // table spans 1 to 3 and 2.5 to 3.5, which leaves 0.1 to spare at the upper right corner.
        var world = Camera.Main!.ScreenToWorldPoint(Camera.Main.WorldToScreenPoint(new Vector3(2.9f, 3.4f, 0)));
        Assert.Equal(table, Physics2D.OverlapPoint(world.AsVector2())?.Node);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.1f, 3)));
    }

    [Fact]
    public void Particles_fly_for_their_life_and_are_gone_after_it()
    {
        var node = new Node("sparkle");
        var particles = node.AddComponent<ParticleSystem>();
        particles.BurstCount = 20;
        // Both numbers are equal, so the life does not vary between particles and all 20 end
        // together.
        particles.Lifetime = new Vector2(0.5f, 0.5f);
        particles.Play();
        Step(10);
        Assert.Equal(20, particles.AliveCount);
        // Ten steps must stay below half a second and 35 must pass it, so this holds for a step
        // from about 0.015 to just under 0.05 seconds.
        Step(25);
        Assert.Equal(0, particles.AliveCount);
    }

    [Fact]
    public void A_tile_layer_keeps_one_sprite_to_a_cell()
    {
        var layer = new Node("floor").AddComponent<TileLayer>();
        var tile = Sprites.Get("cat/shadow");
        layer.SetTile(0, 0, tile);
        // The second tile on the same cell replaces the first, and a null tile empties its cell,
        // so one cell is left of the two used.
        layer.SetTile(0, 0, tile, 90);
        layer.SetTile(1, 0, tile);
        layer.SetTile(1, 0, null);
        Assert.Equal(1, layer.Count);
        Assert.Same(tile, layer.GetTile(0, 0));
    }
}
