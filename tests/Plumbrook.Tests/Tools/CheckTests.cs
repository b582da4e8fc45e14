/*
 * Runs the content checks against small tables made to break their rules and looks for the
 * expected words in the faults they return; one test instead runs them over the real content. A
 * test first writes its rows and files into a temporary checkout with WriteTexts or WriteTable,
 * then hands one check to Run, and last asserts on the faults. The writes must come first, since
 * the check works on the files on disk. xUnit makes a new instance for each test, so no test sees
 * another's files.
 */
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>
/// Most asserts look for fragments of a fault's text, so rewording a check's message breaks them
/// even when the check still finds the same fault.
/// </summary>
public sealed class CheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("check");

    /// <summary>
    /// Builds a new Workspace at each access, but over the same temporary root, so paths taken from
    /// it at different times agree.
    /// </summary>
    private Workspace Fixture => checkout.Workspace;

    [Fact]
    public void The_real_content_passes_every_check()
    {
        var errors = new StringWriter();

        // Reads the real checkout, not the temporary one, so a mistake in the shipped content
        // fails this test. The collected errors become the assertion's message and name the
        // faults.
        int code = CheckCommand.Run(Workspace.Find(), CheckCommand.All, TextWriter.Null, errors);

        Assert.True(code == 0, errors.ToString());
    }

    [Fact]
    public void A_bad_text_row_is_reported_by_its_key_and_language()
    {
        // The order of the rows matters here: "missing" sorts before "order" but follows it, which
        // is the out-of-order fault, and the second "placeholders" is the duplicate.
        WriteTexts(
            Row("order", us: "Hello"),
            Row("missing", us: "Hi", row => row.TH = ""),
            Row("placeholders", us: "{0} coins for {1}", row => row.DE = "{0} Münzen"),
            Row("placeholders", us: "Twice")
        );

        var faults = Run(new TextRowCheck());

        Assert.Contains(faults, fault => fault.Contains("(missing)") && fault.Contains("TH has no text"));
        Assert.Contains(
            faults,
            fault => fault.Contains("(placeholders)") && fault.Contains("DE has the placeholders [{0}]")
        );
        // Rows are counted from 1, so the duplicate is row 4, the last one written.
        Assert.Contains(faults, fault => fault.Contains("row 4 (placeholders)") && fault.Contains("has a row already"));
        Assert.Contains(faults, fault => fault.Contains("(missing)") && fault.Contains("out of order"));
        // Four faults for four mistakes: a repeated key counts as a duplicate only, not as out of
        // order too.
        Assert.Equal(4, faults.Count);
    }

    [Fact]
    public void A_character_no_font_of_the_language_draws_is_reported()
    {
        // An Egyptian hieroglyph is in none of the game's fonts; Hangul in Thai text falls back to the Korean face.
        WriteTexts(
            Row(
                "glyph",
                us: "Plum",
                row =>
                {
                    // The hieroglyph lies above U+FFFF and takes two chars in a C# string, yet the
                    // fault must name it as the one code point U+13000.
                    row.JP = "すもも\U00013000";
                    // The zero-width space and the Hangul must both pass, since the only fault
                    // expected is the Japanese one.
                    row.TH = "ต้น\u200Bพลัม 자두";
                }
            )
        );

        var faults = Run(new GlyphCheck());

        Assert.Equal(
            "content/JsonDataFolder/LocalKey.json, row 1 (glyph): JP has characters no Japanese font draws: U+13000 '\U00013000'",
            Assert.Single(faults)
        );
    }

    [Fact]
    public void A_text_key_the_code_names_without_a_row_is_reported_where_it_is_named()
    {
        WriteTexts(Row("known", us: "Known"));
        // The sample must lie under the game source root, because the fault gives its path from
        // the checkout's root, as src/Plumbrook.Game/Screens/Sample.cs.
        string screen = Path.Combine(Fixture.GameSourceRoot, "Screens", "Sample.cs");
        Directory.CreateDirectory(Path.GetDirectoryName(screen)!);
        // Each array element is one line of the sample. The first names a key that has a row; the
        // second names two that have none, one as a bare string and one, with a space in it, as an
        // argument of GetLocalData.
        File.WriteAllLines(
            screen,
            [
                "var a = Global.GetLocalData(\"known\");",
                "var (b, c) = (\"shop_title_2\", Global.GetLocalData(\"lost key\"));",
            ]
        );

        var faults = Run(new TextKeyCheck());

        Assert.Equal(2, faults.Count);
        Assert.All(faults, fault => Assert.StartsWith("src/Plumbrook.Game/Screens/Sample.cs:2: ", fault));
        Assert.Contains(faults, fault => fault.Contains("\"shop_title_2\""));
        Assert.Contains(faults, fault => fault.Contains("\"lost key\""));
    }

    [Fact]
    public void English_left_in_another_language_is_reported_but_names_and_signs_may_stay()
    {
        // Row fills each language with the English text, so a language that a case does not set is
        // itself a leftover: TH in "booster" and "translated" is reported for that reason. "BGM"
        // is in Latin letters but is not the English "Music", so it may stay.
        WriteTexts(
            Row("booster", us: "Booster", row => (row.DE, row.KR, row.JP) = ("Booster", "부스터", "ブースター")),
            Row("sentence", us: "Serve the guests", row => row.JP = "guests に出す"),
            Row("food_ramen", us: "Ramen"),
            Row("level", us: "Lv.{0}"),
            Row("title", us: "Plumbrook", row => row.KR = "플럼브룩"),
            Row("translated", us: "Music", row => (row.DE, row.ES, row.JP) = ("Musik", "Música", "BGM"))
        );

        var faults = Run(new TranslationCheck());

        Assert.Contains(faults, fault => fault.Contains("(booster): DE keeps the English \"Booster\""));
        Assert.Contains(faults, fault => fault.Contains("(booster): TH keeps"));
        // Only the English word left inside the Japanese sentence is quoted, not the whole text.
        Assert.Contains(faults, fault => fault.Contains("(sentence): JP keeps the English \"guests\""));
        Assert.Contains(faults, fault => fault.Contains("(translated): TH keeps the English \"Music\""));
        Assert.DoesNotContain(faults, fault => fault.Contains("(booster): KR") || fault.Contains("(booster): JP"));
        Assert.DoesNotContain(faults, fault => fault.Contains("ramen") || fault.Contains("(level)"));
        Assert.DoesNotContain(faults, fault => fault.Contains("(title)") || fault.Contains("(translated): DE"));
        Assert.DoesNotContain(
            faults,
            fault => fault.Contains("(translated): JP") || fault.Contains("(translated): ES")
        );
    }

    [Fact]
    public void A_text_that_neither_the_code_nor_a_table_reads_is_reported()
    {
        // Each key but "lonely" is reached in a different way: "named" by a literal, "in_table" by
        // a table's Name, "built_7" by the interpolated "built_{id}" and "joined_3" by the prefix
        // "joined_" with an id added.
        WriteTexts(
            Row("built_7", us: "Built"),
            Row("lonely", us: "Alone"),
            Row("named", us: "Named"),
            Row("in_table", us: "Table"),
            Row("joined_3", us: "Joined")
        );
        WriteTable("Item.json", """[{"Idx":1,"Name":"in_table"}]""");
        string screen = Path.Combine(Fixture.GameSourceRoot, "Screens", "Sample.cs");
        Directory.CreateDirectory(Path.GetDirectoryName(screen)!);
        // This raw string has no leading $, so {id} is written to the sample as source text and
        // not filled in here.
        File.WriteAllText(
            screen,
            """
            var a = Global.GetLocalData("named");
            var b = Global.GetLocalData($"built_{id}");
            var c = Global.GetLocalData("joined_" + id);
            """
        );

        var faults = Run(new UnusedTextCheck());

        Assert.Contains("(lonely): nothing in the code or the tables reads this text", Assert.Single(faults));
    }

    [Fact]
    public void A_dish_on_no_menu_is_reported()
    {
        WriteTable("Food.json", """[{"Idx":1,"Name":"food_plum_juice"},{"Idx":2,"Name":"food_lemonade"}]""");
        // The only menu row serves food 1, which leaves food 2 as the single dish to report.
        WriteTable("CraftingTable.json", """[{"Idx":1,"Area":0,"Stage":1,"Order":1,"Food":1}]""");

        var faults = Run(new FoodInUseCheck());

        Assert.Contains("food 2: food_lemonade is on no stage's menu", Assert.Single(faults));
    }

    [Fact]
    public void An_item_without_its_texts_or_icon_and_a_fever_row_off_its_stage_are_reported()
    {
        WriteTexts(Row("item_name_21", us: "Time warp"));
        // The name has a row in the texts above, while the description "gone" and the icon
        // "nowhere" lead to nothing, so the item gives one fault for each.
        WriteTable(
            "Item.json",
            """[{"Idx":21,"Type":3,"Type_Value":4,"Name":"item_name_21","Desc":"gone","Icon":"nowhere"}]"""
        );
        WriteTable("Stage.json", """[{"Idx":3,"Area":0,"Stage":3}]""");
        // Row 3 is the good one: 0 x 7 + 3 = 3, its stage is in the table, its two amounts are
        // above 0 and its coordinates are pairs. Row 9 breaks all four rules: its index should be
        // 0 x 7 + 4 = 4, stage 0-4 has no row, its gauge is 0, and its coordinates hold a lone
        // number and a letter.
        WriteTable(
            "Fever.json",
            """[{"Idx":3,"Area":0,"Stage":3,"FeverGage":100,"GetPoint":25,"Coordinate":"[[2.5,10.5],[3.5,3.5]]"},"""
                + """{"Idx":9,"Area":0,"Stage":4,"FeverGage":0,"GetPoint":20,"Coordinate":"[[2.5],[x,1]]"}]"""
        );

        var faults = Run(new FeverItemCheck());

        Assert.Contains(faults, fault => fault.Contains("item 21") && fault.Contains("\"gone\" has no row"));
        Assert.Contains(faults, fault => fault.Contains("item 21") && fault.Contains("nowhere.svg does not exist"));
        Assert.Contains(faults, fault => fault.Contains("the operation item 35 has no row"));
        Assert.Contains(faults, fault => fault.Contains("row 9") && fault.Contains("not area x 7 + stage"));
        Assert.Contains(faults, fault => fault.Contains("row 9") && fault.Contains("0-4 is not in"));
        Assert.Contains(faults, fault => fault.Contains("row 9") && fault.Contains("must both be above 0"));
        Assert.Contains(faults, fault => fault.Contains("row 9") && fault.Contains("are not a list of [x,y] pairs"));
        Assert.DoesNotContain(faults, fault => fault.Contains("row 3"));
    }

    /// <summary>
    /// Takes finished JSON and a file name with its extension. A call with a single string as the
    /// second argument binds here rather than to the generic overload, which adds ".json" itself.
    /// </summary>
    private void WriteTable(string name, string json)
    {
        string file = Path.Combine(Fixture.ContentRoot, DataTableManager.BuiltInFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    [Fact]
    public void A_stage_without_its_pictures_texts_or_a_menu_its_tools_can_cook_is_reported()
    {
        WriteTexts(Row("area_name_1", us: "Harbour"), Row("food_taiyaki", us: "Fish waffle"));
        WriteTable(
            "Area",
            new AreaData
            {
                Idx = 1,
                Name = "area_name_1",
                Icon = "area_1",
                Background = "area_1",
            }
        );
        // The index follows area x 7 + stage: 1 x 7 + 1 = 8.
        WriteTable(
            "Stage",
            new StageData
            {
                Idx = 8,
                Area = 1,
                Stage = 1,
                Stage_Name = "stage_name_1_1",
                Stage_Icon = "stage_1_1",
            }
        );
        WriteTable(
            "Food",
            new FoodData
            {
                Idx = 1,
                Name = "food_taiyaki",
                Icon = "taiyaki",
                ToolType = "griddle",
            },
            new FoodData
            {
                Idx = 2,
                Name = "food_soda",
                Icon = "soda",
                ToolType = "juicer",
            }
        );
        // Table 1 is drawn as a juicer, but the menu puts the griddle's waffle on it, and a second row has no table.
        WriteTable(
            "CraftingTable",
            new CraftingTableData
            {
                Idx = 1,
                Area = 1,
                Stage = 1,
                Order = 1,
                Food = 1,
            },
            new CraftingTableData
            {
                Idx = 2,
                Area = 1,
                Stage = 1,
                Order = 2,
                Food = 2,
            }
        );
        var map = new StageJsonData();
        map.nightPropList.Add(new NightPropJson { resKey = "moon_lamp" });
        map.cookingTableList.Add(new CookingTableJson());
        // The map has one cooking table while the menu has orders 1 and 2, which gives the fault
        // about the count. Its juicer sprite clashes with the griddle that food 1 needs.
        map.cookingTableList[0].cookingJsonList.Add(new CookingJson { tableSprite = new() { name = "juicer_front" } });
        string maps = Path.Combine(Fixture.ContentRoot, MapSaverUtility.Folder);
        Directory.CreateDirectory(maps);
        // The file name carries the area and stage, which ties this map to stage 1-1.
        File.WriteAllText(Path.Combine(maps, "stage_1_1.json"), Json.Write(map));
        Directory.CreateDirectory(Path.Combine(Fixture.ContentRoot, "art/FoodIconFolder"));
        // A bare svg element is enough, as the last assert shows: the waffle's icon must not be
        // reported, while the soda's, never written, must be.
        File.WriteAllText(Path.Combine(Fixture.ContentRoot, "art/FoodIconFolder/taiyaki.svg"), "<svg/>");

        var faults = Run(new WorldCheck());

        string[] expected =
        [
            "area 1: content/art/StageResources/AreaIcon/area_1.svg is missing",
            "stage 1-1: content/art/StageResources/StageIcon/stage_1_1.svg is missing",
            "stage 1-1: the text stage_name_1_1 is missing",
            "stage 1-1: content/art/StageResources/Prop/NightProp/moon_lamp.svg is missing",
            "stage 1-1: the menu has the orders [1, 2] for 1 cooking tables",
            "row 1: taiyaki is cooked on a griddle, but table 1 is juicer_front",
            "BarUpgrade.json, stage 1-1: the stage has no upgrades",
            "area 1: the area has no drive-through stage",
            "area 1: the area has no kitchen stage with a serving table",
            "area 1: the area has no night stage with light zones",
            "FirstFood.json, area 1: no row for the first table's level 2",
            "food 2: content/art/FoodIconFolder/soda.svg is missing",
            "food 2: the text food_soda is missing",
            "food 1: no cooking tool griddle",
        ];
        // Each expected line must occur within some fault, but further faults do not fail the
        // test.
        Assert.All(expected, line => Assert.Contains(faults, fault => fault.Contains(line)));
        Assert.DoesNotContain(faults, fault => fault.Contains("taiyaki.svg"));
    }

    public void Dispose() => checkout.Dispose();

    private List<string> Run(ICheck check) => checkout.Run(check);

    /// <summary>
    /// Makes a text row that has the same text in each language, then lets the change alter single
    /// fields. The change runs last, or the fill would overwrite it.
    /// </summary>
    private static LocalData Row(string key, string us, Action<LocalData>? change = null)
    {
        // Every language starts with the English text; the change then breaks the one a case is about.
        var row = new LocalData { Key = key };
        // Reflection picks up a newly added language without an edit here, but a public field of
        // LocalData that is not a string would make SetValue throw.
        foreach (var field in typeof(LocalData).GetFields().Where(field => field.Name != nameof(LocalData.Key)))
            field.SetValue(row, us);
        change?.Invoke(row);
        return row;
    }

    /// <summary>
    /// Writes typed rows to the table's file, replacing what was there. The name comes without an
    /// extension, and the folder constant is joined by plain concatenation, so it must end in a
    /// separator.
    /// </summary>
    private void WriteTable<T>(string name, params T[] rows)
    {
        string file = Path.Combine(Fixture.ContentRoot, DataTableManager.BuiltInFolder + name + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json.Write(rows.ToList()));
    }

    /// <summary>
    /// Replaces the whole text table, so a test passes all its rows in one call, in the order the
    /// check is to see them.
    /// </summary>
    private void WriteTexts(params LocalData[] rows)
    {
        string file = Path.Combine(Fixture.ContentRoot, TextTable.File);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json.Write(rows.ToList()));
    }
}
