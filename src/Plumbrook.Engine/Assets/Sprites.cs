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

    /// <summary>Device pixels to an art pixel in the atlas.</summary>
    public static float Scale { get; private set; } = 0.5f;

    /// <summary>How much sharper than the canvas the atlas is drawn, so that a zoomed-in floor stays crisp.</summary>
    public const float Oversample = 1.125f;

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
            Faults.Report($"Missing or broken sprite: {name}");
        else
            sprite = new Sprite(name, art.Size, art.Pivot, art.Border) { Art = art };
        ByName[name] = sprite;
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
        sprite.Entry = Rasterise(sprite);
        sprite.EntryVersion = version;
        return sprite.Entry;
    }

    public static void Reset()
    {
        ClearPages();
        foreach (var sprite in ByName.Values)
            sprite?.Art.Dispose();
        ByName.Clear();
    }

    private static AtlasEntry Rasterise(Sprite sprite)
    {
        // A full-screen picture on a large window outgrows a page; it is drawn a little softer rather than not at all.
        float scale = MathF.Min(Scale, (AtlasPage.Side - 8) / MathF.Max(sprite.Size.X, sprite.Size.Y));
        int width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y * scale));
        var page = Pages.Count > 0 ? Pages[^1] : null;
        SKRectI place = default;
        if (page == null || !page.TryPlace(width, height, out place))
        {
            page = new AtlasPage();
            Pages.Add(page);
            if (!page.TryPlace(width, height, out place))
            {
                Faults.Report($"Sprite {sprite.Name} is too large for an atlas page.");
                return default;
            }
        }
        var canvas = page.Canvas;
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.Translate(-sprite.Art.Picture.CullRect.Left, -sprite.Art.Picture.CullRect.Top);
        canvas.DrawPicture(sprite.Art.Picture);
        canvas.Restore();
        page.Drawn(place);
        return new AtlasEntry(page, place);
    }

    private static void ClearPages()
    {
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
        version++;
    }
}
