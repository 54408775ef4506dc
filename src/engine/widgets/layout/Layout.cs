namespace PlaitQuest.Engine;

/// <summary>Places its widget's active children. It acts only when they or their sizes change, so tweens can move them.</summary>
public abstract class Layout : WidgetPart
{
    private readonly List<Widget> children = [];
    private int? arrangedFor;

    /// <summary>The room kept free on each side.</summary>
    public Vector2 Padding { get; set; }
    public float Gap { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the widget as wide as its children need. Without it, labels shrink to the room there is.</summary>
    public bool HugsWidth { get; set; }
    public bool HugsHeight { get; set; }

    protected override void OnEnable() => Refit();

    protected override void OnLateFrame() => Refit();

    /// <summary>The size of the block that the items make.</summary>
    private protected abstract Vector2 Measure(List<Widget> items);

    private protected abstract void Place(List<Widget> items, Area block);

    private protected static void PutCenter(Widget item, Vector2 center) =>
        item.Owner.LocalPosition = new Vector3(center - item.Area.Center, item.Owner.LocalPosition.Z);

    /// <summary>The width that the other items take from the item's line.</summary>
    private protected virtual float WidthBeside(Widget item, List<Widget> items) => 0;

    /// <summary>Places the children if anything has changed, nested layouts first.</summary>
    internal void Refit()
    {
        if (!Enabled)
            return;
        var state = FitChildren();
        var block = Measure(children);
        var needed = block + 2 * Padding;
        if (HugsWidth || HugsHeight)
            Widget.Size = new Vector2(HugsWidth ? needed.X : Widget.Width, HugsHeight ? needed.Y : Widget.Height);

        state = HashCode.Combine(state, Widget.Area, Padding, Gap, Alignment);
        if (state == arrangedFor)
            return;
        arrangedFor = state;
        var corner = Widget.Area.Min + Padding + (Widget.Size - needed) * Alignment;
        Place(children, new Area(corner, corner + block));
    }

    private int FitChildren()
    {
        children.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Get<Widget>() is not { IgnoresLayout: false } item)
                continue;
            child.Get<Layout>()?.Refit();
            children.Add(item);
        }

        var state = new HashCode();
        foreach (var item in children)
        {
            if (item.Owner.Get<Label>() is { HugsText: true } label)
                label.Hug(HugsWidth ? Screen.Width : Widget.Width - 2 * Padding.X - WidthBeside(item, children));
            state.Add(item);
            state.Add(item.Area);
        }
        return state.ToHashCode();
    }
}
