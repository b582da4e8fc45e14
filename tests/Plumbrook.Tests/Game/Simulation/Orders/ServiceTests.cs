/*
 * Follows guests through the service on a ServiceFloor: ordering, cooking, payment, going home and
 * reuse from the pool. Each test starts its own GameRun, lets faults about missing art pass and
 * then lays the floor. The first lets the floor's guests play the service out and watches the
 * money, while the others start with no guests, create their own and step the host as far as they
 * need.
 */
namespace Plumbrook.Tests.Game.Simulation;

public sealed class ServiceTests
{
    /// <summary>The errors logged while it is held, but for missing art, which is still being drawn.</summary>
    private sealed class ErrorEar : IDisposable
    {
        public readonly List<string> Errors = [];

        /// <summary>
        /// Delegates made from the same method on the same object compare equal, so Dispose can
        /// name Hear again without keeping the delegate in a field.
        /// </summary>
        public ErrorEar() => Log.AddSink(Hear);

        private void Hear(LogLevel level, string message)
        {
            if (level == LogLevel.Error && !message.StartsWith(Sprites.MissingFault, StringComparison.Ordinal))
                Errors.Add(message);
        }

        public void Dispose() => Log.RemoveSink(Hear);
    }

    [Fact]
    public void Two_cats_take_orders_cook_carry_and_are_paid_for_every_dish()
    {
        using var run = new GameRun();
        Faults.Allow(Sprites.MissingFault);
        using var ear = new ErrorEar();
        var errors = ear.Errors;
        // Read before the floor exists, so that the difference later is what its guests paid.
        var before = GameManager.GetMoneyAmount();
        var floor = new ServiceFloor(guests: 3);
        // The screens are another part's; the picture is of the floor.
        SceneManager.Find<UIHandler>()!.Node.SetActive(false);
        bool pictured = false;
        Assert.True(
            run.Host.RunUntil(
                () =>
                {
                    // The condition is asked again and again while the host runs, so the flag
                    // limits the picture to the first dish carried.
                    if (!pictured && CatManager.Instance.catTotalList.Any(cat => cat.myFood != null))
                    {
                        // A picture of the service in full swing, for a person to look at.
                        Pictures.Save(run.Host, "staff_service");
                        pictured = true;
                    }
                    // Five dishes at 10 coins, so the run ends at 50 coins or fails after 120
                    // seconds. The failure text is built after the run and shows the final sum.
                    return GameManager.GetMoneyAmount() - before >= 5 * ServiceFloor.Price;
                },
                timeout: 120
            ),
            $"paid {GameManager.GetMoneyAmount() - before}, errors {string.Join(" | ", errors)}"
        );
        Assert.True(pictured);
        Assert.Empty(errors);
        Assert.True(GuestManager.Instance.removeGuestList.Count + GuestManager.Instance.guestList.Count <= 3);
    }

    [Fact]
    public void Guests_beyond_the_idle_cats_wait_their_turn_in_the_order_they_came()
    {
        using var run = new GameRun();
        Faults.Allow(Sprites.MissingFault);
        _ = new ServiceFloor(guests: 0);
        var cats = CatManager.Instance;
        var orders = OrderManager.Instance;
        var guests = Enumerable.Range(0, 3).Select(_ => GuestManager.Instance.CreateGuest()!).ToList();
        // The guests join the waiting list directly, so their order there is known.
        orders.waitingGuestList.AddRange(guests);
        var hall = cats.readyCatDict[StageAreaType.PartTimeArea];
        // Taken before the step, because the list is live and both cats, the master and the
        // part-timer, have left it afterwards.
        var first = hall[0];
        run.Host.Step();
        Assert.Equal([guests[2]], orders.waitingGuestList);
        Assert.Empty(hall);
        // One returned cat is enough to take the third guest on the next step.
        cats.ReturnCat(first);
        run.Host.Step();
        Assert.Empty(orders.waitingGuestList);
    }

    [Fact]
    public void A_guest_sent_home_mid_walk_leaves_by_the_exit_and_returns_to_the_pool()
    {
        using var run = new GameRun();
        Faults.Allow(Sprites.MissingFault);
        var floor = new ServiceFloor(guests: 0);
        var guest = (AnimalGuest)GuestManager.Instance.CreateGuest()!;
        guest.MoveToOrder(floor.OrderSeats[0], floor.Seats[0], 2);
        // A short run, so that the guest is still under way when it is sent home.
        run.Host.Run(0.3f);
        guest.GoHome();
        Assert.True(run.Host.RunUntil(() => !guest.Node.ActiveSelf, timeout: 20), "the guest stuck on the floor");
        Assert.Empty(GuestManager.Instance.removeGuestList);
        Assert.Empty(OrderManager.Instance.waitingGuestList);
    }

    [Fact]
    public void A_guest_from_the_pool_comes_back_untinted_and_at_the_fever_speed()
    {
        using var run = new GameRun();
        Faults.Allow(Sprites.MissingFault);
        _ = new ServiceFloor(guests: 0);
        var guest = (AnimalGuest)GuestManager.Instance.CreateGuest()!;
        // Leaves a tint and a fast time scale on the guest, which the pool must not pass on to its
        // next use.
        guest.skeleton!.Color = new Color(0.3f, 0.3f, 0.5f, 1);
        guest.skeleton.State!.TimeScale = 8;
        GuestManager.Instance.RemoveGuest(guest);
        GuestManager.Instance.RemoveRemovingGuest(guest);
        PoolManager.Push(guest);
        var again = (AnimalGuest)GuestManager.Instance.CreateGuest()!;
        // Proves that the pool gave back the same guest. A fresh one would pass the two checks
        // below without testing the reset.
        Assert.Same(guest, again);
        Assert.Equal(Color.White, again.skeleton!.Color);
        Assert.Equal(1, again.skeleton.State!.TimeScale);
    }
}
