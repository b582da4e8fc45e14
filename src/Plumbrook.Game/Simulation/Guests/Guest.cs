/*
 * Carries one guest from the spawn point to payment and back to the pool. Init readies it,
 * MoveToOrder walks it to the order seat, and Order runs a timed routine that fills myOrderList
 * and then calls MoveToSeat. Deliver is called once for each dish, and CheckOrder ends the visit
 * when no line is short. The steps are chained by arrival callbacks, so a walk that is dropped
 * also drops what was to follow it. The ordering and seating flags, the two seats and myOrderList
 * are the state these steps share.
 */
using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// One customer: walks to an order seat, waits for a hall cat to take the order, sits at its table, pays for each dish
/// the moment it arrives, and leaves once everything has come.
/// </summary>
public abstract class Guest : MovingEntity
{
    public bool ordering;
    public bool seating;
    public Seat? mySeat;
    public Seat? orderSeat;
    public List<GuestUI> guestUIList = [];
    public List<Order> myOrderList = [];
    public Routine? orderCoroutine;
    /// <summary>
    /// These two fields hide the members of the same names in MovingEntity, so code typed as Guest
    /// reads these, while code typed as the base class sees its own.
    /// </summary>
    public new Action movingAction = () => { };
    public new Action arriveAction = () => { };
    public eGuestType guestType;
    public int index;
    public Customer_DB? selCustom_DB;
    public SpecialGuest_DB? specialGuestData;

    public override void Init() { }

    public override void Setting() { }

    /// <summary>
    /// The routine must be stopped and its handle cleared, because Order does nothing while
    /// orderCoroutine is set, and a reused guest could then never order.
    /// </summary>
    public override void Resetting()
    {
        ResetMoveData();
        StopRoutine(orderCoroutine);
        orderCoroutine = null;
        ordering = false;
        myOrderList.Clear();
    }

    public override void InitMoveData(BlockItem start) => currentBlock = start;

    public override void SetMoveData() => moveSpeed = GuestManager.Instance.GetMoveSpeed();

    public virtual void SetAnimationSpeed() { }

    /// <summary>Readies a guest just out of the pool at the spawn point.</summary>
    public virtual void Init(Node spawn)
    {
        if (GuestManager.Instance.startBlockItem is { } start)
            InitMoveData(start);
        SetMoveData();
        ResetMoveData();
        mySeat = null;
        ordering = seating = false;
        Node.Position = spawn.Position;
        foreach (var bubble in guestUIList)
            bubble.Init();
    }

    public void MoveToOrder(Seat orderSeat, Seat tableSeat, int num)
    {
        // When num is 1 on the stage that CheckStage(0, 1) matches, the guest is put straight on
        // the order seat's block, so the walk below starts where it ends.
        if (num == 1 && StageManager.Instance.CheckStage(0, 1))
        {
            currentBlock = orderSeat.guestBlockItem!;
            Node.Position = orderSeat.guestBlockItem!.blockPosition;
        }
        ordering = true;
        this.orderSeat = orderSeat;
        mySeat = tableSeat;
        // Both seats are claimed before the walk starts, so the table is already marked as taken
        // while the guest is still ordering.
        foreach (var seat in new[] { orderSeat, tableSeat })
        {
            seat.myGuest = this;
            seat.isSeating = true;
        }
        // The callback reads arriveAction when the walk ends, but movingAction is passed as it is
        // now, so assigning that field during a walk does not alter the walk.
        Move(
            () =>
            {
                arriveAction();
                OrderManager.Instance.Waiting(this);
            },
            orderSeat.guestBlockItem,
            movingAction
        );
    }

    public void Order(Cat cat, List<Order> orders)
    {
        // A second call while an order is being taken is ignored, and its list of orders is
        // dropped.
        if (orderCoroutine != null)
            return;
        orderCoroutine = StartRoutine(OrderCo(cat, orders));
    }

    // Taking an order lasts the same whether or not fever time runs.
    private IEnumerator OrderCo(Cat cat, List<Order> orders)
    {
        cat.InteractionUISet(true);
        float timer = 0;
        float orderTime = OrderManager.Instance.orderTime;
        // The bar is drawn before each wait, so it starts at 0 and stays below 1: with an
        // orderTime of 2, a timer of 0.5 draws 0.25. An orderTime of zero skips the loop, and with
        // it the division.
        while (timer < orderTime)
        {
            cat.UpdateInteractionUI(timer / orderTime, Color.White);
            yield return null;
            timer += Time.UnscaledDeltaTime;
        }
        cat.InteractionUISet(false);
        CatManager.Instance.ReturnCat(cat);
        // The list is copied but the Order objects are shared with the caller, so the DeliverCount
        // that Pay raises shows there too. The caller must not pass myOrderList itself, which
        // Clear would empty first.
        myOrderList.Clear();
        myOrderList.AddRange(orders);
        GuestUISetting(myOrderList);
        ordering = false;
        orderCoroutine = null;
        // Other guests give up the order seat as soon as the order is taken; an AnimalGuest keeps
        // it until CheckOrder finds that all its dishes have come.
        if (this is not AnimalGuest && orderSeat != null)
            orderSeat.isSeating = false;
        if (!CookingTableManager.Instance.GetFirstOrder)
            CookingTableManager.Instance.GetFirstOrder = true;
        MoveToSeat();
    }

    /// <summary>
    /// Reads mySeat only when called, so a seat changed during ordering is the one walked to. The
    /// guest is reported for delivery on arrival and not before.
    /// </summary>
    public void MoveToSeat()
    {
        if (mySeat == null)
            return;
        Move(
            () =>
            {
                arriveAction();
                seating = true;
                GuestTableManager.Instance.SetDeliverSeat(this);
            },
            mySeat.guestBlockItem,
            movingAction
        );
    }

    /// <summary>The drive-through queue moved up: this car takes the seat ahead, driving there unless it is still ordering.</summary>
    public void JustMoveSeat(Seat seat)
    {
        mySeat = seat;
        seating = false;
        seat.myGuest = this;
        seat.isSeating = true;
        // While the guest is ordering only the claim on the seat changes; OrderCo later calls
        // MoveToSeat, which goes to this newer seat.
        if (ordering)
            return;
        Move(
            () =>
            {
                seating = true;
                arriveAction();
            },
            seat.guestBlockItem,
            movingAction
        );
    }

    /// <summary>One dish has arrived: it counts on the first line of its food still short, and is paid at once.</summary>
    public void Deliver(Food food)
    {
        MGSound.instance.PlayEff(eEffectName.UI_Error);
        // Full lines are skipped: if two lines ask for the same food and stand at 2 of 2 and 0 of
        // 3, the dish counts on the second.
        var line = myOrderList.Find(order =>
            order.CookingInfo.foodData!.Idx == food.foodData!.Idx && order.DeliverCount < order.OrderCount
        );
        if (line != null)
            Pay(line, food);
        CountSale(food);
        // The dish goes back to the pool only after Pay and CountSale have read its price and
        // data. CheckOrder comes last because it may send the guest home.
        PoolManager.Push(food);
        CheckOrder();
    }

    private void Pay(Order line, Food food)
    {
        // Counted before the bubbles are redrawn below, since they show OrderCount less
        // DeliverCount.
        line.DeliverCount++;
        // The guest's buff changes the dish's own price, so the costume buff multiplies the raised
        // price. The coin then shows the sum GetMoney returns, not the sum passed in.
        if (CheckGuestBuff(eGuestBuffType.FOOD_SELL_RATE))
            food.price = SUtil.Multiply(food.price, specialGuestData!.BuffValue);
        var tipPos = mySeat?.GetTipPos();
        var coin = EffectManager.Instance.Pop<CoinEffect>(tipPos?.Position ?? Node.Position, null);
        var paid = SUtil.Multiply(food.price, CatManager.Instance.GetCostumeBuffValue(BuffType.Order_Require));
        var credited = GameManager.GetMoney(paid, true);
        coin?.Set(credited);
        mySeat?.TipSetting(line.CookingInfo.GetCurrentRevenue(), this);
        GuestUISetting(myOrderList);
        OnServed();
    }

    /// <summary>How the guest shows a dish has come.</summary>
    protected virtual void OnServed() { }

    /// <summary>
    /// Adds 1 for each dish, not for each whole order. The stage type decides which quest system
    /// hears of it, and one that is absent is passed over.
    /// </summary>
    private static void CountSale(Food food)
    {
        EventManager.challengeEvent?.SetValue(eChallengeType.Order, 1);
        if (DataManager.CurrentStageType == eStageType.Default)
            EventManager.guideQuestSystem?.UpdateQuestAmount(eGuideQuestType.FOOD_SELL, food.foodData!.Idx, 1);
        else
            EventManager.islandTravelEvent?.UpdateQuestAmount(eGuideQuestType.FOOD_SELL, food.foodData!.Idx, 1);
    }

    public void CheckOrder()
    {
        // An empty order list has no line still short, so it also counts as complete and sends the
        // guest home.
        if (myOrderList.Exists(order => order.DeliverCount < order.OrderCount))
            return;
        if (mySeat != null)
            mySeat.isSeating = false;
        if (this is AnimalGuest && orderSeat != null)
            orderSeat.isSeating = false;
        OrderManager.Instance.DeliverEnd(this);
        GoHome();
        // The first guest served on the first stage leads the player on to the first upgrade.
        var tutorial = TutorialManager.Instance;
        if (
            StageManager.Instance.CheckStage(0, 1)
            && !tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_CookingTableUpgrade)
            && !TutorialManager.OnTutorial
        )
            tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_CookingTableUpgrade, 0);
    }

    public virtual void GoHome()
    {
        foreach (var bubble in guestUIList)
            bubble.OrderUISet(false);
        GuestManager.Instance.RemoveGuest(this);
    }

    /// <summary>Leaves for the exit, dropping any walk under way so its old arrival cannot hold the guest back.</summary>
    protected void WalkOut()
    {
        ResetMoveData();
        if (GuestManager.Instance.endBlockItem is not { } exit)
        {
            LeaveFloor();
            return;
        }
        Move(
            () =>
            {
                arriveAction();
                LeaveFloor();
            },
            exit,
            movingAction
        );
    }

    /// <summary>
    /// The guest leaves the manager's care before the pool gets it; once pushed it may be handed
    /// out again, so nothing should use it after this.
    /// </summary>
    private void LeaveFloor()
    {
        GuestManager.Instance.RemoveRemovingGuest(this);
        PoolManager.Push(this);
    }

    /// <summary>
    /// Bubble i shows line i: four bubbles with three lines fill the first three and hide the last,
    /// while one bubble with two lines shows only the first line.
    /// </summary>
    public void GuestUISetting(List<Order> orders)
    {
        for (int i = 0; i < guestUIList.Count; i++)
        {
            if (i < orders.Count)
                guestUIList[i].DataSet(orders[i]);
            else
                guestUIList[i].OrderUISet(false);
        }
    }

    /// <summary>
    /// A true result also means that specialGuestData is not null, which Pay and GetGuestBuffValue
    /// rely on when they read BuffValue.
    /// </summary>
    public bool CheckGuestBuff(eGuestBuffType type) =>
        guestType == eGuestType.SPECIAL && specialGuestData != null && specialGuestData.BuffType == (int)type;

    public int GetGuestBuffValue(eGuestBuffType type) => CheckGuestBuff(type) ? specialGuestData!.BuffValue : 0;

    /// <summary>
    /// GetCustomerDB passes one row and null for the other, which clears the row a reused guest had
    /// from its last visit.
    /// </summary>
    public void SetGuestData(eGuestType type, int index, Customer_DB? normal, SpecialGuest_DB? special)
    {
        guestType = type;
        this.index = index;
        selCustom_DB = normal;
        specialGuestData = special;
    }

    public bool IsSpecialGuest() => guestType == eGuestType.SPECIAL;

    public eGuestType GetGuestType() => guestType;
}
