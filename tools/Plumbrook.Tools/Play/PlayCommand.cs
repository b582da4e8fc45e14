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
        var from = new Option<string?>("--from")
        {
            Description =
                "A stage, as area-stage, to reach quickly: the stages before it are bought through with free coin and their pace is not held.",
        };
        from.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } text && (text == End || !IsGoal(text)))
                result.AddError("--from takes area-stage, such as 2-1.");
        });
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also tells each purchase that the player could not make.",
        };
        var command = new Command("play", "Plays seeded games by clicks and reports the time each stage takes.")
        {
            until,
            seeds,
            hours,
            pictures,
            from,
            verbose,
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
                result.GetValue(from)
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
        string? from = null
    )
    {
        bool failed = false;
        foreach (int seed in seeds)
        {
            output.WriteLine($"seed {seed}, until {goal ?? End}");
            output.WriteLine("stage      time   longest wait  buys  tips  boxes  trash  fevers  gems  steps");
            double total = 0;
            var records = new List<StageRecord>();
            bool stuck = false;
            using var game = new Playthrough(seed, verbose ? output : null);
            foreach (var record in game.Play(goal, stageCap, pictures, from))
            {
                records.Add(record);
                total += record.Seconds;
                output.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{record.Stage + (record.BoughtThrough ? "*" : ""), -6} {Playthrough.Minutes(record.Seconds), 9} {Playthrough.Minutes(record.LongestWait), 13} {record.Purchases, 5} {record.Tips, 5} {record.Boxes, 6} {record.Trash, 6} {record.Fevers, 7} {record.Gems, 5} {record.TutorialSteps, 6}"
                    )
                );
                if (record.Failure != null)
                {
                    output.WriteLine($"  stuck at {record.Stage}: {record.Failure}");
                    failed = stuck = true;
                }
            }
            output.WriteLine($"seed {seed}: {Playthrough.Minutes(total)} of game time in all");
            if (stuck)
                continue;
            var pace = Pace.Measure(records, goal == null, Pace.GemPrices.Read(Workspace.Find()));
            output.WriteLine(pace.Summary);
            foreach (string fault in pace.Faults)
                output.WriteLine($"  out of pace: {fault}");
            failed |= pace.Faults.Count > 0;
        }
        output.WriteLine(failed ? "play failed" : "play passed");
        return failed ? 1 : 0;
    }
}
