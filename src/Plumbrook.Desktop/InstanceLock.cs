namespace Plumbrook.Desktop;

/// <summary>A file in the data folder held open while the game runs, so that only one game plays from it.</summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "running.lock";

    // What the system answers when another process holds the file: EWOULDBLOCK on Linux and on macOS, and the
    // sharing violation on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the lock, or returns null with the one line that says why not: another running game holds it, or the
    /// folder will not take the file.
    /// </summary>
    public static InstanceLock? TryAcquire(string dataDirectory, out string? problem)
    {
        string path = Path.Combine(dataDirectory, FileName);
        problem = null;
        if (Directory.Exists(path))
        {
            problem =
                $"Plumbrook cannot start: {FileName} in {dataDirectory} is a folder; remove it or choose another data folder.";
            return null;
        }
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldElsewhere.Contains(e.HResult))
        {
            problem = "Plumbrook is already running.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"Plumbrook cannot write in the data folder {dataDirectory}: {Reason(e)}";
        }
        return null;
    }

    // The system's own words ("Read-only file system", "Permission denied") say more than the wrapper's.
    private static string Reason(Exception e) => (e.InnerException ?? e).Message;

    public void Dispose() => _file.Dispose();
}
