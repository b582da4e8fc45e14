/*
 * Drives the whole game through a headless host to check how it starts and when it writes its
 * save. A GameRun owns the game, its save file and a clock the tests move by hand, so minutes of
 * play pass without waiting. The save tests parse the file on disk, because the copy in memory
 * would look right even if nothing had been written.
 */
namespace Plumbrook.Tests.Game;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_gives_way_to_the_title_and_the_title_to_the_floor_after_at_least_a_second()
    {
        // With startUp false the run is handed over while the splash is still the active scene;
        // the default would already be past it.
        using var run = new GameRun(startUp: false);
        var host = run.Host;
        Assert.Equal("SplashScene", SceneManager.Active!.Name);
        host.Run(3.4f);
        Assert.Equal("SplashScene", SceneManager.Active!.Name);
        // Until the title is up the splash's cream stays: no screen half made, no empty popup, flashes between.
        var cream = new SkiaSharp.SKColor(0xFF, 0xF7, 0xE8);
        // The cap of one second ends the loop if the title never comes, so the test fails on the
        // assertion after it and does not hang.
        float waited = 0;
        while (!UIHandler.CheckPanel<TitlePanel>() && waited < 1)
        {
            host.Step();
            waited += HeadlessHost.FrameSeconds;
            // Only frames between the splash scene and the title are sampled.
            if (SceneManager.Active!.Name == "SplashScene" || UIHandler.CheckPanel<TitlePanel>())
                continue;
            using var picture = host.Render();
            foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.08f, 0.36f), (0.5f, 0.9f) })
                Assert.Equal(cream, picture.GetPixel((int)(picture.Width * x), (int)(picture.Height * y)));
        }
        Assert.True(UIHandler.CheckPanel<TitlePanel>());
        float titleShown = 0;
        // The first stage's opening cut scene plays over the title; it is tapped through.
        while (GameRun.PageOn() && !UIHandler.CheckPanel<InGamePanel>() && titleShown < 10)
        {
            host.Step();
            titleShown += HeadlessHost.FrameSeconds;
        }
        Assert.InRange(titleShown, 1, 10);
        Assert.Equal(GameState.Playing, GameManager.GetGameState());
    }

    [Fact]
    public void A_first_start_writes_the_save_and_a_restart_keeps_it()
    {
        using var run = new GameRun();
        Assert.True(File.Exists(run.SavePath));
        Assert.Equal(1, run.Save.userSaveData.Connect);
        Assert.Equal(0, run.Save.userSaveData.Language);
        // The test never saves by itself, so the 40 gems must reach the file through the game's
        // own writes for the restart to find them.
        GameManager.GetGem(40, eGemAcquireType.NONE);
        run.Restart();
        Assert.Equal(2, run.Save.userSaveData.Connect);
        Assert.Equal(40, GameManager.GetGemAmount());
    }

    [Fact]
    public void Minimising_writes_the_save_with_the_quit_time_stamped()
    {
        using var run = new GameRun();
        var before = File.GetLastWriteTimeUtc(run.SavePath);
        // Three minutes pass before the pause, so a quit time left over from the start would miss
        // the one-second tolerance.
        run.Host.Clock.Advance(TimeSpan.FromMinutes(3));
        run.Host.Game.Pause(true);
        var save = SaveFile.Parse(File.ReadAllText(run.SavePath))!;
        Assert.True(SaveTime.TryParse(save.userSaveData.accessData.QuitTime, out var quit));
        Assert.Equal(run.Host.Clock.GetUtcNow().UtcDateTime, quit, TimeSpan.FromSeconds(1));
        Assert.True(File.GetLastWriteTimeUtc(run.SavePath) >= before);
        run.Host.Game.Pause(false);
    }

    [Fact]
    public void While_playing_the_save_is_written_once_a_minute()
    {
        using var run = new GameRun();
        GameManager.GetGem(7, eGemAcquireType.NONE);
        // Running a second past the interval leaves the stamp about one second behind the clock,
        // which the two-second tolerance below allows for.
        run.Host.Run(GameManager.AutosaveSeconds + 1);
        var save = SaveFile.Parse(File.ReadAllText(run.SavePath))!;
        Assert.Equal(7, save.userSaveData.Gem);
        Assert.True(SaveTime.TryParse(save.userSaveData.accessData.QuitTime, out var quit));
        Assert.Equal(run.Host.Clock.GetUtcNow().UtcDateTime, quit, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_player_is_told()
    {
        string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;
        try
        {
            string path = Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "{ this is not a save");
            // The damaged file must be in place before this line, since the save is loaded during
            // the start. The run is disposed on leaving the try block, before the finally deletes
            // its folder.
            using var run = new GameRun(folder);
            Assert.Equal(SaveLoadOutcome.NewGameAfterDamage, DataManager.Instance.LoadResult!.Outcome);
            Assert.NotNull(GuideMessage.View);
            Assert.Contains(
                Directory.GetFiles(Path.GetDirectoryName(path)!),
                file => file != path && File.ReadAllText(file) == "{ this is not a save"
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
