using System.Numerics;

namespace Plumbrook.Tests.Game.Simulation.Kitchen;

/// <summary>
/// The whole game started headless, with a kitchen built from the game's own tables on a small floor of its own:
/// tables in a row, each with as many spots as asked. Pictures still being drawn are let through; any other fault
/// fails the test.
/// </summary>
public sealed class KitchenRun : IDisposable
{
    private readonly List<string> failures = [];

    public KitchenRun()
    {
        Run = new GameRun();
        Faults.Allow(Sprites.MissingFault);
        Log.AddSink(Collect);
        foreach (var (key, value) in Defines)
        {
            if (Global.defineData.Find(row => row.Key == key) is { } row)
                row.Value = value;
            else
                Global.defineData.Add(new DefineData { Key = key, Value = value });
        }
        foreach (
            var row in Json.Parse<List<LocalData>>(File.ReadAllText(Content.PathOf("JsonDataFolder/LocalKey.json")))!
        )
            Global.localDataDict.TryAdd(row.Key, row);
        StepRoutine(CookingTableManager.Instance.Init());
        StepRoutine(UpgradeManager.Instance.Init());
        Host.Step();
    }

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public static CookingTableManager Tables => CookingTableManager.Instance;

    public SaveData Save => Run.Save;

    public GameSaveData Block => Run.Save.gameSaveData;

    public static readonly (string Key, string Value)[] Defines =
    [
        ("PERFECT_FOOD_RATE", "2"),
        ("TIP_COIN_RATE", "2"),
        ("BIG_TIP_COIN_RATE", "3"),
        ("TABLE_OPEN_GEM_TIME", "12"),
        ("TABLE_OPEN_GEM_NUM", "5"),
        ("TABLE_OPEN_GEM_OPEN", "2"),
        ("PROMOTION_MENU_RATE", "100"),
        ("GEM_REDUCE_TIME", "600"),
        ("INSTANTLY_UPGRADE_OPEN", "3"),
    ];

    /// <summary>Builds stage (0, <paramref name="stage"/>) of the game's tables, each of its tables with that many spots.</summary>
    public List<CookingTable> Build(int stage, int spots = 3, int maxLevel = 0, int maxSpots = 3, params int[] levels)
    {
        // The boot has already laid out the first stage: clear it away as a stage change would.
        Tables.Stop();
        var rows = Tables.GetCraftingData(0, stage);
        var data = new StageData
        {
            Area = 0,
            Stage = stage,
            Idx = stage,
            Food_Num = rows.Count,
            Max_FLevel = maxLevel > 0 ? maxLevel : 50,
            Max_TNum = maxSpots,
            Sell_Increase = 1.09f,
            Upgrade_Increase = 1.13f,
        };
        var stages = StageManager.Instance;
        stages.currentStageData = data;
        stages.currentAreaCount = 0;
        stages.currentStageCount = stage;
        Block.myCraftingLevelList.Clear();
        Block.myCraftingLevelList.AddRange(levels);
        Tables.Setting([.. rows.Select((_, k) => Record(k, spots))]);
        return Tables.cookingTableList;
    }

    public static CookingTableJson Record(int k, int spots) =>
        new()
        {
            position = new Vector2(1.5f + 3 * k, 6),
            toolTableSprite = new SpriteRenderJson { name = "table_hall" },
            cookingJsonList =
            [
                .. Enumerable
                    .Range(0, spots)
                    .Select(s => new CookingJson
                    {
                        localPosition = new Vector2(-0.6f + 0.6f * s, 0.1f),
                        cookingPos = new Vector2(0, 1),
                        tableSprite = new SpriteRenderJson { name = "spot_hall" },
                    }),
            ],
        };

    public static void SetCoin(BigInteger coin) => GameManager.SetMoney(coin);

    public static BigInteger Coin => GameManager.GetMoneyAmount();

    public void StepRoutine(System.Collections.IEnumerator steps)
    {
        while (steps.MoveNext())
            if (steps.Current is System.Collections.IEnumerator inner)
                StepRoutine(inner);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message.Contains("Exception", StringComparison.Ordinal))
            failures.Add(message);
    }

    public void Dispose()
    {
        Log.RemoveSink(Collect);
        Run.Dispose();
        Assert.Empty(failures);
    }
}
