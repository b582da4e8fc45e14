namespace Plumbrook.Tools;

/// <summary>
/// Plays a fresh game on the headless host and draws every screen in each language asked for; it fails on text that
/// does not fit its box, on an element sticking out of its row or off the screen, on a hairline seam in a picture, and
/// on any fault the game reports, a missing sprite among them.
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
            found.AddRange(
                Clipped(root).Concat(Overflowing(root)).Concat(Unwritten(root)).Select(f => $"{where}: {f}")
            );
        pictures.Add((where, HairlineSeams.SavePng(host, path)));
        foreach (var (name, apply) in shot.Variants)
        {
            apply();
            host.Step();
            if (root != null)
                found.AddRange(
                    Clipped(root)
                        .Concat(Overflowing(root))
                        .Concat(Unwritten(root))
                        .Select(fault => $"{where} ({name}): {fault}")
                );
        }
        shot.Hide();
        host.Run(shot.Leave);
        found.AddRange(TakeFaults(where));
        return found;
    }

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
    private static (Vector2 Low, Vector2 High) Bounds(Node node, Node space)
    {
        var (min, size) = node.GetComponent<RectTransform>()!.Rect;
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
