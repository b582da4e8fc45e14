using System.Globalization;
using System.Numerics;

namespace Plumbrook.Tools;

/// <summary>How one monkey seed went: where it ended, what it did, and the first failure, if any.</summary>
internal sealed record MonkeyOutcome(string Stage, int Actions, int Restarts, string? Failure)
{
    public bool Passed => Failure == null;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"ended at {Stage, -5} after {Actions, 5} actions, {Restarts} restarts: {Failure ?? "passed"}"
        );
}

/// <summary>
/// One seeded monkey: from a save, it taps buttons and points at random, drags, presses back, minimises and
/// starts the game again after a quit, for a span of game time. Every logged error or fault fails it, and so does
/// a dead end: the game off the floor, or the coin, the stage and its gauge all standing still, for too long.
/// </summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>Game seconds the start-up may take: the splash, the title and the floor.</summary>
    private const float StartSeconds = 60;

    /// <summary>Game time with no coin made, no stage moved and no gauge filled that counts as a dead end.</summary>
    public static readonly TimeSpan StillLimit = TimeSpan.FromMinutes(5);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("plumbrook-monkey-").FullName;
    private readonly List<string> errors = [];
    private readonly Action<LogLevel, string> sink;
    private readonly Random chance;
    private readonly List<Button> buttons = [];
    private HeadlessHost host;

    private Monkey(int seed, string save)
    {
        chance = new Random(seed);
        Faults.Strict = false;
        sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Log.AddSink(sink);
        Chance.Seed(seed);
        string savePath = Path.Combine(dataFolder, SaveFile.FolderName, SaveFile.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        string text = File.ReadAllText(save);
        File.WriteAllText(savePath, text);
        // The game comes back a while after the save was written, as a player does.
        var quit = SaveTime.TryParse(SaveFile.Parse(text)?.userSaveData.accessData.QuitTime, out var at)
            ? new DateTimeOffset(at, TimeSpan.Zero)
            : new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);
        host = Start(new SteppedClock(quit + TimeSpan.FromMinutes(chance.Next(1, 180))));
    }

    /// <summary>Game seconds played so far.</summary>
    public double Played { get; private set; }

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    public static MonkeyOutcome Play(int seed, string save, TimeSpan span)
    {
        using var monkey = new Monkey(seed, save);
        string? failure = monkey.Run(span);
        string stage = StageManager.Exists ? StageManager.Instance.GetStageIdStr() : "-";
        return new MonkeyOutcome(stage, monkey.Actions, monkey.Restarts, failure);
    }

    private string? Run(TimeSpan span)
    {
        if (!ReachFloor())
            return "the game never reached the floor: " + Describe() + TakeErrors();
        var still = new Stillness();
        while (Played < span.TotalSeconds)
        {
            Act();
            Actions++;
            Wait(0.1f + (float)chance.NextDouble() * 0.6f);
            if (errors.Count > 0)
                return $"an error at {Minutes()}:" + TakeErrors();
            if (host.Game.QuitRequested)
            {
                Restart();
                if (!ReachFloor())
                    return $"after a quit at {Minutes()} the game never reached the floor" + TakeErrors();
            }
            if (still.Stuck(Played) is { } stuck)
                return $"a dead end at {Minutes()}: {stuck}";
        }
        return null;
    }

    private static string Describe()
    {
        string state = GameManager.Exists ? GameManager.GetGameState().ToString() : "no game manager";
        string popup = UIHandler.Exists ? UIHandler.GetCurrentPopup()?.GetType().Name ?? "no popup" : "no screens";
        string scene = SceneManager.Active?.Name ?? "no scene";
        var panels = new List<UIPanel>();
        foreach (var root in SceneManager.AllRoots())
            root.GetComponentsInChildren(panels);
        string shown = string.Join(' ', panels.Where(panel => panel.IsShown).Select(panel => panel.GetType().Name));
        return $"{scene}, {state}, {popup}, panels shown: {shown}";
    }

    private string Minutes() => Playthrough.Minutes(Played);

    private bool ReachFloor()
    {
        float spent = 0;
        while (!(UIHandler.Exists && UIHandler.CheckPanel<InGamePanel>() && GameManager.Exists))
        {
            if (spent > StartSeconds)
                return false;
            // The welcome-back popup and the title wait for the player.
            if (spent > 5 && chance.Next(4) == 0)
            {
                if (chance.Next(2) == 0)
                    TapRandomButton();
                else
                    host.Back();
            }
            Wait(0.25f);
            spent += 0.25f;
        }
        return true;
    }

    private void Act()
    {
        int roll = chance.Next(100);
        if (roll < 50)
            TapRandomButton();
        else if (roll < 75)
            host.Click(RandomPoint());
        else if (roll < 85)
            host.Drag(RandomPoint(), RandomPoint(), chance.Next(2, 20));
        else if (roll < 92)
            host.Back();
        else if (roll < 94)
            host.Game.Wheel(RandomPoint(), chance.Next(-3, 4));
        else if (roll < 97)
        {
            host.Game.Pause(true);
            host.Clock.Advance(TimeSpan.FromSeconds(chance.Next(1, 600)));
            host.Game.Pause(false);
        }
        else
            Wait(1 + (float)chance.NextDouble() * 4);
    }

    private void TapRandomButton()
    {
        buttons.Clear();
        foreach (var root in SceneManager.AllRoots())
            if (root.ActiveInHierarchy)
                root.GetComponentsInChildren(buttons);
        buttons.RemoveAll(button => !button.Interactable || !button.Node.ActiveInHierarchy);
        if (buttons.Count == 0)
        {
            host.Click(RandomPoint());
            return;
        }
        // Through the surface, as a finger would: a button under a popup is not reached.
        host.Click(HeadlessHost.SurfacePointOf(buttons[chance.Next(buttons.Count)].Node));
    }

    private Vector2 RandomPoint() =>
        new((float)chance.NextDouble() * host.Width, (float)chance.NextDouble() * host.Height);

    private void Wait(float seconds)
    {
        host.Run(seconds);
        Played += seconds;
    }

    private void Restart()
    {
        Restarts++;
        var closed = host.Clock.GetUtcNow();
        host.Game.Quit();
        host.Dispose();
        EngineRuntime.ResetAll();
        host = Start(new SteppedClock(closed + TimeSpan.FromSeconds(chance.Next(5, 3600))));
    }

    private HeadlessHost Start(SteppedClock clock)
    {
        var game = PlumbrookGame.Create(new HostEnvironment(dataFolder, null, "en-US", "US", Headless: true));
        return new HeadlessHost(game, Gallery.Width / 2, Gallery.Height / 2, clock);
    }

    private string TakeErrors()
    {
        string text = string.Concat(errors.Take(3).Select(error => "\n  " + error));
        errors.Clear();
        return text;
    }

    public void Dispose()
    {
        host.Game.Quit();
        host.Dispose();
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

    /// <summary>Watches the coin, the stage and its gauge, and the game's state, for a dead end.</summary>
    private sealed class Stillness
    {
        private (BigInteger Money, string Stage, float Gauge) last;
        private double since;
        private double offFloorSince = -1;

        public string? Stuck(double now)
        {
            bool playing = GameManager.Exists && GameManager.GetGameState() == GameState.Playing;
            if (!playing)
            {
                if (offFloorSince < 0)
                    offFloorSince = now;
                return now - offFloorSince > StillLimit.TotalSeconds ? "the game stayed off the floor" : null;
            }
            offFloorSince = -1;
            var seen = (
                GameManager.GetMoneyAmount(),
                StageManager.Instance.GetStageIdStr(),
                CookingTableManager.Instance.GetGameGaugeValue()
            );
            if (seen != last || Affordable())
            {
                (last, since) = (seen, now);
                return null;
            }
            return now - since > StillLimit.TotalSeconds
                ? $"nothing affordable and nothing changed at {seen.Item2} for {StillLimit.TotalMinutes} minutes (coin {seen.Item1})"
                : null;
        }

        /// <summary>Whether the coin pays for a table level or an upgrade: then a player can move on, if the monkey cannot.</summary>
        private static bool Affordable()
        {
            foreach (var table in CookingTableManager.Instance.cookingTableList)
            {
                if (!table.Node.ActiveInHierarchy || table.currentLevel >= table.maxLevel)
                    continue;
                var price =
                    table.currentLevel == 0
                        ? SUtil.ToBigInteger(table.GetCraftingData().Open_Coin)
                        : table.GetCurrentUpgradeCost();
                if (GameManager.CheckMoney(price))
                    return true;
            }
            var upgrades = UpgradeManager.Instance;
            return upgrades.barUpgradeList.Any(row =>
                row.Idx != -1 && !upgrades.IsBought(row) && GameManager.CheckMoney(UpgradeManager.GetPrice(row))
            );
        }
    }
}
