/*
 * Runs the clerk uniforms, the collection buffs, the staff hire and the job tabs against a
 * headless game. Each test starts a CostumeRun that leaves the game's own tables in place, and
 * Dispose ends it. Tests that need exact numbers call UseClerks to swap the uniform rows in the
 * shared CostumeManager, then bind a save with SetClerkCostumeSaveData, since the held flags and
 * the worn uniform are worked out from the rows and the save together. The others work on the
 * game's own rows and, in one case, restart the game to see what the save kept.
 */
namespace Plumbrook.Tests.Game.Costumes;

public sealed class ClerkAndCollectionTests : IDisposable
{
    /// <summary>
    /// With fixture false the small costume tables are not loaded, so tests that look up rows, such
    /// as the first uniform with UnlockType 3, find the game's own.
    /// </summary>
    private readonly CostumeRun run = new(fixture: false);

    public void Dispose() => run.Dispose();

    private static CostumeManager Manager => CostumeRun.Manager;

    /// <summary>
    /// Builds a row from the few numbers a test cares about. In these tests unlock 0 is held from
    /// the start, 1 needs a stage, 3 needs a count of advertisements and 4 goes by a sale's end
    /// time. A Buff of 0 means that the bonus is not counted.
    /// </summary>
    private static ClerkCostumeData Clerk(int idx, int unlock, int value = 0, int buff = 0, int bonus = 0) =>
        new()
        {
            Idx = idx,
            UnlockType = unlock,
            UnlockValue = value,
            Buff = buff,
            Buff_Value = bonus,
            Name = "clerk_name_1",
        };

    /// <summary>
    /// The list and the dictionary must hold the same rows, so both are replaced together. Two rows
    /// with one Idx would throw in ToDictionary. Call this before binding a save, because the
    /// save's entries are made from these rows.
    /// </summary>
    private static void UseClerks(params ClerkCostumeData[] rows)
    {
        Manager.clerkCostumeDataList = [.. rows];
        Manager.clerkCostumeDataDict = rows.ToDictionary(row => row.Idx);
    }

    [Fact]
    public void A_new_save_holds_the_free_uniforms_wears_the_first_and_counts_advertisements_until_one_is_received()
    {
        UseClerks(Clerk(1, 0), Clerk(2, 0), Clerk(3, 3, value: 5));
        var saved = new ClerkCostumeUserSaveData();
        Manager.SetClerkCostumeSaveData(saved);
        Assert.Equal([true, true, false], saved.clerkCostumeDataList.Select(entry => entry.hold));
        Assert.Equal(1, Manager.GetClerkCostumeWearIdx());
        // Four counts are one short of the five that row 3 asks for, so both the check and the
        // receipt must refuse.
        for (int i = 0; i < 4; i++)
            Manager.SetClerkAdCount();
        Assert.False(Manager.CheckClerkCostumeReceive(3));
        Assert.False(Manager.GetClerkCostume(3));
        Manager.SetClerkAdCount();
        Assert.True(Manager.GetClerkCostume(3));
        // This sixth count comes after the uniform was received, so the counter must stay at 5.
        Manager.SetClerkAdCount();
        Assert.Equal(5, Manager.GetClerkCostumeCount(3));
        // Uniform 1 is already held, and a held uniform is not offered for receipt again.
        Assert.False(Manager.CheckClerkCostumeReceive(1));
    }

    [Fact]
    public void Held_bonuses_add_up_a_lost_worn_uniform_falls_back_and_an_ended_sale_cannot_be_received()
    {
        // Rows 4 and 5 differ only in the end of their sale, one long past and one far ahead, so a
        // different answer for them can only come from Sell_Time.
        var ended = Clerk(4, 4);
        ended.Limit_Sell = 1;
        ended.Sell_Time = "2020-01-01 00:00:00";
        var open = Clerk(5, 4);
        open.Limit_Sell = 1;
        open.Sell_Time = "2999-01-01 00:00:00";
        UseClerks(
            Clerk(1, 0, buff: 1, bonus: 5),
            Clerk(2, 0, buff: 0, bonus: 3),
            Clerk(3, 0, buff: 2, bonus: 10),
            ended,
            open
        );
        // The save claims that uniform 5 is worn but has no entry that holds it, so binding must
        // fall back to uniform 1.
        var saved = new ClerkCostumeUserSaveData { wearingCostumeIdx = 5 };
        Manager.SetClerkCostumeSaveData(saved);
        // All three free uniforms are held, worn or not: 5 from row 1 plus 10 from row 3 make 15.
        // The 3 of row 2 is left out because its Buff is 0.
        Assert.Equal(15, Manager.ClerkCostumeTotalBuffValue);
        Assert.Equal(1, Manager.GetClerkCostumeWearIdx());
        Assert.False(Manager.CheckClerkCostumeReceive(4));
        Assert.True(Manager.GetClerkCostume(5));
    }

    [Fact]
    public void A_uniform_for_a_stage_the_tables_lack_is_simply_not_yet_receivable()
    {
        // Row 2 asks for a stage with no table row, which must give a plain false and not an
        // exception. Row 3 asks for stage 1 as the ordinary case.
        UseClerks(Clerk(1, 0), Clerk(2, 1, value: 999), Clerk(3, 1, value: 1));
        Manager.SetClerkCostumeSaveData(new ClerkCostumeUserSaveData());
        Assert.False(Manager.CheckClerkCostumeReceive(2));
        // Compared with the stage manager's own answer, so the test does not depend on how far a
        // fresh save has come.
        Assert.Equal(StageManager.Instance.CheckOverStageIdx(1), Manager.CheckClerkCostumeReceive(3));
    }

    [Fact]
    public void Every_row_gets_a_level_0_entry_and_an_entry_without_a_row_is_kept_but_skipped()
    {
        var system = CollectionSystem.Instance;
        var saved = new CollectionSystemSaveData();
        // Entry 1 has a table row and must keep its level 4. Entry 77 has none, so it stays in the
        // saved list but gets no place in collectionSaveDict.
        saved.collectionSaveDataList.Add(new CollectionSaveData(1, 4));
        saved.collectionSaveDataList.Add(new CollectionSaveData(77, 3));
        system.BindSave(saved);
        Assert.Equal(4, system.GetCollectionSaveData(1).Level);
        Assert.Equal(0, system.GetCollectionSaveData(9).Level);
        Assert.Contains(saved.collectionSaveDataList, entry => entry.Idx == 77);
        Assert.DoesNotContain(77, system.collectionSaveDict.Keys);
        // One entry for each table row, plus the kept entry 77.
        Assert.Equal(system.collectionData.Count + 1, saved.collectionSaveDataList.Count);
        Assert.Equal(0, system.GetCollectionBuffValue(77));
    }

    /// <summary>
    /// These values are used as multipliers, so the neutral value before any purchase is 1.0; a 0
    /// would wipe out whatever it multiplies.
    /// </summary>
    [Theory]
    [InlineData(eCollectionType.BOOSTER_AD_VALUE)]
    [InlineData(eCollectionType.OFFLINE_PROFIT_VALUE)]
    [InlineData(eCollectionType.TIP_PROFIT_VALUE)]
    [InlineData(eCollectionType.OFFLINE_TIME_VALUE)]
    [InlineData(eCollectionType.BOOSTER_AD_TIME)]
    [InlineData(eCollectionType.GUEST_MOVE_SPEED)]
    [InlineData(eCollectionType.LOBBY_AD_PROFIT_VALUE)]
    public void The_factors_leave_the_restaurant_as_it_is_until_bought(eCollectionType type) =>
        Assert.Equal(1.0, CollectionSystem.GetCollectionBuffValue(type));

    [Fact]
    public void The_game_has_no_row_for_a_collection_that_would_do_nothing()
    {
        var ids = CollectionSystem.Instance.collectionData.Select(row => row.Idx).ToList();
        // Compares order as well as content: the rows must run from 1 to 9 without a gap. The loop
        // below then asks each of them for a buff row at every level from 0 to MaxLevel.
        Assert.Equal(Enumerable.Range(1, 9), ids);
        foreach (int id in ids)
            Assert.Equal(
                Enumerable.Range(0, CollectionSystem.MaxLevel + 1),
                CollectionSystem.Instance.collectionBuffDict[id].Keys.Order()
            );
        // The price of an upgrade stands on the row of the level being left, so 0 on the level 0
        // row makes the first purchase free.
        Assert.Equal(0, CollectionSystem.Instance.GetCollectionBuffData(1, 0)!.Upgrade_Gem);
    }

    [Fact]
    public void A_received_and_worn_uniform_and_a_bought_collection_level_survive_a_restart()
    {
        // Taken from the game's own table, so the loop counts as many advertisements as the row
        // asks for, whatever that number is.
        var advertised = Manager.clerkCostumeDataList.First(row => row.UnlockType == 3);
        for (int i = 0; i < advertised.UnlockValue; i++)
            Manager.SetClerkAdCount();
        Assert.True(Manager.GetClerkCostume(advertised.Idx));
        Manager.SetClerkCostumeWearIdx(advertised.Idx);
        var card = UIHandler.GetPopup<CollectionPopup>()!.GetCollectionUI(1)!;
        card.Upgrade();
        run.Run.Restart();
        Assert.True(Manager.CheckClerkCostumeHold(advertised.Idx));
        Assert.Equal(advertised.Idx, Manager.GetClerkCostumeWearIdx());
        // Equality with this one uniform's bonus also means that no other held uniform adds
        // anything to the total.
        Assert.Equal(advertised.Buff_Value, Manager.ClerkCostumeTotalBuffValue);
        Assert.Equal(1, CollectionSystem.Instance.GetCollectionSaveData(1).Level);
        // The popup and card are fetched again after the restart, to see that the card is bound to
        // the loaded level and not only the system.
        Assert.Equal(1, UIHandler.GetPopup<CollectionPopup>()!.GetCollectionUI(1)!.myData!.Level);
    }

    [Fact]
    public void A_bought_booster_collection_raises_the_booster_rate_and_minutes_at_once()
    {
        // Both upgrades below are paid from these gems, so they must come first.
        GameManager.GetGem(10_000, eGemAcquireType.NONE);
        var booster = AdvertisingSystem.Instance;
        double before = booster.TotalBoosterRate;
        float seconds = booster.boosterTime;
        var popup = UIHandler.GetPopup<CollectionPopup>()!;
        popup.GetCollectionUI((int)eCollectionType.BOOSTER_AD_VALUE)!.Upgrade();
        double factor = CollectionSystem.GetCollectionBuffValue(eCollectionType.BOOSTER_AD_VALUE);
        Assert.True(factor > 1);
        // The rate must rise by exactly the bought factor, compared to six decimals, with no
        // restart or rebinding in between.
        Assert.Equal(before * factor, booster.TotalBoosterRate, 6);
        popup.GetCollectionUI((int)eCollectionType.BOOSTER_AD_TIME)!.Upgrade();
        Assert.True(booster.boosterTime > seconds, $"booster seconds {seconds} -> {booster.boosterTime}");
    }

    [Fact]
    public void The_staff_hire_stays_idle_and_its_cat_would_earn_a_quarter()
    {
        var hire = HireSystem.Instance;
        // Even with hire time left in the save, the hire must report neither a running hire nor a
        // possible one.
        run.Run.Save.hireSystemSaveData.remainHireTime = 100;
        Assert.False(hire.IsHiring);
        Assert.False(hire.CanHire);
        var costume = new Costume(new CostumeBaseData(1, 1, 1));
        var cat = new Node("Hired").AddComponent<HireCat>();
        // The same costume object goes to both cats, so the quarter is the only difference between
        // their profits.
        cat.costumeList.Add(costume);
        var master = new Node("Master").AddComponent<MasterCat>();
        master.costumeList.Add(costume);
        Assert.Equal(master.GetProfitApplyValue() * 0.25f, cat.GetProfitApplyValue(), 5);
        // Without this check, two profits of 0 would pass the comparison above.
        Assert.True(cat.GetProfitApplyValue() > 0);
    }

    [Fact]
    public void A_job_tab_sets_the_job_of_the_staff_cat_being_dressed_and_of_no_other()
    {
        var panel = UIHandler.GetPanel<CostumePanel>()!;
        var staff = new StaffData { currentType = StaffData.StaffType.Sorting };
        // With one staff member only the STAFF_1 slot has a cat behind it, so the slot after it is
        // empty.
        CatManager.Instance.myStaffList = [staff];
        Assert.All(panel.roleButtonList, role => Assert.False(role.Node.ActiveInHierarchy));
        // Neither the master nor the empty slot has a staff job to set. Both calls must leave the
        // sorter as it is, and only the STAFF_1 call further down may change it.
        panel.wearing = (short)e_CostumeWearingIdx.MASTER;
        panel.SetType((int)StaffData.StaffType.Chef);
        panel.wearing = (short)e_CostumeWearingIdx.STAFF_1 + 1;
        panel.SetType((int)StaffData.StaffType.Chef);
        Assert.Equal(StaffData.StaffType.Sorting, staff.currentType);
        panel.wearing = (short)e_CostumeWearingIdx.STAFF_1;
        panel.SetType((int)StaffData.StaffType.Chef);
        Assert.Equal(StaffData.StaffType.Chef, staff.currentType);
    }
}
