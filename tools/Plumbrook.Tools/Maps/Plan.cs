namespace Plumbrook.Tools;

/// <summary>
/// A stage as its author writes it: a header of the stage's numbers, a legend, and three grids of nine columns
/// (the floor, its decoration and its ground), the top line being the farthest row.
/// </summary>
public sealed class Plan
{
    public int Area;
    public int Stage;
    public string Source = "";

    /// <summary>The header's "Key: value" lines, in order.</summary>
    public Dictionary<string, string> Header { get; } = new(StringComparer.Ordinal);

    /// <summary>Each cooking table's tool and area by its digit.</summary>
    public Dictionary<char, (string Tool, StageAreaType Area)> Cooking { get; } = [];

    /// <summary>The unlock group of each seat letter; a letter not listed is open from the start.</summary>
    public Dictionary<char, int> Groups { get; } = [];

    /// <summary>The props of the decoration grid by their character.</summary>
    public Dictionary<char, PropLegend> Props { get; } = [];

    /// <summary>An area's own drawings of the furniture the floor grid places, by the picture they stand in for.</summary>
    public Dictionary<string, string> Pictures { get; } = new(StringComparer.Ordinal);

    /// <summary>The floor tiles of the ground grid by their character.</summary>
    public Dictionary<char, TileLegend> Tiles { get; } = [];

    public List<string> Floor { get; } = [];
    public List<string> Decor { get; } = [];
    public List<string> Ground { get; } = [];
    public List<string> Zones { get; } = [];

    public int Rows => Floor.Count;

    /// <summary>The character of a grid at a column and a row counted from the bottom, blank outside it.</summary>
    public static char At(List<string> grid, int column, int row)
    {
        int line = grid.Count - 1 - row;
        if (line < 0 || line >= grid.Count || column < 0 || column >= grid[line].Length)
            return ' ';
        return grid[line][column];
    }

    /// <summary>The picture a plan draws for a piece of furniture: its area's own, or the shared one.</summary>
    public string Picture(string name) => Pictures.GetValueOrDefault(name, name);

    public string Get(string key) =>
        Header.TryGetValue(key, out string? value) ? value : throw new PlanException($"{Source}: no \"{key}\" line");

    /// <summary>The world point of a tile's centre.</summary>
    public static Vector2 Centre(int column, int row) => new(column + 0.5f, row + 0.5f);
}

/// <summary>A prop of the legend: its picture, whether night tints it, whether it only exists at night, and its glow.</summary>
public sealed record PropLegend(
    string Picture,
    bool Night,
    bool NightOnly,
    string? Glow,
    string? GlowColor,
    bool FlipX
);

/// <summary>A ground tile of the legend: its picture and whether night tints it.</summary>
public sealed record TileLegend(string Picture, int Layer, bool Night);

/// <summary>A plan that cannot be made into a map, with where and why.</summary>
public sealed class PlanException(string message) : Exception(message);
