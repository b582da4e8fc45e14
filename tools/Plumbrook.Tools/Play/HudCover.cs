namespace Plumbrook.Tools;

/// <summary>
/// What the in-game screen's buttons, pills and bars hide of the floor at the rest camera: a cooking table, an unlock
/// box, a tip pile, trash, a guest's order bubble or a guest's head under any of them is something the player must tap
/// or read and cannot. Rectangles are in the surface's pixels, y down.
/// </summary>
internal static class HudCover
{
    /// <summary>Pixels of overlap forgiven, a soft edge or a shadow's worth.</summary>
    private const float Slack = 3;

    /// <summary>
    /// Every floor thing under a HUD element now: the thing and the element, and where on the screen (in its 1080 by
    /// 1920 picture) the thing was.
    /// </summary>
    public static IEnumerable<(string What, string Where)> Find()
    {
        // A start or clear card lies over the whole floor, which then waits for it.
        if (
            UIHandler.GetPanel<InGamePanel>() is not { IsShown: true } hud
            || Camera.Main is not { } camera
            || hud.startUI.IsShown
            || hud.clearUI.IsShown
            || hud.islandTravelStageStartUI.IsShown
        )
            yield break;
        UIHandler.Instance.MainCanvas?.Layout();
        var elements = Elements(hud).Where(element => element.Node.ActiveInHierarchy).ToList();
        if (elements.Count == 0)
            yield break;
        // Each drawn piece of an element covers what lies under it, not the gaps between its buttons or around its
        // smaller pieces.
        var covers = elements.Select(element => (element.Name, Boxes: Pieces(element.Node).ToList())).ToList();
        foreach (var (thing, box) in Things(camera))
        foreach (var (name, pieces) in covers)
            if (pieces.Any(piece => Overlap(box, piece)))
                yield return ($"{thing} lies under the {name}", Describe(box));
    }

    /// <summary>The HUD element drawn over a point of the surface, if any: a tap there would press it, not the floor.</summary>
    public static string? ElementAt(Vector2 surface)
    {
        if (UIHandler.GetPanel<InGamePanel>() is not { IsShown: true } hud)
            return null;
        UIHandler.Instance.MainCanvas?.Layout();
        foreach (var (name, node) in Elements(hud))
            if (node.ActiveInHierarchy && Pieces(node).Any(piece => piece.Contains(surface)))
                return name;
        return null;
    }

    /// <summary>The HUD's elements by the names a player knows them by.</summary>
    private static IEnumerable<(string Name, Node Node)> Elements(InGamePanel hud)
    {
        if (hud.attendanceButton.Node.Parent is { } left)
            yield return ("left column of buttons", left);
        if (hud.piggyBankButton.Node.Parent is { } right)
            yield return ("right column of buttons", right);
        yield return ("gem pill", hud.gemUIObj);
        yield return ("coin pill", hud.moneyRect);
        yield return ("settings button", hud.settingButton.Node);
        yield return ("quest strip", hud.guideQuestUI.Node);
        yield return ("island quest strip", hud.islandTravelQuestUI.Node);
        yield return ("fever widget", hud.feverUI.Node);
        if (hud.x2Timer.Node.Parent is { } timers)
            yield return ("booster timers", timers);
        yield return ("reward bubble", hud.lobbyAdRewardUIObject);
        yield return ("bottom bar", hud.menuBar);
        yield return ("upgrade button", hud.upgradeButton.Node);
        yield return ("booster button", hud.boosterAdUI);
        yield return ("stage gauge", hud.gameGaugeUI);
    }

    /// <summary>The floor's things a player must tap or read, each with its box on the surface.</summary>
    private static IEnumerable<(string Thing, Box Box)> Things(Camera camera)
    {
        if (CookingTableManager.Exists)
            foreach (var table in CookingTableManager.Instance.cookingTableDictionary.Values)
                if (table.Node.ActiveInHierarchy && WorldBox(table.Node, camera) is { } box)
                    yield return ($"the {table.foodData.Name} cooking table", box);
        foreach (var box in Gather<AddBox>())
            if (!box.isOpen && box.Node.ActiveInHierarchy && WorldBox(box.Node, camera) is { } at)
                yield return ("an unlock box", at);
        foreach (var tip in Gather<Tip>())
            if (tip.Node.ActiveInHierarchy && WorldBox(tip.Node, camera) is { } at)
                yield return ("a tip pile", at);
        if (EventManager.suddenBreak is { } trash)
            foreach (var piece in trash.currentTrashList)
                if (piece.Node.ActiveInHierarchy && WorldBox(piece.Node, camera) is { } at)
                    yield return ("trash", at);
        foreach (var guest in Gather<Guest>())
        {
            if (!guest.Node.ActiveInHierarchy)
                continue;
            foreach (var bubble in guest.guestUIList)
                if (
                    bubble.orderInfoUI.ActiveInHierarchy
                    && bubble.orderInfoUI.LocalScale.X > 0.5f
                    && ScreenBox(bubble.orderInfoUI) is { } at
                )
                    yield return ("a guest's order bubble", at);
            if (guest is AnimalGuest { skeleton: { } figure } && Head(figure, camera) is { } head)
                yield return ("a guest's head", head);
        }
    }

    // The head bone's place, with the head's size around it in art pixels: wider than tall, above the bone.
    private static Box? Head(Figure figure, Camera camera)
    {
        if (!figure.Node.ActiveInHierarchy || figure.Skeleton?.FindBone("head") is not { } head)
            return null;
        var toWorld = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * figure.Node.WorldMatrix;
        var at = head.WorldPosition;
        return Surface(camera, Vector2.Transform(at + new Vector2(-40, -6), toWorld))
            .Join(Surface(camera, Vector2.Transform(at + new Vector2(40, 70), toWorld)));
    }

    private static T[] Gather<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in SceneManager.AllRoots())
            root.GetComponentsInChildren(found);
        return [.. found];
    }

    /// <summary>The box of every sprite drawn under <paramref name="node"/>, on the surface.</summary>
    private static Box? WorldBox(Node node, Camera camera)
    {
        Box? all = null;
        var renderers = new List<SpriteRenderer>();
        node.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || renderer.Sprite is not { } sprite || renderer.Color.A <= 0.05f)
                continue;
            var size = renderer.DrawSize ?? sprite.WorldSize;
            var low = new Vector2(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y);
            var m = renderer.Node.WorldMatrix;
            var box = Surface(camera, Vector2.Transform(low, m))
                .Join(Surface(camera, Vector2.Transform(low + size, m)));
            all = all is { } sofar ? sofar.Join(box) : box;
        }
        return all;
    }

    /// <summary>A screen element's box and its shown children's, on the surface; null when it draws nothing.</summary>
    private static Box? ScreenBox(Node node)
    {
        Box? all = null;
        foreach (var box in Pieces(node))
            all = all is { } whole ? whole.Join(box) : box;
        return all;
    }

    /// <summary>The box of each shown picture and text under a screen element, on the surface.</summary>
    private static IEnumerable<Box> Pieces(Node node)
    {
        var graphics = new List<Graphic>();
        node.GetComponentsInChildren(graphics);
        foreach (var graphic in graphics)
        {
            if (!graphic.IsActiveAndEnabled || graphic.Color.A <= 0.05f || graphic.Node.LocalScale.X <= 0.01f)
                continue;
            if (graphic is Label { Text.Length: 0 } or Image { Sprite: null })
                continue;
            var (min, size) = graphic.Rect.Rect;
            var canvas = graphic.Node.GetComponentInParent<Canvas>();
            bool world = canvas is { RenderMode: CanvasRenderMode.World };
            Box? box = null;
            foreach (
                var corner in (ReadOnlySpan<Vector2>)
                    [min, min + size, new(min.X, min.Y + size.Y), new(min.X + size.X, min.Y)]
            )
            {
                var point = graphic.Node.TransformPoint(corner);
                var screen = world
                    ? (canvas!.Camera ?? Camera.Main)!.WorldToScreenPoint(point.AsVector3())
                    : Canvas.CanvasToScreen(point);
                var at = new Box(ToSurface(screen), ToSurface(screen));
                box = box is { } sofar ? sofar.Join(at) : at;
            }
            yield return box!.Value;
        }
    }

    private static string Describe(Box box)
    {
        float k = 1080f / Screen.Width;
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"x {(box.Low.X - Screen.Offset.X) * k:0}..{(box.High.X - Screen.Offset.X) * k:0}, y {(box.Low.Y - Screen.Offset.Y) * k:0}..{(box.High.Y - Screen.Offset.Y) * k:0}"
        );
    }

    private static Box Surface(Camera camera, Vector2 world)
    {
        var point = ToSurface(camera.WorldToScreenPoint(world.AsVector3()));
        return new Box(point, point);
    }

    private static Vector2 ToSurface(Vector2 screen) =>
        new(screen.X + Screen.Offset.X, Screen.Height - screen.Y + Screen.Offset.Y);

    private static bool Overlap(Box a, Box b) =>
        MathF.Min(a.High.X, b.High.X) - MathF.Max(a.Low.X, b.Low.X) > Slack
        && MathF.Min(a.High.Y, b.High.Y) - MathF.Max(a.Low.Y, b.Low.Y) > Slack;

    private readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public Box Join(Box other) => new(Vector2.Min(Low, other.Low), Vector2.Max(High, other.High));

        public bool Contains(Vector2 point) =>
            point.X >= Low.X && point.X <= High.X && point.Y >= Low.Y && point.Y <= High.Y;
    }
}
