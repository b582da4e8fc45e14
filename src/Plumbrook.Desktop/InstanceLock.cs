namespace Plumbrook.Desktop;

/// <summary>A file in the data folder held open while the game runs, so that only one game plays from it.</summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the lock, or returns null when another running game holds it.</summary>
    public static InstanceLock? TryAcquire(string dataDirectory)
    {
        try
        {
            return new InstanceLock(
                new FileStream(
                    Path.Combine(dataDirectory, FileName),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            );
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
