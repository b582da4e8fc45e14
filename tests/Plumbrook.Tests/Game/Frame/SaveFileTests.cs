/*
 * Puts SaveFile through writing, loading, damage and repair on real files in the fixture's own
 * data folder. Write keeps the previous save as the backup; Load falls back to that backup when
 * the main file is unreadable or refused, and to a new game when the backup is no better. Files
 * that were rejected must still be found on disk under another name. WithGems and Gems mark saves
 * by their gem count, so a test can tell which one it is looking at.
 */
namespace Plumbrook.Tests.Game.Frame;

public sealed class SaveFileTests : GameFrameFixture
{
    private readonly SaveFile file;

    /// <summary>
    /// Made here and not in a field initialiser, which would run before the fixture has pointed
    /// Application.DataPath at the test folder.
    /// </summary>
    public SaveFileTests() => file = new SaveFile();

    [Fact]
    public void The_save_lives_in_the_save_folder_of_the_data_folder()
    {
        Assert.Equal(Path.Combine(DataFolder, "SaveData", "TobbitGames_SaveData.json"), file.Path);
    }

    [Fact]
    public void A_first_start_begins_a_new_game_and_writes_it_at_once_without_a_byte_order_mark()
    {
        var result = file.Load();
        Assert.Equal(SaveLoadOutcome.NewGame, result.Outcome);
        Assert.False(result.ShouldTellPlayer);
        byte[] bytes = File.ReadAllBytes(file.Path);
        // A UTF-8 byte order mark would put 0xEF before the opening brace.
        Assert.Equal((byte)'{', bytes[0]);
        Assert.Equal("-1", SaveFile.Parse(File.ReadAllText(file.Path))!.gameSaveData.myMoney);
    }

    /// <summary>
    /// After writing 10 and then 20, the main file holds 20 and the backup 10. The temporary file
    /// beside them must be gone once the write is done.
    /// </summary>
    [Fact]
    public void A_second_write_keeps_the_first_as_the_backup()
    {
        Assert.True(file.Write(WithGems(10)));
        Assert.True(file.Write(WithGems(20)));
        Assert.Equal(20, Gems(file.Path));
        Assert.Equal(10, Gems(file.BackupPath));
        Assert.False(File.Exists(file.Path + ".tmp"));
    }

    /// <summary>
    /// Covers empty and blank text, cut-off JSON, a JSON null, zero characters, valid JSON without
    /// the save's sections, and a file over SaveFile.MaxBytes. They should all end the same way,
    /// without an exception reaching the caller.
    /// </summary>
    public static TheoryData<string> Unreadable =>
        [
            "",
            "   ",
            "{\"userSaveData\": {\"Gem\": ",
            "null",
            "\u0000\u0000\u0000",
            // JSON, but not of a save's shape.
            "{}",
            "{\"hello\":\"world\"}",
            // A save in form, but far bigger than any the game writes.
            "{\"userSaveData\": {\"UUID\": \"" + new string('x', SaveFile.MaxBytes) + "\"}, \"gameSaveData\": {}}",
        ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_save_that_cannot_be_read_is_set_aside_and_the_backup_loads(string damaged)
    {
        // Two writes are needed: the first save becomes the backup only when the second is
        // written.
        file.Write(WithGems(10));
        file.Write(WithGems(20));
        File.WriteAllText(file.Path, damaged);

        var result = file.Load();

        Assert.Equal(SaveLoadOutcome.RestoredFromBackup, result.Outcome);
        Assert.True(result.ShouldTellPlayer);
        Assert.Equal(10, result.Save.userSaveData.Gem);
        // The damaged text must survive unchanged in the file set aside, while the backup's
        // content is put back at the main path.
        Assert.Equal(damaged, File.ReadAllText(result.SetAsidePath!));
        Assert.Equal(10, Gems(file.Path));
    }

    [Fact]
    public void With_no_readable_backup_a_new_game_begins_and_nothing_is_overwritten()
    {
        file.Write(WithGems(10));
        file.Write(WithGems(20));
        File.WriteAllText(file.Path, "garbage");
        File.WriteAllText(file.BackupPath, "more garbage");

        var result = file.Load();
        var second = new SaveFile(file.Path);
        // Damages the main file a second time. Both set-aside files are read only after the second
        // load, so this fails if the later one takes the name of the earlier and replaces it.
        File.WriteAllText(file.Path, "garbage again");
        var again = second.Load();

        Assert.Equal(SaveLoadOutcome.NewGameAfterDamage, result.Outcome);
        Assert.Equal(0, result.Save.userSaveData.Gem);
        Assert.Equal("garbage", File.ReadAllText(result.SetAsidePath!));
        Assert.Equal("garbage again", File.ReadAllText(again.SetAsidePath!));
        // The unreadable backup must be kept as well. Its name is not in the result, so the folder
        // is searched by content.
        Assert.Contains(
            Directory.GetFiles(Path.GetDirectoryName(file.Path)!),
            name => File.ReadAllText(name) == "more garbage"
        );
    }

    [Fact]
    public void A_write_the_disk_refuses_leaves_the_old_save_whole_and_says_so()
    {
        file.Write(WithGems(10));
        string before = File.ReadAllText(file.Path);
        // A folder in the temporary file's place makes the write fail before the real save is
        // touched. Write must report that with false, not throw.
        Directory.CreateDirectory(file.Path + ".tmp");

        Assert.False(file.Write(WithGems(99)));
        Assert.Equal(before, File.ReadAllText(file.Path));
    }

    [Fact]
    public void A_save_this_game_cannot_play_is_set_aside_and_a_backup_it_can_play_loads()
    {
        file.Write(WithGems(10));
        file.Write(WithGems(20));
        // The check given to Load returns null to accept a save or a reason to refuse it. Here it
        // refuses only 20 gems, so the main file is turned down and the backup with 10 passes.
        string? Fit(SaveData save) => save.userSaveData.Gem == 20 ? "it is from elsewhere" : null;

        var result = file.Load(Fit);

        Assert.Equal(SaveLoadOutcome.RestoredFromBackup, result.Outcome);
        Assert.Equal(10, result.Save.userSaveData.Gem);
        Assert.Equal(20, Gems(result.SetAsidePath!));
        Assert.Equal(10, Gems(file.Path));
        // A backup it cannot play either is set aside in its turn, and never written over.
        var again = new SaveFile(file.Path).Load(_ => "it is from elsewhere");
        Assert.Equal(SaveLoadOutcome.NewGameAfterDamage, again.Outcome);
        Assert.Contains(
            Directory.GetFiles(Path.GetDirectoryName(file.Path)!, "*.bak.damaged-*"),
            name => Gems(name) == 10
        );
    }

    /// <summary>
    /// Each field is spoiled in its own way, and the save must still load with only those values
    /// replaced. Overlong texts become empty, coin that is not a plain number ("12,000") becomes
    /// "-1", and coin with far too many digits becomes SaveRepair.TopCoin. Short lists are filled
    /// up, to 7 gift days and 16 pass entries, keeping what was there.
    /// </summary>
    [Fact]
    public void Values_that_would_stop_the_game_are_mended_on_reading()
    {
        var save = new SaveData();
        save.userSaveData.UUID = new string('x', 100_000);
        save.catSaveData.masterData.myCatName = new string('y', 100_000);
        save.bmSaveData.shop.gemData.ids = ["gem_1", new string('z', 100_000)];
        save.islandTravelSaveData.myMoney = new string('7', 500_000);
        save.userSaveData.Language = 42;
        save.gameSaveData.myMoney = "12,000";
        save.userSaveData.accessData.QuitTime = "last tuesday";
        save.attendanceSaveData.giftReceiveCompletedList = [true];
        save.islandTravelPassSaveData.isPassGiftReceivedDataList = [];
        save.challengeSaveData.startDay = "someday";
        file.Write(save);

        var read = file.Load().Save;

        Assert.Equal(-1, read.userSaveData.Language);
        Assert.Equal("-1", read.gameSaveData.myMoney);
        Assert.Equal(SaveRepair.TopCoin, read.islandTravelSaveData.myMoney);
        Assert.Equal("", read.userSaveData.UUID);
        Assert.Equal("", read.catSaveData.masterData.myCatName);
        Assert.Equal(["gem_1", ""], read.bmSaveData.shop.gemData.ids);
        // The mended time is not compared with a fixed value; it only has to be one that SaveTime
        // can read.
        Assert.True(SaveTime.TryParse(read.userSaveData.accessData.QuitTime, out _));
        Assert.Equal(
            [true, false, false, false, false, false, false],
            read.attendanceSaveData.giftReceiveCompletedList
        );
        Assert.Equal(16, read.islandTravelPassSaveData.isPassGiftReceivedDataList.Count);
        Assert.Equal("", read.challengeSaveData.startDay);
    }

    /// <summary>
    /// Valid languages are 0 to 9, and -1 passes through as it is. Anything outside, such as 10 or
    /// -2, is read as -1, so both edges of the range are tried.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(10, -1)]
    [InlineData(-2, -1)]
    public void Only_the_ten_languages_survive_a_read(int saved, int read)
    {
        var save = new SaveData();
        save.userSaveData.Language = saved;
        Assert.Equal(read, SaveFile.Parse(SaveFile.ToJson(save))!.userSaveData.Language);
    }

    /// <summary>
    /// One level against three tables is filled with the start level, [4] to [4, 1, 1]. Three flags
    /// against two upgrades stay three, so progress already saved is not cut off.
    /// </summary>
    [Fact]
    public void A_stage_is_padded_to_its_tables_and_never_shortened()
    {
        var stage = new GameSaveData { myCraftingLevelList = [4], mySnackBarCompleteList = [true, true, true] };
        SaveRepair.FitStage(stage, cookingTables: 3, snackBarUpgrades: 2, startLevel: 1);
        Assert.Equal([4, 1, 1], stage.myCraftingLevelList);
        Assert.Equal([true, true, true], stage.mySnackBarCompleteList);
    }

    private static SaveData WithGems(long gems)
    {
        var save = new SaveData();
        save.userSaveData.Gem = gems;
        return save;
    }

    /// <summary>
    /// Reads through SaveFile.Parse, so the file must hold a readable save; for damaged files the
    /// tests compare the raw text instead.
    /// </summary>
    private static long Gems(string path) => SaveFile.Parse(File.ReadAllText(path))!.userSaveData.Gem;
}
