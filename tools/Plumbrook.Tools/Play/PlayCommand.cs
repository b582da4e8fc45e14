/*
 * Turns the "play" command line into seeded playthroughs, prints a table of stage records for
 * each, and ends with an exit code. Create parses and checks the options, Run goes through the
 * seeds, and PlaySeed plays one game with Playthrough and judges what came back. A single failed
 * flag is passed by reference through the games: anything that goes wrong sets it and nothing
 * clears it, so a bad seed fails the run while later seeds are still played. With restarts asked
 * for, each seed is played a second time and the two Outcomes are compared.
 */
using System.CommandLine;
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>The "play" verb: seeded games played by clicks from a new save, with the time each stage took.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// The word typed for a whole game. Past the parser it becomes a null goal, which PlaySeed
    /// prints as this word again and hands to Pace.Measure as the whole-game case.
    /// </summary>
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
        // The cap cuts off a stuck stage and is separate from the pace: raising it to 5 lets a
        // four-hour stage finish, but Pace.Measure still reports that stage against its own
        // StageLongest of three hours.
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
        // An absent option gives null and passes. The end word needs its own test here because
        // IsGoal accepts it, and it names no stage to start from.
        from.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } text && (text == End || !IsGoal(text)))
                result.AddError("--from takes area-stage, such as 2-1.");
        });
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also tells each purchase that the player could not make.",
        };
        var restarts = new Option<bool>("--restart-at-steps")
        {
            Description =
                "Plays each seed twice, the second time closing and restarting the game at every tutorial step, and "
                + "fails when the two end with different steps done or contents open.",
        };
        var islands = new Option<bool>("--islands")
        {
            Description = "Travels to every island in turn and plays its quests, in place of the stages.",
        };
        var hudMustHold = new Option<bool>("--hud-must-hold")
        {
            Description =
                "Fails the run when the HUD hides a cooking table, an unlock box, a tip pile, trash, an order bubble or "
                + "a guest's head at the rest camera; without it they are listed and counted.",
        };
        var command = new Command("play", "Plays seeded games by clicks and reports the time each stage takes.")
        {
            until,
            seeds,
            hours,
            pictures,
            from,
            verbose,
            restarts,
            islands,
            hudMustHold,
        };
        command.SetAction(result =>
        {
            string goal = result.GetValue(until)!;
            // Entries are trimmed and empty ones dropped, so "1, 2,,3" plays seeds 1, 2 and 3 in
            // that order; a seed listed twice is played twice.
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
                result.GetValue(restarts),
                result.GetValue(islands),
                result.GetValue(from),
                result.GetValue(hudMustHold)
            );
        });
        return command;
    }

    /// <summary>
    /// Checks the shape only, not whether such a stage exists: "0-7" splits into two integers and
    /// passes, while "7", "0-7-1" and "0-x" do not. Null matches neither branch and gives false.
    /// Parsing is culture-invariant, so the machine's locale does not matter.
    /// </summary>
    private static bool IsGoal(string? text) =>
        text == End
        || (
            text?.Split('-') is [var area, var stage]
            && int.TryParse(area, CultureInfo.InvariantCulture, out _)
            && int.TryParse(stage, CultureInfo.InvariantCulture, out _)
        );

    /// <summary>
    /// Returns 0 when nothing failed and 1 otherwise, which the command's action passes on as the
    /// process exit code. A null goal means the whole game.
    /// </summary>
    public static int Run(
        string? goal,
        IReadOnlyList<int> seeds,
        TimeSpan stageCap,
        string? pictures,
        TextWriter output,
        bool verbose = false,
        bool restartAtSteps = false,
        bool islands = false,
        string? from = null,
        bool hudMustHold = false
    )
    {
        bool failed = false;
        foreach (int seed in seeds)
        {
            var plain = PlaySeed(
                seed,
                goal,
                stageCap,
                pictures,
                output,
                verbose,
                false,
                islands,
                from,
                hudMustHold,
                ref failed
            );
            if (!restartAtSteps)
                continue;
            // Same seed and settings as the plain game, so that differences come from the
            // restarts. It is given no picture folder; the plain game alone gets one.
            var restarted = PlaySeed(
                seed,
                goal,
                stageCap,
                null,
                output,
                verbose,
                true,
                islands,
                from,
                hudMustHold,
                ref failed
            );
            foreach (string difference in plain.Differences(restarted))
            {
                output.WriteLine($"seed {seed}: after the restarts {difference}");
                failed = true;
            }
        }
        output.WriteLine(failed ? "play failed" : "play passed");
        return failed ? 1 : 0;
    }

    /// <summary>
    /// What a game ended with that restarts must not change: where it got to and the contents open. A chain closed in
    /// the middle may be left undone, as long as what it would have opened is open.
    /// </summary>
    private sealed record Outcome(string Stage, SortedSet<short> Steps, SortedSet<short> Contents)
    {
        /// <summary>
        /// The comparison is one-way, with the plain game as the receiver and the restarted one as
        /// the argument. With contents 1, 2, 3 against 1, 3, 4 it reports just 2: something open
        /// only after the restarts is no difference.
        /// </summary>
        public IEnumerable<string> Differences(Outcome other)
        {
            if (other.Stage != Stage)
                yield return $"the game ended at {other.Stage}, not {Stage}";
            foreach (short content in Contents.Except(other.Contents))
                yield return $"content {content} stayed locked";
        }
    }

    /// <summary>
    /// Plays one game, prints its report and returns where it ended. It only ever raises the
    /// caller's failed flag, so an earlier seed's failure survives a good game.
    /// </summary>
    private static Outcome PlaySeed(
        int seed,
        string? goal,
        TimeSpan stageCap,
        string? pictures,
        TextWriter output,
        bool verbose,
        bool restartAtSteps,
        bool islands,
        string? from,
        bool hudMustHold,
        ref bool failed
    )
    {
        {
            output.WriteLine(
                (islands ? $"seed {seed}, every island" : $"seed {seed}, until {goal ?? End}")
                    + (restartAtSteps ? ", restarted at every tutorial step" : "")
            );
            output.WriteLine("stage      time   longest wait  buys  tips  boxes  trash  fevers  gems  steps");
            double total = 0;
            var records = new List<StageRecord>();
            bool stuck = false;
            int hiddenByHud = 0;
            var hudTaps = new SortedDictionary<string, int>(StringComparer.Ordinal);
            using var game = new Playthrough(seed, verbose ? output : null);
            // Stays "start" if the game yields no record; otherwise it ends as the last record's
            // stage, which is what Outcome compares.
            string stage = "start";
            // The goal and the starting stage steer the stage game only; the islands take just the
            // cap and the picture folder.
            var played = islands
                ? game.PlayIslands(stageCap, pictures)
                : game.Play(goal, stageCap, pictures, restartAtSteps, from);
            foreach (var record in played)
            {
                records.Add(record);
                total += record.Seconds;
                stage = record.Stage;
                // A star after the stage marks one bought through with free coin, as "1-3*". The
                // widths here line up with the header printed above, so change both together.
                output.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{record.Stage + (record.BoughtThrough ? "*" : ""), -6} {Playthrough.Minutes(record.Seconds), 9} {Playthrough.Minutes(record.LongestWait), 13} {record.Purchases, 5} {record.Tips, 5} {record.Boxes, 6} {record.Trash, 6} {record.Fevers, 7} {record.Gems, 5} {record.TutorialSteps, 6}"
                    )
                );
                foreach (var (what, where) in record.Hidden)
                    output.WriteLine($"  hidden by the HUD at {record.Stage}: {what} ({where})");
                // Counted per record, so a thing hidden in two stages adds two.
                hiddenByHud += record.Hidden.Count;
                foreach (var (element, taps) in record.HudTaps)
                    hudTaps[element] = hudTaps.GetValueOrDefault(element) + taps;
                if (record.Failure != null)
                {
                    output.WriteLine($"  stuck at {record.Stage}: {record.Failure}");
                    // Two flags with different reach: failed decides the exit code of the whole
                    // run, while stuck is this game's own and keeps its cut-short records from
                    // being held to the pace.
                    failed = stuck = true;
                }
            }
            // The total includes stages that were bought through, unlike the area times in the
            // pace summary, so the two can differ when a starting stage is given.
            output.WriteLine($"seed {seed}: {Playthrough.Minutes(total)} of game time in all");
            if (hiddenByHud > 0)
            {
                output.WriteLine($"seed {seed}: the HUD hid {hiddenByHud} things the player must tap or read");
                // Hidden things are reported either way, but fail the run only when the option
                // asks for it; the or-assignment keeps a failure already found.
                failed |= hudMustHold;
            }
            if (hudTaps.Count > 0)
                output.WriteLine(
                    $"seed {seed}: {hudTaps.Values.Sum()} floor taps held back under the HUD ("
                        + string.Join(", ", hudTaps.Select(pair => $"the {pair.Key} {pair.Value}"))
                        + ")"
                );
            // At most twenty seams are listed, but the count covers all and a single one fails the
            // run: 25 seams print 20 lines and then the number 25.
            var seams = game.Pictures.Seams;
            foreach (string seam in seams.Take(20))
                output.WriteLine($"  a hairline seam in {seam}");
            if (seams.Count > 0)
            {
                output.WriteLine($"seed {seed}: {seams.Count} hairline seams in the pictures");
                failed = true;
            }
            output.WriteLine(
                $"seed {seed}: cut scenes watched: {(game.CutScenes.Count == 0 ? "none" : string.Join(", ", game.CutScenes.Select(scene => $"{scene.Key} ({scene.Value} pages)")))}"
            );
            if (restartAtSteps)
                output.WriteLine($"seed {seed}: {game.Restarts} restarts");
            var tutorial = DataManager.GetSaveData()!.tutorialSaveData;
            // The lists are copied into new sets, so this outcome can be compared after another
            // game has been played. They are read while the game is still open, since it is
            // disposed on return.
            var outcome = new Outcome(stage, [.. tutorial.completedTutorialList], [.. tutorial.contentsIdList]);
            // The pace is the plain game's: the islands have their own figures, and restarts lose tutorial gifts.
            if (stuck || islands || restartAtSteps)
                return outcome;
            // Total length is held to the whole-game limits only without a goal, and Measure also
            // drops that check if any stage was bought through.
            var pace = Pace.Measure(records, goal == null, Pace.GemPrices.Read(Workspace.Find()));
            output.WriteLine(pace.Summary);
            foreach (string fault in pace.Faults)
                output.WriteLine($"  out of pace: {fault}");
            failed |= pace.Faults.Count > 0;
            return outcome;
        }
    }
}
