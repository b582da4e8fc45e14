using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>The tutorial and guide-quest rules on a copy of the real tables, each case breaking one thing the game relies on.</summary>
public sealed class TutorialCheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("tutorial");

    public TutorialCheckTests() => checkout.CopyReal(DataTableManager.BuiltInFolder);

    public void Dispose() => checkout.Dispose();

    public static TheoryData<string, string, string, string> Breaks =>
        new()
        {
            // A chain that loops back keeps the tutorial on for ever.
            { "Tutorial", "Id=58", "NextTuto=55", "never ends" },
            { "Tutorial", "Id=25", "NextTuto=99", "which has no row" },
            { "Tutorial", "Id=52", "ShowArrow=true", "arrow-only" },
            { "Tutorial", "Id=29", "Desc=tutorial_missing", "has no row" },
            // A step cut off from its chain, a gap in the numbering, a row that chains into the first table's steps.
            { "Tutorial", "Id=12", "NextTuto=0", "step 13 is started by no rule and follows no step" },
            { "Tutorial", "Id=45", "Id=60", "step 45 has no row" },
            { "Tutorial", "Id=9", "NextTuto=1", "step 1 now follows a shown step" },
            // A step the tutorial's hooks attach to, read from the hooks, whose row is gone.
            { "Tutorial", "Id=48", "Id=70", "step 48 has no row; the tutorial hooks onto it" },
            { "GuideQuest", "Idx=4", "Order=9", "must be quest 4" },
            { "GuideQuest", "Idx=5", "QuestAmount=3", "trash quest of two pieces" },
            { "GuideQuest", "Idx=9", "RewardAmount=1205", "whole number of tens" },
            { "GuideQuest", "Idx=12", "MatchIdx=2", "not one of its stage's" },
        };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_row_is_reported(string table, string row, string change, string fault)
    {
        var rows = checkout.Read(table);
        var (key, value) = Split(row);
        var target = rows.First(r => r![key]!.ToString() == value)!;
        var (field, to) = Split(change);
        target[field] = to switch
        {
            "true" => true,
            _ when int.TryParse(to, out int number) => number,
            _ => to,
        };
        checkout.Write(table, rows);
        Assert.Contains(Run(), line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_real_tables_pass_and_a_stage_without_quests_does_not()
    {
        Assert.Empty(Run());
        var rows = checkout.Read("GuideQuest");
        foreach (
            var quest in rows.Where(r => r!["Area"]!.GetValue<int>() == 2 && r["Stage"]!.GetValue<int>() == 5).ToList()
        )
            rows.Remove(quest);
        checkout.Write("GuideQuest", rows);
        Assert.Contains(Run(), line => line.Contains("2-5 has no guide quest", StringComparison.Ordinal));
    }

    private static (string, string) Split(string pair) => (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);

    private List<string> Run() => checkout.Run(new TutorialCheck());
}
