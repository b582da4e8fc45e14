using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class CheckTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("plumbrook-check-").FullName;

    private Workspace Fixture =>
        new(Path.Combine(checkout, "content"), Path.Combine(checkout, "src", "Plumbrook.Game"));

    [Fact]
    public void The_real_content_passes_every_check()
    {
        var errors = new StringWriter();

        int code = CheckCommand.Run(Workspace.Find(), CheckCommand.All, TextWriter.Null, errors);

        Assert.True(code == 0, errors.ToString());
    }

    [Fact]
    public void A_bad_text_row_is_reported_by_its_key_and_language()
    {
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
        Assert.Contains(faults, fault => fault.Contains("row 4 (placeholders)") && fault.Contains("has a row already"));
        Assert.Contains(faults, fault => fault.Contains("(missing)") && fault.Contains("out of order"));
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
                    row.JP = "すもも\U00013000";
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
        string screen = Path.Combine(Fixture.GameSourceRoot, "Screens", "Sample.cs");
        Directory.CreateDirectory(Path.GetDirectoryName(screen)!);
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
    public void An_item_without_its_texts_or_icon_and_a_fever_row_off_its_stage_are_reported()
    {
        WriteTexts(Row("item_name_21", us: "Time warp"));
        WriteTable(
            "Item.json",
            """[{"Idx":21,"Type":3,"Type_Value":4,"Name":"item_name_21","Desc":"gone","Icon":"nowhere"}]"""
        );
        WriteTable("Stage.json", """[{"Idx":3,"Area":0,"Stage":3}]""");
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

    private void WriteTable(string name, string json)
    {
        string file = Path.Combine(Fixture.ContentRoot, DataTableManager.BuiltInFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    private List<string> Run(ICheck check)
    {
        var findings = new Findings();
        check.Run(Fixture, findings);
        return [.. findings.Faults];
    }

    private static LocalData Row(string key, string us, Action<LocalData>? change = null)
    {
        var row = new LocalData
        {
            Key = key,
            KR = us,
            TH = us,
            JP = us,
            US = us,
            TW = us,
            DE = us,
            IN = us,
            ES = us,
            PT = us,
            VN = us,
        };
        change?.Invoke(row);
        return row;
    }

    private void WriteTexts(params LocalData[] rows)
    {
        string file = Path.Combine(Fixture.ContentRoot, TextTable.File);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json.Write(rows.ToList()));
    }
}
