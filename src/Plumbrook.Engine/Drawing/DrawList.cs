/*
 * Queues drawables, sorting groups and canvases as entries, then draws them from lowest to
 * highest. SceneRenderer clears the list, adds entries in scene order, sorts, and then draws it
 * once per camera with that camera's mask. A group is a nested list, drawn whole at its own place.
 */
namespace Plumbrook.Engine;

/// <summary>The world's drawables of one sorting level, sorted by layer, order and the scene's order.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    /// <summary>
    /// List.Sort is unstable, so Sequence, the entry's index when added, settles ties and keeps
    /// equal entries from swapping between frames.
    /// </summary>
    private readonly Comparison<Entry> compare = (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Sequence.CompareTo(b.Sequence);

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public void Add(Drawable drawable) =>
        entries.Add(new Entry(drawable.SortingLayer, drawable.SortingOrder, entries.Count, drawable, null, null));

    /// <summary>
    /// Keeps a reference to members; Sort does not reach into it, so the caller sorts it.
    /// </summary>
    public void Add(SortingGroup group, DrawList members) =>
        entries.Add(new Entry(group.SortingLayer, group.SortingOrder, entries.Count, null, members, group.Node));

    public void Add(Canvas canvas) =>
        entries.Add(
            new Entry(canvas.SortingLayer, canvas.SortingOrder, entries.Count, null, null, canvas.Node, canvas)
        );

    public void Sort() => entries.Sort(compare);

    public void Draw(DrawContext context, int cullingMask)
    {
        foreach (var entry in entries)
        {
            var node = entry.Drawable?.Node ?? entry.Node!;
            // Layer 3 tests bit 8. A culled group hides its members too, whatever their own
            // layers.
            if ((cullingMask & (1 << node.Layer)) == 0)
                continue;
            if (entry.Drawable != null)
                Guard(entry.Drawable, context);
            else if (entry.Members != null)
                entry.Members.Draw(context, cullingMask);
            else
                entry.Canvas?.DrawTree(context);
        }
    }

    /// <summary>
    /// Reports a drawable's exception so the remaining entries still draw.
    /// </summary>
    private static void Guard(Drawable drawable, DrawContext context)
    {
        try
        {
            drawable.Draw(context);
        }
        catch (Exception failure)
        {
            Faults.Report($"Drawing {drawable.GetType().Name} on {drawable.Node.Name}", failure);
        }
    }

    private readonly record struct Entry(
        int Layer,
        int Order,
        int Sequence,
        Drawable? Drawable,
        DrawList? Members,
        Node? Node,
        Canvas? Canvas = null
    );
}
