/*
 * Checks that the odds the popups show are the odds the draw follows. Draws go through
 * CostumeManager.GetGachaGrade after Chance is seeded, so a run gives the same grades each time,
 * and the results are compared with the percentages read back from the popup's rows. Some tests
 * replace the costume manager's odds table with small ones to reach shared grades and zero
 * weights. The last test covers the ad box's level list, which must not grow when its popup is
 * shown again.
 */
using System.Globalization;

namespace Plumbrook.Tests.Game.Shop;

public sealed class OddsTests : IDisposable
{
    /// <summary>
    /// Large enough for the tolerance used below. For a grade at 50 percent the standard deviation
    /// over 40,000 draws is about 0.25 points, so the allowed 0.75 is three of them, and other
    /// percentages spread less.
    /// </summary>
    private const int Draws = 40_000;

    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static BMManager Shop => ShopGame.Shop;

    private static GemBoxPopup Odds => UIHandler.GetPopup<GemBoxPopup>()!;

    /// <summary>
    /// Turns the rows back into numbers by grade, so the comparison is with the text a player reads
    /// and includes its rounding. The invariant culture keeps the decimal point independent of the
    /// machine.
    /// </summary>
    private static Dictionary<int, float> Shown(OddsRows rows) =>
        rows.Shown.ToDictionary(
            pair => pair.Key,
            pair => float.Parse(pair.Value.TrimEnd('%'), CultureInfo.InvariantCulture)
        );

    [Theory]
    [InlineData(ItemId.CostumeBox)]
    [InlineData(ItemId.LuxuryBox)]
    [InlineData(5)]
    public void The_odds_shown_agree_with_a_large_seeded_run_of_draws(int group)
    {
        // A gem box's odds are opened by its card's information button; an ad box level's come from its level list.
        if (ShopGame.Panel.gachaUIList.Find(card => card.gachaData?.Item_Type == group) is { } box)
        {
            game.OpenShop();
            game.Click(box.infoButton);
            Assert.True(UIHandler.CheckPopup<GemBoxPopup>());
        }
        else
            Odds.Set(group);
        var shown = Shown(Odds.probabilityUIs);
        // Seeded after the popup is set up and right before the draws, so nothing that came
        // earlier can shift the sequence.
        Chance.Seed(20261229);
        var rows = BMManager.GetOdds(group);
        var counts = Enumerable
            .Range(0, Draws)
            .Select(_ => CostumeManager.Instance.GetGachaGrade(group))
            .GroupBy(g => g)
            .ToDictionary(g => g.Key, g => g.Count());
        // The two sets of grades must be equal: a grade shown but never drawn fails, and so does
        // one drawn but not shown.
        Assert.Equal(shown.Keys.Order(), counts.Keys.Order());
        foreach (var (grade, percent) in shown)
            Assert.InRange(counts[grade] * 100f / Draws, percent - 0.75f, percent + 0.75f);
        // The rows are rounded one by one, so their sum may miss 100 slightly.
        Assert.InRange(shown.Values.Sum(), 99.9f, 100.1f);
    }

    [Fact]
    public void Every_row_of_a_group_counts_and_nothing_of_the_previous_box_stays()
    {
        // Seven rows, two of them for one grade, walked out of table order: the draw uses all of them.
        CostumeManager.Instance.costumeGradeGachaDataList =
        [
            new()
            {
                Idx = 7,
                Group = 50,
                Grade = 5,
                Probability = 10,
            },
            new()
            {
                Idx = 1,
                Group = 50,
                Grade = 1,
                Probability = 30,
            },
            new()
            {
                Idx = 2,
                Group = 50,
                Grade = 2,
                Probability = 20,
            },
            new()
            {
                Idx = 3,
                Group = 50,
                Grade = 3,
                Probability = 10,
            },
            new()
            {
                Idx = 4,
                Group = 50,
                Grade = 4,
                Probability = 10,
            },
            new()
            {
                Idx = 5,
                Group = 50,
                Grade = 1,
                Probability = 10,
            },
            new()
            {
                Idx = 6,
                Group = 50,
                Grade = 2,
                Probability = 10,
            },
            new()
            {
                Idx = 8,
                Group = 60,
                Grade = 3,
                Probability = 1,
            },
        ];
        // The weights of group 50 add up to 100, so they read as percentages. Grade 1 collects 30
        // and 10, grade 2 collects 20 and 10, and the row of group 60 must not be counted.
        Odds.Set(50);
        Assert.Equal(
            new Dictionary<int, float>
            {
                [1] = 40,
                [2] = 30,
                [3] = 10,
                [4] = 10,
                [5] = 10,
            },
            Shown(Odds.probabilityUIs)
        );
        // The popup is reused for a group with a single row of weight 1, which is the whole total
        // and so 100 percent. The four other grades of the previous group must be gone.
        Odds.Set(60);
        Assert.Equal(new Dictionary<int, float> { [3] = 100 }, Shown(Odds.probabilityUIs));
    }

    /// <summary>
    /// With 70, 25 and 5 all three grades appear. With 0, 25, 0 the middle one takes every draw.
    /// With nothing but zeros there is no weight to draw by, and grade 1 comes up each time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 25, 5 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 0, 25, 0 }, new[] { 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 1 })]
    public void A_weightless_grade_never_comes_up_unless_every_grade_is_weightless(int[] weights, int[] drawn)
    {
        var rows = weights
            .Select(
                (w, i) =>
                    new CostumeGradeGachaData
                    {
                        Idx = i,
                        Group = 999,
                        Grade = i + 1,
                        Probability = w,
                    }
            )
            .ToList();
        CostumeManager.Instance.costumeGradeGachaDataList = rows;
        Chance.Seed(7);
        // The query is lazy, so the draws happen while the assertion below enumerates it, once.
        // Over 2000 draws a weight of 5 in 100 is expected about 100 times, so a missing grade is
        // no accident.
        var grades = Enumerable.Range(0, 2000).Select(_ => CostumeManager.Instance.GetGachaGrade(999));
        Assert.Equal(drawn, grades.Distinct().Order());
    }

    [Fact]
    public void The_ad_boxs_level_list_is_built_once_with_the_odds_of_each_level()
    {
        var popup = UIHandler.GetPopup<RewardBoxPopup>()!;
        // Shown, hidden and shown again: if the second showing built the list anew on top of the
        // first, the level count below would be doubled.
        UIHandler.ShowPopup<RewardBoxPopup>();
        game.Host.Run(1.2f);
        UIHandler.HidePopup<RewardBoxPopup>();
        game.Host.Run(0.5f);
        UIHandler.ShowPopup<RewardBoxPopup>();
        var levels = Shop.rewardAdGachaData.Where(row => row.Tier == 1).ToList();
        Assert.Equal(levels.Count, popup.levels.Count);
        Assert.Equal("Lv." + levels[^1].Level, popup.levels[^1].levelText.Text);
        // A grade with zero percent gets no row, so just the positive percentages are counted.
        Assert.Equal(
            BoxDraw.Percentages(BMManager.GetOdds(levels[^1].Box_Id)).Count(pair => pair.Value > 0),
            popup.levels[^1].probabilityUIs.Shown.Count
        );
    }
}
