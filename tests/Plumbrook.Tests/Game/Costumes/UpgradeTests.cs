/*
 * Drives the costume manager's refund, grade-up, level-up and mix in a running game, and checks
 * gems, grade, level and ownership afterwards. xUnit builds a new instance of the class per test,
 * so a test gets its own CostumeRun and disposes it at the end. The manager, the gems and the
 * popups are reached through static members, so they answer for the run held in the field.
 * Costumes are made with a design number, a grade and a level, and the gem balance is set just
 * before the step that spends it.
 */
namespace Plumbrook.Tests.Game.Costumes;

public sealed class UpgradeTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static CostumeManager Manager => CostumeRun.Manager;

    private static bool GemLackShows => UIHandler.CheckPopup<GemLackPopup>();

    [Fact]
    public void A_refund_pays_every_level_bought_at_the_grade_and_goes_back_to_level_1()
    {
        // Design 1, grade 2, level 4: three levels have been bought at this grade, and together
        // they cost 90.
        var costume = CostumeRun.Own(1, 2, 4);
        Costume? preview = null;
        // The trial refund names the same sum but puts level 1 on the preview only; the costume
        // itself stays at level 4.
        Assert.Equal(90, Manager.TestRefundCostume(costume, ref preview));
        Assert.Equal((2, 4), (costume.Grade, costume.Level));
        Assert.Equal(1, preview!.Level);
        Assert.Equal(90, Manager.RefundCostumeUpgrade(costume));
        Assert.Equal(1, costume.Level);
        // At level 1 nothing has been bought at the grade, so a second refund pays 0 and the check
        // turns it down.
        Assert.Equal(0, Manager.RefundCostumeUpgrade(costume));
        Assert.False(Manager.CheckRefundCostumeUpgrade(costume));
    }

    [Fact]
    public void A_grade_up_pays_every_step_and_gives_the_levels_back()
    {
        var costume = CostumeRun.Own(1, 1, 3);
        CostumeRun.SetGems(400);
        // The price is the sum of the steps, not that of the last one: grade 1 to 2 costs 100,
        // which leaves 300 for 2 to 3.
        Assert.Equal(400, Manager.GetCostumeGradeupGem(costume, 3));
        Assert.True(Manager.GradeUp(costume, 3));
        Assert.Equal((3, 1), (costume.Grade, costume.Level));
        // 400 for the two steps; the levels 1 and 2 at grade 1 cost 10 + 15.
        Assert.Equal(25, CostumeRun.Gems);
        // The save holds the very object the costume wraps, so a new grade reaches the save
        // without being copied there.
        Assert.Same(costume.costumeBaseData, run.Run.Save.costumeUserSaveData.costumeBaseDataList[0]);
        Assert.Equal(3, run.Run.Save.costumeUserSaveData.costumeBaseDataList[0].grade);
    }

    [Fact]
    public void Short_gems_open_the_gem_shortage_and_the_refund_cannot_make_up_the_price()
    {
        var costume = CostumeRun.Own(1, 1, 3);
        // 399 plus the 25 the levels would give back would pay 400, but the price is asked for first.
        CostumeRun.SetGems(399);
        Assert.False(Manager.GradeUp(costume, 3));
        Assert.True(GemLackShows);
        // A refused grade-up leaves grade, level and gems as they were; the levels are not
        // refunded either.
        Assert.Equal((1, 3), (costume.Grade, costume.Level));
        Assert.Equal(399, CostumeRun.Gems);
    }

    [Theory]
    [InlineData(2, 2)] // not higher
    [InlineData(2, 1)] // lower
    [InlineData(2, 4)] // above the top grade
    [InlineData(3, 4)] // out of a grade that allows none
    public void A_grade_up_that_is_not_upwards_within_the_allowed_grades_is_refused(int grade, int target)
    {
        var costume = CostumeRun.Own(1, grade, 2);
        // Far more than the steps cost, so a refusal here comes from the target grade and not from
        // a lack of gems.
        CostumeRun.SetGems(10_000);
        Assert.False(Manager.GradeUp(costume, target));
        Assert.Equal((grade, 2), (costume.Grade, costume.Level));
        Assert.Equal(10_000, CostumeRun.Gems);
    }

    [Fact]
    public void A_level_up_spends_its_rows_gems_and_stops_at_the_top()
    {
        var costume = CostumeRun.Own(1, 1, 1, worn: 1);
        // The first level costs 10 and leaves 14, one short of the 15 for the next, so the second
        // try fails and opens the shortage popup.
        CostumeRun.SetGems(24);
        Assert.True(Manager.LevelUpCostume(costume));
        Assert.Equal((2, 14L), (costume.Level, CostumeRun.Gems));
        Assert.False(Manager.LevelUpCostume(costume));
        Assert.True(GemLackShows);
        Assert.Equal(2, costume.Level);
        CostumeRun.SetGems(100);
        Assert.True(Manager.LevelUpCostume(costume));
        // Level 3 is the top at grade 1. With 85 gems left the refusal is due to the level, and
        // nothing is spent.
        Assert.False(Manager.LevelUpCostume(costume));
        Assert.Equal((3, 85L), (costume.Level, CostumeRun.Gems));
    }

    [Fact]
    public void A_mix_takes_the_rules_number_of_matching_costumes_worn_or_not_and_nothing_else()
    {
        var target = CostumeRun.Own(1, 1, 3);
        var worn = CostumeRun.Own(1, 1, 2, worn: 1);
        var second = CostumeRun.Own(1, 1, 1);
        var third = CostumeRun.Own(1, 1, 2);
        var otherDesign = CostumeRun.Own(2, 1, 1);
        var bystander = CostumeRun.Own(1, 1, 2);
        Assert.True(Manager.CheckCombineTarget(target));
        Assert.DoesNotContain(target, Manager.GetCombineIngredients(target));
        // At grade 1 the rule wants three different costumes of the target's design. The four
        // lists fail in turn for being one short, for holding another design, for naming one
        // costume twice and for including the target itself.
        Assert.False(Manager.CheckCombine(target, [worn, second]));
        Assert.False(Manager.CheckCombine(target, [worn, second, otherDesign]));
        Assert.False(Manager.CheckCombine(target, [worn, worn, second]));
        Assert.False(Manager.CheckCombine(target, [worn, second, target]));
        // The mix runs the check itself, so a caller that skips it still loses nothing: all six
        // costumes remain.
        Assert.False(Manager.CombineCostume(target, [worn, worn, second]));
        Assert.Equal(6, Manager.userCostumeList.Count);

        // Starting from zero shows that the mix costs no gems and that the balance afterwards is
        // the refunded levels alone.
        CostumeRun.SetGems(0);
        Assert.True(Manager.CombineCostume(target, [worn, second, third]));
        // Levels back: target 10 + 15, the worn one 10, the third 10.
        Assert.Equal(45, CostumeRun.Gems);
        Assert.Equal((2, 1), (target.Grade, target.Level));
        // Only the three named costumes go. The bystander would have matched too, but stays with
        // its level, and the survivors keep their order in both the manager's list and the save's.
        Assert.Equal([target, otherDesign, bystander], Manager.userCostumeList);
        Assert.Equal(
            [target.costumeBaseData, otherDesign.costumeBaseData, bystander.costumeBaseData],
            run.Run.Save.costumeUserSaveData.costumeBaseDataList
        );
        Assert.Equal(2, bystander.Level);
    }

    [Fact]
    public void Any_design_of_the_kind_will_do_where_the_rule_says_so_and_the_top_grade_never_mixes()
    {
        var target = CostumeRun.Own(1, 2, 1);
        var hat = CostumeRun.Own(2, 2, 1);
        var apron = CostumeRun.Own(7, 2, 1);
        // At grade 2 the rule accepts design 2 for a target of design 1, but not design 7, which
        // is of another kind.
        Assert.True(Manager.CheckCombineIngredient(target, hat));
        Assert.False(Manager.CheckCombineIngredient(target, apron));
        // The hat is the only match so far, and one is too few for the grade 2 rule.
        Assert.False(Manager.CheckCombineTarget(target));
        var top = CostumeRun.Own(1, 3, 1);
        // Two more costumes of the same kind and grade are at hand, so the top grade itself is
        // what rules out the mix.
        CostumeRun.Own(2, 3, 1);
        CostumeRun.Own(2, 3, 1);
        Assert.False(Manager.CheckCombineTarget(top));
        Assert.Empty(Manager.GetCombineIngredients(top));
    }
}
