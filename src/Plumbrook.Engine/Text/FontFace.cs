using HarfBuzzSharp;
using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>One font file, opened on first use for both drawing (Skia) and shaping (HarfBuzz).</summary>
public sealed class FontFace
{
    private readonly Lazy<Loaded> loaded;

    internal FontFace(string name, string path, bool embolden)
    {
        Name = name;
        Embolden = embolden;
        loaded = new Lazy<Loaded>(() => Load(path), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The font's file name without extension, such as "Nunito-ExtraBold".</summary>
    public string Name { get; }

    /// <summary>Whether the glyphs are thickened when drawn, for a font that ships only in a light weight.</summary>
    public bool Embolden { get; }

    internal SKTypeface Typeface => loaded.Value.Typeface;

    internal HarfBuzzSharp.Font Shaper => loaded.Value.Shaper;

    /// <summary>Design units per em, the scale of every shaped advance and offset.</summary>
    internal float UnitsPerEm => loaded.Value.UnitsPerEm;

    /// <summary>Ascent, descent and leading as fractions of the em, all positive.</summary>
    internal LineMetrics Metrics => loaded.Value.Metrics;

    public bool Contains(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out uint glyph) && glyph != 0;

    internal SKFont CreateFont(float size) => CreateFont(Typeface, size);

    private SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Embolden = Embolden,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };

    public override string ToString() => Name;

    private Loaded Load(string path)
    {
        var typeface =
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {Name} could not be opened.", path);
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return new Loaded(typeface, shaper, face.UnitsPerEm, MeasureLines(typeface));
    }

    private LineMetrics MeasureLines(SKTypeface typeface)
    {
        const float probeSize = 1000f;
        using var font = CreateFont(typeface, probeSize);
        var metrics = font.Metrics;
        return new LineMetrics(-metrics.Ascent / probeSize, metrics.Descent / probeSize, metrics.Leading / probeSize);
    }

    /// <summary>What opening the file yields, kept together so that it is made once.</summary>
    private sealed record Loaded(SKTypeface Typeface, HarfBuzzSharp.Font Shaper, float UnitsPerEm, LineMetrics Metrics);
}
