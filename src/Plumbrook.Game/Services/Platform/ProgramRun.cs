namespace Plumbrook.Services;

/// <summary>
/// Tells a new run of the program from a scene reload, so that the services' static state lives as long as the
/// program does (it survives a cloud load's reload) and a run started afresh in the same process begins clean.
/// </summary>
public static class ProgramRun
{
    private static Scene? seen;

    /// <summary>Clears the services' static state the first time it is asked in a new run.</summary>
    public static void BeginIfNew()
    {
        if (ReferenceEquals(seen, SceneManager.Persistent))
            return;
        seen = SceneManager.Persistent;
        SFirebaseSystem.Reset();
        TDLogger.logList.Clear();
        FunnelLogger.stepList = "";
        AdManager.ResetRun();
    }
}
