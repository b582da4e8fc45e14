namespace Plumbrook.Engine;

/// <summary>
/// Where a failing routine, tween, handler or asset is reported. The player plays on; tests and tools set
/// <see cref="Strict"/> so that the first fault fails the run.
/// </summary>
public static class Faults
{
    private static readonly List<string> Pending = [];
    private static readonly List<string> Allowed = [];

    /// <summary>When set, every fault is kept until the host asks for it with <see cref="ThrowIfAny"/>.</summary>
    public static bool Strict { get; set; }

    public static int Count { get; private set; }

    public static void Report(string where, Exception exception)
    {
        Report($"{where}: {exception}");
    }

    public static void Report(string message)
    {
        Count++;
        Log.Error(message);
        if (Strict && !Allowed.Exists(prefix => message.StartsWith(prefix, StringComparison.Ordinal)))
            Pending.Add(message);
    }

    /// <summary>
    /// Lets the faults whose message starts with <paramref name="prefix"/> through a strict run: they are still logged
    /// and counted, and every other fault still stops it. <see cref="Clear"/> ends the allowance.
    /// </summary>
    public static void Allow(string prefix)
    {
        if (!Allowed.Contains(prefix))
            Allowed.Add(prefix);
    }

    /// <summary>Raises the faults reported since the last call, so that a test or a tool stops at the first.</summary>
    public static void ThrowIfAny()
    {
        if (Pending.Count == 0)
            return;
        string all = string.Join(Environment.NewLine, Pending);
        Pending.Clear();
        throw new InvalidOperationException(all);
    }

    /// <summary>Forgets the faults not yet raised and every allowance.</summary>
    public static void Clear()
    {
        Pending.Clear();
        Allowed.Clear();
    }
}
