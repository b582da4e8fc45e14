using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>One seeded game from a new save on the headless host, played stage by stage up to a goal.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>Game seconds the start-up may take: the splash, the title and the first stage.</summary>
    private const float StartTimeout = 60;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("plumbrook-play-").FullName;
    private readonly List<string> faults = [];
    private readonly Action<LogLevel, string> sink;
    private readonly HeadlessHost host;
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
    public IEnumerable<StageRecord> Play(string? goal, TimeSpan stageCap, string? pictures, string? from = null)
    {
        if (!host.RunUntil(() => UIHandler.Exists && UIHandler.CheckPanel<InGamePanel>(), StartTimeout))
        {
            yield return new StageRecord("start") { Failure = "the game never reached the floor" + TakeFaults() };
            yield break;
        }
        var player = new Player(host, seed, trace)
        {
            StepPictures = pictures == null ? null : Path.Combine(pictures, $"seed{seed}_step"),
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
                host.SavePng(Path.Combine(pictures, $"seed{seed}_{record.Stage}.png"));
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
