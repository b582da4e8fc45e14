namespace Plumbrook.Services;

/// <summary>The event-tracking service.</summary>
public static class TDLogger
{
    // TODO(services): the events kept locally instead of sent.
    public static string DebugLogList => ">> 이벤트로그 기록 <<";

    // TODO(services): to the local event-tracking file.
    public static void LogTDEvent(string eventName, List<string> paramList) { }
}
