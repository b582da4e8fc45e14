namespace Plumbrook.Stages;

/// <summary>The pool templates of the three boxes: a tappable picture, with a hint arrow over it.</summary>
public static class BoxTemplates
{
    /// <summary>The box's tappable size in world units.</summary>
    public static readonly Vector2 TapSize = new(1f, 1f);

    /// <summary>How high over the box's foot its arrow hangs.</summary>
    public const float ArrowHeight = 1.1f;

    public static IReadOnlyList<PoolTemplate> All =>
        [PoolTemplate.Of(Build<CatBox>, 2), PoolTemplate.Of(Build<CookingBox>, 2), PoolTemplate.Of(Build<TableBox>, 1)];

    public static T Build<T>(Node parent)
        where T : AddBox, new()
    {
        var node = new Node(typeof(T).Name, parent);
        new Node("Picture", node).AddComponent<SpriteRenderer>();
        node.AddComponent<Collider2D>().Size = TapSize;
        var arrowHolder = new Node("Arrow holder", node) { LocalPosition = new Vector3(0, ArrowHeight, 0) };
        var arrow = new Node("Arrow", arrowHolder).AddComponent<BoxArrow>();
        arrow.img.Sprite = Sprites.Exists("ui/arrow_down") ? Sprites.Get("ui/arrow_down") : null;
        arrow.img.SortingOrder = short.MaxValue;
        arrow.Node.SetActive(false);
        return node.AddComponent<T>();
    }
}
