/*
 * Keeps the current stage's road and turns a walker's start and goal into a list of tiles. Setting
 * numbers the tiles and builds the Board from them, and Over drops both. PathFinding has AStar
 * search that board for ids, then ItemOf maps the ids back to tiles through an index built on
 * demand. The static methods work on the one Instance and its lists.
 */
using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>Holds the current stage's road and answers every walker's question: which way, and which tile is here.</summary>
public sealed class AStarManager : MonoSingleton<AStarManager>
{
    /// <summary>
    /// Compared with a squared distance, so two points match when less than 0.00001 apart.
    /// </summary>
    private const float SamePointSquared = 1e-10f;

    public Board? board;
    public List<Block> blockList = [];
    public List<BlockItem> itemList = [];
    public List<Vector2>? guestList;

    public void Setting(List<BlockItem> wayList, List<Vector2>? guestList)
    {
        itemList.Clear();
        itemList = [.. wayList];
        this.guestList = guestList;
        blockList.Clear();
        var ids = new Dictionary<short, Block>();
        for (int i = 0; i < itemList.Count; i++)
        {
            // Init makes a new Block with id 0, so the id must be set after it. It is the tile's
            // place in the list: the third tile gets 2.
            var item = itemList[i];
            item.Init();
            item.block.id = (short)i;
            blockList.Add(item.block);
            ids[(short)i] = item.block;
        }
        board = new Board(blockList, ids, guestList);
    }

    /// <summary>
    /// Nothing is cleared until the returned enumerator is first stepped.
    /// </summary>
    public IEnumerator Over()
    {
        itemList.Clear();
        blockList.Clear();
        board = null;
        yield return null;
    }

    /// <summary>The tiles from <paramref name="start"/> to <paramref name="end"/>; with no way found, the destination alone.</summary>
    public static List<BlockItem> PathFinding(BlockItem start, BlockItem end, bool isGuest)
    {
        var path = new List<BlockItem>();
        PathFinding(start, end, isGuest, path);
        return path;
    }

    /// <summary>As <see cref="PathFinding(BlockItem, BlockItem, bool)"/>, into a list the walker keeps.</summary>
    public static void PathFinding(BlockItem start, BlockItem end, bool isGuest, List<BlockItem> into)
    {
        into.Clear();
        var manager = Instance;
        if (manager.board is { } grid && AStar.FindIds(grid, start.block, end.block, isGuest, manager.foundIds))
            foreach (short id in manager.foundIds)
                if (manager.ItemOf(id) is { } item)
                    into.Add(item);
        // An empty path would make the walker arrive where it stands; the goal alone sends it
        // there in a straight line.
        if (into.Count == 0)
            into.Add(end);
    }

    public static List<BlockItem> GetPathList(List<Block> blokList)
    {
        var path = new List<BlockItem>(blokList.Count);
        foreach (var block in blokList)
            if (GetBlockItem(block) is { } item)
                path.Add(item);
        return path;
    }

    public static BlockItem? GetBlockItem(Block block) => Instance.ItemOf(block.id);

    /// <summary>
    /// Reused by each search, so its ids are turned into tiles before PathFinding returns.
    /// </summary>
    private readonly List<short> foundIds = [];
    private readonly Dictionary<short, BlockItem> itemOfId = [];
    private List<BlockItem>? itemsIndexed;
    private int itemsIndexedCount = -1;

    /// <summary>The first tile of the road with that id, as a walk along <see cref="itemList"/> would find it.</summary>
    private BlockItem? ItemOf(short id)
    {
        // A new list or a changed count triggers the rebuild; swapping a tile in place or changing
        // an id does not.
        if (!ReferenceEquals(itemsIndexed, itemList) || itemsIndexedCount != itemList.Count)
        {
            itemOfId.Clear();
            foreach (var item in itemList)
                itemOfId.TryAdd(item.block.id, item);
            itemsIndexed = itemList;
            itemsIndexedCount = itemList.Count;
        }
        return itemOfId.GetValueOrDefault(id);
    }

    public static BlockItem? GetBlockItem(Vector3 pos) =>
        Instance.itemList.Find(item => Vector3.DistanceSquared(item.blockPosition, pos) < SamePointSquared);

    /// <summary>
    /// Searches at z 0, and z counts in the distance.
    /// </summary>
    public static BlockItem? GetBlockItem(float x, float y) => GetBlockItem(new Vector3(x, y, 0));

    public static void AddBlock(BlockItem blockItem)
    {
        Instance.itemList.Add(blockItem);
        Instance.blockList.Add(blockItem.block);
    }
}
