/*
 * Plays island travel from start to finish on a whole GameRun, using the IslandRun helpers to
 * switch stages and work through quests. OnFriday comes first in most tests, because it puts the
 * clock inside the window and unlocks the content. A typical test then travels to the island,
 * unlocks or upgrades something, goes home or restarts, and compares the save, the event object
 * and the scene. Reward popups matter to the order of steps: an open one holds back the next
 * quest, so tests hide it before going on.
 */
using static Plumbrook.Tests.Game.Events.IslandRun;

namespace Plumbrook.Tests.Game.Events;

/// <summary>Island travel on the whole game: the window, the way there and back, quests, rewards and veterans.</summary>
public sealed class IslandTravelTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read through the run on each use, so that after a restart the tests see the save then in
    /// force and not one held from before.
    /// </summary>
    private IslandTravelSaveData IslandSave => run.Save.islandTravelSaveData;

    /// <summary>The picture a floor figure wears on its head.</summary>
    private static string? HatOf(Figure figure)
    {
        var skeleton = figure.Skeleton!;
        // The slot's number is needed because GetAttachment takes it together with the attachment
        // name.
        int slot = skeleton.Slots.ToList().FindIndex(slot => slot.Data.Name == "hat");
        // An empty slot gives null, meaning a bare head.
        return skeleton.Slots[slot].AttachmentName is { } name ? skeleton.GetAttachment(slot, name)?.Image : null;
    }

    private void OnFriday()
    {
        run.Host.Clock.Set(Friday);
        OpenContent(run);
    }

    [Fact]
    public void The_window_opens_on_friday_and_saturday_and_is_stored_once_in_invariant_utc_text()
    {
        OpenContent(run);
        // Ten seconds before midnight, so a run of 1.5 seconds is still on Thursday.
        var thursday = new DateTimeOffset(2026, 6, 4, 23, 59, 50, TimeSpan.Zero);
        run.Host.Clock.Set(thursday);
        run.Host.Run(1.5f);
        Assert.False(Island.IsOpen());
        Assert.Equal("", IslandSave.startDay);
        Assert.Null(UIHandler.GetCurrentPanel() as IslandTravelStartPanel);

        // Exactly Friday 00:00:00: the window includes its first instant.
        run.Host.Clock.Set(thursday.AddSeconds(10));
        run.Host.Run(1.5f);
        Assert.True(Island.IsOpen());
        Assert.Equal("2026-06-05 00:00:00", IslandSave.startDay);
        Assert.Equal("2026-06-07 00:00:00", IslandSave.endDay);
        // The first tick of a session on a normal stage offers the first island once.
        Assert.True(run.Host.RunUntil(() => UIHandler.CheckPanel<IslandTravelStartPanel>(), timeout: 5));
        // Puts the offer away, so that finding no start panel later means it was not offered
        // again.
        UIHandler.ShowPanel<InGamePanel>();

        run.Host.Clock.Set(Friday);
        // Friday noon to Sunday midnight is 36 hours, and 36 * 3600 = 129,600 seconds.
        Assert.Equal(129_600, Island.RemainingSeconds(), 0);
        run.Host.Clock.Set(new DateTimeOffset(2026, 6, 6, 23, 59, 0, TimeSpan.Zero));
        // False although the window is open: this week's window is already stored, so there is
        // nothing new to report.
        Assert.False(Island.EventDayCheck());
        Assert.True(Island.IsOpen());
        run.Host.Run(3);
        Assert.False(UIHandler.CheckPanel<IslandTravelStartPanel>());

        // The end instant itself is already outside the window.
        run.Host.Clock.Set(new DateTimeOffset(2026, 6, 7, 0, 0, 0, TimeSpan.Zero));
        Assert.False(Island.IsOpen());
        Assert.False(Island.EventDayCheck());
    }

    [Fact]
    public void A_player_back_the_next_week_is_offered_to_go_on_once_and_not_again_after_a_restart()
    {
        OnFriday();
        Switch(run, eStageType.IslandTravel);
        GameManager.SetMoney(1000);
        // Leaves a table above level 0 on the island, so there is progress to go on with next
        // week.
        CookingTableManager.Instance.cookingTableList[0].UnLock();
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        // The offer to go on is made at home, so the player has to be back on the normal stage
        // before the restart.
        Switch(run, eStageType.Default);
        run.Restart(away: TimeSpan.FromDays(7));
        Assert.True(run.Host.RunUntil(() => UIHandler.CheckPanel<IslandTravelContinuePanel>(), timeout: 5));
        Assert.Equal(1, IslandSave.continueCount);
        // The two end times match once the offer has been made for this window. The second restart
        // stays within the same window, so neither panel may return.
        Assert.Equal(IslandSave.endDay, IslandSave.endDateTimeOfLastPlayed);
        UIHandler.ShowPanel<InGamePanel>();
        run.Restart(away: TimeSpan.FromMinutes(5));
        run.Host.Run(3);
        Assert.False(UIHandler.CheckPanel<IslandTravelContinuePanel>());
        Assert.False(UIHandler.CheckPanel<IslandTravelStartPanel>());
        Assert.Equal(1, IslandSave.continueCount);
    }

    [Fact]
    public void A_player_travels_finishes_each_island_takes_its_guest_and_after_the_last_there_is_none()
    {
        OnFriday();
        var home = (run.Save.gameSaveData.Area, run.Save.gameSaveData.Stage);
        // One guest for each island in turn: the first gives 10, the second 11, the third 12.
        int[] guests = [10, 11, 12];
        for (int n = 0; n < 3; n++)
        {
            int area = IslandTravelSaveData.FirstArea + n;
            // Gives the event time to notice the open window before the HUD is asked about its
            // button.
            run.Host.Run(1.5f);
            // The HUD decides on its island button when a stage is built.
            UIHandler.GetPanel<InGamePanel>()!.UpdateUIWhenSwitchStageType();
            Assert.True(UIHandler.GetPanel<InGamePanel>()!.islandTravelButton.Node.ActiveSelf);
            Switch(run, eStageType.IslandTravel);
            Assert.Equal(area, StageManager.Instance.currentAreaCount);
            // The quest step is 1 on arrival, one past the last quest when all are done, and 0
            // again once the player is home.
            Assert.Equal(1, Step);
            Assert.True(UIHandler.GetPanel<InGamePanel>()!.islandTravelStageStartUI.IsShown);
            PlayQuests(run);

            // Opening the pass with all quests done brings up the closing popup, where the button
            // for the last reward takes the place of the usual one.
            UIHandler.ShowPanel<IslandTravelPassPanel>();
            run.Host.Run(1);
            // The last row invites the island's guest by its name, not by a key the tables lack.
            Assert.Empty(Plumbrook.Tools.Gallery.Unwritten(UIHandler.GetPanel<IslandTravelPassPanel>()!.Node));
            var popup = UIHandler.GetPopup<IslandTravelPassRewardPopup>()!;
            Assert.True(UIHandler.CheckPopup<IslandTravelPassRewardPopup>());
            Assert.True(popup.receiveLastRewardButton.Node.ActiveSelf);
            Assert.False(popup.receiveButton.Node.ActiveSelf);
            Assert.Contains(popup.grantedRewards, reward => reward.Kind == 1004 && reward.Value == guests[n]);
            // Kept so that it can be shown below that finishing the island puts a new pass object
            // into the save.
            var oldPass = run.Save.islandTravelPassSaveData;
            // This click also starts the journey home, so the test only waits for the switch and
            // does not ask for one.
            popup.receiveLastRewardButton.Click();
            WaitPlaying(run, eStageType.Default);

            Assert.True(GuestManager.Instance.CheckSpecialGuest(guests[n]));
            Assert.Equal(home, (run.Save.gameSaveData.Area, run.Save.gameSaveData.Stage));
            Assert.Equal(area + 1, IslandSave.Area);
            Assert.Equal(0, Step);
            // With the island finished, the play count is back at 0 and the money text at -1;
            // while a run is under way the money must not read -1.
            Assert.Equal((0, "-1"), (IslandSave.currentPlayCount, IslandSave.myMoney));
            Assert.NotSame(oldPass, run.Save.islandTravelPassSaveData);
            // The event holds its own reference to the pass. If it were not moved to the new
            // object, later rewards would be recorded on the discarded one.
            Assert.Same(run.Save.islandTravelPassSaveData, Island.passSaveData);
            Assert.All(run.Save.islandTravelPassSaveData.isNormalGiftReceivedDataList, Assert.False);
            // The next island waits for the next week's window.
            run.Host.Clock.Advance(TimeSpan.FromDays(7));
        }
        run.Host.Run(1.5f);
        // After three islands the save's area is FirstArea + 3, and no island exists there.
        Assert.False(Island.IsCurrentTargetAreaExist());
        UIHandler.GetPanel<InGamePanel>()!.UpdateUIWhenSwitchStageType();
        Assert.False(UIHandler.GetPanel<InGamePanel>()!.islandTravelButton.Node.ActiveSelf);
        // The guests met on the islands come to the restaurant at home.
        Assert.Superset(guests.ToHashSet(), GuestManager.Instance.special_customer_list.ToHashSet());
    }

    [Fact]
    public void A_quest_met_before_it_comes_up_completes_once_the_reward_popup_closes()
    {
        OnFriday();
        Switch(run, eStageType.IslandTravel);
        GameManager.SetMoney(System.Numerics.BigInteger.Pow(10, 20));
        var tables = CookingTableManager.Instance.cookingTableList;
        tables[0].UnLock();
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        run.Host.Run(0.2f);
        Assert.Equal(2, Step);
        // The second table opens ahead of its quest; the first then reaches its target.
        tables[1].UnLock();
        // The step moves on inside Upgrade, with no time passing in the loop. The coin given above
        // has to cover the upgrades, since a refused one would leave the step at 2.
        while (Step == 2)
            tables[0].Upgrade();
        // The third quest is already met by the second table, but the open popup holds it back.
        // Closing the popup lets it complete, and the step goes from 3 to 4.
        Assert.Equal(3, Step);
        Assert.True(UIHandler.CheckPopup<IslandTravelPassRewardPopup>());
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        run.Host.Run(0.2f);
        Assert.Equal(4, Step);
    }

    [Fact]
    public void Premium_switched_on_grants_the_done_steps_and_at_the_end_also_the_last_one()
    {
        OnFriday();
        Switch(run, eStageType.IslandTravel);
        var panel = UIHandler.GetPanel<IslandTravelPassPanel>()!;
        var pass = run.Save.islandTravelPassSaveData;
        // Stops at step 4, so exactly three quests are finished when premium is switched on.
        while (Step < 4)
        {
            UIHandler.HidePopup<IslandTravelPassRewardPopup>();
            GameManager.SetMoney(System.Numerics.BigInteger.Pow(10, 20));
            var table = CookingTableManager.Instance.GetCookingTableByIdx(Island.currentQuestData!.MatchIdx)!;
            if (table.currentLevel == 0)
                table.UnLock();
            else
                table.Upgrade();
        }
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        UIHandler.ShowPanel<IslandTravelPassPanel>();
        // Activation pays out the finished steps at once, which is why the first three premium
        // flags are set and the fourth is not.
        panel.ActivatePass();
        var popup = UIHandler.GetPopup<IslandTravelPassRewardPopup>()!;
        Assert.True(UIHandler.CheckPopup<IslandTravelPassRewardPopup>());
        Assert.Equal([true, true, true, false], pass.isPassGiftReceivedDataList.Take(4));
        // Two line breaks make three lines, matching the three steps granted.
        Assert.Equal(2, popup.missionText.Text.Count(c => c == '\n'));
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        UIHandler.ShowPanel<InGamePanel>();

        // All quests done with the premium track off again, the final popup once seen and backed out of.
        pass.isPassPurchased = false;
        PlayQuests(run);
        UIHandler.ShowPanel<IslandTravelPassPanel>();
        run.Host.Run(1);
        // Flags 0 to 14 belong to the fifteen quests and 15 to the last reward. With premium off,
        // opening the pass grants the normal track's last reward and leaves the premium one.
        Assert.True(pass.isNormalGiftReceivedDataList[15]);
        Assert.False(pass.isPassGiftReceivedDataList[15]);
        UIHandler.HidePopup<IslandTravelPassRewardPopup>();
        // Read just before activation, so the difference below is what this activation alone pays.
        long gems = GameManager.GetGemAmount();
        panel.ActivatePass();
        Assert.All(pass.isPassGiftReceivedDataList, Assert.True);
        var rows = Island.GetCurrentDataList(IslandSave.Area);
        // Only gem rewards after the first four rows are added up. A row without Pay does not
        // match the pattern, so the sum can read Amount without a null check.
        int owed = rows.Skip(4).Where(row => row.Pay is { Kind: 1001, Value: 1 }).Sum(row => row.Pay!.Amount);
        Assert.Equal(gems + owed, GameManager.GetGemAmount());
    }

    [Fact]
    public void The_advertised_veteran_stops_on_leaving_resumes_within_its_time_and_is_never_hired_twice()
    {
        OnFriday();
        Switch(run, eStageType.IslandTravel);
        // Seven upgrades against a top level of five: the last two must have no effect.
        for (int i = 0; i < 7; i++)
            Island.Upgrade(false);
        Assert.Equal(5, IslandSave.veteranCatsLevel);
        Assert.Equal(5, Showing<VeteranCat>().Count);
        // A crew of five, each in a hat of its own rather than one cat five times.
        Assert.Equal(5, Showing<VeteranCat>().Select(cat => HatOf(cat.skeleton!)).Distinct().Count());
        // With a full crew the VeteranAdCat is not on the floor; with two veterans it is, as the
        // test of twenty switches expects.
        Assert.Empty(Showing<VeteranAdCat>());
        // Taken before the timer starts, as the base for the expected end ten minutes later.
        var watched = run.Host.Clock.GetUtcNow();
        Island.StartAdCatTimer(true);
        Assert.True(Island.IsAdCatTimerRunning);
        // Five hired veterans and the advertised one make six, while the saved level stays at 5.
        Assert.Equal(6, CatManager.Instance.catTotalList.OfType<VeteranCat>().Count());
        string end = IslandSave.veteranCatExperienceEndTime;
        Assert.Equal(EventDate.Format(watched.UtcDateTime.AddMinutes(10)), end);

        Switch(run, eStageType.Default);
        Assert.False(Island.IsAdCatTimerRunning);
        Assert.Null(Island.adVeteranCat);
        Assert.Empty(Island.veteranCatList);
        Assert.Empty(Showing<VeteranCat>());
        // Leaving stops the timer and clears the cats, but the end time stays in the save, and
        // that is what allows the cat to come back.
        Assert.Equal(end, IslandSave.veteranCatExperienceEndTime);

        run.Host.Clock.Set(watched.AddMinutes(5));
        Switch(run, eStageType.IslandTravel);
        Assert.True(Island.IsAdCatTimerRunning);
        var advertised = Island.adVeteranCat!;
        Assert.Single(CatManager.Instance.catTotalList, cat => cat == advertised);
        Assert.Equal(6, CatManager.Instance.catTotalList.OfType<VeteranCat>().Count());
        // The bar shows the time left: 5 of 10 minutes is 0.5. The switch itself uses some of it,
        // and the lower bound of 0.45 allows 30 seconds for that.
        Assert.InRange(advertised.fillImage!.FillAmount, 0.45f, 0.5f);
        // A second advertisement while the first still runs keeps the same cat, once.
        Island.StartAdCatTimer(true);
        Assert.Single(CatManager.Instance.catTotalList, cat => cat == advertised);

        Switch(run, eStageType.Default);
        // Thirty minutes is past the ten-minute end, so the return brings back the hired five and
        // no advertised cat.
        run.Host.Clock.Set(watched.AddMinutes(30));
        Switch(run, eStageType.IslandTravel);
        Assert.False(Island.IsAdCatTimerRunning);
        Assert.Equal(5, CatManager.Instance.catTotalList.OfType<VeteranCat>().Count());
    }

    [Fact]
    public void Twenty_switches_with_restarts_on_either_side_keep_both_saves_and_leave_nothing_on_the_floor()
    {
        OnFriday();
        Switch(run, eStageType.IslandTravel);
        GameManager.SetMoney(1000);
        CookingTableManager.Instance.cookingTableList[0].UnLock();
        Island.Upgrade(false);
        Island.Upgrade(false);
        var home = run.Save.gameSaveData;
        // The levels are joined into text because a tuple would compare the two lists by
        // reference, and a list loaded after a restart is a different object.
        var homeKey = (home.Area, home.Stage, string.Join(",", home.myCraftingLevelList));
        var islandLevels = string.Join(",", IslandSave.myCraftingLevelList);
        int entries = IslandSave.currentPlayCount;
        for (int i = 0; i < 20; i++)
        {
            // Even rounds go home and odd ones to the island. The test starts on the island, so
            // each switch is a real change.
            var type = i % 2 == 0 ? eStageType.Default : eStageType.IslandTravel;
            Switch(run, type);
            if (type == eStageType.IslandTravel)
                entries++;
            // Rounds 2, 5, 8, 11, 14 and 17 restart: three at home and three on the island. With
            // ten switches to the island, the play count rises by 13 in all.
            if (i % 3 == 2)
            {
                run.Restart(away: TimeSpan.FromSeconds(2));
                run.Host.Run(1);
                Assert.Equal(type, DataManager.CurrentStageType);
                // Every build of the island counts as a play, the one after a restart too.
                if (type == eStageType.IslandTravel)
                    entries++;
            }
            // Fetched in each round, since a restart may just have loaded another save.
            var save = run.Save;
            var now = save.gameSaveData;
            Assert.Equal(homeKey, (now.Area, now.Stage, string.Join(",", now.myCraftingLevelList)));
            Assert.Equal(IslandTravelSaveData.FirstArea, save.islandTravelSaveData.Area);
            Assert.Equal(islandLevels, string.Join(",", save.islandTravelSaveData.myCraftingLevelList));
            Assert.Equal(entries, save.islandTravelSaveData.currentPlayCount);
            Assert.NotEqual("-1", save.islandTravelSaveData.myMoney);
            bool island = type == eStageType.IslandTravel;
            // Two upgrades before the loop gave two veterans, who must be back on each visit and
            // gone at home.
            Assert.Equal(island ? 2 : 0, Showing<VeteranCat>().Count);
            Assert.Equal(island ? 1 : 0, Showing<VeteranAdCat>().Count);
            // Compares the cats the manager knows with those showing in the scene; a figure left
            // over from the previous stage would make the second number larger.
            Assert.Equal(CatManager.Instance.catTotalList.Count, Showing<Cat>().Count);
            Assert.Equal(StageManager.Instance.currentStageData.Food_Num, Showing<CookingTable>().Count);
        }
    }
}
