/*
 * Lays children out in a fixed number of columns. MeasureContent and PlaceChildren both start from
 * Tally, which finds the shared cell size and the child count, and Extent turns those into the
 * block's size. PlaceChildren aligns that block in the area and centres each child, at its own
 * measured size, in its cell.
 */
namespace Clinkworks.Engine;

/// <summary>Rows of equal cells, each as large as the largest child, filled from the top left.</summary>
public class Grid(int columns) : LayoutGroup
{
    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; set => SetLayoutValue(ref field, value); }

    protected override Vector2 MeasureContent()
    {
        var (cell, count) = Tally();
        return Extent(cell, count) + Padding.Total;
    }

    private protected override void PlaceChildren(Rect area)
    {
        var (cell, count) = Tally();
        var extent = Extent(cell, count);
        var block = new Rect(area.Min + (area.Size - extent) * Alignment, extent);
        var pitch = cell + new Vector2(Spacing);
        var index = 0;
        foreach (var child in ChildList)
        {
            if (!TakesPart(child))
                continue;

            var (row, column) = Math.DivRem(index++, columns);
            // Counts the empty cells in this row: 5 children in 3 columns leave 6 - 5 = 1 in the
            // second row, which shifts it right by half a pitch.
            var missing = CentresLastRow ? Math.Max((row + 1) * columns - count, 0) : 0;
            var centre = new Vector2(block.Left + (column + missing / 2f) * pitch.X + cell.X / 2, block.Top - row * pitch.Y - cell.Y / 2);
            Place(child, Rect.Around(centre, child.Measure()));
        }
    }

    /// <summary>
    /// Rows round up, so 5 children in 3 columns make 7 / 3 = 2. Each cell brings a gap and the
    /// last is taken off; without children that would leave a height of minus Spacing.
    /// </summary>
    private Vector2 Extent(Vector2 cell, int count) =>
        count == 0
            ? Vector2.Zero
            : new Vector2(columns, (count + columns - 1) / columns) * (cell + new Vector2(Spacing)) - new Vector2(Spacing);

    private (Vector2 Cell, int Count) Tally()
    {
        var (cell, count) = (Vector2.Zero, 0);
        foreach (var child in ChildList)
        {
            if (TakesPart(child))
                (cell, count) = (Vector2.Max(cell, child.Measure()), count + 1);
        }

        return (cell, count);
    }
}
