/*
 * Measure gives Layout the size of the whole grid, and Place then centres each child in its cell.
 * Both rely on Pitch, the cell size plus one gap, so they agree on the spacing.
 */
namespace PlaitQuest.Engine;

/// <summary>Fills rows from the top left, in cells as large as the largest child.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    private protected override Vector2 Measure(List<Widget> items)
    {
        // Rounds the rows up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows. Columns must not be
        // zero.
        var counts = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        // The last column and row have no gap after them. With no items this would go negative,
        // hence the floor at zero.
        return Vector2.Max(Vector2.Zero, counts * Pitch(items) - new Vector2(Gap));
    }

    private protected override void Place(List<Widget> items, Area block)
    {
        var step = Pitch(items) * new Vector2(1, -1);
        // The centre of the first cell: a 100 by 50 cell lies 50 right of and 25 below the corner.
        var first = block.At(Anchor.TopLeft) + (step - new Vector2(Gap, -Gap)) / 2;
        for (var i = 0; i < items.Count; i++)
            PutCenter(items[i], first + step * new Vector2(i % Columns, i / Columns));
    }

    private Vector2 Pitch(List<Widget> items)
    {
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Size);
        return cell + new Vector2(Gap);
    }
}
