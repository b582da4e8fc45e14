using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>One seeded game from a new save on the headless host, played stage by stage up to a goal.</summary>
internal sealed partial class Playthrough : IDisposable
{
    /// <summary>Game seconds the start-up may take: the splash, the title and the first stage.</summary>
    private const float StartTimeout = 60;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("plumbrook-play-").FullName;
    private readonly List<string> faults = [];
    private readonly Action<LogLevel, string> sink;
    private HeadlessHost host;
    private readonly int seed;

    private readonly TextWriter? trace;

    public Playthrough(int seed, TextWriter? trace)
    {
        this.seed = seed;
        this.trace = trace;
        // Every fault is wanted, not just the first, so none stops the run; the log hands each one over.
        Plumbrook.Engine.Faults.Strict = false;
        sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                faults.Add(message);
        };
        Log.AddSink(sink);
        Chance.Seed(seed);
        var game = PlumbrookGame.Create(new HostEnvironment(dataFolder, null, "en-US", "US", Headless: true));
        host = new HeadlessHost(game, Gallery.Width / 2, Gallery.Height / 2);
    }

    /// <summary>
    /// Plays until the stage <paramref name="goal"/> ("A-S") is cleared, or the last stage when it is null; each stage's
    /// record as it ends, the last one carrying the failure when the run could not go on.
    /// </summary>
    public IEnumerable<StageRecord> Play(
        string? goal,
        TimeSpan stageCap,
        string? pictures,
        bool restartAtSteps = false,
        string? from = null
    )
    {
        var scenes = new CutSceneViewer(
            host,
            pictures == null ? null : Path.Combine(pictures, $"seed{seed}"),
            Pictures
        );
        if (!ReachFloor(scenes))
        {
            yield return new StageRecord("start") { Failure = "the game never reached the floor" + TakeFaults() };
            yield break;
        }
        var player = new Player(host, seed, trace)
        {
            Written = Pictures,
            RestPictures = pictures == null ? null : Path.Combine(pictures, $"seed{seed}_"),
            CutScenes = scenes,
            StepPictures = pictures == null ? null : Path.Combine(pictures, $"seed{seed}_step"),
            RestartAtSteps = restartAtSteps ? Restart : null,
        };
        while (true)
        {
            player.BuysThrough = from != null && StageManager.Instance.GetStageIdStr() != from;
            if (!player.BuysThrough)
                from = null;
            var record = player.PlayStage(stageCap);
            record.BoughtThrough = player.BuysThrough;
            if (pictures != null)
            {
                Directory.CreateDirectory(pictures);
                Pictures.Save(host, Path.Combine(pictures, $"seed{seed}_{record.Stage}.png"));
            }
            bool last = StageManager.Instance.CheckLastStage();
            record.Failure ??= record.Stage == goal || last ? null : player.ClearStage();
            if (record.Failure == null && (record.Stage == goal || last))
                record.Failure = player.ClearStage();
            record.Gems = GameManager.GetGemAmount();
            if (faults.Count > 0)
                record.Failure = (record.Failure == null ? "" : record.Failure + "; ") + "faults:" + TakeFaults();
            yield return record;
            if (record.Failure != null || record.Stage == goal || last)
                yield break;
        }
    }

    /// <summary>The pictures drawn with a picture folder, and the seams found in them.</summary>
    public PlayPictures Pictures { get; } = new();

    /// <summary>Restarts seen so far, each a close of the game and a start from the same save.</summary>
    public int Restarts { get; private set; }

    /// <summary>
    /// Closes the game as a player does and starts it again from the same data folder, the clock going on from the
    /// close; the new host once it is back on the floor, or null.
    /// </summary>
    private HeadlessHost? Restart()
    {
        var closed = host.Clock.GetUtcNow();
        host.Game.Quit();
        host.Dispose();
        EngineRuntime.ResetAll();
        var game = PlumbrookGame.Create(new HostEnvironment(dataFolder, null, "en-US", "US", Headless: true));
        host = new HeadlessHost(game, Gallery.Width / 2, Gallery.Height / 2, new SteppedClock(closed));
        Restarts++;
        if (ReachFloor(viewer!.Rehost(host), orAnOffer: true))
            return host;
        trace?.WriteLine(
            $"  after the restart the screen is {(UIHandler.Exists ? UIHandler.GetCurrentPanel()?.GetType().Name : "not built")}"
                + $", tutorial {(TutorialManager.OnTutorial ? TutorialManager.Instance.currentTutoID : "none")}{TakeFaults()}"
        );
        return null;
    }

    /// <summary>The cut scenes seen so far, by number, with their pages.</summary>
    public IReadOnlyDictionary<int, int> CutScenes => viewer?.Scenes ?? new SortedDictionary<int, int>();

    private CutSceneViewer? viewer;

    // The start-up may hold a cut scene: its pages are watched, and their time is not counted against the start.
    private bool ReachFloor(CutSceneViewer scenes, bool orAnOffer = false)
    {
        viewer = scenes;
        float spent = 0;
        const float step = HeadlessHost.FrameSeconds * 6;
        // After a restart an offer the close left queued may come first; the player closes it as any stray screen.
        while (
            !(
                UIHandler.Exists
                && (UIHandler.CheckPanel<InGamePanel>() || (orAnOffer && UIHandler.CheckPanel<PackagePanel>()))
            )
        )
        {
            if (spent >= StartTimeout)
                return false;
            if (!(UIHandler.Exists && scenes.Step(step)))
                spent += step;
            host.Run(step);
        }
        return true;
    }

    private string TakeFaults()
    {
        string text = string.Concat(faults.Take(5).Select(fault => "\n  " + fault));
        faults.Clear();
        return text;
    }

    public void Dispose()
    {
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

    public static string Minutes(double seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(seconds >= 3600 ? @"h\:mm\:ss" : @"m\:ss", CultureInfo.InvariantCulture);
}
