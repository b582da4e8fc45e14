using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>
/// The "kill-save" verb: a child process writes the save as fast as it can and is killed outright (SIGKILL), again
/// and again on the same folder. After each kill the save must load, as the last write or the one before it.
/// </summary>
internal static class KillCommand
{
    private const string StormVerb = "save-storm";

    public static IEnumerable<Command> Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the waits before each kill.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("kill-save", "Kills a process that is saving as fast as it can; the save must load.")
        {
            kills,
            seed,
        };
        command.SetAction(result => Run(result.GetValue(kills), result.GetValue(seed), Console.Out));
        yield return command;

        var folder = new Option<string>("--folder") { Required = true };
        var storm = new Command(
            StormVerb,
            "Writes the save in a folder over and over, saying each write once it is done."
        )
        {
            folder,
        };
        storm.Hidden = true;
        storm.SetAction(result => Storm(result.GetValue(folder)!));
        yield return storm;
    }

    /// <summary>Loads the save, then writes it again and again, each time with the next count; never returns.</summary>
    private static int Storm(string folder)
    {
        var file = new SaveFile(Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName));
        var loaded = file.Load();
        var save = loaded.Save;
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        output.WriteLine($"loaded {save.userSaveData.Connect} {loaded.Outcome}");
        while (true)
        {
            save.userSaveData.Connect++;
            // The game's own save grows and shrinks as it is played; so do these.
            save.userSaveData.UUID = new string('x', save.userSaveData.Connect % 5000);
            if (file.Write(save))
                output.WriteLine(save.userSaveData.Connect.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static int Run(int kills, int seed, TextWriter output)
    {
        string folder = Directory.CreateTempSubdirectory("plumbrook-kill-").FullName;
        var chance = new Random(seed);
        int failures = 0;
        int lastSaved = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                var (loaded, written) = KillOnce(folder, TimeSpan.FromMilliseconds(chance.Next(5, 120)));
                string? problem = Check(loaded, lastSaved);
                if (problem != null)
                {
                    failures++;
                    output.WriteLine($"kill {kill}: {problem}");
                }
                lastSaved = Math.Max(written, loaded.Count);
            }
            var final = new SaveFile(Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName)).Load();
            string? last = Check((final.Save.userSaveData.Connect, final.Outcome.ToString()), lastSaved);
            if (last != null)
            {
                failures++;
                output.WriteLine($"after the last kill: {last}");
            }
            int setAside = Directory.GetFiles(Path.Combine(folder, SaveFile.FolderName), "*.damaged-*").Length;
            output.WriteLine(
                $"{kills} kills in {clock.Elapsed.TotalSeconds:0} s, {lastSaved} writes seen, {setAside} files set aside"
            );
            output.WriteLine(
                failures == 0
                    ? $"kill-save passed: the save loaded after all {kills} kills"
                    : $"kill-save failed: {failures} of {kills} kills"
            );
            return failures == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// What went wrong with a save loaded after a kill: it must have loaded, and be the last write the killed
    /// process finished, the one it was making, or the one before.
    /// </summary>
    private static string? Check((int Count, string Outcome) loaded, int lastSaved)
    {
        if (loaded.Outcome is not (nameof(SaveLoadOutcome.Loaded) or nameof(SaveLoadOutcome.RestoredFromBackup)))
            return lastSaved == 0 ? null : $"the save did not load ({loaded.Outcome})";
        if (loaded.Count < lastSaved - 1 || loaded.Count > lastSaved + 1)
            return $"the save held write {loaded.Count}, not {lastSaved} or the one before";
        return null;
    }

    /// <summary>Starts the storm, waits for its first writes and kills it; what it loaded and the last write it finished.</summary>
    private static ((int Count, string Outcome) Loaded, int Written) KillOnce(string folder, TimeSpan wait)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Run as "dotnet Tools.dll" or as the tool's own program, the child is started the same way.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(KillCommand).Assembly.Location);
        foreach (string argument in new[] { StormVerb, "--folder", folder })
            start.ArgumentList.Add(argument);
        using var storm = Process.Start(start)!;
        string first = storm.StandardOutput.ReadLine() ?? "";
        var parts = first.Split(' ');
        var loaded = parts is ["loaded", var count, var outcome]
            ? (int.Parse(count, CultureInfo.InvariantCulture), outcome)
            : (-1, "none: " + first + storm.StandardError.ReadToEnd());
        int written = 0;
        var until = Stopwatch.StartNew();
        var reading = Task.Run(() =>
        {
            string? line;
            while ((line = storm.StandardOutput.ReadLine()) != null)
                if (int.TryParse(line, CultureInfo.InvariantCulture, out int n))
                    Volatile.Write(ref written, n);
        });
        while (until.Elapsed < wait || Volatile.Read(ref written) == 0)
        {
            if (storm.HasExited || until.Elapsed > TimeSpan.FromSeconds(20))
                break;
            Thread.Sleep(1);
        }
        storm.Kill();
        storm.WaitForExit();
        reading.Wait();
        return (loaded, written);
    }
}
