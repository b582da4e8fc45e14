/*
 * Pins down the rules of single costumes and of the manager that owns them: profit, buffs, level
 * prices, loading, wearing, drawing and rewards. Expected numbers come from the small tables that
 * CostumeRun loads. A Costume built directly from a CostumeBaseData is a loose preview, while one
 * made through the manager is owned and written to the save. Several tests rely on that
 * difference.
 */
namespace Plumbrook.Tests.Game.Costumes;

public sealed class CostumeTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static CostumeManager Manager => CostumeRun.Manager;

    /// <summary>
    /// The level picks the Gold_Up row and the grade its column. Design 1 at grade 1, level 3 reads
    /// 14. At grade 3, level 2 it reads 36, and 200 / 100 gives × 2, so 72. Design 7 has 50 / 100 =
    /// 0 whole hundreds, which makes the profit 0 and not the plain 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 14)] // design 1 at grade 1: no double profit yet
    [InlineData(1, 3, 2, 72)] // grade 3 turns on 200: 36 doubled
    [InlineData(2, 1, 1, 20)] // 250 doubles by whole hundreds: 10 × 2
    [InlineData(7, 1, 1, 0)] // 50 is under one hundred: nothing
    public void Profit_is_the_level_row_times_the_whole_hundreds_of_a_double_profit(
        int idx,
        int grade,
        int level,
        int profit
    )
    {
        var costume = new Costume(new CostumeBaseData(idx, grade, level));
        Assert.Equal(profit, costume.GetProfitValue());
        Assert.Equal(profit * 0.01f, costume.GetProfitApplyValue(), 5);
    }

    [Fact]
    public void A_buff_switches_on_at_its_grade_and_counts_in_hundredths()
    {
        // Buff1 of design 1 is [1,1,15]: type, needed grade, amount. Buff2 is [6,2,10], so Moving
        // reads 0 at grade 1 and 10 after one GradeUp.
        var costume = new Costume(new CostumeBaseData(1, 1, 1));
        Assert.Equal(0.15f, costume.GetBuffApplyValue(BuffType.Profit), 5);
        Assert.False(costume.CheckBuffValue(BuffType.Moving));
        Assert.Equal(0, costume.GetBuffValue(BuffType.Moving));
        costume.GradeUp();
        Assert.Equal(10, costume.GetBuffValue(BuffType.Moving));
    }

    [Fact]
    public void The_top_level_has_no_level_up_and_the_one_below_costs_its_rows_gems()
    {
        // Grade 1 has a Max_Level of 3, so level 3 is the top although the level table goes on to
        // 5. From level 2 the price is the first Level_Up_Gem of row 2, which is 15.
        var top = new Costume(new CostumeBaseData(1, 1, 3));
        var below = new Costume(new CostumeBaseData(1, 1, 2));
        Assert.False(top.CheckUpgrade());
        Assert.Equal(0, top.GetLevelUpGem());
        Assert.True(below.CheckUpgrade());
        Assert.Equal(15, below.GetLevelUpGem());
    }

    [Fact]
    public void Only_a_design_with_a_row_becomes_owned_and_saved_records_without_one_are_dropped_at_load()
    {
        Assert.Null(Manager.CreateCostume(99, 1, 1, 0));
        Assert.Empty(Manager.userCostumeList);
        var saved = new CostumeUserSaveData();
        var hat = new CostumeBaseData(1, 1, 2);
        // Design 42 has no row. It sits in the middle on purpose: the records and wearing indexes
        // are parallel lists, so dropping only the record would shift index 2 onto the apron,
        // which wears 3.
        var gone = new CostumeBaseData(42, 1, 1);
        var apron = new CostumeBaseData(7, 2, 1);
        saved.CreateCostume(hat, 1);
        saved.CreateCostume(gone, 2);
        saved.CreateCostume(apron, 3);
        Manager.InitCostumeData(saved);
        Assert.Equal([hat, apron], saved.costumeBaseDataList);
        Assert.Equal([(short)1, (short)3], saved.wearingIdxList);
        Assert.Equal([hat, apron], Manager.userCostumeList.Select(costume => costume.costumeBaseData));
    }

    [Fact]
    public void Two_equal_costumes_stay_two_and_a_preview_never_touches_the_save()
    {
        var first = CostumeRun.Own(1, 1, 1, worn: 1);
        var second = CostumeRun.Own(1, 1, 1, worn: 2);
        // Both costumes have equal numbers, so removal must go by the object itself. The
        // survivor's wearing index of 2 proves that the right one stayed.
        Manager.DeleteCostume(first);
        Assert.Same(second, Assert.Single(Manager.userCostumeList));
        Assert.Equal(2, second.GetWearingIdx());
        // This preview was not made through the manager, so its level and grade changes must not
        // reach the owned costume or add a saved record.
        var preview = new Costume(new CostumeBaseData(1, 1, 1));
        preview.LevelUp();
        preview.GradeUp();
        Assert.Equal((1, 1), (second.Grade, second.Level));
        Assert.Single(run.Run.Save.costumeUserSaveData.costumeBaseDataList);
    }

    [Fact]
    public void Wearing_a_hat_takes_off_the_hat_of_that_cat_only()
    {
        // Old hat and apron are on cat 1, the other hat on cat 2. Wearing the new hat on cat 1
        // clears only the costume that shares both type and cat, so the old hat goes to 0, which
        // means not worn.
        var oldHat = CostumeRun.Own(1, 1, 1, worn: 1);
        var apron = CostumeRun.Own(7, 1, 1, worn: 1);
        var staffHat = CostumeRun.Own(2, 1, 1, worn: 2);
        var newHat = CostumeRun.Own(2, 1, 1);
        Manager.Wear(newHat, 1);
        Assert.Equal(
            [0, 1, 2, 1],
            new[] { oldHat, apron, staffHat, newHat }.Select(costume => (int)costume.GetWearingIdx())
        );
    }

    /// <summary>
    /// The roll is held against the running sum of the weights. For 70, 25, 5 the bounds are 70, 95
    /// and 100, so 69 gives grade 1, 70 gives 2 and 95 gives 3. Zero weights are passed over, but
    /// when all are zero the first row wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 25, 5 }, 0, 1)]
    [InlineData(new[] { 70, 25, 5 }, 69, 1)]
    [InlineData(new[] { 70, 25, 5 }, 70, 2)]
    [InlineData(new[] { 70, 25, 5 }, 94, 2)]
    [InlineData(new[] { 70, 25, 5 }, 95, 3)]
    [InlineData(new[] { 70, 25, 5 }, 99, 3)]
    [InlineData(new[] { 0, 0, 0 }, 0, 1)]
    [InlineData(new[] { 0, 10, 0 }, 9, 2)]
    public void A_draw_lands_on_the_grade_whose_share_of_the_weights_holds_the_roll(int[] weights, int roll, int grade)
    {
        var rows = weights.Select(
            (weight, i) =>
                new CostumeGradeGachaData
                {
                    Idx = i + 1,
                    Grade = i + 1,
                    Probability = weight,
                }
        );
        Assert.Equal(grade, CostumeManager.PickGrade([.. rows], roll));
    }

    [Fact]
    public void A_group_is_rolled_in_row_number_order_whatever_the_table_order()
    {
        // Group 9 has only zero weights, so the first row in rolling order wins. Idx 3 is listed
        // first, so going by table order would give grade 3 instead of 1. Group 8 has a single
        // row, which makes its draw certain.
        Manager.costumeGradeGachaDataList =
        [
            new()
            {
                Idx = 3,
                Group = 9,
                Grade = 3,
                Probability = 0,
            },
            new()
            {
                Idx = 1,
                Group = 9,
                Grade = 1,
                Probability = 0,
            },
            new()
            {
                Idx = 2,
                Group = 9,
                Grade = 2,
                Probability = 0,
            },
            new()
            {
                Idx = 4,
                Group = 8,
                Grade = 3,
                Probability = 100,
            },
        ];
        Assert.Equal(1, Manager.GetGachaGrade(9));
        var drawn = Manager.GetGacha(8)!;
        // A drawn costume starts at level 1 and unworn, and is already added at the end of the
        // owned list.
        Assert.Equal((3, 1, 0), (drawn.Grade, drawn.Level, (int)drawn.GetWearingIdx()));
        Assert.Contains(drawn.Idx, Manager.costumeIdxList);
        Assert.Same(drawn, Manager.userCostumeList[^1]);
    }

    [Fact]
    public void A_master_costume_reward_makes_nothing_until_its_grant_runs()
    {
        // The call only returns an action. Nobody owns the costume until that action is run, which
        // makes it at level 1 and unworn.
        var grant = Manager.GetRewardMasterCostume(7, 3);
        Assert.Empty(Manager.userCostumeList);
        grant();
        var costume = Assert.Single(Manager.userCostumeList);
        Assert.Equal((7, 3, 1, 0), (costume.Idx, costume.Grade, costume.Level, (int)costume.GetWearingIdx()));
    }

    [Fact]
    public void A_double_profit_buff_describes_the_profit_it_really_makes()
    {
        // Grade 3, level 2 gives 36 × 2 = 72. The text must show that result and not the raw 200
        // of the buff.
        var costume = new Costume(new CostumeBaseData(1, 3, 2));
        string text = BuffUI.Describe(costume, (int)BuffType.DoubleProfit, 200);
        Assert.EndsWith(": 72%", text, StringComparison.Ordinal);
        Assert.Equal(72, costume.GetProfitValue());
    }
}
