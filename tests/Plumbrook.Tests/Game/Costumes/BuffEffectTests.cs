/*
 * Measures what a costume buff does in a running restaurant by taking the same reading before and
 * after the master cat puts the costume on. Measure turns a kind of buff into one number, through
 * a small kitchen, a paid order or a value of the cat manager, and Wear dresses the cat and
 * confirms it. Some buffs multiply their reading and others add to a chance, so there is a theory
 * for both. The last tests cover how several profits combine in a dish's price and how a doubled
 * outfit profit adds up.
 */
namespace Plumbrook.Tests.Game.Costumes;

/// <summary>Each kind of buff, worn by the master cat on the floor, changes the price, speed or chance it names.</summary>
public sealed class BuffEffectTests : IDisposable
{
    private const int Percent = 10;
    /// <summary>
    /// xUnit builds the class anew for each case, so the restaurant is set up here and torn down in
    /// Dispose, and no costume carries over to the next case.
    /// </summary>
    private readonly CostumeRun run = new();

    public void Dispose() => run.Dispose();

    private static CatManager Cats => CatManager.Instance;

    /// <summary>
    /// Single throws when there is no master cat or more than one, so a broken set-up fails here
    /// and not in a later sum.
    /// </summary>
    private static MasterCat Master => Cats.costumeCatList.OfType<MasterCat>().Single();

    private static T Staff<T>(StageAreaType area)
        where T : Cat, new()
    {
        var cat = new Node(typeof(T).Name).AddComponent<T>();
        cat.areaType = area;
        return cat;
    }

    /// <summary>How fast the cat cooks at a spot: the table's cooking time over the time a dish takes it there.</summary>
    private static double CookingPace(Cat cat)
    {
        var table = new Node("Kitchen").AddComponent<CookingTable>();
        table.craftingTime = 6;
        var spot = new Node("Spot", table.Node).AddComponent<Cooking>();
        spot.cookingTable = table;
        spot.Cook(cat);
        // Cook sets the making time for this cat. If 6 seconds become 6 / 1.1 = 5.45, the pace is
        // 1.1, so a faster cat gives a larger number like the other readings.
        double pace = table.craftingTime / spot.makingTime;
        // The dish is ended so that the cat is not left busy when the next reading is taken.
        spot.Over();
        return pace;
    }

    /// <summary>What a guest pays for a dish of that price on its arrival.</summary>
    private static double PaidFor(int price)
    {
        var kitchen = new Node("Kitchen").AddComponent<CookingTable>();
        kitchen.foodData = new FoodData { Idx = 1 };
        var guest = GuestLook.BuildAnimal(new Node("Guests"));
        guest.myOrderList.Add(new Order(kitchen, 2));
        var food = PoolManager.Instance.Pop<Food>(Vector3.Zero, null)!;
        // The dish carries the same food data as the kitchen in the order, so that the guest can
        // match it to what was ordered.
        food.foodData = kitchen.foodData;
        // The price is handed over directly and does not come from DishPrice, so the profits that
        // DishPrice multiplies in stay out of this reading.
        food.SetFood(price, perfect: false);
        // The payment is the difference of two balances, so money left from set-up or an earlier
        // reading does not count.
        var before = GameManager.GetMoneyAmount();
        guest.Deliver(food);
        return (double)(GameManager.GetMoneyAmount() - before);
    }

    /// <summary>The one number the kind of buff names, read from the running restaurant.</summary>
    private static double Measure(BuffType type)
    {
        // New staff are made on every call, so the second reading does not reuse cats from before
        // the costume was worn.
        var hall = Staff<PartTimeCat>(StageAreaType.PartTimeArea);
        var kitchen = Staff<ChefCat>(StageAreaType.ChefArea);
        var table = new Node("Table").AddComponent<CookingTable>();
        table.currentUpgradeCoin = 1000;
        // The kinds for all cats are read from one member of staff, not from the master who wears
        // the costume, which shows that the buff reaches others. A kind with no reading here
        // throws, so a new one has to be added before it can be tested.
        return type switch
        {
            BuffType.Profit => Cats.GetCostumeBuffValue(BuffType.Profit),
            BuffType.Making => CookingPace(Master),
            BuffType.Making_Staff => CookingPace(hall),
            BuffType.Making_Chief => CookingPace(kitchen),
            BuffType.Making_All => CookingPace(kitchen),
            BuffType.Moving => Master.moveSpeed,
            BuffType.Moving_Staff => Cats.GetMoveSpeed(hall),
            BuffType.Moving_Chief => Cats.GetMoveSpeed(kitchen),
            BuffType.Moving_All => Cats.GetMoveSpeed(hall),
            BuffType.Perfect_Cooking => Master.GetPerfectCook(),
            BuffType.Perfect_Cooking_All => Cats.GetCostumeBuffValue(BuffType.Perfect_Cooking_All),
            BuffType.Instant_Cooking => Master.GetInstantCook(),
            BuffType.Discount_UpgradeCoin => (double)table.GetCurrentUpgradeCost(),
            BuffType.Discount_SnackBar => (double)UpgradeManager.GetPrice(new BarUpgradeData { Upgrade_Coin = "1000" }),
            BuffType.Order_Require => PaidFor(1000),
            BuffType.Big_Tip => Cats.GetCostumeBuffValue(BuffType.Big_Tip),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    [Theory]
    [InlineData(BuffType.Profit, 1.1)]
    [InlineData(BuffType.Making, 1.1)]
    [InlineData(BuffType.Making_Staff, 1.1)]
    [InlineData(BuffType.Making_Chief, 1.1)]
    [InlineData(BuffType.Making_All, 1.1)]
    [InlineData(BuffType.Moving, 1.1)]
    [InlineData(BuffType.Moving_Staff, 1.1)]
    [InlineData(BuffType.Moving_Chief, 1.1)]
    [InlineData(BuffType.Moving_All, 1.1)]
    [InlineData(BuffType.Discount_UpgradeCoin, 0.9)]
    [InlineData(BuffType.Discount_SnackBar, 0.9)]
    [InlineData(BuffType.Order_Require, 1.1)]
    public void A_worn_buff_scales_what_it_names(BuffType type, double factor)
    {
        double before = Measure(type);
        Wear(type);
        // The result is compared with the first reading, so the base value need not be known: a
        // cost of 1000 before must be 900 after at a factor of 0.9.
        Assert.Equal(before * factor, Measure(type), 3);
    }

    [Theory]
    [InlineData(BuffType.Perfect_Cooking)]
    [InlineData(BuffType.Perfect_Cooking_All)]
    [InlineData(BuffType.Instant_Cooking)]
    [InlineData(BuffType.Big_Tip)]
    public void A_worn_chance_buff_adds_its_percent_to_the_chance(BuffType type)
    {
        double before = Measure(type);
        Wear(type);
        // Chances are fractions, so 10 percent adds 0.1: a chance of 0.05 would become 0.15, where
        // scaling would give 0.055.
        Assert.Equal(before + Percent * 0.01, Measure(type), 3);
    }

    /// <summary>A cat whose own profit is set by the test, as an island veteran's is by its level.</summary>
    private sealed class KeenCat : Cat
    {
        public float profit = 1;

        public override float GetProfit() => profit;

        /// <summary>
        /// Left empty so that this call cannot change the cat's values, and the profit stays what
        /// the test set.
        /// </summary>
        public override void ValueSetting() { }
    }

    /// <summary>
    /// The factors multiply. A buff of 10 gives 1.1 for the outfit and 1.1 for the buff, hence 1210
    /// from 1000. With a cat at 1.5 and clerks at 20 percent, 1210 * 1.5 * 1.2 = 2178.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1000)]
    [InlineData(Percent, 1, 0, 1210)]
    [InlineData(0, 1.5f, 0, 1500)]
    [InlineData(0, 1, 20, 1200)]
    [InlineData(Percent, 1.5f, 20, 2178)]
    public void A_dish_is_worth_the_revenue_times_the_outfit_profit_the_profit_buff_the_cats_profit_and_the_clerks(
        int profitBuff,
        float catProfit,
        int clerks,
        int price
    )
    {
        // A worn outfit brings its own 10 % profit besides its buff.
        if (profitBuff > 0)
            Wear(BuffType.Profit);
        CostumeRun.Manager.ClerkCostumeTotalBuffValue = clerks;
        var table = new Node("Table").AddComponent<CookingTable>();
        table.currentSellCoin = 1000;
        var cat = new Node("Cat").AddComponent<KeenCat>();
        cat.profit = catProfit;
        Assert.Equal(price, (int)table.DishPrice(cat));
    }

    [Fact]
    public void A_worn_double_profit_doubles_the_restaurants_costume_profit()
    {
        var plain = CostumeRun.Own(1, 1, 1, worn: 1);
        // The update must follow each change of costume, because costumeProfit is read straight
        // from the manager afterwards.
        Cats.CostumeCatUpdate();
        // Taking away 1 leaves the gain alone, since doubling applies to the 10 percent and not to
        // the whole factor: 1.1 becomes 1.2, not 2.2.
        double single = Cats.costumeProfit - 1;
        // The first costume is removed so that its profit does not add to that of the second.
        CostumeRun.Manager.DeleteCostume(plain);
        CostumeRun.Own(2, 1, 1, worn: 1);
        Cats.CostumeCatUpdate();
        // Design 2 at level 1 and grade 1 has the same 10 % as design 1, doubled by its 250.
        Assert.Equal(single * 2, Cats.costumeProfit - 1, 4);
    }

    private static void Wear(BuffType type)
    {
        var costume = CostumeRun.Wear(type, Percent);
        // These two checks separate a costume that was not put on, or has the wrong value, from a
        // buff that is worn but has no effect.
        Assert.Equal(Percent, costume.GetBuffValue(type));
        Assert.Contains(costume, Master.costumeList);
    }
}
