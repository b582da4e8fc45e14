namespace Plumbrook.Simulation;

/// <summary>What guests are made of: an animal figure or a car picture, each with its order bubbles overhead.</summary>
public static class GuestLook
{
    public const string Rig = "guest";
    public const string StandInRig = "cat";
    public const string Idle = "idle";
    public const string Sit = "sit";
    public const string Walk = "walk";
    public const string WalkBack = "walk_back";
    public const string Happy = "happy";
    public const string CarFolder = "Cars/";
    public const int Bubbles = 4;

    private static readonly string[] CarViews = ["back", "right", "turn_a", "turn_b"];
    private static readonly Vector3 BubblePoint = new(0, 1.45f, 0);
    private const float BubbleGap = 0.62f;
    private const float FeetSize = 0.2f;

    /// <summary>The tags the light zones know a walking guest and a car by.</summary>
    public const string GuestTag = "Guest";
    public const string CarTag = "Car";

    /// <summary>The drive-through's four car models, each drawn in its four views.</summary>
    public static readonly string[] CarModels = ["hatchback", "camper", "pickup", "scooter"];

    public static AnimalGuest BuildAnimal(Node parent)
    {
        var node = new Node(nameof(AnimalGuest), parent);
        var guest = node.AddComponent<AnimalGuest>();
        guest.spineObject = new Node("Figure", node);
        var figure = guest.spineObject.AddComponent<Figure>();
        // Until the guest rig is drawn, guests borrow the cat's body.
        figure.SetRig(File.Exists(Content.PathOf("figures/" + Rig + ".json")) ? Rig : StandInRig);
        guest.skeleton = figure;
        guest.spineObject.AddComponent<DayLight>();
        AddFeet(node, GuestTag);
        AddBubbles(guest, 1);
        return guest;
    }

    public static CarGuest BuildCar(Node parent)
    {
        var node = new Node(nameof(CarGuest), parent);
        var car = node.AddComponent<CarGuest>();
        car.sr = new Node("Car", node).AddComponent<SpriteRenderer>();
        car.sr.Node.AddComponent<DayLightSprite>();
        AddFeet(node, CarTag);
        foreach (string model in CarModels)
        foreach (string view in CarViews)
        {
            string name = CarFolder + model + "_" + view;
            car.carSpriteList.Add(Sprites.Exists(name) ? Sprites.Get(name) : null);
        }
        AddBubbles(car, Bubbles);
        return car;
    }

    /// <summary>What the floor's light zones feel of a guest: a small box where it stands, which taps pass through.</summary>
    private static void AddFeet(Node guest, string tag)
    {
        var feet = new Node("Feet", guest) { Tag = tag, Layer = CameraLayers.GuestFeet };
        feet.AddComponent<Collider2D>().Size = new Vector2(FeetSize);
    }

    private static void AddBubbles(Guest guest, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = BubblePoint + new Vector3((i - (count - 1) / 2f) * BubbleGap, 0, 0);
            guest.guestUIList.Add(Bubble(guest.Node, at));
        }
    }

    private static GuestUI Bubble(Node owner, Vector3 at)
    {
        // The canvas lays its own node out, so a holder carries the offset over the head.
        var holder = new Node("GuestUI", owner) { LocalPosition = at };
        var node = new Node("Canvas", holder);
        var canvas = node.Add(new Canvas { RenderMode = CanvasRenderMode.World, SortingOrder = 20000 });
        // Canvas units are drawn as world units, so the node shrinks them to art pixels.
        node.LocalScale = new Vector3(canvas.WorldUnitsPerPixel);
        canvas.Rect.SizeDelta = new Vector2(110, 110);
        // An order bubble is only looked at; taps go through to the floor.
        node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var bubble = node.AddComponent<GuestUI>();
        bubble.orderInfoUI = new Node("OrderInfo", node);
        bubble.orderInfoUI.AddComponent<RectTransform>().Stretch();
        var back = bubble.orderInfoUI.AddComponent<Image>();
        back.SpriteName = Art.Bubble;
        back.Type = ImageType.Sliced;
        var icon = Kit.Icon(out var iconImage, Art.Coin, 76);
        icon.SetParent(bubble.orderInfoUI, false);
        icon.GetComponent<RectTransform>()!.Anchor(new(0.5f, 0.55f), new(0.5f, 0.55f));
        bubble.foodIconImage = iconImage;
        var count = Kit.Text("Count", Theme.GuestCount with { MinSize = 24 }, out var label, 40);
        count.SetParent(bubble.orderInfoUI, false);
        count.GetComponent<RectTransform>()!.Anchor(new(1, 0), new(1, 0)).SizeDelta = new Vector2(50, 40);
        bubble.foodCountText = label;
        bubble.orderInfoUI.LocalScale = Vector3.Zero;
        return bubble;
    }
}
