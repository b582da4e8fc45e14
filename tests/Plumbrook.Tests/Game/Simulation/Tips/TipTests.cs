/*
 * Checks how the coins of a tip pile are worked out and paid. The tests run on a KitchenRun, whose
 * defines set the tip rate to 2 and the big tip rate to 3, and the expected sums build on those.
 * One test goes through Table.TipSetting with a guest, while the rest put a Tip on a bare table
 * with PileOn and call Set on it directly.
 */
using System.Globalization;
using System.Numerics;
using Plumbrook.Tests.Game.Simulation.Kitchen;

namespace Plumbrook.Tests.Game.Simulation.Tips;

public sealed class TipTests : IDisposable
{
    private readonly KitchenRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Links tip and table both ways, since collecting a tip must also clear the table's myTip.
    /// </summary>
    private static Tip PileOn(Table table)
    {
        var tip = PoolManager.Instance.Pop<Tip>(Vector3.Zero, table.Node)!;
        tip.myTable = table;
        table.myTip = tip;
        return tip;
    }

    /// <summary>
    /// Writes the buff row for the same level it sets, so the collection gives exactly this value
    /// whatever the game's table holds there.
    /// </summary>
    private static void SetCollection(eCollectionType type, double value)
    {
        var collections = CollectionSystem.Instance;
        const int level = 7;
        collections.GetCollectionSaveData(type).Level = level;
        collections.collectionBuffDict[(int)type][level] = new CollectionBuff
        {
            Collection = (int)type,
            Level = level,
            Buff = value,
        };
    }

    /// <summary>
    /// The base is 10 coins at rate 2, so 20. A guest profit of 2 doubles it to 40, an order buff
    /// of 50 adds half for 30, and both together give 20 * 2 * 1.5 = 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(2, 0, 40)]
    [InlineData(0, 50, 30)]
    [InlineData(2, 50, 60)]
    public void A_served_guests_tip_takes_its_own_tip_profit_and_the_outfits_order_buff(
        int guestProfit,
        int orderBuff,
        int pile
    )
    {
        SetCollection(eCollectionType.TIP_PERCENT, 100);
        // A value of 1 keeps the collection from scaling the tip, so only the guest and the outfit
        // change the result.
        SetCollection(eCollectionType.TIP_PROFIT_VALUE, 1);
        StageManager.Instance.currentStageCount = Global.GetDefineIntValue("TIP_START_STAGE");
        if (orderBuff > 0)
            Plumbrook.Tests.Game.Costumes.CostumeRun.Wear(BuffType.Order_Require, orderBuff);
        var guest = GuestLook.BuildAnimal(new Node("Guests"));
        if (guestProfit > 0)
            guest.SetGuestData(
                eGuestType.SPECIAL,
                1,
                null,
                new SpecialGuest_DB { BuffType = (int)eGuestBuffType.TIP_PROFIT, BuffValue = guestProfit }
            );
        var table = new Node("Table").AddComponent<Table>();
        table.tipTrm = table.Node;
        table.TipSetting(10, guest);
        // If no pile was made, the null price differs from the expected number and the check
        // fails.
        Assert.Equal(new BigInteger(pile), table.myTip?.price);
    }

    /// <summary>
    /// Two tips of 10 * 2 * 1.5 give 60. 3 * 1.55 is 4.65 and drops to 4, while 100 * 1.3 must come
    /// to 130, not 129.
    /// </summary>
    [Theory]
    [InlineData(1.5, 10, 2, 2, 60)]
    [InlineData(1.55, 3, 1, 1, 4)]
    [InlineData(1.3, 100, 1, 1, 130)]
    public void Each_tip_is_the_amount_times_the_rate_times_the_collection_value_truncated(
        double profit,
        int amount,
        int rate,
        int tips,
        int pile
    )
    {
        var collections = CollectionSystem.Instance;
        const int level = 7;
        collections.GetCollectionSaveData(eCollectionType.TIP_PROFIT_VALUE).Level = level;
        collections.collectionBuffDict[(int)eCollectionType.TIP_PROFIT_VALUE][level] = new CollectionBuff
        {
            Collection = (int)eCollectionType.TIP_PROFIT_VALUE,
            Level = level,
            Buff = profit,
        };
        Global.defineData.First(row => row.Key == "TIP_COIN_RATE").Value = rate.ToString(CultureInfo.InvariantCulture);
        var tip = PileOn(new Node("Table").AddComponent<Table>());
        for (int k = 0; k < tips; k++)
            tip.Set(amount);
        Assert.Equal(new BigInteger(pile), tip.price);
    }

    [Fact]
    public void Collecting_pays_the_pile_times_the_money_rate_and_the_next_tip_starts_a_new_pile()
    {
        var table = new Node("Table").AddComponent<Table>();
        var tip = PileOn(table);
        tip.Set(10);
        // Starting from zero makes the balance equal the payout: 10 at tip rate 2 is a pile of 20,
        // and money rate 4 makes it 80.
        KitchenRun.SetCoin(0);
        GameManager.SetMoneyRate(4);
        tip.Interact();
        Assert.Equal(new BigInteger(80), KitchenRun.Coin);
        Assert.Null(table.myTip);
        Assert.False(tip.Node.ActiveSelf);
        // The pool may hand back the tip just collected, so its price must have been cleared for
        // reuse.
        Assert.Equal(BigInteger.Zero, PileOn(table).price);
    }

    [Fact]
    public void Without_a_big_tip_buff_the_big_rate_never_comes()
    {
        var tip = PileOn(new Node("Table").AddComponent<Table>());
        for (int k = 0; k < 200; k++)
            tip.Set(1);
        // 200 tips of 1 at rate 2 make exactly 400, so even one bigger tip would push the sum
        // above it.
        Assert.Equal(new BigInteger(400), tip.price);
    }
}
