/*
 * Follows pooled copies through their life: made by the template, Init once, Setting on each Pop,
 * Resetting on Push, then parked inactive under the manager. The Dish test class writes each hook
 * to a shared log and notes the state of its node at that moment, so the tests can check order as
 * well as outcome. Manager builds a pool with a given number of copies made in advance.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Frame.Pools;

public sealed class PoolTests : EngineFixture
{
    /// <summary>
    /// Shared by the dishes of one test, so it shows the order of hooks across copies.
    /// </summary>
    private readonly List<string> log = [];

    private PoolManager Manager(int count) =>
        new Node("PoolManager").Add(new PoolManager([PoolTemplate.Of(Build, count)]));

    /// <summary>
    /// The "(Clone)" ending is there on purpose, so the tests can see that the pool strips it and
    /// leaves "Dish".
    /// </summary>
    private Dish Build(Node parent)
    {
        var dish = new Node("Dish(Clone)", parent).Add(new Dish(log));
        return dish;
    }

    /// <summary>
    /// With a start count of 0 the log stays empty until Pop, which then has to run Init before
    /// Setting.
    /// </summary>
    [Fact]
    public void An_empty_pool_makes_a_copy_on_the_first_pop_and_sets_it_up_once()
    {
        var manager = Manager(0);
        Assert.Empty(log);

        var dish = manager.Pop<Dish>(Vector3.Zero, null)!;

        Assert.Equal(["Init", "Setting"], log);
        Assert.True(dish.Node.ActiveInHierarchy);
        Assert.Equal("Dish", dish.Node.Name);
    }

    [Fact]
    public void Copies_made_at_start_are_parked_inactive_under_the_manager_without_a_clone_mark()
    {
        var manager = Manager(3);

        Assert.Equal(3, manager.Node.Children.Count(child => child.GetComponent<Dish>() != null));
        Assert.All(manager.Node.Children, child => Assert.False(child.ActiveSelf));
        Assert.All(manager.Node.Children, child => Assert.Equal("Dish", child.Name));
        // Three Init entries and no Setting: parked copies are prepared but not yet put to use.
        Assert.Equal(["Init", "Init", "Init"], log);
    }

    [Fact]
    public void A_pool_grows_past_its_start_count_and_hands_out_the_last_returned_copy_first()
    {
        var manager = Manager(1);
        // ToList makes the three pops happen here, once. A lazy query would pop again each time it
        // was read.
        var popped = Enumerable.Range(0, 3).Select(_ => manager.Pop<Dish>(Vector3.Zero, null)!).ToList();
        Assert.Equal(3, popped.Distinct().Count());

        foreach (var dish in popped)
            PoolManager.Push(dish);

        Assert.All(popped, dish => Assert.False(dish.Node.ActiveSelf));
        Assert.All(popped, dish => Assert.Same(manager.Node, dish.Node.Parent));
        // Last in, first out: the dishes went back as 0, 1, 2, so they come out as 2, then 1.
        Assert.Same(popped[2], manager.Pop<Dish>(Vector3.Zero, null));
        Assert.Same(popped[1], manager.Pop<Dish>(Vector3.Zero, null));
    }

    [Fact]
    public void A_copy_stands_under_its_parent_at_its_point_before_setting_and_resets_before_parking()
    {
        var manager = Manager(1);
        var table = new Node("Table") { LocalPosition = new Vector3(2, 3, 0) };

        var dish = manager.Pop<Dish>(new Vector3(5, 7, 0), table)!;
        PoolManager.Push(dish);

        // The point is a world position: under a table at (2, 3) the dish still reads (5, 7),
        // where a local offset would give (7, 10).
        Assert.Equal((table, new Vector2(5, 7), true), dish.AtSetting);
        Assert.True(dish.ActiveAtResetting);
        Assert.False(dish.Node.ActiveSelf);
    }

    /// <summary>
    /// The only template is for Dish, so popping "Guest" by name must give null and a log line
    /// instead of an exception.
    /// </summary>
    [Fact]
    public void A_class_without_a_pool_logs_and_gives_nothing()
    {
        var manager = Manager(0);
        var lines = new List<string>();
        void Sink(LogLevel _, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            Assert.Null(manager.Pop("Guest"));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }

        Assert.Contains("Prefab doesnt exist on pool", lines);
    }

    /// <summary>
    /// The two recorded properties are filled inside the hooks because the pool changes the node
    /// again afterwards: by the time Push returns, the dish is inactive.
    /// </summary>
    private sealed class Dish(List<string> log) : PoolableMono
    {
        public (Node?, Vector2, bool) AtSetting { get; private set; }

        public bool ActiveAtResetting { get; private set; }

        public override void Init() => log.Add("Init");

        public override void Setting()
        {
            log.Add("Setting");
            AtSetting = (Node.Parent, Node.Position.AsVector2(), Node.ActiveInHierarchy);
        }

        public override void Resetting()
        {
            log.Add("Resetting");
            ActiveAtResetting = Node.ActiveInHierarchy;
        }
    }
}
