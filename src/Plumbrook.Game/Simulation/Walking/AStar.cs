namespace Plumbrook.Simulation;

/// <summary>The path search over a stage's road: eight ways round, cheap straight steps, and a cap on its effort.</summary>
public static class AStar
{
    public const int MaxExpansions = 400;
    private const short NoChoice = -100;

    /// <summary>The tiles from <paramref name="start"/> to <paramref name="dest"/>, both included; null when there is no way.</summary>
    public static List<Block>? Find(Board board, Block start, Block dest, bool isGuest)
    {
        if (!board.Exists(start) || !board.Exists(dest))
        {
            Log.Debug("Not Exist Node Start Or Dest");
            return null;
        }
        var open = new OpenList();
        var closed = new Dictionary<short, Block>();
        var current = start.Clone();
        current.parent = null;
        current.G = current.H = 0;
        if (start.id == dest.id)
            return [current, dest.Clone()];
        short counter = 0;
        while (true)
        {
            closed[current.id] = current;
            if (current.id == dest.id)
                break;
            if (counter + 1 > MaxExpansions)
            {
                closed[dest.id] = dest.Clone();
                Log.Debug("너무 많은 반복문이 일어남.");
                break;
            }
            counter++;
            Expand(board, current, dest, isGuest, open, closed);
            var next = open.Choose(dest.id);
            if (next == null)
            {
                Log.Error("Not Found Block Item");
                Log.Debug(
                    string.Format(
                        " ??? id : {0}, openList Count : {1}, CurX : {2}, CurY : {3}",
                        NoChoice,
                        open.Count,
                        current.x,
                        current.y
                    )
                );
                return null;
            }
            open.Remove(next.id);
            current = next;
        }
        return BuildPath(closed[dest.id]);
    }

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

    private static void Expand(
        Board board,
        Block current,
        Block dest,
        bool isGuest,
        OpenList open,
        Dictionary<short, Block> closed
    )
    {
        foreach (var around in board.GetAroundBlocks(current))
        {
            if (around.seat && around.id != dest.id)
                continue;
            if (!isGuest && board.IsGuestPoint(around))
                continue;
            if (closed.ContainsKey(around.id))
                continue;
            var candidate = around.Clone();
            candidate.parent = current;
            SetCost(candidate, dest);
            if (open.TryGet(around.id, out var listed))
            {
                if (candidate.G < listed.G)
                    open.Replace(candidate);
            }
            else
                open.Add(candidate);
        }
    }

    private static List<Block> BuildPath(Block end)
    {
        var path = new List<Block>();
        for (var block = end; block != null; block = block.parent)
            path.Add(block);
        path.Reverse();
        return path;
    }
}
