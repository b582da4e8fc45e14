using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>Holds the current stage's road and answers every walker's question: which way, and which tile is here.</summary>
public sealed class AStarManager : MonoSingleton<AStarManager>
{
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
            var item = itemList[i];
            item.Init();
            item.block.id = (short)i;
            blockList.Add(item.block);
            ids[(short)i] = item.block;
        }
        board = new Board(blockList, ids, guestList);
    }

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
        if (Instance.board is not { } grid || AStar.Find(grid, start.block, end.block, isGuest) is not { } found)
            return [end];
        var path = GetPathList(found);
        return path.Count == 0 ? [end] : path;
    }

    public static List<BlockItem> GetPathList(List<Block> blokList)
    {
        var path = new List<BlockItem>(blokList.Count);
        foreach (var block in blokList)
            if (GetBlockItem(block) is { } item)
                path.Add(item);
        return path;
    }

    public static BlockItem? GetBlockItem(Block block) => Instance.itemList.Find(item => item.block.id == block.id);

    public static BlockItem? GetBlockItem(Vector3 pos) =>
        Instance.itemList.Find(item => Vector3.DistanceSquared(item.blockPosition, pos) < SamePointSquared);

    public static BlockItem? GetBlockItem(float x, float y) => GetBlockItem(new Vector3(x, y, 0));

    public static void AddBlock(BlockItem blockItem)
    {
        Instance.itemList.Add(blockItem);
        Instance.blockList.Add(blockItem.block);
    }
}
