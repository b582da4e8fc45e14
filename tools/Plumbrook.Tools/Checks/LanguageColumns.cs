using System.Reflection;

namespace Plumbrook.Tools;

/// <summary>Which column of the text table each language reads, learnt from the game's own lookup.</summary>
internal static class LanguageColumns
{
    /// <summary>The ten languages with their columns, in the order the game offers them.</summary>
    public static IReadOnlyList<(SystemLanguage Language, string Column)> All { get; } = Learn();

    private static List<(SystemLanguage, string)> Learn()
    {
        // Each column holds its own name, so the text the game picks for a language names the column it reads.
        var row = new LocalData();
        var columns = typeof(LocalData)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(string) && field.Name != nameof(LocalData.Key))
            .ToList();
        foreach (var field in columns)
            field.SetValue(row, field.Name);
        return
        [
            .. Enum.GetValues<SystemLanguage>()
                .Where(language => language != SystemLanguage.Unknown)
                .Select(language => (language, Global.GetLocalString(row, language))),
        ];
    }
}
