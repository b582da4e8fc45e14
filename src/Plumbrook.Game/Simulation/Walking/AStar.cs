namespace Plumbrook.Simulation;

/// <summary>The path search over a stage's road: eight ways round, cheap straight steps, and a cap on its effort.</summary>
public static class AStar
{
    public const int MaxExpansions = 400;
    private const short NoChoice = -100;

    /// <summary>The tiles from <paramref name="start"/> to <paramref name="dest"/>, both included; null when there is no way.</summary>
    public static List<Block>? Find(Board board, Block start, Block dest, bool isGuest)
    {
        var ids = new List<short>();
        if (!board.Search.Run(start, dest, isGuest, ids))
            return null;
        var path = new List<Block>(ids.Count);
        Block? previous = null;
        foreach (short id in ids)
        {
            var source =
                id == start.id && previous == null ? start
                : board.blockDict.TryGetValue(id, out var known) ? known
                : dest;
            var block = new Block(source.x, source.y, source.seat, id) { parent = previous };
            if (previous != null)
                SetCost(block, dest);
            path.Add(block);
            previous = block;
        }
        return path;
    }

    /// <summary>
    /// The ids of the tiles from <paramref name="start"/> to <paramref name="dest"/> into <paramref name="path"/>;
    /// false when there is no way. It allocates nothing once the board has searched a few times.
    /// </summary>
    internal static bool FindIds(Board board, Block start, Block dest, bool isGuest, List<short> path) =>
        board.Search.Run(start, dest, isGuest, path);

    public static void SetCost(Block current, Block dest)
    {
        current.G = (current.parent?.G ?? 0) + (current.parent == null ? 0 : GetSqrMag(current.parent, current));
        current.H = GetManDistance(current, dest);
    }

    public static float GetSqrMag(Block a, Block b) => (b.x - a.x) * (b.x - a.x) + (b.y - a.y) * (b.y - a.y);

    public static float GetManDistance(Block a, Block b) => MathF.Abs(a.x - b.x) + MathF.Abs(a.y - b.y);

    public static Vector3[]? FindPathV3(Board board, Block start, Block dest) =>
        Find(board, start, dest, false)?.Select(block => new Vector3(block.x, block.y, 0)).ToArray();

    public static Block? GetPriorityBlock(List<Block> waittingBlocks)
    {
        Block? best = null;
        foreach (var block in waittingBlocks)
            if (best == null || block.F < best.F)
                best = block;
        return best;
    }

    internal static void ReportNoChoice(int openCount, Block current)
    {
        Log.Error("Not Found Block Item");
        Log.Debug(
            string.Format(
                " ??? id : {0}, openList Count : {1}, CurX : {2}, CurY : {3}",
                NoChoice,
                openCount,
                current.x,
                current.y
            )
        );
    }
}
