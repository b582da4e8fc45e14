namespace Plumbrook.Tests.Game.Events;

/// <summary>Island travel on the whole game: the window, the way there and back, quests, rewards and veterans.</summary>
public sealed class IslandTravelTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Smoke()
    {
        run.Host.Clock.Set(IslandRun.Friday);
        IslandRun.OpenContent(run);
        run.Host.Run(2);
        Assert.True(IslandRun.Island.IsOpen());
        IslandRun.Switch(run, eStageType.IslandTravel);
        Assert.Equal(101, StageManager.Instance.currentAreaCount);
        Assert.Equal(1, run.Save.islandTravelGuideQuestSaveData.curQuestIdx);
        IslandRun.Switch(run, eStageType.Default);
    }
}
