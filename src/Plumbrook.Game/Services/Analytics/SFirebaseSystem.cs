namespace Plumbrook.Services;

/// <summary>The analytics service and its remote configuration.</summary>
public static class SFirebaseSystem
{
    /// <summary>The remote configuration fetch has ended.</summary>
    // TODO(services): set when the configuration fetch ends.
    public static bool IsFetchCompleted => true;

    /// <summary>Sends one event with its parameter names and values.</summary>
    // TODO(services): to the local analytics file.
    public static void EventLog(string eventName, List<string> param) { }
}
