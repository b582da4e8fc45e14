/*
 * Defines the command that regenerates the content files from the plans. Run works everything out
 * in memory and compares it with the disk before touching a file, so a faulty plan leaves the
 * content unchanged.
 */
using System.CommandLine;

namespace Plumbrook.Tools;

/// <summary>The "maps" verb: writes the map files and tables from the plans, or with --check only says what drifted.</summary>
public static class MapsCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check")
        {
            Description = "Write nothing; fail when a file differs from its plan.",
        };
        var command = new Command("maps", "Turn the stage plans into map files and table rows.") { check };
        command.SetAction(result => Run(result.GetValue(check)));
        return command;
    }

    /// <summary>
    /// The result is the exit code: 1 for a plan fault, or for drift under --check; 0 otherwise,
    /// including after files were rewritten.
    /// </summary>
    private static int Run(bool checkOnly)
    {
        string root = MapsTool.CheckoutContent(Environment.CurrentDirectory);
        try
        {
            var plans = MapsTool.ReadPlans(root);
            var files = MapsTool.Generate(plans);
            var drifted = MapsTool.Drifted(root, files);
            foreach (string file in drifted)
            {
                Console.WriteLine((checkOnly ? "differs from its plan: " : "writes ") + file);
                if (!checkOnly)
                {
                    // The keys are paths under the content folder, and their directory may not
                    // exist yet.
                    Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, file))!);
                    File.WriteAllText(Path.Combine(root, file), files[file]);
                }
            }
            Console.WriteLine($"{plans.Count} plans, {files.Count} files, {drifted.Count} changed");
            return checkOnly && drifted.Count > 0 ? 1 : 0;
        }
        catch (PlanException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
