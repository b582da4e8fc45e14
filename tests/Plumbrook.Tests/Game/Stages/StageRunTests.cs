using System.Collections;

namespace Plumbrook.Tests.Game.Stages;

/// <summary>The whole game, from a new save, playing through the floor's life cycle.</summary>
public sealed class StageRunTests
{
    [Fact]
    public void A_new_save_builds_stage_0_1_from_its_map_with_the_start_coin()
    {
        using var run = new GameRun();
        var stages = StageManager.Instance;
        Assert.Equal("0-1", stages.GetStageIdStr());
        Assert.Equal(1, stages.CurrentStageIdx);
        var map = MapSaverUtility.LoadMap(0, 1)!;
        Assert.Equal(map.roadList.Count, MapManager.Instance.roadList.Count);
        Assert.Equal(map.propList.Count, MapManager.Instance.propList.Count);
        Assert.Equal(map.guestTableList.Count, GuestTableManager.Instance.guestTableList.Count);
        Assert.Equal(stages.currentStageData.Start_Coin, run.Save.gameSaveData.myMoney);
        Assert.All(stages.tempStage.partTimeCat_StandingPosList, Assert.NotNull);
        Assert.NotNull(stages.tempStage.startPos);
    }

    [Fact]
    public void A_stage_without_a_reward_grants_nothing_and_is_marked_rewarded_once()
    {
        using var run = new GameRun();
        StageManager.Instance.GetStageReward();
        Assert.True(run.Save.gameSaveData.isGetReward);
        Assert.Equal(0, GameManager.GetGemAmount());
    }

    [Fact]
    public void Every_stage_of_the_area_builds_and_clears_into_the_next_and_each_is_pictured()
    {
        using var run = new GameRun();
        var stages = StageManager.Instance;
        for (int stage = 1; stage <= 7; stage++)
        {
            if (stage > 1)
                Advance(run);
            Assert.Equal($"0-{stage}", stages.GetStageIdStr());
            Assert.Equal(stages.currentStageData.Food_Num, stages.tempStage.mapData!.cookingTableList.Count);
            run.Host.Run(0.5f);
            run.Host.SavePng($"/tmp/floor_0_{stage}.png");
        }
        Assert.True(stages.CheckLastStage());
    }

    // The way the stage-clear card leads on, without the card.
    private static void Advance(GameRun run)
    {
        bool done = false;
        GameManager.Instance.StartRoutine(Next(() => done = true));
        Assert.True(run.Host.RunUntil(() => done, timeout: 10));
    }

    private static IEnumerator Next(Action done)
    {
        var stages = StageManager.Instance;
        yield return stages.LevelOver();
        yield return stages.NextLevel();
        stages.SetCurrentStageIndexData();
        stages.SetCurrentStageData();
        yield return stages.LevelSetting();
        done();
    }
}
