/*
 * Drives the challenge event's panel and its costume popup on a full GameRun, then compares what
 * the cards show with what the save holds. xUnit builds a new instance of the class for each test,
 * so no money, progress or purchase carries over. Challenge and Panel look their objects up in the
 * game's global managers, so they depend on the run being alive. Money and mission progress are
 * put in directly, the panel is refreshed or a purchase made, and the outcome is read back. The
 * last test hands out nothing and lets a month go by instead.
 */
namespace Plumbrook.Tests.Game.Events;

/// <summary>The challenge's screens on the whole game, with challenge money handed out directly.</summary>
public sealed class ChallengeScreenTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static ChallengeEvent Challenge => EventManager.challengeEvent!;

    private static ChallengePanel Panel => UIHandler.GetPanel<ChallengePanel>()!;

    [Fact]
    public void Mission_rows_stand_in_their_table_places_and_a_finished_mission_goes_away()
    {
        var rows = Panel.challengeListRect.Children.Select(node => node.GetComponent<ChallengeInfo>()!).ToList();
        // The rows are read in child order and mapped to their table Order, so the sequence must
        // be 1, 2, 3 and so on. A gap, a repeat or a wrongly placed child breaks it.
        var places = rows.Select(row => (int)Challenge.challengeTypeDict[(int)row.myType].Order).ToList();
        Assert.Equal(Challenge.challengeTypes.Count, rows.Count);
        Assert.Equal(Enumerable.Range(1, rows.Count), places);

        var area = rows.Single(row => row.myType == eChallengeType.AreaClear);
        Assert.True(area.disableButton.Node.ActiveSelf);
        // Progress goes straight into the save, which the row does not notice until
        // ChallengeListUIUpdate runs. A value of 1 is enough here to make the area mission
        // claimable.
        Challenge.saveData.SetValue((int)eChallengeType.AreaClear, 1);
        Panel.ChallengeListUIUpdate();
        Assert.False(area.disableButton.Node.ActiveSelf);
        Assert.True(area.redDot.ActiveSelf);
        Assert.True(UIHandler.GetPanel<InGamePanel>()!.challengeUI.redDot.ActiveSelf);
        // Pressed at once: within a second the closed challenge's clock sends its screen away.
        UIHandler.ShowPanel<ChallengePanel>();
        area.getButton.Click();
        run.Host.Run(1);
        Assert.True(Challenge.CheckMax(eChallengeType.AreaClear));
        Assert.False(area.Node.ActiveSelf);
    }

    [Fact]
    public void Each_outfit_step_shows_the_design_it_gives()
    {
        UIHandler.ShowPanel<ChallengePanel>();
        run.Host.Step();
        // A card without reward data yields null, which does not equal the number, so it drops out
        // of the filter.
        var steps = Panel.stepRewardList.Where(step => step.rewardData?.Kind == (int)e_RewardKind.MASTER_COSTUME);
        var pictures = steps.Select(step => step.rewardIcon.Sprite?.Name).ToList();
        // With one picture or none the distinct check would pass without proving anything. A
        // single null would also count as distinct, hence the separate check for it.
        Assert.True(pictures.Count >= 2);
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        Assert.DoesNotContain(null, pictures);
    }

    [Fact]
    public void An_exchange_sells_out_at_its_limit_and_never_shows_fewer_than_none_left()
    {
        var card = Panel.basicRewardList.First(card => card.c_RewardData!.Max == 3);
        var row = card.c_RewardData!;
        // Four prices for a limit of three leaves exactly one price over, so the card must close
        // because of its limit and not for lack of money.
        Challenge.GetEventMoney(row.Cost_Num * 4L);
        for (int i = 0; i < 3; i++)
        {
            // No refresh is called between purchases, so Buy itself has to leave the button in the
            // right state for the next round.
            Assert.True(card.rewardButton.Interactable);
            card.Buy();
        }
        Assert.Equal(3, Challenge.GetRewardCount(row.Idx));
        Assert.Equal(row.Cost_Num, Challenge.saveData.challengeMoney);
        Assert.False(card.rewardButton.Interactable);
        Assert.True(card.disableButton.Node.ActiveSelf);
        Assert.Equal("0 left", card.remainCountText.Text);
        // Calling Buy directly goes past the disabled button, so the refusal has to come from Buy
        // itself: the count stays at 3 and one price stays unspent.
        card.Buy();
        Assert.Equal(3, Challenge.GetRewardCount(row.Idx));
        Assert.Equal(row.Cost_Num, Challenge.saveData.challengeMoney);
    }

    [Fact]
    public void Step_rewards_are_bought_in_order_and_the_chosen_costume_joins_the_wardrobe()
    {
        var steps = Panel.stepRewardList;
        Challenge.GetEventMoney(10_000);
        Panel.ChallengeListUIUpdate();
        Assert.True(steps[0].getButton.Interactable);
        // Money in hand must not open later steps: they stay locked until the step before them is
        // bought.
        Assert.All(steps.Skip(1), card => Assert.True(card.lockObject.ActiveSelf));
        Assert.False(steps[1].getButton.Interactable);

        Panel.ShowStepReward(steps[0].challengeRewardData!);
        var popup = UIHandler.GetPopup<ChallengeRewardPopup>()!;
        var ids = CostumeManager.Instance.GetCostumeIdxList();
        Assert.Equal(ids.Count, popup.costumeUIList.Count(card => card.Node.ActiveSelf));
        Assert.Equal(1, popup.grade);
        // The argument is a position in the costume list, not a costume idx, so the costume made
        // below must carry ids[2].
        popup.SetSelectIndex(2);
        int owned = CostumeManager.Instance.userCostumeList.Count;
        long money = Challenge.saveData.challengeMoney;
        popup.Get();

        // A new costume is appended, so the last entry is the one just bought.
        var made = CostumeManager.Instance.userCostumeList[^1];
        Assert.Equal(owned + 1, CostumeManager.Instance.userCostumeList.Count);
        Assert.Equal(
            (ids[2], 1, 1),
            (made.costumeBaseData.idx, made.costumeBaseData.grade, made.costumeBaseData.level)
        );
        Assert.Equal(money - steps[0].challengeRewardData!.Cost_Num, Challenge.saveData.challengeMoney);
        // The step count reads 2 after a single purchase, in line with the second card being the
        // one now unlocked.
        Assert.Equal(2, Challenge.GetRewardStepCount());
        Assert.True(steps[0].checkObject.ActiveSelf);
        Assert.False(steps[1].lockObject.ActiveSelf);
        Assert.True(steps[1].getButton.Interactable);

        // The same step again is refused and spends nothing.
        popup.UISet(steps[0].challengeRewardData!);
        popup.Get();
        Assert.Equal(owned + 1, CostumeManager.Instance.userCostumeList.Count);
    }

    [Fact]
    public void A_month_of_play_never_opens_the_challenge_and_its_screen_sends_the_player_back()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        for (int day = 0; day < 30; day++)
        {
            // The jump alone changes only the clock; the two seconds of play after it let the game
            // react to the new day.
            run.Host.Clock.Advance(TimeSpan.FromDays(1));
            run.Host.Run(2);
            Assert.False(hud.challengeUI.Node.ActiveSelf);
            Assert.Equal(0, run.Save.challengeSaveData.challengeMoney);
            Assert.All(run.Save.challengeSaveData.valueList, value => Assert.Equal(0, value));
        }
        // Thirty days from a Monday passed four weekends: the save follows the last one.
        Assert.True(EventDate.TryParse(run.Save.challengeSaveData.startDay, out var start));
        // Counting the Monday as day 0, Fridays fall on days 4, 11, 18 and 25. Day 30 is a
        // Wednesday, so the stored start is still the Friday of day 25.
        Assert.Equal(DayOfWeek.Friday, start.DayOfWeek);

        UIHandler.ShowPanel<ChallengePanel>();
        run.Host.Run(1.5f);
        Assert.True(UIHandler.CheckPanel<InGamePanel>());
    }
}
