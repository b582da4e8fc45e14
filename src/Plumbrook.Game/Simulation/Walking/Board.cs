namespace Plumbrook.Simulation;

/// <summary>The road of one stage as a graph: its tiles, their ids, and the points where guests stand.</summary>
public sealed class Board
{
    private const float Tolerance = 1e-4f;

    // Left, down, right, up, then the four diagonals; the search's tie-breaking depends on this order.
    internal static readonly (int dx, int dy)[] Around =
    [
        (-1, 0),
        (0, -1),
        (1, 0),
        (0, 1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    public readonly List<Block> blockList;
    public readonly Dictionary<short, Block> blockDict;
    public readonly List<Vector2> guestList;

    public Board(List<Block> blockList, Dictionary<short, Block> blockDict, List<Vector2>? guestList)
    {
        this.blockList = [.. blockList];
        this.blockDict = blockDict;
        this.guestList = guestList ?? [];
        Search = new PathSearch(this);
    }

    /// <summary>The path search over this road and the buffers it reuses.</summary>
    internal PathSearch Search { get; }

    public bool Exists(Block block) => Exists(block.x, block.y);

    public bool Exists(float x, float y) => Exists(x, y, out _);

    public bool Exists(float x, float y, out short id)
    {
        foreach (var block in blockList)
        {
            if (MathF.Abs(block.x - x) <= Tolerance && MathF.Abs(block.y - y) <= Tolerance)
            {
                id = block.id;
                return true;
            }
        }
        id = -1;
        return false;
    }

    /// <summary>The tiles around <paramref name="target"/>; a diagonal is offered even past two missing corners.</summary>
    public List<Block> GetAroundBlocks(Block target)
    {
        var result = new List<Block>(Around.Length);
        foreach (var (dx, dy) in Around)
            if (Exists(target.x + dx, target.y + dy, out short id))
                result.Add(blockDict[id]);
        return result;
    }

    public Block? GetBlock(float x, float y) => blockList.Find(block => block.x == x && block.y == y);

    public bool IsGuestPoint(Block block) => guestList.Contains(new Vector2(block.x, block.y));
}
