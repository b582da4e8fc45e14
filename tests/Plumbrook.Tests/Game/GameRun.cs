namespace Plumbrook.Tests.Game;

/// <summary>The whole game on the headless host, with its own data folder, started up to the in-game screen.</summary>
public sealed class GameRun : IDisposable
{
    private readonly bool ownsFolder;

    public GameRun(string? dataFolder = null, bool startUp = true, DateTimeOffset? start = null)
    {
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        Faults.Strict = true;
        Host = Start(DataFolder, start is { } at ? new SteppedClock(at) : null);
        if (startUp)
            Assert.True(ReachFloor(), "start-up did not reach the floor");
    }

    // Start-up waits on real work too (the country answer, file writes), so a busy machine gets real time as well.
    private bool ReachFloor()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        bool Ready() => PageOn() && SceneManager.Find<GameManager>() is { isInitialized: true };
        while (!Host.RunUntil(Ready, timeout: 20))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
                return false;
            Thread.Sleep(10);
        }
        return true;
    }

    /// <summary>
    /// Leads on to the next stage the way the stage-clear card does, without the card; cut scenes on the way are
    /// tapped through.
    /// </summary>
    public void AdvanceStage()
    {
        bool done = false;
        GameManager.Instance.StartRoutine(NextStage(() => done = true));
        Assert.True(Host.RunUntil(() => PageOn() && done, timeout: 10));
    }

    private static System.Collections.IEnumerator NextStage(Action done)
    {
        var stages = StageManager.Instance;
        yield return stages.LevelOver();
        yield return stages.NextLevel();
        stages.SetCurrentStageIndexData();
        stages.SetCurrentStageData();
        yield return stages.LevelSetting();
        done();
    }

    /// <summary>
    /// Turns the page of a cut scene that is playing, as a player tapping through would; always true, so that it
    /// can sit in a wait's condition. A new save opens with one, and some stages open or close with one.
    /// </summary>
    public static bool PageOn()
    {
        if (UIHandler.Exists && UIHandler.GetPanel<CutScenePanel>() is { isPlaying: true } scene)
            scene.TurnPage();
        return true;
    }

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; }

    public SaveData Save => DataManager.GetSaveData()!;

    public string SavePath => Path.Combine(DataFolder, SaveFile.FolderName, SaveFile.FileName);

    /// <summary>
    /// Closes the game as the player would and starts it again on the same folder; with <paramref name="away"/>
    /// the clock goes on from the close by that much (backwards too), else it starts again from its first day.
    /// </summary>
    public void Restart(bool startUp = true, TimeSpan? away = null)
    {
        var closed = Host.Clock.GetUtcNow();
        Host.Game.Quit();
        Host.Dispose();
        Host = Start(DataFolder, away is { } gap ? new SteppedClock(closed + gap) : null);
        if (startUp)
            Assert.True(ReachFloor(), "start-up did not reach the floor");
    }

    public void Dispose()
    {
        Host.Dispose();
        EngineRuntime.ResetAll();
        Faults.Strict = false;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private static HeadlessHost Start(string folder, SteppedClock? clock = null)
    {
        var game = PlumbrookGame.Create(new HostEnvironment(folder, null, "en-US", "US", Headless: true));
        return new HeadlessHost(game, clock: clock);
    }
}
