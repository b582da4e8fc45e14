namespace Plumbrook.Screens;

/// <summary>The developer panel's commands that speak to the outside services and the crash report.</summary>
public static class CheatCommands
{
    public const string SdkTest = "SDK_Test";
    public const string CrashTest = "Crash_Test";

    /// <summary>One test event to each outside service, straight to it, past the game's own loggers.</summary>
    public static void TestLog()
    {
        Log.Debug("TestLog");
        AppsFlyerLogger.Instance.LogEvent("AF_Test_20240806");
        Log.Debug("af loged");
        SFirebaseSystem.EventLog_Test("FB_Test_20240806", "TestKey", "TestValue");
        Log.Debug("fb loged");
        TDLogger.Test_Log("TD_Test_20240806", ["TestKey", "TestValue"]);
        Log.Debug("td loged");
    }

    /// <summary>A test fault for the crash report; the game goes on.</summary>
    public static void CrashReportTest() => Log.Error("Developer panel crash-report test.");
}
