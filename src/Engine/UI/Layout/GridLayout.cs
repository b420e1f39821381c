/*
 * Works out the column and row counts from the items, shifts the whole block within the padded
 * rectangle by Alignment, and places each item in its cell. ContentSize and Arrange share
 * CountCells and Extent, so both measure the block the same way.
 */
namespace Korvane.Engine.UI;

/// <summary>Equal cells, filled row by row from the top left, or column by column when <see cref="Rows"/> is set.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A fixed number of columns; zero takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    public override float ContentSize(Axis axis) => (Extent(CountCells()) + Padding.Total)[(int)axis];

    protected override void Arrange(Axis axis)
    {
        var cells = CountCells();
        var extent = Extent(cells);
        var origin = Inner.Min + (Inner.Size - extent) * Alignment;
        for (var i = 0; i < Items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / cells.Rows, i % cells.Rows) : (i % cells.Columns, i / cells.Columns);
            // Y points up, so the first row gets the highest offset: of three rows, row 0 sits two
            // pitches above the origin.
            var corner = origin + new Vector2(column, cells.Rows - 1 - row) * Pitch;
            Place(Items[i], axis, corner[(int)axis], CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// No gap follows the last cell, hence one Spacing less. Without items one of the counts is 0,
    /// and the clamp stops that side from going negative.
    /// </summary>
    private Vector2 Extent((int Columns, int Rows) cells) =>
        Vector2.Max(Vector2.Zero, new Vector2(cells.Columns, cells.Rows) * Pitch - Spacing);

    private (int Columns, int Rows) CountCells()
    {
        if (Rows > 0)
            return ((Items.Count + Rows - 1) / Rows, Rows);
        // The added spacing makes up for the gap the last column lacks: a width of 320 with cells
        // of 100 and gaps of 10 gives 330.01 / 110, so 3 columns. The 0.01 keeps a rounding error
        // from losing a column that just fits.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X));
        // Rounds up, so 7 items in 3 columns take 3 rows.
        return (columns, (Items.Count + columns - 1) / columns);
    }
}
