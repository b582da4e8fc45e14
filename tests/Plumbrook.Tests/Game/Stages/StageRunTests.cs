/*
 * Plays the whole game from a new save and checks that stages are built from their maps, cleared,
 * rewarded and restored after a restart. GameRun holds the game, its save and its host;
 * AdvanceStage moves it to the next stage, and Restart starts the game again from the save. The
 * managers are reached through their shared instances, so they are read again after a restart.
 */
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
        // Counts from the map record are compared with what the managers built, so an item dropped
        // or doubled in the build shows up here.
        Assert.Equal(map.roadList.Count, MapManager.Instance.roadList.Count);
        Assert.Equal(map.propList.Count, MapManager.Instance.propList.Count);
        Assert.Equal(map.guestTableList.Count, GuestTableManager.Instance.guestTableList.Count);
        Assert.Equal(stages.currentStageData.Start_Coin, run.Save.gameSaveData.myMoney);
        Assert.All(stages.tempStage.partTimeCat_StandingPosList, Assert.NotNull);
        Assert.NotNull(stages.tempStage.startPos);
    }

    /// <summary>
    /// A new save holds no gems, so the total equals a single reward although it is claimed twice.
    /// The isGetReward flag records the claim.
    /// </summary>
    [Fact]
    public void The_stage_reward_is_paid_once_for_a_clear()
    {
        using var run = new GameRun();
        int reward = StageManager.Instance.currentStageData.Reward_Amount;
        Assert.True(reward > 0);
        StageManager.Instance.GetStageReward();
        StageManager.Instance.GetStageReward();
        Assert.True(run.Save.gameSaveData.isGetReward);
        Assert.Equal(reward, GameManager.GetGemAmount());
    }

    [Fact]
    public void Every_stage_of_every_area_builds_and_clears_into_the_next_and_each_is_pictured()
    {
        using var run = new GameRun();
        var stages = StageManager.Instance;
        var rows = DataTableManager.Instance.DBLoad<StageData>(stages.defaultStageTableName);
        for (int i = 0; i < rows.Count; i++)
        {
            // The new save already stands on the first row, so the stage is advanced only from the
            // second row on.
            if (i > 0)
                run.AdvanceStage();
            var row = rows[i];
            Assert.Equal($"{row.Area}-{row.Stage}", stages.GetStageIdStr());
            // The map must hold as many tables as the stage row has foods, and the next line
            // checks that the same number was really built.
            Assert.Equal(stages.currentStageData.Food_Num, stages.tempStage.mapData!.cookingTableList.Count);
            Assert.Equal(row.Food_Num, CookingTableManager.Instance.cookingTableList.Count);
            run.Host.Run(0.5f);
            Pictures.Save(run.Host, $"floor_{row.Area}_{row.Stage}");
            // The floor itself once the stage's card is closed and the first guests are in.
            var start = UIHandler.GetPanel<InGamePanel>()!.startUI;
            if (start.IsShown)
                run.Host.Click(start.startButton.Node);
            run.Host.Run(8f);
            Pictures.Save(run.Host, $"floor_{row.Area}_{row.Stage}_open");
            // Exactly the final row may report itself as the last stage.
            Assert.Equal(i == rows.Count - 1, stages.CheckLastStage());
        }
    }

    [Fact]
    public void A_close_at_any_frame_of_the_stage_change_restarts_on_the_next_stage_with_the_reward_paid_once()
    {
        using var run = new GameRun();
        // No frame is run between the clear and the restart, so everything needed to continue must
        // already be in the save when GameEnd returns.
        GameManager.Instance.GameEnd();
        long paid = GameManager.GetGemAmount();
        Assert.True(paid > 0);
        // The cleared stage's block is gone as soon as the clear runs: a close from here on must not rebuild it.
        Assert.Equal(GameSaveData.UnsetMoney, run.Save.gameSaveData.myMoney);
        Assert.Equal(2, run.Save.gameSaveData.Stage);
        // The restart finds the coin unset and stage 2 saved, so it builds 0-2 with that stage's
        // start coin. The reward flag is down again for the new stage, while the gems stay as
        // paid.
        run.Restart();
        Assert.Equal("0-2", StageManager.Instance.GetStageIdStr());
        Assert.False(run.Save.gameSaveData.isGetReward);
        Assert.Equal(paid, GameManager.GetGemAmount());
        Assert.Equal(StageManager.Instance.currentStageData.Start_Coin, run.Save.gameSaveData.myMoney);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_stage_rebuilds_the_same_restaurant()
    {
        using var run = new GameRun();
        // The fixed seed keeps the player's choices repeatable from run to run.
        var player = new Plumbrook.Tools.Player(run.Host, seed: 4, trace: null);
        player.PlayStage(TimeSpan.FromMinutes(4));
        run.AdvanceStage();
        player.PlayStage(TimeSpan.FromMinutes(10));
        // Taken after ten minutes in the second stage, so the text holds levels, upgrades and cats
        // that the save has to bring back.
        string before = Restaurant();
        Assert.Contains("0-2", before);
        run.Restart();
        // Gives the rebuilt floor a second to settle before it is compared.
        run.Host.Run(1);
        Assert.Equal(before, Restaurant());
    }

    // What a player sees of the floor: stage, coin, each table's level and open spots, upgrades bought, cats, seats.
    // A hired cat still in its box counts as a cat: a restart unpacks it.
    private static string Restaurant()
    {
        var tables = CookingTableManager.Instance.cookingTableList.Select(table =>
            $"{table.GetCraftingData().Idx}:{table.currentLevel}/{table.currentCookingList.Count}"
        );
        var upgrades = UpgradeManager.Instance;
        var bought = upgrades.barUpgradeList.Where(upgrades.IsBought).Select(row => row.Idx);
        var cats = CatManager.Instance;
        // Seats of tables still hidden are inactive in the hierarchy and are left out, so the
        // number shows which groups are open.
        int seats = GuestTableManager.Instance.seatList.Count(seat => seat.Node.ActiveInHierarchy);
        // The texts are compared whole, so the order of tables and upgrades counts as well as
        // their values.
        return $"{StageManager.Instance.GetStageIdStr()} coin {GameManager.GetMoneyAmount()} tables {string.Join(' ', tables)} "
            + $"upgrades {string.Join(',', bought)} cats {cats.partTimeCatList.Count + cats.chefCatList.Count + cats.catBoxList.Count} seats {seats}";
    }
}
