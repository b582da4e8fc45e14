/*
 * Moves a stepped clock across weekends and calls the challenge controller by hand, then reads the
 * outcome mostly from its saveData. The constructor sets the clock and loads the tables, so a test
 * begins on Friday at midnight with nothing stamped. Order has two steps (10 for 5 money, 20 for
 * 8) and Tip has one (3 for 4). EventDayCheck is what stamps a weekend and clears the last one, so
 * tests that need this call it after moving the clock.
 */
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Game.Events;

/// <summary>The weekend challenge's rules, driven directly on a controller with a small set of tables.</summary>
public sealed class ChallengeRuleTests : GameFrameFixture
{
    // 2026-06-05 is a Friday.
    private static readonly DateTime Friday = new(2026, 6, 5, 0, 0, 0, DateTimeKind.Utc);
    private readonly SteppedClock clock = new(Friday);
    private readonly ChallengeEvent challenge;

    public ChallengeRuleTests()
    {
        // The clock is replaced before the component is made, so that the controller does not
        // start on the real time.
        Clock.Provider = clock;
        challenge = new Node("Events").AddComponent<ChallengeEvent>();
        challenge.SetTables(
            [Type(eChallengeType.Order, 2), Type(eChallengeType.Tip, 1)],
            [],
            [Step(eChallengeType.Order, 10, 5), Step(eChallengeType.Order, 20, 8), Step(eChallengeType.Tip, 3, 4)]
        );
    }

    [Theory]
    [InlineData(0, true)] // Friday
    [InlineData(1, true)] // Saturday
    [InlineData(2, true)] // Sunday, up to its last second
    [InlineData(3, false)] // Monday
    [InlineData(5, false)] // Wednesday
    public void The_window_runs_from_Friday_to_Monday_and_midweek_leaves_the_save_alone(int days, bool stamps)
    {
        var save = challenge.saveData;
        // A weekend three weeks back, Friday to Monday, with 40 money left over. A new stamp must
        // therefore change both dates and clear the money.
        save.startDay = EventDate.Format(Friday.AddDays(-21));
        save.endDay = EventDate.Format(Friday.AddDays(-18));
        save.challengeMoney = 40;
        // On Sunday 23.99 hours is 23:59:24, close to the end of the window; the other days are
        // checked at noon.
        clock.Set(Friday.AddDays(days).AddHours(days == 2 ? 23.99 : 12));

        challenge.EventDayCheck();

        if (stamps)
        {
            Assert.Equal(EventDate.Format(Friday), save.startDay);
            // The end day is the Monday, which is itself outside: the same check at Monday noon
            // stamps nothing.
            Assert.Equal(EventDate.Format(Friday.AddDays(3)), save.endDay);
            Assert.Equal(0, save.challengeMoney);
        }
        else
        {
            Assert.Equal(EventDate.Format(Friday.AddDays(-21)), save.startDay);
            Assert.Equal(40, save.challengeMoney);
        }
    }

    [Fact]
    public void The_first_stamp_keeps_what_is_held_and_a_later_weekend_clears_all_but_the_entries()
    {
        var save = challenge.saveData;
        save.challengeMoney = 30;
        save.valueList[0] = 25;
        // No weekend has been stamped yet, so there is no old one to clear and the 30 money and
        // the value of 25 stay.
        challenge.EventDayCheck();
        Assert.Equal(30, save.challengeMoney);
        Assert.Equal(25, challenge.GetValue(eChallengeType.Order));

        // Step 1 costs 10 of the 25 and pays 5, which makes the 35 money expected below.
        challenge.SetStep(eChallengeType.Order);
        save.SetRewardCount(101, 2);
        save.currentRewardStep = 3;
        Assert.True(save.AccessCheck());
        Assert.False(save.AccessCheck());
        // Saturday belongs to the weekend already stamped, so checking again clears nothing.
        clock.Set(Friday.AddDays(1));
        challenge.EventDayCheck();
        Assert.Equal(35, save.challengeMoney);

        // The next Friday is a new weekend. Money, values and reward counts fall to 0, steps
        // return to 1 and the access days are emptied, but the mission and reward ids keep their
        // entries, so the parallel lists still match.
        clock.Set(Friday.AddDays(7).AddHours(1));
        challenge.EventDayCheck();
        Assert.Equal(0, save.challengeMoney);
        Assert.Empty(save.accessDayList);
        Assert.Equal([1, 1], save.stepList);
        Assert.Equal([0, 0], save.valueList);
        Assert.Equal([(int)eChallengeType.Order, (int)eChallengeType.Tip], save.idList);
        Assert.Equal([101], save.rewardIdxList);
        Assert.Equal([0], save.rewardCountList);
        Assert.Equal(1, save.currentRewardStep);
    }

    [Fact]
    public void Taking_a_step_spends_its_target_carries_the_surplus_and_stops_after_the_last()
    {
        challenge.saveData.SetValue((int)eChallengeType.Order, 25);

        challenge.SetStep(eChallengeType.Order);
        Assert.Equal(2, challenge.GetStep(eChallengeType.Order));
        // The target of 10 is taken from the 25 and the other 15 count towards step 2.
        Assert.Equal(15, challenge.GetValue(eChallengeType.Order));
        Assert.Equal(5, challenge.saveData.challengeMoney);

        // Short of the second target: nothing moves.
        challenge.SetStep(eChallengeType.Order);
        Assert.Equal(2, challenge.GetStep(eChallengeType.Order));
        Assert.Equal(5, challenge.saveData.challengeMoney);

        // The save's SetValue adds: 15 and 30 make 45, and the second target of 20 leaves the 25
        // seen below. The money goes from 5 to 13.
        challenge.saveData.SetValue((int)eChallengeType.Order, 30);
        challenge.SetStep(eChallengeType.Order);
        Assert.True(challenge.CheckMax(eChallengeType.Order));
        Assert.Null(challenge.GetListData(eChallengeType.Order));
        Assert.Equal(13, challenge.saveData.challengeMoney);
        // After the last step there is no row to take, so neither the value nor the money moves.
        challenge.SetStep(eChallengeType.Order);
        Assert.Equal(25, challenge.GetValue(eChallengeType.Order));
        Assert.Equal(13, challenge.saveData.challengeMoney);
    }

    [Fact]
    public void Money_is_spent_only_when_all_of_it_is_there()
    {
        // Having exactly the price is enough. One short, 13 against 12, is refused and nothing is
        // deducted.
        challenge.GetEventMoney(12);
        Assert.True(challenge.UseEventMoney(12));
        Assert.Equal(0, challenge.saveData.challengeMoney);
        challenge.GetEventMoney(12);
        Assert.False(challenge.UseEventMoney(13));
        Assert.Equal(12, challenge.saveData.challengeMoney);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void While_closed_no_deed_counts_and_no_start_panel_is_queued(int days)
    {
        clock.Set(Friday.AddDays(days).AddHours(10));
        // The controller's SetValue counts only while the event is open, unlike the one on the
        // save, which adds regardless. The date alone does not open it: days 0 to 2 lie in the
        // weekend and are closed here as well.
        challenge.SetValue(eChallengeType.Order, 50);
        challenge.SetValue(eChallengeType.Tip, 50);
        challenge.OpenSet();
        challenge.InitStartCheck(false);
        Assert.False(ChallengeEvent.IsOpen());
        Assert.Equal([0, 0], challenge.saveData.valueList);
        Assert.Equal(0, ProceduralActionProcessSystem.Waiting(eReservedActionType.Event));
    }

    [Fact]
    public void Tables_index_steps_and_places_and_give_each_mission_one_save_entry()
    {
        Assert.Equal(2, challenge.maxStepDict[(int)eChallengeType.Order]);
        Assert.Equal(1, challenge.maxStepDict[(int)eChallengeType.Tip]);
        // The key is the place given in the type's Order, so place 1 leads to Tip.
        Assert.Equal((int)eChallengeType.Tip, challenge.challengeListOrderDict[1]);
        // Loading the same types again must find their entries in the save and not add them twice.
        challenge.SetTables([Type(eChallengeType.Order, 2), Type(eChallengeType.Tip, 1)], [], []);
        Assert.Equal(2, challenge.saveData.idList.Count);
        // A kind the tables do not list has no entry, and nothing counts for it.
        challenge.saveData.SetValue((int)eChallengeType.AreaClear, 4);
        Assert.Equal(0, challenge.GetValue(eChallengeType.AreaClear));
    }

    private static ChallengeTypeData Type(eChallengeType type, short order) =>
        new()
        {
            Idx = (short)type,
            Order = order,
            Desc = "Challenge_Desc_" + (int)type,
            Icon = "mission_order",
        };

    /// <summary>
    /// The row sets no step number. Among the rows of one type their order in the table decides, so
    /// for Order the target 10 is step 1 and 20 is step 2.
    /// </summary>
    private static ChallengeListData Step(eChallengeType type, int target, int money) =>
        new()
        {
            Type = (int)type,
            Mission_Num = target,
            Reward_Amount = money,
        };
}
