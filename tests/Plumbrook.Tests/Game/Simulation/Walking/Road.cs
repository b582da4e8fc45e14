namespace Plumbrook.Tests.Game.Simulation;

/// <summary>A small road for tests: tiles at whole points, laid into the path search.</summary>
internal static class Road
{
    public static List<BlockItem> Lay(
        IEnumerable<(int x, int y)> points,
        Node? parent = null,
        IEnumerable<(int x, int y)>? seats = null
    )
    {
        var seatSet = seats?.ToHashSet() ?? [];
        var tiles = new List<BlockItem>();
        foreach (var (x, y) in points)
        {
            var node = new Node($"Tile {x},{y}", parent) { LocalPosition = new Vector3(x, y, 0) };
            var tile = node.AddComponent<BlockItem>();
            tile.seat = seatSet.Contains((x, y));
            tiles.Add(tile);
        }
        return tiles;
    }

    /// <summary>Every point of a width × height rectangle from the origin, row by row.</summary>
    public static IEnumerable<(int x, int y)> Rect(int width, int height)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            yield return (x, y);
    }

    public static List<BlockItem> Setting(
        IEnumerable<(int x, int y)> points,
        List<Vector2>? guestPoints = null,
        IEnumerable<(int x, int y)>? seats = null
    )
    {
        var tiles = Lay(points, null, seats);
        AStarManager.Instance.Setting(tiles, guestPoints);
        return tiles;
    }

    public static BlockItem At(float x, float y) => AStarManager.GetBlockItem(x, y)!;

    public static List<(float x, float y)> Path(BlockItem from, BlockItem to, bool isGuest = false) =>
        [.. AStarManager.PathFinding(from, to, isGuest).Select(tile => (tile.blockPosition.X, tile.blockPosition.Y))];

    /// <summary>Runs a stepped set-up to its end, as the stage build would await it.</summary>
    public static void Await(System.Collections.IEnumerator steps)
    {
        while (steps.MoveNext()) { }
    }
}
