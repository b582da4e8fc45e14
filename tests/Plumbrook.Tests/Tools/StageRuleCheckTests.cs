/*
 * Runs the stage rule check on copied tables and maps. The theory spoils one field of one row per
 * case, writes the table back and looks for the matching fault; the fact first shows that the
 * untouched copy passes, then makes two opening keys share a value. xUnit builds a new instance
 * for every case, so each starts from a fresh copy.
 */
using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>The stage rules on a copy of the real tables and maps, each case breaking one thing the code relies on.</summary>
public sealed class StageRuleCheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("stages");

    public StageRuleCheckTests() => checkout.CopyReal(DataTableManager.BuiltInFolder, MapSaverUtility.Folder);

    public void Dispose() => checkout.Dispose();

    /// <summary>
    /// Table, row index counted from 0, field to spoil, and part of the fault expected. The new
    /// value is not listed here but chosen from the field name in the test, so a new field needs a
    /// look at that switch.
    /// </summary>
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
        var rows = checkout.Read(table);
        var target = rows[int.Parse(row, System.Globalization.CultureInfo.InvariantCulture)]!;
        // Order matters: the guarded Idx arm must stand before the plain one. In BarUpgrade the
        // row takes the Idx of row 0 to make a duplicate, while a Stage row gets 99, which does
        // not fit its area and stage. The last arm serves Level, where 12 misses the expected 10.
        target[field] = field switch
        {
            "Start_Coin" or "Sell_Coin" => "1",
            "Map_Type" => 1,
            "Idx" when table == "BarUpgrade" => rows[0]!["Idx"]!.GetValue<int>(),
            "Idx" => 99,
            _ => 12,
        };
        checkout.Write(table, rows);

        var found = Run();

        Assert.Contains(found, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_real_tables_pass_and_two_opening_keys_on_one_upgrade_do_not()
    {
        Assert.Empty(Run());
        var defines = checkout.Read("Define");
        string attendance = defines.First(row => (string?)row!["Key"] == "ATTENDANCE_OPEN")!["Value"]!.ToString();
        defines.First(row => (string?)row!["Key"] == "COLLECTION_OPEN")!["Value"] = attendance;
        checkout.Write("Define", defines);

        // Either key may be the one named, so the test does not depend on the order in which the
        // check meets the pair.
        Assert.Contains(
            Run(),
            line => line.Contains("as COLLECTION_OPEN does") || line.Contains("as ATTENDANCE_OPEN does")
        );
    }

    private List<string> Run() => checkout.Run(new StageRuleCheck());
}
