namespace Plumbrook.Engine;

/// <summary>The live canvases, for the pointer's search from the top down.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> All = [];

    public static ReadOnlyItems<Canvas> Live => new(All);

    public static void Add(Canvas canvas)
    {
        if (!All.Contains(canvas))
            All.Add(canvas);
    }

    public static void Remove(Canvas canvas) => All.Remove(canvas);

    public static void Reset() => All.Clear();
}
