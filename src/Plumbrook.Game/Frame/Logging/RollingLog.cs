using System.Globalization;
using System.Text;

namespace Plumbrook.Frame;

/// <summary>
/// The debug log as a file in the data folder's "Logs" folder: "Plumbrook.log", rolled to "Plumbrook.1.log" and on
/// when it grows past a megabyte, so that a game that runs for days keeps its latest hours and never fills the disk.
/// </summary>
public sealed class RollingLog : IDisposable
{
    public const long MaxBytes = 1024 * 1024;
    public const int KeptFiles = 3;
    private static RollingLog? current;
    private readonly string folder;
    private readonly Lock gate = new();
    private StreamWriter? writer;

    private RollingLog(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        Open();
    }

    public string CurrentPath => Path.Combine(folder, "Plumbrook.log");

    /// <summary>Starts writing the log into <paramref name="folder"/>; a folder that cannot be written leaves the log
    /// to its other sinks.</summary>
    public static void Start(string folder)
    {
        current?.Dispose();
        try
        {
            current = new RollingLog(folder);
            Log.AddSink(current.Write);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            current = null;
            Log.Warning($"The log file could not be opened: {failure.Message}");
        }
    }

    /// <summary>Stops writing the log file, as a test that started one needs.</summary>
    internal static void Stop()
    {
        current?.Dispose();
        current = null;
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer == null)
                return;
            try
            {
                writer.Write(Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.Write(' ');
                writer.Write(level.ToString().ToUpperInvariant());
                writer.Write(' ');
                writer.WriteLine(message);
                writer.Flush();
                if (writer.BaseStream.Length > MaxBytes)
                    Roll();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game; the log is lost, the save is what matters.
            }
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(Write);
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    /// <summary>
    /// Moves each file one number on. A name that cannot be taken (a folder of that name, a file held elsewhere) is
    /// passed over; when even the newest file cannot move, it starts afresh, so that the log stays bounded. Whatever
    /// the folder holds, the log never throws into the game that writes it.
    /// </summary>
    private void Roll()
    {
        writer?.Dispose();
        writer = null;
        bool moved = false;
        for (int i = KeptFiles - 1; i >= 1; i--)
        {
            string from = i == 1 ? CurrentPath : Numbered(i - 1);
            try
            {
                if (File.Exists(from))
                {
                    File.Move(from, Numbered(i), overwrite: true);
                    moved |= i == 1;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // That older file is lost at this roll; the newer ones still move.
            }
        }
        try
        {
            Open(afresh: !moved);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file log ends here; the other sinks still have the messages.
        }
    }

    private string Numbered(int index) => Path.Combine(folder, $"Plumbrook.{index}.log");

    private void Open(bool afresh = false) =>
        writer = new StreamWriter(
            new FileStream(
                CurrentPath,
                afresh ? FileMode.Create : FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite
            ),
            new UTF8Encoding(false)
        );
}
