namespace Plumbrook.Engine;

/// <summary>Maps the culture names an operating system reports to the languages the game knows.</summary>
public static class SystemLanguageNames
{
    private static readonly Dictionary<string, SystemLanguage> ByLanguageCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = SystemLanguage.English,
        ["th"] = SystemLanguage.Thai,
        ["ko"] = SystemLanguage.Korean,
        ["ja"] = SystemLanguage.Japanese,
        ["de"] = SystemLanguage.German,
        // Older Java-derived systems still report Indonesian by its withdrawn code.
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["pt"] = SystemLanguage.Portuguese,
        ["es"] = SystemLanguage.Spanish,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    // Simplified Chinese is not offered, so only the traditional script and the regions that write it count.
    private static readonly HashSet<string> TraditionalChineseMarks = new(StringComparer.OrdinalIgnoreCase)
    {
        "hant",
        "tw",
        "hk",
        "mo",
    };

    /// <summary>The language of a culture name such as "ko-KR", "zh-Hant-TW" or "pt_BR"; Unknown when not offered.</summary>
    public static SystemLanguage FromCulture(string cultureName)
    {
        string[] parts = cultureName.Trim().Split('-', '_', '.', '@');
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
            return parts.Skip(1).Any(TraditionalChineseMarks.Contains)
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.Unknown;
        return ByLanguageCode.GetValueOrDefault(parts[0], SystemLanguage.Unknown);
    }
}
