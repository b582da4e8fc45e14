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
            default:
                return IslandShots.Prepare(key);
        }
    }

    /// <summary>Lets the events' clocks run again once their pictures are taken.</summary>
    public static void Release() => EventManager.challengeEvent?.StartTimer();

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
