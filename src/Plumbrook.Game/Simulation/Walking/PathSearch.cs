namespace Plumbrook.Simulation;

/// <summary>
/// One board's path search and the buffers it keeps between searches, so that the walkers of a busy floor search
/// without allocating. Tiles are numbered densely; each tile's neighbours and whether guests stand on it are worked
/// out once.
/// </summary>
/// <remarks>
/// The candidates sit in slots: a new candidate takes the slot freed last, and the cheapest is the first in slot
/// order, so that ties between equal costs break the same way on every run.
/// </remarks>
internal sealed class PathSearch
{
    private const byte Unseen = 0;
    private const byte Open = 1;
    private const byte Closed = 2;

    private readonly Board board;
    private readonly Dictionary<short, int> indexOf = [];
    private readonly List<Block> tiles = [];
    private readonly List<int[]?> around = [];
    private readonly List<bool> guestPoint = [];

    // Per tile, for the search under way: its state, costs, the tile it was reached from and its slot.
    private byte[] state = [];
    private float[] g = [];
    private float[] h = [];
    private int[] parent = [];
    private int[] slotOf = [];

    private readonly List<int> slots = [];
    private readonly Stack<int> freed = new();
    private readonly List<int> touched = [];
    private readonly int[] startAround = new int[8];
    private int openCount;

    public PathSearch(Board board)
    {
        this.board = board;
        foreach (var (id, block) in board.blockDict)
            Index(id, block);
    }

    /// <summary>Fills <paramref name="path"/> with the ids from start to destination; false when there is no way.</summary>
    public bool Run(Block start, Block dest, bool isGuest, List<short> path)
    {
        path.Clear();
        if (!board.Exists(start) || !board.Exists(dest))
        {
            Log.Debug("Not Exist Node Start Or Dest");
            return false;
        }
        if (start.id == dest.id)
        {
            path.Add(start.id);
            path.Add(dest.id);
            return true;
        }
        int from = IndexFor(start.id, start);
        int to = IndexFor(dest.id, dest);
        try
        {
            Touch(from);
            g[from] = h[from] = 0;
            parent[from] = -1;
            int current = from;
            int counter = 0;
            while (true)
            {
                state[current] = Closed;
                if (current == to)
                    break;
                if (counter + 1 > MaxExpansions)
                {
                    // Too long a search: the walker goes straight for the destination.
                    Log.Debug("너무 많은 반복문이 일어남.");
                    for (var block = dest; block != null; block = block.parent)
                        path.Add(block.id);
                    path.Reverse();
                    return true;
                }
                counter++;
                if (current == from)
                    Expand(current, start, StartAround(start), dest, to, isGuest);
                else
                    Expand(current, tiles[current], Around(current), dest, to, isGuest);
                int next = Choose(to);
                if (next < 0)
                {
                    AStar.ReportNoChoice(openCount, current == from ? start : tiles[current]);
                    return false;
                }
                Remove(next);
                current = next;
            }
            for (int tile = to; tile >= 0; tile = parent[tile])
                path.Add(tiles[tile].id);
            path.Reverse();
            return true;
        }
        finally
        {
            Clear();
        }
    }

    private const int MaxExpansions = AStar.MaxExpansions;

    private void Expand(int current, Block here, ReadOnlySpan<int> neighbours, Block dest, int to, bool isGuest)
    {
        foreach (int tile in neighbours)
        {
            var block = tiles[tile];
            if (block.seat && tile != to)
                continue;
            if (!isGuest && guestPoint[tile])
                continue;
            if (state[tile] == Closed)
                continue;
            // The costs as the search has always counted them: squared steps so far, and the city-block rest.
            float x = block.x - here.x;
            float y = block.y - here.y;
            float cost = g[current] + (x * x + y * y);
            if (state[tile] == Open)
            {
                if (cost < g[tile])
                {
                    g[tile] = cost;
                    parent[tile] = current;
                }
                continue;
            }
            Touch(tile);
            g[tile] = cost;
            h[tile] = MathF.Abs(block.x - dest.x) + MathF.Abs(block.y - dest.y);
            parent[tile] = current;
            Add(tile);
        }
    }

    private int Choose(int to)
    {
        int chosen = -1;
        float best = float.MaxValue;
        foreach (int tile in slots)
        {
            if (tile < 0)
                continue;
            if (tile == to)
                return tile;
            float f = g[tile] + h[tile];
            if (f < best)
            {
                best = f;
                chosen = tile;
            }
        }
        return chosen;
    }

    private void Add(int tile)
    {
        int slot = freed.Count > 0 ? freed.Pop() : slots.Count;
        if (slot == slots.Count)
            slots.Add(tile);
        else
            slots[slot] = tile;
        slotOf[tile] = slot;
        state[tile] = Open;
        openCount++;
    }

    private void Remove(int tile)
    {
        int slot = slotOf[tile];
        slots[slot] = -1;
        freed.Push(slot);
        state[tile] = Unseen;
        openCount--;
    }

    private void Touch(int tile)
    {
        if (state[tile] == Unseen)
            touched.Add(tile);
    }

    private void Clear()
    {
        foreach (int tile in touched)
            state[tile] = Unseen;
        touched.Clear();
        slots.Clear();
        freed.Clear();
        openCount = 0;
    }

    /// <summary>The start's neighbours by its own point, as the walker may stand on a copy of its tile.</summary>
    private ReadOnlySpan<int> StartAround(Block start)
    {
        int count = 0;
        foreach (var (dx, dy) in Board.Around)
            if (board.Exists(start.x + dx, start.y + dy, out short id))
                startAround[count++] = IndexFor(id, board.blockDict[id]);
        return startAround.AsSpan(0, count);
    }

    private int IndexFor(short id, Block block) => indexOf.TryGetValue(id, out int index) ? index : Index(id, block);

    private int Index(short id, Block block)
    {
        int index = tiles.Count;
        indexOf[id] = index;
        tiles.Add(block);
        guestPoint.Add(board.IsGuestPoint(block));
        around.Add(null);
        if (index >= state.Length)
        {
            int size = Math.Max(16, index * 2);
            Array.Resize(ref state, size);
            Array.Resize(ref g, size);
            Array.Resize(ref h, size);
            Array.Resize(ref parent, size);
            Array.Resize(ref slotOf, size);
        }
        return index;
    }

    /// <summary>A tile's neighbours in the board's order, worked out at the first search that reaches it.</summary>
    private int[] Around(int index)
    {
        if (around[index] is { } known)
            return known;
        var block = tiles[index];
        var list = new List<int>(8);
        foreach (var (dx, dy) in Board.Around)
            if (board.Exists(block.x + dx, block.y + dy, out short near))
                list.Add(IndexFor(near, board.blockDict[near]));
        int[] found = [.. list];
        around[index] = found;
        return found;
    }
}
