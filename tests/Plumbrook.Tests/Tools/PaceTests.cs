/*
 * Checks how Pace judges play records: the time each stage took, the longest wait, an area's total
 * time, and how often saved gems buy something. The tests start from the seven passing records of
 * GoodArea, swap in one or two altered ones, and look for fault texts in what Pace.Measure
 * returns. Gem buying is also asked of Pace.GemBuys directly, so its count and the reported fault
 * can be compared.
 */
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class PaceTests
{
    private static readonly Pace.GemPrices Prices = new(
        [
            [16, 22],
            [16],
        ],
        Draw: 100
    );

    /// <summary>
    /// Takes minutes but stores seconds, so a caller that starts from an existing record must
    /// divide by 60 first.
    /// </summary>
    private static StageRecord Stage(string id, double minutes, double waitSeconds = 10, long gems = 0) =>
        new(id)
        {
            Seconds = minutes * 60,
            LongestWait = waitSeconds,
            Gems = gems,
        };

    /// <summary>Area 0 in 98 minutes, each stage within twice the one before, short waits.</summary>
    private static List<StageRecord> GoodArea() =>
        [
            Stage("0-1", 4),
            Stage("0-2", 9),
            Stage("0-3", 12),
            Stage("0-4", 12),
            Stage("0-5", 15),
            Stage("0-6", 20),
            Stage("0-7", 26),
        ];

    [Fact]
    public void A_first_area_in_its_figures_keeps_the_pace()
    {
        var pace = Pace.Measure(GoodArea(), wholeGame: false, Prices);

        // Faults that mention gems are let through, because GoodArea leaves the gems of its stages
        // at 0.
        Assert.DoesNotContain(pace.Faults, fault => !fault.Contains("gems"));
    }

    /// <summary>
    /// Each row sits just past one limit where it can: 25 minutes against twice 12, or 91 seconds
    /// against 90. The last makes the area 72 + 100 = 172 minutes, which is 2:52:00. That stage
    /// also outgrows its predecessor, so the test asks only that the named fault is among those
    /// found.
    /// </summary>
    public static TheoryData<string, double, double, string> Breaks =>
        new()
        {
            { "0-1", 6, 10, "0-1 took 6:00, not within 2:00 to 5:00" },
            { "0-2", 11, 10, "0-2 took 11:00, not within 0:00 to 10:00" },
            { "0-5", 25, 10, "0-5 took 25:00, more than twice the 12:00 of 0-4" },
            { "0-4", 12, 91, "0-4 kept the player waiting 1:31 with nothing to buy, more than 1:30" },
            { "0-7", 100, 10, "area 0 took 2:52:00, not within 1:00:00 to 2:30:00" },
        };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_stage_out_of_its_figures_is_reported(string stage, double minutes, double wait, string fault)
    {
        var records = GoodArea();
        int index = records.FindIndex(record => record.Stage == stage);
        records[index] = Stage(stage, minutes, wait);

        var pace = Pace.Measure(records, wholeGame: false, Prices);

        Assert.Contains(fault, pace.Faults);
    }

    [Fact]
    public void The_second_and_third_stages_may_outgrow_the_one_before_and_bought_through_stages_are_not_held()
    {
        // 30 minutes is more than twice the 9 of 0-2, and 30 seconds is below the 2:00 floor of
        // 0-1, so both would be faults without their exemptions.
        var records = GoodArea();
        records[2] = Stage("0-3", 30);
        records[0] = new StageRecord("0-1") { Seconds = 30, BoughtThrough = true };

        var pace = Pace.Measure(records, wholeGame: false, Prices);

        Assert.DoesNotContain(pace.Faults, fault => fault.StartsWith("0-3") || fault.StartsWith("0-1"));
        // Area 0 is not all played, so its total is not held either.
        Assert.DoesNotContain(pace.Faults, fault => fault.StartsWith("area 0"));
    }

    /// <summary>
    /// The balances are running totals with nothing spent, so a stage's earnings are the difference
    /// from the one before. What a buy leaves over carries on: 20 - 16 leaves 4, and 4 + 30 pays
    /// the next 16.
    /// </summary>
    [Theory]
    // Earned 10, 10, 30, 5, 100, 0, 110: 16 at 0-2, the other 16 at 0-3, 22 at 0-4, then draws at 0-5 and 0-7.
    [InlineData(new long[] { 10, 20, 50, 55, 155, 155, 265 }, 5)]
    // Earned 10, then 5 a stage: 16 at 0-2 and 16 at 0-5 only, which is not most stages.
    [InlineData(new long[] { 10, 20, 25, 30, 35, 40, 45 }, 2)]
    public void Gems_saved_stage_by_stage_buy_the_cheapest_next_collection_level_or_a_draw(long[] balances, int buys)
    {
        var records = GoodArea()
            .Select((record, i) => Stage(record.Stage, record.Seconds / 60, gems: balances[i]))
            .ToList();

        var (buying, stages) = Pace.GemBuys(records, Prices);
        var faults = Pace.Measure(records, wholeGame: false, Prices).Faults;

        Assert.Equal((buys, 7), (buying, stages));
        // The fault is due when buys fall in half the stages or fewer: 2 x 2 is within 7 and is
        // reported, 5 x 2 is not.
        Assert.Equal(buys * 2 <= 7, faults.Any(fault => fault.Contains($"in only {buys} of 7 stages")));
    }
}
