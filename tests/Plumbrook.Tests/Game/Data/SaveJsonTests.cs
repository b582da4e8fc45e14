/*
 * Pins down the save's JSON form: the names and order of blocks and fields, the defaults, and what
 * survives writing and reading. The tests on layout parse the written text as plain JSON nodes, so
 * they see the file itself and not what SaveFile.Parse would make of it. The tests on reading
 * start from LivedIn, a save with many values moved off their defaults, and either read it back
 * whole or first remove and add members.
 */
using System.Text.Json.Nodes;

namespace Plumbrook.Tests.Game.Data;

public sealed class SaveJsonTests
{
    /// <summary>
    /// Compared as a sequence with the file's top-level keys, so a block that is added, moved or
    /// renamed has to change here too. The spelling counts as it stands,
    /// "advertisingSystemDaveData" included.
    /// </summary>
    private static readonly string[] Blocks =
    [
        "userSaveData",
        "tutorialSaveData",
        "catSaveData",
        "costumeUserSaveData",
        "gameSaveData",
        "islandTravelSaveData",
        "hireSystemSaveData",
        "collectionSystemSaveData",
        "advertisingSystemDaveData",
        "efficientSystemSaveData",
        "visitCatSystemSaveData",
        "friendInviteSaveData",
        "attendanceSaveData",
        "relayAdRewardSaveData",
        "challengeSaveData",
        "bmSaveData",
        "worldBattlePassSaveData",
        "islandTravelPassSaveData",
        "seasonEventSaveData",
        "clerkCostumeUserSaveData",
        "specialGuestSaveData",
        "guideQuestSaveData",
        "islandTravelGuideQuestSaveData",
        "feverUserSaveData",
    ];

    [Fact]
    public void A_new_save_writes_every_block_in_order_with_its_defaults()
    {
        var file = JsonNode.Parse(SaveFile.ToJson(new SaveData()))!.AsObject();
        Assert.Equal(Blocks, file.Select(member => member.Key));
        Assert.Equal("", (string?)file["userSaveData"]!["UUID"]);
        Assert.Equal(-1, (int?)file["userSaveData"]!["Language"]);
        // Money is kept as text in the file, unlike the numbers around it; "-1" is its value in a
        // new save.
        Assert.Equal("-1", (string?)file["gameSaveData"]!["myMoney"]);
        Assert.Equal(1, (int?)file["gameSaveData"]!["Stage"]);
        Assert.Equal(0, (int?)file["gameSaveData"]!["Area"]);
        Assert.Equal(101, (int?)file["islandTravelSaveData"]!["Area"]);
        Assert.Equal(-1, (int?)file["efficientSystemSaveData"]!["publicityIdx"]);
        // The list is not empty in a new save: it is written with its 16 entries in place.
        Assert.Equal(16, file["islandTravelPassSaveData"]!["isNormalGiftReceivedDataList"]!.AsArray().Count);
        // Only the form is checked, namely that SaveTime can read the text back; the time itself
        // is left open.
        Assert.True(SaveTime.TryParse((string?)file["bmSaveData"]!["shop"]!["basicBoxSaveData"]!["viewData"], out _));
        Assert.Empty(file["costumeUserSaveData"]!["costumeBaseDataList"]!.AsArray());
        Assert.Equal("", (string?)file["tutorialSaveData"]!["purposeText"]);
    }

    [Fact]
    public void A_derived_block_writes_its_base_fields_first()
    {
        var file = JsonNode.Parse(SaveFile.ToJson(new SaveData()))!;
        // The first seven names are fields that GameSaveData has as well; those of the island
        // block come after them.
        Assert.Equal(
            [
                "Area",
                "Stage",
                "myCraftingLevelList",
                "mySnackBarCompleteList",
                "myMoney",
                "currentPlayCount",
                "isGetReward",
                "startDay",
                "endDay",
                "isEventCloseNoticed",
                "endDateTimeOfLastPlayed",
                "veteranCatExperienceEndTime",
                "continueCount",
                "veteranCatsLevel",
            ],
            file["islandTravelSaveData"]!.AsObject().Select(member => member.Key)
        );
        Assert.Equal(
            ["openCount", "holdCount", "todayViewCount", "remainTimeToView", "viewData"],
            file["bmSaveData"]!["shop"]!["basicBoxSaveData"]!.AsObject().Select(member => member.Key)
        );
    }

    [Fact]
    public void A_lived_in_save_comes_back_the_same_pretty_or_compact()
    {
        var save = LivedIn();
        string written = SaveFile.ToJson(save);
        // Fixes the pretty form to bare line feeds and an indent of two spaces.
        Assert.Contains("\n  \"userSaveData\": {", written);
        var fromPretty = SaveFile.Parse(written);
        var fromCompact = SaveFile.Parse(SaveFile.ToJson(save, indented: false));
        // Both copies are written again and compared as text, which covers each written field
        // without needing equality on the save classes.
        Assert.Equal(written, SaveFile.ToJson(fromPretty!));
        Assert.Equal(written, SaveFile.ToJson(fromCompact!));
    }

    [Fact]
    public void A_file_without_a_block_or_a_field_keeps_their_defaults_and_ignores_strangers()
    {
        var file = JsonNode.Parse(SaveFile.ToJson(LivedIn()))!.AsObject();
        file.Remove("feverUserSaveData");
        // LivedIn has Stage 4, so reading 1 below proves the default came back, while the "7000"
        // beside it shows the rest of the block was still read.
        file["gameSaveData"]!.AsObject().Remove("Stage");
        // An unknown member must not make the reading fail.
        file["userSaveData"]!["futureFeature"] = 12;
        // A null text counts like a missing one and is read as empty text, so the field is not
        // null afterwards.
        file["userSaveData"]!["ADID"] = null;
        var save = SaveFile.Parse(file.ToJsonString())!;
        Assert.Equal(0, save.feverUserSaveData.count);
        Assert.Equal(1, save.gameSaveData.Stage);
        Assert.Equal("7000", save.gameSaveData.myMoney);
        Assert.Equal("", save.userSaveData.ADID);
    }

    [Fact]
    public void A_text_field_with_no_text_is_written_as_empty_text()
    {
        var save = new SaveData();
        // The null gets past the compiler through the "!"; the writer has to turn it into empty
        // text instead of a JSON null.
        save.tutorialSaveData.purposeText = null!;
        Assert.Contains("\"purposeText\": \"\"", SaveFile.ToJson(save));
    }

    /// <summary>
    /// Gives the round trip something to lose: numbers, texts, lists, nested records and an enum
    /// that differ from a new save. A new kind of field is worth setting here, as a lost value that
    /// equals its default would go unnoticed.
    /// </summary>
    private static SaveData LivedIn()
    {
        var save = new SaveData();
        save.userSaveData.UUID = "0f8fad5b-d9cb-469f-a165-70867728950e";
        save.userSaveData.Language = 3;
        // Larger than an int can hold (2,147,483,647), so a reader that narrows the number would
        // be caught.
        save.userSaveData.Gem = 1234567890123;
        save.gameSaveData.Area = 1;
        save.gameSaveData.Stage = 4;
        save.gameSaveData.myMoney = "7000";
        save.gameSaveData.myCraftingLevelList.AddRange([5, 2, 1]);
        save.islandTravelSaveData.veteranCatsLevel = 2;
        save.islandTravelSaveData.startDay = EventDate.Format(new DateTime(2024, 5, 4, 0, 0, 0, DateTimeKind.Utc));
        save.costumeUserSaveData.CreateCostume(new CostumeBaseData(11, 2, 3), 1);
        save.clerkCostumeUserSaveData.SetCount(4, 2);
        save.specialGuestSaveData.GetSpecialGuest(8);
        // The package lists get one entry each, so that the three stay equally long.
        save.bmSaveData.shop.packageData.ids.Add("starter_package");
        save.bmSaveData.shop.packageData.buycounts.Add(1);
        save.bmSaveData.shop.packageData.autoShowCounts.Add(2);
        save.bmSaveData.shop.basicBoxSaveData.remainTimeToView = 12.5f;
        // 0.1 has no exact binary form, so the text written must read back to the same float.
        save.efficientSystemSaveData.boosterTime = 0.1f;
        save.worldBattlePassSaveData.GetBattlePassData(1).isPassPurchased = true;
        save.catSaveData.staffList.Add(new StaffData { enterType = StaffData.StaffType.Chef });
        save.challengeSaveData.Create(11);
        return save;
    }
}
