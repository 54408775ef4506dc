namespace PlaitQuest.Engine;

/// <summary>A scrolling column of any length that keeps objects only for the rows in view.</summary>
public sealed class RecyclingList : ScrollView
{
    // The top of each row, and last the end of the list.
    private readonly List<float> tops = [0];
    private readonly Dictionary<int, Component> shown = [];
    private readonly List<Component> spare = [];

    public IListSource? Source { get; set; }
    public float Gap { get; init; }

    public int Count => tops.Count - 1;

    /// <summary>The cell that shows a row, while that row is in view.</summary>
    public Component? CellAt(int dataIndex) => shown.GetValueOrDefault(dataIndex);

    /// <summary>A spare cell made from the template, or a new one.</summary>
    public T TakeCell<T>(Template<T> template)
        where T : Component
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is not T cell || cell.Owner.Origin != template)
                continue;
            spare.RemoveAt(i);
            cell.Owner.Active = true;
            return cell;
        }
        return template.Spawn(Content.Owner);
    }

    /// <summary>Asks the source for everything anew, and goes to the top.</summary>
    public void Reload()
    {
        RecycleOutside(0, -1);
        tops.RemoveRange(1, Count);
        ScrollTo(0);
        for (int i = 0, count = Source?.GetNumberOfCells() ?? 0; i < count; i++)
            tops.Add(tops[i] + Source!.GetCellViewSize(i) + Gap);
        Content.Size = new Vector2(Widget.Width, tops[^1]);
        ShowOffset();
    }

    /// <summary>Brings a row to the top, or as near as the list's end allows: at once, or evenly when given a time.</summary>
    public void ScrollToRow(int dataIndex, float seconds = 0) =>
        ScrollTo(tops[Math.Clamp(dataIndex, 0, Count)], seconds);

    protected override void ShowOffset()
    {
        base.ShowOffset();
        var (first, last) = (RowAt(Offset), RowAt(Offset + Widget.Height));
        RecycleOutside(first, last);
        for (var row = Math.Max(first, 0); row <= last; row++)
            if (!shown.ContainsKey(row))
                Show(row);
    }

    private int RowAt(float offset)
    {
        var found = tops.BinarySearch(MathF.Max(0, offset));
        return Math.Min(found >= 0 ? found : ~found - 1, Count - 1);
    }

    private void Show(int row)
    {
        var cell = shown[row] = Source!.GetCellView(this, row);
        var widget = cell.Owner.Require<Widget>();
        widget.AnchorAt(Anchor.Top);
        widget.Height = tops[row + 1] - tops[row] - Gap;
        widget.AnchoredPosition = new Vector2(0, -tops[row] - widget.Area.Max.Y);
    }

    private void RecycleOutside(int first, int last)
    {
        foreach (var (row, cell) in shown)
        {
            if (row >= first && row <= last)
                continue;
            shown.Remove(row);
            cell.Owner.Active = false;
            spare.Add(cell);
        }
    }
}
