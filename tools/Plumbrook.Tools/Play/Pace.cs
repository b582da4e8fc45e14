using System.Globalization;

namespace Plumbrook.Tools;

/// <summary>
/// The pace a played game must keep: how long the first stages, the first area and the whole game take, how much each
/// stage may grow on the one before, how long the player may wait with nothing to buy, and how often the gems earned
/// by play alone buy a draw or a collection level.
/// </summary>
internal sealed record Pace(string Summary, IReadOnlyList<string> Faults)
{
    private static readonly TimeSpan FirstStageShortest = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan FirstStageLongest = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan SecondStageLongest = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan FirstAreaShortest = TimeSpan.FromMinutes(60);
    private static readonly TimeSpan FirstAreaLongest = TimeSpan.FromMinutes(150);
    private static readonly TimeSpan GameShortest = TimeSpan.FromHours(15);
    private static readonly TimeSpan GameLongest = TimeSpan.FromHours(40);
    private static readonly TimeSpan StageLongest = TimeSpan.FromHours(3);
    private static readonly TimeSpan FirstAreaWaitLongest = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan WaitLongest = TimeSpan.FromMinutes(10);

    /// <summary>How many times the stage before a stage may take.</summary>
    private const double Growth = 2;

    /// <summary>The stages that may outgrow the one before: the second and third, where the first tutorials end.</summary>
    private static readonly HashSet<string> MayOutgrow = ["0-2", "0-3"];

    private const int StagesPerArea = 7;

    /// <summary>The prices in gems of what a player buys with gems: each collection's levels in order, and a draw.</summary>
    internal sealed record GemPrices(IReadOnlyList<IReadOnlyList<int>> CollectionLevels, int Draw)
    {
        public static GemPrices Read(Workspace workspace)
        {
            var levels = Rows<CollectionBuff>(workspace, "CollectionBuff")
                .Where(row => row.Upgrade_Gem > 0)
                .GroupBy(row => row.Collection)
                .Select(group =>
                    (IReadOnlyList<int>)[.. group.OrderBy(row => row.Level).Select(row => row.Upgrade_Gem)]
                )
                .ToList();
            var draws = Rows<GachaData>(workspace, "Gacha")
                .Where(row => row.purchase_type == 1 && row.purchase_Value > 0);
            return new GemPrices(levels, draws.Select(row => row.purchase_Value).DefaultIfEmpty(int.MaxValue).Min());
        }

        private static List<T> Rows<T>(Workspace workspace, string table)
            where T : new()
        {
            string path = workspace.PathOf(DataTableManager.BuiltInFolder + table + ".json");
            return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
        }
    }

    /// <summary>Holds a seed's stage records to the pace; stages bought through with free coin are left out.</summary>
    public static Pace Measure(IReadOnlyList<StageRecord> records, bool wholeGame, GemPrices prices)
    {
        var faults = new List<string>();
        var played = records.Where(record => !record.BoughtThrough).ToList();
        string Shown(double seconds) => Playthrough.Minutes(seconds);
        void Within(string what, double seconds, TimeSpan shortest, TimeSpan longest)
        {
            if (seconds < shortest.TotalSeconds || seconds > longest.TotalSeconds)
                faults.Add(
                    $"{what} took {Shown(seconds)}, not within {Shown(shortest.TotalSeconds)} to {Shown(longest.TotalSeconds)}"
                );
        }
        StageRecord? previous = null;
        foreach (var record in records)
        {
            if (!record.BoughtThrough)
            {
                if (record.Stage == "0-1")
                    Within("0-1", record.Seconds, FirstStageShortest, FirstStageLongest);
                if (record.Stage == "0-2")
                    Within("0-2", record.Seconds, TimeSpan.Zero, SecondStageLongest);
                Within(record.Stage, record.Seconds, TimeSpan.Zero, StageLongest);
                if (
                    previous is { BoughtThrough: false }
                    && !MayOutgrow.Contains(record.Stage)
                    && record.Seconds > previous.Seconds * Growth
                )
                    faults.Add(
                        $"{record.Stage} took {Shown(record.Seconds)}, more than twice the {Shown(previous.Seconds)} of {previous.Stage}"
                    );
                var waitLongest = record.Stage.StartsWith("0-", StringComparison.Ordinal)
                    ? FirstAreaWaitLongest
                    : WaitLongest;
                if (record.LongestWait > waitLongest.TotalSeconds)
                    faults.Add(
                        $"{record.Stage} kept the player waiting {Shown(record.LongestWait)} with nothing to buy, more than {Shown(waitLongest.TotalSeconds)}"
                    );
            }
            previous = record;
        }
        var firstArea = played.Where(record => record.Stage.StartsWith("0-", StringComparison.Ordinal)).ToList();
        if (firstArea.Count == StagesPerArea)
            Within("area 0", firstArea.Sum(record => record.Seconds), FirstAreaShortest, FirstAreaLongest);
        if (wholeGame && played.Count == records.Count)
            Within("the whole game", played.Sum(record => record.Seconds), GameShortest, GameLongest);
        var (buying, stages) = GemBuys(records, prices);
        if (stages >= StagesPerArea && buying * 2 <= stages)
            faults.Add(
                $"the gems earned by play bought a draw or a collection level in only {buying} of {stages} stages"
            );
        var areas = played
            .GroupBy(record => record.Stage.Split('-')[0])
            .Select(area => $"area {area.Key} {Shown(area.Sum(record => record.Seconds))}");
        string summary = string.Create(
            CultureInfo.InvariantCulture,
            $"pace: {string.Join(", ", areas)}; gems bought a draw or a collection level in {buying} of {stages} stages"
        );
        return new Pace(summary, faults);
    }

    /// <summary>
    /// A player who spends each stage's gems as they come: at the end of each stage it buys the cheapest next
    /// collection level, or a draw, when the gems saved pay for it. How many stages bought something, of how many.
    /// </summary>
    public static (int Buying, int Stages) GemBuys(IReadOnlyList<StageRecord> records, GemPrices prices)
    {
        var next = new int[prices.CollectionLevels.Count];
        long saved = 0;
        long before = 0;
        int buying = 0;
        int stages = 0;
        foreach (var record in records)
        {
            long earned = Math.Max(0, record.Gems - before);
            before = record.Gems;
            if (record.BoughtThrough)
                continue;
            stages++;
            saved += earned;
            int cheapest = prices.Draw;
            int collection = -1;
            for (int i = 0; i < next.Length; i++)
                if (next[i] < prices.CollectionLevels[i].Count && prices.CollectionLevels[i][next[i]] < cheapest)
                    (cheapest, collection) = (prices.CollectionLevels[i][next[i]], i);
            if (saved < cheapest)
                continue;
            saved -= cheapest;
            buying++;
            if (collection >= 0)
                next[collection]++;
        }
        return (buying, stages);
    }
}
