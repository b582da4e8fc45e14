/*
 * Tests VisitCatSystem with tables small enough to work out by hand. The draw takes a group and a
 * roll from 0 to 1, scales the roll by the group's total weight and walks the running sums.
 * PickItem makes one such draw for each slot, and picked costumes are remembered so that they
 * don't come twice.
 */
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Game.Events;

/// <summary>The visiting cat's draw and prices, driven directly on a system with a small item list.</summary>
public sealed class VisitCatRuleTests : GameFrameFixture
{
    /// <summary>
    /// Made before the constructor's body fills its tables, as each test relies on both.
    /// </summary>
    private readonly VisitCatSystem system = new Node("Visit").AddComponent<VisitCatSystem>();

    public VisitCatRuleTests() =>
        system.SetTables(
            [Slot(1, DoorToDoorData.AdType, 1), Slot(2, DoorToDoorData.GemType, 1), Slot(3, DoorToDoorData.GemType, 2)],
            [
                Item(1, 1, 1),
                Item(2, 1, 1),
                Item(3, 1, 2),
                Costume(4, 2, costume: 7),
                Costume(5, 2, costume: 7),
                Item(6, 2, 1),
            ]
        );

    [Theory]
    [InlineData(0.0f, 1)]
    [InlineData(0.49f, 2)] // r = 1.96: sums 1, 2 (> r)
    [InlineData(0.5f, 3)] // r = 2.0: sums 1, 2, 4; the first strictly above r
    [InlineData(1.0f, 1)] // r equal to the total: none is above it, the first is drawn
    public void The_draw_takes_the_first_running_sum_above_the_roll(float roll, int drawn) =>
        Assert.Equal(drawn, system.PickDoorToDoorListData(1, roll)!.Idx);

    [Fact]
    public void An_assortment_offers_no_item_and_no_costume_twice()
    {
        // The draw is random here, so it is repeated; each round must give three different items,
        // all marked as not bought.
        for (int i = 0; i < 50; i++)
        {
            system.PickItem();
            var picks = system.pickDoorToDoorListDataList.Select(item => item!.Idx).ToList();
            Assert.Equal(picks.Distinct().Count(), picks.Count);
            Assert.Equal(3, system.systemSaveData.currentIdxList.Count);
            Assert.All(system.systemSaveData.purchasedDataList, Assert.False);
        }
        // With costume 7 drawn, its twin is left out and the group's last item follows.
        system.systemSaveData.Clear();
        // The rounds above leave a costume marked as taken, so it is cleared as well as the save;
        // otherwise the next draw might skip item 4.
        system.pickCurrentCostumes.Clear();
        Assert.Equal(4, system.PickDoorToDoorListData(2, 0f)!.Idx);
        // The same roll of 0 now passes over items 4 and 5, because the first draw took costume 7,
        // and lands on 6.
        Assert.Equal(6, system.PickDoorToDoorListData(2, 0f)!.Idx);
    }

    [Theory]
    [InlineData(99, 30f, true, "141")]
    [InlineData(99, 0f, false, "99")] // the text is there but not shown
    [InlineData(50, 100f, false, "")]
    public void A_gem_item_shows_its_price_before_the_discount_only_when_it_has_one(
        int price,
        float discount,
        bool shown,
        string before
    )
    {
        var slot = Slot(9, DoorToDoorData.GemType, 1);
        var item = Item(1, 1, 1);
        // The price is what the player pays after the discount: 99 at 30 percent gives 99 / 0.7 =
        // 141.4, shown as 141. At 100 percent the divisor would be zero, so the text is empty.
        item.Gem_Price = price;
        item.Discount_Rate = discount;
        Assert.Equal(shown, system.CheckOriginPriceText(slot, item));
        // Thousands separators are taken out, so the comparison is of the digits alone.
        Assert.Equal(before, VisitCatSystem.GetOriginPriceText(slot, item).Replace(",", "", StringComparison.Ordinal));
        // An advertising slot has no gem price, so its text is empty whatever the item says.
        Assert.Equal("", VisitCatSystem.GetOriginPriceText(Slot(8, DoorToDoorData.AdType, 1), item));
    }

    private static DoorToDoorData Slot(int idx, int type, int group) =>
        new()
        {
            Idx = idx,
            Type = type,
            Group = group,
        };

    /// <summary>
    /// The weight counts only against others of the same group; it is not a percentage.
    /// </summary>
    private static DoorToDoorListData Item(int idx, int group, float weight) =>
        new()
        {
            Idx = idx,
            Group = group,
            Reward_Kind = (int)e_RewardKind.BASIC_ITEM,
            Reward_Value = 1,
            Reward_Amount = 5,
            Probability = weight,
        };

    /// <summary>
    /// The reward value holds the costume's number, so two rows with different Idx can offer the
    /// same costume.
    /// </summary>
    private static DoorToDoorListData Costume(int idx, int group, int costume) =>
        new()
        {
            Idx = idx,
            Group = group,
            Reward_Kind = (int)e_RewardKind.MASTER_COSTUME,
            Reward_Value = costume,
            Reward_Amount = 2,
            Probability = 1,
        };
}
