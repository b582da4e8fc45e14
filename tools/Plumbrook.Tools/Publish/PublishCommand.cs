/*
 * Builds the game for one system or several by running dotnet publish as a child process. The
 * verb's action works out the checkout root and a folder for each system, then calls Publish for
 * them in turn and stops at the first failure. Publish writes the icon file first, because the
 * build is handed its path, and afterwards checks what landed on disk.
 */
using System.CommandLine;
using System.Diagnostics;
using Plumbrook.Desktop;
using SkiaSharp;

namespace Plumbrook.Tools;

/// <summary>
/// The "publish" verb: a self-contained build of the game for Linux, Windows or macOS, which needs no .NET on the
/// player's machine; the window shows the chef cat's icon, and the Windows program carries it in its file too.
/// </summary>
internal static class PublishCommand
{
    /// <summary>
    /// The option's validator and the all choice both read this list; ProgramName must also suit a
    /// system added here, or Publish reports a failure.
    /// </summary>
    public static readonly string[] Runtimes = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public static Command Create()
    {
        var runtime = new Option<string>("--runtime")
        {
            Description = $"The system to build for: {string.Join(", ", Runtimes)} or all.",
            DefaultValueFactory = _ => "linux-x64",
        };
        runtime.Validators.Add(result =>
        {
            string? value = result.GetValueOrDefault<string>();
            if (value != "all" && !Runtimes.Contains(value))
                result.AddError($"--runtime takes {string.Join(", ", Runtimes)} or all.");
        });
        var output = new Option<DirectoryInfo?>("--out")
        {
            Description =
                "The folder for the build (default: artifacts/publish/RUNTIME); with all, one folder each inside it.",
        };
        var command = new Command("publish", "Publishes a self-contained build of the game.") { runtime, output };
        command.SetAction(result =>
        {
            string chosen = result.GetValue(runtime)!;
            var root = Path.GetDirectoryName(Workspace.Find().ContentRoot)!;
            string? folder = result.GetValue(output)?.FullName;
            foreach (string target in chosen == "all" ? Runtimes : [chosen])
            {
                // With --out dist, win-x64 alone goes straight into dist, while all gives
                // dist/win-x64 and its siblings, so the builds stay apart.
                string into =
                    folder == null ? Path.Combine(root, "artifacts", "publish", target)
                    : chosen == "all" ? Path.Combine(folder, target)
                    : folder;
                if (Publish(root, target, into, Console.Out) != 0)
                    return 1;
            }
            return 0;
        });
        return command;
    }

    /// <summary>The program's name in a build for that system.</summary>
    public static string ProgramName(string runtime) =>
        runtime.StartsWith("win", StringComparison.Ordinal) ? "Plumbrook.exe" : "Plumbrook";

    /// <summary>
    /// Returns 0 or 1, not the child's exit code. Pass a full path as the folder: the child
    /// resolves it against root, the checks below against this process's working folder.
    /// </summary>
    public static int Publish(string root, string runtime, string folder, TextWriter output)
    {
        string icon = Path.Combine(root, "artifacts", "icon", "Plumbrook.ico");
        WriteIcon(icon);
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = root };
        foreach (
            string argument in new[]
            {
                "publish",
                Path.Combine("src", "Plumbrook.Desktop", "Plumbrook.Desktop.csproj"),
                "-c",
                "Release",
                "-r",
                runtime,
                "--self-contained",
                "-o",
                folder,
                "-nologo",
                "-v",
                "quiet",
                $"-p:PlumbrookIcon={icon}",
            }
        )
            start.ArgumentList.Add(argument);
        using var publish = Process.Start(start)!;
        publish.WaitForExit();
        string program = Path.Combine(folder, ProgramName(runtime));
        // An exit code of 0 is not enough: the program and its content folder must be there too,
        // so the failure line can show exit code 0.
        if (publish.ExitCode != 0 || !File.Exists(program) || !Directory.Exists(Path.Combine(folder, "content")))
        {
            output.WriteLine($"publish {runtime} failed (exit code {publish.ExitCode})");
            return 1;
        }
        output.WriteLine($"published {runtime}: {program}");
        return 0;
    }

    /// <summary>Writes the icon as a Windows icon file: one PNG image for each common size.</summary>
    public static void WriteIcon(string file)
    {
        int[] sides = [16, 32, 48, 64, 128, 256];
        var images = new List<byte[]>();
        foreach (int side in sides)
        {
            // All images are encoded before the file is created, as the entries need their
            // lengths; missing art therefore throws with any earlier icon file untouched.
            using var bitmap =
                WindowIcon.Render(side) ?? throw new FileNotFoundException("No icon art.", WindowIcon.ArtFile);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            images.Add(data.ToArray());
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var writer = new BinaryWriter(File.Create(file));
        // The header: a reserved zero, type 1 for an icon, and the image count.
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sides.Length);
        // Image data follows the 6-byte header and one 16-byte entry per side, so the first image
        // starts at 6 + 16 * 6 = 102.
        int offset = 6 + 16 * sides.Length;
        for (int i = 0; i < sides.Length; i++)
        {
            // A side of 256 is written as 0, as the format says.
            writer.Write((byte)(sides[i] % 256));
            writer.Write((byte)(sides[i] % 256));
            // No palette, a reserved byte, one plane and 32 bits per pixel. The field widths must
            // keep adding up to 16 bytes, or the offsets go wrong.
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        // The images go in entry order without gaps, as the offsets were summed that way.
        foreach (var image in images)
            writer.Write(image);
    }
}
