namespace Plumbrook.Services;

/// <summary>Events that go to both the analytics service and event tracking with the same name and parameters.</summary>
public static class GameEvents
{
    public static void Send(string eventName, params string[] pairs)
    {
        List<string> param = [.. pairs];
        SFirebaseSystem.EventLog(eventName, param);
        TDLogger.LogTDEvent(eventName, param);
    }

    /// <summary>"share" with the stage and where the share was pressed.</summary>
    public static void Share(string type) => Send("share", "stage", AdManager.StageText(), "share_type", type);
}
