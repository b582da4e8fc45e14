/*
 * Follows a guest through its visit to the hall: its order is taken, dishes reach it and are paid
 * for, and the last one sends it home. Seated puts a guest straight at its seats with an order
 * already registered, and Dish makes a food that matches that order, so most tests need only call
 * Deliver and look at the coin, the seats and the managers' lists. The last test goes through
 * Order with a cat instead, where the timing matters.
 */
namespace Plumbrook.Tests.Game.Simulation;

public sealed class GuestLifeTests
{
    /// <summary>
    /// The floor brings no guests of its own, so the one made here is the only one it adds. The
    /// order goes into both the guest's list and OrderManager's, because a finished visit must
    /// clear the latter.
    /// </summary>
    private static (AnimalGuest guest, ServiceFloor floor) Seated(GameRun run, int dishes)
    {
        Faults.Allow(Sprites.MissingFault);
        var floor = new ServiceFloor(guests: 0);
        var guest = (AnimalGuest)GuestManager.Instance.CreateGuest()!;
        guest.MoveToOrder(floor.OrderSeats[0], floor.Seats[0], 2);
        guest.myOrderList.Add(new Order(floor.Kitchen, dishes));
        OrderManager.Instance.orderGuestList.Add(guest);
        return (guest, floor);
    }

    private static Food Dish(ServiceFloor floor, bool perfect = false)
    {
        var food = PoolManager.Instance.Pop<Food>(Vector3.Zero, null)!;
        // Delivery matches a dish to an order by its food, so this has to be the same food as the
        // kitchen's.
        food.foodData = floor.Kitchen.foodData;
        food.SetFood(ServiceFloor.Price, perfect);
        return food;
    }

    /// <summary>
    /// The factors multiply. In the last case a price of 10 times 3 for the special guest, 2 for a
    /// perfect dish, 1.5 for the income rate and 2 for doubled coin gives 180. A sellRate of 0
    /// leaves an ordinary guest.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, false, 10)]
    [InlineData(3, false, 1, false, 30)]
    [InlineData(0, true, 1, false, 20)]
    [InlineData(0, false, 1.5, false, 15)]
    [InlineData(0, false, 1, true, 20)]
    [InlineData(3, true, 1.5, true, 180)]
    public void Each_dish_is_paid_on_arrival_times_the_sellers_rate_the_perfect_rate_and_the_income_rate(
        int sellRate,
        bool perfect,
        double booster,
        bool doubleCoin,
        int paid
    )
    {
        using var run = new GameRun();
        Global.defineData.First(row => row.Key == "PERFECT_FOOD_RATE").Value = "2";
        run.Save.bmSaveData.shop.doubleCoinUser = doubleCoin;
        // Two dishes are ordered, so the guest is still there after the first and its count can be
        // read.
        var (guest, floor) = Seated(run, dishes: 2);
        if (sellRate > 0)
            guest.SetGuestData(eGuestType.SPECIAL, 1, null, new SpecialGuest_DB { BuffType = 1, BuffValue = sellRate });
        GameManager.SetMoneyRate(booster);
        var before = GameManager.GetMoneyAmount();
        guest.Deliver(Dish(floor, perfect));
        Assert.Equal(paid, (int)(GameManager.GetMoneyAmount() - before));
        Assert.Equal(1, guest.myOrderList[0].DeliverCount);
        Assert.Contains(guest, GuestManager.Instance.guestList);
    }

    [Fact]
    public void The_last_dish_frees_both_seats_and_sends_the_guest_home()
    {
        using var run = new GameRun();
        var (guest, floor) = Seated(run, dishes: 1);
        guest.Deliver(Dish(floor));
        Assert.False(floor.Seats[0].isSeating);
        Assert.False(floor.OrderSeats[0].isSeating);
        Assert.Contains(guest, GuestManager.Instance.removeGuestList);
        Assert.DoesNotContain(guest, OrderManager.Instance.orderGuestList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_stages_served_guest_starts_the_upgrade_lesson_until_it_is_done(bool lessonDone)
    {
        using var run = new GameRun();
        var done = run.Save.tutorialSaveData.completedTutorialList;
        if (lessonDone)
            done.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        var (guest, floor) = Seated(run, dishes: 1);
        guest.Deliver(Dish(floor));
        run.Host.Run(1);
        Assert.Equal(!lessonDone, TutorialManager.OnTutorial);
        Assert.Equal(
            lessonDone ? null : TutorialIDGroup.Tutorial_CookingTableUpgrade,
            TutorialManager.Instance.tutoStartedID
        );
    }

    [Fact]
    public void A_dish_of_a_food_not_ordered_pays_nothing_but_still_leaves_the_guest()
    {
        using var run = new GameRun();
        var (guest, floor) = Seated(run, dishes: 1);
        var stray = Dish(floor);
        stray.foodData = new FoodData { Idx = 77 };
        var before = GameManager.GetMoneyAmount();
        guest.Deliver(stray);
        Assert.Equal(before, GameManager.GetMoneyAmount());
        Assert.Equal(0, guest.myOrderList[0].DeliverCount);
        // The unwanted dish is put away all the same, so it does not stay on show in the hall.
        Assert.False(stray.Node.ActiveSelf);
    }

    [Fact]
    public void Taking_an_order_lasts_the_order_time_then_the_cat_sleeps_and_the_guest_heads_for_its_table()
    {
        using var run = new GameRun();
        var (guest, floor) = Seated(run, dishes: 1);
        // Drops the order that Seated added, so the first entry later on is the one the cat takes.
        guest.myOrderList.Clear();
        // No dispatcher, so that only this order moves the cat.
        OrderManager.Instance.Stop();
        Assert.True(CatManager.Instance.CheckReadyCat(StageAreaType.PartTimeArea, out var cat));
        guest.Order(cat!, [new Order(floor.Kitchen, 2)]);
        // The two runs sit either side of one second: at 0.9 the order is still being taken, at
        // 1.1 it is done.
        run.Host.Run(0.9f);
        var hall = CatManager.Instance.readyCatDict[StageAreaType.PartTimeArea];
        Assert.True(guest.ordering);
        Assert.DoesNotContain(cat, hall);
        run.Host.Run(0.2f);
        Assert.False(guest.ordering);
        Assert.Equal(2, guest.myOrderList[0].OrderCount);
        // The cat goes back to the end of the ready list, behind those already waiting.
        Assert.Same(cat, hall[^1]);
        Assert.Same(floor.Seats[0].guestBlockItem, guest.destBlock);
    }
}
