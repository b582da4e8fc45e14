/*
 * Sets up one seat from its map record, then ties it to its table and to the floor tile for its
 * guest. Load must run before Init, because Init reads the chair flag and the seatPos offset that
 * Load stores. Questions about counters and tips go on to the owning table, which is unset until
 * Init.
 */
namespace Plumbrook.Stages;

/// <summary>A place at a table where a guest sits to eat, or stands to order.</summary>
public sealed class Seat : Component
{
    /// <summary>A chair is drawn behind everything else.</summary>
    public const int ChairSortingOrder = -1000000;

    public bool isSeating;
    public Guest? myGuest;
    public BlockItem? guestBlockItem;
    public Table table = null!;
    public SpriteRenderer sr = null!;
    public int resIdx;
    public int seatIndex;
    public bool chair;
    public Vector2 seatPos;

    public bool IsSeating
    {
        get => isSeating;
        set => isSeating = value;
    }

    public Guest? MyGuest
    {
        get => myGuest;
        set => myGuest = value;
    }

    protected override void Awake() => sr = Node.GetOrAddComponent<SpriteRenderer>();

    public void Load(SeatJson json)
    {
        Node.LocalPosition = new Vector3(json.localPos, 0);
        seatPos = json.seatPos;
        seatIndex = json.seatIndex;
        chair = json.chair;
        resIdx = json.seatSprite.idx;
        sr.Sprite = MapResManager.LoadSprite(e_MapObjectType.GUEST_SEAT, resIdx, StageSprites.SeatFolder);
    }

    public void Init(Table owner)
    {
        isSeating = false;
        table = owner;
        // An order place sorts one step below the layer for its own height, so whatever sits
        // exactly on that layer is drawn over it.
        sr.SortingOrder = chair ? ChairSortingOrder : SUtil.GetSortingLayer(Node.Position.Y) - 1;
        // seatPos is an offset, not a world point: a seat at (2, 3) with seatPos (0, 0.5) looks up
        // the tile at (2, 3.5).
        var tile = Node.Position.AsVector2() + seatPos;
        guestBlockItem = AStarManager.GetBlockItem(tile.X, tile.Y);
    }

    public BlockItem? GetGuestBlockItem() => guestBlockItem;

    public BlockItem? GetCounterBlockItem() => table.GetCounterBlockItem();

    public BlockItem? GetOrderCounterBlock() => table.GetOrderCounterBlockItem();

    public Node GetTipPos() => table.tipTrm;

    public Node GetTablePos() => table.Node;

    public Table GetTable() => table;

    // The name is spelled so where the guests ask it.
    public bool GetCheir() => chair;

    public void TipSetting(BigInteger price, Guest guest) => table.TipSetting(price, guest);
}
