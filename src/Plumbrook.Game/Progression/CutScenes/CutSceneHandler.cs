namespace Plumbrook.Progression;

/// <summary>
/// Lays out a cut scene's road, tile by tile, as a board of its own for the cast to find its ways on. The floor's
/// road is left as it is: the ending plays over a running stage, whose walkers go on using theirs.
/// </summary>
public sealed class CutSceneHandler : MonoSingleton<CutSceneHandler>
{
    /// <summary>Canvas units from one road tile to the next on the cut-scene screen.</summary>
    public const float UnitPixels = 150;

    private const float SamePointSquared = 1e-10f;

    public readonly List<BlockItem> totalBlockList = [];
    public readonly List<BlockItem> currentBlockList = [];
    public int currentWayCount;
    public int totalWayCount;

    /// <summary>The scene's road as the path finder's graph; null between scenes.</summary>
    public Board? board;

    /// <summary>Makes the <paramref name="road"/> points the scene's whole ground.</summary>
    public void Init(IReadOnlyList<Vector2> road)
    {
        while (totalBlockList.Count < road.Count)
            totalBlockList.Add(BlockPrefab());
        totalWayCount = totalBlockList.Count;
        currentWayCount = road.Count;
        currentBlockList.Clear();
        var ids = new Dictionary<short, Block>();
        for (int i = 0; i < road.Count; i++)
        {
            var tile = totalBlockList[i];
            tile.Node.LocalPosition = new Vector3(road[i], 0);
            tile.Init();
            tile.block.id = (short)i;
            ids[(short)i] = tile.block;
            currentBlockList.Add(tile);
        }
        board = new Board([.. currentBlockList.Select(tile => tile.block)], ids, null);
    }

    /// <summary>The scene is over: its road is no ground any more.</summary>
    public void Over()
    {
        currentBlockList.Clear();
        currentWayCount = 0;
        board = null;
    }

    /// <summary>The scene road's tile at (x, y), or null.</summary>
    public static BlockItem? GetBlockItem(float x, float y) =>
        Instance.currentBlockList.Find(tile =>
            Vector2.DistanceSquared(new(tile.blockPosition.X, tile.blockPosition.Y), new(x, y)) < SamePointSquared
        );

    /// <summary>The scene road's tiles from <paramref name="start"/> to <paramref name="end"/>; with no way, the end.</summary>
    public static List<BlockItem> PathFinding(BlockItem start, BlockItem end)
    {
        var tiles = Instance.currentBlockList;
        if (Instance.board is not { } grid || AStar.Find(grid, start.block, end.block, false) is not { } found)
            return [end];
        var path = found.Select(block => tiles.Find(tile => tile.block.id == block.id)).OfType<BlockItem>().ToList();
        return path.Count == 0 ? [end] : path;
    }

    /// <summary>Stands the character on the tile at (x, y); false when the road has no tile there.</summary>
    public static bool Cha_Init(CutSceneMoving character, float x, float y)
    {
        if (GetBlockItem(x, y) is not { } tile)
        {
            Log.Error($"컷씬 캐릭터의 시작 위치가 길 위에 없습니다: {x}, {y}");
            return false;
        }
        character.Init(tile);
        character.moveSpeed = CutSceneMoving.DefaultSpeed;
        return true;
    }

    /// <summary>Sends the character along the road to the tile at (x, y).</summary>
    public static void Cha_Move(CutSceneMoving character, float x, float y, Action? arrive, Action? moving)
    {
        if (GetBlockItem(x, y) is not { } tile)
        {
            Log.Error($"컷씬 캐릭터의 목적지가 길 위에 없습니다: {x}, {y}");
            return;
        }
        character.Move(tile, arrive, moving);
    }

    private BlockItem BlockPrefab()
    {
        var node = new Node("CutSceneBlock", Node);
        return node.AddComponent<BlockItem>();
    }
}
