/*
 * Places children row by row in equal cells, whatever size they would like themselves. Preferred
 * and Arrange both take their column count from ColumnCount, so the size asked for and the placing
 * agree as long as the width stays the same.
 */
namespace Plumbrook.Engine;

/// <summary>Children in cells of one size, filling rows of a set number of columns from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200);

    public Vector2 CellSpacing { get; set; }

    /// <summary>Cells to a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override Vector2 Preferred
    {
        get
        {
            int count = Items().Count;
            int columns = ColumnCount();
            // Rounds up so that a part-filled row counts: 7 children in 3 columns give 9 / 3 = 3
            // rows.
            int rows = (count + columns - 1) / Math.Max(1, columns);
            return new Vector2(
                Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * CellSpacing.X,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y
            );
        }
    }

    protected override void Arrange(List<RectTransform> children)
    {
        int columns = ColumnCount();
        float rowWidth = columns * CellSize.X + Math.Max(0, columns - 1) * CellSpacing.X;
        float room = Rect.Size.X - Padding.Horizontal;
        // Only the block of full rows is aligned; a short last row still starts at its left edge.
        float start = Padding.Left + MathF.Max(0, room - rowWidth) * ChildAlignment.X;
        for (int i = 0; i < children.Count; i++)
        {
            int row = i / columns;
            int column = i % columns;
            Place(
                children[i],
                start + column * (CellSize.X + CellSpacing.X),
                Padding.Top + row * (CellSize.Y + CellSpacing.Y),
                CellSize.X,
                CellSize.Y
            );
        }
    }

    private int ColumnCount()
    {
        if (Columns > 0)
            return Columns;
        float room = Rect.Size.X - Padding.Horizontal;
        // The last cell needs no gap after it, so one gap is added to the room: 640 wide with
        // cells of 200 and gaps of 20 gives 660 / 220 = 3. At least 1, because Arrange divides by
        // it.
        return Math.Max(1, (int)((room + CellSpacing.X) / (CellSize.X + CellSpacing.X)));
    }
}
