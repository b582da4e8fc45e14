namespace Plumbrook.Events;

/// <summary>
/// The travelling salesman cat on the floor: dressed for the road, with a red dot while the first ware is unsold;
/// a tap bounces it and opens its wares. The cat manager places it at each stage set, and hides it while the visit
/// is closed.
/// </summary>
public sealed class VisitCat : Component, IInteract
{
    /// <summary>What the salesman wears: a straw hat, overalls and a bell.</summary>
    public static readonly string[] Outfit = ["costume_straw_hat", "costume_overalls", "costume_bell"];

    public const float TapScale = 1.1f;
    public const float TapSeconds = 0.1f;

    private static readonly Vector3 DotPoint = new(0.32f, 1.05f, 0);
    private static readonly Vector3 PackPoint = new(-0.42f, 0.12f, 0);

    public Figure skeleton = null!;
    public SpriteRenderer redDot = null!;
    public SpriteRenderer pack = null!;

    public static VisitCat Build(Node parent)
    {
        var node = new Node(nameof(VisitCat), parent);
        var cat = node.AddComponent<VisitCat>();
        cat.skeleton = new Node("Figure", node).AddComponent<Figure>();
        cat.skeleton.SetRig(CatLook.Rig);
        SSkeleton.SetMixMatchSkin(cat.skeleton, Outfit);
        cat.skeleton.SetAnimation(0, CatLook.Idle, true);
        // The bundle of wares the salesman carries from town to town.
        cat.pack = new Node("Pack", node) { LocalPosition = PackPoint }.AddComponent<SpriteRenderer>();
        cat.pack.SpriteName = Art.Gift;
        cat.pack.DrawSize = new Vector2(0.42f, 0.42f);
        cat.redDot = new Node("RedDot", node) { LocalPosition = DotPoint }.AddComponent<SpriteRenderer>();
        cat.redDot.SpriteName = Art.Badge;
        cat.redDot.DrawSize = new Vector2(0.22f, 0.22f);
        node.AddComponent<Collider2D>().Size = new Vector2(0.8f, 1.1f);
        node.SetActive(false);
        return cat;
    }

    /// <summary>Stands the cat at <paramref name="position"/>, sorted by its height on the floor.</summary>
    public void Spawn(Vector3 position)
    {
        Node.Position = position;
        int order = SUtil.GetSortingLayer(position.Y);
        skeleton.SortingOrder = order;
        pack.SortingOrder = order + 1;
        redDot.SortingOrder = order + 2;
        UpdateRedDot();
        Node.SetActive(true);
    }

    public void Off() => Node.SetActive(false);

    /// <summary>The dot shows unless the first pick of the assortment is bought.</summary>
    public void UpdateRedDot()
    {
        var bought = DataManager.GetSaveData()?.visitCatSystemSaveData.purchasedDataList;
        redDot.Node.SetActive(bought is not [true, ..]);
    }

    public void Interact() => UIHandler.ShowPopup<VisitCatPopup>();

    public void TouchTween()
    {
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        Tweens.Sequence(Node).Append(Node.ScaleTo(TapScale, TapSeconds)).Append(Node.ScaleTo(1, TapSeconds));
    }
}
