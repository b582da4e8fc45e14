/*
 * These tests drive the operation items of EfficientSystem on a running stage and read the outcome
 * from the save's timers, from the income and speed rates, and from the player's coin. Each test
 * opens its own run on stage three, uses an item, then steps the headless host so that the timers
 * count down. Where time away matters, the run is restarted with a chosen absence, and the
 * assertions leave room for the frames that pass during start-up.
 */
namespace Plumbrook.Tests.Game.Simulation.Fever;

using static FeverRun;

/// <summary>The operation items run, stack, expire and survive a restart.</summary>
public sealed class ItemTests
{
    /// <summary>
    /// Looked up afresh at each use, so that after a restart the assertions read the save that is
    /// current then.
    /// </summary>
    private static EfficientSystemSaveData Items => DataManager.GetSaveData()!.efficientSystemSaveData;

    [Fact]
    public void Boosters_stack_multiply_the_income_rate_expire_and_keep_their_time_over_a_restart()
    {
        using var run = OnStage(3);
        var group = EfficientSystem.Instance.dataGroup;
        EfficientSystem.Instance.GetBooster(2);
        EfficientSystem.Instance.UseBooster();
        EfficientSystem.Instance.UseBooster();
        Assert.Equal(0, Items.boosterItemCount);
        // Two boosters were used, so 120 is twice sixty seconds and Type_Value counts minutes. No
        // frame has run yet, so the sum is exact.
        Assert.Equal(group.x2ItemData.Type_Value * 120f, Items.boosterTime);
        GameManager.GetGem(group.TOKEN_2_GEM_VALUE, eGemAcquireType.NONE);
        EfficientSystem.Instance.UseBigBooster();
        run.Host.Run(0.2f);
        // With both boosters running the rate is 10. Once the big one ends, further down, it is 2,
        // so the big one brings a factor of five.
        Assert.Equal(10, EfficientSystem.GetTotalBoosterRate());
        Assert.Equal(10, GameManager.GetMoneyRate());
        // Too few gems for another: nothing is used.
        float bigTime = Items.bigBoosterTime;
        EfficientSystem.Instance.UseBigBooster();
        UIHandler.HideAllPopup();
        Assert.Equal(bigTime, Items.bigBoosterTime, 1);

        float left = Items.boosterTime;
        run.Restart(away: TimeSpan.FromSeconds(100));
        // The timers also run through the few seconds of start-up.
        Assert.InRange(Items.boosterTime, left - 110, left - 99);
        // Cut to less than the 0.3 seconds run next, so the timer passes its end and must stop at
        // exactly zero.
        Items.bigBoosterTime = 0.1f;
        run.Host.Run(0.3f);
        Assert.Equal(0, Items.bigBoosterTime);
        Assert.Equal(2, EfficientSystem.GetTotalBoosterRate());
    }

    [Fact]
    public void The_wing_doubles_speed_for_its_time_and_the_time_warp_pays_without_the_rate()
    {
        using var run = OnStage(3);
        EfficientSystem.Instance.UseWingBuff(prior: false);
        Assert.Equal(2, EfficientSystem.GetMakeSpeedRate());
        Assert.Equal(2, EfficientSystem.Instance.GetCatsMoveSpeedRate());
        Assert.True(Items.speedBuffCooltime > 0);
        Items.speedBuffTime = 0.05f;
        run.Host.Run(0.2f);
        Assert.Equal(1, EfficientSystem.GetMakeSpeedRate());

        EfficientSystem.Instance.GetBooster(1);
        EfficientSystem.Instance.UseBooster();
        EfficientSystem.Instance.GetTimeWarp(1);
        var before = GameManager.GetMoneyAmount();
        EfficientSystem.Instance.GetTimewarpReward(1000);
        // The booster is still running, yet 1000 is paid as 1000 and not multiplied. Paying also
        // uses up the one time warp.
        Assert.Equal(before + 1000, GameManager.GetMoneyAmount());
        Assert.Equal(0, Items.timeWarpAmount);
    }

    [Theory]
    // A promotion that ended ten minutes before the start leaves the rest of its cool-down.
    [InlineData(600f, 1200f, 0f, 1200f)]
    // One still running goes on with what is left.
    [InlineData(600f, 300f, 300f, 0f)]
    public void A_promotion_takes_the_time_away_off_its_run_then_its_cool_down(
        float remain,
        float awaySeconds,
        float remainAfter,
        float coolAfter
    )
    {
        using var run = OnStage(3);
        int food = CookingTableManager.Instance.cookingTableList[0].foodData.Idx;
        Items.publicityIdx = food;
        Items.publicityRemainTime = remain;
        float full = EfficientSystem.Instance.dataGroup.PROMOTION_COOLTIME * 60;
        run.Restart(away: TimeSpan.FromSeconds(awaySeconds));
        Assert.Equal(remainAfter, Items.publicityRemainTime, 10.0);
        // With 600 seconds left and 1200 away, 600 seconds fall into the cool-down, leaving the
        // full time less 600.
        float expectedCool = coolAfter == 0 ? 0 : full - (awaySeconds - remain);
        Assert.Equal(expectedCool, Items.publicityCooltime, 10.0);
        Assert.Equal(remainAfter > 0 ? food : EfficientSystemSaveData.NoPublicity, Items.publicityIdx);
    }

    [Fact]
    public void The_operation_popup_opens_on_the_item_tab_and_stopping_a_promotion_starts_the_full_cool_down()
    {
        using var run = OnStage(3);
        var popup = UIHandler.GetPopup<PromotionPackagePopup>()!;
        UIHandler.ShowPopup(popup);
        run.Host.Run(1.2f);
        Picture(run, "operation_items");
        popup.ChangeArea(false);
        int food = CookingTableManager.Instance.cookingTableList[0].foodData.Idx;
        EfficientSystem.Instance.Promote(food);
        run.Host.Run(0.2f);
        Picture(run, "operation_promotion");
        EfficientSystem.Instance.EndPublicity();
        // The promotion ran for only a moment, but the cool-down is still the full one, turned
        // from minutes into seconds.
        Assert.Equal(EfficientSystem.Instance.dataGroup.PROMOTION_COOLTIME * 60, Items.publicityCooltime, 0.5);
        Assert.Equal(EfficientSystemSaveData.NoPublicity, Items.publicityIdx);
    }
}
