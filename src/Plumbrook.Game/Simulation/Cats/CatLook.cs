namespace Plumbrook.Simulation;

/// <summary>What a cat is made of on the floor: its figure, the two places it holds a dish, its work ring and its price tag.</summary>
public static class CatLook
{
    public const string Rig = "cat";
    public const string Idle = "idle";
    public const string Sleep = "sleep";
    public const string Walk = "walk";
    public const string WalkBack = "walk_back";
    public const string Carry = "carry";
    public const string CarryBack = "carry_back";
    public const string Cook = "cook";

    private const string RingArt = "ui/tap_ring";
    private static readonly Vector3 HoldPoint = new(0, 0.3f, 0);
    private static readonly Vector3 RingPoint = new(0, 1.05f, 0);

    /// <summary>A fresh cat of kind <typeparamref name="T"/> under <paramref name="parent"/>.</summary>
    public static T Build<T>(Node parent)
        where T : Cat, new()
    {
        var node = new Node(typeof(T).Name, parent);
        var cat = node.AddComponent<T>();
        var body = new Node("Figure", node);
        cat.skeleton = body.AddComponent<Figure>();
        cat.skeleton.SetRig(Rig);
        cat.foodFrontTrm = new Node("FoodFront", node) { LocalPosition = HoldPoint };
        cat.foodBackTrm = new Node("FoodBack", node) { LocalPosition = HoldPoint };
        cat.interactionObject = Ring(node, out cat.interactionFillImage);
        cat.foodUIObj = PriceTag(node, out cat.foodPriceText);
        return cat;
    }

    private static Node Ring(Node cat, out Image? fill)
    {
        var canvas = WorldCanvas("Ring", cat, RingPoint, new Vector2(70, 70));
        var back = Kit.Icon(out var backImage, RingArt, 70);
        backImage.Color = new Color(1, 1, 1, 0.35f);
        back.SetParent(canvas, false);
        var front = Kit.Icon(out var frontImage, RingArt, 70);
        frontImage.Type = ImageType.Filled;
        frontImage.FillMethod = FillMethod.Radial360;
        frontImage.FillAmount = 0;
        front.SetParent(canvas, false);
        fill = frontImage;
        canvas.SetActive(false);
        return canvas;
    }

    private static Node PriceTag(Node cat, out Label? price)
    {
        var canvas = WorldCanvas("Price", cat, RingPoint, new Vector2(200, 50));
        var text = Kit.Text("Amount", Theme.Amount with { Size = 34, MinSize = 20 }, out var label, 50);
        text.SetParent(canvas, false);
        text.GetComponent<RectTransform>()!.Stretch();
        price = label;
        canvas.SetActive(false);
        return canvas;
    }

    private static Node WorldCanvas(string name, Node parent, Vector3 at, Vector2 size)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        var canvas = node.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.SortingOrder = 20000;
        canvas.Rect.SizeDelta = size;
        return node;
    }
}
