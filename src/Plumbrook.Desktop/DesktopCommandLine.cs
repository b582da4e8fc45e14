/*
 * Defines the program's options with System.CommandLine and turns a parsed command line into a
 * DesktopOptions record. Run prints the first mistake and returns the usage code, or invokes the
 * command, whose action calls play. Parse uses the same command and conversion but returns the
 * options or the message to its caller. The checks on values belong to the options themselves, so
 * both ways in apply them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;

namespace Plumbrook.Desktop;

/// <summary>Reads the game's command line; a mistake gets one line on stderr and exit code 2.</summary>
internal static partial class DesktopCommandLine
{
    public const int UsageError = 2;
    private const int SmallestSide = 100;
    private const int LargestSide = 16384;

    private static readonly Option<string?> DataDirectory = Named(
        new("--data-dir") { Description = "The folder for the save, settings and logs.", HelpName = "DIR" },
        "a folder"
    );

    private static readonly Option<string?> SettingsFile = Named(
        new("--settings")
        {
            Description = "A settings file to use instead of the one in the data folder.",
            HelpName = "FILE",
        },
        "a file"
    );

    private static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's first size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Cpu = new("--cpu") { Description = "Draw on the CPU, not with OpenGL." };

    private static readonly Option<bool> FirstFrame = new("--first-frame")
    {
        Description = "Show the first picture, say how long it took from the start, and quit.",
    };

    /// <summary>Runs <paramref name="play"/> with the options, or answers help and mistakes itself.</summary>
    public static int Run(string[] args, Func<DesktopOptions, int> play)
    {
        var command = BuildCommand();
        ParseResult result = command.Parse(args);
        if (result.Errors.Count > 0)
        {
            Console.Error.WriteLine($"Plumbrook: {result.Errors[0].Message} (see --help)");
            return UsageError;
        }
        // The action is looked up on the command when the result is invoked, so it can be set
        // after parsing. Help has an action of its own, so asking for it does not call play;
        // otherwise Invoke returns play's exit code.
        command.SetAction(parsed => play(ToOptions(parsed)));
        return result.Invoke();
    }

    /// <summary>The options that <paramref name="args"/> ask for, or the first mistake in them.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(string[] args)
    {
        ParseResult result = BuildCommand().Parse(args);
        return result.Errors.Count > 0 ? (null, result.Errors[0].Message) : (ToOptions(result), null);
    }

    /// <summary>
    /// The command is built anew for each parse, but from the shared static options, which are also
    /// the keys by which ToOptions reads the values back.
    /// </summary>
    private static RootCommand BuildCommand() =>
        new("Plumbrook: cats cook and serve.") { DataDirectory, SettingsFile, Size, Cpu, FirstFrame };

    private static DesktopOptions ToOptions(ParseResult result) =>
        new(
            result.GetValue(DataDirectory),
            result.GetValue(SettingsFile),
            result.GetValue(Size),
            result.GetValue(Cpu),
            result.GetValue(FirstFrame)
        );

    /// <summary>The option, refusing an empty name, which names no folder or file at all.</summary>
    private static Option<string?> Named(Option<string?> option, string what)
    {
        // Runs during parsing and adds its message to the result's errors. An option left off the
        // command line is not checked, so its value stays null and means the default.
        option.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string?>()))
                result.AddError($"{option.Name} wants the name of {what}, not an empty one.");
        });
        return option;
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        // For 540x960 this returns that size; 99x960 fits the pattern but fails the range check.
        // The added error is what makes the parse fail, since a null alone would look like an
        // option that was not given.
        string text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        var match = SizePattern().Match(text);
        if (
            match.Success
            && int.TryParse(match.Groups[1].Value, out int width)
            && int.TryParse(match.Groups[2].Value, out int height)
            && width is >= SmallestSide and <= LargestSide
            && height is >= SmallestSide and <= LargestSide
        )
            return new WindowSize(width, height);
        argument.AddError(
            $"--size wants WIDTHxHEIGHT between {SmallestSide} and {LargestSide}, such as 540x960, not '{text}'."
        );
        return null;
    }

    /// <summary>
    /// Five digits allow up to 99999, so the range check sets the real limit. The pattern's \d also
    /// matches digits of other scripts, which int.TryParse then turns down.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,5})[xX](\d{1,5})$")]
    private static partial Regex SizePattern();
}
