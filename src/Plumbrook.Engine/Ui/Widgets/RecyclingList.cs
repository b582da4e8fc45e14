namespace Plumbrook.Engine;

/// <summary>
/// Where a <see cref="RecyclingList"/> gets its rows, gives them back and has them show an index, for a screen that
/// keeps its own pool of cells.
/// </summary>
public interface IRecyclingSource
{
    /// <summary>A row to show the index, taken from the source's pool or newly made.</summary>
    Node GetObject(int index);

    /// <summary>A row scrolled out of view, handed back to the source.</summary>
    void ReturnObject(Node cell);

    /// <summary>Makes the row show the index.</summary>
    void ProvideData(Node cell, int index);
}

/// <summary>
/// A long vertical list of rows of one height that makes only the rows in view, and one more on each side, and
/// hands them on to new indices as the list scrolls. It sits beside the <see cref="ScrollView"/> of its viewport.
/// </summary>
public sealed class RecyclingList : Component
{
    /// <summary>Rows kept made past each end of the view, so that a row never appears late as it scrolls in.</summary>
    private const int Beyond = 1;

    private readonly Dictionary<int, Node> live = [];
    private readonly Stack<Node> spare = new();
    private readonly List<int> leaving = [];
    private Func<Node>? makeRow;
    private Action<Node, int>? bindRow;
    private IRecyclingSource? source;
    private int count;
    private float rowHeight = 100;
    private float spacing;
    private Padding padding;
    private float laidOutFor = -1;

    private ScrollView? scroll;

    public ScrollView Scroll => scroll ?? Hook();

    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            Resize();
            ReleaseAll();
            Fill();
        }
    }

    public float RowHeight => rowHeight;

    /// <summary>The gap between rows.</summary>
    public float Spacing
    {
        get => spacing;
        set
        {
            spacing = value;
            Rebuild();
        }
    }

    /// <summary>Room around the rows inside the content.</summary>
    public Padding Padding
    {
        get => padding;
        set
        {
            padding = value;
            Rebuild();
        }
    }

    /// <summary>How many rows exist now, for a check that the list stays small.</summary>
    public int LiveRowCount => live.Count;

    /// <summary>Sets the list up: how many rows, how tall each is, how a row is made, and how one shows an index.</summary>
    public void Setup(int rows, float height, Func<Node> make, Action<Node, int> bind)
    {
        foreach (var row in live.Values)
            SceneManager.DestroyImmediate(row);
        foreach (var row in spare)
            SceneManager.DestroyImmediate(row);
        live.Clear();
        spare.Clear();
        rowHeight = MathF.Max(1, height);
        makeRow = make;
        bindRow = bind;
        source = null;
        Count = rows;
    }

    /// <summary>Sets the list up with a source that keeps the rows: they are taken from it and handed back to it.</summary>
    public void Setup(int rows, float height, IRecyclingSource cells)
    {
        ReleaseAll();
        foreach (var row in spare)
            SceneManager.DestroyImmediate(row);
        spare.Clear();
        rowHeight = MathF.Max(1, height);
        source = cells;
        makeRow = null;
        bindRow = cells.ProvideData;
        Count = rows;
    }

    /// <summary>Whether a source or a maker feeds the list yet.</summary>
    public bool IsBound => bindRow != null;

    /// <summary>The row showing that index, or null when it is not made.</summary>
    public Node? RowAt(int index) => live.GetValueOrDefault(index);

    /// <summary>Shows each made row's index again, after the data behind them changed.</summary>
    public void Refresh()
    {
        if (bindRow == null)
            return;
        foreach (var (index, row) in live)
            bindRow(row, index);
    }

    /// <summary>Scrolls as little as brings the whole row into view.</summary>
    public void ScrollToIndex(int index)
    {
        if (count == 0)
            return;
        index = Math.Clamp(index, 0, count - 1);
        float top = RowTop(index);
        float view = Scroll.Rect.Height;
        float at = Scroll.Offset.Y;
        if (top + rowHeight - at > view)
            at = top + rowHeight - view;
        if (top < at)
            at = top;
        Scroll.Offset = new Vector2(0, at);
    }

    protected internal override void Awake() => Hook();

    /// <summary>A viewport that changes height shows more or fewer rows without being scrolled.</summary>
    protected internal override void LateUpdate()
    {
        if (Scroll.Rect.Height != laidOutFor)
            Fill();
    }

    private ScrollView Hook()
    {
        if (scroll != null)
            return scroll;
        scroll = Node.GetOrAddComponent<ScrollView>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        scroll.OnValueChanged.AddListener(_ => Fill());
        return scroll;
    }

    private float Stride => rowHeight + spacing;

    private float RowTop(int index) => padding.Top + index * Stride;

    private void Rebuild()
    {
        Resize();
        foreach (var (index, row) in live)
            Place(row, index);
        Fill();
    }

    private void Resize()
    {
        float height = padding.Vertical + count * rowHeight + Math.Max(0, count - 1) * spacing;
        Scroll.Content.SizeDelta = new Vector2(0, height);
        float range = Scroll.Range().Y;
        if (Scroll.Offset.Y > range)
            Scroll.Offset = new Vector2(0, range);
    }

    private (int First, int Last) Window()
    {
        float top = Scroll.Offset.Y - padding.Top;
        int firstSeen = (int)MathF.Floor(top / Stride);
        int lastSeen = (int)MathF.Ceiling((top + Scroll.Rect.Height) / Stride) - 1;
        return (Math.Max(0, firstSeen - Beyond), Math.Min(count - 1, lastSeen + Beyond));
    }

    private void Fill()
    {
        if (bindRow == null || (makeRow == null && source == null))
            return;
        laidOutFor = Scroll.Rect.Height;
        var (first, last) = Window();
        leaving.Clear();
        foreach (int index in live.Keys)
            if (index < first || index > last)
                leaving.Add(index);
        foreach (int index in leaving)
            Release(index);
        for (int index = first; index <= last; index++)
        {
            if (live.ContainsKey(index))
                continue;
            var row = Take(index);
            Place(row, index);
            bindRow(row, index);
            live[index] = row;
        }
    }

    private Node Take(int index)
    {
        if (source != null)
        {
            var cell = source.GetObject(index);
            cell.SetActive(true);
            cell.SetParent(Scroll.Content.Node, false);
            return cell;
        }
        if (spare.TryPop(out var reused))
        {
            reused.SetActive(true);
            return reused;
        }
        var row = makeRow!();
        row.SetParent(Scroll.Content.Node, false);
        return row;
    }

    private void Release(int index)
    {
        var row = live[index];
        live.Remove(index);
        if (source != null)
        {
            source.ReturnObject(row);
            return;
        }
        row.SetActive(false);
        spare.Push(row);
    }

    private void ReleaseAll()
    {
        leaving.Clear();
        leaving.AddRange(live.Keys);
        foreach (int index in leaving)
            Release(index);
    }

    private void Place(Node row, int index)
    {
        var rect = row.GetOrAddComponent<RectTransform>();
        rect.Anchor(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(-padding.Horizontal, rowHeight);
        rect.AnchoredPosition = new Vector2((padding.Left - padding.Right) / 2, -RowTop(index));
    }
}
