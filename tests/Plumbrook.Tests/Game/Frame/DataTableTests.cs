/*
 * Checks how table text becomes rows, texts and numbers, and how player settings lie over the
 * built-in project settings. Tests write JSON straight into the manager's DBDictionary in place of
 * a downloaded pack, then read it through DBLoad, or through Global after Init has run. Init has
 * to come after the dictionary is filled, because the lookups answer from what it loaded.
 */
namespace Plumbrook.Tests.Game.Frame;

public sealed class DataTableTests : GameFrameFixture
{
    private static DataTableManager Tables => DataTableManager.Instance;

    [Fact]
    public void A_table_the_pack_lacks_or_spoils_comes_from_the_built_in_copy()
    {
        var builtIn = DataTableManager.JsonToList<DefineData>(
            File.ReadAllText(Content.PathOf("JsonDataFolder/Define.json"))
        );
        Tables.DBDictionary["LocalKey"] = "[{\"Key\":\"packed\",\"US\":\"From the pack\"}]";
        Assert.Equal(builtIn.Count, Tables.DBLoad<DefineData>("Define").Count);

        // Cut-off JSON under a known name must act like a missing table and not throw. LocalKey,
        // spoiled by neither step, still comes from the pack.
        Tables.DBDictionary["Define"] = "[{\"Key\":";
        Assert.Equal(builtIn.Count, Tables.DBLoad<DefineData>("Define").Count);

        Assert.Equal("From the pack", Tables.DBLoad<LocalData>("LocalKey").Single().US);
        // A name with no built-in table gives an empty list, and so does one that points out of
        // the table folder.
        Assert.Empty(Tables.DBLoad<DefineData>("NoSuchTable"));
        Assert.Empty(Tables.DBLoad<DefineData>("../settings"));
    }

    [Fact]
    public void Each_load_is_a_new_list_of_rows_with_missing_members_at_their_defaults()
    {
        Tables.DBDictionary["Character"] = "[{\"Idx\":3,\"Icon\":\"cat_3\",\"Extra\":1},{\"Id\":7}]";
        var first = Tables.DBLoad<CharacterData>("Character");
        // Clearing the first result must not touch the second, so callers may change a list they
        // were given.
        first.Clear();
        var rows = Tables.DBLoad<CharacterData>("Character");
        Assert.Equal(2, rows.Count);
        Assert.Equal((short)3, rows[0].Idx);
        Assert.Equal("cat_3", rows[0].Icon);
        // The second row has no Icon and reads as an empty string, not null.
        Assert.Equal("", rows[1].Icon);
    }

    /// <summary>
    /// Covers lists with and without a space between them, a single value, and an empty cell, which
    /// gives no arrays at all.
    /// </summary>
    public static TheoryData<string, float[][]> Cells() =>
        new()
        {
            {
                "[[1, 2],[3]]",
                [
                    [1, 2],
                    [3],
                ]
            },
            {
                "[[0.5, 1], [2]]",
                [
                    [0.5f, 1],
                    [2],
                ]
            },
            {
                "[[4]]",
                [
                    [4],
                ]
            },
            { "", [] },
        };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_cell_of_lists_reads_as_arrays_in_order(string cell, float[][] expected)
    {
        var read = DataTableManager.GetListArray(
            cell,
            text => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
        );
        Assert.Equal(expected, read);
    }

    [Fact]
    public void The_first_row_of_a_text_key_wins_and_a_missing_key_names_itself()
    {
        Tables.DBDictionary["LocalKey"] = """
            [
              {"Key":"hello","US":"Hello","KR":"안녕","DE":"Hallo","TW":"你好"},
              {"Key":"hello","US":"Second","KR":"두번째"}
            ]
            """;
        RunToEnd(Global.Init());

        Assert.Equal("Hello", Global.GetLocalData("hello"));
        Assert.Equal("안녕", Global.GetLocalData("hello", SystemLanguage.Korean));
        Assert.Equal("你好", Global.GetLocalData("hello", SystemLanguage.ChineseTraditional));
        // A language without a column of its own falls back to the US text.
        Assert.Equal("Hello", Global.GetLocalData("hello", SystemLanguage.Unknown));
        Global.CurrentLanguage = SystemLanguage.German;
        Assert.Equal("Hallo", Global.GetLocalData("hello"));
        // The fallback for a missing key must be the same in every language, so the loop covers
        // the whole enum.
        foreach (var language in Enum.GetValues<SystemLanguage>())
            Assert.Equal("Key : x", Global.GetLocalData("x", language));
    }

    [Fact]
    public void Tunables_read_as_invariant_numbers_and_a_bad_one_reads_as_zero()
    {
        // SHOP_OPEN appears twice and the first row wins, giving 4. BIG is above the int range and
        // has to be read as a long.
        Tables.DBDictionary["Define"] = """
            [
              {"idx":1,"Key":"SHOP_OPEN","Value":"4"},
              {"idx":2,"Key":"PROMOTION_TIME","Value":"1.5"},
              {"idx":3,"Key":"BIG","Value":"9000000000"},
              {"idx":4,"Key":"SHOP_OPEN","Value":"5"},
              {"idx":5,"Key":"BROKEN","Value":"four"}
            ]
            """;
        RunToEnd(Global.Init());

        Assert.Equal(4, Global.GetDefineIntValue("SHOP_OPEN"));
        Assert.Equal(1.5f, Global.GetDefineFloatValue("PROMOTION_TIME"));
        Assert.Equal(1.5, Global.GetDefineDoubleValue("PROMOTION_TIME"));
        Assert.Equal(9000000000L, Global.GetDefineLongValue("BIG"));
        Assert.Equal(0, Global.GetDefineIntValue("BROKEN"));
        Assert.Equal(0, Global.GetDefineIntValue("MISSING"));
    }

    [Fact]
    public void The_player_settings_override_only_the_keys_they_hold()
    {
        string settingsFile = Path.Combine(DataFolder, "tester.json");
        File.WriteAllText(settingsFile, """{"contentServerAddress":"http://127.0.0.1:9","isLoadingTestData":true}""");
        // Load is enough to put the settings in force: Global shows them below without a call to
        // Use.
        var settings = Settings.Load(settingsFile);
        var built = Json.Parse<ProjectSettingDataSO>(File.ReadAllText(Content.PathOf("ProjectSettingData.json")))!;

        Assert.Equal("http://127.0.0.1:9", settings.contentServerAddress);
        Assert.Equal(TimeSpan.FromSeconds(10), settings.ContentRequestTimeout);
        // Compares the whole record, so a member that the file does not name but that differs from
        // the built-in value fails here.
        Assert.Equal(built with { isLoadingTestData = true }, Global.ProjectSettigData);
    }

    [Fact]
    public void Without_a_server_address_the_tables_stay_at_home()
    {
        // Asks for remote tables but names no server; the missing address overrules the setting
        // and local tables stay on.
        Settings.Use(new Settings { jsonDataFromLocal = false });
        Assert.True(Global.ProjectSettigData.jsonDataFromLocal);
    }
}
