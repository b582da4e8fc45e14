using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>
/// The game on the headless host at its busiest: the largest stage that the monkey's saves reach, every table at
/// its top level, every upgrade bought and every box opened, so that all its staff work the floor.
/// </summary>
internal sealed class BusyFloor : IDisposable
{
    /// <summary>Game seconds the start-up may take: the splash, the title and the floor.</summary>
    private const float StartSeconds = 60;

    private static readonly BigInteger Plenty = BigInteger.Pow(10, 60);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("plumbrook-bench-").FullName;
    private readonly List<string> errors = [];
    private readonly Action<LogLevel, string> sink;

    public BusyFloor(string savesFolder, int width, int height)
    {
        Faults.Strict = false;
        sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Log.AddSink(sink);
        Chance.Seed(1);
        SaveName = LargestStageSave(savesFolder);
        string text = File.ReadAllText(SaveName);
        string savePath = Path.Combine(dataFolder, SaveFile.FolderName, SaveFile.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.WriteAllText(savePath, text);
        var quit = SaveTime.TryParse(SaveFile.Parse(text)?.userSaveData.accessData.QuitTime, out var at)
            ? new DateTimeOffset(at, TimeSpan.Zero)
            : new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
        var game = PlumbrookGame.Create(new HostEnvironment(dataFolder, null, "en-US", "US", Headless: true));
        Host = new HeadlessHost(game, width, height, new SteppedClock(quit + TimeSpan.FromMinutes(1)));
    }

    public HeadlessHost Host { get; }

    public string SaveName { get; }

    /// <summary>The errors logged so far, taken.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    /// <summary>Reaches the floor and buys everything there is; the staff on the floor, or the reason it failed.</summary>
    public string? Fill()
    {
        if (!Host.RunUntil(() => UIHandler.Exists && UIHandler.CheckPanel<InGamePanel>(), StartSeconds))
            return "the game never reached the floor";
        GameManager.SetMoney(Plenty);
        var player = new Player(Host, 1, null);
        if (player.PlayStage(TimeSpan.FromHours(2)).Failure is { } failure)
            return failure;
        var upgrades = UpgradeManager.Instance;
        foreach (var row in upgrades.barUpgradeList.Where(row => row.Idx != -1 && !upgrades.IsBought(row)).ToList())
        {
            GameManager.SetMoney(Plenty);
            upgrades.Upgrade(row, 0);
        }
        for (int round = 0; round < 3; round++)
        {
            Host.Run(3);
            var boxes = new List<AddBox>();
            foreach (var root in SceneManager.AllRoots())
                root.GetComponentsInChildren(boxes);
            foreach (var box in boxes.Where(box => !box.isOpen && box.Node.ActiveInHierarchy))
                box.Interact();
        }
        // The new staff walk to their places and the guests fill the seats.
        Host.Run(30);
        return null;
    }

    public int Staff => CatManager.Instance.catTotalList.Count(cat => cat.Node.ActiveInHierarchy);

    public string Stage => StageManager.Instance.GetStageIdStr();

    /// <summary>Keeps fever time going: a fever that has ended is started again at once.</summary>
    public void KeepFever()
    {
        if (EventManager.feverSystem is not { } fever || fever.IsFeverTime)
            return;
        DataManager.GetSaveData()!.feverUserSaveData.currentFeverGage = short.MaxValue;
        fever.StartFeverTime();
    }

    public bool InFever => EventManager.feverSystem?.IsFeverTime == true;

    /// <summary>Waits for a running fever and its slowing down to end.</summary>
    public void EndFever()
    {
        Host.RunUntil(() => !InFever && FeverSystem.CurrentSpeed <= 1, 60);
    }

    /// <summary>Tears the stage down and builds it again, as a stage change does, stepping as fast as it can.</summary>
    public void Rebuild()
    {
        var stages = StageManager.Instance;
        Drive(stages.StageOver(false));
        Drive(stages.StageSet());
    }

    private void Drive(System.Collections.IEnumerator steps)
    {
        var routine = StageManager.Instance.StartRoutine(steps);
        for (int frame = 0; routine.IsRunning && frame < 60 * 120; frame++)
            Host.Step();
    }

    /// <summary>The save whose stage has the largest map, by its map file.</summary>
    private static string LargestStageSave(string folder)
    {
        var saves = Directory.GetFiles(folder, "*-*.json");
        if (saves.Length == 0)
            throw new FileNotFoundException($"No stage saves in {folder}.");
        return saves.MaxBy(save =>
        {
            string map = Content.PathOf(
                Path.Combine("MapSaveData", $"stage_{Path.GetFileNameWithoutExtension(save).Replace('-', '_')}.json")
            );
            return File.Exists(map) ? new FileInfo(map).Length : 0;
        })!;
    }

    public void Dispose()
    {
        Host.Game.Quit();
        Host.Dispose();
        Log.RemoveSink(sink);
        EngineRuntime.ResetAll();
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A log file the game still holds stays behind in the temporary folder; nothing reads it.
        }
    }
}
