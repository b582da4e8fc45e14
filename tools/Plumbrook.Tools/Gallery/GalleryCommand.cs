/*
 * Builds the "gallery" verb and runs it. Pick serves twice: the option's validator uses it to
 * refuse an unknown name, and the action uses it to get the list of languages that Run hands to
 * Gallery. Run turns the faults that come back into error lines and an exit code. The help text,
 * the check and the drawing share one list, taken from LanguageColumns.
 */
using System.CommandLine;

namespace Plumbrook.Tools;

/// <summary>The "gallery" verb: a picture of every screen in one language or all of them, failing on any fault.</summary>
internal static class GalleryCommand
{
    public const string AllLanguages = "all";

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder the pictures go in, one folder to a language.",
            Required = true,
        };
        var language = new Option<string>("--language")
        {
            Description = $"A language ({string.Join(", ", Languages())}) or \"{AllLanguages}\".",
            DefaultValueFactory = _ => nameof(SystemLanguage.English),
        };
        language.Validators.Add(result =>
        {
            // Refusing here each name that Pick answers with null is what lets the action below
            // use Pick's result with no check of its own.
            if (Pick(result.GetValueOrDefault<string>()) == null)
                result.AddError($"No such language: {result.GetValueOrDefault<string>()}.");
        });
        var command = new Command(
            "gallery",
            "Draws every screen and fails on clipped, cut or overlapping text, an element out of its row or a missing sprite."
        )
        {
            output,
            language,
        };
        command.SetAction(result =>
            Run(result.GetValue(output)!.FullName, Pick(result.GetValue(language)!)!, Console.Out, Console.Error)
        );
        return command;
    }

    public static int Run(
        string outFolder,
        IReadOnlyList<SystemLanguage> languages,
        TextWriter progress,
        TextWriter errors
    )
    {
        IReadOnlyList<string> found;
        // The gallery is disposed before a fault is written, so the returned list must stay
        // readable after that.
        using (var gallery = new Gallery())
            found = gallery.Draw(outFolder, languages, progress);
        foreach (string fault in found)
            errors.WriteLine(fault);
        progress.WriteLine(
            found.Count == 0 ? $"gallery drawn in {outFolder}" : $"gallery failed: {found.Count} faults"
        );
        // The exit code tells only whether there were faults: one or fifty both give 1.
        return found.Count == 0 ? 0 : 1;
    }

    /// <summary>The languages a name asks for, or null when it names none.</summary>
    public static IReadOnlyList<SystemLanguage>? Pick(string? name)
    {
        if (string.Equals(name, AllLanguages, StringComparison.OrdinalIgnoreCase))
            return Languages();
        // Matches the enum member's name whatever its case, so "english" gives a list holding only
        // English.
        var match = Languages()
            .Where(language => string.Equals(language.ToString(), name, StringComparison.OrdinalIgnoreCase));
        return match.Any() ? [match.First()] : null;
    }

    /// <summary>The ten languages in the order the game offers them.</summary>
    private static List<SystemLanguage> Languages() => [.. LanguageColumns.All.Select(pair => pair.Language)];
}
