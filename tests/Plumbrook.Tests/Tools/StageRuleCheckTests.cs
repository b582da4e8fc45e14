using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>The stage rules on a copy of the real tables and maps, each case breaking one thing the code relies on.</summary>
public sealed class StageRuleCheckTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("plumbrook-stages-").FullName;

    public StageRuleCheckTests()
    {
        var real = Workspace.Find();
        foreach (string folder in new[] { DataTableManager.BuiltInFolder, MapSaverUtility.Folder })
        {
            string to = Path.Combine(checkout, "content", folder);
            Directory.CreateDirectory(to);
            foreach (string file in Directory.EnumerateFiles(real.PathOf(folder), "*.json"))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    public static TheoryData<string, string, string, string> Breaks =>
        new()
        {
            { "Stage", "1", "Start_Coin", "does not buy the first table" },
            { "Stage", "3", "Map_Type", "is not of Map_Type 1" },
            { "Stage", "2", "Idx", "is not area x 7 + stage" },
            { "CraftingTable", "2", "Sell_Coin", "gains nothing" },
            { "BarUpgrade", "1", "Idx", "used twice over both upgrade tables" },
            { "FoodGrade", "1", "Level", "the next at level 10" },
        };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_row_is_reported(string table, string row, string field, string fault)
    {
        var rows = Read(table);
        var target = rows[int.Parse(row, System.Globalization.CultureInfo.InvariantCulture)]!;
        target[field] = field switch
        {
            "Start_Coin" or "Sell_Coin" => "1",
            "Map_Type" => 1,
            "Idx" when table == "BarUpgrade" => rows[0]!["Idx"]!.GetValue<int>(),
            "Idx" => 99,
            _ => 12,
        };
        Write(table, rows);

        var found = Run();

        Assert.Contains(found, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_real_tables_pass_and_two_opening_keys_on_one_upgrade_do_not()
    {
        Assert.Empty(Run());
        var defines = Read("Define");
        string attendance = defines.First(row => (string?)row!["Key"] == "ATTENDANCE_OPEN")!["Value"]!.ToString();
        defines.First(row => (string?)row!["Key"] == "COLLECTION_OPEN")!["Value"] = attendance;
        Write("Define", defines);

        Assert.Contains(
            Run(),
            line => line.Contains("as COLLECTION_OPEN does") || line.Contains("as ATTENDANCE_OPEN does")
        );
    }

    private List<string> Run()
    {
        var findings = new Findings();
        new StageRuleCheck().Run(
            new Workspace(Path.Combine(checkout, "content"), Path.Combine(checkout, "src")),
            findings
        );
        return [.. findings.Faults];
    }

    private JsonArray Read(string table) => JsonNode.Parse(File.ReadAllText(PathOf(table)))!.AsArray();

    private void Write(string table, JsonArray rows) => File.WriteAllText(PathOf(table), rows.ToJsonString());

    private string PathOf(string table) =>
        Path.Combine(checkout, "content", DataTableManager.BuiltInFolder, table + ".json");
}
