namespace Plumbrook.Engine;

/// <summary>The game's fonts and, for each language, the order in which they are tried for a character.</summary>
public sealed class FontSet
{
    private static readonly Lazy<FontSet> shared = new(
        () => new FontSet(file => Content.PathOf("fonts/" + file)),
        LazyThreadSafetyMode.ExecutionAndPublication
    );

    private readonly Dictionary<SystemLanguage, FontFace[]> chains;

    private FontSet(Func<string, string> pathOf)
    {
        FontFace Face(string name, bool embolden = false) => new(name, pathOf(name + ".ttf"), embolden);
        Latin = Face("Nunito-ExtraBold");
        Thai = Face("Mali-Bold");
        // The round Korean face is lighter than the others; drawn emboldened it sits with them on a button.
        Korean = Face("NanumSquareRound-Bold", embolden: true);
        Japanese = Face("MPlusRounded1c-ExtraBold");
        Chinese = Face("Huninn-Regular", embolden: true);
        chains = Enum.GetValues<SystemLanguage>().ToDictionary(language => language, BuildChain);
    }

    /// <summary>The fonts from the content folder, shared by every thread.</summary>
    public static FontSet Shared => shared.Value;

    /// <summary>Latin and Vietnamese.</summary>
    public FontFace Latin { get; }

    public FontFace Thai { get; }

    public FontFace Korean { get; }

    /// <summary>Japanese, and the signs for star, heart and arrow.</summary>
    public FontFace Japanese { get; }

    /// <summary>Traditional Chinese, drawn emboldened.</summary>
    public FontFace Chinese { get; }

    /// <summary>The fonts to try, best first, for text in <paramref name="language"/>.</summary>
    public IReadOnlyList<FontFace> FallbackChain(SystemLanguage language) => chains[language];

    /// <summary>The first font of the language's chain that has the character, or the chain's first when none has.</summary>
    public FontFace FaceFor(int codePoint, SystemLanguage language)
    {
        var chain = chains[language];
        foreach (var face in chain)
            if (face.Contains(codePoint))
                return face;
        return chain[0];
    }

    private FontFace[] BuildChain(SystemLanguage language)
    {
        // Chinese and Japanese share ideographs, so the language decides which of the two draws them.
        FontFace[] order =
            language == SystemLanguage.ChineseTraditional
                ? [Latin, Korean, Chinese, Japanese, Thai]
                : [Latin, Korean, Japanese, Chinese, Thai];
        var own = OwnFace(language);
        return [own, .. order.Where(face => face != own)];
    }

    private FontFace OwnFace(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Thai => Thai,
            SystemLanguage.Korean => Korean,
            SystemLanguage.Japanese => Japanese,
            SystemLanguage.ChineseTraditional => Chinese,
            _ => Latin,
        };
}
