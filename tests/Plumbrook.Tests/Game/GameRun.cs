namespace Plumbrook.Tests.Game;

/// <summary>The whole game on the headless host, with its own data folder, started up to the in-game screen.</summary>
public sealed class GameRun : IDisposable
{
    private readonly bool ownsFolder;

    public GameRun(string? dataFolder = null, bool startUp = true)
    {
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        Faults.Strict = true;
        Host = Start(DataFolder);
        if (startUp)
            Assert.True(
                Host.RunUntil(() => SceneManager.Find<GameManager>() is { isInitialized: true }, timeout: 20),
                "start-up did not reach the floor"
            );
    }

    public string DataFolder { get; }

    public HeadlessHost Host { get; private set; }

    public SaveData Save => DataManager.GetSaveData()!;

    public string SavePath => Path.Combine(DataFolder, SaveFile.FolderName, SaveFile.FileName);

    /// <summary>Closes the game as the player would and starts it again on the same folder.</summary>
    public void Restart(bool startUp = true)
    {
        Host.Game.Quit();
        Host.Dispose();
        Host = Start(DataFolder);
        if (startUp)
            Assert.True(Host.RunUntil(() => SceneManager.Find<GameManager>() is { isInitialized: true }, timeout: 20));
    }

    public void Dispose()
    {
        Host.Dispose();
        EngineRuntime.ResetAll();
        Faults.Strict = false;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private static HeadlessHost Start(string folder)
    {
        var game = PlumbrookGame.Create(new HostEnvironment(folder, null, "en-US", "US", Headless: true));
        return new HeadlessHost(game);
    }
}
