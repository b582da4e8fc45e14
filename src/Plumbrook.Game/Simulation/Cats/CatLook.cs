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

    private static readonly Vector2 RingSize = new(96, 24);
    private static readonly Vector3 HoldPoint = new(0, 0.3f, 0);
    private static readonly Vector3 RingPoint = new(0, 1.05f, 0);
    private static readonly Vector3 PricePoint = new(0, 1.2f, 0);

    /// <summary>
    /// A cat standing on a screen: a loose element of <paramref name="width"/> by <paramref name="height"/> whose
    /// figure, drawn at <paramref name="scale"/>, loops <paramref name="animation"/>.
    /// </summary>
    public static Node OnScreen(float width, float height, float scale, string animation, out UiFigure figure)
    {
        var node = Kit.Loose("Cat").Sized(width, height);
        figure = node.AddComponent<UiFigure>();
        figure.SetRig(Rig);
        figure.Scale = scale;
        figure.SetAnimation(0, animation, true);
        return node;
    }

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

    /// <summary>A second gauge above the work ring, for a cat whose working time runs out.</summary>
    public static Node TimerRing(Node cat, out Image? fill) => Ring(cat, out fill, "TimerRing", RingPoint + HoldPoint);

    // A small gauge over the head fills while the cat takes an order or cooks.
    private static Node Ring(Node cat, out Image? fill, string name = "Ring", Vector3? at = null)
    {
        var holder = WorldCanvas(name, cat, at ?? RingPoint, RingSize);
        var canvas = holder.Children[0];
        var back = new Node("Back", canvas).AddComponent<Image>();
        back.SpriteName = Art.GaugeBack;
        back.Type = ImageType.Sliced;
        back.Rect.Stretch();
        var front = new Node("Fill", canvas).AddComponent<Image>();
        front.SpriteName = Art.GaugeFill;
        front.Type = ImageType.Filled;
        front.FillMethod = FillMethod.Horizontal;
        front.FillAmount = 0;
        front.Rect.Stretch(4, 4, 4, 4);
        fill = front;
        holder.SetActive(false);
        return holder;
    }

    private static Node PriceTag(Node cat, out Label? price)
    {
        var holder = WorldCanvas("Price", cat, PricePoint, new Vector2(200, 50));
        var style = Theme.CatPrice with { MinSize = 20, Horizontal = HorizontalAlignment.Center };
        var text = Kit.Text("Amount", style, out var label, 50);
        text.SetParent(holder.Children[0], false);
        text.GetComponent<RectTransform>()!.Stretch();
        price = label;
        holder.SetActive(false);
        return holder;
    }

    private static Node WorldCanvas(string name, Node parent, Vector3 at, Vector2 size)
    {
        // The canvas lays its own node out, so a holder carries the offset over the head.
        var holder = new Node(name, parent) { LocalPosition = at };
        var node = new Node("Canvas", holder);
        // Made in world mode from the start: a canvas sizes itself to the screen when it wakes as a screen canvas.
        var canvas = node.Add(new Canvas { RenderMode = CanvasRenderMode.World, SortingOrder = 20000 });
        // Canvas units are drawn as world units, so the node shrinks them to art pixels.
        node.LocalScale = new Vector3(canvas.WorldUnitsPerPixel);
        canvas.Rect.SizeDelta = size;
        // What a cat shows over its head is only looked at; taps go through to the floor.
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        return holder;
    }
}
