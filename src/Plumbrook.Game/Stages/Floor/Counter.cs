/*
 * Places a counter from its map record and ties it to the walk grid. Load must come before Init,
 * which uses the position and seatPos it sets, and the grid must be ready by then.
 */
namespace Plumbrook.Stages;

/// <summary>Where a cat stands at a table: to hand over dishes, or to take orders.</summary>
public sealed class Counter : Component
{
    public SpriteRenderer sr = null!;
    public int resIdx;
    public Vector2 seatPos;
    public BlockItem? counterBlock;

    protected override void Awake() => sr = Node.GetOrAddComponent<SpriteRenderer>();

    public void Load(CounterJson json)
    {
        Node.LocalPosition = new Vector3(json.localPos, 0);
        resIdx = json.counterSprite.idx;
        sr.Sprite = MapResManager.LoadSprite(e_MapObjectType.GUEST_SEAT, resIdx, StageSprites.SeatFolder);
        seatPos = json.seatPos;
    }

    public void Init()
    {
        sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        // A counter at world (3, 2) with a seatPos of (0, -1) looks up the block at (3, 1).
        var tile = Node.Position.AsVector2() + seatPos;
        counterBlock = AStarManager.GetBlockItem(tile.X, tile.Y);
    }

    public BlockItem? GetCounterBlock() => counterBlock;
}
