/*
 * Hands each message to the sinks in the order they were added, on the caller's thread; nothing is
 * stored, so a message written before a sink is added never reaches it.
 */
namespace Plumbrook.Engine;

/// <summary>The one debug log of the process; hosts and tools add sinks (the console, a rolling file).</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> Sinks = [];
    private static readonly Lock Gate = new();

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
            Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
            Sinks.Remove(sink);
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        // Holding the lock gives the sinks one message at a time. A sink must not add or remove
        // sinks: the same thread may re-enter the lock, and the changed list makes the foreach
        // throw.
        lock (Gate)
        {
            foreach (var sink in Sinks)
                sink(level, message);
        }
    }
}

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
