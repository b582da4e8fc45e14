namespace Plumbrook.Simulation;

/// <summary>The pool templates of what the kitchen hands out: finished dishes and the tip piles on guest tables.</summary>
public static class KitchenTemplates
{
    public static IReadOnlyList<PoolTemplate> All =>
        [
            PoolTemplate.Of(parent => new Node(nameof(Food), parent).AddComponent<Food>(), 8),
            PoolTemplate.Of(parent => new Node(nameof(Tip), parent).AddComponent<Tip>(), 4),
        ];
}
