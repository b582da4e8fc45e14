namespace Plumbrook.Simulation;

/// <summary>
/// The visiting sales cat: it would stand on the floor and, tapped, open the visiting merchant's wares. Its content is
/// closed, so the cat manager keeps it hidden.
/// </summary>
public sealed class VisitCat : Component, IInteract
{
    /// <summary>The merchant's outfit: a head, a cloth and a hand part.</summary>
    public static readonly string[] Outfit = ["head/head_002", "cloth/cloth_102", "hand/hand_202"];

    public Figure? skeleton;
    public Node reddot = null!;

    /// <summary>The scene's one merchant, hidden until a stage places it.</summary>
    public static VisitCat Make(Node parent)
    {
        var node = new Node("VisitCat", parent);
        var cat = node.AddComponent<VisitCat>();
        cat.skeleton = new Node("Figure", node).AddComponent<Figure>();
        cat.skeleton.SetRig(CatLook.Rig);
        SSkeleton.SetMixMatchSkin(cat.skeleton, Outfit);
        cat.reddot = new Node("RedDot", node) { LocalPosition = new Vector3(0.35f, 1.1f, 0) };
        cat.reddot.AddComponent<SpriteRenderer>().Sprite = Sprites.Get(Art.Badge);
        node.AddComponent<Collider2D>().Size = new Vector2(0.9f, 1.1f);
        node.SetActive(false);
        return cat;
    }

    public void Spawn(Vector3 position)
    {
        Node.Position = position;
        if (skeleton != null)
            skeleton.SortingOrder = SUtil.GetSortingLayer(position.Y);
        Node.SetActive(true);
    }

    public void Off() => Node.SetActive(false);

    public void Interact() => UIHandler.ShowPopup<VisitCatPopup>();

    public void TouchTween()
    {
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        Tweens.Sequence(Node).Append(Node.ScaleTo(1.1f, 0.1f)).Append(Node.ScaleTo(1, 0.1f));
    }

    public void OnClickButton()
    {
        TouchTween();
        Interact();
    }

    /// <summary>The dot shows until the merchant's first item has been bought.</summary>
    public void UpdateRedDot()
    {
        var bought = DataManager.GetSaveData()?.visitCatSystemSaveData.purchasedDataList;
        reddot.SetActive(!(bought is { Count: > 0 } && bought[0]));
    }
}
