using System.Text.Json.Nodes;
using Plumbrook.Tests.Game;

namespace Plumbrook.Tests.Robustness;

/// <summary>
/// The whole game started on saves that are JSON but that this game cannot play as they stand, each with a good
/// backup beside it: it reaches the floor, and the good save outlives the close.
/// </summary>
public sealed class UnplayableSaveTests : IDisposable
{
    private static readonly string Good = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "MonkeySaves", "1-3.json")
    );

    private readonly string folder = Directory.CreateTempSubdirectory("plumbrook-test-").FullName;

    private string SavePath => Path.Combine(folder, SaveFile.FolderName, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, SaveLoadOutcome> Saves =>
        new()
        {
            // A newer version's or another device's save: what cannot be mended is set aside for the backup.
            { "gameSaveData.Area=99", SaveLoadOutcome.RestoredFromBackup },
            { "gameSaveData.Stage=99", SaveLoadOutcome.RestoredFromBackup },
            { "{}", SaveLoadOutcome.RestoredFromBackup },
            { "{\"hello\":\"world\"}", SaveLoadOutcome.RestoredFromBackup },
            { "userSaveData.UUID=x*5000000", SaveLoadOutcome.RestoredFromBackup },
            // What can be mended is mended.
            { "gameSaveData.myCraftingLevelList=[-5,99999,0]", SaveLoadOutcome.Loaded },
            { "gameSaveData.myMoney=7*1000000", SaveLoadOutcome.Loaded },
            {
                "userSaveData.accessData.CurrentPlayingStageType=1 islandTravelSaveData.Area=999",
                SaveLoadOutcome.Loaded
            },
        };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_game_reaches_the_floor_and_the_good_save_survives(string save, SaveLoadOutcome outcome)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, Make(save));
        File.WriteAllText(SavePath + ".bak", Good);

        PlayableStages stages;
        using (var run = new GameRun(folder))
        {
            Assert.Equal(outcome, DataManager.Instance.LoadResult!.Outcome);
            Assert.Equal((1, 3), (run.Save.gameSaveData.Area, run.Save.gameSaveData.Stage));
            stages = PlayableStages.FromTables();
            run.Host.Game.Quit();
        }

        foreach (string file in new[] { SavePath, SavePath + ".bak" })
        {
            var written = SaveFile.Parse(File.ReadAllText(file));
            Assert.True(written != null && stages.Fit(written) == null, $"{save}: {file} cannot be played");
        }
    }

    [Fact]
    public void A_close_before_the_game_has_started_leaves_the_files_as_they_were()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, Make("userSaveData.Gem=1"));
        File.WriteAllText(SavePath + ".bak", Good);

        using (var run = new GameRun(folder, startUp: false))
        {
            // Quits as soon as the save is read, while the stage is still being set up.
            Assert.True(run.Host.RunUntil(() => DataManager.Exists && DataManager.GetSaveData() != null, timeout: 20));
            Assert.Equal(0, StageManager.Instance.CurrentStageIdx);
            run.Host.Game.Quit();
        }

        Assert.Equal(Good, File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(Make("userSaveData.Gem=1"), File.ReadAllText(SavePath));
    }

    // "a.b=value" sets a value in the good save ("7*1000" is seven a thousand times); any other text is the file.
    private static string Make(string change)
    {
        if (!change.Contains('=') || change.StartsWith('{'))
            return change;
        var root = JsonNode.Parse(Good)!;
        foreach (string assignment in change.Split(' '))
        {
            var (path, value) = (assignment.Split('=')[0].Split('.'), assignment.Split('=')[1]);
            var parent = path[..^1].Aggregate(root, (node, key) => node[key]!);
            parent[path[^1]] =
                value.Split('*') is [var text, var times] && int.TryParse(times, out int count)
                    ? string.Concat(Enumerable.Repeat(text, count))
                    : JsonNode.Parse(value);
        }
        return root.ToJsonString();
    }
}
