/*
 * Measure adds sizes along the line and takes the largest across it, and Place walks the same line
 * from its starting edge. WidthBeside lets Layout work out how much room a label has before the
 * line is placed.
 */
namespace PlaitQuest.Engine;

/// <summary>Lines children up in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }

    private Vector2 Along => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private protected override Vector2 Measure(List<Widget> items)
    {
        // Both axes are summed, and Along picks the one that counts. A row of widths 100 and 50
        // with a gap of 10 is 160 wide.
        var (sum, largest) = (new Vector2(Gap * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return sum * Along + largest * (Vector2.One - Along);
    }

    /// <summary>
    /// Gaps count as taken: in that row the item of 50 has 110 beside it. In a column nothing
    /// shares an item's line.
    /// </summary>
    private protected override float WidthBeside(Widget item, List<Widget> items) =>
        Vertical ? 0 : Measure(items).X - item.Width;

    private protected override void Place(List<Widget> items, Area block)
    {
        var edge = Vertical ? block.Max.Y : block.Min.X;
        foreach (var item in items)
        {
            // Alignment matters only across the line, as the other coordinate is replaced below.
            var across = block.Min + (block.Size - item.Size) * Alignment + item.Size / 2;
            PutCenter(
                item,
                Vertical ? across with { Y = edge - item.Height / 2 } : across with { X = edge + item.Width / 2 }
            );
            // Y points up, so a column moves its edge downwards.
            edge += Vertical ? -item.Height - Gap : item.Width + Gap;
        }
    }
}
