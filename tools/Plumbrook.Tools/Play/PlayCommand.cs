using System.CommandLine;
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>The "play" verb: seeded games played by clicks from a new save, with the time each stage took.</summary>
internal static class PlayCommand
{
    public const string End = "end";

    public static Command Create()
    {
        var until = new Option<string>("--until")
        {
            Description = $"The stage to clear last, as area-stage (\"0-7\"), or \"{End}\" for the whole game.",
            DefaultValueFactory = _ => "0-7",
        };
        until.Validators.Add(result =>
        {
            if (!IsGoal(result.GetValueOrDefault<string>()))
                result.AddError($"--until takes area-stage, such as 0-7, or {End}.");
        });
        var seeds = new Option<string>("--seeds")
        {
            Description = "The games' seeds, separated by commas.",
            DefaultValueFactory = _ => "1",
        };
        var hours = new Option<double>("--stage-hours")
        {
            Description = "The game hours a stage may take before the run counts as stuck.",
            DefaultValueFactory = _ => 3,
        };
        var pictures = new Option<DirectoryInfo?>("--out")
        {
            Description = "A folder for a picture of each stage as it is finished.",
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also tells each purchase that the player could not make.",
        };
        var islands = new Option<bool>("--islands")
        {
            Description = "Travels to every island in turn and plays its quests, in place of the stages.",
        };
        var command = new Command("play", "Plays seeded games by clicks and reports the time each stage takes.")
        {
            until,
            seeds,
            hours,
            pictures,
            verbose,
            islands,
        };
        command.SetAction(result =>
        {
            string goal = result.GetValue(until)!;
            var list = result
                .GetValue(seeds)!
                .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            return Run(
                goal == End ? null : goal,
                [.. list.Select(text => int.Parse(text, CultureInfo.InvariantCulture))],
                TimeSpan.FromHours(result.GetValue(hours)),
                result.GetValue(pictures)?.FullName,
                Console.Out,
                result.GetValue(verbose),
                result.GetValue(islands)
            );
        });
        return command;
    }

    private static bool IsGoal(string? text) =>
        text == End
        || (
            text?.Split('-') is [var area, var stage]
            && int.TryParse(area, CultureInfo.InvariantCulture, out _)
            && int.TryParse(stage, CultureInfo.InvariantCulture, out _)
        );

    public static int Run(
        string? goal,
        IReadOnlyList<int> seeds,
        TimeSpan stageCap,
        string? pictures,
        TextWriter output,
        bool verbose = false,
        bool islands = false
    )
    {
        bool failed = false;
        foreach (int seed in seeds)
        {
            output.WriteLine(islands ? $"seed {seed}, every island" : $"seed {seed}, until {goal ?? End}");
            output.WriteLine("stage      time   longest wait  buys  tips  boxes  trash  fevers  gems  steps");
            double total = 0;
            using var game = new Playthrough(seed, verbose ? output : null);
            foreach (var record in islands ? game.PlayIslands(stageCap, pictures) : game.Play(goal, stageCap, pictures))
            {
                total += record.Seconds;
                output.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{record.Stage, -6} {Playthrough.Minutes(record.Seconds), 9} {Playthrough.Minutes(record.LongestWait), 13} {record.Purchases, 5} {record.Tips, 5} {record.Boxes, 6} {record.Trash, 6} {record.Fevers, 7} {record.Gems, 5} {record.TutorialSteps, 6}"
                    )
                );
                if (record.Failure != null)
                {
                    output.WriteLine($"  stuck at {record.Stage}: {record.Failure}");
                    failed = true;
                }
            }
            output.WriteLine($"seed {seed}: {Playthrough.Minutes(total)} of game time in all");
        }
        output.WriteLine(failed ? "play failed" : "play passed");
        return failed ? 1 : 0;
    }
}
