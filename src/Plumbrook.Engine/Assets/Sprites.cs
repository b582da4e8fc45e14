using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// Every sprite of the art folder by name ("cat/head" is content/art/cat/head.svg). Each is drawn into the atlas
/// once at the window's scale; a change of scale draws them afresh. A missing or broken picture is reported by
/// name and draws nothing.
/// </summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite?> ByName = new(StringComparer.Ordinal);
    private static readonly List<AtlasPage> Pages = [];
    private static int version;

    // Sprites met while gathering, to be drawn into the atlas together before the frame is drawn.
    private static readonly List<Sprite> Pending = [];
    private static readonly HashSet<Sprite> PendingSet = [];
    private static bool gathering;
    private static bool cold = true;

    /// <summary>Device pixels to an art pixel in the atlas.</summary>
    public static float Scale { get; private set; } = 0.5f;

    /// <summary>How much sharper than the canvas the atlas is drawn, so that a zoomed-in floor stays crisp.</summary>
    public const float Oversample = 1.125f;

    /// <summary>How the report of a picture the art folder lacks begins; the name of the picture follows.</summary>
    public const string MissingFault = "Missing or broken sprite";

    public static string Folder { get; set; } = "art";

    public static int PageCount => Pages.Count;

    /// <summary>The sprite of that name, or null (reported once) when the art folder has no such picture.</summary>
    public static Sprite? Get(string name)
    {
        if (ByName.TryGetValue(name, out var known))
            return known;
        var art = SvgArt.Load(Content.PathOf(Path.Combine(Folder, name + ".svg")));
        Sprite? sprite = null;
        if (art == null)
            Faults.Report($"{MissingFault}: {name}");
        else
        {
            sprite = new Sprite(name, art.Size, art.Pivot, art.Border) { Art = art };
            cold = true;
        }
        ByName[name] = sprite;
        return sprite;
    }

    /// <summary>
    /// A picture from outside the game, such as a downloaded notice, by its file's path without ".svg": it draws only
    /// what its own file holds, never a local file or anything from another host that it names. Null when it is not a
    /// picture; that is no fault of the game, so it is only logged.
    /// </summary>
    public static Sprite? FromOutside(string file)
    {
        if (ByName.TryGetValue(file, out var known))
            return known;
        var art = SvgArt.Load(file + ".svg", fromOutside: true);
        if (art == null)
        {
            Log.Warning($"The picture {file}.svg from outside is not a picture the game can draw.");
            return null;
        }
        var sprite = new Sprite(file, art.Size, art.Pivot, art.Border) { Art = art };
        cold = true;
        ByName[file] = sprite;
        return sprite;
    }

    public static bool Exists(string name) => File.Exists(Content.PathOf(Path.Combine(Folder, name + ".svg")));

    /// <summary>Sets the atlas scale for a viewport of that width; a new scale redraws every sprite on demand.</summary>
    public static void FitTo(int viewportWidth)
    {
        float scale = viewportWidth / 1080f * Oversample;
        if (MathF.Abs(scale - Scale) < 0.001f)
            return;
        Scale = scale;
        ClearPages();
    }

    /// <summary>Draws the sprites now rather than at their first use, so a stage build takes the cost up front.</summary>
    public static void Warm(IEnumerable<string> names)
    {
        foreach (string name in names)
            if (Get(name) is { } sprite)
                Resolve(sprite);
    }

    internal static AtlasEntry Resolve(Sprite sprite)
    {
        if (sprite.EntryVersion == version)
            return sprite.Entry;
        if (gathering)
        {
            if (PendingSet.Add(sprite))
                Pending.Add(sprite);
            return default;
        }
        // A sprite drawn one by one in the middle of a frame: the next frame looks ahead for more.
        cold = true;
        var (page, place) = Place(sprite);
        if (page != null)
        {
            Draw(sprite, page.Canvas, place);
            page.Extrude(place);
            page.Drawn(place);
        }
        sprite.Entry = page == null ? default : new AtlasEntry(page, place);
        sprite.EntryVersion = version;
        return sprite.Entry;
    }

    /// <summary>
    /// Whether a frame may meet sprites not yet in the atlas: just after a change of scale, after new pictures were
    /// loaded, or after a frame that had to draw one. Such a frame is first walked through with
    /// <see cref="BeginGathering"/> so that its new sprites are drawn into the atlas together, on every core.
    /// </summary>
    internal static bool Cold => cold;

    /// <summary>From now on a sprite not in the atlas is noted rather than drawn, and draws nothing.</summary>
    internal static void BeginGathering()
    {
        gathering = true;
        cold = false;
    }

    /// <summary>Draws every sprite noted since <see cref="BeginGathering"/> into the atlas, in parallel.</summary>
    internal static void EndGathering()
    {
        gathering = false;
        if (Pending.Count == 0)
            return;
        // Places are taken in the order the frame met the sprites, as drawing them one by one would have.
        var jobs = new (Sprite Sprite, AtlasPage Page, SKRectI Place)[Pending.Count];
        int count = 0;
        foreach (var sprite in Pending)
        {
            var (page, place) = Place(sprite);
            sprite.Entry = page == null ? default : new AtlasEntry(page, place);
            sprite.EntryVersion = version;
            if (page != null)
                jobs[count++] = (sprite, page, place);
        }
        Pending.Clear();
        PendingSet.Clear();
        // The largest first, so that no core is left with a big picture at the end.
        Array.Sort(jobs, 0, count, BySize);
        Parallel.For(
            0,
            count,
            () => new Dictionary<AtlasPage, SKSurface>(),
            (i, _, surfaces) =>
            {
                var (sprite, page, place) = jobs[i];
                if (!surfaces.TryGetValue(page, out var surface))
                    surfaces[page] = surface = page.OpenSurface();
                Draw(sprite, surface.Canvas, place);
                page.Extrude(place);
                return surfaces;
            },
            surfaces =>
            {
                foreach (var surface in surfaces.Values)
                    surface.Dispose();
            }
        );
        for (int i = 0; i < count; i++)
            jobs[i].Page.Drawn(jobs[i].Place);
    }

    private static readonly Comparer<(Sprite Sprite, AtlasPage Page, SKRectI Place)> BySize = Comparer<(
        Sprite Sprite,
        AtlasPage Page,
        SKRectI Place
    )>.Create((a, b) => (b.Place.Width * b.Place.Height).CompareTo(a.Place.Width * a.Place.Height));

    public static void Reset()
    {
        ClearPages();
        foreach (var sprite in ByName.Values)
            sprite?.Art.Dispose();
        ByName.Clear();
    }

    /// <summary>Finds the sprite's place in the atlas, on a new page when the last is full; no page when it fits none.</summary>
    private static (AtlasPage? Page, SKRectI Place) Place(Sprite sprite)
    {
        var (width, height) = PixelSize(sprite);
        var page = Pages.Count > 0 ? Pages[^1] : null;
        SKRectI place;
        if (page == null || !page.TryPlace(width, height, out place))
        {
            page = new AtlasPage();
            Pages.Add(page);
            if (!page.TryPlace(width, height, out place))
            {
                Faults.Report($"Sprite {sprite.Name} is too large for an atlas page.");
                return (null, default);
            }
        }
        return (page, place);
    }

    private static (int Width, int Height) PixelSize(Sprite sprite)
    {
        // A full-screen picture on a large window outgrows a page; it is drawn a little softer rather than not at all.
        float scale = MathF.Min(Scale, (AtlasPage.Side - 8) / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return (
            Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale)),
            Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale))
        );
    }

    /// <summary>Draws the sprite's picture into its place on a canvas over its page.</summary>
    private static void Draw(Sprite sprite, SKCanvas canvas, SKRectI place)
    {
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / sprite.Size.X, place.Height / sprite.Size.Y);
        canvas.Translate(-sprite.Art.Picture.CullRect.Left, -sprite.Art.Picture.CullRect.Top);
        canvas.DrawPicture(sprite.Art.Picture);
        canvas.Restore();
    }

    private static void ClearPages()
    {
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
        version++;
        cold = true;
    }
}
