/*
 * Takes one costume through the wardrobe's panels and popups in a single long test, where a stage
 * starts from the grade, level and gems the stage before left. Most actions are button clicks sent
 * through the run, with direct calls only to set up what a click needs. The restart at the end
 * reloads the game, so the last checks read what was saved and not what was in memory.
 */
namespace Plumbrook.Tests.Game.Costumes;

/// <summary>The wardrobe played by clicks: a costume drawn, worn, levelled, graded up, mixed and refunded, and kept.</summary>
public sealed class WardrobeScreenTests : IDisposable
{
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static CostumeManager Manager => CostumeRun.Manager;

    private static CostumePanel Panel => UIHandler.GetPanel<CostumePanel>()!;

    /// <summary>
    /// Looked up on each use, so after the restart it finds the new game's cat. Single throws
    /// unless there is exactly one.
    /// </summary>
    private static MasterCat Master => CatManager.Instance.costumeCatList.OfType<MasterCat>().Single();

    private InventoryCostumeUI CellOf(Costume costume)
    {
        // One step lets the panel bring its cells up to date before the search; Single then fails
        // if the costume has no cell or more than one.
        run.Run.Host.Step();
        return Panel.costumeUIList.Single(cell => cell.costume == costume);
    }

    [Fact]
    public void A_drawn_costume_is_worn_levelled_graded_up_mixed_and_refunded_with_exact_gems_and_survives_a_restart()
    {
        // One grade row and one design leave the draw a single possible result: design 1 at grade
        // 1.
        Manager.costumeGradeGachaDataList =
        [
            new()
            {
                Idx = 1,
                Group = 1,
                Grade = 1,
                Probability = 1,
            },
        ];
        Manager.costumeIdxList = [1];
        var drawn = Manager.GetGacha(1)!;
        UIHandler.GetPanel<GachaPanel>()!.Setting(GachaPanel.CostumeBox, [drawn]);
        run.Run.Host.Run(3);
        Assert.True(UIHandler.CheckPanel<GachaPanel>());

        UIHandler.ShowPanel<CostumePanel>();
        run.Click(CellOf(drawn).infoButton);
        var info = UIHandler.GetPopup<CostumeInfoPopup>()!;
        Assert.Same(drawn, info.currentCostume);
        run.Click(info.costumeInteractButton);
        Assert.Equal(1, drawn.GetWearingIdx());
        Assert.Contains(drawn, Master.costumeList);
        Assert.Contains(
            Master.skeleton!.Skeleton!.Skin!.Attachments,
            part => part.Attachment.Image == "cat/costume_chef_hat"
        );

        CostumeRun.SetGems(1000);
        var hatSlot = Panel.wearingCostumeUIList[0];
        run.Click(hatSlot.upgradeButton);
        run.Click(hatSlot.upgradeButton);
        Assert.Equal((3, 1000L - 10 - 15), (drawn.Level, CostumeRun.Gems));
        Assert.Equal("+14%", Panel.currentProfitText.Text);

        // The popup is filled by hand with the target grade, so only its button is under test
        // here.
        var gradeUp = UIHandler.GetPopup<CostumeGradeUpPopup>()!;
        gradeUp.UISet(drawn, 2, canUpgrade: true);
        run.Click(gradeUp.gradeUpButton);
        // 100 for the grade, 25 back for the two levels.
        Assert.Equal((2, 1, 1000L - 25 - 100 + 25), (drawn.Grade, drawn.Level, CostumeRun.Gems));
        Assert.True(UIHandler.CheckPanel<CostumeGradeUpResultPanel>());

        // Design 2 serves as ingredient for design 1 at grade 2. Only this one has a level to give
        // back, worth 20, as the grade-up put the drawn costume back to level 1.
        var first = CostumeRun.Own(2, 2, 2);
        var second = CostumeRun.Own(2, 2, 1);
        UIHandler.ShowPanel<CostumePanel>();
        run.Click(Panel.mixButton);
        // The order of clicks matters: the first costume picked in mix mode is the one that is
        // kept and raised, the next two are used up.
        run.Click(CellOf(drawn).infoButton);
        run.Click(CellOf(first).infoButton);
        run.Click(CellOf(second).infoButton);
        long beforeMix = CostumeRun.Gems;
        run.Click(Panel.mixCostumeUIPage.mixBtn);
        Assert.Equal((3, beforeMix + 20), (drawn.Grade, CostumeRun.Gems));
        Assert.DoesNotContain(first, Manager.userCostumeList);
        Assert.DoesNotContain(second, Manager.userCostumeList);

        // Levelled without the screen, and the gems are read afterwards, so the 100 below is
        // purely the refund of two levels at grade 3.
        drawn.LevelUp();
        drawn.LevelUp();
        long beforeRefund = CostumeRun.Gems;
        UIHandler.ShowPanel<CostumePanel>();
        info.currentCostume = drawn;
        UIHandler.ShowPopup(info);
        run.Click(info.refundBtn);
        run.Click(UIHandler.GetPopup<CostumeRefundPopup>()!.refundButton);
        Assert.Equal((1, beforeRefund + 100), (drawn.Level, CostumeRun.Gems));

        long gems = CostumeRun.Gems;
        run.Run.Restart();
        // The costume is compared by its values, since the one loaded from the save is not the
        // object drawn above.
        var kept = Assert.Single(CostumeRun.Manager.userCostumeList);
        Assert.Equal((1, 3, 1, 1), (kept.Idx, kept.Grade, kept.Level, (int)kept.GetWearingIdx()));
        Assert.Equal(gems, CostumeRun.Gems);
        Assert.Contains(kept, Master.costumeList);
    }
}
