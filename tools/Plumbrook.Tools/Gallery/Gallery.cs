namespace Plumbrook.Tools;

/// <summary>
/// Plays a fresh game on the headless host and draws every screen in each language asked for; it fails on text that
/// does not fit its box, is cut by a list's window or a card's edge, or lies over another text, on an element sticking
/// out of its row or off the screen, on a hairline seam in a picture, and on any fault the game reports, a missing
/// sprite among them.
/// </summary>
internal sealed class Gallery : IDisposable
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Game seconds the start-up may take: the splash, the title and the first stage.</summary>
    private const float StartTimeout = 60;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("plumbrook-gallery-").FullName;
    private readonly List<string> faults = [];
    private readonly Action<LogLevel, string> sink;
    private readonly HeadlessHost host;

    // The pictures still being written and looked over for seams, with where each was taken.
    private readonly List<(string Where, Task<IReadOnlyList<string>> Seams)> pictures = [];

    public Gallery()
    {
        // Every fault is wanted, not just the first, so none stops the run; the log hands each one over.
        Faults.Strict = false;
        sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                faults.Add(message);
        };
        Log.AddSink(sink);
        var game = PlumbrookGame.Create(new HostEnvironment(dataFolder, null, "en-US", "US", Headless: true));
        host = new HeadlessHost(game, Width, Height);
    }

    /// <summary>Draws DIR/LANGUAGE/ClassName.png for every screen and language; the faults found, where they are.</summary>
    public IReadOnlyList<string> Draw(string outFolder, IReadOnlyList<SystemLanguage> languages, TextWriter progress)
    {
        var found = new List<string>();
        progress.WriteLine("starting the game");
        // A new save opens with the first stage's cut scene; its pictures come later, so it is paged through.
        if (
            !host.RunUntil(
                () => UIHandler.Exists && SceneShots.PageOn() && UIHandler.CheckPanel<InGamePanel>(),
                StartTimeout
            )
        )
            return ["the game never reached the in-game panel", .. TakeFaults("start-up")];
        found.AddRange(TakeFaults("start-up"));
        // The first served guest starts the upgrade lesson, whose dimmed screen would lie over every picture.
        DataManager
            .GetSaveData()
            ?.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        foreach (var language in languages)
        {
            GameManager.Instance.UpdateCountryCode(language);
            host.Step();
            var shots = ScreenShots.All().ToList();
            for (int i = 0; i < shots.Count; i++)
            {
                string file = Path.Combine(language.ToString(), shots[i].Name + ".png");
                progress.WriteLine($"[{i + 1}/{shots.Count}] {file.Replace('\\', '/')}");
                found.AddRange(Take(shots[i], Path.Combine(outFolder, file)));
            }
        }
        foreach (var shot in StageShots())
        {
            string file = Path.Combine("stages", shot.Name + ".png");
            progress.WriteLine(file.Replace('\\', '/'));
            found.AddRange(Take(shot, Path.Combine(outFolder, file)));
        }
        foreach (var (where, seams) in pictures)
            found.AddRange(seams.Result.Select(seam => $"{where}: {seam}"));
        return found;
    }

    /// <summary>The stages' pictures, DIR/stages/0-1.png; none until the game builds stages of its own.</summary>
    private static IEnumerable<Shot> StageShots() => [];

    private IEnumerable<string> Take(Shot shot, string path)
    {
        string where = Path.GetRelativePath(Path.GetDirectoryName(Path.GetDirectoryName(path)!)!, path)
            .Replace('\\', '/');
        var found = new List<string>();
        var root = shot.Show();
        host.Run(shot.Settle);
        if (root == null)
            found.Add($"{where}: the screen has no node to show");
        else
            found.AddRange(FitFaults(root).Select(f => $"{where}: {f}"));
        pictures.Add((where, HairlineSeams.SavePng(host, path)));
        foreach (var (name, apply) in shot.Variants)
        {
            apply();
            host.Step();
            if (root != null)
                found.AddRange(FitFaults(root).Select(fault => $"{where} ({name}): {fault}"));
        }
        shot.Hide();
        host.Run(shot.Leave);
        found.AddRange(TakeFaults(where));
        return found;
    }

    /// <summary>Every fault of fit under <paramref name="root"/>, as the report words them.</summary>
    public static IEnumerable<string> FitFaults(Node root) =>
        Clipped(root).Concat(Overflowing(root)).Concat(Cut(root)).Concat(Overlapping(root)).Concat(Unwritten(root));

    /// <summary>Every shown text under <paramref name="root"/> that does not fit its box even at its smallest size.</summary>
    public static IEnumerable<string> Clipped(Node root)
    {
        // Boxes take their sizes when the canvas lays out, which it otherwise does only as it draws.
        root.GetComponentInParent<Canvas>()?.Layout();
        var labels = new List<Label>();
        root.GetComponentsInChildren(labels);
        return labels
            .Where(label => label.Enabled && label.Node.ActiveInHierarchy && label.Clipped)
            .Select(label => $"\"{label.Text}\" does not fit in {PathOf(label.Node, root)}");
    }

    /// <summary>Slack at an edge in canvas units: rounding, or an unseen column a bit narrower than its row.</summary>
    private const float EdgeSlack = 4;

    /// <summary>
    /// Every shown element under <paramref name="root"/> that a row, column or grid lays out but that sticks out of
    /// it, such as a price button pushed past its card by a long name, and every shown button or text that leaves the
    /// screen outside a scrolling window. Elements placed on their own (a close button on a corner, a badge) or grown
    /// on purpose (a drawn prize shown large) may overhang their parent and are not held to it.
    /// </summary>
    public static IEnumerable<string> Overflowing(Node root)
    {
        var canvas = root.GetComponentInParent<Canvas>();
        canvas?.Layout();
        (Vector2 Low, Vector2 High)? screen = canvas == null ? null : Bounds(canvas.Node, canvas.Node);
        var found = new List<string>();
        Walk(root, masked: false);
        return found;

        void Walk(Node node, bool masked)
        {
            masked |= node.GetComponent<Mask>() != null;
            foreach (var child in node.Children)
            {
                if (!child.ActiveInHierarchy || child.GetComponent<RectTransform>() == null)
                    continue;
                var box = Bounds(child, node);
                var onScreen = canvas == null ? box : Bounds(child, canvas.Node);
                if (
                    node.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true }
                    && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true }
                    && child.LocalScale == Vector3.One
                    && !Inside(box, Bounds(node, node))
                )
                    found.Add($"{PathOf(child, root)} sticks out of {node.Name} {Overhang(box, Bounds(node, node))}");
                else if (
                    !masked
                    && screen is { } edges
                    && (child.GetComponent<Button>() != null || child.GetComponent<Label>() is { Enabled: true })
                    && !Inside(onScreen, edges)
                    && !Inside(edges, onScreen)
                )
                    found.Add($"{PathOf(child, root)} leaves the screen {Overhang(onScreen, edges)}");
                Walk(child, masked);
            }
        }
    }

    // A node's rectangle in the space of another node above it (its parent, or the canvas), so that a popup's sway
    // turns and scales both alike.
    private static (Vector2 Low, Vector2 High) Bounds(Node node, Node space) =>
        Bounds(node, node.GetComponent<RectTransform>()!.Rect, space);

    private static (Vector2 Low, Vector2 High) Bounds(Node node, (Vector2 Min, Vector2 Size) rect, Node space)
    {
        var (min, size) = rect;
        Vector2 low = new(float.MaxValue),
            high = new(float.MinValue);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [min, min + size, new(min.X, min.Y + size.Y), new(min.X + size.X, min.Y)]
        )
        {
            var at = node == space ? corner : space.InverseTransformPoint(node.TransformPoint(corner));
            low = Vector2.Min(low, at);
            high = Vector2.Max(high, at);
        }
        return (low, high);
    }

    /// <summary>
    /// Every shown text under <paramref name="root"/> whose lines are cut: by a mask it is drawn through, or by the
    /// ink edge of the card, frame or button it sits on. A list may open with a row cut at its window's edge, but the
    /// cut falls between words, never through one: a sliced title is not read as "scroll for more".
    /// </summary>
    public static IEnumerable<string> Cut(Node root)
    {
        root.GetComponentInParent<Canvas>()?.Layout();
        foreach (var label in ShownLabels(root))
        {
            var rect = label.TextRect;
            if (rect.Size.X < EdgeSlack || rect.Size.Y < EdgeSlack)
                continue;
            var parent = label.Node.Parent;
            // The picture a text sits on is its nearest drawn parent. A card, frame or button draws an ink edge; a
            // text may lie wholly on it or wholly off it, not across it. A badge or sticker is its text's own
            // backing, and may overhang the card under it.
            var card = label.Node.Parent;
            while (card != null && card.GetComponent<Image>() is not { Enabled: true })
                card = card.Parent;
            if (card?.GetComponent<Image>() is { Type: ImageType.Sliced } && card.GetComponent<RectTransform>() != null)
            {
                var box = Bounds(label.Node, rect, card);
                var outer = Bounds(card, card);
                if (Straddles(box, outer))
                    yield return $"\"{label.Text}\" is cut by the edge of {PathOf(card, root)} {Overhang(box, outer)}";
            }
            for (var at = parent; at != null; at = at.Parent)
            {
                if (at.GetComponent<Mask>() == null || at.GetComponent<RectTransform>() == null)
                    continue;
                var box = Bounds(label.Node, rect, at);
                var window = Bounds(at, at);
                if (Inside(box, window) || !Overlap(box, window))
                    continue;
                yield return $"\"{label.Text}\" is cut by the mask of {PathOf(at, root)} {Overhang(box, window)}";
                break;
            }
        }
    }

    /// <summary>
    /// Every pair of shown texts under <paramref name="root"/> whose lines lie over each other, such as a counter
    /// drawn over a card's title.
    /// </summary>
    public static IEnumerable<string> Overlapping(Node root)
    {
        var canvas = root.GetComponentInParent<Canvas>();
        canvas?.Layout();
        var space = canvas?.Node ?? root;
        var boxes = ShownLabels(root)
            .Select(label => (Label: label, Box: Bounds(label.Node, label.TextRect, space)))
            .Where(item =>
                item.Box.High.X - item.Box.Low.X >= EdgeSlack && item.Box.High.Y - item.Box.Low.Y >= EdgeSlack
            )
            .Select(item => (item.Label, Box: Shrunk(item.Box, item.Label.DrawnFontSize * OverlapShare)))
            .ToList();
        for (int i = 0; i < boxes.Count; i++)
        for (int j = i + 1; j < boxes.Count; j++)
            if (
                Overlap(boxes[i].Box, boxes[j].Box)
                && !Twins(boxes[i], boxes[j])
                && Visible(boxes[i].Label, boxes[j].Box)
                && Visible(boxes[j].Label, boxes[i].Box)
                && !Covered(boxes[i].Label, boxes[j].Label, space)
            )
                yield return $"\"{boxes[i].Label.Text}\" in {PathOf(boxes[i].Label.Node, root)} lies over \"{boxes[j].Label.Text}\" in {PathOf(boxes[j].Label.Node, root)}";

        // A grey button laid over its live twin shows one text, not two.
        static bool Twins(
            (Label Label, (Vector2 Low, Vector2 High) Box) a,
            (Label Label, (Vector2 Low, Vector2 High) Box) b
        ) =>
            a.Label.Text == b.Label.Text
            && Vector2.Distance(a.Box.Low, b.Box.Low) < EdgeSlack
            && Vector2.Distance(a.Box.High, b.Box.High) < EdgeSlack;

        // A text scrolled out of its window is not seen where it would overlap.
        bool Visible(Label label, (Vector2 Low, Vector2 High) where)
        {
            for (var at = label.Node.Parent; at != null; at = at.Parent)
                if (at.GetComponent<Mask>() != null && at.GetComponent<RectTransform>() != null)
                    return Overlap(Bounds(label.Node, label.TextRect, space), Bounds(at, space))
                        && Overlap(where, Bounds(at, space));
            return true;
        }
    }

    /// <summary>
    /// Whether one of two texts is hidden under a solid picture drawn after it between them, such as a lock's cover
    /// over a card's price.
    /// </summary>
    private static bool Covered(Label a, Label b, Node space)
    {
        var over = new HashSet<Node>();
        for (var at = a.Node; at != null; at = at.Parent)
            over.Add(at);
        Node? common = b.Node;
        while (common != null && !over.Contains(common))
            common = common.Parent;
        if (common == null || common == a.Node || common == b.Node)
            return false;
        // The branch of the common parent that comes later is drawn on top.
        Node Branch(Node node)
        {
            while (node.Parent != common)
                node = node.Parent!;
            return node;
        }
        var (lower, upper) = IndexOf(Branch(a.Node)) < IndexOf(Branch(b.Node)) ? (a, b) : (b, a);
        var hidden = Bounds(lower.Node, lower.TextRect, space);
        for (var at = upper.Node.Parent; at != null && at != common; at = at.Parent)
            if (
                at.GetComponent<Image>() is { Enabled: true } image
                && image.Color.A >= 0.9f
                && Inside(hidden, Bounds(at, space))
            )
                return true;
        return false;

        int IndexOf(Node node) => node.Parent!.Children.ToList().IndexOf(node);
    }

    /// <summary>
    /// The share of a text's size that its line box may pass into another's before the two overlap: line boxes hold
    /// room above and below the letters themselves.
    /// </summary>
    private const float OverlapShare = 0.15f;

    private static (Vector2 Low, Vector2 High) Shrunk((Vector2 Low, Vector2 High) box, float by) =>
        (box.Low + new Vector2(by), box.High - new Vector2(by));

    // Whether an edge of the outer box runs through the box, well inside it.
    private static bool Straddles((Vector2 Low, Vector2 High) box, (Vector2 Low, Vector2 High) outer)
    {
        if (!Overlap(box, outer))
            return false;
        bool Through(float edge, float low, float high) => edge > low + EdgeSlack && edge < high - EdgeSlack;
        return Through(outer.Low.X, box.Low.X, box.High.X)
            || Through(outer.High.X, box.Low.X, box.High.X)
            || Through(outer.Low.Y, box.Low.Y, box.High.Y)
            || Through(outer.High.Y, box.Low.Y, box.High.Y);
    }

    private static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;

    private static List<Label> ShownLabels(Node root)
    {
        var labels = new List<Label>();
        root.GetComponentsInChildren(labels);
        return
        [
            .. labels.Where(label =>
                label.Enabled && label.Node.ActiveInHierarchy && label.Text.Length > 0 && label.Color.A > 0
            ),
        ];
    }

    // How far a box passes each side of another, for the report.
    private static string Overhang((Vector2 Low, Vector2 High) box, (Vector2 Low, Vector2 High) outer)
    {
        var sides = new List<string>();
        if (outer.Low.X - box.Low.X >= EdgeSlack)
            sides.Add($"{outer.Low.X - box.Low.X:0} left");
        if (box.High.X - outer.High.X >= EdgeSlack)
            sides.Add($"{box.High.X - outer.High.X:0} right");
        if (outer.Low.Y - box.Low.Y >= EdgeSlack)
            sides.Add($"{outer.Low.Y - box.Low.Y:0} below");
        if (box.High.Y - outer.High.Y >= EdgeSlack)
            sides.Add($"{box.High.Y - outer.High.Y:0} above");
        return "by " + string.Join(", ", sides);
    }

    private static bool Inside((Vector2 Low, Vector2 High) box, (Vector2 Low, Vector2 High) outer) =>
        box.High.X - box.Low.X < EdgeSlack && box.High.Y - box.Low.Y < EdgeSlack
        || box.Low.X >= outer.Low.X - EdgeSlack
            && box.Low.Y >= outer.Low.Y - EdgeSlack
            && box.High.X <= outer.High.X + EdgeSlack
            && box.High.Y <= outer.High.Y + EdgeSlack;

    /// <summary>Every shown text under <paramref name="root"/> that names a text key the tables do not hold.</summary>
    public static IEnumerable<string> Unwritten(Node root)
    {
        var labels = new List<Label>();
        root.GetComponentsInChildren(labels);
        return labels
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Contains(Global.MissingKeyPrefix))
            .Select(label => $"\"{label.Text}\" has no text in the tables, in {PathOf(label.Node, root)}");
    }

    private static string PathOf(Node node, Node root)
    {
        var names = new List<string>();
        for (var at = node; at != null && at != root; at = at.Parent)
            names.Add(at.Name);
        names.Add(root.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    private IEnumerable<string> TakeFaults(string where)
    {
        var taken = faults.Select(fault => $"{where}: {fault}").ToList();
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        host.Dispose();
        Log.RemoveSink(sink);
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A log file the game still holds stays behind in the temporary folder; nothing reads it.
        }
    }
}
