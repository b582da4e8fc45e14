namespace Plumbrook.Tools;

/// <summary>
/// The timed events' screens as a player halfway through an open weekend would see them. The events are closed, so
/// their clocks are held while the pictures are taken; otherwise they would send their screens away at once.
/// </summary>
internal static class EventShots
{
    /// <summary>Fills the screen named <paramref name="key"/> with a weekend's worth of progress; false if it is not an event's.</summary>
    public static bool Prepare(string key)
    {
        switch (key)
        {
            case nameof(ChallengePanel):
                HalfwayWeekend();
                return true;
            case nameof(ChallengeStartPanel):
                HalfwayWeekend();
                UIHandler.GetPanel<ChallengeStartPanel>()!.UISet(TimeSpan.FromHours(38).TotalSeconds);
                return true;
            case nameof(ChallengeRewardPopup):
                HalfwayWeekend();
                var challenge = EventManager.challengeEvent!;
                var next = challenge.challengeRewardDict[eChallengeRewardType.Step][challenge.GetRewardStepCount() - 1];
                UIHandler.GetPopup<ChallengeRewardPopup>()!.UISet(next);
                UIHandler.GetPopup<ChallengeRewardPopup>()!.SetSelectIndex(3);
                return true;
            case nameof(RelayAdRewardPopup):
                FiveAdvertisements();
                return true;
            case nameof(RelayAdRewardPanel):
                FiveAdvertisements();
                var relay = EventManager.relayAdReward!;
                UIHandler
                    .GetPanel<RelayAdRewardPanel>()!
                    .UISet([.. new[] { 4, 5 }.Select(key => relay.rewardItemDict[key])]);
                return true;
            case nameof(VisitCatPopup):
                FreshAssortment();
                return true;
            case nameof(SeasonEventMainPanel):
                HalfwaySeason();
                return true;
            case nameof(SeasonEventStartPanel) or nameof(SeasonEventClosePopup):
                RunningSeason();
                return true;
            case nameof(InviteFriendPanel):
                SevenInvites();
                return true;
            default:
                return IslandShots.Prepare(key);
        }
    }

    /// <summary>The visiting cat on the floor, where the stage gives it a place, its red dot still on.</summary>
    public static IEnumerable<Shot> Extra()
    {
        yield return new Shot(
            "Floor_VisitCat",
            () =>
            {
                var cats = CatManager.Instance;
                var at = cats.visitCatPos.LengthSquared() > 0 ? cats.visitCatPos : new Vector2(6.5f, 9.2f);
                cats.visitCat?.Spawn(new Vector3(at, 0));
                UIHandler.ShowPanel<InGamePanel>();
                return UIHandler.GetPanel<InGamePanel>()!.Node;
            },
            () => CatManager.Instance.visitCat?.Off()
        );
        yield return new Shot(
            "SeasonEventMainPanel_LastPage",
            () =>
            {
                // Near the end of the track: the last page, its first cards taken, the special card locked.
                HalfwaySeason();
                var save = SeasonEventManager.Instance.seasonEventSaveData;
                save.level = 12;
                for (int i = 0; i < 11; i++)
                    save.isReceivedLevelRewardDataList[i] = true;
                var panel = UIHandler.GetPanel<SeasonEventMainPanel>()!;
                panel.curPage = 3;
                UIHandler.ShowPanel<SeasonEventMainPanel>();
                return panel.Node;
            },
            () =>
            {
                UIHandler.GetPanel<SeasonEventMainPanel>()!.curPage = 1;
                UIHandler.ShowPanel<InGamePanel>();
                Release();
            }
        );
    }

    /// <summary>Lets the events' clocks run again once their pictures are taken, and closes the season again.</summary>
    public static void Release()
    {
        IslandShots.Release();
        EventManager.challengeEvent?.StartTimer();
        var season = SeasonEventManager.Instance;
        if (!season.isSeasonEventInProgress)
            return;
        season.isSeasonEventInProgress = false;
        season.currentSeasonData = null;
        season.curSeasonEventLevelData = null;
        season.seasonEventSaveData.ClearData();
        DataManager.GetSaveData()?.tutorialSaveData.completedTutorialList.Remove(SeasonTutorial);
    }

    private const short SeasonTutorial = 51;

    /// <summary>The table's season, running since three days ago with four days and six hours to go.</summary>
    private static void RunningSeason()
    {
        var season = SeasonEventManager.Instance;
        var row = season.seasonData[0];
        row.StartDateTime = Clock.UtcNow.AddDays(-3);
        row.EndDateTime = Clock.UtcNow.AddDays(4).AddHours(6).AddMinutes(30);
        season.currentSeasonData = row;
        season.curSeasonEventLevelData = season.GetLevelData(row);
        season.isSeasonEventInProgress = true;
        // The screen's first opening teaches its button; the picture shows the screen itself.
        var done = DataManager.GetSaveData()!.tutorialSaveData.completedTutorialList;
        if (!done.Contains(SeasonTutorial))
            done.Add(SeasonTutorial);
    }

    /// <summary>Level 4 reached, three cards received, the fourth waiting, and acorns towards the fifth level.</summary>
    private static void HalfwaySeason()
    {
        RunningSeason();
        var save = SeasonEventManager.Instance.seasonEventSaveData;
        save.ClearData();
        save.lastPlayedSeasonIndex = 1;
        save.level = 4;
        save.currencyAmount = 37;
        save.usedCurrencyAmountForLvUp = 22;
        save.isShortTutorialCompleted = true;
        for (int i = 0; i < 3; i++)
            save.isReceivedLevelRewardDataList[i] = true;
    }

    /// <summary>Seven friends invited: the first two milestones taken, one repeat reward of this cycle taken.</summary>
    private static void SevenInvites()
    {
        var save = DataManager.GetSaveData()!.friendInviteSaveData;
        save.totalInviteCount = 7;
        save.repeatInviteRewardCount = 5;
        for (int i = 0; i < save.gainedInviteReward.Count; i++)
            save.gainedInviteReward[i] = i < 2;
        for (int i = 0; i < save.gainedInviteRepeatReward.Count; i++)
            save.gainedInviteRepeatReward[i] = i == 0;
    }

    /// <summary>An assortment drawn an hour and a half ago, its gem item already bought.</summary>
    private static void FreshAssortment()
    {
        var visit = VisitCatSystem.Instance;
        Chance.Seed(7);
        visit.PickItem();
        visit.systemSaveData.renewalTime = EventDate.Format(Clock.UtcNow.AddHours(4.5));
        if (visit.pickDoorToDoorListDataList.Count > 2 && visit.pickDoorToDoorListDataList[2] is { } bought)
            visit.systemSaveData.SetPurchase(bought.Idx);
    }

    /// <summary>Five advertisements watched today, the first and third steps already collected.</summary>
    private static void FiveAdvertisements()
    {
        var save = EventManager.relayAdReward!.saveData;
        save.currentAdCount = 5;
        save.currentReceiveRewards.Clear();
        save.currentReceiveRewards.AddRange([1, 3]);
        UIHandler.GetPopup<RelayAdRewardPopup>()!.UIUpdate();
    }

    /// <summary>Missions partly done, one step reward taken, an exchange bought twice and coins to spend.</summary>
    private static void HalfwayWeekend()
    {
        var challenge = EventManager.challengeEvent!;
        challenge.StopTimer();
        var save = challenge.saveData;
        save.Clear();
        (eChallengeType Type, int Steps, int Value)[] progress =
        [
            (eChallengeType.Attendance, 1, 1),
            (eChallengeType.Order, 2, 180),
            (eChallengeType.Tip, 1, 30),
            (eChallengeType.CraftingLevelUp, 1, 3),
            (eChallengeType.GachaOpen, 0, 2),
            (eChallengeType.StageClear, 1, 1),
        ];
        foreach (var (type, steps, value) in progress)
        {
            for (int i = 0; i < steps; i++)
                save.SetStep((int)type, 0);
            save.SetValue((int)type, value);
        }
        save.SetRewardCount(challenge.challengeRewardDict[eChallengeRewardType.Normal][1].Idx, 2);
        save.currentRewardStep = 2;
        challenge.GetEventMoney(135);
        var panel = UIHandler.GetPanel<ChallengePanel>()!;
        panel.scroll.NormalizedPosition = new Vector2(0, 1);
        // Saturday morning: a day and a half to go.
        panel.TimerUIUpdate(TimeSpan.FromHours(38).TotalSeconds);
    }
}
