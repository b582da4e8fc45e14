/*
 * Checks that a data folder can be locked by one holder at a time, and that other causes of
 * failure get their own message. Each test works in a fresh temporary folder, which Dispose
 * deletes. The read-only case changes that folder's mode or attributes through MakeReadOnly, and
 * _immutable tells Dispose whether the attribute has to be undone first.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plumbrook-lock-").FullName;
    private bool _immutable;

    public void Dispose()
    {
        // The immutable flag has to go first: while it is set, the system refuses both the mode
        // change and the delete below.
        if (_immutable)
            Attributes("-i");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Only_one_game_holds_a_data_folder_at_a_time()
    {
        using (var first = InstanceLock.TryAcquire(_folder, out _))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryAcquire(_folder, out string? problem));
            Assert.Equal("Plumbrook is already running.", problem);
        }

        // Leaving the using block released the first lock, so the same folder can be taken again.
        using var afterwards = InstanceLock.TryAcquire(_folder, out string? none);
        Assert.NotNull(afterwards);
        Assert.Null(none);
    }

    [Fact]
    public void A_folder_in_the_lock_file_place_is_named_and_not_taken_for_a_running_game()
    {
        Directory.CreateDirectory(Path.Combine(_folder, InstanceLock.FileName));

        Assert.Null(InstanceLock.TryAcquire(_folder, out string? problem));
        Assert.Contains($"{InstanceLock.FileName} in {_folder} is a folder", problem);
        Assert.DoesNotContain("already running", problem);
    }

    [Fact]
    public void A_folder_the_game_may_not_write_in_is_named_and_not_taken_for_a_running_game()
    {
        if (OperatingSystem.IsWindows())
            Assert.Skip("The folder is made read-only the Unix way.");
        else
            MakeReadOnly();

        Assert.Null(InstanceLock.TryAcquire(_folder, out string? problem));
        Assert.StartsWith($"Plumbrook cannot write in the data folder {_folder}:", problem);
        Assert.DoesNotContain("already running", problem);
    }

    // The system's administrator may write in a read-only folder, so the folder is then also made immutable.
    [UnsupportedOSPlatform("windows")]
    private void MakeReadOnly()
    {
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (!Writable())
            return;
        // Reached only when the mode bits did not stop a write. If chattr fails or the probe still
        // gets through, the test is skipped, as its premise cannot be set up.
        _immutable = Attributes("+i") && !Writable();
        Assert.SkipUnless(_immutable, "This user may write in any folder.");
    }

    private bool Writable()
    {
        // A real write is tried because the mode bits do not show what an administrator may do.
        string probe = Path.Combine(_folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool Attributes(string change)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo("chattr", [change, _folder]) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when chattr cannot be started, for instance where it is
            // not installed; that counts as a failed change.
            return false;
        }
    }
}
