using System.Collections;
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Frame;

/// <summary>A fresh engine with an empty data folder of its own and the built-in settings, no content server.</summary>
public abstract class GameFrameFixture : EngineFixture, IDisposable
{
    private readonly string previousDataPath = Application.DataPath;
    private readonly TimeProvider previousClock = Clock.Provider;

    protected GameFrameFixture()
    {
        DataFolder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        Application.DataPath = DataFolder;
        ForgetContent();
        Settings.Use(new Settings());
    }

    protected string DataFolder { get; }

    /// <summary>Runs a stepped routine on a scene object until it ends, in real time, for at most half a minute.</summary>
    protected static void RunToEnd(IEnumerator steps)
    {
        var routine = new Node("Runner").AddComponent<Runner>().StartRoutine(steps);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (routine.IsRunning)
        {
            Assert.True(DateTime.UtcNow < deadline, "The routine did not end.");
            Step();
            Thread.Sleep(2);
        }
    }

    protected static void ForgetContent()
    {
        Global.Reset();
        CDNManager.Reset();
        AssetBundleManager.Reset();
    }

    public new void Dispose()
    {
        Application.DataPath = previousDataPath;
        Clock.Provider = previousClock;
        ForgetContent();
        Settings.Use(new Settings());
        Directory.Delete(DataFolder, recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    private sealed class Runner : Component;
}
