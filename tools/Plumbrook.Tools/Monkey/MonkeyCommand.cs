using System.CommandLine;
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>
/// The "monkey" verb: random taps, drags and keys over every screen, from saves spread over the game; any logged
/// error or fault, or a floor where nothing can be bought and nothing moves for long, fails the run.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>The saves the monkey starts from, kept beside the tool's source and copied to its output.</summary>
    public static string SavesFolder => Path.Combine(AppContext.BaseDirectory, "MonkeySaves");

    /// <summary>The seeds 1 to this one start from saves spread evenly over the game.</summary>
    private const int SpreadSeeds = 20;

    public static Command Create()
    {
        var seeds = new Option<string>("--seeds")
        {
            Description = "The seeds, separated by commas, or a range such as 1-20.",
            DefaultValueFactory = _ => "1-20",
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes each seed plays.",
            DefaultValueFactory = _ => 30,
        };
        var saves = new Option<DirectoryInfo?>("--saves") { Description = "A folder of saves to start from." };
        var make = new Option<DirectoryInfo?>("--make-saves")
        {
            Description = "Plays a whole game with the play bot and keeps a save at each stage in this folder.",
        };
        var command = new Command("monkey", "Random input over every screen from saves spread over the game.")
        {
            seeds,
            minutes,
            saves,
            make,
        };
        command.SetAction(result =>
        {
            if (result.GetValue(make) is { } target)
                return SaveMaker.Make(target.FullName, 1, TimeSpan.FromHours(3), Console.Out) ? 0 : 1;
            string folder = result.GetValue(saves)?.FullName ?? SavesFolder;
            return Run(ParseSeeds(result.GetValue(seeds)!), result.GetValue(minutes), folder, Console.Out);
        });
        return command;
    }

    public static IReadOnlyList<int> ParseSeeds(string text)
    {
        var list = new List<int>();
        foreach (string part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (part.Split('-') is [var from, var to])
                for (int seed = Number(from); seed <= Number(to); seed++)
                    list.Add(seed);
            else
                list.Add(Number(part));
        }
        return list;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static int Run(IReadOnlyList<int> seeds, double minutes, string savesFolder, TextWriter output)
    {
        var saves = Directory.GetFiles(savesFolder, "*.json").Order(StringComparer.Ordinal).ToArray();
        if (saves.Length == 0)
        {
            output.WriteLine($"no saves in {savesFolder}");
            return 1;
        }
        int failed = 0;
        foreach (int seed in seeds)
        {
            // Twenty seeds spread over the saves, so that they start from every part of the game.
            string save = saves[(int)((long)Math.Abs(seed - 1) * saves.Length / SpreadSeeds % saves.Length)];
            var outcome = Monkey.Play(seed, save, TimeSpan.FromMinutes(minutes));
            output.WriteLine($"seed {seed, 3} from {Path.GetFileNameWithoutExtension(save), -6} {outcome}");
            if (!outcome.Passed)
                failed++;
        }
        output.WriteLine(
            failed == 0 ? $"monkey passed: all {seeds.Count} seeds" : $"monkey failed: {failed} of {seeds.Count} seeds"
        );
        return failed > 0 ? 1 : 0;
    }
}
