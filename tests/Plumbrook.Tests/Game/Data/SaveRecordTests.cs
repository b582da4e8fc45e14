/*
 * Checks the small rules the save's records keep by themselves, without a running game. Most rules
 * are entries in Cases: a sentence and a function that builds its own record, acts on it and
 * returns whether the rule held. A single theory runs them and shows the sentence when one fails.
 * The player id and the choice of the playing block have tests of their own.
 */
namespace Plumbrook.Tests.Game.Data;

public sealed class SaveRecordTests
{
    /// <summary>
    /// A new rule needs only a new entry. The functions build their objects when called, so no case
    /// sees what another has done.
    /// </summary>
    public static TheoryData<string, Func<bool>> Cases() =>
        new()
        {
            {
                "a special guest is collected once",
                () =>
                {
                    var guests = new SpecialGuestSaveData();
                    // The order of the operands matters: the first call adds guest 4 and returns
                    // true, the second finds it and returns false, and only then is the list read.
                    return guests.GetSpecialGuest(4)
                        && !guests.GetSpecialGuest(4)
                        && guests.mySpecialGuestList.SequenceEqual([4]);
                }
            },
            {
                "SetCount adds and makes one record",
                () =>
                {
                    var clerks = new ClerkCostumeUserSaveData();
                    // SetCount adds to what is there: 2 and 2 make 4, in one record.
                    clerks.SetCount(9, 2);
                    clerks.SetCount(9, 2);
                    return clerks.GetCount(9) == 4 && clerks.clerkCostumeDataList.Count == 1;
                }
            },
            {
                "CheckHold of an unknown clerk costume makes an unheld record",
                () =>
                {
                    var clerks = new ClerkCostumeUserSaveData();
                    // The question itself creates the record, so CheckHold has to run before the
                    // pattern looks at the list.
                    return !clerks.CheckHold(3) && clerks.clerkCostumeDataList is [{ idx: 3, hold: false, count: 0 }];
                }
            },
            {
                "SetHold holds and CreateData keeps the first record",
                () =>
                {
                    var clerks = new ClerkCostumeUserSaveData();
                    clerks.SetHold(5);
                    // For an index that has a record this changes nothing; a second or fresh
                    // record would lose the hold.
                    clerks.CreateData(5);
                    return clerks.CheckHold(5)
                        && clerks.GetDataList(record => record.hold).Count == 1
                        && clerks.clerkCostumeDataList.Count == 1;
                }
            },
            {
                "an equal costume is another costume",
                () =>
                {
                    var costumes = new CostumeUserSaveData();
                    var owned = new CostumeBaseData(7, 1, 1);
                    costumes.CreateCostume(owned, 2);
                    // Costumes are told apart by reference, not by value, because a player can own
                    // two with the same index, grade and level. An object that is not in the list
                    // gives -1.
                    return costumes.GetIndex(new CostumeBaseData(7, 1, 1)) == -1 && costumes.GetIndex(owned) == 0;
                }
            },
            {
                "deleting a costume keeps the others' wearing slots beside them",
                () =>
                {
                    var costumes = new CostumeUserSaveData();
                    var hat = new CostumeBaseData(1, 1, 1);
                    var coat = new CostumeBaseData(2, 1, 1);
                    var bow = new CostumeBaseData(3, 1, 1);
                    costumes.CreateCostume(hat, 1);
                    costumes.CreateCostume(coat, 2);
                    costumes.CreateCostume(bow, 3);
                    // The wearing slots lie in a list parallel to the costumes, so both must lose
                    // the same position. The bow moves from position 2 to 1 and has to bring its
                    // slot 3 along.
                    costumes.DeleteCostume(coat);
                    return costumes.GetWearingIdx(hat) == 1
                        && costumes.GetWearingIdx(bow) == 3
                        && costumes.wearingIdxList.Count == 2;
                }
            },
            {
                "the costumes of a slot come in list order",
                () =>
                {
                    var costumes = new CostumeUserSaveData();
                    var first = new CostumeBaseData(1, 1, 1);
                    var second = new CostumeBaseData(2, 1, 1);
                    costumes.CreateCostume(first, 2);
                    costumes.CreateCostume(new CostumeBaseData(5, 1, 1), 1);
                    costumes.CreateCostume(second, 0);
                    // Changing the slot leaves the place in the list alone, so the costume in slot
                    // 1 between the two is simply passed over.
                    costumes.SetWearingIdx(second, 2);
                    return costumes.GetWearingCostumes(2).SequenceEqual([first, second]);
                }
            },
            {
                "a guide quest completed moves on and starts from nothing",
                () =>
                {
                    var quests = new GuideQuestSaveData { curQuestIdx = 4, curQuestAmount = 9 };
                    quests.CompleteQuest();
                    // Taken before the same object is used further: the index went from 4 to 5 and
                    // the amount of 9 was dropped, not carried over.
                    bool moved = quests is { curQuestIdx: 5, curQuestAmount: 0 };
                    quests.curQuestAmount = 3;
                    quests.Clear();
                    quests.SetQuestIdx(2);
                    return moved && quests is { curQuestIdx: 2, curQuestAmount: 0 } && quests.WholeQuestCount == 15;
                }
            },
            {
                "a fever empties the gauge and counts, a clear forgets both",
                () =>
                {
                    var fever = new FeverUserSaveData { currentFeverGage = 30, count = 2 };
                    fever.FeverStart();
                    // Starting a fever takes the gauge from 30 to 0 and the count from 2 to 3;
                    // Clear then sets the count to 0 as well.
                    bool started = fever is { currentFeverGage: 0, count: 3 };
                    fever.Clear();
                    return started && fever is { currentFeverGage: 0, count: 0 };
                }
            },
            {
                "ClearData keeps the area unless the stage was cleared, and never touches the stage",
                () =>
                {
                    // Both start at area 2, stage 5. With false the area stays 2, with true it
                    // becomes 3, and the stage is 5 either way. Money goes back to the "-1" of a
                    // new save.
                    var kept = Played();
                    kept.ClearData(false);
                    var cleared = Played();
                    cleared.ClearData(true);
                    return kept is { Area: 2, Stage: 5, myMoney: "-1", currentPlayCount: 0, isGetReward: false }
                        && kept.myCraftingLevelList.Count == 0
                        && kept.mySnackBarCompleteList.Count == 0
                        && cleared is { Area: 3, Stage: 5 };
                }
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_keeps_its_own_rules(string rule, Func<bool> holds) => Assert.True(holds(), rule);

    [Fact]
    public void The_player_id_is_made_once_as_a_lower_case_guid()
    {
        var user = new UserSaveData();
        // Reading UID is what makes the id. It is stored in UUID, which is empty in a new save, so
        // later reads return the same one.
        string id = user.UID;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, user.UID);
        Assert.Equal(id, user.UUID);
    }

    [Fact]
    public void The_playing_block_follows_the_stage_type()
    {
        var save = new SaveData();
        Assert.Same(save.gameSaveData, save.GetCurrentPlayingGameSaveData(eStageType.Default));
        Assert.Same(save.islandTravelSaveData, save.GetCurrentPlayingGameSaveData(eStageType.IslandTravel));
        // A stage type without a block gives null instead of throwing.
        Assert.Null(save.GetCurrentPlayingGameSaveData((eStageType)2));
    }

    /// <summary>
    /// These values all differ from a new record's, so a field that ClearData resets can be told
    /// from one it leaves.
    /// </summary>
    private static GameSaveData Played() =>
        new()
        {
            Area = 2,
            Stage = 5,
            myCraftingLevelList = [3, 4],
            mySnackBarCompleteList = [true],
            myMoney = "1200",
            currentPlayCount = 2,
            isGetReward = true,
        };
}
