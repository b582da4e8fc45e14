namespace Plumbrook.Stages;

/// <summary>One table of a guest table: its seats, its order seats, its two counters and its tip pile.</summary>
public sealed class Table : Component
{
    /// <summary>How high above the table's centre its tip pile lies.</summary>
    public static readonly Vector3 TipOffset = new(0, 0.15f, 0);

    public GuestTable guestTable = null!;
    public readonly List<Seat> seatList = [];
    public readonly List<Seat> orderSeatList = [];
    public Counter seatCounter = null!;
    public Counter orderSeatCounter = null!;
    public Node tipTrm = null!;
    public Tip? myTip;
    public int tableIndex;

    protected override void Awake()
    {
        tipTrm = new Node("Tip", Node) { LocalPosition = TipOffset };
    }

    public void Load(TableJson json)
    {
        Node.LocalPosition = new Vector3(json.localPos, 0);
        tableIndex = json.tableIndex;
        foreach (var seat in json.seatList)
            seatList.Add(FloorTemplates.Seat(Node, "Seat", seat));
        foreach (var seat in json.orderSeatList)
            orderSeatList.Add(FloorTemplates.Seat(Node, "Order seat", seat));
        seatCounter = FloorTemplates.Counter(Node, "Counter", json.seatCounter);
        orderSeatCounter = FloorTemplates.Counter(Node, "Order counter", json.orderSeatCounter);
    }

    public void Init(GuestTable owner)
    {
        Node.SetActive(false);
        guestTable = owner;
        foreach (var seat in seatList)
            seat.Init(this);
        foreach (var seat in orderSeatList)
            seat.Init(this);
        seatCounter.Init();
        orderSeatCounter.Init();
    }

    public void On() => Node.SetActive(true);

    /// <summary>The table is on show, so guests may be sent to its seats.</summary>
    public bool IsShown => Node.ActiveSelf;

    public BlockItem? GetCounterBlockItem() => seatCounter.GetCounterBlock();

    public BlockItem? GetOrderCounterBlockItem() => orderSeatCounter.GetCounterBlock();

    /// <summary>Whether this delivery leaves a tip, and of how much.</summary>
    public void TipSetting(BigInteger price, Guest guest)
    {
        if (TutorialManager.Instance.FirstTipRule(() => SpawnTip(price)))
            return;
        if (guest.CheckGuestBuff(eGuestBuffType.TIP_PERCENT))
        {
            if (SUtil.RandomFunc(guest.GetGuestBuffValue(eGuestBuffType.TIP_PERCENT)))
                SpawnTip(price);
            return;
        }
        int percent = (int)CollectionSystem.GetCollectionBuffValue(eCollectionType.TIP_PERCENT);
        Log.Debug("randNum : " + percent);
        if (percent <= 0 || !SUtil.RandomFunc(percent))
            return;
        if (!StageManager.Instance.CheckMoreStage(0, Global.GetDefineIntValue("TIP_START_STAGE")))
            return;
        if (guest.CheckGuestBuff(eGuestBuffType.TIP_PROFIT))
            price = SUtil.Multiply(price, guest.GetGuestBuffValue(eGuestBuffType.TIP_PROFIT));
        SpawnTip(price);
    }

    /// <summary>How far from its place on the table a tip pile may move to find open floor, in world units.</summary>
    public const float TipReach = 1.6f;

    /// <summary>How far a tip pile keeps off every piece of furniture, so the whole pile shows and takes a tap.</summary>
    public const float TipMargin = 0.3f;

    /// <summary>
    /// Where a new tip pile goes: its place on the table when that is open floor, or else the nearest free road tile
    /// within reach, away from the screen's sides, that no other table's pile takes, so no table or prop hides any of it; its place on the table
    /// when the floor has no such tile.
    /// </summary>
    public Vector3 TipSpot()
    {
        var at = tipTrm.Position.AsVector2();
        var piles = new List<Vector2>();
        if (GuestTableManager.Exists)
            foreach (var furniture in GuestTableManager.Instance.guestTableList)
            foreach (var table in furniture.tableList)
                if (table != this && table.myTip is { } pile)
                    piles.Add(pile.Node.Position.AsVector2());
        bool Free(Vector2 spot) =>
            Vector2.Distance(spot, at) <= TipReach
            && SuddenBreak.InOpenColumns(spot)
            && !piles.Exists(pile => Vector2.Distance(pile, spot) < 0.6f);
        var spots = SuddenBreak.ClearSpots([at], SuddenBreak.FloorNow(), TipMargin, Free);
        return spots.Count > 0 && Free(spots[0]) ? new Vector3(spots[0], 0) : tipTrm.Position;
    }

    public Tip? SpawnTip(BigInteger price)
    {
        if (myTip == null)
        {
            myTip = PoolManager.Instance.Pop<Tip>(TipSpot(), tipTrm);
            if (myTip == null)
                return null;
            myTip.myTable = this;
        }
        myTip.Set(SUtil.Multiply(price, CatManager.Instance.GetCostumeBuffValue(BuffType.Order_Require)));
        MGSound.instance.PlayEff(eEffectName.Item_Drop);
        return myTip;
    }
}
