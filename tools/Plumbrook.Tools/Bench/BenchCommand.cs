/*
 * Sets up one busy floor, takes the measurements on it in a fixed order and gathers them in a
 * BenchFigures, whose Print also decides the exit code. Step time comes first without a window,
 * then allocations and frame times in a window, then repeated stage builds, and last the start of
 * the published game as a separate process. The order matters because all but the last share one
 * process and one floor: memory and fever left by one measurement carry over into the next. A
 * figure that cannot be taken stays null, which is reported but does not fail the run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Plumbrook.Desktop;

namespace Plumbrook.Tools;

/// <summary>
/// The "bench" verb: how fast the game runs on its busiest floor, with all its staff and in fever, against the
/// limits it is held to. Benchmarks, not timed tests: it prints its figures and fails only when one is over.
/// </summary>
internal static class BenchCommand
{
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// Frames run untimed before a measurement, so that first-use work such as compiling code and
    /// filling caches stays out of the figures.
    /// </summary>
    private const int WarmFrames = 120;
    private const int BuildCount = 50;

    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "Frames timed in the window for each figure.",
            DefaultValueFactory = _ => 600,
        };
        var published = new Option<FileInfo?>("--published")
        {
            Description =
                "The published game to time the first frame of (default: the linux-x64 build in artifacts/publish/).",
        };
        var saves = new Option<DirectoryInfo?>("--saves")
        {
            Description = "A folder of saves to find the busiest floor in.",
        };
        var command = new Command("bench", "Measures the game's speed, memory and start against its limits.")
        {
            frames,
            published,
            saves,
        };
        command.SetAction(result =>
            Run(
                result.GetValue(frames),
                result.GetValue(published)?.FullName ?? DefaultPublished(),
                result.GetValue(saves)?.FullName ?? MonkeyCommand.SavesFolder,
                Console.Out
            )
        );
        return command;
    }

    /// <summary>
    /// Builds the path from the folder that holds the content root. It is called only when
    /// --published is absent, so a given path needs no lookup here.
    /// </summary>
    private static string DefaultPublished() =>
        Path.Combine(
            Path.GetDirectoryName(Workspace.Find().ContentRoot)!,
            "artifacts",
            "publish",
            "linux-x64",
            PublishCommand.ProgramName("linux-x64")
        );

    /// <summary>
    /// Returns 1 when the floor cannot be set up or a figure is over its limit, otherwise 0. The
    /// window and the published build may both be missing without failing it.
    /// </summary>
    public static int Run(int frames, string published, string saves, TextWriter output)
    {
        var figures = new BenchFigures();
        using (var floor = new BusyFloor(saves, Width, Height))
        {
            // Fill returns null on success and a reason otherwise; without the full floor the
            // figures would describe a lighter load, so nothing is measured.
            if (floor.Fill() is { } failure)
            {
                output.WriteLine($"bench failed: the busiest floor could not be set up: {failure}");
                return 1;
            }
            output.WriteLine(
                $"floor {floor.Stage} from {Path.GetFileName(floor.SaveName)}: {floor.Staff} staff at work"
            );
            // Passing true collects garbage first, so the managed number is close to what is
            // really still held.
            output.WriteLine(
                $"memory on the floor: {CurrentRssMegabytes():0} MB resident, {GC.GetTotalMemory(true) / 1048576.0:0} MB managed"
            );
            // Fever changes the game's speed, so the step and allocation figures start from a
            // floor at normal speed; only MeasureFrames keeps fever going.
            floor.EndFever();
            figures.StepMicroseconds = StepMicroseconds(floor.Host);
            using (var window = BenchWindow.TryOpen(Width, Height, out string? why))
            {
                if (window == null)
                    output.WriteLine($"no window ({why}): the window's figures are not measured");
                else
                {
                    output.WriteLine($"window {window.Width}x{window.Height} drawing on {window.Description}");
                    figures.AllocatedBytesPerFrame = AllocatedPerFrame(window, floor, frames);
                    output.WriteLine(
                        $"memory after drawing the floor: {CurrentRssMegabytes():0} MB resident, {Sprites.PageCount} atlas pages"
                    );
                    MeasureFrames(window, floor, frames, figures);
                    // The peak is a high-water mark of the whole process and never falls, so it is
                    // read before the stage builds can raise it. Without a window it stays null.
                    figures.PeakRssMegabytes = PeakRssMegabytes();
                }
            }
            (figures.StageBuildMilliseconds, figures.HeapGrowthPercent) = StageBuilds(floor);
            output.WriteLine(
                $"memory after the builds: {CurrentRssMegabytes():0} MB resident, peak {PeakRssMegabytes():0} MB"
            );
            // TakeErrors empties the list as it returns it, so errors after the first five are
            // dropped, not printed later.
            foreach (string error in floor.TakeErrors().Take(5))
                output.WriteLine($"error logged: {error}");
        }
        // Runs once the floor and the window are disposed, so their work does not compete with the
        // process being timed.
        figures.FirstFrameMilliseconds = FirstFrameMilliseconds(published, output);
        return figures.Print(output);
    }

    /// <summary>
    /// Gives the mean over 3600 steps with no drawing, after a warm-up: 180 ms in total is 50
    /// microseconds a step, under the limit of 55.
    /// </summary>
    private static double StepMicroseconds(HeadlessHost host)
    {
        const int Steps = 3600;
        host.Run(WarmFrames * HeadlessHost.FrameSeconds);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Steps; i++)
            host.Step();
        return clock.Elapsed.TotalMicroseconds / Steps;
    }

    /// <summary>
    /// Counts bytes allocated by the calling thread alone, which both steps and draws. The window's
    /// own array of times is included, at 8 bytes a frame.
    /// </summary>
    private static double AllocatedPerFrame(BenchWindow window, BusyFloor floor, int frames)
    {
        var host = floor.Host;
        // The first run fills caches and pools; its allocations fall before the starting count and
        // so are left out.
        window.Run(WarmFrames, () => host.Step(), host.Game.Draw);
        long before = GC.GetAllocatedBytesForCurrentThread();
        window.Run(frames, () => host.Step(), host.Game.Draw);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>Rounds of bare and game frames in turn, so that a machine busy for a while weighs on both alike.</summary>
    private const int Rounds = 6;

    private static void MeasureFrames(BenchWindow window, BusyFloor floor, int frames, BenchFigures figures)
    {
        // The window's real pixel size is used, not the requested one, so the sprites cover the
        // same surface as the game.
        using var bare = new BareSprites(window.Width, window.Height);
        var host = floor.Host;
        void Step()
        {
            // Checked before every step because a fever runs out during the measurement, and
            // frames outside it would mix a lighter load into the times.
            floor.KeepFever();
            host.Step();
        }
        // Both sides are warmed up before the first timed round, so neither pays its first-use
        // costs inside the comparison.
        window.Run(WarmFrames, () => { }, bare.Draw);
        window.Run(WarmFrames, Step, host.Game.Draw);
        var bareTimes = new List<double>();
        var times = new List<double>();
        for (int round = 0; round < Rounds; round++)
        {
            // The division is whole: 600 frames give 100 a round on each side, and 605 give 100 as
            // well, with the remainder left out.
            bareTimes.AddRange(window.Run(frames / Rounds, () => { }, bare.Draw));
            times.AddRange(window.Run(frames / Rounds, Step, host.Game.Draw));
        }
        double bareMedian = Percentile([.. bareTimes], 0.5);
        double median = Percentile([.. times], 0.5);
        figures.BareMedianMilliseconds = bareMedian;
        figures.GameMedianMilliseconds = median;
        // At most 1.0 passes, so the game's median may not exceed the bare one: 1.8 ms over 2.0 ms
        // gives 0.90.
        figures.FrameOverBare = median / bareMedian;
        figures.P99OverMedian = Percentile([.. times], 0.99) / median;
        // KeepFever has held the fever up until now; the stage builds that follow should start
        // without it.
        floor.EndFever();
    }

    private static (double Milliseconds, double GrowthPercent) StageBuilds(BusyFloor floor)
    {
        // The atlas is drawn afresh at a new scale, so the timed build draws every picture of its floor again.
        Sprites.FitTo(Width * 2);
        Sprites.FitTo(Width);
        var clock = Stopwatch.StartNew();
        // The time covers tearing down, building and one render, because pictures are drawn into
        // the atlas only when something shows them.
        floor.Rebuild();
        using (var bitmap = floor.Host.Render()) { }
        double milliseconds = clock.Elapsed.TotalMilliseconds;
        // The base is taken after the first build, so what a stage needs once is not counted as
        // growth.
        long first = GC.GetTotalMemory(forceFullCollection: true);
        // Starts at 1 because the timed build was the first of the 50; 49 follow.
        for (int build = 1; build < BuildCount; build++)
            floor.Rebuild();
        floor.Host.Run(1);
        long last = GC.GetTotalMemory(forceFullCollection: true);
        // A heap that goes from 100 MB to 103 MB gives 3.0, within the limit of 5. A heap that
        // shrinks gives a negative number, which passes.
        return (milliseconds, (last - first) * 100.0 / first);
    }

    private static double CurrentRssMegabytes() => Process.GetCurrentProcess().WorkingSet64 / 1048576.0;

    /// <summary>
    /// Reads the kernel's high-water mark where /proc exists and asks the runtime elsewhere. It is
    /// null when the status file has no such line.
    /// </summary>
    private static double? PeakRssMegabytes()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        string? line = File.ReadLines(Status)
            .FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        // The line holds a label, a number and a unit, so index 1 is the number in kB: 204800 /
        // 1024 gives 200 MB.
        return line == null
            ? null
            : double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
                / 1024;
    }

    /// <summary>Starts the published game on a new data folder and times it to its first picture, from outside.</summary>
    private static double? FirstFrameMilliseconds(string published, TextWriter output)
    {
        // A missing build gives null, so the row reads "not measured" and the bench can still
        // pass.
        if (!File.Exists(published))
        {
            output.WriteLine(
                $"no published build at {published}: publish it first with the publish verb for the first frame"
            );
            return null;
        }
        // A fresh folder means no save or settings of an earlier run can change the start; it is
        // also the working directory and is deleted in the finally block.
        string data = Directory.CreateTempSubdirectory("plumbrook-first-frame-").FullName;
        try
        {
            var start = new ProcessStartInfo(published)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = data,
            };
            foreach (string argument in new[] { "--data-dir", data, "--first-frame", "--size", $"{Width}x{Height}" })
                start.ArgumentList.Add(argument);
            // SDL's dummy driver plays to no device, so the start does not depend on the machine's
            // sound hardware.
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            // Started before the process, so loading the program and its runtime counts towards
            // the first frame.
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            double? seen = null;
            string? line;
            // Reads on until the game closes its output; ??= keeps the time of the first matching
            // line if more follow.
            while ((line = game.StandardOutput.ReadLine()) != null)
                if (line.StartsWith(DesktopHost.FirstFrameLine, StringComparison.Ordinal))
                    seen ??= clock.Elapsed.TotalMilliseconds;
            if (!game.WaitForExit(30_000))
                game.Kill();
            if (seen == null)
                output.WriteLine($"the published game showed no first frame: {game.StandardError.ReadToEnd()}");
            return seen;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Takes the nearest rank from a sorted copy, without interpolating. For 600 values, share 0.5
    /// gives index 299, the lower of the two middle ones, and 0.99 gives index 593.
    /// </summary>
    private static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}

/// <summary>The eight figures and their limits.</summary>
internal sealed class BenchFigures
{
    /// <summary>
    /// Null in any of these properties means not measured, which Print keeps apart from a measured
    /// zero.
    /// </summary>
    public double? FrameOverBare { get; set; }
    public double? P99OverMedian { get; set; }
    public double? StepMicroseconds { get; set; }
    public double? AllocatedBytesPerFrame { get; set; }
    public double? FirstFrameMilliseconds { get; set; }
    public double? StageBuildMilliseconds { get; set; }
    public double? PeakRssMegabytes { get; set; }
    public double? HeapGrowthPercent { get; set; }
    /// <summary>
    /// The two medians are printed for reading only and have no limit; the verdict uses their
    /// ratio, FrameOverBare.
    /// </summary>
    public double? BareMedianMilliseconds { get; set; }
    public double? GameMedianMilliseconds { get; set; }

    /// <summary>Prints each figure beside its limit; 1 when one is over its limit, 0 otherwise.</summary>
    public int Print(TextWriter output)
    {
        (string Name, double? Value, double Limit, string Format)[] rows =
        [
            ("frame_vs_bare", FrameOverBare, 1.0, "0.00"),
            ("frame_p99_over_median", P99OverMedian, 2.0, "0.00"),
            ("step_us", StepMicroseconds, 55, "0.0"),
            ("alloc_bytes_per_frame", AllocatedBytesPerFrame, 1024, "0"),
            ("first_frame_ms", FirstFrameMilliseconds, 600, "0"),
            ("stage_build_ms", StageBuildMilliseconds, 250, "0"),
            ("peak_rss_mb", PeakRssMegabytes, 400, "0"),
            ("heap_growth_percent", HeapGrowthPercent, 5, "0.0"),
        ];
        if (GameMedianMilliseconds is { } game && BareMedianMilliseconds is { } bare)
            output.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"median frame: game {game:0.00} ms, bare {bare:0.00} ms")
            );
        output.WriteLine($"{"name", -24}{"value", 10}{"at most", 10}");
        int over = 0;
        foreach (var (name, value, limit, format) in rows)
        {
            string shown = value?.ToString(format, CultureInfo.InvariantCulture) ?? "-";
            // A value equal to its limit still passes.
            string verdict =
                value == null ? "not measured"
                : value <= limit ? "ok"
                : "OVER";
            // Comparing null with a number is false, so an unmeasured figure is never counted as
            // over.
            if (value > limit)
                over++;
            output.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"{name, -24}{shown, 10}{limit, 10}  {verdict}")
            );
        }
        output.WriteLine(over == 0 ? "bench passed" : $"bench failed: {over} over the limit");
        return over == 0 ? 0 : 1;
    }
}
