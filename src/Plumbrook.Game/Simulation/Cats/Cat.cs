/*
 * Walks one staff cat through the legs of a job. Each leg calls Move with an arrival callback, a
 * target tile and a look for the walk; on arrival AfterArrive strikes the idle pose and then runs
 * the next step. ReceiveOrder and MakeCook begin the work at the counter and the cooking table,
 * GetFood takes the finished dish, and the cat then carries it to the guest or to a serving table.
 * The guest, dish and table of the job are held in fields, and both carrying legs end in
 * FinishCarry, which gives the cat back to CatManager. SetData has to place the cat before its
 * first job.
 */
namespace Plumbrook.Simulation;

/// <summary>A staff cat: sleeps in its area's queue until the dispatcher gives it a job, then walks the job step by step.</summary>
public abstract class Cat : MovingEntity
{
    /// <summary>
    /// Compared with squared distances, so two points count as the same when they are less than
    /// 0.00001 apart.
    /// </summary>
    private const float SamePointSquared = 1e-10f;

    public StageAreaType areaType;
    public Node? interactionObject;
    public Image? interactionFillImage;
    public Node? foodUIObj;
    public Label? foodPriceText;
    public Guest? myGuest;
    public Serving? myServing;
    public Food? myFood;
    public Node foodFrontTrm = null!;
    public Node foodBackTrm = null!;
    public Figure? skeleton;
    public string idleAnimation = CatLook.Idle;
    public string sleepAnimation = CatLook.Sleep;
    public string moveAnimation_front = CatLook.Walk;
    public string moveAnimation_back = CatLook.WalkBack;
    public string servingAnimation_front = CatLook.Carry;
    public string servingAnimation_back = CatLook.CarryBack;
    public string cookingAnimation_front = CatLook.Cook;
    public string cookingAnimation_back = CatLook.Cook;
    public string cookingAnimation_side = CatLook.Cook;

    /// <summary>
    /// Declared new, so they hide the base members of these names and setting them here leaves the
    /// base ones alone. That is why each walk hands its look to Move as an argument. They start as
    /// empty actions, so calling them before InitMoveData does no harm.
    /// </summary>
    public new Action movingAction = () => { };
    public new Action arriveAction = () => { };

    public override void Init() { }

    public override void Setting() { }

    public override void Resetting() => ResetMoveData();

    public override void InitMoveData(BlockItem start)
    {
        currentBlock = start;
        if (skeleton != null)
            skeleton.SortingOrder = SUtil.GetSortingLayer(start.blockPosition.Y);
        movingAction = WalkLook;
        arriveAction = () => PlayLoop(idleAnimation);
    }

    /// <summary>
    /// The speed is stored, not read afresh while walking, so this has to run again whenever a
    /// buff, snack bar bonus or fever speed changes.
    /// </summary>
    public override void SetMoveData() => moveSpeed = CatManager.Instance.GetMoveSpeed(this);

    public abstract void ValueSetting();

    public virtual void SetData(BlockItem block, StageAreaType type)
    {
        // Comes first because SetMoveData asks the manager for a speed, and the manager looks it
        // up by area.
        areaType = type;
        InitMoveData(block);
        SetMoveData();
        ResetMoveData();
        ValueSetting();
        InteractionUISet(false);
        FoodUISet(false);
        // A pooled cat can have been cleared away in the middle of a delivery, so a dish it still
        // holds is destroyed before the reference is dropped.
        if (myFood != null)
            SceneManager.Destroy(myFood.Node);
        myFood = null;
        myBlockList.Clear();
        myGuest = null;
        Node.Position = block.blockPosition;
        PlayLoop(idleAnimation);
    }

    public virtual void SpawnTween()
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(Vector3.One, 0.4f);
    }

    public virtual void Rest() => PlayLoop(sleepAnimation);

    public virtual float GetProfit() => 1;

    /// <summary>
    /// The manager multiplies this by the area and costume factors, so 1 means no change.
    /// </summary>
    public virtual float GetMakingSpeed() => 1;

    public virtual float GetPerfectCook() => 0;

    public virtual float GetInstantCook() => 0;

    /// <summary>
    /// Scales only the playback of the animation; the walking speed takes in the fever speed
    /// through SetMoveData.
    /// </summary>
    public void UpdateGameRate()
    {
        if (skeleton?.State is { } state)
            state.TimeScale = FeverSystem.CurrentSpeed;
    }

    public void OnWingBuff(bool on) { }

    public void InteractionUISet(bool on) => interactionObject?.SetActive(on);

    public void UpdateInteractionUI(float amount, Color color)
    {
        if (interactionFillImage == null)
            return;
        // Progress past the end is cut off, so 1.3 shows as a full ring and -0.2 as an empty one.
        interactionFillImage.FillAmount = Math.Clamp(amount, 0, 1);
        interactionFillImage.Color = color;
    }

    public void FoodUISet(bool on) => foodUIObj?.SetActive(on);

    public void SetFoodUIPrice(BigInteger price)
    {
        if (foodPriceText != null)
            foodPriceText.Text = SUtil.GetMoneyText(price);
    }

    public bool CheckSpawnStaff() => false;

    /// <summary>
    /// Walks to the counter tile of the guest's seat and places the order there. The guest travels
    /// in the callback, and myGuest is left as it was.
    /// </summary>
    public void ReceiveOrder(Guest guest)
    {
        Log.Debug("### 스태프 지정 손님에게 이동 시작");
        if (guest.orderSeat?.GetOrderCounterBlock() is not { } counter)
            return;
        Move(() => AfterArrive(() => OrderManager.Instance.Order(guest, this)), counter, movingAction);
    }

    public void MakeCook(Cooking cooking, Guest guest)
    {
        // Remembered now because GetFood is given no guest, while Deliver and MakeOut both need
        // one.
        myGuest = guest;
        // Raised before the walk, so the table is already marked while the cat is still on its
        // way.
        cooking.isCooking = true;
        Log.Debug("### 배정된 스태프 조리 테이블로 이동 시작");
        Move(() => AfterArrive(() => StartCooking(cooking)), cooking.cookingBlockItem, movingAction);
    }

    public void GetFood(Food food, StageAreaType cookingType)
    {
        Log.Debug("### 스태프 음식 배달 준비");
        myFood = food;
        Unmirror();
        InteractionUISet(false);
        ShowPrice(food.price);
        // Only a dish cooked in the chef area on a map whose type is not 1 goes by way of a
        // serving table; any other is taken straight to the guest. With no stage data the first
        // test is false and the cooking area alone decides.
        if (StageManager.Instance.currentStageData?.Map_Type == 1 || cookingType != StageAreaType.ChefArea)
            Deliver();
        else
            MakeOut();
    }

    public void Deliver()
    {
        Log.Debug("### 스태프 음식 배달 시작");
        CarryToGuest();
    }

    public void MakeOut()
    {
        Log.Debug("### 스태프 서빙 테이블로 음식 전달");
        myServing = OrderManager.Instance.GetNearServing(this);
        if (myServing == null || myFood == null || myGuest == null)
            return;
        // The guest is fixed when the walk starts, while the dish and the serving table are read
        // from the fields on arrival.
        var guest = myGuest;
        Move(
            () =>
                AfterArrive(() =>
                {
                    OrderManager.Instance.MakeOut(guest, myFood, this, myServing);
                    FinishCarry();
                }),
            myServing.chefBlock,
            CarryLook
        );
    }

    public void ReceiveServing(ServingData serving)
    {
        Move(
            () =>
                AfterArrive(() =>
                {
                    // The entry leaves the table before the cat takes over its dish and starts the
                    // second walk.
                    OrderManager.Instance.servingTable?.RemoveServingData(serving);
                    Serving(serving);
                }),
            serving.serving.partBlock,
            movingAction
        );
    }

    public void Serving(ServingData serving)
    {
        // Guest and dish come from the table's entry, since the cat that serves need not be the
        // one that cooked.
        myGuest = serving.guest;
        myFood = serving.food;
        myFood.ObjectSetting(Node, false);
        Unmirror();
        InteractionUISet(false);
        ShowPrice(myFood.price);
        CarryToGuest();
    }

    private void CarryToGuest()
    {
        if (myGuest?.mySeat?.GetCounterBlockItem() is not { } counter)
            return;
        var guest = myGuest;
        Move(
            () =>
                AfterArrive(() =>
                {
                    // Without a dish nothing is handed over, but the cat still finishes and goes
                    // back to its queue.
                    if (myFood != null)
                        guest.Deliver(myFood);
                    FinishCarry();
                }),
            counter,
            CarryLook
        );
    }

    private void FinishCarry()
    {
        // Drops the reference without destroying the dish, which has been passed on by now. It
        // must be null before the next job, because WalkLook picks the carrying animations as long
        // as it is set.
        myFood = null;
        FoodUISet(false);
        CatManager.Instance.ReturnCat(this);
    }

    private void AfterArrive(Action next)
    {
        // The idle pose goes first so that a pose set by the next step, such as cooking, replaces
        // it and not the other way round.
        arriveAction();
        next();
    }

    private void StartCooking(Cooking cooking)
    {
        // Facing first: a dish made at once reaches the cat before this returns, and must leave it unmirrored.
        FaceCooking(cooking);
        cooking.Cook(this);
    }

    /// <summary>Turns to the spot: its back to the viewer above, its face below, its side otherwise, mirrored to the left.</summary>
    public void FaceCooking(Cooking cooking)
    {
        var delta = cooking.Node.Position - Node.Position;
        var d = new Vector2(delta.X, delta.Y);
        // Normalizing a zero vector would give NaN, so a cat on the very spot keeps a zero
        // direction and ends up in the side pose.
        d = d.LengthSquared() < SamePointSquared ? Vector2.Zero : Vector2.Normalize(d);
        if (Vector2.DistanceSquared(d, Vector2.UnitY) < SamePointSquared)
            PlayLoop(cookingAnimation_back);
        else if (Vector2.DistanceSquared(d, -Vector2.UnitY) < SamePointSquared)
            PlayLoop(cookingAnimation_front);
        else
        {
            // Only a spot straight to the left mirrors the figure: an offset of (-2, 0) becomes
            // (-1, 0) and does, while (-1, 1) takes the side pose unmirrored.
            PlayLoop(cookingAnimation_side);
            if (Vector2.DistanceSquared(d, -Vector2.UnitX) < SamePointSquared)
                SetMirror(-1);
        }
    }

    public bool IsMirrored => skeleton != null && skeleton.Node.LocalScale.X < 0;

    private void Unmirror() => SetMirror(1);

    private void SetMirror(float x)
    {
        if (skeleton == null)
            return;
        var scale = skeleton.Node.LocalScale;
        // Taking the absolute value first keeps the figure's size and makes repeated calls
        // harmless: 0.8 turned left is -0.8, and turned left again is still -0.8.
        skeleton.Node.LocalScale = new Vector3(MathF.Abs(scale.X) * x, scale.Y, scale.Z);
    }

    private void ShowPrice(BigInteger price)
    {
        FoodUISet(true);
        SetFoodUIPrice(price);
    }

    private void WalkLook()
    {
        if (skeleton == null)
            return;
        // Depth follows the cat's present height on the screen, so it has to be worked out again
        // as the cat moves.
        skeleton.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        string wanted =
            myFood != null
                ? (isBack ? servingAnimation_back : servingAnimation_front)
                : (isBack ? moveAnimation_back : moveAnimation_front);
        // Setting the same animation again would restart its loop, so it is changed only when
        // another one is wanted.
        if (skeleton.State?.CurrentName(0) != wanted)
            skeleton.SetAnimation(0, wanted, true);
    }

    // The dish rides behind a cat walking up the screen and in front of it otherwise.
    private void CarryLook()
    {
        WalkLook();
        if (myFood == null || skeleton == null)
            return;
        myFood.ObjectSetting(isBack ? foodBackTrm : foodFrontTrm, false);
        // One step from the figure's own order is enough: a figure at 50 has its dish at 49 when
        // walking up and at 51 otherwise.
        myFood.SettingSortingOrder(skeleton.SortingOrder + (isBack ? -1 : 1));
    }

    protected void PlayLoop(string animation)
    {
        // A rig that lacks the named animation keeps playing what it had.
        if (skeleton?.State != null && skeleton.State.Data.FindAnimation(animation) != null)
            skeleton.SetAnimation(0, animation, true);
    }
}
