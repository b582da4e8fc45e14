namespace Plumbrook.Tools;

/// <summary>
/// Plays a seeded game from a new save with the play bot and keeps the save as each stage is cleared, so that the
/// monkey can start from saves spread over the whole game.
/// </summary>
internal static class SaveMaker
{
    /// <summary>Game seconds the start-up may take: the splash, the title and the first stage.</summary>
    private const float StartTimeout = 60;

    /// <summary>Writes "area-stage.json" into <paramref name="folder"/> after each cleared stage; false when play got stuck.</summary>
    public static bool Make(string folder, int seed, TimeSpan stageCap, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        string data = Directory.CreateTempSubdirectory("plumbrook-saves-").FullName;
        Plumbrook.Engine.Faults.Strict = false;
        Chance.Seed(seed);
        var game = PlumbrookGame.Create(new HostEnvironment(data, null, "en-US", "US", Headless: true));
        using var host = new HeadlessHost(game, Gallery.Width / 2, Gallery.Height / 2);
        try
        {
            if (!host.RunUntil(() => UIHandler.Exists && UIHandler.CheckPanel<InGamePanel>(), StartTimeout))
            {
                output.WriteLine("the game never reached the floor");
                return false;
            }
            Keep(folder, "start");
            var player = new Player(host, seed, null);
            while (true)
            {
                var record = player.PlayStage(stageCap);
                bool last = StageManager.Instance.CheckLastStage();
                record.Failure ??= player.ClearStage();
                if (record.Failure != null)
                {
                    output.WriteLine($"stuck at {record.Stage}: {record.Failure}");
                    MoveOn(folder, record.Stage, output);
                    return false;
                }
                if (last)
                    return true;
                // The next floor has come up: a save from here starts the stage a player has just reached.
                player.Wait(2);
                Keep(folder, StageManager.Instance.GetStageIdStr());
                output.WriteLine($"{record.Stage} cleared after {Playthrough.Minutes(record.Seconds)}");
            }
        }
        finally
        {
            game.Quit();
            EngineRuntime.ResetAll();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Writes a save for every stage after <paramref name="reached"/>, built from the last one kept: the same player
    /// with its gems, costumes and events, standing at the start of that stage.
    /// </summary>
    private static void MoveOn(string folder, string reached, TextWriter output)
    {
        var last = SaveFile.Parse(File.ReadAllText(Path.Combine(folder, reached + ".json")))!;
        var later = Directory
            .GetFiles(Content.PathOf("MapSaveData"), "stage_*_*.json")
            .Select(map => Path.GetFileNameWithoutExtension(map).Split('_'))
            .Select(parts => (Area: int.Parse(parts[1]), Stage: int.Parse(parts[2])))
            .Where(stage => string.CompareOrdinal($"{stage.Area}-{stage.Stage}", reached) > 0)
            .Order();
        foreach (var (area, stage) in later)
        {
            last.gameSaveData.ClearData(false);
            (last.gameSaveData.Area, last.gameSaveData.Stage, last.gameSaveData.currentPlayCount) = (area, stage, 1);
            last.catSaveData.ClearStage();
            File.WriteAllText(Path.Combine(folder, $"{area}-{stage}.json"), SaveFile.ToJson(last));
            output.WriteLine($"{area}-{stage} built from the save at {reached}");
        }
    }

    private static void Keep(string folder, string name)
    {
        DataManager.Instance.SaveDuringPlay();
        File.WriteAllText(Path.Combine(folder, name + ".json"), DataManager.Instance.GetSaveDataJson());
    }
}
